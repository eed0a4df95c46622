/*
 * Creates the popup canvas, its two blockers and the popups, then gives them all to one
 * UIPopupManager. The ordinary popups go into its list, while the stage report and the booster
 * offer have fields of their own. Framed supplies the common look of a sheet with a coloured
 * stripe, an emblem and a text, and Confirm and Decline supply the usual buttons with their keys.
 * Each builder returns a component attached to its own sheet, with the sheet's controls already in
 * its fields.
 */
namespace Palisade.Content.Screens;

/// <summary>The popup host with its eight ordinary popups and the booster offer. Enter confirms and Esc declines.</summary>
internal static class Popups
{
    private const float Width = 860;
    private const float Height = 480;
    private const float EmblemSize = 150;

    public static PopupParts Build(Transform root)
    {
        var canvas = root.Overlay("Popups", Depth.Popups);
        // Both blockers start inactive and are created ahead of the sheets, which places them
        // beneath the popups. The header blocker also becomes the parent of the stage report's
        // banner.
        var header = canvas.Blocker("Header blocker", 0).DockTop(170).Inactive();
        var blocker = canvas.Blocker("Popup blocker", 0).Inactive();
        // Built ahead of the list because its confirmation button is also needed for the returned
        // parts.
        var purchase = Purchase(canvas);
        var host = canvas.Add(new UIPopupManager
        {
            m_ScreenBlocker = blocker,
            m_HeaderBlocker = header,
            m_Popups =
            [
                Message(canvas, "Notification", "popup.noticeTitle", "info", Theme.Accent),
                Message(canvas, "Warning", "popup.warningTitle", "warning", Theme.Energy),
                Message(canvas, "Error", "popup.errorTitle", "warning", Theme.Danger),
                Confirmation(canvas),
                purchase,
                Energy(canvas),
                WatchAd(canvas),
                MissionUnlocked(canvas),
            ],
            statsPopup = StageReport.Build(canvas, header),
            boosterPurchasePopup = BoosterOffer(canvas),
        });
        return new PopupParts(host, purchase.m_ConfirmationButton);
    }

    /// <summary>
    /// Has a single button, so Enter (from Confirm) and Escape both press it. The Escape binding is
    /// added without a key cap.
    /// </summary>
    private static UIPopupBase Message(IElement parent, string name, string title, string icon, Color color)
    {
        var (sheet, text) = Framed(parent, name, title, icon, color);
        var ok = Confirm(sheet, "word.ok").Width(360).OnKey(Key.Escape, showsCap: false);
        return sheet.Add(new UIPopupBase { m_Background = sheet.Frame, m_PopupText = text, m_ConfirmationButton = ok.Button });
    }

    /// <summary>
    /// Both answers are wired through fields: Decline supplies the "no" on Escape, Confirm the
    /// "yes" on Enter.
    /// </summary>
    private static UIConfirmationPopup Confirmation(IElement parent)
    {
        var (sheet, text) = Framed(parent, "Confirmation", "popup.confirmTitle", "flag", Theme.Accent);
        return sheet.Add(new UIConfirmationPopup
        {
            m_Background = sheet.Frame,
            m_PopupText = text,
            m_CancelButton = Decline(sheet, "word.no").Button,
            m_ConfirmationButton = Confirm(sheet, "word.yes").Button,
        });
    }

    /// <summary>
    /// The confirm button is built without the Confirm helper, since its own label stays empty and
    /// a centred row of two labels inside it carries the currency and the accept text.
    /// </summary>
    private static UIPurchasePopup Purchase(IElement parent)
    {
        var (sheet, text) = Framed(parent, "Purchase", "popup.purchaseTitle", "cart", Theme.Accent);
        var cancel = Decline(sheet, "word.cancel");
        var buy = sheet.Buttons.Button("Confirm", "", ButtonStyle.Positive).Wide().Silent().OnKey(Key.Enter);
        var price = buy.Row("Price", 10, 0.5f);
        return sheet.Add(new UIPurchasePopup
        {
            m_Background = sheet.Frame,
            m_PopupText = text,
            m_CancelButton = cancel.Button,
            m_ConfirmationButton = buy.Button,
            m_CurrencyText = price.Text("", 42).Shadowed().Hug(),
            m_AcceptButtonText = price.Text("", 42).Shadowed().Hug(),
        });
    }

    /// <summary>
    /// Offers energy for money or for an ad. Enter starts the ad, not the payment, and the button
    /// for later fills the confirmation field because both offers have their own fields.
    /// </summary>
    private static UIEnergyPopup Energy(IElement parent)
    {
        // Shared by the button text and the billing product, so the price shown and the price
        // requested can't drift apart.
        const string price = "$1.99";
        var (sheet, text) = Framed(parent, "Energy offer", "popup.energyTitle", "energy", Theme.Energy);
        // Made narrower than the other two buttons, which have to fit an icon, an amount and, for
        // the purchase, a price.
        var later = Decline(sheet, "word.later").Width(180);
        var buy = EnergyButton("Buy energy", $"{UIEnergyPopup.INAPP_ENERGY_AMOUNT}  {price}", ButtonStyle.Positive, null);
        var watch = EnergyButton("Watch ad", $"{UIEnergyPopup.REWARDED_ENERGY_AMOUNT}", ButtonStyle.Accent, "ad").OnKey(Key.Enter);
        // Must exist before the buy handler is attached, because billing reports back to a method
        // of this popup.
        var popup = sheet.Add(new UIEnergyPopup
        {
            m_Background = sheet.Frame,
            m_PopupText = text,
            m_ConfirmationButton = later.Button,
            rewardedEnergyButton = watch.Button,
            IAPEnergyButton = buy.Button,
        });
        // Looked up once while the popup is built, and the same text is then used for each
        // purchase.
        var title = LocalizationManager.GetWithValue("popup.energyPack", $"{UIEnergyPopup.INAPP_ENERGY_AMOUNT}");
        buy.OnClick(() => BillingManager.Instance.Purchase(new("energy", title, price), popup.OnEnergyTransactionComplete));
        return popup;

        // Puts the energy sprite and a plus sign before the offer, so an offer of "5" would read
        // as the sprite followed by "+5".
        ButtonView EnergyButton(string name, string offer, ButtonStyle style, string? icon) =>
            sheet.Buttons.Button(name, "<sprite name=energy tint=1>+" + offer, style, icon).Wide();
    }

