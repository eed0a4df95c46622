/*
 * Runs the whole game against save files that are damaged, locked, unwritable or not yet there,
 * and checks what the player is told and what state comes back. Most tests boot a GameDriver,
 * write a save, alter the files at SavePath and then restart without saving, since a save on the
 * way out would replace the altered file. The files beside the save matter too: ".bak" holds the
 * save before, ".tmp" is where a write goes first, and ".damaged-1" keeps the bytes that were
 * refused.
 */
using System.Runtime.Serialization.Formatters.Binary;
using System.Text;

namespace Palisade.Game.Tests;

public class SaveFileTests
{
    private static string SavePath => Path.Combine(App.DataFolder, DataManager.FILE_NAME);

    private static int Money => Managers.EconomyManager.CurrentMoney;

    /// <summary>
    /// Two saves are made, so the backup holds 1000 and the save itself 1001. When the whole file
    /// is unreadable the backup is loaded and the money is 1000. The "hostile type" case spoils the
    /// booster record alone, so the rest still comes from the newer file and the money is 1001.
    /// </summary>
    [Theory]
    [InlineData("empty", "the one before")]
    [InlineData("cut short", "the one before")]
    [InlineData("zeroed", "the one before")]
    [InlineData("random", "the one before")]
    [InlineData("foreign root", "the one before")]
    [InlineData("huge length", "the one before")]
    [InlineData("hostile type", "Part of your save")]
    public void A_damaged_save_is_kept_and_the_game_reaches_the_menu(string damage, string notice)
    {
        using var game = GameDriver.Boot(new GameSetup { Money = 1000 });
        Managers.DataManager.PerformSave();
        Managers.EconomyManager.AddAmount(1);
        Managers.DataManager.PerformSave();
        byte[] damaged = Damage(File.ReadAllBytes(SavePath), damage);
        File.WriteAllBytes(SavePath, damaged);

        game.RestartWithoutSaving();

        AssertNotice(game, notice);
        Assert.Equal(damage == "hostile type" ? 1001 : 1000, Money);
        // A second start must be quiet: the notice belongs to the start that found the damage,
        // while the refused bytes stay on disk unchanged.
        game.Restart();
        Assert.False(game.IsShown("Save notice"));
        Assert.Equal(damaged, File.ReadAllBytes(SavePath + ".damaged-1"));
    }

    /// <summary>
    /// Neither file can be read, so both are set aside. Their contents are sorted before the
    /// comparison, which leaves open which of them gets which number.
    /// </summary>
    [Fact]
    public void With_no_good_backup_a_new_game_begins()
    {
        using var game = GameDriver.Boot();
        File.WriteAllText(SavePath, "save");
        File.WriteAllText(SavePath + ".bak", "backup");

        game.RestartWithoutSaving();

        AssertNotice(game, "a new game has begun");
        Assert.Equal(EconomyManager.STARTING_MONEY, Money);
        Assert.Equal(["backup", "save"], Directory.GetFiles(game.DataFolder, "*.damaged-*").Select(File.ReadAllText).Order());
    }

    /// <summary>
    /// The altered file is well formed, so it is the owner of the record that has to refuse the
    /// values. Money and the final wave show that the others keep theirs: with a bad mission
    /// record, for example, the wave falls from 3 to 0 but the money stays 1000.
    /// </summary>
    [Theory]
    [InlineData(SaveSchema.INVENTORY_STATE)]
    [InlineData(SaveSchema.ECONOMY_STATE)]
    [InlineData(SaveSchema.MISSION_STATE)]
    [InlineData(SaveSchema.ACHIEVEMENT_STATE)]
    public void A_record_with_impossible_values_resets_only_its_owner(string key)
    {
        using var game = GameDriver.Boot(new GameSetup { Stage = 2, Money = 1000 });
        Managers.DataManager.PerformSave();
        var records = SaveSerializer.Deserialize(File.ReadAllBytes(SavePath)).Records;
        records[key] = records[key] switch
        {
            InventoryManager.InventoryData data => data with { weaponSaveDatas = [data.weaponSaveDatas[0] with { id = 999 }] },
            EconomyManager.EconomySaveData data => data with { saveVersion = 7 },
            MissionManager.MissionSaveData data => data with { waveIndex = -4, lastPlayedWaveIndex = -4 },
            AchievementManager.AchievementSaveData data => data with { achievementLevels = new int[11] },
            _ => throw new NotSupportedException(key),
        };
        File.WriteAllBytes(SavePath, SaveSerializer.Serialize(records));

        game.RestartWithoutSaving();

        AssertNotice(game, "Part of your save");
        Assert.Equal(key == SaveSchema.ECONOMY_STATE ? EconomyManager.STARTING_MONEY : 1000, Money);
        Assert.Equal(key == SaveSchema.MISSION_STATE ? 0 : 3, Managers.MissionManager.FinalPlayedWave);
        Assert.Equal(SaveSerializer.Serialize(records), File.ReadAllBytes(SavePath + ".damaged-1"));
    }

