namespace Palisade.Engine.Particles;

/// <summary>Colours along 0..1, blended between stops that are given in order.</summary>
public sealed class Gradient(params (float At, Color Color)[] stops)
{
    public static implicit operator Gradient(Color color) => new((0, color));

    /// <summary>A colour that holds until a point and then fades out.</summary>
    public static Gradient Fade(Color color, float from = 0) => new((from, color), (1, color.WithAlpha(0)));

    /// <summary>A colour that fades in until a point and then out again.</summary>
    public static Gradient Swell(Color color, float peak = 0.15f) =>
        new((0, color.WithAlpha(0)), (peak, color), (1, color.WithAlpha(0)));

    public Color Evaluate(float t)
    {
        if (t <= stops[0].At)
        {
            return stops[0].Color;
        }

        for (int i = 1; i < stops.Length; i++)
        {
            if (t < stops[i].At)
            {
                return Color.Lerp(stops[i - 1].Color, stops[i].Color, Scalar.InverseLerp(stops[i - 1].At, stops[i].At, t));
            }
        }

        return stops[^1].Color;
    }
}
