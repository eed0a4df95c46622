namespace Palisade.Content.Models;

/// <summary>A moving piece of a turret's head, built about its own origin and placed at <paramref name="Position"/>.</summary>
/// <param name="Recoil">How far it kicks back at its shot.</param>
/// <param name="Spin">Degrees a second that it turns about its own Z while the turret fires.</param>
public sealed record TurretPart(Mesh Mesh, Vector3 Position, float Recoil = 0, float Spin = 0);
