/*
 * Holds the bus name for a click on a booster button.
 */
namespace Palisade.Game.Core;

/// <summary>The booster buttons.</summary>
public static class BoosterClickEvents
{
    public const string BOOSTER_BUTTON_CLICKED = "BOOSTER_BUTTON_CLICKED";
}
