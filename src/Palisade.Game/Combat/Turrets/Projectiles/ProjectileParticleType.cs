namespace Palisade.Game.Combat;

/// <summary>The look of a turret's bolt; there is one pool for each.</summary>
public enum ProjectileParticleType
{
    SMALL_AUTOMATIC_GUN_V1,
    BIG_AUTOMATIC_GUN_V1,
    TANK_CANNON_V1,
    TANK_CANNON_V2,
    GAUSS_V1,
    BLUE_SMALL_PLASMA_V1,
    BLUE_BIG_PLASMA_V1,
    RED_MIDDLE_PLASMA_V1,
    VIOLET_BIG_PLASMA_V1,
    EPC_V1,
    COUNT,
}
