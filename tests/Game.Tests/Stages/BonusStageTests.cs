/*
 * Plays the bonus modes that are entered with a ticket and checks that they end, pay and clean up
 * after themselves. The tests share one course: note the weapon or diamonds, start a mode, fight
 * or wait for its end, then leave it or confirm the result. Most of the checks on what stays
 * behind sit in AssertThatANormalStagePlays, which starts an ordinary stage afterwards. Events are
 * recorded from the moment Record is called, so a recorder has to be set up before whatever it
 * should see.
 */
namespace Palisade.Game.Tests.Stages;

public sealed class BonusStageTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test case and disposes it afterwards, so each case
    /// boots its own game at stage 7.
    /// </summary>
    private readonly GameDriver game = GameDriver.BootAtStage(7);

    /// <summary>
    /// Gives -1 with empty hands, so a missing weapon fails a comparison instead of throwing.
    /// </summary>
    private static int WeaponId => Character.Main.CurrentEquippedWeapon?.WeaponInfo.id ?? -1;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(FillableResourceType.HELICOPTER_TICKET)]
    [InlineData(FillableResourceType.SNIPER_TICKET)]
    public void A_timed_mode_lends_a_weapon_ends_by_its_clock_and_pays_its_diamonds_once(FillableResourceType ticket)
    {
        int ownWeapon = WeaponId;
        // Read before the mode starts, so that the difference at the end is the mode's payment
        // alone.
        int diamonds = Managers.EconomyManager.CurrentDiamondAmount;
        var popups = game.Record<StatisticsPopup.StatisticsPopupData>(UIEvents.UI_TRIGGER_STAGE_STATS_POPUP_ABORT);

        game.StartBonusStage(ticket);
        Assert.NotEqual(ownWeapon, WeaponId);
        game.FightUntil(() => popups.Count > 0, timeout: 62);
        var result = Managers.StatisticsManager.StageStats;
        game.ConfirmStageEnd();

        Assert.True(result.zombieKilled >= 10, $"Only {result.zombieKilled} zombies could be shot.");
        Assert.Equal(diamonds + result.stageDiamondReward, Managers.EconomyManager.CurrentDiamondAmount);
        Assert.Equal(1, game.Count(StageEvents.BONUS_STAGE_ENDED));
        AssertThatANormalStagePlays(ownWeapon);
    }

    [Fact]
    public void The_helicopter_hangs_where_it_is_made_with_its_engine_off_and_zombies_run_after_it()
    {
        game.StartBonusStage(FillableResourceType.HELICOPTER_TICKET);
        // AIHelicopterController is a kind of HelicopterController, so it has to be left out for
        // Single to find the player's.
        var helicopter = World.FindAll<HelicopterController>().Single(controller => controller is not AIHelicopterController);
        var mode = (HelicopterGameMode)Managers.StageController.GetBonusStageDataFromIndex(0).waveData.gameMode;
        // The var pattern matches whatever it is given and serves only to name the stage inside
        // the expression; the default branch is never taken.
        var start = Managers.StageController.GetBonusStageDataFromIndex(0) is var stage
            ? stage.stageCenter + stage.characterStartLocation + mode.helicopterOffset
            : default;
        var spawned = game.Record<Zombie>(ZombieEvents.ZOMBIE_SPAWNED);

        game.RunFor(10);

        Assert.Equal(start, helicopter.Transform.Position);
        Assert.False(helicopter.helicopterAudioSource.IsPlaying);
        Assert.False(Tween.IsTweening(helicopter.rotorBladeTransform) || Tween.IsTweening(helicopter.propellerTransform));
        // Needed before Assert.All, which passes on an empty list.
        Assert.NotEmpty(spawned);
        Assert.All(spawned, zombie => Assert.Contains(zombie.Target, helicopter.ZombieFollowTargets));
    }

    [Fact]
    public void The_horde_pays_every_fifth_wave_and_lasts_until_the_base_falls()
    {
        // The first stage's floor under the base's health must not make the horde endless.
        game.SelectStage(1);

        // The fifth wave is as tough as stage 21: more than any gun is made for before its upgrades.
        game.Arm(FiringRange.StrongWeapon).WeaponInfo.bulletDamage *= 10;
        int diamonds = Managers.EconomyManager.CurrentDiamondAmount;
        game.StartBonusStage(FillableResourceType.ENDLESS_WAVE_TICKET);

        // Fighting stops when the fifth wave is reached, and the base is then left to fall, as the
        // mode has no other end here.
        game.FightUntil(() => Managers.MissionManager.LastEndlessWaveID == 5, timeout: 600);
        game.RunUntilEvent(MissionEvents.GAME_OVER);
        Assert.False(game.IsShown("Game over/Restart"));
        game.Tap("Game over/Main menu");
        game.ConfirmStageEnd();

        // Three diamonds for the whole run: the fifth wave pays once, and neither the waves before
        // it nor the lost base add anything.
        Assert.Equal(diamonds + 3, Managers.EconomyManager.CurrentDiamondAmount);
        AssertThatANormalStagePlays(FiringRange.StrongWeapon);
    }

    [Theory]
    [InlineData(FillableResourceType.HELICOPTER_TICKET)]
    [InlineData(FillableResourceType.SNIPER_TICKET)]
    [InlineData(FillableResourceType.ENDLESS_WAVE_TICKET)]
    public void A_mode_left_early_leaves_nothing_behind(FillableResourceType ticket)
    {
        int ownWeapon = WeaponId;
        game.StartBonusStage(ticket);
        game.RunFor(8);
        // Proves that the ambience was playing before the mode is left; without a stage view the
        // empty list makes this fail.
        Assert.Contains(World.Find<StageView>()?.ambienceSources ?? [], source => source.IsPlaying);

        game.LeaveBonusStage();

        // Either event may report the end, but the sum of 1 rules out both together and a repeat.
        Assert.Equal(1, game.Count(StageEvents.BONUS_STAGE_ABORTED) + game.Count(StageEvents.BONUS_STAGE_ENDED));
        Assert.Empty(World.FindAll<Zombie>());
        AssertThatANormalStagePlays(ownWeapon);
    }

    [Fact]
    public void A_blow_that_would_bring_the_base_down_while_the_horde_is_being_left_does_not_hold_the_fade()
    {
        game.StartBonusStage(FillableResourceType.ENDLESS_WAVE_TICKET);
        // Added after the mode has started, so the fade that opened the mode doesn't set it off.
        // The blow lands half a second into the fade of leaving, and the game must not be declared
        // over by then.
        EventManager.AddListener(
            LoadingEvents.FADE_IN_SCREEN,
            () => Managers.Instance.WaitAndPerform(0.5f, () => EventManager.NotifyAttackBase(100)));

        game.LeaveBonusStage();

        Assert.Equal(0, game.Count(MissionEvents.GAME_OVER));
    }

    [Fact]
    public void Wanderers_walk_across_and_start_again_and_their_number_stays_capped()
    {
        game.StartBonusStage(FillableResourceType.SNIPER_TICKET);

        game.RunUntilEvent(ZombieEvents.ZOMBIE_WANDER_OVER, timeout: 58);
        // Zombies in this mode walk, so the running flag must be off for all of them.
        Assert.DoesNotContain(game.Enemies, zombie => zombie.m_Animator.GetBool(AnimationParameters.IS_RUNNING));
        game.Step(10);

        // The number spawned stays at the cap even though a walk has ended: that zombie is sent
        // off again and not replaced, which is why all of them have a path and are moving.
        Assert.Equal(AssetStore.Load<GameMode>("GameModes/tower").MaxVisibleZombieCount, game.Count(ZombieEvents.ZOMBIE_SPAWNED));
        Assert.All(game.Enemies, zombie => Assert.True(zombie.m_NavMeshAgent is { HasPath: true, IsStopped: false }));
    }

    [Fact]
    public void The_uncapped_spawner_sends_each_group_to_its_own_targets_until_its_clock_runs_out()
    {
        // The spawner is built by hand with known groups and a label of its own, and must be in
        // the controller before the mode starts and picks it up.
        var timer = LayoutRect.Create("Timer").Entity.Add(new Label());
        var spawner = new Entity("Spawner").Add(new WanderingZombieSpawner
        {
            m_ZombieCountPerGroup = [2, 10],
            m_GroupSpawnDelay = [0, 1],
            m_BonusStageDuration = 30,
            m_BonusStageTimer = timer,
        });
        Managers.BonusZombieSpawnerController?.m_ZombieSpawners[BonusSpawnerType.SEQUENTIAL_GROUPED] = spawner;
        var spawned = game.Record<Zombie>(ZombieEvents.ZOMBIE_SPAWNED);

        game.StartBonusStage(FillableResourceType.SNIPER_TICKET);
        game.RunUntilEvent(StageEvents.BONUS_STAGE_OBJECTIVE_REACHED, timeout: 31);

        var targets = Managers.SpawnManager.SpawnTargetController.TargetPoints;
        // Targets are dealt out in group order: the group of 2 owns the indices 0 and 1, the group
        // of 10 those from 2 to 11. The second zombie already belongs to the second group, so the
        // first group isn't sent out in full beforehand.
        Assert.Contains(spawned[0].Target, targets[..2]);
        Assert.Contains(spawned[1].Target, targets[2..12]);
        Assert.True(spawned.Count > AssetStore.Load<GameMode>("GameModes/tower").MaxVisibleZombieCount);
        // The label still reads 1 when the clock of 30 seconds runs out, and it is left switched
        // on.
        Assert.Equal(("1", true), (timer.Text, timer.Enabled));
    }

    /// <summary>
    /// Call this only when the mode has been left or its result confirmed, as it starts the next
    /// stage itself. The argument is the weapon the player should hold again, which is the armed
    /// one if the test changed it.
    /// </summary>
    private void AssertThatANormalStagePlays(int ownWeapon)
    {
        var stages = Managers.StageController;
        game.StartStage();
        game.RunUntilEvent(ZombieEvents.ZOMBIE_SPAWNED);

        Assert.Equal(ownWeapon, WeaponId);
        Assert.True(Vector3.Distance(stages.CurrentStageData.Stage.stageCenter, Character.Main.Transform.Position) < 3.2f);
        Assert.DoesNotContain(SceneLoader.Loaded, scene => scene.Name.StartsWith("Bonus"));
        // Elements hidden during a bonus mode must be back, and those belonging to the modes must
        // be gone; the name is passed as the message to show which one is wrong.
        Assert.All([.. stages.redundantBonusUIElementNames, .. stages.endlessRedundantBonusUIElementNames],
            name => Assert.True(game.Find(name).IsActiveSelf, name));
        Assert.All([.. stages.bonusUIElementNames, .. stages.endlessUIElementNames],
            name => Assert.False(game.Find(name).IsActiveSelf, name));
        game.FightUntil(game.Next(ZombieEvents.ZOMBIE_HIT), timeout: 40);
    }
}
