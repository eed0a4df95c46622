using System.Text.Json;

namespace Palisade.Desktop.Tests;

public sealed class FirstGameTests
{
    // Places in a window of 960 by 540. The first three lie on accent-coloured buttons, beside their texts.
    private static readonly (int X, int Y) Play = (770, 462);
    private static readonly (int X, int Y) Resume = (445, 178);
    private static readonly (int X, int Y) Continue = (660, 400);
    private static readonly (int X, int Y) MainMenu = (345, 392);
    private static readonly (int X, int Y) HealthBar = (110, 47);
    private static readonly (int X, int Y) Quit = (95, 351);

    [Fact]
    public void A_new_player_plays_shoots_pauses_returns_to_the_menu_and_quits()
    {
        using var display = new VirtualDisplay(960, 540);
        using var game = RunningProgram.Game(display, "--size", "960x540", "--seed", "1");
        bool Shows((int X, int Y) button) => display.PixelAt(button.X, button.Y) is { R: > 0.9f, G: > 0.5f and < 0.85f, B: < 0.45f };

        // The tutorial counts a lesson only when the game has really done it. Keys before the lesson shows do nothing.
        void Learn(int lesson, Action attempt) => game.WaitUntil(
            () =>
            {
                attempt();
                return LessonsLearnt(game) > lesson;
            },
            $"lesson {lesson}");

        game.WaitUntil(() => game.LogText.Contains("Ready") && Shows(Play));
        display.FocusGame();
        display.Click(Play.X, Play.Y);
        Learn(1, () => display.Press("Return"));
        Learn(2, () => display.Xdotool("mousemove_relative", "12", "0", "sleep", "0.1", "mousemove_relative", "--", "-12", "0"));
        Learn(3, () => display.Xdotool("keydown", "w", "sleep", "0.2", "keyup", "w"));
        ShootOnce(game, display);

        display.Press("Escape");
        game.WaitUntil(() => Shows(Resume));
        display.Click(MainMenu.X, MainMenu.Y);
        game.WaitUntil(() => Shows(Continue));
        display.Press("Return");
        game.WaitUntil(() => Shows(Play) && !Shows(Continue));
        display.Click(Quit.X, Quit.Y);

        Assert.Equal(ExitCode.Success, game.WaitForExit());
        Assert.DoesNotContain("Error", game.LogText);
        Assert.True(File.Exists(Path.Combine(game.DataFolder, "GameData.dat")));
    }

    // Only when the lesson has darkened the screen: an earlier shot would bring up the next lessons, which hold the pause key.
    private static void ShootOnce(RunningProgram game, VirtualDisplay display)
    {
        // The bar's green is 0.64 in the open and 0.41 under a lesson.
        bool IsDarkened() => display.PixelAt(HealthBar.X, HealthBar.Y).G < 0.52f;
        game.WaitUntil(() => !IsDarkened());
        game.WaitUntil(IsDarkened);
        display.Xdotool("click", "1");
        game.WaitUntil(() => LessonsLearnt(game) > 4 && !IsDarkened());
    }

    internal static int LessonsLearnt(RunningProgram game)
    {
        string path = Path.Combine(game.DataFolder, Preferences.FileName);
        if (!File.Exists(path))
        {
            return 0;
        }

        using var preferences = JsonDocument.Parse(File.ReadAllText(path));
        return preferences.RootElement.TryGetProperty(TutorialManager.LAST_COMPLETED_TUTORIAL_STEP_ID_KEY, out var id)
            ? int.Parse(id.ToString()) + 1
            : 0;
    }
}
