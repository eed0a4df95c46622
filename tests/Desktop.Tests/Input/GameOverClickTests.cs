namespace Palisade.Desktop.Tests;

/// <summary>The player's hand is still on the trigger when the base falls and the game-over window takes the view.</summary>
public sealed class GameOverClickTests
{
    // Places in a window of 960 by 540: the continue popup's Yes, and the game-over window's Second chance beside its text,
    // where an ad card would cover the accent, and its skull, which no sky is as red as. The pointer is set down in the middle, above that button, and the hand that
    // still aims moves it onto the button and back.
    private static readonly (int X, int Y) Yes = (620, 343);
    private static readonly (int X, int Y) SecondChance = (590, 340);
    private static readonly (int X, int Y) Skull = (480, 105);
    private const int HandMovement = 90;

    // A height below the middle where the stage's ground and scenery show while the view is level: blue there is sky.
    private const int SkyCheck = 320;

    [Fact]
    public void Fire_clicks_as_the_base_falls_do_not_press_second_chance()
    {
        string folder = Directory.CreateTempSubdirectory("palisade-fall-").FullName;
        try
        {
            PreparedSave.PastTheTutorial(folder, 960, 540, records =>
            {
                // A run saved in the middle of a stage, with a base that the first blow brings down and no turret to defend it.
                var run = (MissionManager.MissionSaveData)records[SaveSchema.MISSION_STATE]!;
                records[SaveSchema.MISSION_STATE] = run with { waveIndex = 4, lastPlayedWaveIndex = 4, baseHealth = 1, placedTurrets = [] };
            });
            using var display = new VirtualDisplay(960, 540);
            using var game = RunningProgram.Game(display, "--size", "960x540", "--data-dir", folder, "--seed", "1");
            bool Shows((int X, int Y) button) => display.PixelAt(button.X, button.Y) is { R: > 0.9f, G: > 0.5f and < 0.85f, B: < 0.45f };
            bool SkyBelowTheMiddle() => Array.Exists(
                [300, 480, 660], x => display.PixelAt(x, SkyCheck) is { R: < 0.55f, B: > 0.7f } blue && blue.B > blue.G);
            void Shoot() => display.Xdotool(
                "mousemove_relative", "--", "0", $"{HandMovement}", "click", "1", "sleep", "0.04",
                "mousemove_relative", "--", "0", $"{-HandMovement}", "click", "1", "sleep", "0.04");

            game.WaitUntil(() => File.Exists(Path.Combine(folder, Log.FileName)) && Shows(Yes));
            display.FocusGame();

            // A popup that is still opening takes no key.
            game.WaitUntil(() =>
            {
                display.Press("Return");
                Thread.Sleep(1000);
                return !Shows(Yes);
            });

            // The shots go into the sky, so that none of them holds the zombies off the base. The view turns up once the wave's
            // countdown lets it, until the sky shows below the middle, and then as far as it goes.
            game.WaitUntil(() =>
            {
                display.Xdotool("mousemove_relative", "--", "0", $"{-HandMovement}", "sleep", "0.2");
                return SkyBelowTheMiddle();
            });
            for (int turn = 0; turn < 4; turn++)
            {
                display.Xdotool("mousemove_relative", "--", "0", $"{-HandMovement}", "sleep", "0.1");
            }

            // Shooting until the window shows, and on for as long as a hand takes to stop.
            game.WaitUntil(() =>
            {
                Shoot();
                return Shows(SecondChance) && display.PixelAt(Skull.X, Skull.Y) is { R: > 0.8f, G: < 0.45f, B: < 0.45f };
            });
            Shoot();
            Shoot();
            Thread.Sleep(1500);
            Assert.True(Shows(SecondChance), "A fire click pressed Second chance.");

            // A click meant for it is taken, and the ad card covers the button.
            display.Xdotool("mousemove", $"{SecondChance.X}", $"{SecondChance.Y}", "sleep", "0.3", "click", "1");
            game.WaitUntil(() => !Shows(SecondChance));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
