/*
 * Holds bus names for the player's movement and hands.
 */
namespace Palisade.Game.Core;

/// <summary>The player's body.</summary>
public static class CharacterEvents
{
    /// <summary>
    /// The text differs from the constant's name, and the bus matches the text.
    /// </summary>
    public const string CHARACTER_MOVED = "CHARACTER_SPEED_CHANGED";
    public const string CHARACTER_ROTATED = "CHARACTER_ROTATED";
    public const string SHOW_HANDS = "SHOW_HANDS";
    public const string HIDE_HANDS = "HIDE_HANDS";
}
