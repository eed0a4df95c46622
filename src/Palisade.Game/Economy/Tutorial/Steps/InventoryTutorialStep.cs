namespace Palisade.Game.Economy;

/// <summary>Sends the player to the armory once the controls are learnt and the tutorial weapon and its upgrade are affordable.</summary>
public sealed class InventoryTutorialStep : TutorialStep
{
    protected override bool IsPossible =>
        Managers.GameInit
        && !Managers.MissionManager.InGame
        && !CinematicManager.IsCinematicActive
        && !Managers.TutorialManager.IsControllerTutorialActive()
        && !Managers.InventoryManager.HasPurchasedAnyWeapon()
        && Managers.EconomyManager.HaveEnoughMoney(
            TutorialManager.TutorialWeapon.BaseCost + TutorialManager.TutorialWeapon.firstUpgradePrice);

    // An earlier visit must not start the chain: it would lead to a purchase that the player cannot make.
    protected override void AddListeners() =>
        ListenToCanvasTransitions(canvas => CompleteIf(canvas == CanvasSignatures.ARMORY_CANVAS && IsPossible));
}
