/*
 * Switches the parts of one prize display on and off together.
 */
namespace Palisade.Game.Economy;

/// <summary>The frame, picture and amount that show one prize.</summary>
public sealed class PrizeSlot
{
    public required Image prizeFrame;
    public required Image prizeItemImage;
    public required Label prizeAmountText;

    public bool IsHidden { get; private set; }

    /// <summary>
    /// Hides from the given index to the end: with four slots and first = 1, slots 1 to 3.
    /// </summary>
    public static void HideFrom(PrizeSlot[] slots, int first)
    {
        for (int i = first; i < slots.Length; i++)
        {
            slots[i].Hide();
        }
    }

    /// <summary>
    /// Leaves the amount label alone, because Prize.Fill decides on it from the amount.
    /// </summary>
    public void Show()
    {
        IsHidden = false;
        prizeItemImage.Enabled = true;
        prizeFrame.Enabled = true;
    }

    public void Hide()
    {
        IsHidden = true;
        prizeAmountText.Enabled = false;
        prizeItemImage.Enabled = false;
        prizeFrame.Enabled = false;
    }
}
