namespace Palisade.Engine.Tests;

/// <summary>Large pictures and icons are painted without their clear parts, and the rest exactly as one piece would be.</summary>
public sealed class ClearCellTests : InterfaceTest
{
    [Theory]
    [InlineData("ring")]
    [InlineData("one texel")]
    [InlineData("opaque")]
    public void A_stretched_middle_leaves_out_only_what_is_clear(string shape)
    {
        var texture = Texture.Paint(128, 72, uv => shape switch
        {
            "ring" => Color.White.WithAlpha(Scalar.InverseLerp(0.75f, 1f, ((uv - new Vector2(0.5f)) * 2).Length())),
            "one texel" => Color.White.WithAlpha(uv.X is > 0.5f and < 0.51f && uv.Y is > 0.5f and < 0.515f ? 1 : 0),
            _ => Color.White,
        });
        Cover(Canvas).Sprite = Sprite.FromTexture(texture, border: 1);

        var covered = CheckCoverage(texture.Width, texture.Height, (x, y) => texture.GetPixel(x, y).A > 0, texelsPerUv: true);

        Assert.True(shape == "opaque" ? covered >= 1920 * 1080 - 1 : covered < 1920 * 1080 * 0.8f, $"{shape}: {covered}");
    }

    [Fact]
    public void Rows_of_a_stretched_middle_with_the_same_runs_are_painted_as_one_quad()
    {
        var texture = Texture.Paint(128, 72, uv => Color.White.WithAlpha(uv.X < 0.25f || uv.X > 0.75f ? 1 : 0));
        Cover(Canvas).Sprite = Sprite.FromTexture(texture, border: 1);
        Step();
        var list = new DrawList();
        Interface.PaintScreen(list);

        // The eight border slices, and a band down each side of the middle.
        Assert.Equal(8 + 2, list.QuadCount);
    }

    [Theory]
    [InlineData(1000, true)]
    [InlineData(1000, false)]
    [InlineData(60, true)]
    public void A_large_icon_leaves_out_only_its_clear_cells(float size, bool shadow)
    {
        var image = Element(Canvas, 200, 20, size, size).Entity.Add(new Image { Sprite = new VectorSprite(d => d.Circle(25, 70, 12)) });
        image.HasShadow = shadow;
        Step();
        Interface.PaintScreen(new DrawList());
        var (x0, y0, width, height, pixels) = FieldAtlas.Patches[^1];

        var covered = CheckCoverage(
            width, height, (x, y) => pixels[((height - 1 - y) * width + x) * 4 + 3] > 0, texelsPerUv: false, atlasCorner: new(x0, y0));

        var padded = size * (1 + 2 * FieldAtlas.Spread / 104f);
        Assert.True(size < 96 ? covered >= padded * padded * (shadow ? 2 : 1) - 1 : covered < padded * padded * (shadow ? 2 : 1) * 0.7f);
    }

    /// <summary>
    /// Paints the screen and checks that every point where a smooth sample could
    /// meet a texel that is not clear lies in exactly one quad that maps it as the plain stretch does, and returns the area covered.
    /// </summary>
    private static float CheckCoverage(
        int width, int height, Func<int, int, bool> shows, bool texelsPerUv, Vector2 atlasCorner = default)
    {
        Step();
        var list = new DrawList();
        Interface.PaintScreen(list);
        var quads = list.Vertices;
        var covered = 0f;
        Vector2? scale = null;
        Vector2 offset = default;
        var largest = 0;
        for (var q = 0; q < list.QuadCount; q++)
        {
            var area = Area(quads, q);
            covered += area;
            largest = area >= Area(quads, largest) ? q : largest;
        }

        // The largest quad is a piece of the stretched picture; a shadow, as large, came before it.
        var last = quads.Slice(largest * 4, 4);
        var size = new Vector2(last[2].Position.X - last[0].Position.X, last[2].Position.Y - last[0].Position.Y);
        scale = (last[2].Uv - last[0].Uv) / size;
        offset = last[0].Uv - new Vector2(last[0].Position.X, last[0].Position.Y) * scale.Value;
        var tolerance = 0.01f * (texelsPerUv ? 1f / width : 1);
        bool IsPiece(ReadOnlySpan<InterfaceVertex> quad, int q) =>
            Vector2.Distance(new Vector2(quad[q * 4].Position.X, quad[q * 4].Position.Y) * scale.Value + offset, quad[q * 4].Uv) < tolerance
            && Vector2.Distance(new Vector2(quad[q * 4 + 2].Position.X, quad[q * 4 + 2].Position.Y) * scale.Value + offset, quad[q * 4 + 2].Uv) < tolerance;

        for (var x = 5f; x < 1920; x += 10)
        {
            for (var y = 5f; y < 1080; y += 10)
            {
                var at = new Vector2(x, y) * scale.Value + offset;
                var texel = texelsPerUv ? at * new Vector2(width, height) : (at - atlasCorner) * new Vector2(1, -1) + new Vector2(0, height);
                if (texel.X < 0 || texel.Y < 0 || texel.X > width || texel.Y > height || !CanShow(width, height, shows, texel))
                {
                    continue;
                }

                var inside = 0;
                for (var q = 0; q < list.QuadCount; q++)
                {
                    var (min, max) = (quads[q * 4].Position, quads[q * 4 + 2].Position);
                    // A point on an edge that two quads share belongs to the one above or to the right, as a pixel would.
                    inside += IsPiece(quads, q) && x >= min.X && x < max.X && y >= min.Y && y < max.Y ? 1 : 0;
                }

                Assert.True(inside == 1, $"{inside} quads at {x},{y}");
            }
        }

        return covered;
    }

    private static float Area(ReadOnlySpan<InterfaceVertex> quads, int q) =>
        (quads[q * 4 + 2].Position.X - quads[q * 4].Position.X) * (quads[q * 4 + 2].Position.Y - quads[q * 4].Position.Y);

    /// <summary>Whether any of the four texels around a point, in texels from the bottom left, is not clear.</summary>
    private static bool CanShow(int width, int height, Func<int, int, bool> shows, Vector2 texel)
    {
        var (x, y) = ((int)MathF.Floor(texel.X - 0.5f), (int)MathF.Floor(texel.Y - 0.5f));
        for (var dy = 0; dy <= 1; dy++)
        {
            for (var dx = 0; dx <= 1; dx++)
            {
                if (shows(Math.Clamp(x + dx, 0, width - 1), Math.Clamp(y + dy, 0, height - 1)))
                {
                    return true;
                }
            }
        }

        return false;
    }
}
