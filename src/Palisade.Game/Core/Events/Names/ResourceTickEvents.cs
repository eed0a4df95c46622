namespace Palisade.Game.Core;

/// <summary>The clock of the refilling resources.</summary>
public static class ResourceTickEvents
{
    public const string RESOURCE_TICK = "RESOURCE_TICK";
    public const string RESOURCE_INIT = "RESOURCE_INIT";
}
