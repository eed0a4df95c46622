namespace Palisade.Content.Scenes;

/// <summary>What the main scene makes first, for the rigs to build on.</summary>
/// <param name="Root">The root object; managers go on it or under it.</param>
/// <param name="Platform">The player's post, which moves from stage to stage.</param>
/// <param name="MenuCamera">The camera that looks at the map.</param>
/// <param name="TurretAnchors">The four places for turrets, at ground level on the platform.</param>
public sealed record MainSceneParts(Entity Root, Transform Platform, Camera MenuCamera, Transform[] TurretAnchors);
