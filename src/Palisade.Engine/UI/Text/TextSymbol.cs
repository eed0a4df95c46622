namespace Palisade.Engine.UI;

/// <summary>A character or inline sprite of rich text, with the style that the tags before it gave it.</summary>
/// <param name="Character">What is written; nothing for a sprite.</param>
/// <param name="Size">The font size.</param>
/// <param name="Color">None for the label's own.</param>
/// <param name="Sprite">Shown in place of a character.</param>
internal readonly record struct TextSymbol(char Character, float Size, Color? Color, Sprite? Sprite = null)
{
    /// <summary>The pen's place on the baseline, from the top left of the text, once it is laid out.</summary>
    public Vector2 Position { get; init; }
}
