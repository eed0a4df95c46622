namespace Palisade.Tools.Playing;

/// <summary>Finds the way from any screen or popup to the menu or back to the post, doing what the tutorial asks on the way.</summary>
public sealed class Wayfinder(GameDriver game)
{
    private const float Timeout = 120;
    private const float Glance = 0.5f;

    /// <summary>The menu must stay clear this long, since popups and hints come up on it a moment late.</summary>
    private const float MenuSettling = 2;

    /// <summary>A run is going, and the HUD is in front.</summary>
    public static bool IsAtPost => Mission is { InGame: true, IsPaused: false } && Hotkey.FindReachable(Key.MouseLeft) != null;

    private static MissionManager Mission => Managers.MissionManager;

    private bool IsAtMenu => game.Hint == null && !Mission.InGame && game.CanTap("Menu/Trophies") && Clock.Scale > 0;

    /// <summary>Gives up any run and closes everything over the menu, except the hints that start the first stage.</summary>
    public void GoToMenu()
    {
        float deadline = Clock.RealTime + Timeout;
        while (!IsAskedToPlay() && !StaysAtMenu())
        {
            if (Clock.RealTime > deadline)
            {
                throw new DriverException("There is no way to the menu.");
            }

            StepTowardsMenu();
            game.RunFor(Glance);
        }
    }

    /// <summary>From the menu, and through an advertisement for energy if there is too little.</summary>
    public void StartFurthestStage()
    {
        int frontier = Managers.StageController.FrontierStageIndex;
        if (Managers.StageController.GetCurrentStageIndex() != frontier || Mission.IsBonusStageSelected)
        {
            string tile = $"Menu/Stage {Math.Min(frontier, StageController.PREDEFINED_STAGE_COUNT) + 1}";
            game.ScrollTo(game.Find(tile));
            game.Tap(tile);
        }

        float deadline = Clock.RealTime + Timeout;
        while (!Mission.InGame)
        {
            if (Clock.RealTime > deadline)
            {
                throw new DriverException("The stage does not start.");
            }

            if (game.Hint != null)
            {
                game.FollowHint();
            }
            else
            {
                game.Press(Key.Enter);
            }

            // Enter must not open the panel again while the screen fades.
            var accepted = game.Next(TutorialEvents.STAGE_MID_SCREEN_ACCEPT_CLICKED);
            game.RunFor(2 * Glance);
            game.TryRunUntil(() => Mission.InGame || !accepted(), Timeout / 10);
        }
    }

    /// <summary>One move while something keeps the player from shooting: a hint, an open screen, or a boss's entrance.</summary>
    public void StepTowardsPost()
    {
        // The trigger stays down for one more frame: that may be all that a hint is waiting for.
        game.Step();
        InputHost.Release(Key.MouseLeft);
        if (game.Hint != null)
        {
            game.FollowHint();
        }
        else if (Mission is { IsPaused: true, BaseHealth: > 0 } && !game.TryRunUntil(() => game.Hint != null || IsAtPost, 2 * Glance))
        {
            game.Press(Key.Escape);
        }
    }

    /// <summary>The state of the game, for a report of where it got stuck.</summary>
    public string Describe()
    {
        var controls = World.Entities().Where(Interface.CanPress).Select(control => control.ToString()).Take(12);
        var enemies = Mission.InGame ? game.Enemies.Select(mob => $"{mob.Transform.Position - game.Eye.Position:0.0}") : [];
        var weapon = Character.Main.CurrentEquippedWeapon;
        return $"Wave {Mission.CurrentPlayedWave}, bonus stage {Mission.CurrentSelectedBonusStage}, in game: {Mission.InGame}, "
            + $"paused: {Mission.IsPaused}, time scale {Clock.Scale}, base {Mission.BaseHealth}, hint: {game.Hint}.\n"
            + $"In front: {Interface.HitTest(Screen.Size / 2)?.Entity}. Controls: {string.Join(", ", controls)}.\n"
            + $"Enemies, from the eye: {string.Join(" ", enemies)}. Looking along {game.Eye.Forward:0.00} with {weapon?.WeaponInfo}, "
            + $"rounds: {weapon?.RemainingBulletCount}, reloading: {weapon?.Reloading}, aiming: {weapon?.Aiming}.";
    }

    private bool IsAskedToPlay() => game.Hint != null && !Mission.InGame && Managers.TutorialManager.IsControllerTutorialActive();

    private bool StaysAtMenu()
    {
        for (float waited = 0; waited < MenuSettling && IsAtMenu; waited += Glance)
        {
            game.RunFor(Glance);
        }

        return IsAtMenu;
    }

    private void StepTowardsMenu()
    {
        if (IsAskedToPlay())
        {
            return;
        }

        if (game.Hint != null)
        {
            game.FollowHint();
        }
        else if (game.CanTap("Pause screen/Main menu"))
        {
            game.Tap("Pause screen/Main menu");
        }
        else
        {
            // Escape backs out of everything but the statistics.
            game.Press(game.CanTap("Statistics/Confirm") ? Key.Enter : Key.Escape);
        }
    }
}
