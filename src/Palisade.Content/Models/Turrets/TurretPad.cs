/*
 * Builds two meshes around the same centre, each on first use, and hands out the same mesh
 * afterwards. The plinth is stacked from the ground up: an eight-sided block, a metal plate with
 * bolts, painted stripes and a ring of sandbags. Its sizes follow from Radius and Height, and
 * Radius matches the pad that TurretModel expects.
 */
namespace Palisade.Content.Models;

/// <summary>The emplacement that a turret stands on, and the marker that shows it on the placement screen.</summary>
public static class TurretPad
{
    public const float Radius = 1.7f;
    public const float Height = 0.55f;
    public const float MarkerRadius = 2.9f;

    private const int Sandbags = 11;

    public static Mesh Plinth => field ??= BuildPlinth();

    /// <summary>A white ring with four ticks, lying flat.</summary>
    public static Mesh Marker => field ??= BuildMarker();

    private static Mesh BuildPlinth()
    {
        using var m = new MeshBuilder(7);
        m.Lathe(Vector3.Zero,
            Outline.Of(Radius + 0.1f, 0, Radius, Height - 0.12f, Radius - 0.1f, Height - 0.04f, 0, Height - 0.04f), 0x9A968C, 8);
        // The block's top is at Height - 0.04, so the plate starts just inside it and ends at
        // Height, the level on which a turret stands.
        m.Cylinder(new(0, Height - 0.05f, 0), new(0, Height, 0), 1.15f, Paint.Metal(0xA4ABB0, 0.2f), 16);
        m.Around(8, Vector3.Up, _ => m.Cylinder(new(0.95f, Height, 0), new(0.95f, Height + 0.04f, 0), 0.07f, 0x2A2E34, 6));
        var stripe = Outline.Of(-0.3f, -0.1f, 0.17f, -0.1f, 0.33f, 0.1f, -0.2f, 0.1f);
        // The count must stay even, or two stripes of one colour would meet where the ring closes.
        m.Around(16, Vector3.Up, i => m.Decal(new(0, Height - 0.02f, 1.32f), stripe, Vector3.Up, i % 2 == 0 ? 0xE8B030u : 0x25282Du));
        // Eleven bags at a radius of 1.95 get about 1.11 of the circle each, so bags 1.05 long
        // nearly touch.
        m.Around(Sandbags, Vector3.Up, _ => m
            .Box(new(0, 0.19f, Radius + 0.25f), new(1.05f, 0.38f, 0.55f), ((Paint)0xB5A078).Shade(m.Random.Range(0.88f, 1.05f)), 0.14f)
            .Rotate(0, m.Random.Range(-8f, 8f), 0)
            .Smooth());
        m.All.Grounded(0.5f);
        return m.Build();
    }

    private static Mesh BuildMarker()
    {
        using var m = new MeshBuilder { Variation = 0 };
        m.Pipe(Vector3.Zero, new(0, 0.02f, 0), MarkerRadius, MarkerRadius - 0.2f, Color.White, 40);
        m.Around(4, Vector3.Up,
            _ => m.Decal(new(0, 0.02f, MarkerRadius - 0.15f), Outline.Of(-0.4f, 0, 0.4f, 0, 0, -0.5f), Vector3.Up, Color.White));
        return m.Build();
    }
}
