namespace Palisade.Game.Combat;

/// <summary>The armory's weapon classes. COUNT marks a bonus-mode weapon, which is not sold.</summary>
public enum WeaponClassGroup
{
    HANDGUN,
    SHOTGUN,
    SMG,
    ASSAULT_RIFLE,
    SNIPER_RIFLE,
    MG,
    GL,
    RPG,
    MINIGUN,
    COUNT,
}
