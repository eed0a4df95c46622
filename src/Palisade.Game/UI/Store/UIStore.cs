/*
 * Switches between card lists, one for each tab, with options, sliders and canvases all indexed by
 * UIStoreItemType. Init prepares the sliders, subscribes to the tab buttons and selects the
 * default one. From then on a button's Select raises m_OptionSelected, and WindowOptionClick swaps
 * the visible list. UIDynamicStore overrides that last step.
 */
namespace Palisade.Game.UI;

/// <summary>A card store with a weapon tab and a turret tab; either may be absent.</summary>
public class UIStore : Component, IUIWindowComponent
{
    public enum UIStoreItemType
    {
        WEAPON,
        TURRET,
        COUNT,
    }

    /// <summary>By tab.</summary>
    public required UIWindowOption?[] m_AvailableOptions;

    /// <summary>By tab.</summary>
    public required UIStoreSliderBase?[] m_AvailableSliders;
    public UIStoreItemType m_DefaultOption;
    public bool m_IsForTablet;

    protected UIStoreItemType m_ActiveIndex;

    /// <summary>
    /// Filled by Init and empty before it, so WindowOptionClick must not run earlier.
    /// </summary>
    private Canvas?[] m_AvailableCanvases = [];

    protected UIWindowOption? ActiveOption => m_ActiveIndex < UIStoreItemType.COUNT ? m_AvailableOptions[(int)m_ActiveIndex] : null;

    public virtual void Refresh()
    {
        // Comes before Select so that the default tab ends up with its selected icon even when it
        // is already the active one.
        ActiveOption?.ShowUnselected();
        m_AvailableOptions[(int)m_DefaultOption]?.Select();
    }

    public virtual IEnumerator<Wait> Init()
    {
        m_AvailableCanvases = new Canvas?[m_AvailableSliders.Length];
        for (int tab = 0; tab < m_AvailableSliders.Length; tab++)
        {
            if (m_AvailableSliders[tab] is { } slider)
            {
                m_AvailableCanvases[tab] = slider.Get<Canvas>();
                yield return Wait.For(slider.Init());
            }
        }

        // A starting value that makes selecting the weapon tab count as a change; WEAPON is 0, the
        // field's default, and would make WindowOptionClick return early.
        m_ActiveIndex = UIStoreItemType.TURRET;
        foreach (var option in m_AvailableOptions)
        {
            // Subscribed before the Select below, which reaches WindowOptionClick through this
            // event. Running Init twice would subscribe twice.
            option?.m_OptionSelected += WindowOptionClick;
            option?.ShowUnselected();
        }

        m_AvailableOptions[(int)m_DefaultOption]?.Select();
    }

    public virtual void Close() => throw new NotImplementedException();

    public virtual void WindowOptionClick(UIStoreItemType type)
    {
        if (type == m_ActiveIndex)
        {
            return;
        }

        if (ActiveOption is { } option)
        {
            option.ShowUnselected();
            // Only the canvas is switched off; the list's entity stays active.
            m_AvailableCanvases[(int)m_ActiveIndex]?.Enabled = false;
        }

        m_AvailableSliders[(int)type]?.Refresh();
        m_AvailableCanvases[(int)type]?.Enabled = true;
        m_ActiveIndex = type;
    }

    protected override void OnCreate()
    {
        if (!MathUtils.ShouldDisable(m_IsForTablet))
        {
            EventManager.AddListener(UIEvents.UI_INVENTORY_OPEN, Refresh);
        }
    }
}
