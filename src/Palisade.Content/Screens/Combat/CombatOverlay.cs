/*
 * Builds one canvas under the given parent and fills it up front with fixed sets: health bars,
 * arrows, a crosshair for each type and the scope picture. Each set goes to a controller on that
 * canvas. The arrows start hidden, and the scope and the crosshairs inactive. CameraOverlay
 * switches the canvas as a whole along with the camera.
 */
namespace Palisade.Content.Screens;

/// <summary>What is drawn over the first-person view and under the HUD: health bars, arrows, the crosshair and the scope picture.</summary>
internal static class CombatOverlay
{
    private const int SortOrder = -10;
    private const int HealthBarCount = 10;
    private const int ArrowCount = 12;
    private const float ArrowDistance = 300;
    private const float CrosshairSize = 136;
    private const float ScopeSize = 1080;

    private static readonly Sprite Arrow = new VectorSprite(d => d.Polygon([50, 22, 84, 74, 50, 60, 16, 74], 4));

    public static void Build(Transform parent, Camera camera)
    {
        var canvas = Canvas.Create("Combat overlay", parent, SortOrder);
        canvas.Add(new CameraOverlay { Canvas = canvas, Camera = camera });
        canvas.Add(new ZombieHealthBarController { zombieHealthbars = Several(HealthBarCount, _ => HealthBar(canvas, camera)) });
        canvas.Add(new ScopeOverlay { m_Scope = Scope(canvas).Entity });
        canvas.Add(new ZombieIndicatorController { zombieIndicators = Several(ArrowCount, _ => Indicator(canvas)), FPSCamera = camera });
        // Place i in the array holds the crosshair for type i, so the enum's values must run from
        // 0 to COUNT - 1 without a gap, and CrosshairShapes needs an entry for each or its lookup
        // throws.
        canvas.Add(new CrosshairController
        {
            m_NewCrosshairs = Several((int)CrosshairType.COUNT, type => Crosshair(canvas, (CrosshairType)type)),
            fpsCamera = camera,
        });
    }

    private static T[] Several<T>(int count, Func<int, T> make) => [.. Enumerable.Range(0, count).Select(make)];

    private static UIZombieHealthBar HealthBar(Canvas canvas, Camera camera)
    {
        var holder = canvas.Element("Health bar").At(Anchor.Center, 0, 0, 88, 12);
        var bar = holder.Bar("Bar", height: 12).At(Anchor.Center, 0, 18, 88, 12);
        var fill = bar.Add(new UIDynamicGradualFillBar
        {
            m_FillBar = bar.Fill,
            m_ProjectionFillBar = bar.ExtraFill("Gain", Theme.Text),
            m_NegativeProjectionFillBar = bar.ExtraFill("Loss", Theme.Text),
            m_Background = bar.Track,
        });
        return holder.Add(new UIZombieHealthBar { fillbar = fill, FPSCamera = camera, healthBarCanvas = canvas });
    }

    private static Image Indicator(Canvas canvas)
    {
        const float size = 64;
        var arrow = canvas.Image("Zombie arrow", Arrow, Theme.Danger).At(Anchor.Center, 0, 0, size, size).Shadowed().Hidden();
        // The pivot lies 300 units from the arrow's middle: 0.5 - 300 / 64 is about -4.19 of its
        // height. Turning the arrow therefore swings it round the screen's centre at that radius
        // instead of spinning it in place.
        arrow.Layout.Pivot = new Vector2(0.5f, 0.5f - ArrowDistance / size);
        return arrow;
    }

    private static LayoutRect Scope(Canvas canvas)
    {
        const float surround = 2400;
        // Distance from the centre to the middle of each cover: (1080 + 2400) / 2 - 4 = 1736. A
        // cover reaches 1200 back from there, so its inner edge falls at 536, 4 inside the lens's
        // edge at 540, and no seam shows between them.
        const float reach = (ScopeSize + surround) / 2 - 4;
        var scope = canvas.Element("Scope").At(Anchor.Center, 0, 0, ScopeSize, ScopeSize).Inactive();
        scope.Picture("Lens", Reticles.FullScope);
        foreach (var side in (Vector2[])[Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY])
        {
            scope.Image("Surround", color: Color.Hex(0x07090C)).At(Anchor.Center, side.X * reach, side.Y * reach, surround, surround);
        }

        return scope;
    }

    private static Quillmark.Crosshair Crosshair(Canvas canvas, CrosshairType type)
    {
        var root = canvas.Element($"Crosshair {type}").At(Anchor.Center, 0, 0, CrosshairSize, CrosshairSize).Inactive();
        var (inner, outer) = CrosshairShapes.Of(type);
        var faded = Theme.Text.WithAlpha(0.22f);
        var shade = Theme.Ink.WithAlpha(0.5f);
        return root.Add(new Quillmark.Crosshair
        {
            dot = Mark("Dot", type == CrosshairType.NONE ? null : CrosshairShapes.Dot),
            inner = Mark("Inner", inner),
            expanding = Mark("Expanding", outer),
            altDot = CrosshairShapes.TargetDot,
            damagableDetectedColor = Theme.Danger.Shade(1.1f),
            reloadFaded = root.Image("Reload track", CrosshairShapes.ReloadRing, faded),
            reloadFadedOffset = root.Image("Outer reload track", CrosshairShapes.OuterReloadRing, faded),
            reloadDuplicate = Ring("Reload shadow", CrosshairShapes.ReloadRing, shade, drop: 2),
            reloadOffsetDuplicate = Ring("Outer reload shadow", CrosshairShapes.OuterReloadRing, shade, drop: 2),
            reload = Ring("Reload", CrosshairShapes.ReloadRing, Theme.Accent),
            reloadOffset = Ring("Outer reload", CrosshairShapes.OuterReloadRing, Theme.Text),
        });

        // A type that lacks this part still gets an image, only hidden, so the crosshair's fields
        // are filled for each type.
        Image Mark(string name, Sprite? sprite)
        {
            var mark = root.Image(name, sprite, Theme.Text).Shadowed();
            return sprite == null ? mark.Hidden() : mark;
        }

        // The drop is added to the top inset and taken from the bottom one, which moves the ring
        // down without resizing it. The radial fill lets a ring be drawn in part.
        Image Ring(string name, Sprite sprite, Color color, float drop = 0) =>
            root.Element(name).Inset(0, drop, 0, -drop)
                .Add(new Image { Sprite = sprite, Color = color, Fill = FillKind.Radial });
    }

    /// <summary>Shows the canvas only while the first-person camera draws, so that nothing of it is left over the map or a cinematic.</summary>
    private sealed class CameraOverlay : Component
    {
        public required Canvas Canvas { get; init; }
        public required Camera Camera { get; init; }

        /// <summary>
        /// Switches the canvas and not its entity, so this component goes on running while the
        /// canvas is hidden and can bring it back.
        /// </summary>
        protected override void OnLateUpdate() => Canvas.Enabled = Camera.IsActiveAndEnabled;
    }
}
