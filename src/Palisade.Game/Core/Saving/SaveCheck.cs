/*
 * Checks the records of a save one at a time and corrects, trims or refuses them. Fit takes the
 * keys from SaveSchema, and Fitted picks the method by the record's runtime type. A method returns
 * null to refuse the record, or else the record, with changed raised if something in it was
 * altered. That flag passes by reference down to Clamp and AtMost, which raise it and never lower
 * it. Several limits come from live managers, so these must be ready before Fit runs.
 */
namespace Palisade.Game.Core;

/// <summary>
/// Fits every record that a save file gives to the game as it is now, before any owner sees it, so that no owner has to
/// guard against a value that it could never have written. An entry that does not fit is left out (one unknown weapon
/// costs that weapon, not the inventory), an amount is held to the range that the game keeps it in, and a record whose
/// whole shape is wrong counts as damaged, to be taken from the save before it.
/// </summary>
public static partial class SaveCheck
{
    /// <summary>Fits the records in place; the keys of those changed go to the fitted keys, of those refused to the damaged ones.</summary>
    public static void Fit(SaveContents contents)
    {
        foreach (string key in SaveSchema.RecordTypes.Keys)
        {
            // A missing record is passed over without being listed, so it alone does not make
            // IsWhole false.
            if (contents.Records.GetValueOrDefault(key) is not { } record)
            {
                continue;
            }

            // Starts false for each record, since the helpers only ever raise it.
            bool changed = false;
            object? fitted;
            try
            {
                // May throw halfway through its edits, for instance on a booster kind missing from
                // its table; the record is then dropped whole, half-made edits included.
                fitted = Fitted(record, ref changed);
            }
            catch (Exception failure) when (failure is not OutOfMemoryException)
            {
                // A shape that no check foresaw is a damaged record, not a start-up that never ends.
                Log.Warning($"The saved {key} cannot be fitted: {failure.Message}");
                fitted = null;
            }

            if (fitted == null)
            {
                Log.Warning($"The saved {key} has not the shape of its record.");
                // Removed as well as listed, because SaveFile.Read looks in the backup for keys
                // that are absent from Records.
                contents.Records.Remove(key);
                contents.DamagedKeys.Add(key);
            }
            else if (changed)
            {
                Log.Warning($"The saved {key} held entries that do not fit the game; they were left out or corrected.");
                // Stored back because the result can be another object, as a reboxed int is.
                // Without changed this line is skipped, so a method that edits without raising it
                // may lose its edit.
                contents.Records[key] = fitted;
                contents.FittedKeys.Add(key);
            }
        }
    }

    /// <summary>
    /// Goes by type and not by key, so a new kind of record needs a case here or it ends as
    /// damaged. A bare int is taken as a money amount.
    /// </summary>
    private static object? Fitted(object record, ref bool changed) => record switch
    {
        AchievementManager.AchievementSaveData data => FitAchievements(data, ref changed),
        DailyTaskManager.DailyTaskManagerSaveData data => FitDailyTasks(data, ref changed),
        InventoryManager.InventoryData data => FitInventory(data, ref changed),
        MissionManager.MissionSaveData data => FitMission(data, ref changed),
        EconomyManager.EconomySaveData data => FitEconomy(data, ref changed),
        int legacyMoney => AtLeastZero(legacyMoney, ref changed),
        StatisticsManager.StatisticsSaveData data => FitStatistics(data, ref changed),
        FillableResourceController.FillableResourceControllerSaveData data => FitResources(data, ref changed),
        BoosterManager.BoosterSaveData data => FitBoosters(data, ref changed),
        _ => null,
    };

    private static object? FitAchievements(AchievementManager.AchievementSaveData data, ref bool changed)
    {
        if (data.achievementLevels == null)
        {
            return null;
        }

        data.maxReachedLevel = AtLeastZero(data.maxReachedLevel, ref changed);
        data.totalSpentChip = AtLeastZero(data.totalSpentChip, ref changed);
        data.totalEarnedChip = AtLeastZero(data.totalEarnedChip, ref changed);
        data.maxChipEarnedInOneGo = AtLeastZero(data.maxChipEarnedInOneGo, ref changed);
        data.maxChipHeldAtOnce = AtLeastZero(data.maxChipHeldAtOnce, ref changed);
        data.killCount = AtLeastZero(data.killCount, ref changed);
        data.weaponBuyCount = AtLeastZero(data.weaponBuyCount, ref changed);
        data.turretBuyCount = AtLeastZero(data.turretBuyCount, ref changed);
        data.turretUpgradeCount = AtLeastZero(data.turretUpgradeCount, ref changed);
        data.turretSellCount = AtLeastZero(data.turretSellCount, ref changed);
        // Cuts a long array but does not pad a short one, hence the length test in the loop below.
        int[] levels = AtMost(data.achievementLevels, (int)AchievementIdentifier.COUNT, ref changed);
        foreach (AchievementTrack track in Managers.AchievementManager.AchievementDict)
        {
            int index = (int)track.Identifier;
            if (index < levels.Length)
            {
                levels[index] = Clamp(levels[index], 0, track.MaxLevel, ref changed);
            }
        }

        // Reaches the positions that have no track, where only the lower bound is known: with a
        // MaxLevel of 3 for position 0 and no track for 1, levels 5 and -2 become 3 and 0.
        for (int i = 0; i < levels.Length; i++)
        {
            levels[i] = AtLeastZero(levels[i], ref changed);
        }

        data.achievementLevels = levels;
        return data;
    }

    private static object? FitDailyTasks(DailyTaskManager.DailyTaskManagerSaveData data, ref bool changed)
    {
        if (data.dailyTaskDatas == null)
        {
            return null;
        }

