/*
 * Keeps a growing pool of rows and fills them from a list of achievements by position. ShowTracks
 * sets up the rows, the tracks and the status listener; the owner's updateSlots callback then
 * decides when Fill runs.
 */
namespace Palisade.Game.UI;

/// <summary>The scrolling rows of a trophy list. Row i always belongs to achievement i.</summary>
public sealed class AchievementList
{
    public required Template<UIAchievementSlot> m_SlotTemplate;
    public required Transform m_LayoutTransform;
    public required ScrollView m_AchievementContentScrollBar;

    private readonly List<UIAchievementSlot> m_AchievementSlots = [];

    public IReadOnlyList<UIAchievementSlot> Slots => m_AchievementSlots;

    public void CreateSlots(int count)
    {
        // Only adds what is missing: with 3 rows, a count of 7 adds 4 and a count of 2 changes
        // nothing.
        while (m_AchievementSlots.Count < count)
        {
            m_AchievementSlots.Add(m_SlotTemplate.Instantiate(m_LayoutTransform));
        }
    }

    /// <summary>Makes the rows for the achievement tracks and keeps them up to date from now on.</summary>
    public void ShowTracks(int rowCount, Action updateSlots)
    {
        CreateSlots(rowCount);
        Managers.AchievementManager.AchievementDict.ForEach(track => track.Init());
        // Added after the tracks' Init, so status changes raised there do not each cause an
        // update; the call below covers them. Each call of ShowTracks adds another listener.
        EventManager.AddListener(AchievementEvents.ON_ACHIEVEMENT_STATUS_CHANGED, updateSlots);
        updateSlots();
    }

    public void Fill(IReadOnlyList<Achievement> achievements, bool hideUnusedRows)
    {
        for (int i = 0; i < m_AchievementSlots.Count; i++)
        {
            UIAchievementSlot slot = m_AchievementSlots[i];
            // Hidden achievements leave their row out instead of moving later ones up. With 7
            // rows, 5 achievements and number 2 not to be shown, rows 2, 5 and 6 are unused.
            // Achievements beyond the last row are not shown.
            if (i < achievements.Count && achievements[i].ShouldShow)
            {
                achievements[i].PutIntoSlot(slot);
                slot.SetAchievement(achievements[i]);
            }
            else if (hideUnusedRows)
            {
                slot.Entity.SetActive(false);
            }
        }
    }

    public void ScrollToTop() => m_AchievementContentScrollBar.NormalizedPosition = Vector2.UnitY;

    public void StopBounce() => m_AchievementSlots.ForEach(slot => slot.StopBounce());
}
