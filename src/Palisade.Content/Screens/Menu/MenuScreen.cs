/*
 * Assembles the main menu under a root transform and returns the parts that other code needs.
 * Build lays out the widgets first, then creates the window object that refers to them, then
 * attaches the handlers that call the window, and finally registers canvas and window with the
 * screen. Choosing a stage in the strip runs Describe, which updates the caption and the start
 * panels. The smaller methods each make one piece for Build.
 */
namespace Palisade.Content.Screens;

/// <summary>The main menu over the map: the ways to the other screens, the bonus tiles, the stage strip and the play button.</summary>
internal static class MenuScreen
{
    private const float Edge = Theme.Margin;
    private const float BarHeight = 212;
    /// <summary>
    /// Also sets the room that the stage strip leaves free: 380 + 2 * 40 = 460 on the right. The
    /// button takes up 40 to 420 of that, which leaves a gap of 40.
    /// </summary>
    private const float PlayWidth = 380;

    public static MenuParts Build(Transform root)
    {
        var menu = root.Screen("Menu", CanvasSignatures.MENU_CANVAS, WindowSignatures.MAIN_MENU_WINDOW);
        menu.Image("Top shade", Skin.FadeDown, Theme.Ink.WithAlpha(0.7f)).DockTop(260);
        menu.Scrim(0.62f).At(Anchor.TopLeft, -80, -40, 600, 220);
        menu.Title("menu.title", 76).AlignLeft().At(Anchor.TopLeft, Edge, 22, 620, 90);
        var caption = menu.Text("", 38, Theme.Accent).Named("Stage caption").AlignLeft().Shadowed()
            .At(Anchor.TopLeft, Edge + 2, 106, 900, 48);

        // All that goes away while a pre-start panel is up.
        var missions = menu.Element("Missions");
        var places = missions.Column("Places", 24).At(Anchor.TopLeft, Edge, 210, 300, 560);
        var armory = Place(places, "Armory", "menu.armory", "rifle").LeadsTo(CanvasSignatures.ARMORY_CANVAS);
        // Has no target canvas here, unlike its neighbours; its entity goes to the window and into
        // the returned parts.
        var store = Place(places, "Store", "menu.store", "cart");
        var trophies = Place(places, "Trophies", "menu.trophies", "trophy").LeadsTo(CanvasSignatures.TROPHY_CANVAS);
        Place(places, "Settings", "menu.settings", "gear").LeadsTo(CanvasSignatures.SETTINGS_CANVAS);
        var quit = Place(places, "Quit", "menu.quit", "power");

        var strip = StageStrip.Build(missions.BottomBar(BarHeight).Element("Stages").Inset(Edge - 12, 18, PlayWidth + 2 * Edge, 18));
        var tiles = BonusTiles.Build(missions.Column("Bonus modes", 20).At(Anchor.TopRight, Edge, 210, 270, 620));
        // A child of the menu and not of the missions element, so hiding the missions doesn't hide
        // it.
        var (play, cost) = PlayButton(menu);

        // Later siblings lie over earlier ones. The blocker therefore covers the missions and the
        // play button, while the balances and start panels, made after it, stay above. Moving this
        // line changes what can be pressed while it is up.
        var blocker = menu.Blocker("Panel blocker", 0.5f).Hidden();
        var (_, money, diamonds) = menu.Row("Balances", align: 1).DockTop(60, 36, Edge).Balances(menu);
        var panels = new StartPanels(menu, tiles);
        // A canvas of its own for the flying icon, disabled until it is needed.
        var flight = Canvas.Create("Unlock flight", menu.Layout);
        flight.Enabled = false;

        var window = new UIMenuWindow
        {
            m_PlayButton = play.Button,
            m_StoreButton = store.Entity,
            missionsParent = missions.Entity,
            m_EnabledPlayButtonSprite = Skin.AccentButton,
            m_DisabledPlayButtonSprite = new BoxSprite(Theme.Dim.Shade(0.7f), Theme.Dim.Shade(0.5f), Theme.Corner),
            m_PlayText = cost,
            m_PlayButtonBackground = play.Background,
            m_WeaponUnlockedIndicator = NewWeaponMark(armory),
            playShine = play.Shine(),
            storeShine = store.Shine(),
            bonusResources = tiles,
            stageMidScreen = panels.Stage,
            helicopterMidScreen = panels.Helicopter,
            towerMidScreen = panels.Tower,
            hordeMidScreen = panels.Horde,
            missionImage = FlyingIcon(flight),
            missionImageCanvas = flight,
            screenBlocker = blocker,
        };
        // These handlers need the window, and the window needs the widgets, so they can only be
        // attached now.
        play.OnClick(window.OpenStageMidScreen);
        quit.OnClick(window.Quit);
        panels.Bind(window);
        BonusTiles.Bind(tiles, window);
        strip.Selected += stage => Describe(stage, caption, panels);

        var count = trophies.Badge();
        // Register copies the screen's Wallet and DiamondPurse to the canvas, so whatever sets
        // them has to run before this.
        var canvas = menu.Register(
            new UIDefaultCanvas
            {
                bouncingButton = trophies.Add(new UIBouncingButton { m_ScaleOffset = 0.03f }),
                redeemableAchievementCountBG = count.Background,
                redeemableAchievementCountText = count.Label,
            },
            window);
        return new MenuParts(canvas, menu, play.Entity, armory.Entity, store.Entity, trophies.Entity, panels.StageAccept, money, diamonds);
    }

