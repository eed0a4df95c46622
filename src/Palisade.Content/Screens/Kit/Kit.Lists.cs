namespace Palisade.Content.Screens;

// Rows, columns, grids and their scrolling forms.
public static partial class Kit
{
    /// <summary>Keeps the shadows and badges of a list's items inside its mask.</summary>
    private const float ListPadding = 12;

    private const float ThumbWidth = 6;

    /// <summary>Children from left to right; <paramref name="align"/> is 0 at the left, 0.5 centred, 1 at the right.</summary>
    public static Stack Row(this IElement parent, string name, float gap = Theme.Gap, float align = 0) =>
        parent.Element(name).Add(new Stack { Direction = Axis.Horizontal, Spacing = gap, Alignment = align });

    /// <summary>Children from top to bottom; <paramref name="align"/> is 0 at the top, 0.5 centred, 1 at the bottom.</summary>
    public static Stack Column(this IElement parent, string name, float gap = Theme.Gap, float align = 0) =>
        parent.Element(name).Add(new Stack { Direction = Axis.Vertical, Spacing = gap, Alignment = align });

    /// <summary>Children in rows of equal cells that share the width.</summary>
    public static Grid Grid(this IElement parent, string name, int columns, float cellHeight, float gap = Theme.Gap) =>
        parent.Element(name).Add(new Grid { Columns = columns, CellSize = new Vector2(0, cellHeight), Spacing = new Vector2(gap) });

    /// <summary>Takes up the room left in a row or column.</summary>
    public static LayoutRect Spacer(this IElement parent) => parent.Element("Spacer");

    /// <summary>A row that scrolls. Make its items, each with a width, in its <c>Content</c>.</summary>
    public static ScrollView ScrollRow(this IElement parent, string name, float gap = Theme.Gap) =>
        Scroll(parent, name, Axis.Horizontal, viewport => viewport.Row("Content", gap));

    /// <summary>A column that scrolls. Make its items, each with a height, in its <c>Content</c>.</summary>
    public static ScrollView ScrollColumn(this IElement parent, string name, float gap = Theme.Gap) =>
        Scroll(parent, name, Axis.Vertical, viewport => viewport.Column("Content", gap));

    public static ScrollView ScrollGrid(this IElement parent, string name, int columns, float cellHeight, float gap = Theme.Gap) =>
        Scroll(parent, name, Axis.Vertical, viewport => viewport.Grid("Content", columns, cellHeight, gap));

    private static ScrollView Scroll(IElement parent, string name, Axis direction, Func<IElement, LayoutGroup> makeContent)
    {
        var root = parent.Image(name, color: Color.Clear).Blocking();
        var content = makeContent(root.Element("Viewport").With(new Mask())).Hug();
        var track = root.Element("Scroll bar");
        if (direction == Axis.Horizontal)
        {
            content.DockLeft(0, margin: ListPadding).Padding = new Vector2(ListPadding, 0);
            track.DockBottom(ThumbWidth, -ThumbWidth / 2, ListPadding);
        }
        else
        {
            content.DockTop(0, margin: ListPadding).Padding = new Vector2(0, ListPadding);
            track.DockRight(ThumbWidth, -ThumbWidth / 2, ListPadding);
        }

        var thumb = track.Image("Thumb", Skin.Disc, Theme.Dim.WithAlpha(0.5f)).Hidden();
        return root.Add(new ScrollView { Content = content.Layout, Direction = direction, Thumb = thumb });
    }
}
