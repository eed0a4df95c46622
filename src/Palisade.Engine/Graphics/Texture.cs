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
        this.pixels = pixels;
    }

    public static Texture White { get; } = new(1, 1, [255, 255, 255, 255]);

    public int Width { get; private protected set; }

    public int Height { get; private protected set; }

    /// <summary>The picture itself; of a <see cref="Pack"/>ed texture, unfolded when it is read.</summary>
    public byte[] Pixels => Volatile.Read(ref pixels) ?? Unfold();

    /// <summary>Whether the pixels are kept deflated between reads; see <see cref="Pack"/>.</summary>
    public bool IsPacked => packed is not null;

    /// <summary>Whether it tiles outside 0..1; otherwise its edge pixels go on.</summary>
    public bool Repeat { get; init; }

    /// <summary>Whether smaller copies are kept, for a picture that is drawn at under half its size.</summary>
    public bool Mipmaps { get; set; }

    /// <summary>Changes whenever the picture has to be sent to the graphics device again.</summary>
    public int Version { get; private set; }

    private readonly Lock unfolding = new();
    private byte[]? pixels;
    private byte[]? packed;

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

        texture.Pack();
        return texture;
    }

    /// <summary>A <see cref="Pack"/>ed texture of pixels made elsewhere, which it keeps only deflated.</summary>
    public static Texture Packed(int width, int height, ReadOnlySpan<byte> pixels)
    {
        if (pixels.Length != width * height * 4)
        {
            throw new ArgumentException($"A {width}x{height} texture needs {width * height * 4} bytes.", nameof(pixels));
        }

        var texture = new Texture([], width, height);
        texture.packed = Deflated.Pack(pixels);
        texture.pixels = null;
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
        MarkChanged();
    }

    /// <summary>Call after writing to <see cref="Pixels"/> directly; a packed texture is then kept unfolded.</summary>
    public void MarkChanged()
    {
        packed = null;
        Version++;
    }

    /// <summary>
    /// Keeps the pixels deflated, for a finished picture that is read only to be sent to the device: reading unfolds them
    /// again, and <see cref="Fold"/> lets the unfolded copy go once the reader is done. Safe on any thread.
    /// </summary>
    /// <remarks>Icons and painted pictures would otherwise be kept twice, here and on the device.</remarks>
    public void Pack()
    {
        lock (unfolding)
        {
            if (packed is null && pixels is { Length: > 0 } whole)
            {
                packed = Deflated.Pack(whole);
                Volatile.Write(ref pixels, null);
            }
        }
    }

    /// <summary>Lets the unfolded pixels of a <see cref="IsPacked"/> texture go; the next read unfolds them anew.</summary>
    public void Fold()
    {
        lock (unfolding)
        {
            if (packed is not null)
            {
                Volatile.Write(ref pixels, null);
            }
        }
    }

    private byte[] Unfold()
    {
        lock (unfolding)
        {
            if (pixels is null)
            {
                var whole = new byte[Width * Height * 4];
                Deflated.Unpack(packed!, whole);
                Volatile.Write(ref pixels, whole);
            }

            return pixels;
        }
    }
}
