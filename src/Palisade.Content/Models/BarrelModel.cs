/*
 * Builds the drum's meshes on first use and hands the same ones to every caller. Whole is the
 * intact drum, standing on its origin. Pieces are a lid and four staves modelled in the same
 * coordinates and then centred, so a piece set at its Place lies where it belongs in the drum.
 */
namespace Palisade.Content.Models;

/// <summary>A red fuel drum with a hazard band, whole and in scorched pieces.</summary>
public static class BarrelModel
{
    public const float Height = 1.7f;
    public const float Radius = 0.58f;

    private const int Sides = 12;
    private const int Staves = 4;
    private static readonly Paint Red = new(Color.Hex(0xDB3124), 0.3f, 0.12f);
    private static readonly Paint Yellow = Paint.Light(0xFFD23D, 0.3f);
    private static readonly Paint Soot = 0x2B2523;

    public static Mesh Whole => field ??= BuildWhole();

    /// <summary>Each mesh is centred on its own origin, which lies at the given place in the barrel.</summary>
    public static (Mesh Mesh, Vector3 Place)[] Pieces =>
        field ??= [Centred(Lid), .. Enumerable.Range(0, Staves).Select(i => Centred(m => Stave(m, i)))];

    private static Mesh BuildWhole()
    {
        using var m = new MeshBuilder();
        m.Cylinder(Vector3.Zero, Vector3.Up * (Height - 0.05f), Radius, Red, Sides).Gradient(0.7f);
        m.Cylinder(Vector3.Up * 0.6f, Vector3.Up * 1.1f, Radius + 0.008f, Yellow, Sides);
        // The middle hoops meet the yellow band's edges at 0.6 and 1.1. The top one reaches
        // Height, 0.05 above the drum's end, which leaves a raised rim.
        foreach (var level in (float[])[0.04f, 0.56f, 1.14f, Height - 0.04f])
        {
            m.Pipe(Vector3.Up * (level - 0.04f), Vector3.Up * (level + 0.04f), Radius + 0.04f, Radius - 0.04f, Red.Shade(0.72f), Sides);
        }

        m.Cylinder(new(0.3f, Height - 0.05f, 0), new(0.3f, Height + 0.03f, 0), 0.09f, Paint.Metal(0x9AA0A6), 6);
        var flame = Outline.Of(-0.07f, -0.19f, 0.07f, -0.19f, 0.14f, -0.07f, 0.1f, 0.09f, 0.05f, 0.02f, 0, 0.2f, -0.14f, -0.05f);
        m.Around(4, Vector3.Up, _ => m.Decal(new(0, 0.85f, Radius + 0.012f), flame, Vector3.Forward, Soot));
        return m.Build();
    }

    private static void Lid(MeshBuilder m) =>
        m.Cylinder(Vector3.Up * (Height - 0.1f), Vector3.Up * Height, Radius, Red.Mix(Soot, 0.6f), Sides).Jitter(0.05f);

    private static void Stave(MeshBuilder m, int index)
    {
        var from = 360f / Staves * index;
        // The outer arc runs forward and the inner one back, so that they join into one closed
        // outline. Each stave covers 80 of its 90 degrees: index 1 runs from 90 to 170.
        Vector2[] plan = [.. Outline.Arc(default, Radius, from, from + 80, 3), .. Outline.Arc(default, Radius - 0.06f, from + 80, from, 3)];
        var (bottom, top) = index % 2 == 0 ? (0.15f, 1.2f) : (0.7f, 1.55f);
        m.Stack(Red.Mix(Soot, 0.45f), (Vector3.Up * bottom, plan), (Vector3.Up * top, plan)).Gradient(0.4f).Jitter(0.02f);
    }

    private static (Mesh, Vector3) Centred(Action<MeshBuilder> build)
    {
        using var m = new MeshBuilder();
        build(m);
        // Taken before the move, since it is both the shift and the place handed back.
        var centre = m.All.Bounds.Center;
        m.All.Move(-centre);
        return (m.Build(), centre);
    }
}
