/*
 * Shows whether a tab is chosen by swapping its icon, and tells the store about it. Select does
 * not reset the other tabs; the store does that with ShowUnselected.
 */
namespace Palisade.Game.UI;

/// <summary>A tab button of a card store.</summary>
public sealed class UIWindowOption : Component, IPointerClickHandler
{
    public required Sprite m_SelectedSprite;
    public required Sprite m_UnselectedSprite;
    public Image? m_Background;
    public required Image m_IconImage;
    public required UIStore.UIStoreItemType m_WindowType;

    public event Action<UIStore.UIStoreItemType>? m_OptionSelected;

    public void OnPointerClick(PointerEvent pointer) => Select();

    public void Select()
    {
        // Changed even with no subscriber, as is the case before the store's Init.
        m_IconImage.Sprite = m_SelectedSprite;
        m_OptionSelected?.Invoke(m_WindowType);
    }

    public void ShowUnselected() => m_IconImage.Sprite = m_UnselectedSprite;
}
