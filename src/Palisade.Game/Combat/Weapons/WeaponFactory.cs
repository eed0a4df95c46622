namespace Palisade.Game.Combat;

/// <summary>Makes the live weapon that a definition asks for.</summary>
public static class WeaponFactory
{
    public static Weapon? CreateWeapon(WeaponInfo info) => info.weaponType switch
    {
        WeaponType.SINGLE => new SingleShotWeapon(info),
        WeaponType.AUTOMATIC => new AutomaticWeapon(info),
        WeaponType.ANIMATED_BULLET => new AnimatedBulletWeapon(info),
        WeaponType.CHARGED => new ChargedWeapon(info),
        _ => null,
    };
}
