/*
 * Keeps the widgets of a row and the achievement last passed to SetAchievement, which a claim
 * click then completes. SetAchievement only stores it and matches the button's bounce to whether a
 * prize is ready; the texts, bar and prize slots are left to whoever paints the row through its
 * properties. While no achievement is set, a click just plays the sound.
 */
namespace Palisade.Game.UI;

/// <summary>One row of the trophy screen. The achievement track or daily task that it shows paints it.</summary>
public sealed class UIAchievementSlot : Component, IPrizeView
{
    private const int SAMPLE_COIN_AMOUNT = 500;

    public required Image m_AchievementIcon;
    public required UIProgressBar m_ProgressBar;
    public required Label m_AchievementDescriptionText;
    public required Label m_AchievementNameText;
    public required Label m_AchievementProgressText;
    public required Label m_FinishText;
    public required PrizeSlot[] m_PrizeSlots;
    public required Button m_ClaimButton;
    public required UIBouncingButton m_BounceComponent;
    public SoundType m_ClaimSoundType = SoundType.DISTINCT;

    /// <summary>Shows how many of a track's levels have been claimed.</summary>
    public Label? m_LevelText;

    private Achievement? m_CurrentAchievement;

    public Image AchievementIcon => m_AchievementIcon;

    public UIProgressBar ProgressBar => m_ProgressBar;

    public Label AchievementDescriptionText => m_AchievementDescriptionText;

    public Label AchievementNameText => m_AchievementNameText;

    public Label AchievementProgressText => m_AchievementProgressText;

    public Label FinishText => m_FinishText;

    public PrizeSlot[] PrizeSlots => m_PrizeSlots;

    public Button ClaimButton => m_ClaimButton;

    public Achievement? CurrentAchievement => m_CurrentAchievement;

    public void SetAchievement(Achievement achievement)
    {
        m_CurrentAchievement = achievement;
        // Rows are refilled while a prize is still waiting, so a bounce already running is left
        // alone instead of being started again.
        if (!achievement.IsReadyToRedeem)
        {
            StopBounce();
        }
        else if (!m_BounceComponent.IsBouncing)
        {
            StartBounce();
        }
    }

    /// <summary>Shows the finish text in place of the claim button, or the other way round.</summary>
    public void ShowFinished(bool isFinished)
    {
        m_FinishText.Enabled = isFinished;
        m_ClaimButton.Entity.SetActive(!isFinished);
    }

    /// <summary>
    /// The number shown is the level being worked on, capped at the last one: with 2 of 5 claimed
    /// it is 3, and with 5 of 5 it stays 5. Without a level label, no text is looked up.
    /// </summary>
    public void ShowLevel(int claimed, int count) =>
        m_LevelText?.Text = LocalizationManager.GetWithValue("trophy.level", $"{Math.Min(claimed + 1, count)}", $"{count}");

    public void OnClaimButtonClicked()
    {
        Managers.AudioManager.PlayUIAudio(m_ClaimSoundType);
        m_CurrentAchievement?.Complete(m_ClaimButton.Transform);
    }

    public void StartBounce() => m_BounceComponent.StartBounce();

    public void StopBounce() => m_BounceComponent.StopBounce();

    /// <summary>
    /// This runs the Claim of a MoneyPrize made on the spot, with its fixed amount, whatever
    /// achievement the row holds.
    /// </summary>
    public void AnimateMoney() => new MoneyPrize { amount = SAMPLE_COIN_AMOUNT }.Claim(m_ClaimButton.Transform);
}
