namespace Palisade.Game.Services;

/// <summary>Something sold for real money, with its title and price as the player reads them.</summary>
public readonly record struct BillingProduct(string Id, string Title, string Price);
