/*
 * Fills the task rows, counts down to midnight and offers a prize for a full completion bar. Open,
 * UpdateProgressBar, ResetProgress and the claim click all go through OfferBarPrize, which sets
 * the claim button, prize slot and bounce together from the bar's state and m_HasClaimed.
 * SetHasClaimed changes only the flag, so the widgets follow at the next of those calls.
 */
namespace Palisade.Game.UI;

/// <summary>The daily tasks' screen: their rows, the completion bar with its prize, and the countdown to midnight.</summary>
public sealed class UIDailyTaskCanvas : UICanvasBase
{
    public const int ROW_COUNT = 6;

    /// <summary>
    /// Hours and minutes count from 23 and 59 because the seconds label covers the last minute:
    /// 21:30:15 shows 02, 29 and 45, which add up to midnight.
    /// </summary>
    private const int HoursInDay = 23;
    private const int MinutesInHour = 59;
    private const int SecondsInMinute = 60;
    private const int FULL_BAR = 100;

    public required AchievementList m_List;
    public required Label m_ResetsInHour;
    public required Label m_ResetsInMinute;
    public required Label m_ResetsInSecond;
    public required UIDynamicGradualFillBar m_ProgressBar;
    public required Button m_ProgressBarClaimButton;
    public required UIBouncingButton m_ProgressBarClaimBouncingComponent;
    public required Prize m_PrizeForCompletingProgressBar;
    public required PrizeSlot m_PrizeSlot;
    public SoundType m_SoundType = SoundType.DISTINCT;

    /// <summary>
    /// No hour or minute equals -1, so the first UpdateClock writes both labels; after that each is
    /// rewritten only when its figure changes.
    /// </summary>
    private int lastCheckedHour = -1;
    private int lastCheckedMinute = -1;
    private bool m_HasClaimed;

    /// <summary>Today's bar prize has been claimed.</summary>
    public bool HasClaimed => m_HasClaimed;

    public void SetHasClaimed(bool hasClaimed) => m_HasClaimed = hasClaimed;

    public override IEnumerator<Wait> Init()
    {
        yield return Wait.For(base.Init());
        if (IsForCurrentLayout)
        {
            m_List.CreateSlots(ROW_COUNT);
        }
    }

    public override void Open()
    {
        DateTime now = Clock.Now;
        UpdateClock(now.Hour, now.Minute, now.Second);
        OfferBarPrize(Managers.DailyTaskManager.DailyTaskCompletedBarProgressPercentage >= 1);
        UpdateSlots();
        m_List.ScrollToTop();
        base.Open();
    }

    public override void Close() => Hide();

    public void UpdateSlots() => m_List.Fill(DailyTask.dict, hideUnusedRows: true);

    public void StopSlotBounce() => m_List.StopBounce();

    public void UpdateProgressBar(float amount)
    {
        // The fraction becomes a whole percentage, so 0.333 is shown as 33 of 100. The prize goes
        // by the unrounded amount.
        m_ProgressBar.Fill(MathF.Round(amount * FULL_BAR), FULL_BAR);
        OfferBarPrize(amount >= 1);
    }

    public void OnClaimButtonClicked()
    {
        Managers.AudioManager.PlayUIAudio(m_SoundType);
        // The flag has to be set before OfferBarPrize, which reads it to hide the slot. The button
        // is thus off before the prize is claimed.
        m_HasClaimed = true;
        OfferBarPrize(false);
        m_PrizeForCompletingProgressBar.Claim(m_ProgressBarClaimButton.Transform);
    }

    public void ResetProgress()
    {
        m_HasClaimed = false;
        OfferBarPrize(false);
    }

    /// <summary>Shows the time left until midnight at a local time of day. The seconds run from 60 down to 1.</summary>
    public void UpdateClock(int hour, int minute, int second)
    {
        m_ResetsInSecond.Text = $"{SecondsInMinute - second:00}";
        if (minute != lastCheckedMinute)
        {
            lastCheckedMinute = minute;
            m_ResetsInMinute.Text = $"{MinutesInHour - minute:00}";
        }

        if (hour != lastCheckedHour)
        {
            lastCheckedHour = hour;
            m_ResetsInHour.Text = $"{HoursInDay - hour:00}";
        }
    }

    private void OfferBarPrize(bool isBarFull)
    {
        bool isClaimable = isBarFull && !m_HasClaimed;
        m_ProgressBarClaimButton.Interactable = isClaimable;
        // The slot depends on the claim alone, so an unfilled bar still shows the prize to be won.
        if (m_HasClaimed)
        {
            m_PrizeSlot.Hide();
        }
        else
        {
            m_PrizeForCompletingProgressBar.FillOne(m_PrizeSlot);
        }

        if (isClaimable)
        {
            m_ProgressBarClaimBouncingComponent.StartBounce();
        }
        else
        {
            m_ProgressBarClaimBouncingComponent.StopBounce();
        }
    }
}
