/*
 * Opens and closes the tabbed trophy window's canvas and switches both scroll views with it: they
 * are enabled before the window and the base canvas open, and disabled only after the base has
 * closed.
 */
namespace Palisade.Game.UI;

/// <summary>The trophy screen. Its lists scroll only while it is open.</summary>
public sealed class UITrophyCanvas : UICanvasBase
{
    public required UIVerticalTabbedWindow m_TrophyWindow;
    public required ScrollView achievementListScroll;
    public required ScrollView dailyTaskListScroll;

    public override void Open()
    {
        EnableLists(true);
        m_TrophyWindow.Open();
        base.Open();
    }

    public override void Close()
    {
        base.Close();
        EnableLists(false);
    }

    private void EnableLists(bool enable)
    {
        achievementListScroll.Enabled = enable;
        dailyTaskListScroll.Enabled = enable;
    }
}
