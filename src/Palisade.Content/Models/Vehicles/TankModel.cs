/*
 * Builds one tank mesh on first use and shares it among the tanks placed on sites. Tank opens a
 * frame at the given spot, then adds the mesh for show and a plain box as the solid, so a change
 * to the shape in Build does not alter the solid.
 */
namespace Palisade.Content.Models;

/// <summary>The army's tank, pointing along +Z.</summary>
public static class TankModel
{
    public static Mesh Mesh => LazyMesh.Value;

    /// <summary>
    /// Lazy runs Build once, even if several threads ask at the same time.
    /// </summary>
    private static Lazy<Mesh> LazyMesh { get; } = new(Build);

    /// <summary>Parks one on a site.</summary>
    public static void Tank(this Site s, float x, float z, float yaw)
    {
        using var frame = s.At(x, z, yaw);
        s.Fine.Add(Mesh);
        // The box is as long as the tracks, -4.3 to 4.3; the gun's reach is not counted in it.
        s.Solid(default, new(5.2f, 3, 8.6f), Substance.Metal);
    }

    private static Mesh Build()
    {
        using var m = new MeshBuilder();
        Paint armour = Hues.Olive;
        m.Extrude(Outline.Of(-4, 0.7f, 3.4f, 0.7f, 4.4f, 1.6f, 2.6f, 2.3f, -4.2f, 2.3f), 4, armour, 0.15f);
        m.Mirror(() =>
        {
            m.Extrude(
                Outline.Of(-3.3f, -0.05f, 3.3f, -0.05f, 4.3f, 1, 3.9f, 1.6f, -3.9f, 1.6f, -4.3f, 1), 1.1f, Hues.Black, 0.1f, 2.1f);
            m.Box(new(2.1f, 1.72f, 0), new(1.3f, 0.25f, 8.2f), armour.Shade(0.9f));
            // The wheels end at 2.72, just outside the track's face at 2.65, or they would be
            // hidden.
            m.Repeat(5, new(0, 0, 1.45f), _ =>
                m.Cylinder(new(2.3f, 0.7f, -2.9f), new(2.72f, 0.7f, -2.9f), 0.58f, armour.Shade(0.8f)));
        });
        m.Box(new(0, 2.9f, -0.4f), new(3.6f, 1.3f, 4.4f), armour.Shade(1.1f), 0.3f).Taper(0.8f, 0.8f);
        // The barrel starts inside the turret, whose front is at 1.8, and the repeated 5 makes the
        // sharp step at the muzzle.
        m.Lathe(new(0, 3, 1.2f), Outline.Of(0.45f, 0, 0.4f, 1.2f, 0.22f, 1.3f, 0.2f, 5, 0.32f, 5, 0.32f, 5.7f), armour, 8,
            new(0, 0.08f, 1));
        m.Cylinder(new(0.6f, 3.5f, -0.8f), new(0.6f, 3.85f, -0.8f), 0.65f, armour.Shade(0.8f));
        m.Rod(new(-1, 3.4f, -1.8f), new(-1.1f, 6.4f, -2.3f), 0.04f, Hues.Black);
        return m.Build();
    }
}