    [Fact]
    public void A_failed_write_keeps_the_old_save_and_tells_the_player()
    {
        using var game = GameDriver.Boot(new GameSetup { Money = 1000 });
        Managers.DataManager.PerformSave();
        // A directory under the draft's name makes the write fail. It stays there through the
        // restart, so 1001 never reaches the disk and 1000 is loaded.
        Directory.CreateDirectory(SavePath + ".tmp");
        Managers.EconomyManager.AddAmount(1);

        // Pausing is what asks for the save here; the two steps after it give the notice time to
        // appear.
        App.SetPaused(true);
        App.SetPaused(false);
        game.Step(2);

        AssertNotice(game, "could not be saved");
        game.Restart();
        Assert.Equal(1000, Money);
    }

    /// <summary>
    /// The run stops at the first progress event, before the menu, so a file written at shutdown
    /// would hold a state that was never fully loaded.
    /// </summary>
    [Fact]
    public void Quitting_on_the_loading_screen_leaves_the_save_alone()
    {
        using var game = new GameDriver();
        game.RunUntilEvent(LoadingEvents.LOADING_PROGRESS);

        App.Shutdown();

        Assert.False(File.Exists(SavePath));
    }

    /// <summary>
    /// The open handle with FileShare.None plays the part of the first copy and must outlive the
    /// driver, hence the order of the using statements. The folder is deleted only once both are
    /// closed.
    /// </summary>
    [Fact]
    public void A_second_copy_on_the_same_data_folder_says_so_and_saves_nothing()
    {
        string folder = Directory.CreateTempSubdirectory("palisade-").FullName;
        using (File.Open(Path.Combine(folder, DataFolderLock.FILE_NAME), FileMode.Create, FileAccess.Write, FileShare.None))
        using (var game = new GameDriver(new GameSetup { DataFolder = folder }))
        {
            game.ExpectError("already running");
            game.RunUntil(() => App.QuitRequested);
            App.Shutdown();

            Assert.Contains("already running", App.Failure);
            Assert.False(File.Exists(SavePath));
        }

        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// One wave is cleared, the base loses 35 and a barrel explodes, so the state to restore
    /// differs from a fresh start. The pattern on "before" proves that: without it, two equal
    /// default states would also pass.
    /// </summary>
    [Fact]
    public void A_run_quit_in_wave_two_continues_where_it_was()
    {
        using var game = new GameDriver(new GameSetup { Stage = 2 });
        game.RunToMenu();
        ExplosiveBarrelScript barrel = FirstBarrel();
        EventManager.NotifyEvent(GunEvents.GUN_PURCHASED, WeaponInfo.dict[2], true);
        game.StartStage();
        game.KillUntil(game.Next(MissionEvents.WAVE_CLEARED));
        EventManager.NotifyEvent(MissionEvents.ATTACK_BASE, 35);
        barrel.TakeDamage(barrel.health);
        string before = RunState();
        App.Shutdown();

        using var again = new GameDriver(new GameSetup { DataFolder = game.DataFolder });
        again.RunToMenu().PressWhenReady(Key.Enter);
        again.RunUntilEvent(MissionEvents.WAVE_COUNTDOWN_TIMER_UPDATE);

        Assert.Equal(before, RunState());
        Assert.Matches("^wave 4, health 65, .* barrels 0$", before);
        Assert.False(FirstBarrel().meshRenderer.Enabled);
    }

    private static ExplosiveBarrelScript FirstBarrel() => World.FindAll<ExplosiveBarrelScript>().First(barrel => barrel.stageID == 1);

    /// <summary>
    /// Reads the static managers, so it describes whichever game is running now. It has to be
    /// called before the shutdown and again once the second game has resumed.
    /// </summary>
    private static string RunState() =>
        $"wave {Managers.MissionManager.CurrentPlayedWave}, health {Managers.MissionManager.BaseHealth}, money {Money}, "
        + $"{Managers.InventoryManager.OwnedWeaponCount} weapons, holding 2: {Managers.InventoryManager.IsEquipped(2)}, "
        + $"barrels {string.Join(' ', World.Find<BarrelManager>()?.GetExplodedBarrelIDs() ?? [])}";

    private static void AssertNotice(GameDriver game, string text)
    {
        Assert.True(Managers.UIManager.IsCanvasActive(CanvasSignatures.MENU_CANVAS));
        Assert.True(game.IsShown("Save notice"));
        Assert.Contains(text, game.TextOf("Save notice"));
    }

    private static byte[] Damage(byte[] good, string damage)
    {
        // The fixed seed gives the same "random" bytes on each run.
        var random = new SeededRandom(3);
        var foreign = new MemoryStream();
        new BinaryFormatter().Serialize(foreign, new List<int> { 1, 2, 3 });
        // Latin-1 maps each byte to one character and back, so text can be replaced without
        // disturbing the bytes around it. The new type name is padded from 26 to 30 characters,
        // the length of the old one, which keeps the stored string length right.
        string text = Encoding.Latin1.GetString(good);
        const string boosterRecord = "BoosterManager+BoosterSaveData";
        return damage switch
        {
            "empty" => [],
            "cut short" => good[..(good.Length / 2)],
            "zeroed" => new byte[good.Length],
            "random" => [.. good.Select(_ => (byte)random.Range(0, 256))],
            "foreign root" => foreign.ToArray(),
            "hostile type" =>
                Encoding.Latin1.GetBytes(text.Replace(boosterRecord, "System.Diagnostics.Process".PadRight(boosterRecord.Length, 'X'))),

            // The header, then an array that claims two thousand million integers.
            _ => [.. good[..17], 15, 1, 0, 0, 0, 0, 0, 0, 0x78, 8, 11],
        };
    }
}
