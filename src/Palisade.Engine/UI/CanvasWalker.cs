/*
 * Walks the root canvases depth first and lists the graphics that a screen pass, a world pass or a
 * pointer search wants. Collect sets purpose and layer, which the methods below it read. Shading,
 * clip and sort order go down as arguments, so a change reaches a node's subtree but not its
 * siblings. A node is inserted before its children, which puts them in front of it unless sort
 * orders differ.
 */
namespace Palisade.Engine.UI;

/// <summary>Flattens the shown canvases into one back-to-front list of graphics.</summary>
internal sealed class CanvasWalker
{
    private const float FaintestAlpha = 0.004f;

    /// <summary>Shadows and overhanging text reach this many pixels beyond an element that a mask has hidden.</summary>
    private const float CullingMargin = 40;

    private readonly List<VisibleGraphic> found = [];
    private Purpose purpose;
    private int layer;

    public enum Purpose
    {
        Screen,
        World,
        Pointer,
    }

    /// <summary>The list is reused by the next call.</summary>
    public List<VisibleGraphic> Collect(List<Canvas> canvases, Purpose wanted)
    {
        found.Clear();
        purpose = wanted;
        var clip = wanted == Purpose.World ? Rect.Everything : Rect.FromCorners(Vector2.Zero, Screen.Size);
        foreach (var canvas in canvases)
        {
            // Nested canvases are reached through their parents; starting from them too would list
            // their graphics twice.
            if (canvas.IsActiveAndEnabled && canvas.IsRoot && canvas.IsWorldSpace == (wanted == Purpose.World))
            {
                layer = canvas.Entity.Layer;
                Visit(canvas.Layout, Shading.Plain, clip, 0);
            }
        }

        return found;
    }

    private void Visit(LayoutRect node, Shading shading, Rect clip, int sortOrder)
    {
        if (!node.Entity.IsActiveSelf || node.Canvas is { Enabled: false })
        {
            return;
        }

        if (node.Group is { } group)
        {
            shading = shading with { Alpha = shading.Alpha * Scalar.Clamp01(group.Alpha) };
            // For the pointer only BlocksPointer counts, so a faded group can still be hit. Alphas
            // multiply: 0.5 inside 0.5 gives 0.25.
            if (purpose == Purpose.Pointer ? !group.BlocksPointer : shading.Alpha < FaintestAlpha)
            {
                return;
            }
        }

        sortOrder = node.Canvas is { SortOrder: not 0 } canvas ? canvas.SortOrder : sortOrder;
        shading = node.Control?.Shade(shading) ?? shading;
        if (node.Graphic is { } graphic && IsWanted(graphic, clip))
        {
            Insert(new VisibleGraphic(graphic, shading, clip, sortOrder, layer));
        }

        // Narrowed after the node's own graphic is listed, so a mask clips its children but not
        // itself.
        if (node.IsMask && purpose != Purpose.World)
        {
            clip = clip.Intersect(node.ScreenRect);
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is LayoutRect child)
            {
                Visit(child, shading, clip, sortOrder);
            }
        }
    }

    private bool IsWanted(Graphic graphic, Rect clip) => purpose switch
    {
        Purpose.Pointer => graphic.HitTarget,
        Purpose.Screen => graphic.Color.A >= FaintestAlpha
            && graphic.Layout.ScreenRect.Grow(CullingMargin).Overlaps(clip),
        _ => graphic.Color.A >= FaintestAlpha,
    };

    /// <summary>
    /// Keeps the list sorted, with ties in visiting order: given orders 0, 0 and 5, a new 0 goes in
    /// at index 2.
    /// </summary>
    private void Insert(VisibleGraphic graphic)
    {
        var index = found.Count;
        while (index > 0 && found[index - 1].SortOrder > graphic.SortOrder)
        {
            index--;
        }

        found.Insert(index, graphic);
    }
}
