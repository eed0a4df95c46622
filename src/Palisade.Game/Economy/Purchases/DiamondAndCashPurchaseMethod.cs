using PurchaseRow = Palisade.Game.UI.UIItemDescription.PurchaseMethodDescription;

namespace Palisade.Game.Economy;

/// <summary>Sold for diamonds or for money, as the player prefers.</summary>
public sealed class DiamondAndCashPurchaseMethod : DefaultPurchaseMethod
{
    private const int MONEY_ROW = 2;

    public override void FillPurchaseMethodTypeOnItemSlot(Image[] purchaseImages) =>
        ShowBadges(purchaseImages, Inventory.DiamondSprite, Inventory.PaperMoneySprite);

    public override void FillPurchaseMethodTypeOnItemInfo(
        PurchaseRow[] rows, UIItemDescription itemDescription, Action callback, bool isLocked)
    {
        ClearRows(rows);
        FillPriceRow(rows[PRICE_ROW], CurrencyType.DIAMOND, itemDescription, callback);
        FillAdRow(rows[AD_ROW], itemDescription, callback);
        FillPriceRow(rows[MONEY_ROW], CurrencyType.MONEY, itemDescription, callback);
        UpdateVisual(rows);
    }

    public override void UpdateVisual(PurchaseRow[] rows)
    {
        ShowPrice(rows[PRICE_ROW], CurrencyType.DIAMOND);
        ShowPrice(rows[MONEY_ROW], CurrencyType.MONEY);
    }
}
