/*
 * Plays boss waves through the real game loop and checks what the entrance borrows, which hits
 * count and how the wave ends when something interrupts it. All but one of the tests call
 * ReachEntrance, which kills through the earlier waves and stops as the entrance animation starts;
 * the test then lets time pass, raises events or kills mobs. Results come from the static
 * managers, the event counts of the GameDriver and ScreenCameras, so the driver must stay
 * undisposed until the last assertion.
 */
namespace Palisade.Game.Tests.Stages;

public sealed class BossTests
{
    /// <summary>
    /// A camera without a Target counts as drawing to the screen. Sorting makes the expected lists
    /// independent of the order of Camera.All, and the query runs afresh at every read.
    /// </summary>
    private static IEnumerable<string> ScreenCameras =>
        Camera.All.Where(camera => camera.Target is null).Select(camera => camera.Name).Order();

    [Theory]
    [InlineData(3, false)]
    [InlineData(6, true)]
    public void An_entrance_borrows_the_screen_and_then_lets_the_boss_loose_on_the_post(int stage, bool isHurtWhileEntering)
    {
        using var game = GameDriver.BootAtStage(stage);
        var boss = ReachEntrance(game);
        game.RunFor(1.5f);

        Assert.Equal(["EntranceCamera"], ScreenCameras);
        Assert.Equal(isHurtWhileEntering, Hit(boss, 100, BodyPart.UPPER_BODY, boss.ZombieAimCenter) > 0);

        game.RunUntilEvent(CinematicEvents.WAVE_ENTRANCE_ANIMATION_FINISHED, timeout: 12);
        Assert.Equal(["FPSCamera", "WeaponCamera"], ScreenCameras);

        // ToList takes a snapshot, because a kill can change the live collection during the loop.
        // With the escort gone, the boss is left to raise ATTACK_BASE.
        Managers.MissionManager.SpawnedZombies.ToList().ForEach(game.Kill);
        game.RunUntilEvent(MissionEvents.ATTACK_BASE);
        // BootAtStage counts stages from 1 and ForStage from 0, so stage 3 reads path 2.
        Assert.True(Vector3.Distance(boss.Transform.Position, CustomZombiePath.ForStage(stage - 1).BossTarget) < 1.1f);
    }

