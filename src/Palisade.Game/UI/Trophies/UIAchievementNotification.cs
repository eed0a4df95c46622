/*
 * Waits for the unlock event, puts the achievement's icon and text on the toast, hands the toast
 * to the achievement to fill in further, and starts a routine that fades in, holds and fades out.
 * Routine and fades share one canvas group's alpha, so a new unlock has to stop the routine under
 * way before it starts its own.
 */
namespace Palisade.Game.UI;

/// <summary>The toast that announces an unlocked achievement level. It runs on real time, so a pause does not hold it.</summary>
public sealed class UIAchievementNotification : Component, IPrizeView
{
    public required Image m_BGImage;
    public required Image m_AchievementIcon;
    public required Label m_AchievementDescription;
    public required Group m_CanvasGroup;
    public required PrizeSlot[] m_PrizeSlots;
    public float m_FadeTime = 0.3f;
    public float m_StayTime = 3;

    private Routine? m_AchievementUnlockRoutine;

    public Label AchievementDescription => m_AchievementDescription;

    public PrizeSlot[] PrizeSlots => m_PrizeSlots;

    public IEnumerator<Wait> AchievementUnlockRoutine()
    {
        yield return Wait.For(Fade(0, 1));
        yield return Wait.RealSeconds(m_StayTime);
        yield return Wait.For(Fade(1, 0));
        SetShown(false);
    }

    protected override void OnStart()
    {
        // The images stay enabled here; zero alpha alone keeps the toast out of sight until the
        // first unlock.
        m_CanvasGroup.Alpha = 0;
        EventManager.AddListener<Achievement>(AchievementEvents.ON_ACHIEVEMENT_UNLOCKED, OnAchievementUnlocked);
    }

    private void OnAchievementUnlocked(Achievement achievement)
    {
        // Left running, the earlier routine would fight over the alpha and switch the images off
        // in the middle of the new toast.
        StopRoutine(m_AchievementUnlockRoutine);
        SetShown(true);
        m_AchievementIcon.Sprite = achievement.AchievementIcon;
        m_AchievementDescription.Text = achievement.Description(0);
        achievement.FillAchievementUnlockedPopup(this);
        m_AchievementUnlockRoutine = StartRoutine(AchievementUnlockRoutine());
    }

    private IEnumerator<Wait> Fade(float from, float to)
    {
        for (float timer = 0; timer < m_FadeTime; timer += Clock.RealDelta)
        {
            m_CanvasGroup.Alpha = Scalar.Lerp(from, to, timer / m_FadeTime);
            yield return Wait.Frame;
        }

        // The loop ends before the timer reaches m_FadeTime, so the exact end value is set here; a
        // zero fade time skips straight to it.
        m_CanvasGroup.Alpha = to;
    }

    private void SetShown(bool isShown)
    {
        m_AchievementIcon.Enabled = isShown;
        m_AchievementDescription.Enabled = isShown;
        m_BGImage.Enabled = isShown;
    }
}
