namespace Palisade.Game.Combat;

/// <summary>How a weapon's trigger behaves; picks its <see cref="Weapon"/> subclass.</summary>
public enum WeaponType
{
    SINGLE,
    AUTOMATIC,
    ANIMATED_BULLET,
    CHARGED,
    COUNT,
}
