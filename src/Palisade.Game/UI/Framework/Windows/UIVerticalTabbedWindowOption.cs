/*
 * Switches a tab's strip and background together; UIVerticalTabbedWindow calls it whenever it
 * opens or closes the tab.
 */
namespace Palisade.Game.UI;

/// <summary>One tab's marks of being selected.</summary>
public class UIVerticalTabbedWindowOption : Component
{
    public required Image m_SelectedBackground;
    public required Image m_SelectedStrip;

    public void SetIsSelected(bool isSelected)
    {
        m_SelectedStrip.Enabled = isSelected;
        m_SelectedBackground.Enabled = isSelected;
    }
}
