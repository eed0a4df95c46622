/*
 * Plays whole runs and checks the order of waves, the rewards, the saved progress and the loaded
 * stage scene. A test boots a GameDriver, attaches recorders before the events it wants, drives
 * the run by shooting, killing or waiting, and then reads Mission and StageScenes. Waves are
 * numbered from 0 across stages, three to a stage, so BootAtStage(4) starts with FinalPlayedWave
 * at 9.
 */
namespace Palisade.Game.Tests.Stages;

public sealed class RunTests
{
    private static MissionManager Mission => Managers.MissionManager;

    private static IEnumerable<string> StageScenes =>
        SceneLoader.Loaded.Select(scene => scene.Name).Where(name => name.Contains("GameScene_"));

    [Fact]
    public void Shooting_three_waves_clears_the_first_stage_pays_and_opens_the_next()
    {
        using var game = GameDriver.Boot();
        // The recorders come before StartStage, so that the first countdown is in the lists too.
        var countdown = game.Record<float>(MissionEvents.WAVE_COUNTDOWN_TIMER_UPDATE);
        var cleared = game.Record<int>(MissionEvents.WAVE_CLEARED);
        var money = game.Record<int>(EconomyEvents.CLAIM_REWARD);
        var diamonds = game.Record<int>(EconomyEvents.CLAIM_DIAMOND_REWARD);

        game.StartStage();
        game.FightUntil(game.Next(UIEvents.UI_TRIGGER_STAGE_STATS_POPUP));
        game.ConfirmStageEnd();

        Assert.Equal([3, 2, 1, 3, 2, 1, 3, 2, 1], countdown);
        Assert.Equal([0, 1, 2], cleared);
        // Contains allows other money claims during the run, whereas the diamond list must hold
        // the stage reward alone.
        Assert.Contains(3500, money);
        Assert.Equal([2], diamonds);
        // Both wave numbers point at the next wave to play: after waves 0 to 2 they stand at 3,
        // the first wave of the second stage.
        Assert.Equal((3, 3, false), (Mission.FinalPlayedWave, Mission.CurrentPlayedWave, Mission.InGame));
        Assert.Equal(["GameScene_16"], StageScenes);
        Assert.Equal(StageController.LocationOf(1).stageCenter, game.Find("GamePlatform").Transform.Position);
    }

