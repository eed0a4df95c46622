namespace Palisade.Game.Core;

/// <summary>What daily tasks count. A task picks its event by position, so the order matters.</summary>
public static class DailyTaskEvents
{
    public const string ON_KILL_MADE = "ON_KILL_MADE";
    public const string ON_WAVE_CLEARED = "ON_WAVE_CLEARED";
    public const string ON_REWARDED_AD_WATCHED = "ON_REWARDED_AD_WATCHED";
    public const string ON_WEAPON_CHANGED = "ON_WEAPON_CHANGED";
    public const string ON_BULLET_FIRED = "ON_BULLET_FIRED";
    public const string ON_WAVE_STARTED = "ON_WAVE_STARTED";
    public const string ON_WEAPON_PURCHASED = "ON_WEAPON_PURCHASED";
    public const string ON_DAILY_TASK_UNLOCKED = "ON_DAILYTASK_UNLOCKED";
    public const string ON_DAILY_TASK_COMPLETED = "ON_DAILYTASK_COMPLETED";
}
