namespace Palisade.Game.Economy;

/// <summary>How rare a store item is; colours its name and its slot.</summary>
public enum Rarity
{
    COMMON,
    UNCOMMON,
    RARE,
    EPIC,
    LEGENDARY,
    MYTHIC,
    COUNT,
}
