/*
 * Builds the armory's item panel for weapons or for turrets and returns the UIItemDescription that
 * holds its controls. Both variants start from Frame, which makes the panel and an actions area at
 * its foot; Lane cuts that area into rows for Offer and the other buttons. Stats hang from the top
 * edge. A locked weapon gets a line above its buttons, while a turret's notice covers them.
 */
using PurchaseRow = Palisade.Game.UI.UIItemDescription.PurchaseMethodDescription;

namespace Palisade.Content.Screens;

/// <summary>
/// The armory's item panel: a heading over the picture at the left, and stats over two lanes of buttons at the right.
/// </summary>
public static class ItemPanel
{
    public const float Width = 560;

    /// <summary>
    /// Stats and actions hang from opposite edges and do not push each other, so the height must
    /// hold both. For weapons, 28 + 3 * 92 = 304 is used from the top and 36 + 20 + 4 + 44 = 104
    /// from the bottom, leaving 182 for two button heights.
    /// </summary>
    private const float Height = 590;
    private const float Padding = 32;
    /// <summary>
    /// Lanes count from the bottom. Several weapon controls share a lane and would lie on top of
    /// each other if shown together.
    /// </summary>
    private const int UpperLane = 1;
    private const int LowerLane = 0;
    /// <summary>
    /// The 20 is the gap between lanes and must match the one in Lane.
    /// </summary>
    private const float ActionsHeight = 2 * Theme.ButtonHeight + 20;
    private const float LockLineHeight = 44;

    public static UIItemDescription ForWeapons(LayoutRect area)
    {
        var (panel, actions) = Frame(area);
        var upgrade = PricedButton(Lane(actions, "Upgrade", UpperLane), "armory.upgrade", ButtonStyle.Positive).Silent();
        upgrade.Icon("upgrade", 44).At(Anchor.Left, 24);
        var equip = Lane(actions, "Equip", LowerLane).Button("Equip button").Inset().Silent();
        var level = area.Row("Level", 8).At(Anchor.TopLeft, 0, 84, 600, 48);
        Image[] stars = [.. Enumerable.Range(1, 4).Select(i => level.Icon("star", 44, Theme.Energy).Named($"Star {i}").Shadowed())];
        // The plain buy offer must stay first among the purchase rows, here and in ForTurrets,
        // because the tutorial's BuyButton points at index 0.
        var description = area.Add(new UIItemDescription
        {
            m_ItemName = Heading(area),
            m_CardInfo = Stats(panel, 3),
            levelStars = stars,
            m_ItemLevel = level.Text("", 42, Theme.Energy).Named("Level number").Shadowed().Hug(),
            bonusDamageText = BonusDamage(level),
            m_UpgradeButton = upgrade.Button,
            m_UpgradeCostText = Amount(upgrade).WithSprites("money"),
            m_EquipButton = equip.Button,
            m_EquipButtonBackground = equip.Background,
            m_EquipText = equip.Label.Add(new UILocalizedText { m_TextKey = "word.equip" }),
            m_PurchaseMethodDescriptions =
            [
                Offer(Lane(actions, "Buy", UpperLane), "armory.buy", ButtonStyle.Positive),
                Offer(Lane(actions, "Watch", LowerLane), "armory.watchAds", ButtonStyle.Premium),
                Offer(Lane(actions, "Buy for money", LowerLane), "armory.buy", ButtonStyle.Positive),
            ],
            m_ErrorText = LockLine(panel),
            m_Attachments = Attachments(area),
        });
        upgrade.OnClick(description.UpgradeButtonClicked);
        equip.OnClick(description.OnItemEquipped);
        return description;
    }

    public static UIItemDescription ForTurrets(LayoutRect area, Image picture)
    {
        var (panel, actions) = Frame(area);
        // Replaces the two-lane height from Frame: one button, with 44 above it that gives the
        // notice more room.
        actions.Height(Theme.ButtonHeight + 44);
        area.Text("armory.turretNote", 30, Theme.Text.Shade(0.85f)).Shadowed().At(Anchor.TopLeft, 0, 84);
        // Initializers run in written order, so the offer exists before the notice that has to lie
        // over it.
        return area.Add(new UIItemDescription
        {
            m_ItemIcon = picture,
            m_ItemName = Heading(area),
            m_CardInfo = Stats(panel, 4),
            m_PurchaseMethodDescriptions = [Offer(Lane(actions, "Buy", LowerLane), "armory.buy", ButtonStyle.Positive)],
            m_ErrorText = Notice(actions, "info"),
        });
    }

    private static (Image Panel, LayoutRect Actions) Frame(LayoutRect area)
    {
        var panel = area.Panel("Item panel").At(Anchor.Right, 0, 0, Width, Height);
        return (panel, panel.Element("Actions").DockBottom(ActionsHeight, Padding + 4, Padding));
    }

    private static UICardInfoBase Stats(IElement panel, int rows) =>
        panel.Element("Stats").DockTop(rows * 92, Padding - 4, Padding).StatCard("Card", rows, true);

