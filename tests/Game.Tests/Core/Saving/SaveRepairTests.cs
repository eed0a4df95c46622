/*
 * Starts from a real save with progress, spoils one part of the files and checks that the rest
 * survives the next start. Alter writes well-formed records with values that do not fit, and
 * Expected says what the game should make of them. Damage instead makes a single record
 * unreadable, so that it has to come from the backup or start afresh. Results are compared by
 * saving again, reading that file and passing both sides through Describe.
 */
using System.Text;

namespace Palisade.Game.Tests;

/// <summary>Saves written by the game and then altered: whatever still fits, or is whole in the save before, comes back.</summary>
public class SaveRepairTests
{
    private static string SavePath => Path.Combine(App.DataFolder, DataManager.FILE_NAME);

    private static string BackupPath => SavePath + ".bak";

    /// <summary>
    /// Each name picks a case in Alter and, where the outcome differs from the good save, one in
    /// Expected. The start must reach the menu, mention the misfit and keep the altered file byte
    /// for byte.
    /// </summary>
    [Theory]
    [InlineData("an unknown weapon")]
    [InlineData("a weapon of negative level")]
    [InlineData("a weapon with too many part slots")]
    [InlineData("a turret of no kind and one off the platform")]
    [InlineData("a run ahead of the frontier and a timer that is no number")]
    [InlineData("negative diamonds")]
    [InlineData("an unknown resource")]
    [InlineData("more boosters than kinds and a negative count")]
    [InlineData("more achievement levels than tracks")]
    [InlineData("more daily tasks than there are and negative progress")]
    [InlineData("negative kills")]
    public void A_save_with_entries_that_do_not_fit_restores_every_entry_that_does(string misfit)
    {
        using var game = BootWithProgress();
        var good = SaveSerializer.Deserialize(File.ReadAllBytes(SavePath)).Records;
        // Read a second time, so that altering these records cannot touch the good ones used for
        // the comparison.
        var altered = SaveSerializer.Deserialize(File.ReadAllBytes(SavePath)).Records;
        string key = Alter(altered, misfit);
        byte[] written = SaveSerializer.Serialize(altered);
        File.WriteAllBytes(SavePath, written);

        game.RestartWithoutSaving();

        Assert.True(Managers.UIManager.IsCanvasActive(CanvasSignatures.MENU_CANVAS));
        Assert.Contains("did not fit", game.TextOf("Save notice"));
        Assert.Equal(written, File.ReadAllBytes(SavePath + ".damaged-1"));
        Managers.DataManager.PerformSave();
        var restored = SaveSerializer.Deserialize(File.ReadAllBytes(SavePath)).Records;
        if (misfit == "a weapon of negative level")
        {
            // That weapon alone is lost; the others are all there as they were.
            Assert.False(Managers.InventoryManager.HasWeapon(3));
            // Expected has taken weapon 3 out of the good record, so it is taken out here too,
            // whatever entry the new save holds for it. The comparison then covers the other
            // weapons.
            restored[key] = WithoutWeapon(restored[key], 3);
        }

        Assert.Equal(Describe(Expected(good, key, misfit)), Describe(restored));
    }

    [Theory]
    [InlineData(SaveSchema.ACHIEVEMENT_STATE)]
    [InlineData(SaveSchema.DAILY_TASK_STATE)]
    [InlineData(SaveSchema.INVENTORY_STATE)]
    [InlineData(SaveSchema.MISSION_STATE)]
    [InlineData(SaveSchema.ECONOMY_STATE)]
    [InlineData(SaveSchema.STATISTICS_STATE)]
    [InlineData(SaveSchema.FILLABLE_RESOURCE_STATE)]
    [InlineData(SaveSchema.BOOSTER_STATE)]
    public void A_record_damaged_in_the_save_and_whole_in_the_one_before_is_not_lost(string key)
    {
        using var game = BootWithProgress();
        // BootWithProgress has just saved; this second save moves that one to the backup, so both
        // files hold the same progress before one of them is damaged.
        Managers.DataManager.PerformSave();
        byte[] backup = File.ReadAllBytes(BackupPath);
        var good = SaveSerializer.Deserialize(backup).Records;
        File.WriteAllBytes(SavePath, Damage(File.ReadAllBytes(SavePath), key));

        game.RestartWithoutSaving();

        // The notice has to name the very record that was replaced, using its localized title.
        Assert.Contains("Taken from the save before it: " + LocalizationManager.GetValue("save.record." + key), game.TextOf("Save notice"));
        Managers.DataManager.PerformSave();
        byte[] first = File.ReadAllBytes(SavePath);
        Assert.Equal(Describe(good), Describe(SaveSerializer.Deserialize(first).Records));

        // The save before served, so it stays until a save has been written whole; after that one it moves on.
        Assert.Equal(backup, File.ReadAllBytes(BackupPath));
        Managers.DataManager.PerformSave();
        Assert.Equal(first, File.ReadAllBytes(BackupPath));
    }

