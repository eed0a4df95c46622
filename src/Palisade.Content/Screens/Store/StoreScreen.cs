/*
 * Builds the store window and connects its cards to billing. Build makes the pages first, hands
 * them to the tabbed window, hands that to the store canvas, and then fills the cash and diamond
 * pages with cards whose purchases report back to that canvas. The tab constants, the Tabs table
 * and the window list share one order, which the ways in from the menu rely on too. Showcase and
 * Amount are public pieces of a card that Bundles also uses.
 */
namespace Palisade.Content.Screens;

/// <summary>The store: tabs down the left side for packs, cash, diamonds and boosters.</summary>
public static class StoreScreen
{
    /// <summary>
    /// These are positions in Tabs and in the m_ActualWindows list that Build makes. Reordering
    /// either one means changing these numbers with it.
    /// </summary>
    private const int PacksTab = 0;
    private const int CashTab = 1;
    private const int DiamondsTab = 2;
    private const float SideWidth = 300;

    /// <summary>
    /// The name is used to form the label's key, so "cash" is looked up as "armory.store_cash". The
    /// order must match the window list in Build.
    /// </summary>
    private static readonly (string Name, string Icon)[] Tabs =
        [("packs", "gift"), ("cash", "money-stack"), ("diamonds", "diamonds"), ("boosters", "grenade")];

    public static void Build(Transform root, MenuParts menu)
    {
        var screen = root.Screen("Store", CanvasSignatures.STORE_CANVAS, WindowSignatures.STORE_WINDOW);
        screen.BlurredBackdrop(0.84f);
        var side = screen.Panel("Side", Skin.Well).Inset(0, Theme.TopBarHeight - 12, 0, -12).DockLeft(SideWidth + 12, -12, -12);
        side.Paragraph("armory.store_note", Theme.CaptionSize, Theme.Dim).DockBottom(90, 40, 40);
        var page = screen.Element("Page").Inset(SideWidth + 24, Theme.TopBarHeight + 24, Theme.Margin - 12, 28);
        var bar = screen.TopBar("armory.store_title");
        bar.Back.GoesBack();
        bar.Counters.Balances(screen);

        // Read once, so the cards keep the offers that were current when the screen was built.
        var offers = StoreOffers.Current;
        var (packs, packList) = PacksPage.Build(page);
        var cash = page.Screen("Cash", CanvasSignatures.STORE_CASH_CANVAS, WindowSignatures.STORE_CASH_WINDOW);
        var diamonds = page.Screen("Diamonds", CanvasSignatures.STORE_DIAMOND_CANVAS, WindowSignatures.STORE_DIAMOND_WINDOW);
        var column = side.Column("Tabs", 0).Inset(12, Theme.TopBarHeight + 48, 0, 0);
        var tabs = screen.Add(new UITabbedStoreWindow
        {
            m_TabOptions = [.. Tabs.Select(tab => Tab(column, tab.Name, tab.Icon))],
            m_ActualWindows =
                [packs, cash.Register(new UIDefaultCanvas()), diamonds.Register(new UIDefaultCanvas()), BoosterPage.Build(page)],
        });
        // Each pass has its own index, so each handler keeps the number of its own tab.
        foreach (var (index, option) in tabs.m_TabOptions.Index())
        {
            option.Layout.OnClick(() => tabs.OnTabSelectionMade(index)).Silent();
        }

        // The store canvas has to exist before the Bundles calls, because their grant callbacks
        // and popups are its methods.
        var store = screen.Register(new UIStoreCanvas
        {
            m_StoreWindow = tabs,
            storeListScrolls = [packList],
            storeListCanvases = [packList.Add(new Canvas())],
        });
        Bundles(cash, store, new("cash", "money", offers.cash, StoreArt.Cash, store.OnCashPurchased));
        Bundles(diamonds, store, new("diamonds", "diamond", offers.diamonds, StoreArt.Diamonds, store.OnDiamondPurchased));
        AddWaysIn(menu, tabs);
    }

    /// <summary>A card lit in a colour, with rays behind the place for its picture.</summary>
    public static LayoutRect Showcase(IElement card, Color color, float top, float bottom)
    {
        // The light goes on the card itself, but the inner element is returned, so a caller's
        // picture lands inside the top and bottom insets.
        card.Image("Light", ShopSkin.Downlight, color.WithAlpha(0.34f)).Inset(2);
        var showcase = card.Element("Showcase").Inset(0, top, 0, bottom);
        showcase.Image("Rays", ShopSkin.Rays, Color.Lerp(color, Color.White, 0.3f).WithAlpha(0.7f)).Inset(4, -36);
        return showcase;
    }

    /// <summary>
    /// The colour tag closes before the number, so it tints the icon and leaves the number in the
    /// label's own colour. N0 groups the digits by the current culture, such as 2,500 for 2500.
    /// </summary>
    public static string Amount(string icon, int amount) =>
        $"<color=#{Icons.ColorOf(icon).ToHex()}><sprite name={icon} tint=1></color> {amount:N0}";

