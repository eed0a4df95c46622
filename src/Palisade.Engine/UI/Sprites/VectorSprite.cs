namespace Palisade.Engine.UI;

/// <summary>A square icon drawn from shapes. It is baked into the <see cref="FieldAtlas"/> when it is first shown.</summary>
public sealed class VectorSprite(Action<VectorDrawing> draw) : Sprite
{
    private const int Resolution = 104;
    private const int Padded = Resolution + 2 * FieldAtlas.Spread;

    /// <summary>Cells a side that a large icon is cut into, so that the clear ones, such as a ring's middle, cost no filling.</summary>
    private const int CELLS = 8;

    /// <summary>From this size in units on, an icon is painted cell by cell.</summary>
    private const float LARGE_SIDE = 96;

    private readonly Lazy<byte[]> pixels = new(() => Bake(draw));
    private Rect? texels;
    private bool[]? m_ClearCells;

    public override void Prepare() => _ = pixels.Value;

    internal override void Paint(Painter painter, Rect area, Color tint, bool hasShadow)
    {
        texels ??= FieldAtlas.Add(Padded, Padded, pixels.Value);
        var square = area.Fit(1);
        var padded = square.Grow(square.Width * FieldAtlas.Spread / Resolution);
        if (hasShadow)
        {
            var shade = Color.Black.WithAlpha(0.55f * tint.A);
            PaintField(painter, padded.Move(new Vector2(0, -square.Height * 0.035f)), shade, grow: 2, blur: 9);
        }

        PaintField(painter, padded, tint, grow: 0, blur: 0);
    }

    /// <summary>
    /// The shader's colour is nil wherever the field's alpha is, grown and blurred or not; a sweep turns about the whole area,
    /// so then the icon stays one piece.
    /// </summary>
    private void PaintField(Painter painter, Rect area, Color color, float grow, float blur)
    {
        var whole = texels!.Value;
        if (area.Width < LARGE_SIDE || MathF.Abs(painter.Sweep) < 1)
        {
            painter.Field(area, whole, color, grow, blur);
            return;
        }

        m_ClearCells ??= FindClearCells(pixels.Value);
        for (var row = 0; row < CELLS; row++)
        {
            var column = 0;
            while (column < CELLS)
            {
                if (m_ClearCells[row * CELLS + column])
                {
                    column++;
                    continue;
                }

                var first = column;
                while (column < CELLS && !m_ClearCells[row * CELLS + column])
                {
                    column++;
                }

                // The baked rows run from the top, and the area's fractions from the bottom.
                var min = new Vector2((float)first / CELLS, 1 - (float)(row + 1) / CELLS);
                var max = new Vector2((float)column / CELLS, 1 - (float)row / CELLS);
                painter.Field(
                    Rect.FromCorners(area.PointAt(min), area.PointAt(max)),
                    Rect.FromCorners(whole.PointAt(min), whole.PointAt(max)),
                    color,
                    grow,
                    blur);
            }
        }
    }

    /// <summary>A cell is clear when no smooth sample in it can meet a texel of any alpha, those one beyond its edge included.</summary>
    private static bool[] FindClearCells(byte[] baked)
    {
        const int Side = Padded / CELLS;
        var clear = new bool[CELLS * CELLS];
        for (var cell = 0; cell < clear.Length; cell++)
        {
            var (row, column) = Math.DivRem(cell, CELLS);
            clear[cell] = true;
            for (var y = Math.Max(0, row * Side - 1); y <= Math.Min(Padded - 1, (row + 1) * Side) && clear[cell]; y++)
            {
                for (var x = Math.Max(0, column * Side - 1); x <= Math.Min(Padded - 1, (column + 1) * Side); x++)
                {
                    if (baked[(y * Padded + x) * 4 + 3] != 0)
                    {
                        clear[cell] = false;
                        break;
                    }
                }
            }
        }

        return clear;
    }

    private static byte[] Bake(Action<VectorDrawing> draw)
    {
        const float unitsPerTexel = VectorDrawing.Size / Resolution;
        var drawing = new VectorDrawing();
        draw(drawing);
        var pixels = new byte[Padded * Padded * 4];
        for (var texel = 0; texel < Padded * Padded; texel++)
        {
            var (row, column) = Math.DivRem(texel, Padded);
            var point = (new Vector2(column, row) + new Vector2(0.5f - FieldAtlas.Spread)) * unitsPerTexel;
            var (distance, tone) = drawing.Sample(point, FieldAtlas.Spread * unitsPerTexel);
            pixels.AsSpan(texel * 4, 3).Fill(ToByte(tone));
            pixels[texel * 4 + 3] = ToByte(0.5f - distance / unitsPerTexel / (2 * FieldAtlas.Spread));
        }

        return pixels;
    }

    private static byte ToByte(float value) => (byte)(Scalar.Clamp01(value) * 255 + 0.5f);
}
