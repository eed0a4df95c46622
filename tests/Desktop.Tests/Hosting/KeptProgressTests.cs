using System.Diagnostics;
using Palisade.Tools.Driving;

namespace Palisade.Desktop.Tests;

/// <summary>What a player earns in the real window is still there after the process is killed, or loses its display.</summary>
public sealed class KeptProgressTests
{
    // Places in a window of 960 by 540: the buttons of the continue popup, the left buttons of the statistics (the right one
    // is 280 further) and of a new mission (193 further), the map's armory button, the armory's weapon tab, the card after
    // the equipped weapon's and the first purchase row.
    private static readonly (int X, int Y) Yes = (620, 343);
    private static readonly (int X, int Y) No = (340, 343);
    private static readonly (int X, int Y) DoubleIt = (340, 413);
    private static readonly (int X, int Y) Later = (340, 404);
    private static readonly (int X, int Y) Armory = (95, 127);
    private static readonly (int X, int Y) WeaponsTab = (160, 49);
    private static readonly (int X, int Y) NextWeapon = (530, 480);
    private static readonly (int X, int Y) FirstBuy = (800, 273);

    private static string SavePath(string folder) => Path.Combine(folder, DataManager.FILE_NAME);

    [Fact]
    public void A_stage_cleared_and_a_weapon_bought_in_the_window_outlive_a_kill()
    {
        string folder = Directory.CreateTempSubdirectory("palisade-kept-").FullName;
        try
        {
            int owned = PrepareLastWaveOfAStage(folder);
            using var display = new VirtualDisplay(960, 540);
            using (var game = RunningProgram.Game(display, "--size", "960x540", "--data-dir", folder))
            {
                WaitFor(game, folder, () => LogOf(folder).Contains("Ready"));
                display.FocusGame();

                // The run saved in its last wave goes on, and the turrets clear it: that is written by itself.
                WaitFor(game, folder, () => IsAccent(display.PixelAt(Yes.X, Yes.Y)) && IsSlate(display.PixelAt(No.X, No.Y)));
                display.Press("Return");
                WaitFor(game, folder, () => Saved(folder) is { Frontier: > StageWave });

                // Past the statistics and the bonus mode that the clear unlocked, a weapon from the armory: the one after the
                // equipped one.
                WaitFor(game, folder, () => IsAccent(display.PixelAt(DoubleIt.X + 280, DoubleIt.Y)) && display.PixelAt(DoubleIt.X, DoubleIt.Y) is { R: < 0.4f, G: > 0.5f });
                display.Press("Return");
                WaitFor(game, folder, () => IsAccent(display.PixelAt(Later.X + 193, Later.Y)) && IsSlate(display.PixelAt(Later.X, Later.Y)));

                // A popup that is still opening takes no key, and one that is closing no click, so both are tried again.
                WaitFor(game, folder, () =>
                {
                    if (IsSlate(display.PixelAt(Later.X, Later.Y)))
                    {
                        display.Press("Escape");
                    }
                    else
                    {
                        display.Click(Armory.X, Armory.Y);
                    }

                    Thread.Sleep(1000);
                    return IsAccent(display.PixelAt(WeaponsTab.X, WeaponsTab.Y));
                });
                display.Click(NextWeapon.X, NextWeapon.Y);
                Thread.Sleep(1000);
                display.Click(FirstBuy.X, FirstBuy.Y);
                Thread.Sleep(1000);
                display.Press("Return");
                WaitFor(game, folder, () => Saved(folder) is { Weapons: var weapons } && weapons > owned);
                game.EndWith("KILL");
            }

            File.Delete(Path.Combine(folder, Log.FileName));
            using (var again = RunningProgram.Game(display, "--size", "960x540", "--data-dir", folder))
            {
                WaitFor(again, folder, () => LogOf(folder).Contains("Ready"));

                // Quitting writes back what the game loaded.
                Assert.Equal(ExitCode.Success, again.EndWith("TERM"));
            }

            Assert.Equal((owned + 1, StageWave + 1), Saved(folder));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_display_that_goes_away_leaves_the_game_saved()
    {
        using var display = new VirtualDisplay(960, 540);
        using var game = RunningProgram.Game(display, "--size", "960x540");
        game.WaitUntil(() => game.LogText.Contains("Ready"));
        Assert.False(File.Exists(SavePath(game.DataFolder)));

        display.Dispose();

        Assert.NotEqual(ExitCode.Success, game.WaitForExit());
        Assert.Contains(DisplayLoss.Line, game.Errors);
        Assert.True(SaveSerializer.Deserialize(File.ReadAllBytes(SavePath(game.DataFolder))).Records.Count > 0);

        // The save puts the economy's version among the settings, which must not wait for the end of a frame that the lost
        // display cuts short.
        Assert.Contains(EconomyManager.ECONOMY_SAVE_VERSION_KEY, File.ReadAllText(Path.Combine(game.DataFolder, Preferences.FileName)));
    }

    /// <summary>The wave that the prepared save is in the middle of: the last of the second stage, which has no boss.</summary>
    private const int StageWave = 5;

    /// <summary>
    /// A player past the tutorial, rich, with the strongest turrets on every slot, and a run saved in the last wave of the
    /// furthest stage. Gives the number of weapons owned.
    /// </summary>
    private static int PrepareLastWaveOfAStage(string folder)
    {
        int strongest;
        using (var game = new GameDriver(new GameSetup { Tutorial = true, DataFolder = folder, Width = 960, Height = 540 }))
        {
            game.RunToMenu();
            _ = new TutorialRun(game).Steps().ToList();
            strongest = TurretInfo.dict.Values.MaxBy(turret => turret.damage * turret.bulletPerFire * turret.attackSpeed)!.ID;
            App.Shutdown();
        }

        var records = SaveSerializer.Deserialize(File.ReadAllBytes(SavePath(folder))).Records;
        var run = (MissionManager.MissionSaveData)records[SaveSchema.MISSION_STATE]!;
        records[SaveSchema.MISSION_STATE] = run with
        {
            waveIndex = StageWave,
            lastPlayedWaveIndex = StageWave,
            baseHealth = 100,
            placedTurrets = [.. Enumerable.Range(0, 4).Select(slot => new TurretData.TurretSaveData { locationIndex = slot, turretID = strongest })],
        };
        records[SaveSchema.ECONOMY_STATE] = (EconomyManager.EconomySaveData)records[SaveSchema.ECONOMY_STATE]! with
        {
            currentMoney = 1_000_000,
            currentDiamondAmount = 1_000,
        };
        File.WriteAllBytes(SavePath(folder), SaveSerializer.Serialize(records));
        return Saved(folder)?.Weapons ?? 0;
    }

    /// <summary>The weapons owned and the frontier wave, as the save on disk has them.</summary>
    private static (int Weapons, int Frontier)? Saved(string folder)
    {
        try
        {
            var records = SaveSerializer.Deserialize(File.ReadAllBytes(SavePath(folder))).Records;
            var inventory = (InventoryManager.InventoryData)records[SaveSchema.INVENTORY_STATE]!;
            var run = (MissionManager.MissionSaveData)records[SaveSchema.MISSION_STATE]!;
            return (inventory.weaponSaveDatas.Count(weapon => weapon.isOwned), run.waveIndex);
        }
        catch (Exception unreadable) when (unreadable is IOException or SaveFormatException)
        {
            return null;
        }
    }

    private static bool IsSlate(Color pixel) => pixel is { R: < 0.3f, B: > 0.15f };

    private static bool IsAccent(Color pixel) => pixel is { R: > 0.9f, G: > 0.5f and < 0.85f, B: < 0.45f };

    private static string LogOf(string folder)
    {
        try
        {
            return File.ReadAllText(Path.Combine(folder, Log.FileName));
        }
        catch (IOException)
        {
            return "";
        }
    }

    private static void WaitFor(RunningProgram game, string folder, Func<bool> condition)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(watch.Elapsed < RunningProgram.Patience && !game.HasExited, $"Waited in vain.\n{LogOf(folder)}");
            Thread.Sleep(50);
        }
    }
}
