namespace Palisade.Game.Economy;

/// <summary>Asks the player to confirm the purchase.</summary>
public sealed class ConfirmPurchaseTutorialStep : TutorialStep
{
    protected override void AddListeners() => Listen(UIEvents.UI_TRIGGER_PURCHASE_COMPLETE, CompleteStep);
}
