using PurchaseRow = Palisade.Game.UI.UIItemDescription.PurchaseMethodDescription;

namespace Palisade.Game.Economy;

/// <summary>Earned only by watching rewarded ads.</summary>
public sealed class OnlyAdPurchase : AdBasedPurchase
{
    private const int AD_ROW = 1;

    public override int Cost => 0;

    public override void Fill(UIDisplayWindowBase displayWindow, Action callback)
    {
        AssignAdActionToButton(displayWindow.FirstOptionButton, displayWindow.FirstOptionButtonText, callback, displayWindow);
        displayWindow.SecondOptionButton.Entity.SetActive(false);
    }

    public override void FillPurchaseMethodTypeOnItemSlot(Image[] purchaseImages) =>
        ShowBadges(purchaseImages, Inventory.WatchAdSprite);

    public override void FillPurchaseMethodTypeOnItemInfo(
        PurchaseRow[] rows, UIItemDescription itemDescription, Action callback, bool isLocked)
    {
        ClearRows(rows);
        FillAdRow(rows[AD_ROW], itemDescription, callback);
        if (isLocked)
        {
            rows[AD_ROW].ActivateAsLocked();
        }
        else
        {
            rows[AD_ROW].Activate();
        }
    }

    public override void UpdateVisual(UIDisplayWindowBase displayWindow) => SetAdWatchText(displayWindow.FirstOptionButtonText);

    public override void UpdateVisual(PurchaseRow[] rows) => SetAdWatchText(rows[AD_ROW].purchaseMethodText);
}
