namespace Palisade.Engine.Graphics;

/// <summary>A colour and depth buffer in memory, into which triangles are filled.</summary>
internal sealed class Raster
{
    private readonly int width;
    private readonly int height;
    private readonly Vector4[] colors;
    private readonly float[] depths;

    public Raster(int width, int height)
    {
        this.width = width;
        this.height = height;
        colors = new Vector4[width * height];
        depths = new float[width * height];
        Array.Fill(depths, float.MaxValue);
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

        Vector3 min = Vector3.Max(Vector3.Min(a.At, Vector3.Min(b.At, c.At)), Vector3.Zero);
        Vector3 max = Vector3.Min(Vector3.Max(a.At, Vector3.Max(b.At, c.At)), new Vector3(width - 1, height - 1, 0));
        for (int y = (int)min.Y; y <= max.Y; y++)
        {
            for (int x = (int)min.X; x <= max.X; x++)
            {
                Vector2 offset = new Vector2(x + 0.5f, y + 0.5f) - a.At.XY;
                float ofB = Vector2.Cross(offset, ac) / area;
                float ofC = Vector2.Cross(ab, offset) / area;
                float ofA = 1 - ofB - ofC;
                float depth = ofA * a.At.Z + ofB * b.At.Z + ofC * c.At.Z;
                if (MathF.Min(ofA, MathF.Min(ofB, ofC)) >= -1e-5f && depth < depths[y * width + x])
                {
                    depths[y * width + x] = depth;
                    colors[y * width + x] = new Vector4(ofA * a.Color + ofB * b.Color + ofC * c.Color, 1);
                }
            }
        }
    }

    /// <summary>Averages squares of pixels into a texture; how much of a square is covered becomes its alpha.</summary>
    public Texture Shrink(int factor)
    {
        var texture = new Texture(width / factor, height / factor) { Mipmaps = true };
        Vector4 total = colors.Aggregate(Vector4.Zero, Vector4.Add);
        for (int y = 0; y < texture.Height; y++)
        {
            for (int x = 0; x < texture.Width; x++)
            {
                Vector4 sum = Vector4.Zero;
                for (int i = 0; i < factor * factor; i++)
                {
                    sum += colors[(y * factor + i / factor) * width + x * factor + i % factor];
                }

                // Empty pixels take the mean colour, or filtering would draw a black fringe round the icon.
                Vector4 color = sum.W > 0 ? sum / sum.W : total / MathF.Max(1, total.W);
                texture.SetPixel(x, y, new Color(color.X, color.Y, color.Z, sum.W / (factor * factor)));
            }
        }

        return texture;
    }
}
