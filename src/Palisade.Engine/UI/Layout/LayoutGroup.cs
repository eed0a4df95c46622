namespace Palisade.Engine.UI;

/// <summary>Places an element's active children, measured from its top left corner.</summary>
public abstract class LayoutGroup : Widget
{
    /// <summary>The gap at the left and right (X) and at the top and bottom (Y).</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Grows and shrinks the element to hold its children, as the content of a scroll view must.</summary>
    public bool FitsContent { get; set; }

    /// <summary>The children being placed.</summary>
    protected List<LayoutRect> Items { get; } = [];

    internal void Arrange()
    {
        Items.Clear();
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is LayoutRect { IgnoresLayout: false, Entity.IsActiveSelf: true } child)
            {
                Items.Add(child);
            }
        }

        PlaceItems();
    }

    /// <summary>Places an item on one axis, <paramref name="start"/> units from the left or from the top.</summary>
    protected static void Place(LayoutRect item, Axis axis, float start, float length)
    {
        var index = (int)axis;
        var anchor = axis == Axis.Horizontal ? 0 : 1;
        var position = axis == Axis.Horizontal ? start + length * item.Pivot.X : -start - length * (1 - item.Pivot.Y);
        item.AnchorMin = item.AnchorMin.WithAlong(index, anchor);
        item.AnchorMax = item.AnchorMax.WithAlong(index, anchor);
        item.SizeDelta = item.SizeDelta.WithAlong(index, length);
        item.AnchoredPosition = item.AnchoredPosition.WithAlong(index, position);
    }

    protected abstract void PlaceItems();

    protected override void OnEnable()
    {
        Layout.LayoutGroup = this;
        Interface.RequestFullLayout();
    }

    protected override void OnDisable() => Layout.LayoutGroup = null;
}
