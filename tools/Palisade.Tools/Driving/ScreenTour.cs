/*
 * Drives one game through a fixed script and calls back with a name whenever a screen is ready to
 * be looked at. Walk owns the game and runs the sections in an order that matters: the menu
 * sections hand over a menu with stage 4 selected, Run clears that stage, and BonusStage enters
 * the mode this unlocks. Many popups are raised as events instead of being reached by play. Visit
 * and Stop let a screen settle first, while passing moments go straight to the callback.
 */
namespace Palisade.Tools.Driving;

/// <summary>Walks through the menu, a run and every popup, and stops at each of them to be looked at.</summary>
public sealed class ScreenTour
{
    private const float SettlingTime = 0.7f;

    private readonly GameDriver game;
    private readonly Action<string> look;

    private ScreenTour(GameDriver game, Action<string> look) => (this.game, this.look) = (game, look);

    public static void Walk(int width, int height, Action<string> look)
    {
        // The first clear of stage 4 unlocks the second bonus mode.
        using var game = new GameDriver(new GameSetup { Width = width, Height = height, Stage = 4, Money = 86_420, Diamonds = 27 });
        // Each call waits for one further progress event, so the look comes after the second one,
        // before RunToMenu takes the game past loading.
        game.RunUntilEvent(LoadingEvents.LOADING_PROGRESS);
        game.RunUntilEvent(LoadingEvents.LOADING_PROGRESS);
        look("loading");
        game.RunToMenu();

        var tour = new ScreenTour(game, look);
        tour.Menu();
        tour.Popups();
        tour.Windows();
        tour.Run();
        tour.BonusStage();
    }

    private void Menu()
    {
        Stop("menu");
        Visit("settings", () => game.Tap("Menu/Settings"));
        Visit("stage-panel", () => game.Tap("Menu/Play"));
        Visit("locked-mode", () => game.Tap("Menu/SNIPER_TICKET"));
        // Stage 7 lies beyond the furthest stage of the setup, 4, so it is locked. Tapping stage 4
        // afterwards puts the selection back for Run.
        game.Tap("Menu/Stage 7");
        game.RunFor(1);
        Stop("locked-stage");
        game.Tap("Menu/Stage 4");
        game.RunFor(1);
    }

    private void Popups()
    {
        Visit("warning", () => Request(PopupType.WARNING, "short_dialogue.noMoney"));
        Visit("error", () => Request(PopupType.ERROR, "short_dialogue.noMoney"));
        Visit("confirmation", () => Request(PopupType.CONFIRMATION, "short_dialogue.continueStage"));
        Visit("energy", () => Request(PopupType.ENERGY, "popup.moreEnergy"));
        Visit("purchase-confirmation", () => Raise(UIEvents.UI_TRIGGER_PURCHASE_CONFIRMATION, TurretInfo.dict[0]));
        Visit("upgrade-confirmation", () => Raise(UIEvents.UI_TRIGGER_UPGRADE_CONFIRMATION, TurretInfo.dict[0]));
        Visit("booster-offer", () => EventManager.NotifyEvent(
            UIEvents.UI_TRIGGER_BOOSTER_PURCHASE_POPUP,
            new UIBoosterPurchasePopup.BoosterPurchasePopupData(BoosterType.GRENADE, 10, 1500, null)));

        // With one ticket fewer, Enter on the panel brings up the ad offer instead of starting the
        // mode. Visit's Esc closes the offer, the Esc after it closes the panel, and the ticket is
        // given back below.
        Managers.FillableResourceController.AddFillableResource(FillableResourceType.HELICOPTER_TICKET, -1);
        game.Tap("Menu/HELICOPTER_TICKET");
        Stop("bonus-panel");
        Visit("ad-offer", () => game.Press(Key.Enter));
        game.PressWhenReady(Key.Escape);
        game.RunFor(SettlingTime);

        var burst = new UICoinAddAnimation.CoinSpawnData(
            new Vector3(Screen.Width, Screen.Height, 0) / 2, Managers.UIManager.WalletTransform.Position, 250);
        EventManager.NotifyEvent(UIEvents.UI_SPAWN_COIN_ANIMATION, burst);
        EventManager.NotifyEvent(UIEvents.UI_SPAWN_NOTIFICATION_TEXT, "You do not have enough money!", false);
        Managers.FillableResourceController.AddFillableResource(FillableResourceType.HELICOPTER_TICKET, 1);
        Managers.EconomyManager.AddDiamonds(3);
        // Stop would run another 0.7 s, so the callback is called directly, 0.35 s into the
        // animation. The 3 s that follow let it play out before the windows open.
        game.RunFor(0.35f);
        look("coins");
        game.RunFor(3);
    }

