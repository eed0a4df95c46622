/*
 * Builds the purchase window and the upgrade window from one layout and hands both to a single
 * controller. Window makes the sheet, fills the fields of the display object it is given and adds
 * that object to its own overlay. ShowWhatIsCounted then keeps the icon on the first option in
 * line with the label's text and with the latest purchase request.
 */
namespace Palisade.Content.Screens;

/// <summary>The windows that show one item to buy or to upgrade.</summary>
internal static class DisplayWindows
{
    private const int StatRows = 5;

    public static void Build(Transform root) => root.Entity.Child("Display windows").Add(new UIDisplayWindowController
    {
        m_DisplayWindows =
        [
            Window(root, "Purchase window", "popup.purchaseTitle", new UIPurchaseDisplay()),
            Window(root, "Upgrade window", "popup.upgradeTitle", new UIUpgradeDisplay()),
        ],
    });

    /// <summary>
    /// The caller supplies the concrete display object, and its Close method is wired to both the
    /// cancel button and the dimmed background. Texts left empty here belong to labels handed to
    /// that object.
    /// </summary>
    private static UIDisplayWindowBase Window(Transform root, string name, string title, UIDisplayWindowBase window)
    {
        var canvas = root.Overlay(name, Depth.Windows);
        var sheet = canvas.Popup("Sheet", title, 1180, 700);
        var showcase = sheet.Body.Image("Showcase", Skin.Card).DockLeft(470);
        showcase.Image("Light", Skin.Glow, Theme.Dim.WithAlpha(0.4f)).Inset(110, 90, 110, 140);
        var cancel = sheet.Buttons.Button("Cancel", "word.cancel").Wide().OnKey(Key.Escape).OnClick(window.Close);
        var watch = sheet.Buttons.Button("Second option", "", ButtonStyle.Premium, "ad").Wide();
        var buy = sheet.Buttons.Button("First option", "", ButtonStyle.Positive).Wide().OnKey(Key.Enter);
        ShowWhatIsCounted(buy);
        var accept = sheet.Buttons.Button("Accept", "", ButtonStyle.Positive, "money").Wide().OnKey(Key.Enter);

        // The bottom inset of 84 clears the name, which ends 76 above the edge (16 plus 60).
        window.m_InfoImage = showcase.Image("Item").Inset(24, 16, 24, 84);
        window.m_NameText = showcase.Text("", 44).DockBottom(60, 16, 16);
        // Starts 40 to the right of the 470-wide showcase. The last argument is true just for the
        // upgrade window.
        window.m_CardInfo = sheet.Body.Element("Figures").Inset(510, 0, 0, 0).StatCard("Card", StatRows, window is UIUpgradeDisplay);
        window.m_ScreenBlocker = sheet.Dim.OnClick(window.Close).AsButton();
        window.m_CancelButton = cancel.Button;
        (window.m_AcceptButton, window.m_AcceptButtonText) = (accept.Button, accept.Label);
        (window.m_FirstOptionButton, window.m_FirstOptionButtonText) = (buy.Button, buy.Label);
        (window.m_SecondOptionButton, window.m_SecondOptionButtonText) = (watch.Button, watch.Label);
        return canvas.Add(window);
    }

    // A bare number on the first option is money, or the ads left for an item that only ads can buy.
    private static void ShowWhatIsCounted(ButtonView option)
    {
        // The pattern tests the first character: "250" shows the icon, while an empty label or one
        // that starts with a word hides it.
        var icon = option.Background.Icon("money", 46, Theme.Text).Shadowed().At(Anchor.Left, 24)
            .ShownWhile(() => option.Label.Text is [>= '0' and <= '9', ..]);
        // Chooses the picture when a purchase is requested, independently of whether the icon is
        // visible. Anything but a weapon sold for ads alone falls back to money.
        EventManager.AddListener<UIDisplayWindowController.DisplayWindowData>(UIEvents.UI_TRIGGER_PURCHASE, request =>
            icon.Sprite = Icons.Get(request.info is WeaponInfo { purchaseMethodType: PurchaseMethodType.AD_ONLY } ? "ad" : "money"));
    }
}
