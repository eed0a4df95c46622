using System.Globalization;

namespace Palisade.Engine.UI;

/// <summary>
/// The texts of whole numbers, each made once: damage numbers, ammunition and counters show the same few again and again,
/// and a text made for every change would be garbage in every frame of a fight.
/// </summary>
public static class NumberText
{
    private const int CachedCount = 10_001;

    private const int MostCachedFractions = 4096;

    private static readonly string?[] Texts = new string?[CachedCount];
    private static readonly Dictionary<(int, int), string> Fractions = [];

    /// <summary>The number in invariant digits; small ones always give the same string.</summary>
    public static string Of(int value) =>
        (uint)value < CachedCount ? Texts[value] ??= Format(value) : Format(value);

    /// <summary>"3/30", as rounds in a magazine or progress to a goal are shown; the pairs seen most are kept.</summary>
    public static string Fraction(int value, int total)
    {
        lock (Fractions)
        {
            if (!Fractions.TryGetValue((value, total), out string? text))
            {
                text = string.Create(CultureInfo.InvariantCulture, $"{value}/{total}");
                if (Fractions.Count < MostCachedFractions)
                {
                    Fractions[(value, total)] = text;
                }
            }

            return text;
        }
    }

    private static string Format(int value) => value.ToString(CultureInfo.InvariantCulture);
}
