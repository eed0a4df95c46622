/*
 * Keeps one tab selected and its canvas open. Open starts at tab 0 and closes the rest; later
 * selections close only the previous tab, relying on m_SelectedTabIndex to name it. Options and
 * canvases pair by index, so m_ActualWindows needs at least as many entries as m_TabOptions.
 */
namespace Palisade.Game.UI;

/// <summary>A set of tabs, each of which shows a canvas of its own.</summary>
public class UIVerticalTabbedWindow : Component
{
    public required UIVerticalTabbedWindowOption[] m_TabOptions;

    /// <summary>The content of each tab, in the order of the options.</summary>
    public required UICanvasBase[] m_ActualWindows;
    public SoundType m_SoundType = SoundType.SHORT;

    protected int m_SelectedTabIndex;

    public int SelectedTabIndex => m_SelectedTabIndex;

    public virtual void Open()
    {
        m_SelectedTabIndex = 0;
        OpenTab(0);
        CloseUnselecetedTabs();
    }

    /// <summary>
    /// The player's way in, which adds the sound; SimulateTabSelection makes the same change
    /// silently.
    /// </summary>
    public void OnTabSelectionMade(int index)
    {
        Managers.AudioManager.PlayUIAudio(m_SoundType);
        SimulateTabSelection(index);
    }

    public void SimulateTabSelection(int index)
    {
        // Closing comes first so that choosing the selected tab again leaves it open: 1 to 1
        // closes tab 1, then opens it.
        CloseTab(m_SelectedTabIndex);
        OpenTab(index);
        m_SelectedTabIndex = index;
    }

    public void CloseUnselecetedTabs()
    {
        for (int i = 0; i < m_TabOptions.Length; i++)
        {
            if (i != m_SelectedTabIndex)
            {
                CloseTab(i);
            }
        }
    }

    private void OpenTab(int index)
    {
        m_TabOptions[index].SetIsSelected(true);
        m_ActualWindows[index].Open();
    }

    private void CloseTab(int index)
    {
        m_TabOptions[index].SetIsSelected(false);
        m_ActualWindows[index].Close();
    }
}
