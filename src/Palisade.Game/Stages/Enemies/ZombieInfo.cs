namespace Palisade.Game.Stages;

/// <summary>The authored numbers and looks of one <see cref="ZombieType"/>.</summary>
public sealed class ZombieInfo : MobInfoBase
{
    public ZombieType zombieType;

    /// <summary>The first of the zombie's models that this type may wear.</summary>
    public int minZombieModelIntervalIndex;

    /// <summary>One past the last model that this type may wear.</summary>
    public int maxZombieModelIntervalIndex = 1;

    public bool isRunning;
}
