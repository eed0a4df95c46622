namespace Palisade.Game.Stages;

/// <summary>What a decorative zombie on the map is doing.</summary>
public enum StageViewZombieAnimationType
{
    IDLE,
    BITING,
    COUNT,
}
