using PurchaseRow = Palisade.Game.UI.UIItemDescription.PurchaseMethodDescription;

namespace Palisade.Game.Economy;

/// <summary>Sold for diamonds; each rewarded ad watched takes its share off the price.</summary>
public sealed class DiamondPurchaseMethod : DefaultPurchaseMethod
{
    public override int DiamondCost => Cost;

    protected override CurrencyType Currency => CurrencyType.DIAMOND;

    public override void InitDefault(StoreInfo parentInfo)
    {
        base.InitDefault(parentInfo);
        basePrice = parentInfo.DiamondPrice;
    }

    public override void FillPurchaseMethodTypeOnItemSlot(Image[] purchaseImages) =>
        ShowBadges(purchaseImages, Inventory.DiamondSprite);

    public override void UpdateVisual(PurchaseRow[] rows)
    {
        ShowPrice(rows[PRICE_ROW], CurrencyType.DIAMOND);
        ShowAdsLeft(rows[AD_ROW]);
    }
}
