namespace Palisade.Game.Economy;

/// <summary>The lifetime counters that an achievement track can watch. The values index the saved track levels.</summary>
public enum AchievementIdentifier
{
    LEVEL,
    KILL,
    GAINED_MONEY,
    SPENT_MONEY,
    MAX_EARN,
    CURRENT_MONEY,
    WEAPON_BUY,
    TURRET_BUY,
    TURRET_UPGRADE,
    TURRET_SELL,
    COUNT,
}
