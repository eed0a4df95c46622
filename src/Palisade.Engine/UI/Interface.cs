namespace Palisade.Engine.UI;

/// <summary>All canvases together: lays them out, finds what is under a point and paints them into draw lists.</summary>
public static class Interface
{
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

    /// <summary>Whether a pointer on the middle of a control would press it: it is shown, enabled and not covered.</summary>
    public static bool CanPress(Entity control) =>
        control is { IsDestroyed: false, Transform: LayoutRect { IsShown: true } layout }
        && PointerHandlers.PressTarget(HitTest(layout.ScreenCenter)?.Transform) == control;

    /// <summary>Fills the list with every screen canvas, back to front, in screen pixels.</summary>
    public static void PaintScreen(DrawList list)
    {
        list.Clear();
        Paint(Walker.Collect(Canvases, CanvasWalker.Purpose.Screen), list, -1);
    }

    /// <summary>Fills the list with the world-space canvases and labels that a camera sees, in world units.</summary>
    public static void PaintWorld(DrawList list, Camera camera)
    {
        list.Clear();
        Paint(Walker.Collect(Canvases, CanvasWalker.Purpose.World), list, camera.CullingMask);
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

    private static void Paint(List<VisibleGraphic> graphics, DrawList list, int layerMask)
    {
        foreach (var visible in graphics)
        {
            if ((layerMask & (1 << visible.Layer)) != 0)
            {
                Painter.Begin(list, visible.Graphic.Transform.LocalToWorld, visible.Shading, visible.Clip);
                visible.Graphic.PaintWithEffects(Painter);
            }
        }
    }
}
