/*
 * Walks one booted game through the trophy lists, the service cards and the in-game notices, once
 * per window layout. The order matters: progress is filled in before the lists open, each card is
 * dismissed with Escape before the next appears, and the stage starts only for the last pictures.
 * Several screens are called up directly through their managers instead of being earned by play.
 */
namespace Palisade.Tools;

/// <summary>Both trophy lists, the unlock toast, and what the local ad and billing services show, in both layouts.</summary>
public sealed class TrophyShots : ShotSet
{
    public override void Take(Studio studio)
    {
        Take(studio, "wide", 1280, 720);
        Take(studio, "tablet", 1024, 768);
    }

    private static void Take(Studio studio, string layout, int width, int height)
    {
        using var game = GameDriver.Boot(new GameSetup { Stage = 5, Width = width, Height = height });
        // Gives the screen 0.8 s to settle before each picture and adds the layout, as in
        // billing-wide and billing-tablet.
        void Save(string name)
        {
            game.RunFor(0.8f);
            studio.Save($"{name}-{layout}");
        }

        GiveProgress();
        // The tap that opens the list runs with real drawing through the studio; the hook is
        // cleared straight after.
        game.Draw = () => studio.Draw();
        game.Tap("Trophies");
        game.Draw = null;
        Save("achievements");
        game.Tap("Daily tasks tab");
        game.Tap("Daily tasks/Claim");
        game.RunFor(2);
        Save("daily-tasks");
        game.Press(Key.Escape);

        BillingManager.Instance.Purchase(new BillingProduct("sample", "Supply pack", "$4.99"), () => { });
        Save("billing");
        game.Press(Key.Escape);
        RatePopupController.Instance?.Show();
        game.Step();
        game.Tap("Star 4");
        Save("rating");
        game.Press(Key.Escape);
        // A report made by hand, with entries restored from backup, reset and fitted, so that the
        // message has each kind to tell of.
        var repaired = new SaveReport { Origin = SaveFile.Origin.REPAIRED };
        repaired.FromBackup.AddRange([SaveSchema.INVENTORY_STATE, SaveSchema.ECONOMY_STATE]);
        repaired.Reset.Add(SaveSchema.DAILY_TASK_STATE);
        repaired.Fitted.Add(SaveSchema.MISSION_STATE);
        World.FindAll<UISaveNotice>().Single().ShowText(repaired.Message()!);
        Save("save-notice");
        game.RunFor(12);
        AdManager.Instance.ShowRewarded(null);
        Save("ad-card");
        game.Press(Key.Escape);

        game.StartStage();
        game.RunFor(6);
        // Sending the event by hand shows the toast without meeting the achievement's goal.
        EventManager.NotifyEvent<Achievement>(AchievementEvents.ON_ACHIEVEMENT_UNLOCKED, Managers.AchievementManager.AchievementDict[0]);
        Save("toast-and-banner");
        game.RunFor(4);
        AchievementTrack?[] nearlyDone = Managers.AchievementManager.GetMostFinishedGameplayRelatedTracks(2);
        World.Find<UIIngameAchievementTrackManager>()?.ActivateSlots(nearlyDone);
        Save("trackers");
    }

    /// <summary>Rows in every state: under way, ready to claim, finished.</summary>
    private static void GiveProgress()
    {
        var progress = new AchievementManager.AchievementSaveData
        {
            killCount = 1620,
            totalEarnedChip = 164_300,
            maxChipHeldAtOnce = 91_250,
            weaponBuyCount = 4,
            turretBuyCount = 3,
            turretUpgradeCount = 16,
            achievementLevels = [1, 4, 1, 0, 0, 0, 1, 1, 5],
        };
        Managers.Instance.StartRoutine(Managers.AchievementManager.UpdateData(progress));
        // The tracks are initialised and their texts rewritten after the new numbers go in.
        foreach (AchievementTrack track in Managers.AchievementManager.AchievementDict)
        {
            track.Init();
            track.UpdateDescriptionText();
        }

        // Indexed by TaskID, so task 2 gets 312. An id outside 0 to 5 would throw.
        int[] counts = [100, 4, 312, 5, 0, 0];
        DailyTask.dict.ForEach(task => task.Init(new() { currentProgress = counts[task.TaskID] }));
    }
}
