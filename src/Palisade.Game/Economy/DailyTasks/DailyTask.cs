/*
 * Counts one kind of game event towards a target and pays a prize when the player claims it. Tasks
 * are loaded into one shared list, whose id order the manager also relies on to save and restore
 * them. Init must run before a task counts: it restores progress and subscribes IncreaseProgress
 * to the chosen event. From then on an event raises currentProgress and repaints the slot, and a
 * claim goes through Complete to the manager, which adds the points and requests a save.
 */
namespace Palisade.Game.Economy;

/// <summary>A task that counts one kind of game event and starts over at local midnight.</summary>
public sealed class DailyTask : Achievement
{
    public required int taskID;
    public DailyTaskType taskType;

    /// <summary>
    /// Must be at least 1: ProgressPercentage divides by it, and at 0 the task would count as
    /// completed from the start.
    /// </summary>
    [Range(1, int.MaxValue)]
    public required int requiredAmount;

    /// <summary>The points that claiming it adds to the day's completion bar.</summary>
    [Range(0, 100)]
    public int dailyProgressBarIncreaseUponCompletion;

    public required Prize prize;

    /// <summary>Which of the <see cref="DailyTaskEvents"/> it counts.</summary>
    [Range(0, 8)]
    public int selectedEventIndex;

    private static List<DailyTask> tasks = [];

    private int currentProgress;
    private bool isFinished;
    private string? eventName;
    private string cachedDescriptionString = "";

    /// <summary>
    /// An emptied list makes the next read of dict load the tasks again.
    /// </summary>
    static DailyTask() => World.OnReset(() => tasks = []);

    /// <summary>Every daily task, by ascending id.</summary>
    public static List<DailyTask> dict =>
        tasks.Count > 0 ? tasks : tasks = [.. AssetStore.LoadAll<DailyTask>("DailyTasks").OrderBy(task => task.taskID)];

    public int TaskID => taskID;

    public DailyTaskType TaskType => taskType;

    public int RequiredAmount => requiredAmount;

    public int DailyProgressBarIncreaseUponCompletion => dailyProgressBarIncreaseUponCompletion;

    public int CurrentProgress => currentProgress;

    /// <summary>
    /// Means that the prize is claimed, whereas IsCompleted means that the target is reached.
    /// </summary>
    public override bool IsFinished => isFinished;

    public override bool IsCompleted => currentProgress >= requiredAmount;

    /// <summary>
    /// The cast avoids integer division: 3 of 10 gives 0.3, and 12 of 10 is clamped to 1, since
    /// counting goes on past the target.
    /// </summary>
    public override float ProgressPercentage => Scalar.Clamp01((float)currentProgress / requiredAmount);

    public override bool HasCompletedButNotReedemed(int level) => IsReadyToRedeem;

    public override string Description(int level) => cachedDescriptionString;

    public override void Init() => Init(default);

    public void Init(DailyTaskManager.DailyTaskSaveData saveData)
    {
        currentProgress = saveData.currentProgress;
        isFinished = saveData.isCompleted;
        SubscribeToEvent();
    }

    /// <summary>
    /// Leaves the listeners and the slot alone; the manager repaints afterwards.
    /// </summary>
    public void ResetTask()
    {
        currentProgress = 0;
        isFinished = false;
    }

    public void IncreaseProgress()
    {
        currentProgress++;
        RefreshSlot();
    }

    /// <summary>
    /// The parameter matches the signature of the language event and is not read.
    /// </summary>
    public void UpdateDescriptionText(int language = 0)
    {
        cachedDescriptionString = DescriptionFor(requiredAmount);
        ShowNameAndIcon();
    }

    public override void SetProgressText(Label text) => text.SetFraction(currentProgress, requiredAmount);

    public override void PutIntoSlot(UIAchievementSlot slot)
    {
        base.PutIntoSlot(slot);
        slot.AchievementDescriptionText.Text = cachedDescriptionString;
        ShowNameAndIcon();
        RefreshSlot();
    }

    public override void Complete(Transform clickTransform)
    {
        if (!IsReadyToRedeem)
        {
            return;
        }

        // The prize sets off before the manager saves, so that no save holds a claimed task without its prize.
        isFinished = true;
        prize.Claim(clickTransform);
        Managers.DailyTaskManager.OnDailyTaskCompleted(this);
        m_CurrentSlot?.StopBounce();
        RefreshSlot();
        EventManager.NotifyEvent(DailyTaskEvents.ON_DAILY_TASK_COMPLETED);
    }

    private void SubscribeToEvent()
    {
        UpdateDescriptionText();
        // Init can run again on a later load. A set name shows that the listeners are in place, so
        // that one event adds 1 and not 2.
        if (eventName != null)
        {
            return;
        }

        // The index follows the order of the constants in DailyTaskEvents, so reordering them
        // changes what a task counts.
        eventName = typeof(DailyTaskEvents).GetConstantValues<string>()[selectedEventIndex];
        LogUtils.Log("Task subscribed: name " + eventName);
        EventManager.AddListener(eventName, IncreaseProgress);
        EventManager.AddListener<int>(UIEvents.UI_LANGUAGE_CHANGED, UpdateDescriptionText);
    }

    private void RefreshSlot()
    {
        if (m_CurrentSlot is not { } slot)
        {
            return;
        }

        SetProgressText(slot.AchievementProgressText);
        slot.ProgressBar.UpdateBar(ProgressPercentage);
        if (isFinished)
        {
            ShowAsFinished(slot);
            return;
        }

        // Must be read before the button is overwritten. With a slot shown and a target of 5, the
        // fifth event raises the unlock event and the sixth does not.
        bool turnsClaimable = IsCompleted && !slot.ClaimButton.Interactable;
        slot.ClaimButton.Interactable = IsCompleted;
        prize.UpdateGraphic(slot);
        slot.ShowFinished(false);
        if (turnsClaimable)
        {
            EventManager.NotifyEvent(DailyTaskEvents.ON_DAILY_TASK_UNLOCKED);
        }
    }
}
