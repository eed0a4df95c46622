/*
 * Loads fonts by name and gives text layout its measures and text painting its glyph images.
 * Loaded keeps one Font per name, and each Font keeps its own caches. A character first becomes a
 * Glyph with its index and advance; ImageOf later traces the outline into a Field and places that
 * in the FieldAtlas. Prepare can run the tracing early, leaving only the atlas step for the first
 * drawing.
 */
using System.Collections.Concurrent;
using StbTrueTypeSharp;

namespace Palisade.Engine.UI;

/// <summary>A TrueType font from the data's fonts folder. Glyphs are baked as distance fields when they are first drawn.</summary>
public sealed unsafe class Font
{
    /// <summary>The font size, in atlas texels, at which glyphs are baked.</summary>
    internal const float BakedSize = 64;

    /// <summary>
    /// The field value on the outline itself; greater values lie inside the glyph, smaller ones
    /// outside.
    /// </summary>
    private const byte OnOutline = 128;

    private static readonly Dictionary<string, Font> Loaded = [];

    private readonly StbTrueType.stbtt_fontinfo info;
    /// <summary>
    /// Turns font units into fractions of the font size: with 1000 units to the em, an advance of
    /// 500 becomes 0.5.
    /// </summary>
    private readonly float sizePerUnit;
    private readonly Dictionary<char, Glyph> glyphs = [];
    private readonly Dictionary<(int, int), float> kerning = [];
    /// <summary>
    /// Concurrent because Prepare may fill it from another thread while drawing reads it; null
    /// records a glyph without an outline.
    /// </summary>
    private readonly ConcurrentDictionary<int, Field?> fields = [];

    private Font(string path)
    {
        info = StbTrueType.CreateFont(File.ReadAllBytes(path), 0)
            ?? throw new InvalidDataException($"{path} is not a TrueType font.");
        sizePerUnit = StbTrueType.stbtt_ScaleForMappingEmToPixels(info, 1);
        int left, bottom, right, top;
        StbTrueType.stbtt_GetCodepointBox(info, 'H', &left, &bottom, &right, &top);
        CapHeight = top * sizePerUnit;
    }

    public static Font Default => Load("BarlowCondensed-SemiBold");

    /// <summary>The height of a capital, as a fraction of the font size.</summary>
    public float CapHeight { get; }

    public static Font Load(string name)
    {
        if (!Loaded.TryGetValue(name, out var font))
        {
            Loaded[name] = font = new Font(Path.Combine(AssetStore.Root, "fonts", name + ".ttf"));
        }

        return font;
    }

    /// <summary>
    /// Index 0 is TrueType's glyph for characters that the font lacks.
    /// </summary>
    public bool Has(char character) => GlyphOf(character).Index != 0;

    /// <summary>Works out the shapes of the printable ASCII characters ahead of their first showing. Safe on any thread.</summary>
    public void Prepare()
    {
        for (var character = '!'; character <= '~'; character++)
        {
            fields.GetOrAdd(StbTrueType.stbtt_FindGlyphIndex(info, character), Trace);
        }
    }

    internal Glyph GlyphOf(char character)
    {
        if (!glyphs.TryGetValue(character, out var glyph))
        {
            var index = StbTrueType.stbtt_FindGlyphIndex(info, character);
            int advance, bearing;
            StbTrueType.stbtt_GetGlyphHMetrics(info, index, &advance, &bearing);
            glyphs[character] = glyph = new Glyph(index, advance * sizePerUnit);
        }

        return glyph;
    }

    internal float Kerning(Glyph left, Glyph right)
    {
        if (!kerning.TryGetValue((left.Index, right.Index), out var amount))
        {
            amount = StbTrueType.stbtt_GetGlyphKernAdvance(info, left.Index, right.Index) * sizePerUnit;
            kerning[(left.Index, right.Index)] = amount;
        }

        return amount;
    }

    /// <summary>
    /// An empty glyph stores default rectangles rather than null, so it is not baked again.
    /// </summary>
    internal (Rect Area, Rect Texels) ImageOf(Glyph glyph) => glyph.Image ??= Bake(glyph.Index);

    private (Rect Area, Rect Texels) Bake(int index) =>
        fields.GetOrAdd(index, Trace) is { } shape ? (shape.Area, FieldAtlas.Add(shape.Width, shape.Height, shape.Pixels)) : default;

    private Field? Trace(int index)
    {
        // Values fall from 128 on the outline to 0 at Spread texels outside it.
        const float stepPerTexel = (float)OnOutline / FieldAtlas.Spread;
        int width, height, left, top;
        var distances = StbTrueType.stbtt_GetGlyphSDF(
            info, sizePerUnit * BakedSize, index, FieldAtlas.Spread, OnOutline, stepPerTexel, &width, &height, &left, &top);
        if (distances is null)
        {
            return null;
        }

        var pixels = new byte[width * height * 4];
        Array.Fill(pixels, byte.MaxValue);
        for (var texel = 0; texel < width * height; texel++)
        {
            pixels[texel * 4 + 3] = distances[texel];
        }

        StbTrueType.stbtt_FreeSDF(distances, null);
        // The tracer's top counts downwards from the baseline, so it is negated: top -50 and
        // height 60 span -10 to 50 texels, or about -0.16 to 0.78 of the font size.
        var area = Rect.FromCorners(new Vector2(left, -top - height) / BakedSize, new Vector2(left + width, -top) / BakedSize);
        return new Field(area, width, height, pixels);
    }

    private sealed record Field(Rect Area, int Width, int Height, byte[] Pixels);
}
