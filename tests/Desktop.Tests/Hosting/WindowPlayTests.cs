/*
 * Clicks through the first steps of a new game, aiming only by the boxes in the test-mode report.
 * Each poll through Reads reads the report again and keeps it in sight, so when a wait ends, sight
 * holds the very reading that met the condition, and the next click aims by it.
 */
using Palisade.Tools.Window;

namespace Palisade.Desktop.Tests;

public sealed class WindowPlayTests
{
    /// <summary>The first steps of window-play: what the report places is where the real pointer finds it.</summary>
    [Fact]
    public void Clicking_where_the_test_mode_report_puts_the_hints_target_does_what_the_hint_asks()
    {
        using var display = new VirtualDisplay(960, 540);
        using var game = RunningProgram.Game(display, "--size", "960x540", "--seed", "1", "--test-mode");
        string path = Path.Combine(game.DataFolder, ViewReport.FILE_NAME);
        Sight? sight = null;
        // A report that cannot be read yet gives null, which counts as a condition not met, so the
        // wait goes on.
        bool Reads(Func<Sight, bool> condition) => (sight = Sight.Read(path)) is { } read && condition(read);

        game.WaitUntil(() => Reads(seen => seen.Target is ("Play", "Enter", _)));
        display.FocusGame();
        Vector2 play = sight!.Target!.Value.Box.Center;
        display.Click((int)play.X, (int)play.Y);
        game.WaitUntil(() => Reads(seen => seen.Target is ("Start", _, _)));

        Vector2 start = sight!.Target!.Value.Box.Center;
        display.Click((int)start.X, (int)start.Y);
        game.WaitUntil(() => Reads(seen => seen is { InGame: true, IsCaptured: true, Gesture: not null }));
        Assert.True(sight!.Height == 540 && sight.Width == 960, "the report counts in the window's pixels");
    }
}
