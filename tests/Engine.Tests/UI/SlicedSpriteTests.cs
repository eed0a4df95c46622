/*
 * Checks that a sliced sprite stretched over the screen saves fill without changing the picture. A
 * painted texture with a border of one texel is drawn through Cover, and the quads are then
 * examined on a grid of points. Covering finds the quad under a point and its texture position;
 * where there is none, CanShow must confirm that the texture is clear there. The summed Area shows
 * whether clear parts were really left out.
 */
namespace Palisade.Engine.Tests;

public sealed class SlicedSpriteTests : InterfaceTest
{
    [Theory]
    [InlineData("ring")]
    [InlineData("one texel")]
    [InlineData("opaque")]
    public void A_stretched_middle_leaves_out_only_what_is_clear_and_maps_the_rest_as_one_picture(string shape)
    {
        const int Width = 128;
        const int Height = 72;
        // The ring is clear up to 0.75 of the way from the centre to the edges. The single texel
        // comes from a window of 0.01 * 128 = 1.28 by 0.015 * 72 = 1.08 texels.
        var texture = Texture.Paint(Width, Height, uv => shape switch
        {
            "ring" => Color.White.WithAlpha(Scalar.InverseLerp(0.75f, 1f, ((uv - new Vector2(0.5f)) * 2).Length())),
            "one texel" => Color.White.WithAlpha(uv.X is > 0.5f and < 0.51f && uv.Y is > 0.5f and < 0.515f ? 1 : 0),
            _ => Color.White,
        });
        Cover(Canvas).Sprite = Sprite.FromTexture(texture, border: 1);
        Step();
        var list = new DrawList();
        Interface.PaintScreen(list);

        var quads = list.Vertices;
        var covered = 0f;
        for (var q = 0; q < list.QuadCount; q++)
        {
            covered += Area(quads.Slice(q * 4, 4));
        }

        // Each point that a smooth sample could colour lies in one quad, and there its texture point is the plain stretch's.
        for (var x = 5f; x < 1920; x += 10)
        {
            for (var y = 5f; y < 1080; y += 10)
            {
                // The one-pixel border maps one to one, and the 1918 by 1078 pixels inside it
                // share 126 by 70 texels. At x = 5 that gives 1 + 4 / 1918 * 126, about 1.26
                // texels.
                var expected = new Vector2(1 + (x - 1) / 1918 * (Width - 2), 1 + (y - 1) / 1078 * (Height - 2));
                var seen = Covering(quads, list.QuadCount, new Vector2(x, y));
                if (seen is { } uv)
                {
                    Assert.Equal(expected.X, uv.X * Width, 0.01f);
                    Assert.Equal(expected.Y, uv.Y * Height, 0.01f);
                }
                else
                {
                    Assert.False(CanShow(texture, expected), $"{shape}: nothing painted at {x},{y}");
                }
            }
        }

        // An opaque texture must fill the screen to within one square pixel of rounding. The other
        // shapes must leave more than a fifth of it unpainted.
        Assert.True(shape == "opaque" ? covered >= 1920 * 1080 - 1 : covered < 1920 * 1080 * 0.8f, $"{shape}: {covered}");
    }

    /// <summary>
    /// Four vertices make a quad, with vertices 0 and 2 at opposite corners.
    /// </summary>
    private static float Area(ReadOnlySpan<InterfaceVertex> quad) =>
        (quad[2].Position.X - quad[0].Position.X) * (quad[2].Position.Y - quad[0].Position.Y);

    private static Vector2? Covering(ReadOnlySpan<InterfaceVertex> quads, int count, Vector2 point)
    {
        Vector2? found = null;
        for (var q = 0; q < count; q++)
        {
            var (min, max) = (quads[q * 4].Position, quads[q * 4 + 2].Position);
            if (point.X > min.X && point.X < max.X && point.Y > min.Y && point.Y < max.Y)
            {
                // A second quad over the same point would blend it twice, so overlap fails here.
                // Edges belong to neither quad, which lets neighbours touch.
                Assert.Null(found);
                var fraction = (point - new Vector2(min.X, min.Y)) / (new Vector2(max.X, max.Y) - new Vector2(min.X, min.Y));
                found = Vector2.Lerp(quads[q * 4].Uv, quads[q * 4 + 2].Uv, fraction);
            }
        }

        return found;
    }

    /// <summary>Whether any of the four texels around a point in texels is not clear.</summary>
    private static bool CanShow(Texture texture, Vector2 texel)
    {
        // Texel centres lie at halves, hence the shift. At 10.2 a smooth sample mixes texels 9 and
        // 10, since floor(9.7) is 9. Clamping repeats the outermost texels at the border.
        var (x, y) = ((int)MathF.Floor(texel.X - 0.5f), (int)MathF.Floor(texel.Y - 0.5f));
        for (var dy = 0; dy <= 1; dy++)
        {
            for (var dx = 0; dx <= 1; dx++)
            {
                if (texture.GetPixel(Math.Clamp(x + dx, 0, texture.Width - 1), Math.Clamp(y + dy, 0, texture.Height - 1)).A > 0)
                {
                    return true;
                }
            }
        }

        return false;
    }
}