    [Fact]
    public void Two_boss_stages_in_a_row_are_won_with_the_gun_and_one_of_them_after_a_restart_in_the_boss_wave()
    {
        using var game = GameDriver.BootAtStage(6);
        var cleared = game.Record<int>(MissionEvents.WAVE_CLEARED);
        game.Arm(FiringRange.StrongWeapon);

        game.StartStage();
        game.FightUntil(game.Next(CinematicEvents.WAVE_ENTRANCE_ANIMATION_FINISHED));
        var first = game.Boss;
        // Waiting for a hit puts the restart after the entrance, in the middle of the boss fight.
        game.FightUntil(game.Next(ZombieEvents.ZOMBIE_HIT));
        game.PressWhenReady(Key.Escape);
        game.Tap("Pause screen/Restart");
        Assert.True(first?.IsDestroyed);
        game.FightUntil(game.Next(UIEvents.UI_TRIGGER_STAGE_STATS_POPUP));
        game.ConfirmStageEnd();

        game.SelectStage(3);
        game.StartStage();
        game.FightUntil(game.Next(UIEvents.UI_TRIGGER_STAGE_STATS_POPUP));
        game.ConfirmStageEnd();

        // Waves are numbered across stages, three to a stage: stage 6 holds 15 to 17 and stage 3
        // holds 6 to 8. The restart comes in wave 17, before it is cleared, so 15 and 16 appear
        // twice.
        Assert.Equal([15, 16, 15, 16, 17, 6, 7, 8], cleared);
        // Three entrances but two kills: the first boss was destroyed by the restart, which must
        // not count as a kill.
        Assert.Equal((3, 2), (game.Count(CinematicEvents.WAVE_ENTRANCE_ANIMATION_FINISHED), game.Count(ZombieEvents.BOSS_KILLED)));
        Assert.Empty(World.FindAll<Boss>(includeInactive: true));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_boss_wave_ends_once_with_whoever_falls_last(bool isBossFirst)
    {
        using var game = GameDriver.BootAtStage(3);
        var boss = ReachEntrance(game);
        game.RunUntilEvent(CinematicEvents.WAVE_ENTRANCE_ANIMATION_FINISHED);
        // The survivor is an ordinary mob when the boss is to fall first, and otherwise the boss
        // itself.
        Mob last = isBossFirst ? game.Enemies.First() : boss;

        int escort = Managers.SpawnManager.TotalZombiesToSpawn(Managers.MissionManager.CurrentPlayedWave);
        // The kill is repeated at each check because new mobs keep spawning. It ends when the
        // whole escort has been spawned, so nothing but the survivor can hold the wave open.
        game.RunUntil(() =>
        {
            game.Enemies.Except([last]).ToList().ForEach(game.Kill);
            return Managers.SpawnManager.SpawnedZombieCount == escort;
        });
        // The two clears are those of the stage's earlier waves; the third may come only with the
        // last death.
        Assert.Equal(2, game.Count(MissionEvents.WAVE_CLEARED));
        game.Kill(last);
        Assert.Equal(3, game.Count(MissionEvents.WAVE_CLEARED));
    }

    [Theory]
    [InlineData(MissionEvents.RESTART_WAVE, "FPSCamera")]
    [InlineData(MissionEvents.ABORT_GAME, "MenuCamera")]
    public void Leaving_during_an_entrance_gives_everything_back_and_the_stage_can_still_be_won(string leave, string camera)
    {
        using var game = GameDriver.BootAtStage(3);
        ReachEntrance(game);
        game.RunFor(0.5f);

        EventManager.NotifyEvent(leave);
        game.RunFor(2);

        // First relies on the sorting: FPSCamera comes before WeaponCamera, and a leftover
        // EntranceCamera would come before both.
        Assert.Equal(camera, ScreenCameras.First());
        Assert.DoesNotContain("EntranceCamera", ScreenCameras);
        Assert.Equal(Vector3.Zero, game.Find("GamePlatform/SkyDome").Transform.LocalPosition);
        Assert.False(World.Find<UIScreenFader>(includeInactive: true)?.IsLoading);
        Assert.Empty(World.FindAll<Boss>(includeInactive: true));

        // An abort ends in the menu, so a new run has to be started; after a restart the run is
        // already under way.
        if (leave == MissionEvents.ABORT_GAME)
        {
            game.StartStage();
        }

        game.WinStage();
        Assert.Equal(1, game.Count(ZombieEvents.BOSS_KILLED));
    }

    [Theory]
    [InlineData(1.3f)]
    [InlineData(7f)]
    public void A_base_that_falls_during_an_entrance_can_have_its_second_chance_and_the_boss_still_comes(float seconds)
    {
        using var game = GameDriver.BootAtStage(3);
        var boss = ReachEntrance(game);
        game.RunFor(seconds);

        // A blow of 100 takes the whole health of the base, which brings up the game over screen.
        EventManager.NotifyAttackBase(100);
        game.Tap("Game over/Second chance");
        game.RunUntilEvent(MissionEvents.CONTINUE_SECOND_CHANCE);
        Managers.MissionManager.SpawnedZombies.ToList().ForEach(game.Kill);

        Assert.Equal(["FPSCamera", "WeaponCamera"], ScreenCameras);
        game.RunUntilEvent(MissionEvents.ATTACK_BASE);
        game.FightUntil(() => boss.RemainingHealthPercentage() < 1, timeout: 5);
    }

    [Fact]
    public void A_wave_won_during_the_walk_in_ends_the_stage()
    {
        using var game = GameDriver.BootAtStage(6);
        ReachEntrance(game);

        game.WinStage();

        Assert.Equal(["MenuCamera"], ScreenCameras);
    }

    [Fact]
    public void Only_a_head_hit_makes_a_boss_flinch()
    {
        using var game = GameDriver.BootAtStage(3);
        var boss = ReachEntrance(game);
        game.RunUntilEvent(CinematicEvents.WAVE_ENTRANCE_ANIMATION_FINISHED);
        (boss.Data.data.headDefence, boss.Data.data.bodyDefence, boss.Data.data.legDefence) = (20, 150, 31);

        // The boss subtracts just the defence of the part that was hit, and a leg hit is then
        // halved: (100 - 31) / 2 = 34.5, cut to 34. If the body's 150 were subtracted as well,
        // nothing would be left.
        Assert.Equal(34, Hit(boss, 100, BodyPart.LEG, boss.Transform.Position));
        Assert.Equal(0, Hit(boss, 100, BodyPart.UPPER_BODY, boss.ZombieAimCenter));
        Assert.False(boss.m_NavMeshAgent.IsStopped);

        float? multiplier = Character.Main.CurrentEquippedWeapon?.HeadshotMultiplier;
        // The head leaves 100 - 20 = 80 before the weapon's multiplier. The agent then stands
        // still for a moment and must walk on within 3 seconds.
        Assert.Equal(80 * multiplier, Hit(boss, 100, BodyPart.HEAD, boss.ZombieAimCenter));
        Assert.True(boss.m_NavMeshAgent.IsStopped);
        game.RunUntil(() => !boss.m_NavMeshAgent.IsStopped, timeout: 3);
    }

    private static int Hit(Boss boss, int damage, BodyPart part, Vector3 point) =>
        boss.TakeDamage(new(damage, part, point, false, false, true)).Damage;

    /// <summary>
    /// Returns at the moment the entrance starts, so the delays in the tests are measured from
    /// there. The boss is read again at the end, and the throw reports one that vanished in the
    /// meantime.
    /// </summary>
    private static Boss ReachEntrance(GameDriver game)
    {
        game.StartStage();
        game.KillUntil(() => game.Boss is not null);
        game.RunUntilEvent(CinematicEvents.WAVE_ENTRANCE_ANIMATION_STARTED);
        return game.Boss ?? throw new InvalidOperationException("The boss has gone.");
    }
}