    private static Label Heading(IElement area) =>
        area.Text("", 64).Named("Item name").WithSprites("star", "star-empty").AlignLeft().Shadowed()
            .At(Anchor.TopLeft, 0, -4, 1200, 84);

    private static Label BonusDamage(IElement row)
    {
        var amount = row.Text("", 36, Color.Hex(0x6FD482)).Named("Bonus damage").Shadowed().Hug();
        // A child of the amount, so it moves and hides with it. Its 160 width placed 168 beyond
        // the right edge leaves a gap of 8.
        amount.Text("armory.bonusDamage", 30, Theme.Dim).AlignLeft().At(Anchor.Right, -168, 0, 160);
        return amount;
    }

    private static LayoutRect Lane(IElement actions, string name, int lane) =>
        actions.Element(name).DockBottom(Theme.ButtonHeight, lane * (Theme.ButtonHeight + 20));

    /// <summary>A button with room for an icon at its left and a dark well for a price at its right.</summary>
    private static ButtonView PricedButton(LayoutRect lane, string text, ButtonStyle style)
    {
        var button = lane.Button($"{lane.Name} button", text, style).Inset();
        // The label keeps clear of both wells: the icon well ends at 12 + 64 = 76 from the left,
        // the price well at 12 + 200 = 212 from the right.
        button.Label.AlignLeft().Inset(88, 4, 216, 4);
        button.Image("Price well", Skin.Well, Color.White.WithAlpha(0.88f)).DockRight(200, 12, 12);
        return button;
    }

    /// <summary>
    /// Sits 8 inside each side of the price well, which spans 12 to 212 from the right. The parent
    /// may be the button or its lane, since the button fills the lane.
    /// </summary>
    private static Label Amount(IElement parent) => parent.Text("", 38).Named("Price").DockRight(184, 20, 12);

    // The icon and the amount are not the button's children, since a locked offer shows them without it.
    private static PurchaseRow Offer(LayoutRect lane, string text, ButtonStyle style)
    {
        var button = PricedButton(lane, text, style);
        button.Image("Icon well", Skin.Well, Color.White.WithAlpha(0.88f)).At(Anchor.Left, 12, 0, 64, 64);
        // The currency icon is centred in the icon well: 12 + (64 - 44) / 2 = 22.
        return new PurchaseRow(lane.Image("Currency").At(Anchor.Left, 22, 0, 44, 44), Amount(lane), button.Button);
    }

    /// <summary>
    /// Says above the buttons why a weapon is locked. A locked weapon can still be bought, so nothing may cover its offers.
    /// </summary>
    private static Label LockLine(IElement panel)
    {
        // The actions end at ActionsHeight + Padding + 4 above the panel's foot, so the line
        // clears them by 4.
        var line = panel.Element("Lock").DockBottom(LockLineHeight, ActionsHeight + Padding + 8, Padding);
        var text = line.Text("", 30, Theme.Accent).Named("Notice text").AlignLeft().Inset(52, 0, 0, 0).Shadowed().Inactive();
        // The icon follows the text's own active flag, so switching the label on or off is enough
        // to show or hide the whole line.
        line.Icon("lock", 38, Theme.Accent).At(Anchor.Left, 4).ShownWhile(() => text.Entity.IsActiveSelf);
        return text;
    }

    /// <summary>Lies over the purchase rows and says why they cannot be used.</summary>
    private static Label Notice(IElement actions, string icon)
    {
        // Negative insets let the cover reach past the actions area, by 8 at three sides and 14
        // below. The text is added afterwards and beside it, not inside it, because the cover's
        // visibility depends on the text.
        var cover = actions.Panel("Notice", Skin.Well).Inset(-8, -8, -8, -14);
        cover.Icon(icon, 60, Theme.Accent).At(Anchor.Left, 30);
        var text = actions.Paragraph("", 32).Named("Notice text").Align(TextAlignment.Left).Inset(108, 0, 8, 0).Inactive();
        cover.ShownWhile(() => text.Entity.IsActiveSelf);
        return text;
    }

    private static UIItemDescription.AttachmentDescription[] Attachments(IElement area)
    {
        // The width fits exactly four cards: 4 * 216 + 3 * 12 = 900.
        var row = area.Row("Attachments", 12).At(Anchor.BottomLeft, 0, 0, 900, 96);
        // Sorting by key fixes the order of the cards and of the returned descriptions, whatever
        // order the offers are stored in. The offers are read once, while the panel is built.
        return
        [
            .. StoreOffers.Current.attachments.OrderBy(entry => entry.Key).Select(entry =>
            {
                var card = row.Card(entry.Key.ToString()).Width(216).Silent();
                card.Text(entry.Value.name, 26, Theme.Dim).AlignLeft().At(Anchor.TopLeft, 88, 12, 120);
                return new UIItemDescription.AttachmentDescription(
                    card.Image("Icon").At(Anchor.Left, 16, 0, 60, 60),
                    card.Text("", 32).Named("State").AlignLeft().At(Anchor.BottomLeft, 88, 10, 120),
                    card.Button);
            }),
        ];
    }
}
