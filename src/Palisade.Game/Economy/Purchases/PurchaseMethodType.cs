namespace Palisade.Game.Economy;

/// <summary>The ways a weapon can be sold.</summary>
public enum PurchaseMethodType
{
    COINAD,
    AD_ONLY,
    INAPP,
    DIAMOND,
    DIAMONDCASH,
}
