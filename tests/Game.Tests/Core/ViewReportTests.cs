/*
 * Checks the view report that the game writes to its data folder in test mode, by reading it back
 * as a Sight and comparing it with the live game. The long test goes from the menu through the
 * tutorial to a shot, taking a new reading through Fresh at each stage. The other test shows that
 * no file appears without test mode.
 */
using Palisade.Tools.Window;

namespace Palisade.Game.Tests;

public sealed class ViewReportTests
{
    [Fact]
    public void In_test_mode_the_report_shows_the_hint_its_target_and_the_zombies_and_counts_the_shots()
    {
        using var game = GameDriver.Boot(new GameSetup { TestMode = true, Tutorial = true });
        string path = Path.Combine(game.DataFolder, ViewReport.FILE_NAME);

        Sight menu = Fresh(game, path);
        Assert.Contains("Play", menu.Hint);
        var (name, key, box) = menu.Target!.Value;
        Assert.Equal(("Play", "Enter"), (name, key));
        Vector2 play = game.Find("Menu window/Play").Layout.ScreenCenter;
        // The report measures Y from the top and the layout from the bottom, hence the flip: with
        // a height of 1080, a layout Y of 300 becomes 780.
        Assert.True(box.Contains(new Vector2(play.X, menu.Height - play.Y)), $"{box} holds the Play button's middle");
        Assert.Equal(menu.Control("Enter")!.Box, box);

        // Stepping through the tutorial moves the game along; leaving at the first "fire" hint
        // keeps that step open for FollowHint below.
        foreach (TutorialStep _ in new TutorialRun(game).Steps())
        {
            if (game.Hint!.Contains("fire"))
            {
                break;
            }
        }

        game.RunUntil(() => Fresh(game, path).Zombies.Exists(zombie => zombie.IsInFront));
        Sight before = Fresh(game, path);
        game.FollowHint();

        Sight after = Fresh(game, path);
        Assert.True(after.Count(GunEvents.GUN_FIRED) > before.Count(GunEvents.GUN_FIRED));
        Assert.True(after.Rounds < after.Magazine);
        Sight.Zombie nearest = after.Zombies[0];
        Assert.True(nearest.Head.Y < nearest.Chest.Y, "the head shows above the chest");
    }

    /// <summary>The report is written a few times a second of the wall clock, which a stepped world outruns.</summary>
    private static Sight Fresh(GameDriver game, string path)
    {
        // The frame is noted first, so a report left over from an earlier moment is rejected. A
        // null reading counts as not yet written.
        long seen = Clock.Frame;
        Sight? sight = null;
        game.RunUntil(() => (sight = Sight.Read(path)) is { } read && read.Frame > seen, 10);
        return sight!;
    }

    [Fact]
    public void Outside_test_mode_nothing_is_reported()
    {
        using var game = GameDriver.Boot(new GameSetup { Tutorial = true });
        game.RunFor(0.5f);

        Assert.False(File.Exists(Path.Combine(game.DataFolder, ViewReport.FILE_NAME)));
    }
}
