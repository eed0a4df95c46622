/*
 * Runs the daily cycle of the tasks. Init adds relays that turn typed game events into the plain
 * ones tasks listen for. UpdateData then restores today's progress or starts an empty day,
 * repaints the canvas and starts a clock routine that checks the date once a second. Claims come
 * back through OnDailyTaskCompleted, which fills the bar and requests a save. The date in
 * lastFetch ties it together: it says which day the progress belongs to, and the claimed flag of
 * the bar lives in the canvas.
 */
namespace Palisade.Game.Economy;

/// <summary>Relays game events to the daily tasks, keeps the day's completion bar, and starts over at local midnight.</summary>
public sealed class DailyTaskManager : ManagerBase, IGameManager
{
    /// <summary>
    /// Also the divisor of the bar's fraction, so it must stay above 0.
    /// </summary>
    public int maxDailyTaskCompletedBarProgress = 100;

    private int dailyTaskCompletedBarProgress;
    private (int Year, int Month, int Day) lastFetch;
    private Routine? m_ClockRoutine;

    /// <summary>
    /// A fraction from 0 to 1, not a percentage: 45 points of 100 give 0.45.
    /// </summary>
    public float DailyTaskCompletedBarProgressPercentage =>
        Scalar.Clamp01((float)dailyTaskCompletedBarProgress / maxDailyTaskCompletedBarProgress);

    /// <summary>
    /// The canvas found on first use is kept, and First throws if none suits the layout.
    /// </summary>
    private UIDailyTaskCanvas m_TaskCanvas =>
        field ??= World.FindAll<UIDailyTaskCanvas>().First(canvas => canvas.IsForCurrentLayout);

    public IEnumerator<Wait> Init()
    {
        // Read before the status changes below; a second Init would otherwise add the relays again
        // and count events twice.
        bool isListening = m_Status != ManagerStatus.NOT_INIT;
        m_Status = ManagerStatus.LOADING;
        yield return Wait.Frame;
        yield return Wait.EndOfFrame;
        LogUtils.Log("Daily Task Manager Started");
        if (!isListening)
        {
            AddRelays();
        }

        m_Status = ManagerStatus.STARTED;
    }

    public object? GetData() => new DailyTaskManagerSaveData
    {
        dailyTaskDatas =
        [
            .. DailyTask.dict.Select(task =>
                new DailyTaskSaveData { id = task.TaskID, currentProgress = task.CurrentProgress, isCompleted = task.IsFinished }),
        ],
        dailyTaskCompletedBarProgress = dailyTaskCompletedBarProgress,
        lastFetchYear = lastFetch.Year,
        lastFetchMonth = lastFetch.Month,
        lastFetchDay = lastFetch.Day,
        hasClaimed = m_TaskCanvas.HasClaimed,
    };

    public IEnumerator<Wait> UpdateData(object? data)
    {
        lastFetch = DateOf(Clock.Now);
        // Null data, or a record from another day, starts an empty day. The array is set to empty
        // because the struct's default would be null, which ElementAtOrDefault rejects.
        DailyTaskManagerSaveData today =
            data is DailyTaskManagerSaveData saved && (saved.lastFetchYear, saved.lastFetchMonth, saved.lastFetchDay) == lastFetch
                ? saved
                : new DailyTaskManagerSaveData { dailyTaskDatas = [] };
        for (int i = 0; i < DailyTask.dict.Count; i++)
        {
            // Records are matched by position, not by id, which works while GetData and this loop
            // walk the same id order. A task past the end of the array gets a default record: no
            // progress, not claimed.
            DailyTask.dict[i].Init(today.dailyTaskDatas.ElementAtOrDefault(i));
        }

        dailyTaskCompletedBarProgress = today.dailyTaskCompletedBarProgress;
        m_TaskCanvas.SetHasClaimed(today.hasClaimed);
        RepaintScreen();
        // Stops the clock of an earlier load, so that two do not run side by side.
        StopRoutine(m_ClockRoutine);
        m_ClockRoutine = StartRoutine(CheckFetchTimeRoutine());
        yield break;
    }

