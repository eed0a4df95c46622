namespace Palisade.Game.UI;

/// <summary>The list of achievement tracks as a screen of its own.</summary>
public sealed class UIAchievementCanvas : UICanvasBase
{
    public const int ROW_COUNT = 7;

    public required AchievementList m_List;

    // Statuses change with every kill of a fight; a hidden list is filled when it is next shown instead.
    private bool m_SlotsAreStale;

    public override IEnumerator<Wait> Init()
    {
        yield return Wait.For(base.Init());
        if (IsForCurrentLayout)
        {
            m_List.ShowTracks(ROW_COUNT, UpdateSlots);
        }
    }

    public override void Open()
    {
        UpdateSlots();
        m_List.ScrollToTop();
        base.Open();
    }

    public override void Show()
    {
        base.Show();
        if (m_SlotsAreStale)
        {
            UpdateSlots();
        }
    }

    public override void Close() => Hide();

    public void UpdateSlots()
    {
        m_SlotsAreStale = !IsOpen;
        if (!m_SlotsAreStale)
        {
            m_List.Fill(Managers.AchievementManager.AchievementDict, hideUnusedRows: true);
        }
    }

    public void StopSlotBounce() => m_List.StopBounce();
}
