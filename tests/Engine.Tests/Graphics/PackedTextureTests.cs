/*
 * Checks that a packed Texture unfolds to the bytes it was made from, and that a later write is
 * not lost. Pixels, SetPixel and GetPixel are used on a packed texture directly, without an
 * unpacking call first.
 */
namespace Palisade.Engine.Tests;

public sealed class PackedTextureTests
{
    private static Color ColorAt(Vector2 uv) => new(uv.X, uv.Y, 0.25f, 1);

    [Fact]
    public void A_painted_texture_is_packed_and_reads_the_same_each_time_it_is_unfolded()
    {
        var texture = Texture.Paint(64, 32, ColorAt);
        byte[] painted = (byte[])texture.Pixels.Clone();

        Assert.True(texture.IsPacked);
        for (int fold = 0; fold < 2; fold++)
        {
            texture.Fold();
            Assert.Equal(painted, texture.Pixels);
        }
    }

    [Fact]
    public void A_texture_packed_from_pixels_made_elsewhere_reads_them_back_and_refuses_a_wrong_length()
    {
        // Four bytes a pixel make 128, and the values wrap past 255: byte 37 is 259 - 256 = 3.
        byte[] pixels = [.. Enumerable.Range(0, 8 * 4 * 4).Select(i => (byte)(i * 7))];

        var texture = Texture.Packed(8, 4, pixels);

        Assert.True(texture.IsPacked);
        Assert.Equal(pixels, texture.Pixels);
        Assert.Throws<ArgumentException>(() => Texture.Packed(8, 4, pixels.AsSpan(1)));
    }

    [Fact]
    public void A_pixel_written_after_packing_outlives_the_fold_that_follows_its_upload()
    {
        var texture = Texture.Paint(16, 16, ColorAt);
        int version = texture.Version;

        texture.SetPixel(3, 5, Color.White);
        texture.Fold();

        Assert.NotEqual(version, texture.Version);
        // Folding back to the packed bytes would lose the write, so the texture must stay
        // unpacked.
        Assert.False(texture.IsPacked);
        Assert.Equal(Color.White, texture.GetPixel(3, 5));
        // The neighbour, sampled at its centre, must keep its painted colour.
        Assert.True(Vector4.Distance(ColorAt(new Vector2(4.5f / 16, 5.5f / 16)).ToVector4(), texture.GetPixel(4, 5).ToVector4()) < 0.003f);
    }
}
