namespace Palisade.Engine.UI;

/// <summary>Puts children into equal cells, row by row from the top.</summary>
public sealed class Grid : LayoutGroup
{
    /// <summary>A width of 0 divides the element's width among the <see cref="Columns"/>.</summary>
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>0 takes as many as fit.</summary>
    public int Columns { get; set; }

    /// <summary>Where the columns sit when they do not fill the width: 0 left, 0.5 in the middle, 1 right.</summary>
    public float Alignment { get; set; } = 0.5f;

    protected override void PlaceItems()
    {
        var room = Layout.Size.X - 2 * Padding.X + Spacing.X;
        var columns = Columns > 0 ? Columns : Math.Max(1, (int)(room / MathF.Max(1, CellSize.X + Spacing.X)));
        var cell = CellSize.X > 0 ? CellSize : CellSize with { X = room / columns - Spacing.X };
        var step = cell + Spacing;
        if (FitsContent)
        {
            var rows = (Items.Count + columns - 1) / columns;
            Layout.SetHeight(2 * Padding.Y + MathF.Max(0, rows * step.Y - Spacing.Y));
        }

        var left = Padding.X + (room - columns * step.X) * Alignment;
        for (var i = 0; i < Items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            Place(Items[i], Axis.Horizontal, left + column * step.X, cell.X);
            Place(Items[i], Axis.Vertical, Padding.Y + row * step.Y, cell.Y);
        }
    }
}
