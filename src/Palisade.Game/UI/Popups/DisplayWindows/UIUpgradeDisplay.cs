namespace Palisade.Game.UI;

/// <summary>The display window that sells an item's next level, with the gains projected onto its stat bars.</summary>
public sealed class UIUpgradeDisplay : UIDisplayWindowBase
{
    /// <summary>What an upgrade turns the item into. Only items that have a next level may be offered one.</summary>
    public static StoreInfo UpgradeOf(StoreInfo info) =>
        (info as IUpgradeableInfo)?.UpgradeableForm ?? throw new InvalidOperationException($"{info.Name} has no upgrade.");

    public override void Refresh(StoreInfo info, Action callback, bool enable, string? acceptButtonText)
    {
        StoreInfo form = UpgradeOf(info);
        ShowItem(form.Icon, form.Name);
        OfferFor(form.Cost, callback);
        m_CardInfo.FillCardWithProjection(info.DisplayDatas(true), form.DisplayDatas(true));
    }

    public override void Refresh(StoreInfo.DisplayData[] displayDatas, Action callback, int price, Sprite? icon, string infoName)
    {
        base.Refresh(displayDatas, callback, price, icon, infoName);
        m_CardInfo.FillCard(displayDatas);
    }
}
