/*
 * Gives store cards their shared pointer handling and their icon and name. A press and a release
 * each trigger an animation, and a release close enough to the press calls ClickAction, which each
 * kind of card supplies. Cards usually answer by calling OpenPurchaseWindow, which sends the item,
 * the button text and a callback as an event.
 */
namespace Palisade.Game.UI;

/// <summary>A card in a store list.</summary>
public abstract class UIStoreItemBase : Component, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>
    /// Multiplied by the screen scale: at scale 2, a release up to and including 24 units from the
    /// press is a click.
    /// </summary>
    private const float CLICK_SLOP = 12;

    public required Image m_Background;
    public required Image m_ItemIcon;
    public Label? m_ItemName;
    public Label? m_ItemPrice;
    public Animator? m_Animator;
    public Entity? m_ActiveSide;

    public virtual void OnPointerDown(PointerEvent pointer) => m_Animator?.SetTrigger(UIAnimationParameters.BUTTON_PRESS);

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        m_Animator?.SetTrigger(UIAnimationParameters.BUTTON_PRESSUP);

        // Letting go after scrolling the list is not a click.
        if (Vector2.Distance(pointer.Position, pointer.PressPosition) <= CLICK_SLOP * Canvas.ScreenScale)
        {
            ClickAction();
        }
    }

    public virtual void Refresh(StoreInfo info)
    {
        m_ItemIcon.Sprite = info.Icon;
        m_ItemName?.Text = info.Name;
    }

    public virtual IEnumerator<Wait> Init(StoreInfo info)
    {
        // This is an iterator, so the card is filled when the caller first advances it, not when
        // Init is called.
        Refresh(info);
        yield break;
    }

    public virtual void Flip(bool showInfo)
    {
    }

    public void ToggleInfo() => m_Animator?.SetTrigger(UIAnimationParameters.CARD_FLIP);

    public void ToggleInfoActive()
    {
    }

    protected static void OpenPurchaseWindow(StoreInfo info, Action callback, string buttonText, bool enable) =>
        EventManager.NotifyEvent(
            UIEvents.UI_TRIGGER_PURCHASE, new UIDisplayWindowController.DisplayWindowData(info, callback, buttonText, enable));

    protected abstract void ClickAction();
}
