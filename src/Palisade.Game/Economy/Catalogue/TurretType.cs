namespace Palisade.Game.Economy;

/// <summary>The four turret families.</summary>
public enum TurretType
{
    AUTOMATIC_GUN,
    AUTOMATIC_CANNON,
    PROPELLED_GUN,
    ROCKET,
    COUNT,
}
