namespace Palisade.Game.Core;

/// <summary>Purchases that switch ads off.</summary>
public static class StoreEvents
{
    public const string REMOVE_ADS_PURCHASED = "REMOVE_ADS_PURCHASED";
    public const string NO_ADS_OFFER_PURCHASED = "NO_ADS_OFFER_PURCHASED";
}