    [Fact]
    public void Every_authored_stage_leads_to_the_next_and_the_last_to_generated_ones()
    {
        using var game = GameDriver.Boot(new GameSetup { TestMode = true, FrameTime = 0.05f });
        // The bound is inclusive, so the last pass plays the first generated stage after the
        // authored ones.
        for (int stage = 0; stage <= StageController.PREDEFINED_STAGE_COUNT; stage++)
        {
            game.StartStage();
            game.WinStage();
            Assert.Equal([StageViewController.GetStageSceneName(stage + 1)], StageScenes);
        }

        // 57 is 19 stages of three waves: 18 authored ones and one generated.
        Assert.Equal((57, 6), (Mission.FinalPlayedWave, game.Count(ZombieEvents.BOSS_KILLED)));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Zombies_left_alone_walk_to_the_post_and_bring_it_down_but_not_in_the_first_stage(int stage, bool falls)
    {
        using var game = GameDriver.BootAtStage(stage);
        game.StartStage();

        // TryRunUntil reports a timeout as false, which is the expected outcome for the first
        // stage.
        Assert.Equal(falls, game.TryRunUntil(game.Next(MissionEvents.GAME_OVER), timeout: 70));

        // A fallen base also stops the clock. In the first stage the health must stand at exactly
        // 50 after the 70 seconds.
        Assert.True(falls ? Mission.BaseHealth <= 0 && Clock.Scale == 0 : Mission.BaseHealth == 50);
        Assert.Equal(0, game.Count(ZombieEvents.ZOMBIE_PASSED_BORDER));
    }

    [Fact]
    public void Two_runs_with_one_seed_raise_the_same_events()
    {
        // The events are copied to a list before the driver is disposed, and the first game is
        // gone before the second boots, so the two runs do not overlap.
        static List<string> Play()
        {
            using var game = GameDriver.Boot(new GameSetup { Seed = 7, Stage = 2 });
            game.StartStage();
            game.FightUntil(game.Next(MissionEvents.WAVE_CLEARED));
            return [.. game.Events];
        }

        Assert.Equal(Play(), Play());
    }

    [Fact]
    public void A_long_wave_keeps_eight_out_and_ends_even_if_some_cross_the_border()
    {
        using var game = GameDriver.BootAtStage(8);
        game.StartStage();
        game.RunFor(8);
        int money = Managers.EconomyManager.CurrentMoney;
        Assert.Equal(8, Mission.SpawnedZombies.Count);

        var intruder = Mission.SpawnedZombies[0];
        // The warp puts the zombie 3 units from the stage centre, inside the border, without
        // waiting for a walk. BootAtStage(8) corresponds to index 7.
        intruder.m_NavMeshAgent.Warp(StageController.LocationOf(7).stageCenter + new Vector3(0, 0, 3));
        game.RunUntilEvent(ZombieEvents.ZOMBIE_PASSED_BORDER, timeout: 1);

        // A crossing removes the zombie and costs the base its Damage, but it pays no money, as it
        // is not a kill.
        Assert.Equal((7, 100 - intruder.Damage), (Mission.SpawnedZombies.Count, Mission.BaseHealth));
        Assert.Equal(money, Managers.EconomyManager.CurrentMoney);

        // The size is read before the clear, while CurrentPlayedWave still names this wave. The
        // intruder explains why the kills are one short of the spawns.
        int size = Managers.SpawnManager.TotalZombiesToSpawn(Mission.CurrentPlayedWave);
        game.KillUntil(game.Next(MissionEvents.WAVE_CLEARED));
        Assert.Equal((size, size - 1), (game.Count(ZombieEvents.ZOMBIE_SPAWNED), game.Count(ZombieEvents.ZOMBIE_KILLED)));
    }

    [Fact]
    public void A_restart_during_the_countdown_starts_the_first_wave_once()
    {
        using var game = GameDriver.BootAtStage(2);
        game.StartStage();
        game.KillUntil(game.Next(MissionEvents.WAVE_CLEARED));
        // Halfway through the three-second countdown to wave 4, the timer is still pending when
        // the restart comes.
        game.RunFor(1.5f);
        var started = game.Record<int>(MissionEvents.START_NEW_WAVE);

        game.PressWhenReady(Key.Escape);
        game.Tap("Pause screen/Restart");
        game.RunFor(10);

        // Wave 3 opens stage 2. A countdown that survived the restart would add a second start to
        // this list and could put more zombies out than the visible limit.
        Assert.Equal([3], started);
        Assert.Equal(Managers.SpawnManager.GetMaxVisibleZombieCount(), game.Enemies.Count());
    }

    [Fact]
    public void A_stage_that_is_won_cannot_be_paused_and_restarted_while_its_report_is_on_the_way()
    {
        using var game = GameDriver.Boot();
        game.StartStage();
        game.KillUntil(game.Next(UIEvents.UI_TRIGGER_STAGE_STATS_POPUP));

        game.Press(Key.Escape);
        game.Press(Key.Tab);

        Assert.Equal(0, game.Count(MissionEvents.PAUSE_GAME));
    }

    [Fact]
    public void A_replay_pays_no_reward_and_leaves_the_frontier_and_its_scene_alone()
    {
        using var game = GameDriver.BootAtStage(4);
        game.SelectStage(1);

        game.StartStage();
        game.WinStage();

        Assert.Equal(0, game.Count(EconomyEvents.CLAIM_DIAMOND_REWARD));
        // The frontier stays at 9, and the current wave stays at 0, where the replayed stage
        // begins. The loaded scene is still that of the fourth stage.
        Assert.Equal((9, 0), (Mission.FinalPlayedWave, Mission.CurrentPlayedWave));
        Assert.Equal(["GameScene_4"], StageScenes);
    }

    [Fact]
    public void Quitting_with_a_locked_stage_selected_loses_no_progress()
    {
        using var game = GameDriver.BootAtStage(4);
        // The event takes the zero-based index 6, beyond the frontier at index 3, and is raised
        // directly.
        EventManager.NotifyEvent(UIEvents.UI_STAGE_SELECTED, 6);

        game.Restart();

        Assert.Equal((9, 9), (Mission.FinalPlayedWave, Mission.CurrentPlayedWave));
    }

    [Fact]
    public void A_run_saved_in_its_second_wave_goes_on_there_with_the_health_it_had()
    {
        using var game = SavedInTheSecondWaveOfAReplay();
        var started = game.Record<int>(MissionEvents.START_NEW_WAVE);

        game.PressWhenReady(Key.Enter);
        game.RunUntilEvent(MissionEvents.START_NEW_WAVE);

        // Stage 2 runs from wave 3 to 5, so its second wave is 4. The health is 100 less the 40
        // lost before the save.
        Assert.Equal([4], started);
        Assert.Equal(60, Mission.BaseHealth);
    }

    [Fact]
    public void Declining_to_continue_selects_the_frontier_whose_clear_then_replaces_the_scene_that_is_loaded()
    {
        using var game = SavedInTheSecondWaveOfAReplay();

        // Escape declines the offer to continue that Enter accepts in the test above.
        game.PressWhenReady(Key.Escape);
        game.RunFor(2);

        Assert.Equal((9, 3), (Mission.CurrentPlayedWave, Managers.StageController.GetCurrentStageIndex()));
        var camera = game.Find("MenuCamera").Transform;
        Assert.True(Vector3.Distance(StageController.LocationOf(3).cameraPosition, camera.Position) < 0.01f);

        game.StartStage();
        game.WinStage();
        Assert.Equal(["GameScene_5"], StageScenes);
    }

    /// <summary>
    /// Replays stage 2 from a save whose frontier is stage 4, clears one wave, damages the base and
    /// restarts the game, leaving a run to be continued. The caller owns the returned driver and
    /// must dispose it.
    /// </summary>
    private static GameDriver SavedInTheSecondWaveOfAReplay()
    {
        var game = GameDriver.BootAtStage(4);
        game.SelectStage(2);
        game.StartStage();
        game.KillUntil(game.Next(MissionEvents.WAVE_CLEARED));
        EventManager.NotifyAttackBase(40);
        game.Restart();
        return game;
    }
}
