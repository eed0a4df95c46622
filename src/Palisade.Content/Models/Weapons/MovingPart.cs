namespace Palisade.Content.Models;

/// <summary>A piece of a weapon that a shot moves. Its mesh is modelled in place, in the gun's space.</summary>
/// <param name="Amount">A distance for a part that slides, Euler angles for one that turns.</param>
public sealed record MovingPart(Mesh Mesh, PartMotion Motion, Vector3 Pivot, Vector3 Amount)
{
    public static MovingPart Slide(Mesh mesh, float travel) => new(mesh, PartMotion.Slide, default, Vector3.Back * travel);

    public static MovingPart Bolt(Mesh mesh, float travel) => new(mesh, PartMotion.Bolt, default, Vector3.Back * travel);

    public static MovingPart Pump(Mesh mesh, float travel) => new(mesh, PartMotion.Pump, default, Vector3.Back * travel);

    public static MovingPart Swing(Mesh mesh, Vector3 pivot, Vector3 angles) => new(mesh, PartMotion.Swing, pivot, angles);

    public static MovingPart Index(Mesh mesh, Vector3 pivot, Vector3 anglesPerShot) => new(mesh, PartMotion.Index, pivot, anglesPerShot);

    /// <summary>Spins about the line along Z through the pivot.</summary>
    public static MovingPart Spin(Mesh mesh, Vector3 pivot) => new(mesh, PartMotion.Spin, pivot, Vector3.Forward);

    public static MovingPart Round(Mesh mesh) => new(mesh, PartMotion.Round, default, default);
}
