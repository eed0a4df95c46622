/*
 * Checks how boosters are spent and stocked, with the grenade as the main example. Uses are
 * started by key or directly on the manager inside a running stage, then judged by the event log,
 * the remaining amount and the manager's busy flags. Stock rules are tested without a stage, by
 * loading a save and adding to it.
 */
namespace Palisade.Game.Tests;

public class BoosterTests
{
    private static int Grenades => Managers.BoosterManager.GetBoosterAmount(BoosterType.GRENADE);

    [Fact]
    public void A_use_runs_its_steps_in_order_and_ignores_a_second_press()
    {
        using var game = GameDriver.Boot();
        game.StartStage();
        int before = Grenades;
        // Clearing the log leaves the events of this one use for the comparison below.
        game.Events.Clear();
        game.PressWhenReady(Key.G);
        // The second request is for another booster while the grenade is still in use. Had it been
        // accepted, the steps below would appear twice.
        Managers.BoosterManager.UseBooster(BoosterType.MEDKIT);
        Assert.Equal(before, Grenades);
        game.RunUntil(() => !Managers.BoosterManager.IsUsingBooster);

        string[] steps =
            ["BOOSTER_USE_STARTED", "HIDE_HANDS", "SHOW_BOOSTER_EFFECT", "BOOSTER_USED", "SHOW_HANDS", "APPLY_BOOSTER_EFFECT",
                "BOOSTER_USE_ENDED"];
        Assert.Equal(steps, game.Events.Where(steps.Contains));
        Assert.Equal(before - 1, Grenades);
    }

    [Fact]
    public void Leaving_the_run_after_the_throw_spends_the_booster_without_its_effect()
    {
        using var game = GameDriver.Boot();
        game.StartStage();
        int before = Grenades;
        game.PressWhenReady(Key.G);
        game.RunUntilEvent(BoosterEvents.SHOW_BOOSTER_EFFECT);
        // The abort falls between SHOW_BOOSTER_EFFECT and APPLY_BOOSTER_EFFECT. The four seconds
        // that follow give a late effect time to show up.
        EventManager.NotifyEvent(MissionEvents.ABORT_GAME);
        game.RunFor(4);

        Assert.Equal((before - 1, 0), (Grenades, game.Count(BoosterEvents.APPLY_BOOSTER_EFFECT)));
        Assert.False(Managers.BoosterManager.IsUsingBooster || Managers.BoosterManager.IsBoosterCasting);
    }

    [Theory]
    [InlineData(BoosterType.GRENADE, false)]
    [InlineData(BoosterType.MEDKIT, true)]
    public void A_reload_holds_back_only_the_grenade(BoosterType type, bool isUsed)
    {
        using var game = GameDriver.Boot();
        game.StartStage();
        game.FightUntil(game.Next(GunEvents.GUN_FIRED));
        // The shot before this leaves the magazine short of full, so that the reload has something
        // to do.
        game.RunFor(0.5f);
        game.PressWhenReady(Key.R);
        game.RunUntil(() => Character.Main.CurrentEquippedWeapon is { Reloading: true });

        Managers.BoosterManager.UseBooster(type);
        Assert.Equal(isUsed, Managers.BoosterManager.IsUsingBooster);
    }

    [Fact]
    public void An_older_save_and_a_cap_are_respected()
    {
        using var game = GameDriver.Boot();
        var boosters = Managers.BoosterManager;
        // The save holds one entry per list, fewer than there are boosters. The grenade takes the
        // 8, and the medkit falls back on its initial amount, as the last check shows.
        boosters.StartRoutine(boosters.UpdateData(new BoosterManager.BoosterSaveData { boosterAmounts = [8], boosterLevels = [0] }));
        Booster.dict[BoosterType.GRENADE].maxAmount = 10;

        // 8 plus 5 would be 13, but the cap of 10 cuts it, and AddBooster returns the amount after
        // the cut.
        Assert.Equal(10, boosters.AddBooster(BoosterType.GRENADE, 5));
        Assert.Equal(Booster.dict[BoosterType.MEDKIT].initialAmount + 50, boosters.AddBooster(BoosterType.MEDKIT, 50));
    }
}
