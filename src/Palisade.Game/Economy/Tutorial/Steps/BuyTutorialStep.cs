namespace Palisade.Game.Economy;

/// <summary>Asks the player to press the item panel's buy button.</summary>
public sealed class BuyTutorialStep : TutorialStep
{
    protected override void AddListeners() =>
        Listen<StoreInfo, Action>(UIEvents.UI_TRIGGER_PURCHASE_CONFIRMATION, (_, _) => CompleteStep());
}