    private static ButtonView Place(IElement parent, string name, string text, string icon)
    {
        var button = parent.Button(name, text, icon: icon).Wide();
        // The left inset of 92 keeps the text clear of the icon.
        button.Label.AlignLeft().Inset(92, 4, 16, 4);
        button.Icon?.Color = Theme.Accent;
        return button;
    }

    private static (ButtonView Button, Label Cost) PlayButton(IElement menu)
    {
        var play = menu.Button("Play", "menu.play", ButtonStyle.Accent, textSize: 68).At(Anchor.BottomRight, Edge, 44, PlayWidth, 136);
        // The window is given separate sprites for the enabled and disabled states, so the
        // button's own dimming is off.
        play.Button.DimsWhenDisabled = false;
        play.Label.Font = Theme.TitleFont;
        // The right inset clears the cost chip, which reaches 22 + 98 = 120 from that edge, with 8
        // to spare.
        play.Label.Inset(28, 4, 128, 4);
        var chip = play.Image("Cost", Skin.Pill).At(Anchor.Right, 22, 0, 98, 60);
        var cost = chip.Text($"<sprite name=energy tint=1>{MissionManager.ENERGY_COST_PER_STAGE}", 38, Theme.Accent);
        return (play.OnKey(Key.Enter), cost);
    }

    /// <summary>
    /// Insets count inwards, so -8 pushes the mark 8 units out past the corner: with a size of 30,
    /// its centre sits 7 inside the edge.
    /// </summary>
    private static Image NewWeaponMark(IElement armory) =>
        armory.Image("New", Skin.Badge, Theme.Danger).At(Anchor.TopRight, -8, -8, 30, 30).ShownWhile(() => WeaponInfo.IsAnyNewlyUnlocked);

    // It sets out where the unlock popup showed the icon, and at that size.
    private static Image FlyingIcon(IElement parent)
    {
        // Divided by the end scale, so that the icon measures 96, the same as a tile's icon, once
        // it has shrunk or grown to that scale.
        const float size = BonusTiles.IconSize / UIMenuWindow.FLY_IN_END_SCALE;
        var icon = parent.Image("Mission", color: Theme.Text).Shadowed().At(Anchor.Center, 0, 87, size, size);
        icon.Transform.LocalScale = new Vector3(2.4f);
        return icon;
    }

    /// <summary>
    /// Stage numbers count from 0, so stage 0 is shown as 1. A locked stage gets a different
    /// caption, but the panels receive its place and description all the same.
    /// </summary>
    private static void Describe(int stage, Label caption, StartPanels panels)
    {
        var location = StageController.LocationOf(stage);
        var place = LocalizationManager.GetWithValue(location.titleKey);
        var key = Managers.MissionManager.IsStageUnlocked(stage) ? "menu.stageCaption" : "menu.lockedStageCaption";
        caption.Text = LocalizationManager.GetWithValue(key, $"{stage + 1}", place);
        panels.Describe(place, LocalizationManager.GetWithValue(location.descriptionKey));
    }
}
