/*
 * Holds the names under which achievement progress passes over the event bus. The ten counters
 * come first, and EventManager's typed methods raise them with two ints; the status events after
 * them have payloads of their own. The bus matches by the text, so two constants with equal values
 * would share listeners.
 */
namespace Palisade.Game.Core;

/// <summary>Achievement counters (previous, new) and levels. A track picks its counter by position, so the order matters.</summary>
public static class AchievementEvents
{
    public const string ON_MAX_KILL_COUNT_INCREASE = "ON_MAX_KILL_COUNT_INCREASE";
    public const string ON_MAX_REACHED_WAVE_INCREASE = "ON_MAX_REACHED_WAVE_INCREASE";
    public const string ON_TOTAL_EARNED_MONEY_AMOUNT_INCREASE = "ON_TOTAL_EARNED_MONEY_AMOUNT_INCREASE";
    public const string ON_TOTAL_SPENT_MONEY_AMOUNT_INCREASE = "ON_TOTAL_SPENT_MONEY_AMOUNT_INCREASE";
    /// <summary>
    /// EventManager raises this through NotifyMaxMoneyEarnIncreaseEvent, whose name says money
    /// instead of chip.
    /// </summary>
    public const string ON_MAX_CHIP_EARN_INCREASE = "ON_MAX_CHIP_EARN_INCREASE";
    public const string ON_MAX_MONEY_HELD_AT_ONCE_INCREASE = "ON_MAX_MONEY_HELD_AT_ONCE_INCREASE";
    public const string ON_WEAPON_BUY_COUNT_INCREASE = "ON_WEAPON_BUY_COUNT_INCREASE";
    public const string ON_TURRET_BUY_COUNT_INCREASE = "ON_TURRET_BUY_COUNT_INCREASE";
    public const string ON_TURRET_UPGRADE_COUNT_INCREASE = "ON_TURRET_UPGRADE_COUNT_INCREASE";
    public const string ON_TURRET_SELL_COUNT_INCREASE = "ON_TURRET_SELL_COUNT_INCREASE";
    public const string ON_ACHIEVEMENT_STATUS_CHANGED = "ON_ACHIEVEMENT_STATUS_CHANGED";
    public const string ON_ACHIEVEMENT_UNLOCKED = "ON_ACHIEVEMENT_UNLOCKED";
    public const string ON_ACHIEVEMENT_COMPLETED = "ON_ACHIEVEMENT_COMPLETED";
}
