using System.Diagnostics;

namespace Palisade.Desktop.Tests;

/// <summary>The player's hand is still on the trigger when the base falls and the game-over window takes the view.</summary>
public sealed class GameOverClickTests
{
    // Places in a window of 960 by 540: the continue popup's Yes and No, and the game-over window's Second chance beside its
    // text, where an ad card would cover the accent, and its skull, which no sky is as red as. The pointer is set down in the
    // middle, above that button, and the hand that still aims moves it onto the button and back. The screen shows the
    // pointer, so the button is pressed left of where its colour is read.
    private static readonly (int X, int Y) Yes = (620, 343);
    private static readonly (int X, int Y) No = (340, 343);
    private static readonly (int X, int Y) SecondChance = (590, 340);
    private static readonly (int X, int Y) OnSecondChance = (400, 350);
    private static readonly (int X, int Y) Skull = (480, 105);
    private const int HandMovement = 90;

    // A height below the middle where the stage's ground and scenery show while the view is level: blue there is sky.
    private const int SkyCheck = 320;

    // How long the hand goes on shooting once the window shows, in real time: as long as a hand takes to stop, and well inside
    // the time in which the game takes clicks for ones meant for the gun.
    private static readonly TimeSpan HandStops = TimeSpan.FromSeconds(0.2);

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
            using var hand = new QuickMouse(display);
            bool Shows((int X, int Y) button) => display.PixelAt(button.X, button.Y) is { R: > 0.9f, G: > 0.5f and < 0.85f, B: < 0.45f };
            bool PopupShows() => Shows(Yes) && display.PixelAt(No.X, No.Y) is { R: < 0.3f, B: > 0.15f };
            bool WindowShows() => Shows(SecondChance) && display.PixelAt(Skull.X, Skull.Y) is { R: > 0.8f, G: < 0.45f, B: < 0.45f };
            bool SkyBelowTheMiddle() => Array.Exists(
                [300, 480, 660], x => display.PixelAt(x, SkyCheck) is { R: < 0.55f, B: > 0.7f } blue && blue.B > blue.G);

            // The loading cover's sunset is as orange as Yes, so the popup is known by its slate No beside it.
            game.WaitUntil(() => File.Exists(Path.Combine(folder, Log.FileName)) && PopupShows());
            display.FocusGame();

            // A popup that is still opening takes no key.
            game.WaitUntil(() =>
            {
                display.Press("Return");
                Thread.Sleep(1000);
                return !PopupShows();
            });

            // The shots go into the sky, so that none of them holds the zombies off the base. The view turns up once the wave's
            // countdown lets it, until the sky shows below the middle, and then as far as it goes.
            game.WaitUntil(() =>
            {
                hand.Move(0, -HandMovement);
                Thread.Sleep(200);
                return SkyBelowTheMiddle();
            });
            for (int turn = 0; turn < 4; turn++)
            {
                hand.Move(0, -HandMovement);
                Thread.Sleep(100);
            }

            // Shooting until the window shows, looking at the screen after each shot. The hand does not stop at once: for a moment
            // more it shoots where the button now is, however the pointer was set down.
            game.WaitUntil(() =>
            {
                foreach (int movement in (int[])[HandMovement, -HandMovement])
                {
                    hand.Move(0, movement);
                    hand.Click();
                    Thread.Sleep(40);
                    if (WindowShows())
                    {
                        return true;
                    }
                }

                return false;
            });
            for (var stopping = Stopwatch.StartNew(); stopping.Elapsed < HandStops; Thread.Sleep(30))
            {
                hand.MoveTo(OnSecondChance.X, OnSecondChance.Y);
                hand.Click();
            }

            Thread.Sleep(1500);
            Assert.True(Shows(SecondChance), "A fire click pressed Second chance.");

            // A click meant for it is taken, and the ad card covers the button.
            display.Xdotool("mousemove", $"{OnSecondChance.X}", $"{OnSecondChance.Y}", "sleep", "0.3", "click", "1");
            game.WaitUntil(() => !Shows(SecondChance));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
