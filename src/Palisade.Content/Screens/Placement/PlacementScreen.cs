/*
 * Builds the placement screen in one pass: top bar, hint, bottom shelf, then the window and canvas
 * components that run it. Controls come first because the components receive them as fields, and
 * the click handlers come last because they call methods on those components. WaitingTurrets fills
 * the shelf's well with the turret store, and Card is handed to its slider as the template for one
 * card. Visibility of the hint plate, the bonus note and the leave button is left to conditions
 * passed to ShownWhile, so no code here switches them by hand.
 */
namespace Palisade.Content.Screens;

/// <summary>The screen over the view from above: bought turrets to drag, and the upgrade and sale of the selected one.</summary>
public static class PlacementScreen
{
    /// <summary>
    /// The hint and its plate are placed from this height too, so they move with the shelf. The two
    /// stacked buttons need 200 of it: 120 down plus 80 high.
    /// </summary>
    private const float ShelfHeight = 236;

    public static void Build(Transform root)
    {
        var screen = root.Screen("Placement", CanvasSignatures.INVENTORY_CANVAS, WindowSignatures.TURRET_PLACEMENT_WINDOW);
        var bar = screen.TopBar("armory.turrets");
        bar.Counters.Balances(screen);
        // Created before the hint so that it lies beneath it. It spans 250 to 310 above the bottom
        // edge and the text 256 to 304, which leaves a rim of 6 above and below.
        var plate = screen.Pill("Hint plate").At(Anchor.Bottom, 0, ShelfHeight + 14, 700, 60);
        var hint = screen.Text("armory.dragHint", 36).At(Anchor.Bottom, 0, ShelfHeight + 20, 640, 48);
        // Follows the label itself, so the plate vanishes with a hint that is switched off or has
        // an empty text.
        plate.ShownWhile(() => hint.IsActiveAndEnabled && hint.Text != "");
        var note = screen.Pill("Bonus note").At(Anchor.TopLeft, Theme.Margin, Theme.TopBarHeight + 24, 470, 56)
            .ShownWhile(() => Managers.MissionManager.IsBonusStageSelected);
        note.Text("armory.nextStageNote", 30, Theme.Accent).Wide(20);

        var shelf = screen.BottomBar(ShelfHeight);
        shelf.Button("Shop", "armory.shop", ButtonStyle.Positive, "cart").At(Anchor.TopLeft, Theme.Margin, 24, 240, 80)
            .OnClick(() => EventManager.NotifyEvent(UIEvents.UI_WINDOW_TRANSITION, WindowSignatures.INVENTORY_WINDOW));
        var resume = shelf.Button("Resume", "armory.resume", ButtonStyle.Accent).At(Anchor.TopLeft, Theme.Margin, 120, 240, 80)
            .OnKey(Key.Tab);
        var options = shelf.Element("Options").DockRight(480, Theme.Margin, 28);
        // Upgrade (280) and sell (184) share the 480 of the options block, which leaves a gap of
        // 16 between them.
        var upgrade = options.Button("Upgrade turret", "armory.upgrade").At(Anchor.BottomLeft, 0, 6, 280).Silent();
        // The right inset of 120 keeps the label out of most of the space where the price is
        // docked.
        upgrade.Label.AlignLeft().Inset(20, 4, 120, 4);
        var upgradeCost = upgrade.Text("", 32).Named("Upgrade price").WithSprites("money").AlignRight().DockRight(124, 16, 4);
        var sell = options.Button("Sell turret", "armory.sell", ButtonStyle.Danger).At(Anchor.BottomRight, 0, 6, 184).Silent();

        // A window sets up only the stores among its own children.
        var store = screen.Image("Waiting turrets", Skin.Well).DockBottom(ShelfHeight - 48, 24).Blocking();
        // Only X is replaced, so the vertical placement from DockBottom stays. On the left, 304
        // clears the 240-wide buttons and leaves 64 for the margin and a gap; on the right, 544
        // does the same for the 480-wide options.
        store.Layout.OffsetMin = store.Layout.OffsetMin with { X = 304 };
        store.Layout.OffsetMax = store.Layout.OffsetMax with { X = -544 };
        var strip = store.ScrollRow("Strip", 12);
        // The store is attached to the well, which lies inside this screen, and strip serves both
        // as the window's scroll view and as the home of the slider.
        var window = new UITurretPlacementWindow
        {
            m_UIStore = WaitingTurrets(store, strip),
            m_UpgradeButton = upgrade.Button,
            m_UpgradeImage = upgrade.Background,
            m_UpgradeText = upgrade.Label,
            m_UpgradeCostText = upgradeCost,
            m_SellButton = sell.Button,
            m_SellImage = sell.Background,
            m_SelectedName = options.Text("", 38).Named("Selected turret").DockTop(64),
            m_SliderCanvas = strip.Add(new Canvas()),
            m_SliderScrollRect = strip,
        };
        var canvas =
            screen.Register(new UITurretPlacementCanvas { dragAndDeployText = hint.Pulse(), dragAndDeployTextMesh = hint }, window);
        FieldShop.Build(screen);

        upgrade.OnClick(window.OnUpgradeButtonClicked);
        sell.OnClick(window.OnSellButtonClicked);
        // Canvas.Resume is passed as the step to run before the HUD canvas takes over; the back
        // button closes placement in the same way before the armory.
        resume.LeadsTo(CanvasSignatures.HUD_CANVAS, before: canvas.Resume);
        bar.Back.LeadsTo(CanvasSignatures.ARMORY_CANVAS, before: canvas.CloseTurretPlacement);

        // This exit only aborts the run; a bonus stage must be left through the armory, which swaps its scene back.
        bar.Sections.IconButton("Leave stage", "home", 68).OnClick(canvas.BackToMainMenu)
            .ShownWhile(() => !Managers.MissionManager.IsBonusStageSelected);
    }

