/*
 * Turns pointer drags on a turret card into events on the bus; the card moves nothing itself. The
 * begin event carries the turret from the last Refresh, while the later two carry no data.
 */
namespace Palisade.Game.UI;

/// <summary>The card of a bought turret; dragging it carries the turret's ghost over the stage.</summary>
public class UIStorePlacableTurretItem : UIStoreItemBase, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private TurretInfo? m_Info;

    public override void Refresh(StoreInfo info)
    {
        base.Refresh(info);
        // The cast throws for any store item that is not a turret.
        m_Info = (TurretInfo)info;
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (m_Info != null)
        {
            EventManager.NotifyEvent(UIEvents.UI_DRAG_BEGIN, m_Info);
        }
    }

    public virtual void OnDrag(PointerEvent pointer) => EventManager.NotifyEvent(UIEvents.UI_DRAG);

    public virtual void OnEndDrag(PointerEvent pointer) => EventManager.NotifyEvent(UIEvents.UI_DRAG_END);

    protected override void ClickAction()
    {
    }
}