    /// <summary>
    /// No ".damaged" copy is expected here. What counts is that the backup is loaded and that the
    /// next save does not overwrite it, as it is the only file that has proved readable.
    /// </summary>
    [Theory]
    [InlineData("missing")]
    [InlineData("empty")]
    public void With_the_save_missing_or_empty_the_one_before_is_loaded_and_kept(string state)
    {
        using var game = BootWithProgress();
        Managers.DataManager.PerformSave();
        byte[] backup = File.ReadAllBytes(BackupPath);
        int owned = Managers.InventoryManager.OwnedWeaponCount;
        if (state == "missing")
        {
            File.Delete(SavePath);
        }
        else
        {
            File.WriteAllBytes(SavePath, []);
        }

        game.RestartWithoutSaving();

        Assert.Contains("the one before it was loaded", game.TextOf("Save notice"));
        Assert.Equal(owned, Managers.InventoryManager.OwnedWeaponCount);
        Managers.DataManager.PerformSave();
        Assert.Equal(backup, File.ReadAllBytes(BackupPath));
    }

    /// <summary>
    /// Opening a pipe for reading blocks until someone writes to it, so a loader that simply opened
    /// the backup would hang. The booster record is damaged to make the game turn to the backup. It
    /// finds nothing usable there, so grenades return to their initial amount, and the pipe is
    /// moved aside.
    /// </summary>
    [Fact]
    public void A_backup_that_is_a_pipe_neither_holds_up_the_start_nor_the_saves_after_it()
    {
        using var game = BootWithProgress();
        int owned = Managers.InventoryManager.OwnedWeaponCount;
        File.WriteAllBytes(SavePath, Damage(File.ReadAllBytes(SavePath), SaveSchema.BOOSTER_STATE));
        File.Delete(BackupPath);
        using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", BackupPath))
        {
            mkfifo.WaitForExit();
        }

        game.RestartWithoutSaving();

        Assert.Contains("Started afresh: grenades and medkits", game.TextOf("Save notice"));
        Assert.Equal(owned, Managers.InventoryManager.OwnedWeaponCount);
        Assert.Equal(Booster.dict[BoosterType.GRENADE].initialAmount, Managers.BoosterManager.GetBoosterAmount(BoosterType.GRENADE));
        Assert.True(File.Exists(BackupPath + ".damaged-1"));
        // The first save replaces the damaged file and the second moves it to the backup, which
        // shows that the pipe no longer stands in the way.
        Managers.DataManager.PerformSave();
        Managers.DataManager.PerformSave();
        Assert.Equal(File.ReadAllBytes(SavePath), File.ReadAllBytes(BackupPath));
    }

    [Fact]
    public void A_look_sensitivity_beyond_its_range_is_held_to_it()
    {
        using var game = GameDriver.Boot();
        Preferences.SetString(PlayerPrefsManager.MOUSE_SENSITIVITY_KEY, "40");
        // Written out now, because the restart does not save and would otherwise not see the
        // value.
        Preferences.Flush();

        game.RestartWithoutSaving();

        Assert.Equal(1f, Preferences.GetFloat(PlayerPrefsManager.MOUSE_SENSITIVITY_KEY));
    }

