/*
 * Sells booster bundles in two steps. A purchase method looks up the bundle's price and amount by
 * index, and OfferBundle either reports insufficient funds or sends an offer to the booster popup.
 * Diamonds and boosters change hands only when the local function Buy, passed along with the
 * offer, is called; it then refreshes the two amounts on the screen.
 */
namespace Palisade.Game.UI;

/// <summary>The booster shop: bundles of grenades and medkits for diamonds.</summary>
public sealed class UIBoosterCanvas : UICanvasBase
{
    public required Label grenadeAmountText;
    public required Label medkitAmountText;

    /// <summary>Diamonds, by bundle.</summary>
    public required int[] boosterPrices;

    /// <summary>Boosters, by bundle.</summary>
    public required int[] boosterAmounts;

    public override void Open()
    {
        ShowAmounts();
        base.Open();
    }

    public void PurchaseGrenade(int index) => OfferBundle(BoosterType.GRENADE, index, "grenadePurchased_");

    public void PurchaseMedkit(int index) => OfferBundle(BoosterType.MEDKIT, index, "medkitPurchased_");

    /// <summary>
    /// The index has to be valid in both boosterPrices and boosterAmounts, which describe the same
    /// bundle at the same position.
    /// </summary>
    private void OfferBundle(BoosterType type, int index, string analyticsPrefix)
    {
        Managers.AudioManager.PlayUIAudio(SoundType.PLASTIC);
        int price = boosterPrices[index];
        int amount = boosterAmounts[index];
        if (!Managers.EconomyManager.HaveEnoughDiamonds(price))
        {
            StorePopups.InsufficientFunds();
            return;
        }

        EventManager.NotifyEvent(
            UIEvents.UI_TRIGGER_BOOSTER_PURCHASE_POPUP, new UIBoosterPurchasePopup.BoosterPurchasePopupData(type, amount, price, Buy));

        // Uses the price and amount captured when the offer was made, so the player pays what the
        // popup was given.
        void Buy()
        {
            AppmetricaSender.Instance.SendEvent(analyticsPrefix + amount);
            // Spending is a negative reward: a bundle priced at 50 sends -50.
            EventManager.NotifyEvent(EconomyEvents.CLAIM_DIAMOND_REWARD, -price);
            Managers.BoosterManager.AddBooster(type, amount);
            Managers.DataManager.RequestSave();
            ShowAmounts();
        }
    }

    private void ShowAmounts()
    {
        grenadeAmountText.Text = Managers.BoosterManager.GetBoosterAmount(BoosterType.GRENADE).ToString();
        medkitAmountText.Text = Managers.BoosterManager.GetBoosterAmount(BoosterType.MEDKIT).ToString();
    }
}
