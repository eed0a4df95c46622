namespace Palisade.Engine.Particles;

/// <summary>A range from which each particle draws its own value. Written as one number or as <c>(min, max)</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public static Spread operator *(Spread spread, float factor) => new(spread.Min * factor, spread.Max * factor);

    public float Pick(SeededRandom random) => Min + (Max - Min) * random.Value;
}
