namespace Palisade.Game.Combat;

/// <summary>Fires for as long as the fire button is held.</summary>
public class AutomaticWeapon(WeaponInfo data) : Weapon(data);
