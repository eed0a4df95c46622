namespace Palisade.Engine.UI;

/// <summary>
/// Where the screen shows something that the player must read or press: the painted extent of every shown text and the
/// rectangle of every shown control that can be pressed, and every element marked <see cref="KeepClear"/>. Whatever comes and goes over the screen keeps off these.
/// </summary>
public static class ReadableAreas
{
    private const float FaintestAlpha = 0.05f;

    private static readonly List<Canvas> Found = [];
    private static readonly List<Action<List<Rect>>> Sources = [];

    // This frame's walk, and the element that gave each area (none for those of the sources).
    private static readonly List<Rect> WalkedAreas = [];
    private static readonly List<Transform?> WalkedOwners = [];
    private static int walkedIn = -1;

    static ReadableAreas() => World.OnReset(static () => walkedIn = -1);

    /// <summary>Adds, for the life of the process, areas that are not on a canvas, such as things in the world that are pressed.</summary>
    public static void AddSource(Action<List<Rect>> source) => Sources.Add(source);

    /// <summary>Fills the list, in screen pixels, leaving out everything under <paramref name="except"/>.</summary>
    /// <param name="pressableOnly">Counts only the controls that a pointer could reach now, <paramref name="except"/> aside.</param>
    public static void Collect(List<Rect> into, Transform? except = null, bool pressableOnly = false)
    {
        into.Clear();
        Walk(into, null, except, pressableOnly);
    }

    /// <summary>
    /// Like <see cref="Collect"/>, but as the interface stood when first asked in this frame: what floats over the interface
    /// and checks its place every frame shares one walk of it, and what changed since is seen in the next frame.
    /// </summary>
    public static void CollectInFrame(List<Rect> into, Transform? except = null)
    {
        if (walkedIn != Clock.Frame)
        {
            walkedIn = Clock.Frame;
            WalkedAreas.Clear();
            WalkedOwners.Clear();
            Walk(WalkedAreas, WalkedOwners, null, pressableOnly: false);
        }

        into.Clear();
        for (int i = 0; i < WalkedAreas.Count; i++)
        {
            if (except is null || !IsUnder(WalkedOwners[i], except))
            {
                into.Add(WalkedAreas[i]);
            }
        }
    }

    /// <summary>How much of a rectangle the areas cover, in square pixels; areas that overlap each other count twice.</summary>
    public static float Covered(Rect area, List<Rect> areas)
    {
        float covered = 0;
        foreach (var other in areas)
        {
            if (area.Intersect(other) is { Width: > 0, Height: > 0 } common)
            {
                covered += common.Width * common.Height;
            }
        }

        return covered;
    }

    private static void Walk(List<Rect> into, List<Transform?>? owners, Transform? except, bool pressableOnly)
    {
        Interface.CopyCanvases(Found);
        var screen = Rect.FromCorners(Vector2.Zero, Screen.Size);
        foreach (var canvas in Found)
        {
            if (canvas.IsActiveAndEnabled && canvas.IsRoot && !canvas.IsWorldSpace && canvas.Transform != except)
            {
                Visit(canvas.Layout, into, owners, except, pressableOnly, screen, 1);
            }
        }

        foreach (var source in Sources)
        {
            int before = into.Count;
            source(into);
            for (int i = before; i < into.Count; i++)
            {
                owners?.Add(null);
            }
        }
    }

    private static bool IsUnder(Transform? owner, Transform ancestor)
    {
        for (var at = owner; at is not null; at = at.Parent)
        {
            if (at == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    private static void Visit(
        LayoutRect node, List<Rect> into, List<Transform?>? owners, Transform? except, bool pressableOnly, Rect clip, float alpha)
    {
        if (!node.Entity.IsActiveSelf || node.Canvas is { Enabled: false } || node == except)
        {
            return;
        }

        alpha *= node.Group is { } group ? Scalar.Clamp01(group.Alpha) : 1;
        if (alpha < FaintestAlpha)
        {
            return;
        }

        if (node.Entity.Get<KeepClear>() is { Enabled: true })
        {
            Add(node.ScreenRect, clip, into, owners, node);
        }
        else if (node.Graphic is Label { Enabled: true } label && label.Color.A >= FaintestAlpha && label.ShowsText)
        {
            Add(label.ShownTextRect, clip, into, owners, node);
        }
        else if (node.Control is Button { Enabled: true } && node.IsInteractable && (!pressableOnly || Interface.CanPress(node.Entity)))
        {
            Add(node.ScreenRect, clip, into, owners, node);
        }

        if (node.IsMask)
        {
            clip = clip.Intersect(node.ScreenRect);
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is LayoutRect child)
            {
                Visit(child, into, owners, except, pressableOnly, clip, alpha);
            }
        }
    }

    private static void Add(Rect area, Rect clip, List<Rect> into, List<Transform?>? owners, LayoutRect node)
    {
        if (area.Intersect(clip) is { Width: > 0, Height: > 0 } shown)
        {
            into.Add(shown);
            owners?.Add(node);
        }
    }
}
