/*
 * Asks its list for the rows once, in Init, and refills them from the achievement manager on every
 * Open before showing. UpdateSlots also serves as the callback given to ShowTracks, and leaves
 * unused rows visible.
 */
namespace Palisade.Game.UI;

/// <summary>The list of achievement tracks as a window inside another screen.</summary>
public sealed class UIAchievementWindow : UIWindowBase
{
    public const int ROW_COUNT = 8;

    public required AchievementList m_List;

    public override IEnumerator<Wait> Init()
    {
        yield return Wait.For(base.Init());
        m_List.ShowTracks(ROW_COUNT, UpdateSlots);
    }

    public override void Open()
    {
        UpdateSlots();
        m_List.ScrollToTop();
        Show();
    }

    public override void Close() => Hide();

    public void UpdateSlots() => m_List.Fill(Managers.AchievementManager.AchievementDict, hideUnusedRows: false);

    public void StopSlotBounce() => m_List.StopBounce();
}
