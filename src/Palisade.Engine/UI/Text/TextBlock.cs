using System.Runtime.InteropServices;

namespace Palisade.Engine.UI;

/// <summary>Rich text broken into lines and fitted to a room. The work is redone only when something has changed.</summary>
internal sealed class TextBlock
{
    private const float LineHeight = 1.15f;
    private const float SpriteHeight = 0.95f;
    private const float ShrinkStep = 0.95f;

    /// <summary>Lines have air above and below their letters, so a room may be this much lower than they are.</summary>
    private const float VerticalSlack = 1.15f;

    private static readonly RichText Parser = new();

    private readonly List<TextSymbol> symbols = [];
    private (TextStyle Style, Vector2 Room) laidOut;

    // A copy of the text last laid out, so that a text made in place, such as a counter's digits, needs no string.
    private char[] laidText = [];
    private int laidLength = -1;
    private Vector2 unscaledSize;
    private float scale = 1;

    /// <summary>The width of the longest line when nothing wraps or shrinks.</summary>
    public float NaturalWidth { get; private set; }

    /// <summary>The height when it wraps but does not shrink.</summary>
    public float NaturalHeight { get; private set; }

    public Vector2 Size => unscaledSize * scale;

    public bool IsLaidOut => laidLength >= 0;

    public bool Overflows => Size.X > laidOut.Room.X + 1 || Size.Y > laidOut.Room.Y * VerticalSlack + 1;

    internal IReadOnlyList<TextSymbol> Symbols => symbols;

    private TextStyle Style => laidOut.Style;

    private Vector2 Alignment => new Vector2((int)Style.Alignment % 3, (int)Style.Alignment / 3) / 2;

    public void Update(ReadOnlySpan<char> text, in TextStyle style, Vector2 room)
    {
        if (laidLength >= 0 && laidOut == (style, room) && text.SequenceEqual(laidText.AsSpan(0, laidLength)))
        {
            return;
        }

        if (laidText.Length < text.Length)
        {
            laidText = new char[Math.Max(text.Length, laidText.Length * 2)];
        }

        text.CopyTo(laidText);
        laidLength = text.Length;
        laidOut = (style, room);
        Parser.Parse(text, style.Size, style.Sprites, symbols);
        scale = 1;
        BreakLines(float.MaxValue);
        NaturalWidth = unscaledSize.X;
        Wrap();
        NaturalHeight = unscaledSize.Y;
        while (Overflows && scale > style.SmallestScale)
        {
            scale = MathF.Max(style.SmallestScale, scale * ShrinkStep);
            Wrap();
        }
    }

    /// <summary>Paints the dark shape that lies under the text: grown and blurred by a number of atlas texels.</summary>
    public void PaintShadow(Painter painter, Rect area, float alpha, float grow, float blur)
    {
        var origin = Origin(area) - new Vector2(0, Style.Size * scale * 0.045f);
        foreach (var symbol in symbols)
        {
            if (symbol.Sprite is null)
            {
                PaintGlyph(painter, origin, symbol, Color.Black.WithAlpha(alpha * (symbol.Color?.A ?? 1)), grow, blur);
            }
        }
    }

    public void Paint(Painter painter, Rect area, Color color, bool spritesHaveShadow)
    {
        var origin = Origin(area);
        foreach (var symbol in symbols)
        {
            var shown = symbol.Color is { } own ? own.WithAlpha(own.A * color.A) : color;
            if (symbol.Sprite is not { } sprite)
            {
                PaintGlyph(painter, origin, symbol, shown, 0, 0);
                continue;
            }

            var size = new Vector2(sprite.Aspect, 1) * (SpriteHeight * symbol.Size * scale);
            var center = origin + symbol.Position * scale + new Vector2(size.X, Style.Font.CapHeight * symbol.Size * scale) / 2;
            sprite.Paint(painter, Rect.Around(center, size), shown, spritesHaveShadow);
        }
    }

    /// <summary>The point on the text's top edge to which its lines are aligned.</summary>
    private Vector2 Origin(Rect area) =>
        new(area.Min.X + area.Width * Alignment.X, area.Max.Y - (area.Height - Size.Y) * Alignment.Y);

    private void PaintGlyph(Painter painter, Vector2 origin, in TextSymbol symbol, Color color, float grow, float blur)
    {
        if (!char.IsWhiteSpace(symbol.Character))
        {
            var (area, texels) = Style.Font.ImageOf(GlyphOf(symbol));
            var (pen, size) = (origin + symbol.Position * scale, symbol.Size * scale);
            painter.Field(Rect.FromCorners(pen + area.Min * size, pen + area.Max * size), texels, color, grow, blur);
        }
    }

    private void Wrap()
    {
        if (Style.Wraps)
        {
            BreakLines(laidOut.Room.X / scale);
        }
    }

    private void BreakLines(float maxWidth)
    {
        unscaledSize = Vector2.Zero;
        for (var start = 0; start < symbols.Count;)
        {
            var end = LineEnd(start, maxWidth);
            PlaceLine(start, end);

            // The space or line break that ended the line is not shown.
            start = end + 1;
        }
    }

    private int LineEnd(int start, float maxWidth)
    {
        var (width, lastSpace) = (0f, -1);
        for (var i = start; i < symbols.Count; i++)
        {
            if (symbols[i].Character == '\n')
            {
                return i;
            }

            lastSpace = symbols[i].Character == ' ' ? i : lastSpace;
            width += Advance(i);
            if (width > maxWidth && lastSpace > start)
            {
                return lastSpace;
            }
        }

        return symbols.Count;
    }

    private void PlaceLine(int start, int end)
    {
        var (width, size) = (0f, symbols[start].Size);
        for (var i = start; i < end; i++)
        {
            width += Advance(i);
            size = MathF.Max(size, symbols[i].Size);
        }

        // Capitals sit in the middle of the line, which is where the eye expects them in a button.
        var pen = new Vector2(-width * Alignment.X, -unscaledSize.Y - size * (LineHeight + Style.Font.CapHeight) / 2);
        var placed = CollectionsMarshal.AsSpan(symbols);
        for (var i = start; i < end; i++)
        {
            placed[i] = placed[i] with { Position = pen };
            pen.X += Advance(i);
        }

        unscaledSize = new Vector2(MathF.Max(unscaledSize.X, width), unscaledSize.Y + size * LineHeight);
    }

    private float Advance(int index)
    {
        var symbol = symbols[index];
        if (symbol.Sprite is { } sprite)
        {
            return (sprite.Aspect * SpriteHeight + 0.1f) * symbol.Size;
        }

        var glyph = GlyphOf(symbol);
        var kerning = index + 1 < symbols.Count ? Style.Font.Kerning(glyph, GlyphOf(symbols[index + 1])) : 0;
        return (glyph.Advance + kerning + Style.Tracking) * symbol.Size;
    }

    private Glyph GlyphOf(in TextSymbol symbol) =>
        Style.Font.GlyphOf(Style.IsUppercase ? char.ToUpperInvariant(symbol.Character) : symbol.Character);
}
