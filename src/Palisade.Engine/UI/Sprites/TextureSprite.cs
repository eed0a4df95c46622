namespace Palisade.Engine.UI;

/// <summary>A sprite made of pixels, whole or sliced in nine.</summary>
internal sealed class TextureSprite(Texture texture, float border) : Sprite
{
    /// <summary>Texels a side of the cells that the middle of a sliced texture is cut into, to leave out those that are clear.</summary>
    private const int CELL = 2;

    private readonly List<(int Column0, int Column1, int Row0, int Row1)> m_Pieces = [];

    private int m_CheckedVersion = -1;

    public override float Aspect => (float)texture.Width / texture.Height;

    internal override void Paint(Painter painter, Rect area, Color tint, bool hasShadow)
    {
        if (border <= 0)
        {
            painter.Picture(area.Fit(Aspect), texture, Rect.Unit, tint);
            return;
        }

        var inset = Vector2.Min(new Vector2(border), area.Size / 2);
        var uvInset = new Vector2(border / texture.Width, border / texture.Height);
        for (var slice = 0; slice < 9; slice++)
        {
            if (slice == 4 && texture.Width > 2 * border && texture.Height > 2 * border)
            {
                PaintMiddle(painter, Slice(area, inset, slice), tint);
            }
            else
            {
                painter.Picture(Slice(area, inset, slice), texture, Slice(Rect.Unit, uvInset, slice), tint);
            }
        }
    }

    private static Rect Slice(Rect area, Vector2 inset, int slice)
    {
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + inset, area.Max - inset, area.Max];
        var (row, column) = Math.DivRem(slice, 3);
        return Rect.FromCorners(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
    }

    /// <summary>
    /// The stretched middle covers most of the screen for a frame or an edge glow, and it is mostly clear: it is painted as
    /// rectangles of the cells that show anything, rows with the same runs taken together, so that the clear ones cost no
    /// filling and the rest few, large quads.
    /// </summary>
    private void PaintMiddle(Painter painter, Rect area, Color tint)
    {
        FindPieces();
        var size = new Vector2(texture.Width, texture.Height);
        var texels = size - new Vector2(2 * border);
        foreach (var (column0, column1, row0, row1) in m_Pieces)
        {
            var min = new Vector2(Cut(column0, texture.Width), Cut(row0, texture.Height));
            var max = new Vector2(Cut(column1, texture.Width), Cut(row1, texture.Height));
            painter.Picture(
                Rect.FromCorners(area.PointAt((min - new Vector2(border)) / texels), area.PointAt((max - new Vector2(border)) / texels)),
                texture,
                Rect.FromCorners(min / size, max / size),
                tint);
        }
    }

    /// <summary>Where the middle's cells meet, in texels from the texture's edge.</summary>
    private float Cut(int cell, int texels) => MathF.Min(border + cell * CELL, texels - border);

    /// <summary>Cuts the middle into the cell rectangles to paint: each row's runs of cells that are not clear, and a run
    /// grown down over the next rows for as long as they have the same one.</summary>
    private void FindPieces()
    {
        if (m_CheckedVersion == texture.Version)
        {
            return;
        }

        m_CheckedVersion = texture.Version;
        var columns = Math.Max(1, (int)MathF.Ceiling((texture.Width - 2 * border) / CELL));
        var rows = Math.Max(1, (int)MathF.Ceiling((texture.Height - 2 * border) / CELL));
        m_Pieces.Clear();

        // Pixels live on the device for a drawn texture, and a smaller mipmap mixes in texels from further away.
        if (texture is RenderTexture || texture.Mipmaps)
        {
            m_Pieces.Add((0, columns, 0, rows));
            return;
        }

        var open = 0;
        for (var row = 0; row < rows; row++)
        {
            // The pieces still growing are those from open on; a run of this row grows one of them or starts its own.
            var first = m_Pieces.Count;
            for (var column = 0; column < columns;)
            {
                if (IsClear(column, row))
                {
                    column++;
                    continue;
                }

                var start = column;
                while (column < columns && !IsClear(column, row))
                {
                    column++;
                }

                m_Pieces.Add((start, column, row, row + 1));
            }

            // Where this row's runs are those of the row above, one for one, the pieces above grow instead.
            var count = m_Pieces.Count - first;
            if (count > 0 && count == first - open && SameRuns(open, first, count))
            {
                for (var i = 0; i < count; i++)
                {
                    var piece = m_Pieces[open + i];
                    m_Pieces[open + i] = piece with { Row1 = row + 1 };
                }

                m_Pieces.RemoveRange(first, count);
                continue;
            }

            open = first;
        }
    }

    private bool SameRuns(int above, int here, int count)
    {
        for (var i = 0; i < count; i++)
        {
            if (m_Pieces[above + i].Column0 != m_Pieces[here + i].Column0 || m_Pieces[above + i].Column1 != m_Pieces[here + i].Column1)
            {
                return false;
            }
        }

        return true;
    }

    private bool IsClear(int column, int row) => IsClear(
        Cut(column, texture.Width), Cut(column + 1, texture.Width), Cut(row, texture.Height), Cut(row + 1, texture.Height));

    /// <summary>Whether a smooth sample anywhere in the span can only meet clear texels, those one beyond its edge included.</summary>
    private bool IsClear(float left, float right, float bottom, float top)
    {
        var pixels = texture.Pixels;
        var (x0, x1) = (Math.Max(0, (int)left - 1), Math.Min(texture.Width - 1, (int)MathF.Ceiling(right)));
        var (y0, y1) = (Math.Max(0, (int)bottom - 1), Math.Min(texture.Height - 1, (int)MathF.Ceiling(top)));
        for (var y = y0; y <= y1; y++)
        {
            for (var x = x0; x <= x1; x++)
            {
                if (pixels[(y * texture.Width + x) * 4 + 3] != 0)
                {
                    return false;
                }
            }
        }

        return true;
    }
}
