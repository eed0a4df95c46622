namespace Palisade.Content.Models;

/// <summary>The finish of a surface. A colour, or a number such as 0xC0392B, is a matt paint.</summary>
public readonly record struct Paint(Color Color, float Gloss = 0, float Glow = 0)
{
    public static implicit operator Paint(Color color) => new(color);

    public static implicit operator Paint(uint rgb) => new(Color.Hex(rgb));

    public static Paint Metal(uint rgb, float gloss = 0.6f) => new(Color.Hex(rgb), gloss);

    public static Paint Light(uint rgb, float glow = 1) => new(Color.Hex(rgb), Glow: glow);

    public Paint Shade(float factor) => this with { Color = Color.Shade(factor) };

    public Paint Mix(Paint other, float share) => this with { Color = Color.Lerp(Color, other.Color, share) };
}
