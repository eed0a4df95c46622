/*
 * Models the helicopter as three cached meshes: a body and two rotors. The rotors are built about
 * their own origins and placed at their hubs, so that they can turn; AddTo does this with child
 * entities and returns the two transforms for the caller to spin, while Portrait does it with
 * matrices. BuildBody lofts the hull in front of and behind an open cabin, closes that gap with a
 * floor and a roof, and mirrors the details of one side to the other. The cabin constants tie
 * these pieces together.
 */
namespace Palisade.Content.Models;

/// <summary>A utility helicopter with its side doors off, nose towards +Z. The origin is at the hips of someone in the cabin.</summary>
public static class HelicopterModel
{
    private const float Floor = -0.3f;
    private const float Ceiling = 2.5f;
    /// <summary>
    /// The underside of the beam over the door, which Doorway centres at Ceiling - 0.15 with a
    /// height of 0.5. The rivets and the overhead rail are fitted to it.
    /// </summary>
    private const float Lintel = Ceiling - 0.4f;
    private const float HalfWidth = 1.7f;
    private const float DoorHalf = 1.15f;

    private static readonly Vector3 RotorHub = new(0, 4.1f, -0.3f);
    private static readonly Vector3 TailHub = new(-0.35f, 3.7f, -11.3f);

    private static readonly Paint Hull = Paint.Metal(0x55633F, 0.25f);
    private static readonly Paint Dark = Paint.Metal(0x262B2C, 0.3f);
    private static readonly Paint Glass = Paint.Metal(0x35566B, 0.9f);
    private static readonly Paint Marking = 0xFFA726;
    private static readonly Paint Warning = Marking with { Glow = 0.35f };
    private static readonly Paint Steel = Paint.Metal(0xA8B0B4);

    private static Mesh Body => field ??= BuildBody();
    private static Mesh MainRotor => field ??= BuildRotor(Vector3.UnitY, 8.5f, 0.5f);
    private static Mesh TailRotor => field ??= BuildRotor(Vector3.UnitX, 1.5f, 0.24f);

    /// <summary>Adds the model under an entity. The rotor turns about its Y axis, the tail rotor about its X axis.</summary>
    public static (Transform Rotor, Transform TailRotor) AddTo(Entity helicopter)
    {
        helicopter.Child("Body").Add(new MeshRenderer { Mesh = Body });
        return (
            helicopter.Child("Rotor", RotorHub).Add(new MeshRenderer { Mesh = MainRotor }).Transform,
            helicopter.Child("TailRotor", TailHub).Add(new MeshRenderer { Mesh = TailRotor }).Transform);
    }

    public static Texture Portrait() => MeshIcon.Render(
        [
            (Body, Matrix4x4.Identity),
            (MainRotor, Matrix4x4.CreateRotationY(0.3f) * Matrix4x4.CreateTranslation(RotorHub)),
            (TailRotor, Matrix4x4.CreateTranslation(TailHub)),
        ],
        640,
        320,
        Quaternion.Euler(-12, 0, 0) * Quaternion.Euler(6, 118, 0));

