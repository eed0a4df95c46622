namespace Palisade.Engine.UI;

/// <summary>
/// Lines children up, left to right or top to bottom. Those without a length of their own share the room that is left.
/// Across the line each keeps its own anchors.
/// </summary>
public sealed class Stack : LayoutGroup
{
    public Axis Direction { get; set; }

    public float Spacing { get; set; }

    /// <summary>Where the line sits when it does not fill the element: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Alignment { get; set; }

    protected override void PlaceItems()
    {
        var axis = (int)Direction;
        var used = 2 * Padding.Along(axis) + Spacing * Math.Max(0, Items.Count - 1);
        var shares = 0f;
        foreach (var item in Items)
        {
            if (item.Flex == 0 && item.AnchorMin.Along(axis) != item.AnchorMax.Along(axis))
            {
                item.Flex = 1;
            }

            shares += item.Flex;
            used += item.Flex == 0 ? item.SizeDelta.Along(axis) : 0;
        }

        if (FitsContent)
        {
            SetLength(used);
        }

        var spare = Layout.Size.Along(axis) - used;
        var start = Padding.Along(axis) + (shares == 0 ? spare * Alignment : 0);
        foreach (var item in Items)
        {
            var length = item.Flex == 0 ? item.SizeDelta.Along(axis) : MathF.Max(0, spare) * item.Flex / shares;
            Place(item, Direction, start, length);
            start += length + Spacing;
        }
    }

    private void SetLength(float length)
    {
        if (Direction == Axis.Horizontal)
        {
            Layout.SetWidth(length);
        }
        else
        {
            Layout.SetHeight(length);
        }
    }
}
