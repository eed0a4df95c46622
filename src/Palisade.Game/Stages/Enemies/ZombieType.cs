namespace Palisade.Game.Stages;

/// <summary>The kinds of enemy; the value indexes the spawn manager's enemy numbers.</summary>
public enum ZombieType
{
    WEAKEST,
    WEAK,
    WEAK_RUNNING,
    MODERATE_HELMET,
    MODERATE_ARMOR,
    HARD_ARMOR,
    HARD_ARMOR_RUNNING,
    HELICOPTER_RUNNING,
    SNIPER_WANDERING,
    BOSS,
}
