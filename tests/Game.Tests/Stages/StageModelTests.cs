/*
 * Checks the data behind the stages: rewards, scene names, generated waves, unlocking and the
 * spreading of zombies over waves. No stage is played here; the tests call StageController or
 * StageViewController directly, or raise a selection event, and compare the results. Those that go
 * through Managers or the asset store boot a game first, while the static AssignWaveDatas is
 * called without one.
 */
namespace Palisade.Game.Tests.Stages;

public sealed class StageModelTests
{
    [Fact]
    public void Rewards_and_scenes_follow_the_stage_index()
    {
        using var game = GameDriver.Boot();
        (int Index, int Money, int Diamonds, string Scene)[] stages =
        [
            (0, 3500, 2, "GameScene_1"), (1, 10650, 2, "GameScene_16"), (15, 28850, 2, "GameScene_2"),
            (18, 32750, 2, "GameScene_1"), (20, 35350, 2, "GameScene_3"), (50, 74350, 3, "GameScene_15"),
        ];

        Assert.All(stages, expected =>
        {
            var stage = Managers.StageController.GenerateStageData(expected.Index);
            string scene = StageViewController.GetStageSceneName(expected.Index);
            Assert.Equal(expected, (stage.stageIndex, stage.stageReward, stage.hardCurrencyReward, scene));
        });
    }

    [Fact]
    public void A_generated_stage_is_the_same_every_time_and_unlike_the_next()
    {
        using var game = GameDriver.Boot();
        // Each call generates the stage again, so comparing Waves(18) with itself compares two
        // separate results element by element.
        static ZombieType[][] Waves(int stage) =>
            [.. Managers.StageController.GenerateStageData(stage).waveDatas.Select(wave => wave.waveZombieType)];

        Assert.Equal([21, 20, 22], Waves(18).Select(wave => wave.Length));
        Assert.Equal(Waves(18), Waves(18));
        Assert.NotEqual(Waves(18), Waves(19));
        // Max goes by the numeric order of the enum, so no type in the stage ranks above
        // HARD_ARMOR.
        Assert.Equal(ZombieType.HARD_ARMOR, Waves(18).SelectMany(wave => wave).Max());
    }

    [Fact]
    public void Selecting_an_older_stage_locks_nothing_again()
    {
        using var game = GameDriver.BootAtStage(5);
        var tower = AssetStore.Load<BaseFeature>("Features/tower");
        var horde = AssetStore.Load<BaseFeature>("Features/horde");

        EventManager.NotifyEvent(UIEvents.UI_STAGE_SELECTED, 0);

        // The tower stays open although stage 0 is selected, so unlocking must follow the progress
        // and not the selection. The horde shows that the locks are still in force at stage 5.
        Assert.True(tower.IsUnlocked());
        Assert.False(horde.IsUnlocked());
        Assert.Equal("Reach stage 7 to unlock The Horde.", horde.GetErrorText());
    }

    [Fact]
    public void Spreading_zombies_over_waves_keeps_every_one_and_the_minimum()
    {
        // 10 and 5 zombies make 15, which fills three waves with exactly the minimum of 5. The
        // second check counts the zombieD4Count share, which arrives as MODERATE_HELMET, to show
        // that none was dropped.
        var waves = StageController.AssignWaveDatas(
            new() { gameMode = new DefaultGameMode(), zombieD1Count = 10, zombieD4Count = 5, minZombieCount = 5 });

        Assert.Equal([5, 5, 5], waves.Select(wave => wave.waveZombieType.Length));
        Assert.Equal(5, waves.SelectMany(wave => wave.waveZombieType).Count(type => type == ZombieType.MODERATE_HELMET));
    }
}
