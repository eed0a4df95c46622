/*
 * Hands itself to an achievement to be filled in, then switches on its background, labels and bar;
 * unloading reverses this and hides the prize slots as well.
 */
namespace Palisade.Game.UI;

/// <summary>A small card with one track's progress, for showing during play.</summary>
public sealed class UIIngameAchievementTracker : Component, IPrizeView
{
    public required Image m_Background;
    public required Label m_AchievementDescription;
    public required UIProgressBar m_AchievementProgressDisplay;
    public required Label m_ProgressText;
    public required PrizeSlot[] m_PrizeSlots;

    public Label AchievementDescription => m_AchievementDescription;

    public UIProgressBar AchievementProgressDisplay => m_AchievementProgressDisplay;

    public Label ProgressText => m_ProgressText;

    public PrizeSlot[] PrizeSlots => m_PrizeSlots;

    public void LoadAchievement(Achievement achievement)
    {
        achievement.FillAchievementTrackNotification(this);
        SetShown(true);
        m_AchievementProgressDisplay.Show();
    }

    public void UnloadAchievement()
    {
        SetShown(false);
        m_AchievementProgressDisplay.Hide();
        // SetShown covers neither the bar nor the prize slots, so both are hidden separately.
        // LoadAchievement does not show the slots again itself; that is left to the achievement's
        // fill call.
        PrizeSlot.HideFrom(m_PrizeSlots, 0);
    }

    private void SetShown(bool isShown)
    {
        m_ProgressText.Enabled = isShown;
        m_AchievementDescription.Enabled = isShown;
        m_Background.Enabled = isShown;
    }
}
