/*
 * Turns one lifetime counter into a ladder of levels that are reached, announced and claimed one
 * at a time. Init binds the counter's getter and the claimed level from the achievement manager,
 * then listens for the counter's event; a change that crosses the current requirement raises
 * ON_ACHIEVEMENT_UNLOCKED. Complete claims the current level, moves on to the next and redraws the
 * slot. The claimed count, m_CurrentTrackLevel, is also the index of the level being worked on.
 * Subclasses measure the counter differently by overriding the virtual amounts.
 */
namespace Palisade.Game.Economy;

/// <summary>A ladder of levels over one lifetime counter, each with a required amount and a prize.</summary>
public class AchievementTrack : Achievement
{
    public static readonly Color FinishedProgressBarColor = new(0, 0.9098f, 0.2156f);
    public static readonly Color HalfFinishedProgressColor = new(0.898f, 0.898f, 0);
    public static readonly Color UnFinishedProgressBarColor = new(0.937f, 0.4f, 0);

    public required TrackLevel[] m_Tracks;

    /// <summary>The number of levels in use; -1 uses them all.</summary>
    public int m_MaxLevel = -1;

    /// <summary>Which of the <see cref="AchievementEvents"/> announces changes of the counter.</summary>
    [Range(0, 12)]
    public int selectedEventIndex;

    private Func<int>? m_CurrentProgressGetter;
    private string cachedDescriptionString = "";

    /// <summary>The number of levels claimed.</summary>
    public int m_CurrentTrackLevel { get; private set; }

    /// <summary>
    /// A limit must not exceed the length of m_Tracks, because levels are indexed up to MaxLevel -
    /// 1.
    /// </summary>
    public int MaxLevel => m_MaxLevel < 0 ? m_Tracks.Length : m_MaxLevel;

    public int CurrentObjective => IsFinished ? -1 : CurrentLevel.requiredAmount;

    public override bool IsFinished => m_CurrentTrackLevel >= MaxLevel;

    public override bool IsCompleted => IsFinished || CurrentProgressAmount >= CurrentLevel.requiredAmount;

    /// <summary>
    /// Not clamped: the counter runs on past the requirement, so 150 of 100 gives 1.5, and the bars
    /// and the colour clamp it themselves.
    /// </summary>
    public override float ProgressPercentage => IsFinished ? 1 : (float)CurrentProgressAmount / CurrentLevel.requiredAmount;

    public virtual int PreviousRequiredAmount =>
        m_CurrentTrackLevel == 0 ? 0 : m_Tracks[Math.Min(m_CurrentTrackLevel, MaxLevel) - 1].requiredAmount;

    public virtual int CurrentProgressAmount => Counter;

    /// <summary>
    /// Reads 0 as long as Init has not fetched a getter.
    /// </summary>
    protected int Counter => m_CurrentProgressGetter?.Invoke() ?? 0;

    /// <summary>The level being worked on; for a finished track, the last.</summary>
    private TrackLevel CurrentLevel => m_Tracks[Math.Min(m_CurrentTrackLevel, MaxLevel - 1)];

    /// <summary>Takes the counter and the level from the manager. It may run again; the track still listens only once.</summary>
    public override void Init()
    {
        if (!ShouldShow)
        {
            return;
        }

        // A getter from an earlier run shows that the listeners are already in place, so this test
        // must come before the getter is assigned.
        bool isListening = m_CurrentProgressGetter != null;
        m_CurrentProgressGetter = Managers.AchievementManager.GetCorrespondingProgressTrackerForAchievement(m_Identifier);
        m_CurrentTrackLevel = Managers.AchievementManager.GetLevelForAchievementTrack(m_Identifier);
        if (!isListening)
        {
            // The index is a position in the list of constants, so adding or moving a constant
            // there can bind existing tracks to another event.
            string eventName = typeof(AchievementEvents).GetConstantValues<string>()[selectedEventIndex];
            EventManager.AddListener<int, int>(eventName, AchievementProgressUpdate);
            EventManager.AddListener<int>(UIEvents.UI_LANGUAGE_CHANGED, UpdateDescriptionText);
        }
    }

    /// <summary>
    /// Several levels can wait at once: with totals of 100 and 500, a counter of 600 and nothing
    /// claimed, levels 0 and 1 both qualify.
    /// </summary>
    public override bool HasCompletedButNotReedemed(int level) =>
        level >= m_CurrentTrackLevel && level < MaxLevel && CurrentProgressAmount >= m_Tracks[level].requiredAmount;

    /// <summary>How much is still missing to reach a level.</summary>
    public virtual int RequiredAmountForTrackCompletion(int level) => IsFinished ? 0 : MissingTo(level);

    public virtual int RequiredAmountGenerator(int level) => level;

    /// <summary>Whether a change of the counter crosses the current level's requirement.</summary>
    public virtual bool IsAchieved(int previous, int current) => previous < CurrentObjective && current >= CurrentObjective;

    /// <summary>
    /// Gives the cached text of the current level whatever level is passed, so
    /// UpdateDescriptionText must run after each change of level.
    /// </summary>
    public override string Description(int level) => cachedDescriptionString;

