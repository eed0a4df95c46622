/*
 * Shows a turret's name, icon and price, and opens the purchase window for it when clicked. Until
 * Refresh has supplied a turret, a click does nothing.
 */
namespace Palisade.Game.UI;

/// <summary>A turret's card.</summary>
public sealed class UITurretStoreItem : UIStoreItemBase
{
    private TurretInfo? m_Info;

    public override void Refresh(StoreInfo info)
    {
        base.Refresh(info);
        // The cast throws for any other kind of item.
        m_Info = (TurretInfo)info;
        m_ItemPrice?.Text = info.QuotedPrice.Label;
    }

    protected override void ClickAction()
    {
        if (m_Info is { } turret)
        {
            OpenPurchaseWindow(turret, turret.OnItemPurchased, turret.cost.ToString(), turret.QuotedPrice.IsAffordable);
        }
    }
}
