/*
 * Checks when the decorative zombies and the ambient sound of a stage view are active: on the map,
 * under the armory and during play. ReplaceTheView swaps the loaded view for a small one with one
 * zombie and one sound, so the test holds both objects it watches.
 */
namespace Palisade.Game.Tests.Stages;

public sealed class StageViewTests
{
    [Fact]
    public void Decoration_lives_on_the_map_freezes_under_the_armory_and_gives_way_to_ambience_in_play()
    {
        using var game = GameDriver.Boot();
        var (zombie, ambience) = ReplaceTheView(game);
        // A zombie counts as moving once it is more than 0.2 from where it stood. For a frozen one
        // the full 4 seconds pass before the answer is false.
        bool Moves()
        {
            var start = zombie.Transform.Position;
            return game.TryRunUntil(() => Vector3.Distance(start, zombie.Transform.Position) > 0.2f, timeout: 4);
        }

        Assert.True(Moves());
        Assert.False(ambience.IsPlaying);

        game.Tap("Menu/Armory");
        game.RunFor(1);
        Assert.False(Moves());
        game.PressWhenReady(Key.Escape);
        Assert.True(Moves());

        game.StartStage();
        // StartStage swaps decoration for ambience, and the abort below must reverse both by the
        // time NotifyEvent returns, since no time is run before that check.
        Assert.Equal((false, true), (zombie.zombieRenderer.Enabled, ambience.IsPlaying));

        EventManager.NotifyEvent(MissionEvents.ABORT_GAME);
        Assert.Equal((true, false), (zombie.zombieRenderer.Enabled, ambience.IsPlaying));
    }

    private static (StageViewZombie, SoundSource) ReplaceTheView(GameDriver game)
    {
        // The old view is removed first and the new one is in the world, with a step run, before
        // Initialize is called. The zombie gets the boss's start and target as its two path
        // points, which gives it a way to walk.
        World.Find<StageView>()?.Destroy();
        var path = CustomZombiePath.ForStage(0);
        var view = new Entity("View");
        var zombie = World.Build(() => ZombieTemplates.Decorative(
            view.Transform, path.BossStart, 0, 0, StageViewZombieAnimationType.IDLE, path.BossStart, path.BossTarget));
        var ambience = view.Add(new SoundSource { Clip = Catalog.Get<SoundClip>("ambience/wind"), Loop = true });
        view.Add(new StageView { stageViewZombies = [zombie], ambienceSources = [ambience] });
        game.Step();
        StageViewController.Instance.Initialize();
        return (zombie, ambience);
    }
}
