namespace Palisade.Tools.Playing;

/// <summary>
/// A player of middling skill. It may read the game's state, but acts only through the mouse, keys and touches.
/// One that does not shop pays for nothing that the tutorial does not insist on, repairs included, and gives up at its first defeat.
/// </summary>
public sealed class Bot(GameDriver game, bool shops = true)
{
    private const int MaxAttempts = 4;
    private const int RepairBelow = 35;
    private const float RunTimeout = 1200;

    /// <summary>Game seconds without a wound on either side, after which a zombie must be stuck.</summary>
    private const float StallTimeout = 75;

    private readonly Marksman marksman = new(game);
    private readonly Wayfinder wayfinder = new(game);
    private readonly Shopper shopper = new(game);

    private static MissionManager Mission => Managers.MissionManager;

    /// <summary>From wherever the game is: goes to the menu, shops, plays the furthest stage and comes back.</summary>
    public RunRecord PlayStage()
    {
        int stage = Managers.StageController.FrontierStageIndex;
        RunRecord run = Play(wayfinder.StartFurthestStage);
        run.IsWon = Managers.StageController.FrontierStageIndex > stage;
        return run;
    }

    public RunRecord PlayBonusMode(FillableResourceType ticket) => Play(() => game.StartBonusStage(ticket));

    private RunRecord Play(Action start)
    {
        var run = new RunRecord();
        using var receipts = new Receipts(run.Purchases);
        wayfinder.GoToMenu();
        shopper.ClaimTrophies();
        if (shops)
        {
            shopper.BuyArms();
            shopper.BuyBoosters();
        }

        wayfinder.GoToMenu();
        start();
        Defend(run);
        wayfinder.GoToMenu();
        game.Events.Clear();
        return run;
    }

    /// <summary>Plays until the run's statistics show, or the bot gives up.</summary>
    private void Defend(RunRecord run)
    {
        var cleared = game.Next(UIEvents.UI_TRIGGER_STAGE_STATS_POPUP);
        var ended = game.Next(UIEvents.UI_TRIGGER_STAGE_STATS_POPUP_ABORT);
        var fallen = game.Next(MissionEvents.GAME_OVER);
        var wounded = game.Next(ZombieEvents.ZOMBIE_HIT);
        float deadline = Clock.RealTime + RunTimeout;
        float lastWound = Clock.Time;
        bool wantsTurrets = shops && !Mission.IsBonusStageSelected;
        run.HealthLeft = Mission.BaseHealth;
        while (!cleared() && !ended())
        {
            if (wounded())
            {
                (wounded, lastWound) = (game.Next(ZombieEvents.ZOMBIE_HIT), Clock.Time);
            }

            if (Clock.RealTime > deadline || Clock.Time > lastWound + StallTimeout)
            {
                throw new DriverException("The run does not end.");
            }

            if (fallen())
            {
                fallen = game.Next(MissionEvents.GAME_OVER);
                if (!TryAgain(run))
                {
                    break;
                }
            }
            else if (game.Hint != null || !Wayfinder.IsAtPost)
            {
                wayfinder.StepTowardsPost();
            }
            else if (wantsTurrets && Shopper.MayBuyTurrets)
            {
                wantsTurrets = false;
                shopper.BuyTurrets();
            }
            else
            {
                Fight(run);
            }
        }

        marksman.HoldFire();
    }

    private void Fight(RunRecord run)
    {
        run.Seconds += Clock.Delta;
        run.IdleSeconds += marksman.HasTarget ? 0 : Clock.Delta;
        run.Weapon = Character.Main.CurrentEquippedWeapon is { } weapon ? $"{weapon.WeaponInfo.Name} +{weapon.WeaponLevel}" : "";
        if (Mission.BaseHealth < RepairBelow)
        {
            Mend();
        }

        marksman.Fight();
        game.Step();
        run.DamageTaken += Math.Max(0, run.HealthLeft - Mission.BaseHealth);
        run.Repairs += Mission.BaseHealth > run.HealthLeft && run.DamageTaken > 0 ? 1 : 0;
        run.HealthLeft = Math.Max(0, Mission.BaseHealth);
    }

    // The horde never ends for a player who keeps paying for repairs.
    private void Mend()
    {
        var boosters = Managers.BoosterManager;
        if (boosters.IsUsingBooster || Mission.IsBonusStageSelected)
        {
            return;
        }

        if (boosters.GetBoosterAmount(BoosterType.MEDKIT) > 0)
        {
            game.Press(Key.H);
        }
        else if (shops && Managers.EconomyManager.HaveEnoughMoney(EconomyManager.BASE_REPAIR_COST))
        {
            marksman.HoldFire();
            game.Press(Key.F);
            game.Confirm();
        }
    }

    /// <summary>Answers the game-over screen: first with the second chance, then with restarts.</summary>
    private bool TryAgain(RunRecord run)
    {
        marksman.HoldFire();
        run.HealthLeft = 0;
        if (!shops || Mission.IsBonusStageSelected || run.Attempts == MaxAttempts)
        {
            return false;
        }

        game.Tap(run.Attempts++ == 1 ? "Game over/Second chance" : "Game over/Restart");
        game.RunUntil(() => Mission.BaseHealth > 0);
        run.HealthLeft = Mission.BaseHealth;
        return true;
    }
}