    private void Windows()
    {
        var weapon = WeaponInfo.dict.Values.First(info => info.ID > 0 && info.purchaseMethodType == PurchaseMethodType.COINAD);
        var offer = new UIDisplayWindowController.DisplayWindowData(weapon, () => { }, null, true);
        Visit("purchase-window", () => EventManager.NotifyEvent(UIEvents.UI_TRIGGER_PURCHASE, offer));
        Visit("upgrade-window", () => Raise(UIEvents.UI_TRIGGER_UPGRADE, TurretInfo.dict[0]));
    }

    private void Run()
    {
        game.StartStage();
        game.RunFor(0.6f);
        Stop("countdown");
        game.KillUntil(game.Next(MissionEvents.WAVE_CLEARED));
        Stop("between-waves");
        // The next wave needs this long to arrive, since First throws when there is no enemy yet.
        game.RunFor(11);
        game.Kill(game.Enemies.First());
        game.RunFor(1);
        EventManager.NotifyAttackBase(45);
        game.RunFor(0.3f);
        look("hud");
        game.RunFor(1);
        Visit("pause", () => game.Press(Key.Escape));
        Visit("repair", () => game.Press(Key.F));

        // Comes on top of the 45 dealt above, which still stands because Visit left the repair
        // popup with Esc. The restart then gives a fresh attempt that can be cleared.
        EventManager.NotifyAttackBase(100);
        Stop("game-over");
        game.Tap("Game over/Restart");
        game.KillUntil(game.Next(UIEvents.UI_TRIGGER_STAGE_STATS_POPUP));
        Stop("stage-cleared");
        game.RunUntil(() => game.CanTap("Statistics/Confirm"));
        Stop("statistics");
        game.Press(Key.Enter);
        game.RunUntilEvent(StageEvents.STAGE_END_ANIMATION_FINISHED);
        Stop("mission-unlocked");
        game.Press(Key.Escape);
        game.RunFor(2);
        Stop("menu-two-modes");
    }

    /// <summary>
    /// Taps the same ticket that Menu showed as locked, so it depends on Run having cleared stage
    /// 4.
    /// </summary>
    private void BonusStage()
    {
        game.Tap("Menu/SNIPER_TICKET");
        game.RunFor(SettlingTime);
        game.Press(Key.Enter);
        game.RunUntilEvent(StageEvents.BONUS_STAGE_STARTED);
        game.RunFor(4);
        look("bonus-hud");
    }

    private static void Request(PopupType type, string key) => EventManager.NotifyEvent(
        UIEvents.UI_TRIGGER_POPUP,
        new UIPopupManager.PopupData(LocalizationManager.GetValue(key), type, null, null, darkenMask: false, stopTime: false));

    /// <summary>
    /// Passes the item as StoreInfo whatever its own type, so the event goes out with the same type
    /// arguments for turrets and other goods. The callback does nothing.
    /// </summary>
    private static void Raise(string eventName, StoreInfo item) =>
        EventManager.NotifyEvent<StoreInfo, Action>(eventName, item, () => { });

    /// <summary>Opens something, looks at it, and leaves it with Esc.</summary>
    private void Visit(string name, Action open)
    {
        open();
        Stop(name);
        game.PressWhenReady(Key.Escape);
        game.RunFor(SettlingTime);
    }

    private void Stop(string name)
    {
        game.RunFor(SettlingTime);
        look(name);
    }
}
