namespace Palisade.Game.UI;

/// <summary>A card store whose lists change: a click on a tab always refills it.</summary>
public sealed class UIDynamicStore : UIStore
{
    public override void WindowOptionClick(UIStoreItemType type)
    {
        var slider = m_AvailableSliders[(int)type];
        if (m_ActiveIndex <= UIStoreItemType.TURRET && m_ActiveIndex != type)
        {
            ActiveOption?.ShowUnselected();
            m_AvailableSliders[(int)m_ActiveIndex]?.Entity.SetActive(false);

            // First, because the card pool takes every card under a switched-off list for free.
            slider?.Entity.SetActive(true);
        }

        slider?.Refresh();
        m_ActiveIndex = type;
    }
}
