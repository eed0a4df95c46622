namespace Palisade.Game.Stages;

/// <summary>The authored numbers of a boss. Unlike a zombie's they do not grow with the stage.</summary>
public sealed class BossInfo : MobInfoBase
{
    /// <summary>The share of <see cref="MobInfoBase.damage"/> that each attack deals; the keys are 0 to n - 1.</summary>
    public required Dictionary<int, float> attackTypeToDamageMultiplierMap;
}
