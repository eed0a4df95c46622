using PurchaseRow = Palisade.Game.UI.UIItemDescription.PurchaseMethodDescription;

namespace Palisade.Game.Economy;

/// <summary>Shows a real-money price. Its button does nothing, so no weapon for sale should use it.</summary>
public sealed class IAPBasedPurchase : PurchaseMethod
{
    private float priceInDollars;

    public float GetPrice => priceInDollars;

    public override int Cost => (int)priceInDollars;

    public override void InitDefault(StoreInfo parentInfo)
    {
        base.InitDefault(parentInfo);
        priceInDollars = parentInfo.BaseCost;
    }

    public override void Fill(UIDisplayWindowBase displayWindow, Action callback)
    {
        displayWindow.FirstOptionButton.Interactable = true;
        displayWindow.FirstOptionButtonText.Text = "$" + ParentInfo.BaseCost;
        displayWindow.SecondOptionButton.Entity.SetActive(false);
    }

    public override void FillPurchaseMethodTypeOnItemSlot(Image[] purchaseImages) =>
        ShowBadges(purchaseImages, Inventory.DollarSprite);

    public override void FillPurchaseMethodTypeOnItemInfo(
        PurchaseRow[] rows, UIItemDescription itemDescription, Action callback, bool isLocked)
    {
        ClearRows(rows);
        rows[0].SetValues(Inventory.DollarSprite, Cost.ToString());
        rows[0].purchaseButton.Interactable = true;
        rows[0].Activate();
    }
}
