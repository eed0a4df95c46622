namespace Palisade.Game.Economy;

/// <summary>The consumables that can be used during a wave.</summary>
public enum BoosterType
{
    GRENADE,
    MEDKIT,
    COUNT,
}
