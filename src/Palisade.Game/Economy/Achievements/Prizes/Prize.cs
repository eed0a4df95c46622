/*
 * Pairs the claiming of a prize with its display: UpdateGraphic keeps one slot, and FillOne
 * overrides draw into it through Fill.
 */
namespace Palisade.Game.Economy;

/// <summary>What an achievement level, a daily task or the daily bar pays.</summary>
public abstract class Prize : DataAsset
{
    [Range(0, int.MaxValue)]
    public int amount = 1;

    private string? amountInString;

    /// <summary>
    /// Built once and kept, so a later change of amount does not reach the text.
    /// </summary>
    public string GetAmountInString() => amountInString ??= $"{amount}";

    public abstract void Claim(Transform clickTransform);

    public virtual void UpdateGraphic(IPrizeView view)
    {
        PrizeSlot.HideFrom(view.PrizeSlots, 1);
        FillOne(view.PrizeSlots[0]);
    }

    public virtual void FillOne(PrizeSlot slot)
    {
    }

    protected void Fill(PrizeSlot slot, Sprite? picture)
    {
        slot.Show();
        slot.prizeItemImage.Sprite = picture;
        slot.prizeAmountText.Text = GetAmountInString();
        // An amount of 1 is left unwritten.
        slot.prizeAmountText.Enabled = amount > 1;
    }
}
