/*
 * Gives each refilling resource an event name of its own, so a listener needs no check of which
 * resource has changed.
 */
namespace Palisade.Game.Core;

/// <summary>Changes of a refilling resource (amount, change).</summary>
public static class ResourceEvents
{
    public const string ENERGY_AMOUNT_CHANGED = "ENERGY_AMOUNT_CHANGED";
    public const string HELICOPTER_TICKET_AMOUNT_CHANGED = "HELICOPTER_TICKET_AMOUNT_CHANGED";
    public const string SNIPER_TICKET_AMOUNT_CHANGED = "SNIPER_TICKET_AMOUNT_CHANGED";
    public const string ENDLESS_WAVE_TICKET_AMOUNT_CHANGED = "ENDLESS_WAVE_TICKET_AMOUNT_CHANGED";
}
