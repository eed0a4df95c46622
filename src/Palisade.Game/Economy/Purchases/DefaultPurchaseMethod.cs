/*
 * Sells an item for money or ads and draws both offers, in a window or as rows of an item panel.
 * The Fill methods attach the click actions and then call UpdateVisual, which can be called again
 * by itself when a price changes. A money click goes through AskToBuy, whose confirmed popup pays,
 * marks the purchase, grants the item and refreshes the screen, in that order. Ad clicks use the
 * base class, and ads watched lower Cost.
 */
using PurchaseRow = Palisade.Game.UI.UIItemDescription.PurchaseMethodDescription;

namespace Palisade.Game.Economy;

/// <summary>Sold for money; each rewarded ad watched takes its share off the price.</summary>
public class DefaultPurchaseMethod : AdBasedPurchase
{
    protected const int PRICE_ROW = 0;
    protected const int AD_ROW = 1;

    protected int basePrice;

    /// <summary>
    /// The currency the player was last asked to pay in, so QuotedPrice matches the open popup.
    /// </summary>
    private CurrencyType quotedCurrency;

    /// <summary>
    /// At a base price of 1000 and 3 ads, one ad takes off 333 and leaves 667, two leave 334 and
    /// three leave 0. Without the float cast the first two would take off nothing. The ad count
    /// must not be 0.
    /// </summary>
    public override int Cost => basePrice - (int)((float)numberOfAdsWatched / baseAdCountToPurchase * basePrice);

    public override Price QuotedPrice => PriceIn(quotedCurrency);

    /// <summary>The currency that <see cref="Cost"/> is in.</summary>
    protected virtual CurrencyType Currency => CurrencyType.MONEY;

    public override void InitDefault(StoreInfo parentInfo)
    {
        base.InitDefault(parentInfo);
        basePrice = parentInfo.BaseCost;
        // Gives QuotedPrice a valid currency before the first click.
        quotedCurrency = Currency;
    }

    public override void Fill(UIDisplayWindowBase displayWindow, Action callback)
    {
        // Funds are not checked here, because UpdateVisual disables the button when the price is
        // out of reach.
        displayWindow.FirstOptionButton.Clicked.Add(() => AskToBuy(Currency, callback, displayWindow.Close));
        AssignAdActionToButton(displayWindow.SecondOptionButton, displayWindow.SecondOptionButtonText, callback, displayWindow);
        UpdateVisual(displayWindow);
    }

    public override void FillPurchaseMethodTypeOnItemSlot(Image[] purchaseImages) =>
        ShowBadges(purchaseImages, Inventory.PaperMoneySprite);

    public override void FillPurchaseMethodTypeOnItemInfo(
        PurchaseRow[] rows, UIItemDescription itemDescription, Action callback, bool isLocked)
    {
        // Comes before the fill steps, since they add click handlers rather than replace them.
        ClearRows(rows);
        FillPriceRow(rows[PRICE_ROW], Currency, itemDescription, callback);
        FillAdRow(rows[AD_ROW], itemDescription, callback);
        UpdateVisual(rows);
    }

    public override void UpdateVisual(UIDisplayWindowBase displayWindow)
    {
        var price = PriceIn(Currency);
        displayWindow.FirstOptionButtonText.Text = Currency == CurrencyType.MONEY ? price.Amount.ToString() : price.Label;
        displayWindow.FirstOptionButton.Interactable = price.IsAffordable;
        SetAdWatchText(displayWindow.SecondOptionButtonText);
        displayWindow.SecondOptionButton.Entity.SetActive(true);
    }

    public override void UpdateVisual(PurchaseRow[] rows)
    {
        ShowPrice(rows[PRICE_ROW], Currency);
        // Must follow ShowPrice, which switches the button on regardless of funds.
        rows[PRICE_ROW].purchaseButton.Interactable = PriceIn(Currency).IsAffordable;
        ShowAdsLeft(rows[AD_ROW]);
    }

    protected void FillPriceRow(PurchaseRow row, CurrencyType currency, UIItemDescription panel, Action callback)
    {
        row.purchaseButton.Clicked.Add(() =>
        {
            // Checked at the click, since the balance or the ad discount may have changed since
            // the row was drawn.
            if (PriceIn(currency).IsAffordable)
            {
                AskToBuy(currency, callback, panel.OnItemPurchased);
            }
            else
            {
                StorePopups.InsufficientFunds();
            }
        });
    }

    protected void ShowPrice(PurchaseRow row, CurrencyType currency)
    {
        var icon = currency == CurrencyType.DIAMOND ? Inventory.DiamondSprite : Inventory.PaperMoneySprite;
        row.SetValues(icon, PriceIn(currency).Label);
        row.purchaseButton.Interactable = true;
        row.Activate();
    }

    protected void ShowAdsLeft(PurchaseRow row)
    {
        SetAdWatchText(row.purchaseMethodText);
        row.Activate();
    }

    /// <summary>
    /// The discount in Cost applies to any currency but diamonds, which take DiamondCost.
    /// </summary>
    private Price PriceIn(CurrencyType currency) => new(currency == CurrencyType.DIAMOND ? DiamondCost : Cost, currency);

    private void AskToBuy(CurrencyType currency, Action grantItem, Action updateScreen)
    {
        // Set before the popup opens, as ConfirmPurchase is handed the item but no currency.
        quotedCurrency = currency;
        // Paid before it is given: a weapon must never be had for nothing. The save at the frame's end holds both.
        StorePopups.ConfirmPurchase(ParentInfo, () =>
        {
            // The cast throws for an item that is not a weapon, before anything is paid or
            // granted.
            EventManager.NotifyEvent(EconomyEvents.PURCHASE_WEAPON, (WeaponInfo)ParentInfo, currency);
            Purchase();
            grantItem();
            updateScreen();
        });
    }
}
