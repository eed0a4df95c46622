namespace Palisade.Game.Economy;

/// <summary>Money, which is credited when its coins reach the wallet.</summary>
public sealed class MoneyPrize : Prize
{
    /// <summary>The picture of the prize; without one, the store's picture of money.</summary>
    public Sprite? moneySprite;

    public override void Claim(Transform clickTransform) => EventManager.NotifyEvent(
        UIEvents.UI_SPAWN_COIN_ANIMATION,
        new UICoinAddAnimation.CoinSpawnData(clickTransform.Position, Managers.UIManager.WalletTransform.Position, amount));

    public override void FillOne(PrizeSlot slot) => Fill(slot, moneySprite ?? Managers.InventoryManager.PaperMoneySprite);
}
