/*
 * Listens on the bus for purchase and upgrade requests, has the matching window refill itself and
 * then enables its canvas; the two completion events disable it again. Windows and canvases are
 * parallel arrays indexed by DisplayWindowType, so PURCHASE must be at index 0 and UPGRADE at
 * index 1.
 */
namespace Palisade.Game.UI;

/// <summary>Shows and hides the purchase and upgrade windows when the bus asks for them.</summary>
public sealed class UIDisplayWindowController : Component
{
    /// <summary>Indexed by <see cref="DisplayWindowType"/>.</summary>
    public required UIDisplayWindowBase[] m_DisplayWindows;

    private Canvas[] m_Canvases = [];

    protected override void OnCreate()
    {
        m_Canvases = Array.ConvertAll(m_DisplayWindows, window => window.Entity.Require<Canvas>());
        EventManager.AddListener<DisplayWindowData>(
            UIEvents.UI_TRIGGER_PURCHASE, data => Show(DisplayWindowType.PURCHASE, data));
        // An upgrade request carries only item and callback. The null text and true fill up the
        // shared record; UIUpgradeDisplay reads neither.
        EventManager.AddListener<StoreInfo, Action>(
            UIEvents.UI_TRIGGER_UPGRADE, (info, callback) => Show(DisplayWindowType.UPGRADE, new(info, callback, null, true)));
        EventManager.AddListener(UIEvents.UI_TRIGGER_PURCHASE_COMPLETE, () => Hide(DisplayWindowType.PURCHASE));
        EventManager.AddListener(UIEvents.UI_TRIGGER_UPGRADE_COMPLETE, () => Hide(DisplayWindowType.UPGRADE));
        StartRoutine(InitWindows());
    }

    private IEnumerator<Wait> InitWindows()
    {
        for (int i = 0; i < m_DisplayWindows.Length; i++)
        {
            // Windows are initialised one after another, and each canvas is switched off once its
            // own window is done.
            yield return Wait.For(m_DisplayWindows[i].Init());
            m_Canvases[i].Enabled = false;
        }
    }

    private void Show(DisplayWindowType type, DisplayWindowData data)
    {
        // Refilled before the canvas is enabled, so that the previous item does not show.
        m_DisplayWindows[(int)type].Refresh(data.info, data.callback, data.enable, data.buttonText);
        m_Canvases[(int)type].Enabled = true;
    }

    private void Hide(DisplayWindowType type) => m_Canvases[(int)type].Enabled = false;

    /// <summary>A request for the purchase window.</summary>
    public readonly record struct DisplayWindowData(StoreInfo info, Action callback, string? buttonText, bool enable);
}