    /// <summary>A game with weapons, turrets, tasks and kills, saved and started again so that every record is as it stays.</summary>
    private static GameDriver BootWithProgress()
    {
        // The caller owns the returned game and must dispose of it. Slots 0 and 2 get turrets and
        // slot 1 stays free, which the turret case in Alter relies on.
        var game = GameDriver.Boot(new GameSetup { Stage = 4, Money = 200_000, Diamonds = 300 });
        foreach (int id in new[] { 2, 3, 5 })
        {
            EventManager.NotifyEvent(GunEvents.GUN_PURCHASED, WeaponInfo.dict[id], true);
        }

        var placer = World.Find<TurretPlacer>()!;
        placer.FillSlot(0, TurretInfo.dict[0]);
        placer.FillSlot(2, TurretInfo.dict[1]);
        DailyTask.dict[0].IncreaseProgress();
        DailyTask.dict[1].IncreaseProgress();
        // A restart can itself change what the records hold, so the save that the tests compare
        // with is written after it. No notice may be showing yet, or the later checks would prove
        // nothing.
        game.Restart();
        Managers.DataManager.PerformSave();
        Assert.False(game.IsShown("Save notice"));
        return game;
    }

    private static string Alter(Dictionary<string, object?> records, string misfit)
    {
        // Each case changes one record and returns its key, so the caller knows where to look. The
        // new arrays are built from the saved ones, so the good entries stay in front of the bad.
        switch (misfit)
        {
            case "an unknown weapon":
                return Change<InventoryManager.InventoryData>(records, SaveSchema.INVENTORY_STATE, data => data with
                {
                    weaponSaveDatas = [.. data.weaponSaveDatas, data.weaponSaveDatas[0] with { id = 999 }],
                });
            case "a weapon of negative level":
                return Change<InventoryManager.InventoryData>(records, SaveSchema.INVENTORY_STATE, data => data with
                {
                    weaponSaveDatas = [.. data.weaponSaveDatas.Select(weapon => weapon.id == 3 ? weapon with { weaponLevel = -2 } : weapon)],
                });
            // Every weapon gets two slots more than it was saved with. Expected has no case for
            // this, so the weapons must come back with their original slots rather than be
            // dropped.
            case "a weapon with too many part slots":
                return Change<InventoryManager.InventoryData>(records, SaveSchema.INVENTORY_STATE, data => data with
                {
                    weaponSaveDatas = [.. data.weaponSaveDatas.Select(weapon => weapon with { pluggablePartIds = [.. weapon.pluggablePartIds, -1, 4] })],
                });
            // Each bad turret fails for one reason: the first names a free slot but an unknown
            // kind, the second a known kind but a slot that does not exist. The purchased list can
            // be null in a save, hence the fallback to an empty one.
            case "a turret of no kind and one off the platform":
                return Change<MissionManager.MissionSaveData>(records, SaveSchema.MISSION_STATE, data => data with
                {
                    placedTurrets = [.. data.placedTurrets!, new() { locationIndex = 1, turretID = 999 }, new() { locationIndex = 99, turretID = 0 }],
                    purchasedTurrets = [.. data.purchasedTurrets ?? [], 999],
                });
            // NaN makes every ordered comparison false, so a check such as "below zero" does not
            // catch it. The restored record must equal the good one in both values.
            case "a run ahead of the frontier and a timer that is no number":
                return Change<MissionManager.MissionSaveData>(records, SaveSchema.MISSION_STATE, data => data with
                {
                    lastPlayedWaveIndex = data.waveIndex + 7,
                    waveTimer = float.NaN,
                });
            case "negative diamonds":
                return Change<EconomyManager.EconomySaveData>(records, SaveSchema.ECONOMY_STATE, data => data with { currentDiamondAmount = -40 });
            case "an unknown resource":
                return Change<FillableResourceController.FillableResourceControllerSaveData>(
                    records, SaveSchema.FILLABLE_RESOURCE_STATE, data => data with
                    {
                        resourceSaveData = [.. data.resourceSaveData, data.resourceSaveData[1] with { type = 9 }],
                    });
            // Mixes two faults in one array: [n, -4, 7] must come back as [n, 0]. The negative
            // count is raised to zero, and the entry beyond the known kinds is dropped along with
            // its level.
            case "more boosters than kinds and a negative count":
                return Change<BoosterManager.BoosterSaveData>(records, SaveSchema.BOOSTER_STATE, data => data with
                {
                    boosterAmounts = [data.boosterAmounts[0], -4, 7],
                    boosterLevels = [.. data.boosterLevels, 0],
                });
            case "more achievement levels than tracks":
                return Change<AchievementManager.AchievementSaveData>(records, SaveSchema.ACHIEVEMENT_STATE, data => data with
                {
                    achievementLevels = [.. data.achievementLevels, 3],
                });
            // The task at index 2 must return with progress 0 instead of -5, and the added task
            // with id 77 must vanish.
            case "more daily tasks than there are and negative progress":
                return Change<DailyTaskManager.DailyTaskManagerSaveData>(records, SaveSchema.DAILY_TASK_STATE, data => data with
                {
                    dailyTaskDatas = [.. data.dailyTaskDatas.Select((task, i) => i == 2 ? task with { currentProgress = -5 } : task), new() { id = 77 }],
                });
            // Serves "negative kills", and would also take any misfit name that has no case above.
            default:
                return Change<StatisticsManager.StatisticsSaveData>(records, SaveSchema.STATISTICS_STATE, data => data with
                {
                    generalStats = data.generalStats with { zombieKilled = -1 },
                });
        }
    }