    private static Mesh BuildBody()
    {
        using var m = new MeshBuilder(3);
        // The hull is left open between -DoorHalf and DoorHalf, so this loft starts at the front
        // edge of the door and the tail's loft at the rear edge.
        m.Loft([Section(DoorHalf, 1, -0.7f, 2.8f), Section(2.3f, 1, -0.7f, 2.8f)], Hull);
        m.Loft([Section(2.3f, 1, -0.7f, 1.1f), Section(4.4f, 0.8f, -0.6f, 1), Section(5.5f, 0.35f, -0.1f, 0.7f)], Hull);
        // The glass starts at 0.6, below the nose's top edge at 1.1, so its lower rim is buried in
        // the hull and no gap shows.
        m.Loft([Section(2.3f, 0.94f, 0.6f, 2.7f), Section(3.5f, 0.82f, 0.6f, 2.45f), Section(4.7f, 0.55f, 0.5f, 1.05f)], Glass);
        m.Loft(
            [
                Section(-DoorHalf, 1, -0.7f, 2.8f), Section(-2.8f, 0.95f, -0.6f, 2.8f),
                Section(-4.8f, 0.36f, 0.9f, 2.4f), Section(-10.6f, 0.14f, 1.7f, 2.3f),
            ],
            Hull);
        // The floor spans -0.7 to -0.3 and the roof 2.5 to 2.8. Their outer faces meet the hull
        // sections at -0.7 and 2.8, and their inner faces are Floor and Ceiling.
        m.Box(new(0, Floor - 0.2f, 0), new(2 * HalfWidth, 0.4f, 2 * DoorHalf), Dark);
        m.Box(new(0, Ceiling + 0.15f, 0), new(2 * HalfWidth - 0.2f, 0.3f, 2 * DoorHalf), Hull);

        m.Box(new(0, 3.15f, -1), new(1.6f, 0.9f, 3.8f), Hull.Shade(0.85f), bevel: 0.3f);
        m.Pipe(new(0, 3.1f, -2.8f), new(0, 3.25f, -3.7f), 0.34f, 0.26f, Dark);
        m.Cylinder(RotorHub.WithY(3.5f), RotorHub, 0.14f, Dark);
        m.Extrude(Outline.Of(-9.8f, 1.8f, -10.8f, 1.7f, -11.9f, 4.1f, -11.1f, 4.1f), 0.22f, Hull, bevel: 0.05f);
        m.Box(new(0, 2, -8.4f), new(3.2f, 0.1f, 0.8f), Marking, bevel: 0.04f);
        m.Sphere(new(0, 4.2f, -11.5f), 0.13f, Paint.Light(0xFF4030));
        // Skid and Doorway build only the side with positive X.
        m.Mirror(() =>
        {
            Skid(m);
            Doorway(m);
        });
        return m.Build();
    }

    /// <summary>
    /// One cross-section at a given z. The corner cut shrinks with the width but is held to a third
    /// of the height, so that a flat section keeps upright sides: the glass at 4.7 has a share of
    /// 0.55 and a height of 0.55, so the cut is 0.183, not 0.275.
    /// </summary>
    private static Vector3[] Section(float z, float widthShare, float bottom, float top) =>
    [
        .. Outline.Chamfered(2 * HalfWidth * widthShare, top - bottom, MathF.Min(0.5f * widthShare, (top - bottom) / 3))
            .Select(point => new Vector3(point.X, point.Y + (top + bottom) / 2, z)),
    ];

    private static void Skid(MeshBuilder m)
    {
        m.Tube([new(2.2f, -1.5f, -2.6f), new(2.2f, -1.5f, 3), new(2.2f, -1.15f, 3.8f)], [0.09f], Dark);
        m.Repeat(2, new Vector3(0, 0, 3.6f), _ =>
            m.Tube([new(1.1f, -0.6f, -1.7f), new(1.95f, -0.8f, -1.7f), new(2.2f, -1.5f, -1.7f)], [0.08f], Dark));
    }

