/*
 * Fills a popup with a booster offer and binds its buttons. It is set up through Initialize with
 * its own data record instead of the Init that ordinary popups use.
 */
using System.Globalization;

namespace Palisade.Game.UI;

/// <summary>Confirms the purchase of a bundle of boosters for diamonds.</summary>
public sealed class UIBoosterPurchasePopup : UIPopupBase
{
    public const string diamondPricePrefix = StatisticsPopup.diamondRewardPrefix;

    public required Label boosterCountText;
    public required Label diamondPriceText;
    public required Image boosterImage;

    public void Initialize(BoosterPurchasePopupData data)
    {
        // The purchase callback runs at once, before the closing animation; without a callback the
        // button only closes.
        Answer(m_ConfirmationButton, data.confirmationCallback is { } callback ? () => DoAndClose(callback) : Close);
        Answer(m_CloseButton, Close);
        boosterCountText.Text = data.amount.ToString();
        // The invariant culture keeps the grouping the same on every device: 1500 becomes "1,500".
        diamondPriceText.Text = diamondPricePrefix + data.price.ToString("N0", CultureInfo.InvariantCulture);
        boosterImage.Sprite = Booster.dict[data.boosterType].boosterIcon;
    }

    /// <summary>An offer of boosters; the price is in diamonds.</summary>
    public readonly record struct BoosterPurchasePopupData(
        BoosterType boosterType,
        int amount,
        int price,
        Action? confirmationCallback);
}
