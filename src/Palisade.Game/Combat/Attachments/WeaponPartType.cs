namespace Palisade.Game.Combat;

/// <summary>The slot that a weapon part belongs to; the values match <see cref="WeaponAttachmentType"/>.</summary>
public enum WeaponPartType
{
    RED_DOT,
    IRON_SIGHT,
    GRIP,
    SCOPE,
    COUNT,
}
