namespace Palisade.Game.Combat;

/// <summary>The fire mode that a sight asks for; indexes the gun's fire modes.</summary>
public enum WeaponAimAttachmentClass
{
    GENERIC,
    AR_SCOPE,
    FULL_SCOPE,
    COUNT,
}
