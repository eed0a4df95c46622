namespace Palisade.Game.Economy;

/// <summary>A weapon as a gift. It gives nothing to a player who owns it already.</summary>
public sealed class ItemPrize : Prize
{
    public required WeaponInfo prizeItem;

    public override void Claim(Transform clickTransform)
    {
        if (!prizeItem.IsOwned)
        {
            EventManager.NotifyEvent(GunEvents.GUN_PURCHASED, prizeItem, true);
        }
    }

    public override void FillOne(PrizeSlot slot) => Fill(slot, prizeItem.Icon);
}
