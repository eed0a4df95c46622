namespace Palisade.Game.Combat;

/// <summary>The kind of sight a weapon is built around; indexes the gun's fire modes.</summary>
public enum WeaponClass
{
    GENERIC,
    AR_SCOPED,
    FULL_SCOPED,
    COUNT,
}
