namespace Palisade.Game.Economy;

/// <summary>Something that shows a prize: a list row, the unlock toast or an in-game tracker.</summary>
public interface IPrizeView
{
    PrizeSlot[] PrizeSlots { get; }
}
