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

    /// <summary>Adds, for the life of the process, areas that are not on a canvas, such as things in the world that are pressed.</summary>
    public static void AddSource(Action<List<Rect>> source) => Sources.Add(source);

    /// <summary>Fills the list, in screen pixels, leaving out everything under <paramref name="except"/>.</summary>
    /// <param name="pressableOnly">Counts only the controls that a pointer could reach now, <paramref name="except"/> aside.</param>
    public static void Collect(List<Rect> into, Transform? except = null, bool pressableOnly = false)
    {
        into.Clear();
        Interface.CopyCanvases(Found);
        var screen = Rect.FromCorners(Vector2.Zero, Screen.Size);
        foreach (var canvas in Found)
        {
            if (canvas.IsActiveAndEnabled && canvas.IsRoot && !canvas.IsWorldSpace && canvas.Transform != except)
            {
                Visit(canvas.Layout, into, except, pressableOnly, screen, 1);
            }
        }

        foreach (var source in Sources)
        {
            source(into);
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

    private static void Visit(LayoutRect node, List<Rect> into, Transform? except, bool pressableOnly, Rect clip, float alpha)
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
            Add(node.ScreenRect, clip, into);
        }
        else if (node.Graphic is Label { Enabled: true } label && label.Color.A >= FaintestAlpha && label.ShowsText)
        {
            Add(label.ShownTextRect, clip, into);
        }
        else if (node.Control is Button { Enabled: true } && node.IsInteractable && (!pressableOnly || Interface.CanPress(node.Entity)))
        {
            Add(node.ScreenRect, clip, into);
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
                Visit(child, into, except, pressableOnly, clip, alpha);
            }
        }
    }

    private static void Add(Rect area, Rect clip, List<Rect> into)
    {
        if (area.Intersect(clip) is { Width: > 0, Height: > 0 } shown)
        {
            into.Add(shown);
        }
    }
}
