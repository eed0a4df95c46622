namespace Palisade.Game.Economy;

/// <summary>How much of an armory slot a weapon's icon fills.</summary>
public enum WeaponIconType
{
    HANDGUN,
    SMALL,
    DEFAULT,
    LONG,
}
