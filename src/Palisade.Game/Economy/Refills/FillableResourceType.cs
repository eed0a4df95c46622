namespace Palisade.Game.Economy;

/// <summary>The resources that refill over time.</summary>
public enum FillableResourceType
{
    ENERGY,
    HELICOPTER_TICKET,
    ENDLESS_WAVE_TICKET,
    SNIPER_TICKET,
}
