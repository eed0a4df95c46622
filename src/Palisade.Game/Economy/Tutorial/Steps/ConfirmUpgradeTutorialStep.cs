namespace Palisade.Game.Economy;

/// <summary>Asks for an upgrade of the tutorial weapon. It is passed over when the player cannot pay for one.</summary>
public class ConfirmUpgradeTutorialStep : TutorialStep
{
    public override void Initialize(TutorialOverlay overlay)
    {
        base.Initialize(overlay);
        Weapon? weapon = Managers.InventoryManager.GetWeaponWithID(TutorialManager.TutorialWeapon.ID);
        CompleteIf(weapon == null || !Managers.EconomyManager.HaveEnoughMoney(weapon.NextUpgradeCost));
    }

    protected override void AddListeners() => Listen<Weapon>(GunEvents.GUN_UPGRADED, _ => CompleteStep());
}