    /// <summary>The good records with each value that did not fit as the game makes it fit.</summary>
    private static Dictionary<string, object?> Expected(Dictionary<string, object?> good, string key, string misfit)
    {
        // Changes the given dictionary and returns it. A misfit without a case here, such as the
        // unknown weapon, must leave no trace, so the good records are expected unchanged.
        switch (misfit)
        {
            case "a weapon of negative level":
                good[key] = WithoutWeapon(good[key], 3);
                break;
            case "negative diamonds":
                Change<EconomyManager.EconomySaveData>(good, key, data => data with { currentDiamondAmount = 0 });
                break;
            case "more boosters than kinds and a negative count":
                Change<BoosterManager.BoosterSaveData>(good, key, data => data with
                {
                    boosterAmounts = [data.boosterAmounts[0], 0],
                });
                break;
            case "more daily tasks than there are and negative progress":
                Change<DailyTaskManager.DailyTaskManagerSaveData>(good, key, data => data with
                {
                    dailyTaskDatas = [.. data.dailyTaskDatas.Select((task, i) => i == 2 ? task with { currentProgress = 0 } : task)],
                });
                break;
            case "negative kills":
                Change<StatisticsManager.StatisticsSaveData>(good, key, data => data with
                {
                    generalStats = data.generalStats with { zombieKilled = 0 },
                });
                break;
        }

        return good;
    }

    private static object WithoutWeapon(object? record, int id)
    {
        var data = (InventoryManager.InventoryData)record!;
        return data with { weaponSaveDatas = [.. data.weaponSaveDatas.Where(weapon => weapon.id != id)] };
    }

    /// <summary>
    /// Swaps the record under the key for a changed copy. The record must be there and be of type
    /// T, or the cast throws. Returning the key lets Alter pass it straight on.
    /// </summary>
    private static string Change<T>(Dictionary<string, object?> records, string key, Func<T, T> change)
    {
        records[key] = change((T)records[key]!);
        return key;
    }

    /// <summary>Makes one record unreadable: its class is renamed to one that no record has.</summary>
    private static byte[] Damage(byte[] save, string key)
    {
        // Only the first occurrence of the class name is overwritten, with as many X characters as
        // it had. The file keeps its length and its stored string length, so the other records
        // still parse. Latin-1 carries every byte through the text unchanged.
        string name = SaveSchema.ClassName(SaveSchema.RecordTypes[key]);
        string text = Encoding.Latin1.GetString(save);
        int at = text.IndexOf(name, StringComparison.Ordinal);
        // Stops with the missing name as the message; an index of -1 would otherwise fail in the
        // slicing below.
        Assert.True(at >= 0, name);
        return Encoding.Latin1.GetBytes(text[..at] + new string('X', name.Length) + text[(at + name.Length)..]);
    }

    /// <summary>Every value of every record, but the moment of the save, which each save takes anew.</summary>
    private static string Describe(Dictionary<string, object?> records)
    {
        // A copy of the dictionary, so that clearing the time does not change the records the
        // caller still uses.
        var copy = new Dictionary<string, object?>(records);
        if (copy[SaveSchema.FILLABLE_RESOURCE_STATE] is FillableResourceController.FillableResourceControllerSaveData resources)
        {
            copy[SaveSchema.FILLABLE_RESOURCE_STATE] = resources with { lastSessionEndTime = default };
        }

        return SampleSave.Describe(copy);
    }
}
