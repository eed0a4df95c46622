/*
 * Adds the stat card to what the base window shows: each Refresh lets the base set icon, name and
 * buttons, then fills the card from the item's display data or from the given array.
 */
namespace Palisade.Game.UI;

/// <summary>The display window that sells an item.</summary>
public sealed class UIPurchaseDisplay : UIDisplayWindowBase
{
    public override void Refresh(StoreInfo info, Action callback, bool enable, string? acceptButtonText)
    {
        base.Refresh(info, callback, enable, acceptButtonText);
        m_CardInfo.FillCard(info.DisplayDatas(false));
    }

    public override void Refresh(StoreInfo.DisplayData[] displayDatas, Action callback, int price, Sprite? icon, string infoName)
    {
        base.Refresh(displayDatas, callback, price, icon, infoName);
        m_CardInfo.FillCard(displayDatas);
    }
}
