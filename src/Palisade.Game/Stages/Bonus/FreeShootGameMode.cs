namespace Palisade.Game.Stages;

/// <summary>The sniper tower: a lent rifle, wandering zombies and a clock.</summary>
public sealed class FreeShootGameMode : BonusGameMode
{
    public int bonusWeaponID;

    protected override void PreInitialize()
    {
        base.PreInitialize();
        Managers.InventoryManager.Equip(bonusWeaponID);
    }

    protected override void PostInitialize()
    {
        MountStand(SceneObjects.SNIPER_MODE_PARENT);
        base.PostInitialize();
    }
}
