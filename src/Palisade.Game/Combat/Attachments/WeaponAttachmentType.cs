namespace Palisade.Game.Combat;

/// <summary>The attachment slots of a weapon.</summary>
public enum WeaponAttachmentType
{
    RED_DOT,
    IRON_SIGHT,
    GRIP,
    SCOPE,
    COUNT,
}