    /// <summary>
    /// Sets up a store with a single category. Option and slider both sit at index 1 of their
    /// arrays with null at index 0, so the two arrays must be kept in step.
    /// </summary>
    private static UIDynamicStore WaitingTurrets(IElement store, ScrollView strip)
    {
        var icon = store.Icon("turret", 110, Theme.Edge.WithAlpha(0.5f)).At(Anchor.Right, 36);
        // The strip was created earlier, so the icon is moved to the front of the sibling order to
        // lie behind the cards.
        icon.Transform.SiblingIndex = 0;
        var sprite = Icons.Get("turret");
        var option = icon.Add(new UIWindowOption
        {
            m_IconImage = icon,
            m_SelectedSprite = sprite,
            m_UnselectedSprite = sprite,
            m_WindowType = UIStore.UIStoreItemType.TURRET,
        });
        // Needs entry 0 of TurretInfo.dict to exist by the time the screen is built.
        var slider = strip.Add(new UIStorePlacableTurretSlider
        {
            m_Content = strip.Content,
            m_CardTemplate = new(Card),
            m_BaseItemInfo = TurretInfo.dict[0],
        });
        return store.Add(new UIDynamicStore
        {
            m_AvailableOptions = [null, option],
            m_AvailableSliders = [null, slider],
            m_DefaultOption = UIStore.UIStoreItemType.TURRET,
            m_IsForTablet = MathUtils.IsForTablet(),
        });
    }

    /// <summary>
    /// Passed as a method, not called here, so the slider can make cards when it needs them. The
    /// picture's bottom inset of 38 leaves room for the name.
    /// </summary>
    private static UIStoreItemBase Card()
    {
        var root = LayoutRect.Create("Waiting turret").Width(198);
        var background = root.Panel("Card", Skin.SelectedCard);
        return root.Add(new UIStorePlacableTurretItem
        {
            m_Background = background,
            m_ItemIcon = root.Image("Picture").Inset(10, 8, 10, 38),
            m_ItemName = root.Text("", 26).DockBottom(34, 6, 8),
        });
    }
}
