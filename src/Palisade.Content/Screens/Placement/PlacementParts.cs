namespace Palisade.Content.Screens;

/// <summary>The placement screen and those of its controls that others point at.</summary>
/// <param name="Strip">Holds the cards of the turrets that wait to be placed.</param>
public sealed record PlacementParts(UITurretPlacementCanvas Canvas, UITurretPlacementWindow Window, TopBarView Bar, IElement Resume, LayoutRect Strip);
