/*
 * Names the moments when a save has loaded or been reset.
 */
namespace Palisade.Game.Core;

/// <summary>The save file.</summary>
public static class SaveEvents
{
    public const string LOADING_SAVE_COMPLETED = "LOADING_SAVE_COMPLETED";
    public const string GAME_RESET = "GAME_RESET";
}
