namespace Palisade.Engine.UI;

/// <summary>Everything but the words and the room that decides where the symbols of a text go.</summary>
internal readonly record struct TextStyle(Font Font, float Size, TextAlignment Alignment, IReadOnlyList<Sprite> Sprites)
{
    public bool Wraps { get; init; }

    public bool IsUppercase { get; init; }

    /// <summary>Extra room after each symbol, as a fraction of the size.</summary>
    public float Tracking { get; init; }

    /// <summary>How far the text may be scaled down to fit its room; 1 never shrinks it.</summary>
    public float SmallestScale { get; init; } = 1;
}
