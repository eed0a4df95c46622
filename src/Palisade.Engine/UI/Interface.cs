namespace Palisade.Engine.UI;

/// <summary>All canvases together: lays them out, finds what is under a point and paints them into draw lists.</summary>
public static class Interface
{
    /// <summary>A layer at least this opaque hides what lies under it.</summary>
    private const float SolidAlpha = 0.7f;

    private static readonly List<Canvas> Canvases = [];
    private static readonly CanvasWalker Walker = new();
    private static readonly Painter Painter = new();
    private static Vector2 laidOutFor;
    private static bool needsFullLayout;

    static Interface()
    {
        World.OnReset(Canvases.Clear);
        World.AddSystem(FramePhase.BeforeDraw, Arrange);
        InputHost.Start();
    }

    /// <summary>The frontmost hit target at a screen point.</summary>
    public static Graphic? HitTest(Vector2 point)
    {
        var targets = Walker.Collect(Canvases, CanvasWalker.Purpose.Pointer);
        for (var i = targets.Count - 1; i >= 0; i--)
        {
            if (targets[i].Clip.Contains(point) && targets[i].Graphic.Layout.ContainsScreenPoint(point))
            {
                return targets[i].Graphic;
            }
        }

        return null;
    }

    /// <summary>
    /// The control that the player sees at a screen point: the frontmost that a press reaches, or one beneath clear or faint
    /// layers that press nothing, as a lesson's shade over the screen. Null where a solid panel hides what lies under it.
    /// </summary>
    public static Entity? SeenPressTarget(Vector2 point)
    {
        var targets = Walker.Collect(Canvases, CanvasWalker.Purpose.Pointer);
        for (var i = targets.Count - 1; i >= 0; i--)
        {
            var target = targets[i];
            if (!target.Clip.Contains(point) || !target.Graphic.Layout.ContainsScreenPoint(point))
            {
                continue;
            }

            if (PointerHandlers.PressTarget(target.Graphic.Transform) is { } control)
            {
                return control;
            }

            if (target.Graphic.Color.A * target.Shading.Alpha >= SolidAlpha)
            {
                return null;
            }
        }

        return null;
    }

    /// <summary>Whether a pointer on the middle of a control would press it: it is shown, enabled and not covered.</summary>
    public static bool CanPress(Entity control) =>
        control is { IsDestroyed: false, Transform: LayoutRect { IsShown: true } layout }
        && PointerHandlers.PressTarget(HitTest(layout.ScreenCenter)?.Transform) == control;

    /// <summary>
    /// Whether a plain opaque rectangle fills the whole screen, as a loading screen does: then nothing under it, the 3D view
    /// included, can be seen, and drawing it would only slow the frame.
    /// </summary>
    public static bool HidesView() => FrontmostCover(Walker.Collect(Canvases, CanvasWalker.Purpose.Screen), stills: false) >= 0;

    /// <summary>
    /// Whether something opaque fills the whole screen: a plain rectangle, or a still of the scene such as the one behind
    /// the armory. No camera that draws to the screen can then be seen.
    /// </summary>
    public static bool CoversView() => FrontmostCover(Walker.Collect(Canvases, CanvasWalker.Purpose.Screen), stills: true) >= 0;

    /// <summary>Fills the list with every screen canvas, back to front, in screen pixels, from the frontmost cover on.</summary>
    public static void PaintScreen(DrawList list)
    {
        list.Clear();
        var graphics = Walker.Collect(Canvases, CanvasWalker.Purpose.Screen);
        Paint(graphics, list, -1, Math.Max(0, FrontmostCover(graphics, stills: true)));
    }

    /// <summary>Fills the list with the world-space canvases and labels that a camera sees, in world units.</summary>
    public static void PaintWorld(DrawList list, Camera camera)
    {
        list.Clear();
        Paint(Walker.Collect(Canvases, CanvasWalker.Purpose.World), list, camera.CullingMask, 0);
        WorldLabel.PaintAll(Painter, list, camera);
    }

    internal static void Add(Canvas canvas) => Canvases.Add(canvas);

    internal static void CopyCanvases(List<Canvas> into)
    {
        into.Clear();
        into.AddRange(Canvases);
    }

    internal static void Remove(Canvas canvas) => Canvases.Remove(canvas);

    /// <summary>Hidden canvases are laid out only when something asks for it.</summary>
    internal static void RequestFullLayout() => needsFullLayout = true;

    private static void Arrange()
    {
        var screen = Screen.Size;
        var includeHidden = needsFullLayout || screen != laidOutFor;
        needsFullLayout = false;
        laidOutFor = screen;
        foreach (var canvas in Canvases)
        {
            if (canvas.IsRoot && canvas.Entity.IsActive && (includeHidden || canvas.Enabled))
            {
                canvas.FitToScreen();
                canvas.Layout.Arrange(includeHidden);
            }
        }
    }

    private static int FrontmostCover(List<VisibleGraphic> graphics, bool stills)
    {
        var screen = Rect.FromCorners(Vector2.Zero, Screen.Size);
        for (var i = graphics.Count - 1; i >= 0; i--)
        {
            var (graphic, shading, clip, _, _) = graphics[i];
            ref readonly var matrix = ref graphic.Transform.LocalToWorld;
            var isPlain = graphic is Image { Sprite: null, Dissolve: 0 } image
                ? image.Fill == FillKind.None || image.FillAmount >= 1
                : stills && graphic is Picture { IsOpaque: true, KeepsAspect: false, Texture: not null };
            if (isPlain && matrix.M12 == 0 && matrix.M21 == 0 && graphic.Color.A * shading.Alpha >= 1 && Covers(clip, screen)
                && Covers(graphic.Layout.ScreenRect, screen))
            {
                return i;
            }
        }

        return -1;
    }

    private static bool Covers(Rect outer, Rect inner) =>
        outer.X <= inner.X && outer.Y <= inner.Y && outer.X + outer.Width >= inner.X + inner.Width
        && outer.Y + outer.Height >= inner.Y + inner.Height;

    private static void Paint(List<VisibleGraphic> graphics, DrawList list, int layerMask, int first)
    {
        for (var i = first; i < graphics.Count; i++)
        {
            var visible = graphics[i];
            if ((layerMask & (1 << visible.Layer)) != 0)
            {
                Painter.Begin(list, visible.Graphic.Transform.LocalToWorld, visible.Shading, visible.Clip);
                visible.Graphic.PaintWithEffects(Painter);
            }
        }
    }
}
