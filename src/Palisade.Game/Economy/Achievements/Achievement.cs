namespace Palisade.Game.Economy;

/// <summary>Something the player works towards and claims a prize for: a levelled track or a daily task.</summary>
public abstract class Achievement : DataAsset
{
    public AchievementIdentifier m_Identifier;
    public required Sprite m_AchievementIcon;
    public required string m_TaskNameKey;

    /// <summary>Key of the description, in which "{VALUE}" stands for the required amount.</summary>
    public required string m_TextKey;

    public bool m_ShouldShow = true;
    public bool m_IsRelatedToGamePlay;

    /// <summary>The row that shows it, once a list has been built.</summary>
    protected UIAchievementSlot? m_CurrentSlot;

    public AchievementIdentifier Identifier => m_Identifier;

    public Sprite AchievementIcon => m_AchievementIcon;

    public bool ShouldShow => m_ShouldShow;

    public bool IsRelatedToGamePlay => m_IsRelatedToGamePlay;

    /// <summary>Everything it offers has been claimed.</summary>
    public virtual bool IsFinished => false;

    public abstract float ProgressPercentage { get; }

    /// <summary>The requirement is met, whether or not the prize has been claimed.</summary>
    public abstract bool IsCompleted { get; }

    public bool IsReadyToRedeem => IsCompleted && !IsFinished;

    public virtual bool HasCompletedButNotReedemed(int level) => false;

    public virtual string Description(int level) => "";

    public abstract void Init();

    public virtual void SetProgressText(Label text) => text.Text = "";

    public virtual void PutIntoSlot(UIAchievementSlot slot) => m_CurrentSlot = slot;

    public virtual void FillAchievementUnlockedPopup(UIAchievementNotification popup)
    {
    }

    public virtual void FillAchievementTrackNotification(UIIngameAchievementTracker tracker)
    {
    }

    /// <summary>Claims the prize, if it is due. Coins fly from the clicked control.</summary>
    public abstract void Complete(Transform clickTransform);

    public void HidePrizeSlots() => PrizeSlot.HideFrom(m_CurrentSlot?.PrizeSlots ?? [], 0);

    protected string DescriptionFor(int amount) => LocalizationManager.GetValue(m_TextKey)?.Replace("{VALUE}", $"{amount}") ?? "";

    protected void ShowNameAndIcon()
    {
        m_CurrentSlot?.AchievementNameText.Text = LocalizationManager.GetValue(m_TaskNameKey) ?? "";
        m_CurrentSlot?.AchievementIcon.Sprite = m_AchievementIcon;
    }

    protected void ShowAsFinished(UIAchievementSlot slot)
    {
        slot.ShowFinished(true);
        slot.AchievementDescriptionText.Text = "";
        HidePrizeSlots();
    }
}
