namespace Palisade.Content.Scenes;

/// <summary>The selling screens, for those who point at their controls.</summary>
public sealed record EconomyParts(ArmoryParts Armory, PlacementParts Placement, UIStoreCanvas Store);
