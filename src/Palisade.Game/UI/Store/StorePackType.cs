namespace Palisade.Game.UI;

/// <summary>The packs on the store's first tab.</summary>
public enum StorePackType
{
    STARTER_PACK,
    WELCOME_DIAMOND_PACK,
    REMOVE_ADS,
    NO_ADS_OFFER,
    SUPPLY_PACK,
    SURVIVAL_WEAPON_PACK,
    ULTIMATE_WEAPON_PACK,
    WELCOME_CASH_PACK,
    M249_PACK,
}
