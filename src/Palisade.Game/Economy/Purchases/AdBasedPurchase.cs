/*
 * Lets rewarded ads pay for an item. InitDefault sets how many ads it takes, and Init clamps the
 * saved count to that number, so it must be in place by then. The button helpers send a click to
 * the ad manager, whose reward callback runs CountAd. The last ad makes the purchase and runs the
 * caller's grant action, while an earlier one just refreshes the screen. Subclasses decide how the
 * progress is drawn.
 */
using PurchaseRow = Palisade.Game.UI.UIItemDescription.PurchaseMethodDescription;

namespace Palisade.Game.Economy;

/// <summary>A purchase that rewarded ads count towards; the last ad grants the item for nothing.</summary>
public abstract class AdBasedPurchase : PurchaseMethod
{
    protected int baseAdCountToPurchase = 1;
    protected int numberOfAdsWatched;

    public override int NumberOfAdsWatched => numberOfAdsWatched;

    /// <summary>
    /// With 5 ads needed and 2 watched this is 3; an owned item needs none, whatever its count.
    /// </summary>
    public int AdsLeftToPurchase => IsOwned ? 0 : baseAdCountToPurchase - numberOfAdsWatched;

    public override void Init(Weapon.WeaponSaveData saveData, StoreInfo parentInfo)
    {
        base.Init(saveData, parentInfo);

        // More ads than the item needs would make its price negative.
        numberOfAdsWatched = Math.Clamp(saveData.numberOfAdsWatched, 0, baseAdCountToPurchase);
    }

    public override void InitDefault(StoreInfo parentInfo)
    {
        base.InitDefault(parentInfo);
        baseAdCountToPurchase = parentInfo.NumberOfAdsNeeded;
        numberOfAdsWatched = 0;
    }

    public void SetAdWatchText(Label text) => text.Text = AdsLeftToPurchase.ToString();

    public abstract void UpdateVisual(UIDisplayWindowBase displayWindow);

    public abstract void UpdateVisual(PurchaseRow[] rows);

    protected void AssignAdActionToButton(Button button, Label buttonText, Action callback, UIDisplayWindowBase window)
    {
        AssignAdAction(button, buttonText, () =>
        {
            // The window closes after the last ad alone; the visuals are refreshed in both cases.
            if (CountAd())
            {
                callback();
                window.Close();
            }

            UpdateVisual(window);
        });
    }

    /// <summary>
    /// Unlike the window version, this leaves the redraw to the panel, which is told whether the
    /// item was bought or just moved closer.
    /// </summary>
    protected void AssignAdActionToButton(Button button, Label buttonText, Action callback, UIItemDescription panel)
    {
        AssignAdAction(button, buttonText, () =>
        {
            if (CountAd())
            {
                callback();
                panel.OnItemPurchased();
            }
            else
            {
                panel.OnAdWatchedForItem();
            }
        });
    }

    protected void FillAdRow(PurchaseRow row, UIItemDescription panel, Action callback)
    {
        row.SetValues(Inventory.WatchAdSprite, AdsLeftToPurchase.ToString());
        AssignAdActionToButton(row.purchaseButton, row.purchaseMethodText, callback, panel);
    }

    private void AssignAdAction(Button button, Label buttonText, Action onWatched)
    {
        SetAdWatchText(buttonText);
        button.Interactable = true;
        // The click itself counts nothing; progress is made in the callback given to ShowRewarded.
        button.Clicked.Add(() => AdManager.Instance.ShowRewarded(() =>
        {
            onWatched();
            AppmetricaSender.Instance.SendRewardedWatch(ParentInfo.Name);
        }));
    }

    /// <summary>Counts one watched ad and tells whether it was the last.</summary>
    private bool CountAd()
    {
        // Can be requested before the count changes because the save is taken at the end of the
        // frame, when the new state is in place.
        Managers.DataManager.RequestSave();
        // With 3 ads needed, the first two calls find 3 and 2 left and return false; the third
        // finds 1 left and buys.
        if (AdsLeftToPurchase > 1)
        {
            numberOfAdsWatched++;
            return false;
        }

        numberOfAdsWatched = baseAdCountToPurchase;
        Purchase();
        return true;
    }
}
