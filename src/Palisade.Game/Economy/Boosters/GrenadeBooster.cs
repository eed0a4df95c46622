/*
 * Adds a blast radius and damage to a booster preset to GRENADE.
 */
namespace Palisade.Game.Economy;

/// <summary>The hand grenade.</summary>
public sealed class GrenadeBooster : Booster
{
    public float explosionRadius;
    public int damage;

    public GrenadeBooster() => boosterType = BoosterType.GRENADE;
}
