namespace Palisade.Engine.Graphics;

/// <summary>A picture of sRGB pixels with straight alpha, four bytes each. Row 0 and v = 0 are the bottom.</summary>
public class Texture
{
    public Texture(int width, int height, byte[]? pixels = null)
        : this(pixels ?? new byte[width * height * 4], width, height)
    {
        if (Pixels.Length != width * height * 4)
        {
            throw new ArgumentException($"A {width}x{height} texture needs {width * height * 4} bytes.", nameof(pixels));
        }
    }

    private protected Texture(byte[] pixels, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    public static Texture White { get; } = new(1, 1, [255, 255, 255, 255]);

    public int Width { get; private protected set; }

    public int Height { get; private protected set; }

    public byte[] Pixels { get; }

    /// <summary>Whether it tiles outside 0..1; otherwise its edge pixels go on.</summary>
    public bool Repeat { get; init; }

    /// <summary>Whether smaller copies are kept, for a picture that is drawn at under half its size.</summary>
    public bool Mipmaps { get; set; }

    /// <summary>Changes whenever the picture has to be sent to the graphics device again.</summary>
    public int Version { get; private set; }

    /// <summary>Makes a texture by asking for the colour at the centre of each pixel, given as 0..1 each way.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> colorAt)
    {
        var texture = new Texture(width, height);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                texture.SetPixel(x, y, colorAt(new Vector2((x + 0.5f) / width, (y + 0.5f) / height)));
            }
        }

        return texture;
    }

    public Color GetPixel(int x, int y)
    {
        int at = (y * Width + x) * 4;
        return new Color(Pixels[at] / 255f, Pixels[at + 1] / 255f, Pixels[at + 2] / 255f, Pixels[at + 3] / 255f);
    }

    public void SetPixel(int x, int y, Color color)
    {
        BitConverter.TryWriteBytes(Pixels.AsSpan((y * Width + x) * 4), PackedColor.From(color));
        Version++;
    }

    /// <summary>Call after writing to <see cref="Pixels"/> directly.</summary>
    public void MarkChanged() => Version++;
}