    /// <summary>What the gunner has at their elbows: riveted ribs, warning stripes and grab handles.</summary>
    private static void Doorway(MeshBuilder m)
    {
        // The sign picks the door's rear or front edge. Subtracting a multiple of it moves a
        // detail towards the middle of the opening, so one body serves both edges.
        foreach (float end in (ReadOnlySpan<float>)[-1, 1])
        {
            float z = end * (DoorHalf - 0.04f);
            m.Box(new(HalfWidth - 0.1f, 1.1f, z), new(0.22f, Ceiling - Floor, 0.12f), Hull.Shade(1.2f), bevel: 0.03f);
            float jamb = z - end * 0.06f;
            // Sixteen rivets 0.14 apart run from 0 to 2.1, which is Lintel.
            m.Repeat(16, new Vector3(0, 0.14f, 0), _ => m.Sphere(new(HalfWidth - 0.13f, 0, jamb), 0.011f, Steel, sides: 5));
            // The step equals the height of a block, so the stripes join without gaps.
            m.Repeat(20, new Vector3(0, 0.11f, 0), i =>
                m.Box(new(HalfWidth - 0.025f, -0.1f, jamb), new(0.08f, 0.11f, 0.03f), i % 2 == 0 ? Warning : Dark));
            Vector3 corner = new(HalfWidth - 0.06f, Lintel + 0.03f, jamb + end * 0.03f);
            m.Beam(corner + Vector3.Down * 0.2f, corner - new Vector3(0, 0, end * 0.2f), 0.11f, 0.11f, Hull.Shade(1.3f));
            float grip = z - end * 0.12f;
            m.Tube([new(1.15f, 0.9f, z), new(1.15f, 0.98f, grip), new(1.15f, 1.8f, grip), new(1.15f, 1.88f, z)], [0.025f], Dark);
        }

        m.Box(new(HalfWidth - 0.1f, Ceiling - 0.15f, 0), new(0.22f, 0.5f, 2 * DoorHalf), Hull.Shade(1.2f), bevel: 0.03f);
        Overhead(m);
    }

    /// <summary>The door's rail, with a slack cable and the jump lights.</summary>
    private static void Overhead(MeshBuilder m)
    {
        const float X = HalfWidth - 0.03f;
        m.Cylinder(new(X, Lintel - 0.01f, -DoorHalf), new(X, Lintel - 0.01f, DoorHalf), 0.016f, Steel);
        m.Repeat(9, new Vector3(0, 0, 0.25f), _ => m.Box(new(X, Lintel - 0.005f, -1), new(0.05f, 0.05f, 0.025f), Dark));
        // Half a sine wave gives the slack: both ends hang level at the rail's height and the
        // middle, i = 4, is 0.09 lower.
        m.Tube(
            [.. Enumerable.Range(0, 9).Select(i => new Vector3(X, Lintel - 0.09f * MathF.Sin(i * MathF.PI / 8), -0.85f + i * 0.06f))],
            [0.009f],
            Dark);
        m.Box(new(X - 0.02f, Lintel - 0.04f, 0.62f), new(0.06f, 0.08f, 0.17f), Dark, bevel: 0.012f);
        // The lamps are centred on the inner face of their box, so half of each shows in the
        // cabin.
        m.Sphere(new(X - 0.05f, Lintel - 0.045f, 0.58f), 0.022f, Paint.Light(0x5CFF6A));
        m.Sphere(new(X - 0.05f, Lintel - 0.045f, 0.66f), 0.022f, Paint.Light(0xB02820, 0.5f));
    }

    /// <summary>
    /// Builds four blades along Z, spread about the axis. The axis must be a positive unit vector
    /// at right angles to Z, because it also gives the blade's thickness.
    /// </summary>
    private static Mesh BuildRotor(Vector3 axis, float length, float chord)
    {
        using var m = new MeshBuilder();
        var across = Vector3.Cross(axis, Vector3.UnitZ);
        m.Cylinder(axis * -0.12f, axis * 0.16f, chord * 0.7f, Dark);
        m.Around(4, axis, _ =>
        {
            // For the tail's X axis the cross product is -Y, so Abs is needed to keep the box's
            // size positive.
            var section = Vector3.Abs(across) * chord + axis * 0.05f;
            m.Box(new(0, 0, length * 0.46f), section.WithZ(length * 0.92f), Dark);
            // The dark part ends at 0.92 of the length and the tip fills the rest: 7.82 to 8.5 on
            // the main rotor.
            m.Box(new(0, 0, length * 0.96f), section.WithZ(length * 0.08f), Marking);
        });
        return m.Build();
    }
}
