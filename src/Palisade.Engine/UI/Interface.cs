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
    /// Fills the list with every screen canvas, back to front, in screen pixels, from the frontmost cover on, and tells
    /// what fills the whole screen. Under a plain cover, as a loading screen, nothing can be seen, the 3D view included, and
    /// drawing it would only slow the frame; under a still of the scene, as behind the armory, no camera that draws to the
    /// screen can be seen.
    /// </summary>
    public static ScreenCover PaintScreen(DrawList list)
    {
        list.Clear();
        var graphics = Walker.Collect(Canvases, CanvasWalker.Purpose.Screen);
        var (front, cover) = FindCover(graphics);
        Paint(graphics, list, -1, Math.Max(0, front));
        return cover;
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

    /// <summary>The frontmost graphic that fills the screen, and whether a plain one does, which may lie under a still.</summary>
    private static (int Front, ScreenCover Cover) FindCover(List<VisibleGraphic> graphics)
    {
        var screen = Rect.FromCorners(Vector2.Zero, Screen.Size);
        var front = -1;
        for (var i = graphics.Count - 1; i >= 0; i--)
        {
            var (graphic, shading, clip, _, _) = graphics[i];
            ref readonly var matrix = ref graphic.Transform.LocalToWorld;
            var isPlain = graphic is Image { Sprite: null, Dissolve: 0 } image && (image.Fill == FillKind.None || image.FillAmount >= 1);
            var isStill = !isPlain && graphic is Picture { IsOpaque: true, KeepsAspect: false, Texture: not null };
            if ((isPlain || isStill) && matrix.M12 == 0 && matrix.M21 == 0 && graphic.Color.A * shading.Alpha >= 1
                && Covers(clip, screen) && Covers(graphic.Layout.ScreenRect, screen))
            {
                front = front < 0 ? i : front;
                if (isPlain)
                {
                    return (front, ScreenCover.Plain);
                }
            }
        }

        return (front, front < 0 ? ScreenCover.None : ScreenCover.Still);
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
