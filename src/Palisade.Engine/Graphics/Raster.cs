using System.Runtime.InteropServices;

namespace Palisade.Engine.Graphics;

/// <summary>
/// A colour and depth buffer in memory, into which triangles are filled. It may hold a band of rows of a larger picture,
/// which is then drawn band by band, so that a large icon never needs all of its samples at once. Its buffers are scratch
/// memory, off the collected heap: the warm-up paints a hundred icons, and each left half a megabyte to sweep.
/// </summary>
internal sealed class Raster : IDisposable
{
    private readonly int width;
    private readonly int height;
    private readonly Scratch<uint> colors;
    private readonly Scratch<float> depths;
    private int firstRow;

    public Raster(int width, int height)
    {
        this.width = width;
        this.height = height;
        colors = new Scratch<uint>(width * height);
        depths = new Scratch<float>(width * height);
        StartBand(0);
    }

    /// <summary>Empties it for the band of the picture's rows from <paramref name="row"/> on.</summary>
    public void StartBand(int row)
    {
        firstRow = row;
        colors.Span.Clear();
        depths.Span.Fill(float.MaxValue);
    }

    public void Dispose()
    {
        colors.Dispose();
        depths.Dispose();
    }

    /// <summary>Fills a triangle of either winding, given in pixels, where it is the nearest so far.</summary>
    public void Fill((Vector3 At, Vector3 Color) a, (Vector3 At, Vector3 Color) b, (Vector3 At, Vector3 Color) c)
    {
        Vector2 ab = (b.At - a.At).XY;
        Vector2 ac = (c.At - a.At).XY;
        float area = Vector2.Cross(ab, ac);
        if (MathF.Abs(area) < 1e-6f)
        {
            return;
        }

        // Colour and depth travel together, and change by a fixed amount from pixel to pixel.
        var atA = new Vector4(a.Color, a.At.Z);
        Vector4 toB = new Vector4(b.Color, b.At.Z) - atA;
        Vector4 toC = new Vector4(c.Color, c.At.Z) - atA;
        Vector4 perX = (toB * ac.Y - toC * ab.Y) / area;
        Vector4 perY = (toC * ab.X - toB * ac.X) / area;
        int bottom = Math.Max(firstRow, (int)MathF.Min(a.At.Y, MathF.Min(b.At.Y, c.At.Y)));
        int top = Math.Min(firstRow + height - 1, (int)MathF.Max(a.At.Y, MathF.Max(b.At.Y, c.At.Y)));
        for (int y = bottom; y <= top; y++)
        {
            var span = new Vector2(width, 0);
            Widen(ref span, a.At, b.At, y + 0.5f);
            Widen(ref span, b.At, c.At, y + 0.5f);
            Widen(ref span, c.At, a.At, y + 0.5f);
            int first = Math.Max(0, (int)MathF.Ceiling(span.X - 0.5f));
            int last = Math.Min(width - 1, (int)MathF.Floor(span.Y - 0.5f));
            Vector4 start = atA + perX * (first + 0.5f - a.At.X) + perY * (y + 0.5f - a.At.Y);
            FillRow((y - firstRow) * width + first, (y - firstRow) * width + last, start, perX);
        }
    }

    /// <summary>
    /// Averages squares of pixels into the band's rows of a picture <paramref name="factor"/> times smaller, given as its
    /// texture's bytes; how much of a square is covered becomes its alpha.
    /// </summary>
    public void ShrinkInto(Span<byte> picture, int pictureWidth, int factor, Vector3 emptyColor)
    {
        Span<uint> pixels = MemoryMarshal.Cast<byte, uint>(picture);
        int first = firstRow / factor;
        int rows = Math.Min(height / factor, pixels.Length / pictureWidth - first);
        for (int y = 0; y < rows; y++)
        {
            for (int x = 0; x < pictureWidth; x++)
            {
                Vector4 sum = SumOfSquare(x * factor, y * factor, factor);
                Vector3 color = sum.W > 0 ? sum.AsVector3() / sum.W : emptyColor;
                pixels[(first + y) * pictureWidth + x] = PackedColor.From(new Vector4(color, sum.W / (255 * factor * factor)));
            }
        }
    }

    /// <summary>Widens a (left, right) span to where an edge crosses a row.</summary>
    private static void Widen(ref Vector2 span, Vector3 from, Vector3 to, float y)
    {
        // Two triangles that share an edge must get the very same crossing, or a pixel could fall between them.
        (Vector3 low, Vector3 high) = from.Y < to.Y ? (from, to) : (to, from);
        if (low.Y <= y && y < high.Y)
        {
            float x = low.X + (high.X - low.X) * (y - low.Y) / (high.Y - low.Y);
            span = new Vector2(MathF.Min(span.X, x), MathF.Max(span.Y, x));
        }
    }

    private void FillRow(int first, int last, Vector4 colorAndDepth, Vector4 step)
    {
        Span<uint> colors = this.colors.Span;
        Span<float> depths = this.depths.Span;
        for (int pixel = first; pixel <= last; pixel++, colorAndDepth += step)
        {
            if (colorAndDepth.W < depths[pixel])
            {
                depths[pixel] = colorAndDepth.W;
                colors[pixel] = PackedColor.From(colorAndDepth) | 0xFF000000;
            }
        }
    }

    private Vector4 SumOfSquare(int left, int bottom, int side)
    {
        Vector4 sum = Vector4.Zero;
        Span<uint> colors = this.colors.Span;
        for (int y = bottom; y < bottom + side; y++)
        {
            foreach (uint color in colors.Slice(y * width + left, side))
            {
                sum += new Vector4((byte)color, (byte)(color >> 8), (byte)(color >> 16), (byte)(color >> 24));
            }
        }

        return sum;
    }
}