    // The store opens on whichever tab is selected, so every way in selects one.
    private static void AddWaysIn(MenuParts menu, UITabbedStoreWindow tabs)
    {
        LeadToTab(menu.Store.Layout, tabs, PacksTab);
        foreach (var (counter, tab) in new[] { (menu.Money, CashTab), (menu.Diamonds, DiamondsTab) })
        {
            // The plus beside a balance shows while the menu's store button is active, so it
            // offers no way in when that button does not.
            LeadToTab(counter.PlusButton().ShownWhile(() => menu.Store.IsActive), tabs, tab);
        }
    }

    private static void LeadToTab(IElement element, UITabbedStoreWindow tabs, int tab)
    {
        var button = element.AsButton().Silent().Add(new TabTransitionButton
        {
            m_TransitionTargetSignature = CanvasSignatures.STORE_CANVAS,
            tabWindow = tabs,
            selectionIndex = tab,
        });
        // Set after construction because it is a method of the button itself. It picks the tab
        // from tabWindow and selectionIndex, so both must be filled in.
        button.m_PreTransitionAction = button.SelectWindowTab;
    }

    private static UIVerticalTabbedWindowOption Tab(IElement column, string name, string icon)
    {
        // The image is clear but spans the whole tab, and Build hangs the click on it, so the
        // empty space around the icon and label counts as well.
        var tab = column.Image($"Tab {name}", color: Color.Clear).Blocking().Height(116);
        var option = tab.Add(new UIVerticalTabbedWindowOption
        {
            m_SelectedBackground = tab.Image("Selected", color: Theme.Accent.WithAlpha(0.16f)),
            m_SelectedStrip = tab.Image("Strip", color: Theme.Accent).DockRight(6),
        });
        tab.Icon(icon, 52).At(Anchor.Left, Theme.Margin);
        tab.Text($"armory.store_{name}", 36).Uppercase().AlignLeft().Inset(112, 0, 16, 0);
        return option;
    }

    private static void Bundles(IElement page, UIStoreCanvas store, Currency currency)
    {
        var rows = page.Column("Rows", 20).Inset(12);
        // Indexing comes before chunking, so the index runs on across rows: six bundles make rows
        // of 0 to 2 and 3 to 5. It therefore still fits Art and the tests against Length below.
        foreach (var chunk in currency.Bundles.Index().Chunk(3))
        {
            var row = rows.Row("Row", 20);
            foreach (var (index, bundle) in chunk)
            {
                var card = row.Panel($"{currency.Name} {bundle.amount}", Skin.Card);
                // Shrinks towards the last bundle, so that dearer cards get bigger pictures. With
                // six bundles it runs from 24 to 4, which takes the first inset from 96 to 16 and
                // the second from 10 to -10.
                var margin = 4 * (currency.Bundles.Length - index);
                Showcase(card, Icons.ColorOf(currency.Icon), 76, 112).Image("Picture", currency.Art[index])
                    .Inset(4 * margin, margin - 14);
                card.Text(Amount(currency.Icon, bundle.amount), 52).Shadowed().DockTop(68, 12);

                var title = $"{bundle.amount:N0} {LocalizationManager.GetValue($"armory.store_{currency.Name}")}";
                // The id is built from name and amount, as in "cash_500" for an amount of 500. Two
                // bundles of one currency with equal amounts would share an id, and changing an
                // amount changes the id.
                var product = new BillingProduct($"{currency.Name}_{bundle.amount}", title, bundle.price);
                // The goods are granted in the success callback and not on the click, so a failed
                // purchase leads to the popup and grants nothing.
                card.Button("Buy", bundle.price, ButtonStyle.Positive).DockBottom(76, 26, 24)
                    .OnClick(
                        () => BillingManager.Instance.Purchase(product, () => Deliver(bundle), store.ShowItemPurchaseFailedPopup));
                // The badge goes by position, not by comparing prices, so the offers must end with
                // the one that deserves it.
                if (index == currency.Bundles.Length - 1)
                {
                    card.Tag("armory.store_bestValue", width: 160).At(Anchor.TopRight, -8, 84);
                }
            }
        }

        // Grants before the popup opens, so the balance has been changed by the time the player is
        // told.
        void Deliver(StoreOffers.Bundle bundle)
        {
            currency.Grant(bundle.amount);
            store.ShowItemPurchasedPopup();
        }
    }

    /// <summary>
    /// What differs between the cash and diamond pages. Art must be at least as long as Bundles,
    /// since both are read with one index, and Name feeds element names, product ids and text keys.
    /// </summary>
    private sealed record Currency(string Name, string Icon, StoreOffers.Bundle[] Bundles, Sprite[] Art, Action<int> Grant);
}
