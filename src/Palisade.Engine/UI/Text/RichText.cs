/*
 * Turns tagged text into a flat list of symbols, each carrying the size and colour in force where
 * it stands. Parse walks the characters once and offers every closed bracket pair to TryApply,
 * which either changes a style stack, adds a symbol, or refuses the tag so that it is read as
 * plain text. The stacks and base size are reset for each Parse, so one instance can serve many
 * texts, but only one at a time.
 */
using System.Globalization;

namespace Palisade.Engine.UI;

/// <summary>
/// Reads the tags <c>color=#RRGGBB[AA]</c>, <c>size=40</c> (or <c>+4</c>, <c>-10</c>, <c>80%</c>), their closing forms, <c>br</c>,
/// and <c>sprite index=0 tint=1</c> or <c>sprite name=lock</c>. Anything else in angle brackets is ordinary text.
/// </summary>
internal sealed class RichText
{
    private readonly Stack<Color> colors = new();
    private readonly Stack<float> sizes = new();
    private float baseSize;

    private Color? CurrentColor => colors.Count > 0 ? colors.Peek() : null;

    private float CurrentSize => sizes.Count > 0 ? sizes.Peek() : baseSize;

    public void Parse(ReadOnlySpan<char> text, float fontSize, IReadOnlyList<Sprite> sprites, List<TextSymbol> symbols)
    {
        symbols.Clear();
        colors.Clear();
        sizes.Clear();
        baseSize = fontSize;
        for (var i = 0; i < text.Length; i++)
        {
            // Counts from '<' to '>': for "<br>" it is 3, so the slice holds "br" and i moves onto
            // '>', which the loop then steps past. An unclosed '<' gives -1 and is kept as text.
            var length = text[i] == '<' ? text[i..].IndexOf('>') : -1;
            if (length > 0 && TryApply(text.Slice(i + 1, length - 1), sprites, symbols))
            {
                i += length;
            }
            else if (text[i] != '\r')
            {
                symbols.Add(new TextSymbol(text[i], CurrentSize, CurrentColor));
            }
        }
    }

    private static ReadOnlySpan<char> Attribute(ReadOnlySpan<char> tag, string name)
    {
        var start = tag.IndexOf(name);
        var rest = start < 0 ? [] : tag[(start + name.Length)..];
        return rest.Contains(' ') ? rest[..rest.IndexOf(' ')] : rest;
    }

    private bool TryApply(ReadOnlySpan<char> tag, IReadOnlyList<Sprite> sprites, List<TextSymbol> symbols)
    {
        switch (tag)
        {
            case "/color":
                // Popping an empty stack does nothing, so a stray closing tag vanishes without
                // changing the style.
                colors.TryPop(out _);
                return true;
            case "/size":
                sizes.TryPop(out _);
                return true;
            case "br":
                symbols.Add(new TextSymbol('\n', CurrentSize, CurrentColor));
                return true;
            default:
                return (tag.StartsWith("color=#") && TryPushColor(Attribute(tag, "=")))
                    || (tag.StartsWith("size=") && TryPushSize(Attribute(tag, "=")))
                    || (tag.StartsWith("sprite ") && TryAddSprite(tag, sprites, symbols));
        }
    }

    private bool TryPushColor(ReadOnlySpan<char> hex)
    {
        if (!Color.TryParse(hex, out var color))
        {
            return false;
        }

        colors.Push(color);
        return true;
    }

    private bool TryPushSize(ReadOnlySpan<char> size)
    {
        if (!float.TryParse(size.TrimEnd('%'), NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
        {
            return false;
        }

        // With a base size of 36, "80%" gives 28.8, "+4" gives 40 and "-10" gives 26. Relative
        // sizes go by the base, not the enclosing tag, so nesting does not compound. An empty
        // value has already failed to parse, so both ends can be indexed.
        var value = size[^1] == '%' ? baseSize * number / 100 : size[0] is '+' or '-' ? baseSize + number : number;
        sizes.Push(MathF.Max(1, value));
        return true;
    }

    private bool TryAddSprite(ReadOnlySpan<char> tag, IReadOnlyList<Sprite> sprites, List<TextSymbol> symbols)
    {
        Sprite sprite;
        // A valid index wins over a name; a bad one falls back to the name, and with neither the
        // tag stays visible as text.
        if (int.TryParse(Attribute(tag, "index="), out var index) && index >= 0 && index < sprites.Count)
        {
            sprite = sprites[index];
        }
        else if (Attribute(tag, "name=") is { IsEmpty: false } name)
        {
            sprite = Catalog.Get<Sprite>($"icon/{name}");
        }
        else
        {
            return false;
        }

        // The current colour is null outside colour tags, which leaves a tinted sprite to the
        // colour given when painting.
        var color = Attribute(tag, "tint=") is "1" ? CurrentColor : Color.White;
        symbols.Add(new TextSymbol('\0', CurrentSize, color, sprite));
        return true;
    }
}
