namespace Palisade.Game.Stages;

/// <summary>The sniper tower: a lent rifle, wandering zombies and a clock.</summary>
public sealed class FreeShootGameMode : BonusGameMode
{
    public int bonusWeaponID;

    private Entity? skyDome;

    protected override void PreInitialize()
    {
        base.PreInitialize();
        Managers.InventoryManager.Equip(bonusWeaponID);
    }

    protected override void PostInitialize()
    {
        skyDome = MountStand(SceneObjects.SNIPER_MODE_PARENT);
        base.PostInitialize();
    }

    protected override void End()
    {
        base.End();
        skyDome?.SetActive(false);
    }
}
