namespace Palisade.Content.Scenes;

/// <summary>The main scene's interface: its manager, the menu, the screens of a run, the popups and what covers them all.</summary>
public static class InterfaceRig
{
    public static InterfaceParts Build(MainSceneParts scene)
    {
        var root = scene.Root.Child("Interface").Transform;
        var menu = MenuScreen.Build(root);
        var hud = HudScreen.Build(root);
        BloodSplash.Build(root);
        PauseScreen.Build(root, hud.Canvas);
        GameOverScreen.Build(root, hud.Canvas);
        SettingsScreen.Build(root);

        // The empty screen that is active while a sequence or the statistics have the stage to themselves.
        root.Screen("Empty screen", CanvasSignatures.DUMMY_CANVAS, WindowSignatures.HUD_WINDOW).Register(new UIDefaultCanvas());

        DisplayWindows.Build(root);
        var popups = Popups.Build(root);
        Notifications.Build(root);
        Jingles.Build(root);
        LoadingScreen.Build(root);

        var cover = root.Overlay("Fader", Depth.Fader);
        cover.Add(new UIScreenFader { m_Background = cover.Blocker("Black").Inactive() });
        root.Entity.Add(Manager(menu.Canvas, cover.Blocker("Interface blocker", 0).Hidden()));
        return new InterfaceParts(root, hud, menu, popups);
    }

    // One description of each screen serves phones and tablets, so both start on the same menu.
    private static UIManager Manager(UICanvasBase menu, Image blocker) => new()
    {
        m_StartingCanvasMobile = menu,
        m_StartingCanvasTablet = menu,
        m_ScreenBlocker = blocker,
        defaultGameFont = Theme.BodyFont,
        m_NegativeEffectColor = Theme.Danger,
        m_SelectedBorderColor = Theme.Accent,
        m_UnselectedBorderColor = Theme.Dim.Shade(0.85f),
        m_ActiveButtonBackground = Skin.SelectedCard,
        m_FilledActiveButtonBackground = Skin.SelectedCard,
        m_InactiveButtonBackground = Skin.PlainButton,
        m_ActiveFrame = Skin.SelectedCard,
        m_InactiveFrame = Skin.Card,
        mobHealthbarColors = new()
        {
            [HealthBarColor.GREEN] = Color.Hex(0x5FD35F),
            [HealthBarColor.YELLOW] = Theme.Energy,
            [HealthBarColor.RED] = Theme.Danger,
            [HealthBarColor.DARK] = Color.Hex(0x9B4DDB),
        },
        rarityColors = new()
        {
            [Rarity.COMMON] = Theme.Dim,
            [Rarity.UNCOMMON] = Color.Hex(0x4CBF55),
            [Rarity.RARE] = Theme.Diamond,
            [Rarity.EPIC] = Color.Hex(0xB06BFF),
            [Rarity.LEGENDARY] = Theme.Accent,
            [Rarity.MYTHIC] = Color.Hex(0xFF4D6A),
        },
    };
}
