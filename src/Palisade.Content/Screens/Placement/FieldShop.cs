namespace Palisade.Content.Screens;

/// <summary>The placement screen's second window: cards of turrets and weapons, each of which opens the purchase window.</summary>
public static class FieldShop
{
    private const float PressedScale = 0.95f;

    private static readonly AnimationGraph CardMotion = PressAndRelease();

    public static void Build(ScreenView screen)
    {
        var window = screen.Canvas.Group("Field shop");
        window.Add(new UIDefaultWindow { m_WindowSignature = WindowSignatures.INVENTORY_WINDOW });
        window.Blocker(opacity: 0.86f);
        var store = window.Element("Card store");
        var bar = store.TopBar("armory.shop");
        bar.Back.GoesBack();
        bar.Counters.Balances(screen);

        var weapons = List(store, "Weapon cards", WeaponInfo.dict[0], 5, 230, WeaponCard);
        var turrets = List(store, "Turret cards", TurretInfo.dict[0], 4, 520, TurretCard);
        var turretTab = Tab(bar, "armory.turrets", UIStore.UIStoreItemType.TURRET);
        var weaponTab = Tab(bar, "armory.weapons", UIStore.UIStoreItemType.WEAPON);
        weapons.Require<Canvas>().Enabled = false;
        store.Add(new UIStaticStore
        {
            m_AvailableOptions = [weaponTab, turretTab],
            m_AvailableSliders = [weapons, turrets],
            m_DefaultOption = UIStore.UIStoreItemType.TURRET,
            m_IsForTablet = MathUtils.IsForTablet(),
        });
    }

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

    private static UIStoreSliderBase List(IElement store, string name, StoreInfo kind, int columns, float height, Func<UIStoreItemBase> card)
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

    private static UIStoreItemBase WeaponCard()
    {
        var (card, picture, name, animator) = Card("Weapon card");
        var state = card.Image("State", Skin.Frame);
        return card.Add(new UIWeaponStoreItem { m_Background = state, m_ItemIcon = picture, m_ItemName = name, m_Animator = animator });
    }

    private static UIStoreItemBase TurretCard()
    {
        var (card, picture, name, animator) = Card("Turret card");
        name.FontSize = Theme.HeadingSize;
        return card.Add(new UITurretStoreItem { m_Background = card, m_ItemIcon = picture, m_ItemName = name, m_Animator = animator });
    }

    private static (Image Card, Image Picture, Label Name, Animator Animator) Card(string name)
    {
        var card = LayoutRect.Create(name).Add(new Image { Sprite = Skin.Card, HitTarget = true });
        card.Image("Light", ShopSkin.Uplight, Theme.Dim.WithAlpha(0.3f)).Inset(2);
        return (
            card,
            card.Image("Picture").Inset(24, 24, 24, 76),
            card.Text("", 32).Shadowed().DockBottom(60, 10, 12),
            card.Add(new Animator { Graph = CardMotion, RealTime = true }));
    }

    private static AnimationGraph PressAndRelease()
    {
        var graph = new AnimationGraph();
        var up = graph.Add("Up", new AnimationClip(1, true).Scale("", (0, Vector3.One)));
        var down = graph.Add("Down", new AnimationClip(1, true).Scale("", (0, new Vector3(PressedScale))));
        up.To(down, 0.06f).OnTrigger(UIAnimationParameters.BUTTON_PRESS);
        down.To(up, 0.1f).OnTrigger(UIAnimationParameters.BUTTON_PRESSUP);
        return graph;
    }
}