    public void OnDailyTaskCompleted(DailyTask task)
    {
        int points = dailyTaskCompletedBarProgress + task.DailyProgressBarIncreaseUponCompletion;
        // With 90 points, a task worth 20 fills the bar to 100 and the rest is lost.
        dailyTaskCompletedBarProgress = Math.Clamp(points, 0, maxDailyTaskCompletedBarProgress);
        m_TaskCanvas.UpdateProgressBar(DailyTaskCompletedBarProgressPercentage);
        Managers.DataManager.RequestSave();
    }

    /// <summary>
    /// Changes the numbers alone; the caller must also set lastFetch and repaint.
    /// </summary>
    public void ResetTasks()
    {
        DailyTask.dict.ForEach(task => task.ResetTask());
        dailyTaskCompletedBarProgress = 0;
    }

    /// <summary>
    /// Any other date counts, so a clock set back a day resets too.
    /// </summary>
    public bool HasTimePassedForReset(DateTime date) => DateOf(date) != lastFetch;

    public int GetNumberOfAchievementsReadyToRedeem() => DailyTask.dict.Count(task => task.ShouldShow && task.IsReadyToRedeem);

    private static (int, int, int) DateOf(DateTime time) => (time.Year, time.Month, time.Day);

    /// <summary>
    /// The lambdas drop the event's arguments, since DailyTask.IncreaseProgress takes none.
    /// </summary>
    private static void AddRelays()
    {
        EventManager.AddListener<Zombie>(ZombieEvents.ZOMBIE_KILLED, _ => EventManager.NotifyEvent(DailyTaskEvents.ON_KILL_MADE));
        EventManager.AddListener<int>(MissionEvents.WAVE_CLEARED, _ => EventManager.NotifyEvent(DailyTaskEvents.ON_WAVE_CLEARED));
        EventManager.AddListener<Weapon>(GunEvents.GUN_FIRED, _ => EventManager.NotifyEvent(DailyTaskEvents.ON_BULLET_FIRED));
        EventManager.AddListener<int>(MissionEvents.START_NEW_WAVE, _ => EventManager.NotifyEvent(DailyTaskEvents.ON_WAVE_STARTED));
        EventManager.AddListener<WeaponInfo, bool>(
            GunEvents.GUN_PURCHASED, (_, _) => EventManager.NotifyEvent(DailyTaskEvents.ON_WEAPON_PURCHASED));
    }

    private IEnumerator<Wait> CheckFetchTimeRoutine()
    {
        while (true)
        {
            DateTime now = Clock.Now;
            // Checked whether or not the canvas is open. Storing the new date stops the reset from
            // repeating a second later. No save is needed here, as UpdateData discards a record
            // that carries the old date.
            if (HasTimePassedForReset(now))
            {
                ResetTasks();
                lastFetch = DateOf(now);
                m_TaskCanvas.ResetProgress();
                RepaintScreen();
            }

            if (m_TaskCanvas.IsOpen)
            {
                m_TaskCanvas.UpdateClock(now.Hour, now.Minute, now.Second);
            }

            yield return Wait.RealSeconds(1);
        }
    }

    private void RepaintScreen()
    {
        m_TaskCanvas.UpdateSlots();
        m_TaskCanvas.UpdateProgressBar(DailyTaskCompletedBarProgressPercentage);
    }

    /// <summary>Stored under "DailyTaskState"; the field names are part of the save format.</summary>
    public struct DailyTaskManagerSaveData
    {
        public DailyTaskSaveData[] dailyTaskDatas;
        public int dailyTaskCompletedBarProgress;
        public int lastFetchYear;
        public int lastFetchMonth;
        public int lastFetchDay;
        public bool hasClaimed;
    }

    /// <summary>
    /// The default value stands for an untouched task, which UpdateData relies on.
    /// </summary>
    public struct DailyTaskSaveData
    {
        public int id;
        public int currentProgress;

        /// <summary>The prize has been claimed.</summary>
        public bool isCompleted;
    }
}
