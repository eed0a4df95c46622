/*
 * Builds the game-over window with its three choices wired straight to methods of the HUD canvas.
 * The window's group and the pulsing second-chance button go to UIGameOverWindow. Only the restart
 * button depends on the kind of stage, through a listener that HideInBonusStages adds.
 */
namespace Palisade.Content.Screens;

/// <summary>What the player may do when the base has fallen.</summary>
internal static class GameOverScreen
{
    public static void Build(Transform root, UIHUDCanvas hud)
    {
        var window = root.Overlay("Game over", Depth.GameOver).Group("Game over window");
        window.Panel("Shade", new BoxSprite(Color.Hex(0x3A0A08, 0.86f), Color.Hex(0x0B0D10, 0.94f), 0));
        var page = window.Element("Page").Size(1400, 800);
        page.Emblem("skull", Theme.Danger, 200).At(Anchor.Top);
        page.Title("game_over.title", 104).DockTop(130, 226);
        page.Image("Rule", Skin.Disc, Theme.Danger).At(Anchor.Top, 0, 362, 520, 5);
        page.Text("game_over.text", 38, Theme.Text.Shade(0.85f)).DockTop(52, 388);

        var again = page.Button("Second chance", "game_over.secondChance", ButtonStyle.Accent, "ad", 50)
            .At(Anchor.Bottom, 0, 180, 540, 116).OnKey(Key.Enter).OnClick(hud.ContinueGameAd);
        var others = page.Row("Choices", 28, 0.5f).DockBottom(Theme.ButtonHeight, 30);
        // This call only adds a listener, so the button changes at the next STAGE_STARTED and
        // Build must run before that. Each start sets it afresh, which brings it back when an
        // ordinary stage follows a bonus stage.
        HideInBonusStages(others.Button("Restart", "menu.restart", icon: "restart").Width(380).OnClick(hud.RestartWave));
        others.Button("Main menu", "menu.mainMenu", icon: "home").Width(380).OnKey(Key.Escape).OnClick(hud.ReturnToMainMenu);
        window.Add(new UIGameOverWindow { m_CanvasGroup = window, rewardedContinueButton = again.Pulse() });
    }

    /// <summary>A bonus stage cost a ticket and has no first wave to go back to, so it offers no restart.</summary>
    public static void HideInBonusStages(ButtonView restart) =>
        EventManager.AddListener(
            StageEvents.STAGE_STARTED, () => restart.Entity.SetActive(!Managers.MissionManager.IsBonusStageSelected));
}
