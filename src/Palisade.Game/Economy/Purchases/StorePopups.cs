namespace Palisade.Game.Economy;

/// <summary>The notices and questions of buying and selling. All stop time and leave the screen undarkened.</summary>
public static class StorePopups
{
    public static void Notify(string text, Action? onConfirmed = null) => Show(text, PopupType.NOTIFICATION, onConfirmed ?? Nothing);

    public static void InsufficientFunds() => Notify("Insufficient funds");

    public static void ItemPurchased(Action? onConfirmed = null) => Notify("Item succesfully purchased!", onConfirmed);

    public static void ItemPurchaseFailed() => Notify("Item purchase failed!");

    /// <summary>Asks a localized question that names an item and its price.</summary>
    public static void ConfirmDeal(string textKey, string itemName, int price, Action onConfirmed)
    {
        string text = LocalizationManager.GetWithValue(textKey).Replace("{NAME}", itemName).Replace("{VALUE}", price.ToString());
        Show(text, PopupType.CONFIRMATION, onConfirmed);
    }

    public static void ConfirmPurchase(StoreInfo item, Action onConfirmed) =>
        EventManager.NotifyEvent(UIEvents.UI_TRIGGER_PURCHASE_CONFIRMATION, item, onConfirmed);

    private static void Show(string text, PopupType type, Action onConfirmed) =>
        EventManager.NotifyEvent(UIEvents.UI_TRIGGER_POPUP, new UIPopupManager.PopupData(text, type, onConfirmed, null, false, true));

    private static void Nothing()
    {
    }
}
