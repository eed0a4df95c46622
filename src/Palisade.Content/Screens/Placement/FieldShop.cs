/*
 * Builds the shop window with two card grids, one for weapons and one for turrets, and a tab for
 * each. Build hands tabs and grids to a UIStaticStore, with the turrets as the default. The cards
 * are not made here: each grid receives WeaponCard or TurretCard as a template function, together
 * with the number of items it is to show. All cards share one press animation but have an animator
 * each.
 */
namespace Palisade.Content.Screens;

/// <summary>The placement screen's second window: cards of turrets and weapons, each of which opens the purchase window.</summary>
public static class FieldShop
{
    private const float PressedScale = 0.95f;

    /// <summary>
    /// One graph serves the animators of all the cards, so a change to it changes every card.
    /// </summary>
    private static readonly AnimationGraph CardMotion = PressAndRelease();

    public static void Build(ScreenView screen)
    {
        var window = screen.Canvas.Group("Field shop");
        window.Alpha = 0;
        window.Add(new UIDefaultWindow { m_WindowSignature = WindowSignatures.INVENTORY_WINDOW });
        window.Backdrop(0.94f);
        var store = window.Element("Card store");
        var bar = store.TopBar("armory.shop");
        bar.Back.GoesBack();
        bar.Counters.Balances(screen);

        // Entry 0 of each dictionary stands for the whole kind; List takes the number of cards
        // from its StoreInfos.
        var weapons = List(store, "Weapon cards", WeaponInfo.dict[0], 5, 230, WeaponCard);
        var turrets = List(store, "Turret cards", TurretInfo.dict[0], 4, 880, TurretCard);
        var turretTab = Tab(bar, "armory.turrets", UIStore.UIStoreItemType.TURRET);
        var weaponTab = Tab(bar, "armory.weapons", UIStore.UIStoreItemType.WEAPON);
        // Hidden by its canvas rather than by being deactivated. This has to agree with
        // m_DefaultOption below: with weapons as the default, the turrets would be the list to
        // hide.
        weapons.Require<Canvas>().Enabled = false;
        // Options and sliders are listed in the same order, weapons first, so that an index means
        // the same kind in both. The order of the tabs on the bar is a separate matter: there the
        // turrets were created first.
        store.Add(new UIStaticStore
        {
            m_AvailableOptions = [weaponTab, turretTab],
            m_AvailableSliders = [weapons, turrets],
            m_DefaultOption = UIStore.UIStoreItemType.TURRET,
            m_IsForTablet = MathUtils.IsForTablet(),
        });
    }

    /// <summary>
    /// Both tabs are created in their selected look; after that the option component marks the
    /// choice by swapping the underline's sprite. The unselected sprite is the same disc in a clear
    /// colour, so the underline vanishes while its place is kept.
    /// </summary>
    private static UIWindowOption Tab(TopBarView bar, string text, UIStore.UIStoreItemType type)
    {
        var tab = bar.Sections.Tab($"{type} cards", text).Select(true);
        tab.Label.Tinted(Theme.Text);
        return tab.Add(new UIWindowOption
        {
            m_IconImage = tab.Underline,
            m_SelectedSprite = Skin.Disc,
            m_UnselectedSprite = Skin.Disc.Tinted(Color.Clear),
            m_WindowType = type,
        });
    }

    /// <summary>
    /// Gives the list a canvas of its own, which Build relies on to hide the weapons.
    /// </summary>
    private static UIStoreSliderBase List(
        IElement store, string name, StoreInfo kind, int columns, float height, Func<UIStoreItemBase> card)
    {
        var list = store.ScrollGrid(name, columns, height).Inset(Theme.Margin - 12, Theme.TopBarHeight + 20, Theme.Margin - 12, 20);
        return list.With(new Canvas()).Add(new UIStoreSliderBase
        {
            m_Content = list.Content,
            m_CardTemplate = new(card),
            m_BaseItemInfo = kind,
            m_CardCount = kind.StoreInfos.Count,
        });
    }

    /// <summary>
    /// The initializer runs from top to bottom, and so adds the children in that order: the state
    /// frame comes after the picture and the texts, and the equipped line last.
    /// </summary>
    private static UIStoreItemBase WeaponCard()
    {
        var card = Card("Weapon card");
        return card.Add(new UIWeaponStoreItem
        {
            m_ItemIcon = card.Image("Picture").Inset(24, 56, 24, 52),
            m_ItemName = card.Text("", 30).AlignLeft().Shadowed().DockTop(40, 12, 18),
            m_ItemPrice = card.Text("", 28).AlignRight().Shadowed().DockBottom(38, 10, 18),
            m_Background = card.Image("State", Skin.Frame),
            m_InfoText = EquippedLine(card),
            m_Animator = card.Require<Animator>(),
        });
    }

    /// <summary>
    /// Reuses the notification line, with its fade and its way of switching itself off, as a label
    /// on the card. The text is set once here, so showing it later needs no more than activating
    /// and triggering it.
    /// </summary>
    private static UIInformationText EquippedLine(IElement card)
    {
        var line = Notifications.Line();
        // The line is created as a root of its own and has to be moved under the card; without
        // keeping its world placement it takes on the card's position and scale.
        line.Transform.SetParent(card.Layout, keepWorld: false);
        line.Layout.At(Anchor.Center, 0, 0, 260, 60).Inactive();
        line.SetInfo(LocalizationManager.GetWithValue("armory.equipped"), isPositive: true);
        return line;
    }

    private static UIStoreItemBase TurretCard()
    {
        var card = Card("Turret card");
        return card.Add(new UITurretStoreItem
        {
            m_Background = card,
            m_ItemIcon = StoreScreen.Showcase(card, Theme.Diamond.Shade(0.7f), 130, 150).Image("Picture").Inset(28),
            m_ItemName = card.Title("", Theme.HeadingSize).DockTop(64, 40, 20),
            m_ItemPrice = card.Image("Price", Skin.Well).DockBottom(Theme.ButtonHeight, 28, 24).Text("", 46),
            m_Animator = card.Require<Animator>(),
        });
    }

    /// <summary>
    /// Common base of both kinds of card. It must add the animator, because WeaponCard and
    /// TurretCard fetch it with Require.
    /// </summary>
    private static Image Card(string name)
    {
        var card = LayoutRect.Create(name).Add(new Image { Sprite = Skin.Card, HitTarget = true });
        card.Image("Light", ShopSkin.Uplight, Theme.Dim.WithAlpha(0.3f)).Inset(2);
        return card.With(new Animator { Graph = CardMotion, RealTime = true });
    }

    private static AnimationGraph PressAndRelease()
    {
        var graph = new AnimationGraph();
        // Each clip has a single key and so holds one scale; the movement comes from the
        // transitions, which take 0.06 to shrink to 0.95 and 0.1 to grow back.
        var up = graph.Add("Up", new AnimationClip(1, true).Scale("", (0, Vector3.One)));
        var down = graph.Add("Down", new AnimationClip(1, true).Scale("", (0, new Vector3(PressedScale))));
        // Each trigger leads out of one state only, so a second press while the card is down does
        // not start the motion again.
        up.To(down, 0.06f).OnTrigger(UIAnimationParameters.BUTTON_PRESS);
        down.To(up, 0.1f).OnTrigger(UIAnimationParameters.BUTTON_PRESSUP);
        return graph;
    }
}
