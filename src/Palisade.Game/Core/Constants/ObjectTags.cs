namespace Palisade.Game.Core;

/// <summary>The tags that entities are found by.</summary>
public static class ObjectTags
{
    public const string TURRET_SLOT_TAG = "TurretSlot";
    public const string CHARACTER_TAG = "Character";
    public const string ZOMBIE_TAG = "Zombie";
}