        data.dailyTaskDatas = AtMost(data.dailyTaskDatas, DailyTask.dict.Count, ref changed);
        for (int i = 0; i < data.dailyTaskDatas.Length; i++)
        {
            // Written through the index, so that the edit lands in the array's own element.
            data.dailyTaskDatas[i].currentProgress = AtLeastZero(data.dailyTaskDatas[i].currentProgress, ref changed);
        }

        int bar = Managers.DailyTaskManager.maxDailyTaskCompletedBarProgress;
        data.dailyTaskCompletedBarProgress = Clamp(data.dailyTaskCompletedBarProgress, 0, bar, ref changed);
        return data;
    }

    private static object? FitEconomy(EconomyManager.EconomySaveData data, ref bool changed)
    {
        // Another version is refused whole, not converted; Fit then lists the record as damaged.
        if (data.saveVersion != EconomyManager.ECONOMY_SAVE_VERSION)
        {
            return null;
        }

        data.currentMoney = AtLeastZero(data.currentMoney, ref changed);
        data.currentDiamondAmount = AtLeastZero(data.currentDiamondAmount, ref changed);
        return data;
    }

    private static object FitStatistics(StatisticsManager.StatisticsSaveData data, ref bool changed)
    {
        // The ref locals make the writes land in data itself; a plain local would change only a
        // copy if the stats are a struct.
        ref var general = ref data.generalStats;
        general.zombieKilled = AtLeastZero(general.zombieKilled, ref changed);
        general.bossKilled = AtLeastZero(general.bossKilled, ref changed);
        general.headshotCount = AtLeastZero(general.headshotCount, ref changed);
        general.moneyGained = AtLeastZero(general.moneyGained, ref changed);
        ref var stage = ref data.stageStats;
        stage.zombieKilled = AtLeastZero(stage.zombieKilled, ref changed);
        stage.bossKilled = AtLeastZero(stage.bossKilled, ref changed);
        stage.headshotCount = AtLeastZero(stage.headshotCount, ref changed);
        stage.moneyGained = AtLeastZero(stage.moneyGained, ref changed);
        stage.stageReward = AtLeastZero(stage.stageReward, ref changed);
        stage.stageDiamondReward = AtLeastZero(stage.stageDiamondReward, ref changed);
        return data;
    }

    private static object? FitResources(FillableResourceController.FillableResourceControllerSaveData data, ref bool changed)
    {
        if (data.resourceSaveData == null)
        {
            return null;
        }

        var infos = Managers.FillableResourceController.fillableResourceInfo;
        var kept = new List<FillableResourceController.FillableResource.FillableResourceSaveData>();
        foreach (var saved in data.resourceSaveData)
        {
            if (!infos.TryGetValue((FillableResourceType)saved.type, out FillableResourceInfo? info) || kept.Exists(other => other.type == saved.type))
            {
                changed = true;
                continue;
            }

            // A foreach variable cannot be reassigned, so the corrections go into a local that is
            // then kept.
            var entry = saved;
            entry.amount = AtLeastZero(entry.amount, ref changed);
            // A wait longer than the period is no fault: a clock set back lengthens it.
            entry.remainingTimeInSeconds = AtLeastZero(entry.remainingTimeInSeconds, ref changed);
            entry.rewardedLimit = Clamp(entry.rewardedLimit, 0, info.rewardedLimit, ref changed);
            kept.Add(entry);
        }

        data.resourceSaveData = [.. kept];
        return data;
    }

    private static object? FitBoosters(BoosterManager.BoosterSaveData data, ref bool changed)
    {
        if (data.boosterAmounts == null || data.boosterLevels == null)
        {
            return null;
        }

        int[] amounts = AtMost(data.boosterAmounts, (int)BoosterType.COUNT, ref changed);
        // The amounts set the length, so that both arrays share one index: 3 amounts with 2 levels
        // give a third level of 0, and surplus levels are cut.
        int[] levels = new int[amounts.Length];
        changed |= data.boosterLevels.Length != amounts.Length;
        Array.Copy(data.boosterLevels, levels, Math.Min(levels.Length, data.boosterLevels.Length));
        for (int kind = 0; kind < amounts.Length; kind++)
        {
            int cap = Booster.dict[(BoosterType)kind].maxAmount;
            // NO_CAP is a marker, so it is swapped for int.MaxValue before it can act as a bound.
            amounts[kind] = Clamp(amounts[kind], 0, cap == Booster.NO_CAP ? int.MaxValue : cap, ref changed);
            levels[kind] = AtLeastZero(levels[kind], ref changed);
        }

        data.boosterAmounts = amounts;
        data.boosterLevels = levels;
        return data;
    }

    private static int AtLeastZero(int value, ref bool changed) => Clamp(value, 0, int.MaxValue, ref changed);

    private static int Clamp(int value, int min, int max, ref bool changed)
    {
        // Math.Clamp throws when min exceeds max, so max is lifted to min: a range of 0 to -1
        // becomes 0 to 0, and a value of 4 becomes 0.
        int fitted = Math.Clamp(value, min, Math.Max(min, max));
        changed |= fitted != value;
        return fitted;
    }

    /// <summary>An array kept by position against a table: entries beyond the table's end are left out.</summary>
    private static T[] AtMost<T>(T[] array, int length, ref bool changed)
    {
        // An array that fits is returned itself, so callers then edit the saved array in place; 7
        // entries against a length of 5 give a new array of entries 0 to 4.
        if (array.Length <= length)
        {
            return array;
        }

        changed = true;
        return array[..length];
    }
}
