/*
 * Checks the daily tasks through the turn of the day, restarts and repeated loading. Progress is
 * either pushed up directly on the tasks or earned in a fight, prizes are claimed on the trophy
 * screen, and the results are read from the tasks, the completion bar and the balance. Task state
 * is reached through the static DailyTask.dict, so the helpers read whatever game is running. Time
 * moves in two ways: a restart can take an offset, and Clock can skip the calendar.
 */
namespace Palisade.Game.Tests;

public class DailyTaskTests
{
    private static DailyTask KillTask => DailyTask.dict.Single(task => task.TaskType == DailyTaskType.KILL);

    private static float Bar => Managers.DailyTaskManager.DailyTaskCompletedBarProgressPercentage;

    /// <summary>
    /// One hour must stay within the day and 13 must pass midnight, so the game's clock has to
    /// start between 11:00 and 23:00. 31 * 24 hours are 31 days, which can land on the same day
    /// number in the next month, so comparing that number alone would not do.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(13, false)]
    [InlineData(31 * 24, false)]
    public void Progress_survives_a_restart_only_on_the_same_day(int hoursLater, bool survives)
    {
        using var game = GameDriver.Boot();
        CompleteAndClaimAll(game);

        game.Restart(TimeSpan.FromHours(hoursLater));
        game.RunFor(3);

        Assert.Equal(survives ? KillTask.RequiredAmount : 0, KillTask.CurrentProgress);
        Assert.Equal((survives, survives ? 1 : 0), (KillTask.IsFinished, Bar));
        Assert.Equal(survives, World.FindAll<UIDailyTaskCanvas>().Single().HasClaimed);
    }

    [Fact]
    public void Midnight_with_the_screen_open_starts_everything_over()
    {
        using var game = GameDriver.Boot(new GameSetup { Money = 0 });
        var screen = World.FindAll<UIDailyTaskCanvas>().Single();
        // A full day pays the prize of each task plus the one for the filled bar. The game starts
        // with no money, so the balance equals this sum.
        int prizesOfADay = DailyTask.dict.Sum(task => task.prize.amount) + screen.m_PrizeForCompletingProgressBar.amount;
        CompleteAndClaimAll(game);
        Assert.Equal(prizesOfADay, Managers.EconomyManager.CurrentMoney);
        Assert.False(game.CanTap("Claim daily bonus"));

        // Jumps to three seconds before midnight: at 15:00 it skips 8:59:57. The countdown is then
        // awaited at two seconds, and the next three seconds cross into the new day.
        Clock.SkipCalendar(Clock.Now.Date.AddDays(1).AddSeconds(-3) - Clock.Now);
        game.RunUntil(
            () => $"{screen.m_ResetsInHour.Text}:{screen.m_ResetsInMinute.Text}:{screen.m_ResetsInSecond.Text}" == "00:00:02", 3);
        game.RunFor(3);

        Assert.Equal((0, false, 0f), (KillTask.CurrentProgress, KillTask.IsFinished, Bar));
        CompleteAndClaimAll(game);
        // Twice the sum shows that the new day's prizes can be claimed in full, with the first
        // day's still in the balance.
        Assert.Equal(2 * prizesOfADay, Managers.EconomyManager.CurrentMoney);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_task_claimed_just_before_the_game_ends_is_paid_once(bool crashes)
    {
        using var game = GameDriver.Boot(new GameSetup { Money = 0 });
        while (!KillTask.IsCompleted)
        {
            KillTask.IncreaseProgress();
        }

        game.Tap("Trophies");
        game.Tap("Daily tasks tab");
        game.Tap("Daily tasks/Claim");
        // Both ways of ending take an offset; zero keeps the same day, so a reset cannot hide a
        // lost or doubled prize.
        Action<TimeSpan> restart = crashes ? game.RestartWithoutSaving : game.Restart;
        restart(TimeSpan.Zero);
        game.RunFor(2);

        Assert.Equal((true, KillTask.prize.amount), (KillTask.IsFinished, Managers.EconomyManager.CurrentMoney));
    }

    [Fact]
    public void Play_is_counted_once_however_often_the_save_is_loaded()
    {
        using var game = GameDriver.Boot();
        Managers.DataManager.PerformSave();
        // Loads a second time in the same session. If that hooked up the counting twice, the
        // progress below would exceed the number of events.
        Managers.DataManager.StartRoutine(Managers.DataManager.LoadGameData());
        game.RunFor(1);

        game.StartStage();
        game.FightUntil(game.Next(ZombieEvents.ZOMBIE_KILLED));
        game.KillUntil(game.Next(MissionEvents.WAVE_CLEARED));

        Dictionary<DailyTaskType, int> progress = DailyTask.dict.ToDictionary(task => task.TaskType, task => task.CurrentProgress);
        Assert.Equal(game.Count(ZombieEvents.ZOMBIE_KILLED), progress[DailyTaskType.KILL]);
        Assert.Equal(game.Count(GunEvents.GUN_FIRED), progress[DailyTaskType.FIRE_BULLET]);
        // One wave was started and cleared, so both counters must read exactly 1.
        Assert.Equal((1, 1), (progress[DailyTaskType.START_A_WAVE], progress[DailyTaskType.WAVE]));
    }

    /// <summary>
    /// Fills the tasks, claims them and then takes the bonus, which comes last because it rewards
    /// the completed bar. Ends with two seconds for the payments to arrive.
    /// </summary>
    private static void CompleteAndClaimAll(GameDriver game)
    {
        foreach (DailyTask task in DailyTask.dict)
        {
            while (!task.IsCompleted)
            {
                task.IncreaseProgress();
            }
        }

        // The screen is still open when this runs for the second day, so the way in is taken only
        // when the tab is not showing.
        if (!game.IsShown("Daily tasks tab"))
        {
            game.Tap("Trophies");
            game.Tap("Daily tasks tab");
        }

        // The same name is tapped once per task, so each tap has to reach a row whose prize is
        // still open.
        DailyTask.dict.ForEach(_ => game.Tap("Daily tasks/Claim"));
        game.Tap("Claim daily bonus");
        game.RunFor(2);
    }
}