    /// <summary>
    /// Differs from Confirmation in its component type and in the ad icon on the confirm button.
    /// </summary>
    private static UIWatchAdPopup WatchAd(IElement parent)
    {
        var (sheet, text) = Framed(parent, "Ad offer", "popup.adTitle", "ticket", Theme.Diamond);
        return sheet.Add(new UIWatchAdPopup
        {
            m_Background = sheet.Frame,
            m_PopupText = text,
            m_CancelButton = Decline(sheet, "word.later").Button,
            m_ConfirmationButton = Confirm(sheet, "menu.watchAd", "ad").Button,
        });
    }

    /// <summary>
    /// Uses a sheet of its own, 720 high, because the mission picture takes the place of the emblem
    /// and text of Framed. The declining button goes to the close field here.
    /// </summary>
    private static UIMissionUnlockedPopup MissionUnlocked(IElement parent)
    {
        var sheet = parent.Sheet("Mission unlocked", "popup.missionTitle", Width, 720);
        // The picture is a child of this glow and is larger than it, 270 against 170, so moving
        // the glow moves both.
        var light = sheet.Body.Image("Light", Skin.Glow, Theme.Accent.WithAlpha(0.3f)).At(Anchor.Top, 0, 60, 170, 170);
        return sheet.Add(new UIMissionUnlockedPopup
        {
            m_Background = sheet.Frame,
            unlockedMissionImage = light.Image("Mission", color: Theme.Text).Size(270, 270).Shadowed(),
            m_PopupText = sheet.Body.Text("", 54, Theme.Accent).DockBottom(70, 56),
            unlockedText = sheet.Body.Text("popup.missionHint", 32, Theme.Dim).DockBottom(44, 10),
            m_CloseButton = Decline(sheet, "word.later").Button,
            m_ConfirmationButton = Confirm(sheet, "menu.play").Button,
        });
    }

    /// <summary>
    /// The offer reads as picture, "×", count. The row lays its children out in order of creation,
    /// so the count label has to be created after the sign, as the initializer does.
    /// </summary>
    private static UIBoosterPurchasePopup BoosterOffer(IElement parent)
    {
        var sheet = parent.Sheet("Booster offer", "popup.boosterTitle", 760, 560);
        var offer = sheet.Body.Image("Offer", Skin.Well).Row("Goods", 24, 0.5f);
        var image = offer.Image("Booster", color: Theme.Text).Size(190, 190);
        offer.Text("×", 72, Theme.Dim).Hug();
        // Silent(false) undoes the silence that Decline applies, so this button makes the click
        // sound itself.
        var cancel = Decline(sheet, "word.cancel").Silent(false);
        var buy = sheet.Buttons.Button("Confirm", "", ButtonStyle.Premium, textSize: 42).Wide().Silent().OnKey(Key.Enter);
        return sheet.Add(new UIBoosterPurchasePopup
        {
            m_Background = sheet.Frame,
            boosterImage = image,
            boosterCountText = offer.Title("", 110).Hug(),
            diamondPriceText = buy.Label,
            m_CloseButton = cancel.Button,
            m_ConfirmationButton = buy.Button,
        });
    }

    /// <summary>
    /// Returns the sheet for further controls and the still empty text label for the popup to fill.
    /// The emblem ends at 158 (8 plus 150) and the text starts at 198.
    /// </summary>
    private static (PopupView Sheet, Label Text) Framed(IElement parent, string name, string title, string icon, Color color)
    {
        var sheet = parent.Sheet(name, title, Width, Height);
        sheet.Stripe.Color = color;
        sheet.Body.Emblem(icon, color, EmblemSize).At(Anchor.Left, 8, 6);
        return (sheet, sheet.Body.Paragraph("", 40).Align(TextAlignment.Left).Inset(EmblemSize + 48, 0, 0, 12));
    }

    // The popups play their own sound for these two.
    private static ButtonView Confirm(PopupView sheet, string text, string? icon = null) =>
        sheet.Buttons.Button("Confirm", text, ButtonStyle.Accent, icon).Wide().Silent().OnKey(Key.Enter);

    /// <summary>
    /// Counterpart of Confirm: the button is bound to Escape and silenced for the same reason.
    /// </summary>
    private static ButtonView Decline(PopupView sheet, string text) =>
        sheet.Buttons.Button("Cancel", text).Wide().Silent().OnKey(Key.Escape);
}
