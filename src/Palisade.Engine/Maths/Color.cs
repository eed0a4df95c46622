/*
 * Holds a colour as four floats and converts it to and from packed integers, hex text and vectors.
 * Text enters through TryParse, which hands its bits to Hex, and leaves through ToHex. The
 * constructor and the product do not clamp, while Shade and ToByte do.
 */
namespace Palisade.Engine.Maths;

/// <summary>An sRGB colour with straight alpha, each channel in 0..1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA"; the hash is optional.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        // Set before the checks, so a failed parse yields transparent black.
        color = default;
        if (text.Length is not (6 or 8) || !uint.TryParse(text, System.Globalization.NumberStyles.HexNumber, null, out uint bits))
        {
            return false;
        }

        // With eight digits alpha is the lowest byte: FF000080 becomes Hex(0xFF0000, 128 / 255f).
        color = text.Length == 6 ? Hex(bits) : Hex(bits >> 8, (bits & 0xFF) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t)
    {
        // Channels mix without weighting by alpha; t beyond 0..1 gives an end colour.
        var mix = Vector4.Lerp(from.ToVector4(), to.ToVector4(), Scalar.Clamp01(t));
        return new Color(mix.X, mix.Y, mix.Z, mix.W);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public readonly Color WithAlpha(float alpha) => new(R, G, B, alpha);

    /// <summary>Darker under 1, lighter over it; alpha stays.</summary>
    public readonly Color Shade(float factor) =>
        new(Scalar.Clamp01(R * factor), Scalar.Clamp01(G * factor), Scalar.Clamp01(B * factor), A);

    /// <summary>Six upper-case hex digits, RRGGBB.</summary>
    public readonly string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    public readonly Vector3 ToVector3() => new(R, G, B);

    public readonly Vector4 ToVector4() => new(R, G, B, A);

    /// <summary>
    /// Clamping keeps the cast within a byte; 0.5 gives 127.5, which rounds to the even 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)MathF.Round(Scalar.Clamp01(channel) * 255);
}
