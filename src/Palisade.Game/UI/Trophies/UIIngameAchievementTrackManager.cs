/*
 * Loads each achievement into the tracker at the same index, then slides the whole panel in, holds
 * it and slides it back. A new call stops the slide under way and puts the panel back at its
 * start, so slides never overlap. The slide advances by Clock.Delta, not by the real-time delta.
 */
namespace Palisade.Game.UI;

/// <summary>Slides a panel of achievement trackers into view for a moment. No flow of the game asks for it.</summary>
public sealed class UIIngameAchievementTrackManager : Component
{
    private const float HOLD_SECONDS = 2;

    public required UIIngameAchievementTracker[] m_AchievementTrackers;
    public Vector2 m_StartAnchoredPosition;
    public Vector2 m_EndAchoredPosition;
    public float m_SlideDuration = 0.4f;

    private Routine? m_SlideIntoScreenRoutine;

    public void ActivateSlot(Achievement? achievement) => ActivateSlots([achievement]);

    public void ActivateSlots(IReadOnlyList<Achievement?> achievements)
    {
        StopRoutine(m_SlideIntoScreenRoutine);
        Entity.Layout.AnchoredPosition = m_StartAnchoredPosition;
        // The list may not be longer than m_AchievementTrackers. A null entry empties its tracker,
        // while trackers beyond the end of a shorter list keep their content.
        for (int i = 0; i < achievements.Count; i++)
        {
            if (achievements[i] is { } achievement)
            {
                m_AchievementTrackers[i].LoadAchievement(achievement);
            }
            else
            {
                m_AchievementTrackers[i].UnloadAchievement();
            }
        }

        if (achievements.Any(achievement => achievement != null))
        {
            m_SlideIntoScreenRoutine = StartRoutine(SlideIntoScreenRoutine());
        }
    }

    /// <summary>
    /// A new array holds only nulls, so each tracker is emptied, the panel returns to its start and
    /// no slide begins.
    /// </summary>
    public void DeactivateAll() => ActivateSlots(new Achievement?[m_AchievementTrackers.Length]);

    public IEnumerator<Wait> SlideIntoScreenRoutine()
    {
        yield return Wait.For(Slide(m_StartAnchoredPosition, m_EndAchoredPosition));
        yield return Wait.Seconds(HOLD_SECONDS);
        yield return Wait.For(Slide(m_EndAchoredPosition, m_StartAnchoredPosition));
    }

    private IEnumerator<Wait> Slide(Vector2 from, Vector2 to)
    {
        for (float timer = 0; timer < m_SlideDuration; timer += Clock.Delta)
        {
            Entity.Layout.AnchoredPosition = Vector2.Lerp(from, to, timer / m_SlideDuration);
            yield return Wait.Frame;
        }

        // The last step of the loop falls short of the target; a zero duration jumps directly
        // here.
        Entity.Layout.AnchoredPosition = to;
    }
}
