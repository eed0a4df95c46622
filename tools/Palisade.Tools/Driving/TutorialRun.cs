namespace Palisade.Tools.Driving;

/// <summary>Takes a game through the tutorial, doing what each hint says and cutting the fights between them short.</summary>
public sealed class TutorialRun(GameDriver game, bool byTouch = false)
{
    /// <summary>
    /// Gives each step as it is shown, until the player has this many stages behind them. A step's hint is followed when
    /// the next step is asked for, so a caller can look at it first, or walk away.
    /// </summary>
    public IEnumerable<TutorialStep> Steps(int stages = 2)
    {
        float deadline = Clock.RealTime + 300 * stages;
        while (Managers.StageController.FrontierStageIndex < stages || Managers.MissionManager.InGame)
        {
            if (Clock.RealTime > deadline)
            {
                throw new DriverException($"The tutorial is stuck after step {TutorialManager.Progress}, at time scale {Clock.Scale}.");
            }

            if (game.Hint == null)
            {
                PlayOn();
                continue;
            }

            yield return World.FindAll<TutorialStep>().First(step => step.IsActive);
            game.FollowHint(byTouch);
        }
    }

    /// <summary>A moment of what a player does while no hint is up.</summary>
    private void PlayOn()
    {
        bool isFighting = Managers.UIManager.IsCanvasActive(CanvasSignatures.HUD_CANVAS) && !Managers.MissionManager.IsPaused;
        if (game.TryRunUntil(() => game.Hint != null, isFighting ? 0.3f : 2.5f))
        {
            return;
        }

        if (!isFighting)
        {
            // Play, accept or continue; failing those, back out of whatever screen a lesson has ended on.
            Use(Hotkey.FindReachable(Key.Enter) ?? (Managers.MissionManager.IsPaused ? Hotkey.FindReachable(Key.Escape) : null));
        }
        else if (Managers.TutorialManager.IsControllerTutorialActive())
        {
            // Once shooting has been taught, the next lessons wait for the magazine to run down.
            bool mayShoot = World.Find<ShootTutorialStep>() is { IsCompleted: true };
            Use(mayShoot ? Hotkey.FindReachable(Key.MouseLeft) : null);
        }
        else if (game.Enemies.FirstOrDefault() is { } enemy)
        {
            game.Kill(enemy);

            // No zombie lives to reach the base, so the medkit's lesson needs a blow of its own.
            if (Managers.MissionManager is { CurrentPlayedWave: 2, BaseHealth: 100 }
                && World.Find<UseMedkitTutorialStep>() is { IsCompleted: false })
            {
                EventManager.NotifyEvent(MissionEvents.ATTACK_BASE, 45);
            }
        }
    }

    private void Use(Hotkey? control)
    {
        if (control != null && byTouch)
        {
            game.Tap(control);
        }
        else if (control != null)
        {
            game.Press(control.Key);
        }
    }
}
