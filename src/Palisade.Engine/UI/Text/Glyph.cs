namespace Palisade.Engine.UI;

/// <summary>One character of a font. Lengths are fractions of the font size.</summary>
internal sealed class Glyph(int index, float advance)
{
    public int Index { get; } = index;

    public float Advance { get; } = advance;

    /// <summary>Its quad, measured from the pen on the baseline, and its atlas texels; none until it is first drawn.</summary>
    public (Rect Area, Rect Texels)? Image { get; set; }
}
