namespace Palisade.Game.Combat;

/// <summary>Fires once for each press of the fire button.</summary>
public class SingleShotWeapon(WeaponInfo data) : Weapon(data)
{
    public override bool CanFire => base.CanFire && !Firing;
}
