namespace Palisade.Game.Economy;

/// <summary>The two balances a price can be paid from.</summary>
public enum CurrencyType
{
    MONEY,
    DIAMOND,
}
