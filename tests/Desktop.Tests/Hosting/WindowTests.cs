/*
 * Drives the sample tool and the game in real windows on a virtual display. The sample is judged
 * by its pixels, polled until each click, key or resize shows; the game is judged by its log and
 * its save. Both are ended by signals and must exit with 0.
 */
namespace Palisade.Desktop.Tests;

public sealed class WindowTests
{
    [Fact]
    public void A_click_and_a_key_change_the_pixels_a_resize_is_followed_and_sigterm_ends_it_cleanly()
    {
        using var display = new VirtualDisplay(960, 540);
        using var sample = RunningProgram.Tools(display, "sample", "--size", "960x540");
        bool IsDay() => display.PixelAt(480, 20).B > 0.6f;
        // The gap between 0.5 and 0.6 keeps a sky between the two from counting as either, and the
        // lower bound leaves out a black screen.
        bool IsNight() => display.PixelAt(480, 20).B is > 0.1f and < 0.5f;
        bool IsButtonAt(int x, int y) => display.PixelAt(x, y) is { R: > 0.8f, B: < 0.4f };
        sample.WaitUntil(() => IsDay() && IsButtonAt(755, 495));
        display.FocusGame();

        display.Click(755, 495);
        sample.WaitUntil(IsNight);
        display.Press("Return");
        sample.WaitUntil(IsDay);
        display.ResizeGame(640, 360);
        // The button scales with the window: 640 / 960 is two thirds, which takes (755, 495) to
        // (503, 330).
        sample.WaitUntil(() => IsButtonAt(503, 330));

        Assert.Equal(0, sample.EndWith("TERM"));
        Assert.DoesNotContain("Error", sample.LogText);
        Assert.Empty(sample.Errors);
    }

    [Fact]
    public void The_game_reaches_its_menu_in_a_real_window_and_saves_when_it_is_terminated()
    {
        using var display = new VirtualDisplay(960, 540);
        using var game = RunningProgram.Game(display, "--size", "960x540");
        game.WaitUntil(() => game.LogText.Split('\n').Any(line => line.StartsWith("Ready")));
        string save = Path.Combine(game.DataFolder, "GameData.dat");
        // Deleted once the menu is up, so a save found after the exit was written after this
        // point.
        File.Delete(save);

        // Two at once, as a launcher that forwards signals sends them.
        Assert.Equal(0, game.EndWith("TERM", "INT"));
        Assert.True(File.Exists(save));
        Assert.DoesNotContain("Error", game.LogText);
    }
}
