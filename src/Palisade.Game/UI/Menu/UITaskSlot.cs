/*
 * Holds the widgets of one achievement row and exposes them through read-only properties, so that
 * other code can fill them in. The slot itself handles only the claim: SetAchievement stores the
 * achievement and sets the bounce, and a click completes whichever achievement was stored last.
 */
namespace Palisade.Game.UI;

/// <summary>A row that shows one achievement, and pulses while it can be claimed.</summary>
public sealed class UITaskSlot : Component
{
    public required Image m_TaskIcon;
    public required UIProgressBar m_ProgressBar;
    public required Label m_TaskDescriptionText;
    public required Label m_TaskProgressText;
    public required Label m_FinishText;
    public required PrizeSlot[] m_PrizeSlots;
    public required Button m_ClaimButton;
    public required Image m_ClaimButtonImage;
    public required Label m_ClaimButtonText;
    public required UIBouncingButton m_BounceComponent;

    private Achievement? m_CurrentAchievement;

    public Image AchievementIcon => m_TaskIcon;

    public UIProgressBar ProgressBar => m_ProgressBar;

    public Label AchievementLevelText => m_TaskDescriptionText;

    public Label AchievementProgressText => m_TaskProgressText;

    public Label FinishText => m_FinishText;

    public PrizeSlot[] PrizeSlots => m_PrizeSlots;

    public Button ClaimButton => m_ClaimButton;

    public Image ClaimButtonImage => m_ClaimButtonImage;

    public Label ClaimButtonText => m_ClaimButtonText;

    public void SetAchievement(Achievement achievement)
    {
        m_CurrentAchievement = achievement;
        // Completed but not finished means that the claim is still open. The other branch must
        // stop the bounce, since the slot may have been pulsing for the achievement it showed
        // before.
        if (achievement.IsCompleted && !achievement.IsFinished)
        {
            StartBounce();
        }
        else
        {
            StopBounce();
        }
    }

    /// <summary>
    /// Does nothing until SetAchievement has run. The achievement is handed the transform of the
    /// bouncing button.
    /// </summary>
    public void OnClaimButtonClicked() => m_CurrentAchievement?.Complete(m_BounceComponent.Transform);

    public void StartBounce() => m_BounceComponent.StartBounce();

    public void StopBounce() => m_BounceComponent.StopBounce();
}
