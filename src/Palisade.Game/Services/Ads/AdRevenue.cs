namespace Palisade.Game.Services;

/// <summary>What one showing of an advertisement earned, in dollars.</summary>
public readonly record struct AdRevenue(string NetworkName, string UnitId, AdFormat Format, double Revenue);
