/*
 * Builds the pause menu around a HUD canvas that must already exist. The choices on the left act
 * on that canvas: Resume, Restart and Main menu unpause the game first, while Settings opens its
 * screen and leaves it paused. On the right, KeyList turns Bindings into rows of action and keys.
 */
namespace Palisade.Content.Screens;

/// <summary>The pause menu, with the list of keys beside it.</summary>
internal static class PauseScreen
{
    /// <summary>
    /// This table is for display and binds nothing: the grenade, medkit, next wave and armory keys
    /// are set by OnKey in HudScreen, so a change there must be repeated here.
    /// </summary>
    private static readonly (string Action, Key[] Keys)[] Bindings =
    [
        ("menu.keyFire", [Key.MouseLeft]),
        ("menu.keyAim", [Key.MouseRight]),
        ("menu.keyReload", [Key.R]),
        ("menu.keyMove", [Key.W, Key.A, Key.S, Key.D]),
        ("menu.keyGrenade", [Key.G]),
        ("menu.keyMedkit", [Key.H]),
        ("menu.keyRepair", [Key.F]),
        ("menu.keyNextWave", [Key.Space]),
        ("menu.keyArmory", [Key.Tab]),
        ("menu.keyPointer", [Key.Alt]),
    ];

    public static void Build(Transform root, UIHUDCanvas hud)
    {
        var screen = root.Screen("Pause screen", CanvasSignatures.PAUSE_CANVAS, WindowSignatures.HELP_WINDOW);
        var sheet = screen.Popup("Sheet", "menu.paused", 1100, 740);
        sheet.Body.Inset(56, 136, 56, 48);

        var choices = sheet.Body.Column("Choices", 30, 0.5f).DockLeft(450);
        choices.Button("Resume", "menu.resume", ButtonStyle.Accent, "play", 44).Wide().Height(110)
            .OnKey(Key.Escape).OnKey(Key.Enter, showsCap: false).OnClick(hud.UnPauseGameplay);
        // With no height of its own, this child adds one more column spacing: 30 + 0 + 30 = 60
        // units set Resume apart.
        choices.Element("Gap").Height(0);
        var restart = choices.Button("Restart", "menu.restart", icon: "restart").Wide();
        GameOverScreen.HideInBonusStages(restart.OnClick(hud.UnPauseGameplay).OnClick(hud.RestartWave));
        choices.Button("Settings", "menu.settings", icon: "gear").Wide().LeadsTo(CanvasSignatures.SETTINGS_CANVAS);
        choices.Button("Main menu", "menu.mainMenu", icon: "home").Wide().OnClick(hud.UnPauseGameplay).OnClick(hud.ReturnToMainMenu);

        KeyList(sheet.Body.Image("Controls", Skin.Well).DockRight(480).Column("Keys", 0).Inset(32, 18));
        screen.Register(new UIDefaultCanvas());
    }

    /// <summary>
    /// The rows just fit: the body is 740 - 136 - 48 = 556 high, less 2 * 18 of inset is 520, and
    /// the heading and ten rows take 48 + 10 * 47 = 518. An eleventh row needs smaller heights.
    /// </summary>
    private static void KeyList(IElement column)
    {
        column.Heading("menu.controls").Tinted(Theme.Accent).Height(48);
        foreach (var (action, keys) in Bindings)
        {
            var row = column.Element(action).Height(47);
            row.Text(action, 30).AlignLeft();
            row.Element("Keys").DockRight(110).KeyCap(keys).At(Anchor.Center);
        }
    }
}
