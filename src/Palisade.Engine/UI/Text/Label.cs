using System.Globalization;

namespace Palisade.Engine.UI;

/// <summary>Text on a canvas, with the tags that <see cref="RichText"/> reads.</summary>
public sealed class Label : Graphic
{
    private const float SmallestScale = 0.55f;

    /// <summary>Two numbers of eleven characters and the stroke between them.</summary>
    private const int MostDigits = 23;

    private readonly TextBlock block = new();

    // Where a number in the plain forms is written for laying out, so that a counter that runs while seen needs no strings.
    private char[]? digits;

    private string text = "";
    private (int Value, int? Total)? number;
    private Func<int, string>? numberFormat;
    private bool isTextStale;

    public string Text
    {
        get
        {
            if (isTextStale)
            {
                text = numberFormat is { } format
                    ? format(number.GetValueOrDefault().Value)
                    : number is (var value, int total) ? NumberText.Fraction(value, total) : NumberText.Of(number.GetValueOrDefault().Value);
                isTextStale = false;
            }

            return text;
        }

        set
        {
            text = value;
            number = null;
            isTextStale = false;
        }
    }

    /// <summary>
    /// Shows a whole number. Its text is made only when the label is next drawn or read, and only if the number changed:
    /// a counter that runs while hidden, or sets the same number each frame, makes no garbage.
    /// </summary>
    public void SetNumber(int value) => SetNumber(value, null);

    /// <summary>Like <see cref="SetNumber(int)"/>, in a form of the caller's, such as a clock; pass a kept or static one.</summary>
    public void SetNumber(int value, Func<int, string>? format)
    {
        if (format != numberFormat)
        {
            (numberFormat, number) = (format, null);
        }

        SetNumber((value, null));
    }

    /// <summary>Shows "3/30", made into text only when it is next drawn or read, as <see cref="SetNumber(int)"/>.</summary>
    public void SetFraction(int value, int total)
    {
        numberFormat = null;
        SetNumber((value, total));
    }

    private void SetNumber((int Value, int? Total) shown)
    {
        if (number != shown)
        {
            number = shown;
            isTextStale = true;
        }
    }

    public Font Font { get; set; } = Font.Default;

    public float FontSize { get; set; } = 32;

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>What <c>&lt;sprite index=N&gt;</c> shows.</summary>
    public IReadOnlyList<Sprite> Sprites { get; set; } = [];

    /// <summary>Breaks lines between words at the element's width.</summary>
    public bool Wrap { get; set; }

    /// <summary>Scales text that is too large for the element down, to a little over half its size at most.</summary>
    public bool ShrinkToFit { get; set; }

    /// <summary>Sizes the element to the text: its height if the text wraps, else its width.</summary>
    public bool SizesElement { get; set; }

    public bool IsUppercase { get; set; }

    /// <summary>Extra room after each letter, as a fraction of the font size.</summary>
    public float Tracking { get; set; }

    public float PreferredWidth => Block.NaturalWidth;

    public float PreferredHeight => Block.NaturalHeight;

    /// <summary>Whether the text reaches beyond the element even after wrapping and shrinking.</summary>
    public bool Overflows => Block.Overflows;

    /// <summary>Where the letters are painted, in screen pixels; at most the element's rectangle across.</summary>
    public Rect ScreenTextRect => TextRect(Block.Size);

    /// <summary>
    /// Whether it shows anything to read, without making the text of a number that has changed since it was last drawn:
    /// a number always shows digits.
    /// </summary>
    internal bool ShowsText => IsPlainNumber || !string.IsNullOrWhiteSpace(Text);

    /// <summary>
    /// Like <see cref="ScreenTextRect"/>, but a number that has changed since it was drawn is taken at the width that it
    /// was drawn with, so that asking where the text lies makes no garbage; the next drawing brings it up to date.
    /// </summary>
    internal Rect ShownTextRect => TextRect(isTextStale && !IsPlainNumber && block.IsLaidOut ? block.Size : Block.Size);

    /// <summary>A number in one of the forms that are written in place, whose text has not been asked for yet.</summary>
    private bool IsPlainNumber => isTextStale && numberFormat is null && number is not null;

    private Rect TextRect(Vector2 laidOut)
    {
        var area = Layout.ScreenRect;
        var local = Layout.Size;
        var scale = local.X > 0 ? area.Width / local.X : 1;
        var size = Vector2.Min(laidOut * scale, area.Size with { Y = float.MaxValue });
        var alignment = new Vector2((int)Alignment % 3, (int)Alignment / 3) / 2;
        var top = area.Max.Y - (area.Height - size.Y) * alignment.Y;
        return new Rect(area.X + (area.Width - size.X) * alignment.X, top - size.Y, size.X, size.Y);
    }

    internal TextBlock Block
    {
        get
        {
            var style = new TextStyle(Font, FontSize, Alignment, Sprites)
            {
                Wraps = Wrap,
                IsUppercase = IsUppercase,
                Tracking = Tracking,
                SmallestScale = ShrinkToFit ? SmallestScale : 1,
            };
            if (IsPlainNumber)
            {
                block.Update(WriteNumber(), style, Layout.Size);
            }
            else
            {
                block.Update(Text, style, Layout.Size);
            }

            return block;
        }
    }

    private ReadOnlySpan<char> WriteNumber()
    {
        var (value, total) = number.GetValueOrDefault();
        digits ??= new char[MostDigits];
        value.TryFormat(digits, out int written, default, CultureInfo.InvariantCulture);
        if (total is int whole)
        {
            digits[written++] = '/';
            whole.TryFormat(digits.AsSpan(written), out int more, default, CultureInfo.InvariantCulture);
            written += more;
        }

        return digits.AsSpan(0, written);
    }

    internal override void FitLayout()
    {
        if (SizesElement && Wrap)
        {
            Layout.SetHeight(PreferredHeight);
        }
        else if (SizesElement)
        {
            Layout.SetWidth(PreferredWidth);
        }
    }

    internal override void Paint(Painter painter, Rect area)
    {
        var text = Block;
        if (HasShadow)
        {
            text.PaintShadow(painter, area, 0.6f * Color.A, grow: 2, blur: 9);
        }

        text.Paint(painter, area, Color, HasShadow);
    }
}
