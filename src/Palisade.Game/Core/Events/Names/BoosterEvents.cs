/*
 * Holds the bus names for booster stock, use and effects; ViewReport counts BOOSTER_USE_STARTED to
 * show that a press took effect.
 */
namespace Palisade.Game.Core;

/// <summary>The stock and the use of boosters.</summary>
public static class BoosterEvents
{
    public const string BOOSTER_AMOUNT_CHANGED = "BOOSTER_AMOUNT_CHANGED";
    public const string BOOSTER_USE_STARTED = "BOOSTER_USE_STARTED";
    public const string BOOSTER_USE_ENDED = "BOOSTER_USE_ENDED";
    public const string APPLY_BOOSTER_EFFECT = "APPLY_BOOSTER_EFFECT";
    public const string SHOW_BOOSTER_EFFECT = "SHOW_BOOSTER_EFFECT";
    public const string BOOSTER_USED = "BOOSTER_USED";
}
