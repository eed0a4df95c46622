/*
 * Supplies the starting values for an enemy's state, as when BossData fills its health from
 * maxHealth on creation and on every reset.
 */
namespace Palisade.Game.Stages;

/// <summary>The authored numbers of one kind of enemy.</summary>
public abstract class MobInfoBase : DataAsset
{
    [Range(1, 1_000_000)] public int maxHealth = 100;
    [Range(1, 20)] public int moveSpeed = 2;
    [Range(0, 1_000_000)] public int killReward;
    [Range(0, 100)] public int damage;
    [Range(0, 1000)] public int headDefence;
    [Range(0, 1000)] public int bodyDefence;
    [Range(0, 1000)] public int legDefence;
    public float zombieHeight = 2.8f;
    public HealthBarColor healthBarColor;
}