    public string RemainingAmountDescription(int level) => DescriptionFor(RequiredAmountForTrackCompletion(level));

    /// <summary>
    /// The index is not used; it lets the method serve as the listener for UI_LANGUAGE_CHANGED, and
    /// the text is rebuilt from the current level.
    /// </summary>
    public void UpdateDescriptionText(int newLanguageIndex = 0)
    {
        cachedDescriptionString = DescriptionFor(CurrentLevel.requiredAmount);
        ShowNameAndIcon();
    }

    public override void SetProgressText(Label text)
    {
        // A finished track shows its last requirement on both sides, as in 500/500, instead of a
        // counter that has run on.
        int required = CurrentLevel.requiredAmount;
        text.Text = $"{(IsFinished ? required : CurrentProgressAmount)}/{required}";
    }

    public override void PutIntoSlot(UIAchievementSlot slot)
    {
        base.PutIntoSlot(slot);
        UpdateTrack();
    }

    public void UpdateTrack()
    {
        if (m_CurrentSlot is not { } slot)
        {
            return;
        }

        ShowNameAndIcon();
        slot.ShowLevel(m_CurrentTrackLevel, MaxLevel);
        SetProgressText(slot.AchievementProgressText);
        slot.ProgressBar.UpdateBar(Scalar.Clamp01(ProgressPercentage));
        if (IsFinished)
        {
            ShowAsFinished(slot);
        }
        else
        {
            UpdateTrackParts(slot);
        }
    }

    public override void FillAchievementUnlockedPopup(UIAchievementNotification popup)
    {
        popup.AchievementDescription.Text = Description(m_CurrentTrackLevel);
        CurrentLevel.prize.UpdateGraphic(popup);
    }

    public override void FillAchievementTrackNotification(UIIngameAchievementTracker tracker)
    {
        SetProgressText(tracker.ProgressText);
        tracker.AchievementProgressDisplay.UpdateBar(Scalar.Clamp01(ProgressPercentage));
        tracker.AchievementProgressDisplay.ChangeProgressColor(GetLerpedColor());
        tracker.AchievementDescription.Text = Description(m_CurrentTrackLevel);
        CurrentLevel.prize.UpdateGraphic(tracker);
    }

    /// <summary>
    /// Two blends meet at the half. Progress 0.25 gives 2 * 0.25 = 0.5, midway from unfinished to
    /// half-finished; 0.75 gives 2 * 0.75 - 1 = 0.5, midway from half-finished to finished.
    /// </summary>
    public Color GetLerpedColor()
    {
        float progress = Scalar.Clamp01(ProgressPercentage);
        return progress > 0.5f
            ? Color.Lerp(HalfFinishedProgressColor, FinishedProgressBarColor, 2 * progress - 1)
            : Color.Lerp(UnFinishedProgressBarColor, HalfFinishedProgressColor, 2 * progress);
    }

    public override void Complete(Transform clickTransform)
    {
        if (!IsReadyToRedeem)
        {
            return;
        }

        // The level rises first, so that nothing that the prize does can see it still on offer.
        TrackLevel claimed = CurrentLevel;
        m_CurrentTrackLevel++;
        // Init reads the level back from the manager, so without this call a second Init would
        // undo the claim on this track.
        Managers.AchievementManager.UpdateAchievementTrackLevel(m_Identifier, m_CurrentTrackLevel);
        claimed.Claim(clickTransform);

        // The cached text still belongs to the claimed level and must be rebuilt before the slot
        // is redrawn.
        UpdateDescriptionText();
        m_CurrentSlot?.SetAchievement(this);
        UpdateTrack();
        Managers.DataManager.RequestSave();
        // Sent last, so that listeners find the new level in place.
        EventManager.NotifyEvent(AchievementEvents.ON_ACHIEVEMENT_COMPLETED, this);
    }

    protected virtual void UpdateTrackParts(UIAchievementSlot slot)
    {
        slot.AchievementDescriptionText.Text = Description(m_CurrentTrackLevel);
        slot.ClaimButton.Interactable = IsCompleted;
        CurrentLevel.prize.UpdateGraphic(slot);
        slot.ShowFinished(false);
    }

    /// <summary>
    /// Uses the raw counter, not CurrentProgressAmount, and stops at 0 for a requirement already
    /// passed.
    /// </summary>
    protected int MissingTo(int level) => Math.Max(0, m_Tracks[level].requiredAmount - Counter);

    private void AchievementProgressUpdate(int previous, int current)
    {
        // Comparing the counts before and after announces a level once: 95 to 120 crosses 100, but
        // 120 to 130 does not. Only the current level is tested, so an unclaimed level keeps later
        // ones from being announced.
        if (!IsFinished && IsAchieved(previous, current))
        {
            EventManager.NotifyEvent<Achievement>(AchievementEvents.ON_ACHIEVEMENT_UNLOCKED, this);
        }
    }

    public sealed class TrackLevel
    {
        [Range(1, int.MaxValue)]
        public required int requiredAmount;

        public required Prize prize;

        public void Claim(Transform clickTransform) => prize.Claim(clickTransform);
    }
}
