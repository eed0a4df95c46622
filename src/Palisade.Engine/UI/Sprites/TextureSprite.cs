namespace Palisade.Engine.UI;

/// <summary>A sprite made of pixels, whole or sliced in nine.</summary>
internal sealed class TextureSprite(Texture texture, float border) : Sprite
{
    /// <summary>Texels a side of the cells that the middle of a sliced texture is cut into, to leave out those that are clear.</summary>
    private const int CELL = 8;

    private bool[] m_ClearCells = [];
    private int m_Columns;
    private int m_Rows;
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
    /// The stretched middle covers most of the screen for a frame or an edge glow, and it is mostly clear: each row of cells
    /// is painted as runs of those that show anything, so that the clear ones cost no filling.
    /// </summary>
    private void PaintMiddle(Painter painter, Rect area, Color tint)
    {
        FindClearCells();
        var size = new Vector2(texture.Width, texture.Height);
        var texels = size - new Vector2(2 * border);
        for (var row = 0; row < m_Rows; row++)
        {
            var (bottom, top) = (Cut(row, texture.Height), Cut(row + 1, texture.Height));
            var column = 0;
            while (column < m_Columns)
            {
                if (m_ClearCells[row * m_Columns + column])
                {
                    column++;
                    continue;
                }

                var first = column;
                while (column < m_Columns && !m_ClearCells[row * m_Columns + column])
                {
                    column++;
                }

                var min = new Vector2(Cut(first, texture.Width), bottom);
                var max = new Vector2(Cut(column, texture.Width), top);
                painter.Picture(
                    Rect.FromCorners(area.PointAt((min - new Vector2(border)) / texels), area.PointAt((max - new Vector2(border)) / texels)),
                    texture,
                    Rect.FromCorners(min / size, max / size),
                    tint);
            }
        }
    }

    /// <summary>Where the middle's cells meet, in texels from the texture's edge.</summary>
    private float Cut(int cell, int texels) => MathF.Min(border + cell * CELL, texels - border);

    private void FindClearCells()
    {
        if (m_CheckedVersion == texture.Version)
        {
            return;
        }

        m_CheckedVersion = texture.Version;
        m_Columns = Math.Max(1, (int)MathF.Ceiling((texture.Width - 2 * border) / CELL));
        m_Rows = Math.Max(1, (int)MathF.Ceiling((texture.Height - 2 * border) / CELL));
        m_ClearCells = new bool[m_Columns * m_Rows];

        // Pixels live on the device for a drawn texture, and a smaller mipmap mixes in texels from further away.
        if (texture is RenderTexture || texture.Mipmaps)
        {
            return;
        }

        for (var row = 0; row < m_Rows; row++)
        {
            for (var column = 0; column < m_Columns; column++)
            {
                m_ClearCells[row * m_Columns + column] = IsClear(
                    Cut(column, texture.Width), Cut(column + 1, texture.Width), Cut(row, texture.Height), Cut(row + 1, texture.Height));
            }
        }
    }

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
