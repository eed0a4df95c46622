namespace Palisade.Game.Economy;

/// <summary>Several prizes claimed together, each shown in a slot of its own.</summary>
public sealed class CompositePrize : Prize
{
    public required Prize[] prizes;

    public override void Claim(Transform clickTransform)
    {
        foreach (Prize prize in prizes)
        {
            prize.Claim(clickTransform);
        }
    }

    public override void UpdateGraphic(IPrizeView view)
    {
        PrizeSlot.HideFrom(view.PrizeSlots, prizes.Length);
        for (int i = 0; i < prizes.Length; i++)
        {
            prizes[i].FillOne(view.PrizeSlots[i]);
        }
    }
}
