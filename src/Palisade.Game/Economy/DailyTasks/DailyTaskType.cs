/*
 * Labels a task's kind; what it counts follows selectedEventIndex instead.
 */
namespace Palisade.Game.Economy;

public enum DailyTaskType
{
    KILL,
    WAVE,
    WATCH_REWARDED,
    FIRE_BULLET,
    PURCHASE_WEAPON,
    START_A_WAVE,
    COUNT,
}
