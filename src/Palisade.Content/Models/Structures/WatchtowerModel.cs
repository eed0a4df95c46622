/*
 * Builds the tower's mesh once, on the first read of Mesh; Portrait renders a picture from that
 * mesh. Frame, CabinSide and Netting each describe the +Z side, and m.Around turns them to all
 * four. Floor, roof, lantern and ladder are then added once, in the tower's own axes. Leg is the
 * shared source of the frame's points, so the legs, braces and cabin posts meet when the tower's
 * proportions change.
 */
namespace Palisade.Content.Models;

/// <summary>The sniper's tower: a braced timber frame with a roofed, sandbagged cabin that is open to the front.</summary>
public static class WatchtowerModel
{
    public const float FloorHeight = 11;

    private const float FootHalf = 3.6f;
    private const float CabinHalf = 2.4f;
    private const float EavesHeight = FloorHeight + 3.7f;
    private const int Storeys = 3;

    private static readonly Paint Timber = 0x6B4A30;
    private static readonly Paint Plank = 0x9A7048;
    private static readonly Paint Tin = Paint.Metal(0x8A4B38, 0.25f);
    private static readonly Paint[] Foliage = [0x6F8A3C, 0x4E6B34, 0x9AA050, 0xB09A5C];

    public static Mesh Mesh => field ??= Build();

    /// <summary>
    /// Each call renders again; only the mesh is kept.
    /// </summary>
    public static Texture Portrait() => MeshIcon.Render(Mesh, 640, 320, Quaternion.Euler(6, 0, 0) * Quaternion.Euler(0, 150, 0));

    private static Mesh Build()
    {
        using var m = new MeshBuilder(5);
        m.Around(4, Vector3.UnitY, side =>
        {
            Frame(m);
            // The unturned side is the front, at +Z, where the lantern also hangs. The ladder
            // climbs the opposite side.
            CabinSide(m, isFront: side == 0);
            Netting(m);
        });
        // Ten planks step from x = -2.25 to 2.25, and being 0.47 wide on a pitch of 0.5 they leave
        // narrow gaps.
        m.Repeat(10, new Vector3(0.5f, 0, 0), _ =>
            m.Box(new(-2.25f, FloorHeight - 0.08f, 0), new(0.47f, 0.16f, 5), Plank.Shade(m.Random.Range(0.8f, 1.05f))));
        m.Box(new(0, EavesHeight, 0), new(6, 0.12f, 6), Plank);
        m.Repeat(9, new Vector3(0.7f, 0, 0), _ => m.Box(new(-2.8f, EavesHeight - 0.1f, 0), new(0.1f, 0.14f, 6.2f), Plank.Shade(1.3f)));
        m.Roof(new(0, EavesHeight + 0.06f, 0), new(6.2f, 1.6f, 6.2f), Tin, hip: 2.6f);
        Lantern(m, new(-1.75f, EavesHeight - 0.62f, 2.75f));
        Ladder(m);
        return m.Build();
    }

    /// <summary>
    /// Gives a point on the leg at the left (-1) or right (1) of the +Z side, with storey running
    /// from 0 at the ground to Storeys at the floor. The tower tapers on the way: storey 1 is 3.2
    /// from the axis and about 3.67 up. As storey is a float, the division keeps its fraction.
    /// </summary>
    private static Vector3 Leg(float side, float storey)
    {
        float half = Scalar.Lerp(FootHalf, CabinHalf, storey / Storeys);
        return new Vector3(side * half, FloorHeight * storey / Storeys, half);
    }

    private static void Frame(MeshBuilder m)
    {
        // Only the right leg is built, because the next side brings the left one. The cross braces
        // below need both, so they ask Leg for -1 as well.
        m.Beam(Leg(1, 0), Leg(1, Storeys), 0.42f, 0.42f, Timber).Grounded();
        m.Block(Leg(1, 0), new(1.1f, 0.6f, 1.1f), 0x8D8A82);
        for (int storey = 0; storey < Storeys; storey++)
        {
            m.Beam(Leg(-1, storey), Leg(1, storey + 1), 0.14f, 0.26f, Plank);
            m.Beam(Leg(1, storey), Leg(-1, storey + 1), 0.14f, 0.26f, Plank.Shade(0.85f));
            m.Beam(Leg(-1, storey + 1) - Vector3.UnitY * 0.3f, Leg(1, storey + 1) - Vector3.UnitY * 0.3f, 0.2f, 0.3f, Timber);
        }
    }

    private static void CabinSide(MeshBuilder m, bool isFront)
    {
        m.Beam(Leg(1, Storeys), Leg(1, Storeys).WithY(EavesHeight), 0.11f, 0.11f, Timber);
        // Boards 0.32 high on a pitch of 0.36 end at 1.06 above the floor, just beneath the rail
        // at 1.07. The bags at the front rest on that rail, whose top is at 1.17, sunk slightly
        // into it.
        m.Repeat(3, new Vector3(0, 0.36f, 0), _ =>
            m.Box(new(0, FloorHeight + 0.18f, CabinHalf), new(2 * CabinHalf, 0.32f, 0.08f), Plank.Shade(m.Random.Range(0.8f, 1.05f))));
        m.Box(new(0, FloorHeight + 1.12f, CabinHalf), new(2 * CabinHalf, 0.1f, 0.5f), Plank.Shade(1.1f), bevel: 0.03f);
        if (isFront)
        {
            PostModel.Sandbags(m, new(0, FloorHeight + 1.15f, CabinHalf), 5);
        }
    }

    /// <summary>Camouflage rags along one side's eaves, hanging lowest at the corners.</summary>
    private static void Netting(MeshBuilder m)
    {
        const int Rags = 44;
        for (int i = 0; i < Rags; i++)
        {
            float x = Scalar.Lerp(-3, 3, (i + 0.5f) / Rags);
            // The square of x makes the edge sag towards the corners: before the random part the
            // drop is 0.16 in the middle and about 0.52 at x = 3.
            float drop = 0.16f + 0.04f * x * x + m.Random.Range(0f, 0.12f);
            // A rag is 0.3 wide on a pitch of 0.136, so it overlaps the next two. Four depths in
            // turn keep overlapping rags out of one plane.
            Vector3 top = new(x, EavesHeight - 0.04f, 2.84f + 0.02f * (i % 4));
            Vector3[] rag = [top + Vector3.Left * 0.15f, top + Vector3.Right * 0.15f, top + new Vector3(0.03f, -drop, 0)];
            // Relies on the integer Range leaving out its upper bound, since Foliage.Length is not
            // a valid index.
            Paint paint = Foliage[m.Random.Range(0, Foliage.Length)];
            // The same triangle is added facing each way, so the rag shows from inside the cabin
            // as well as from outside.
            m.Face(paint, Vector3.Back, rag);
            m.Face(paint, Vector3.Forward, rag);
        }
    }

    private static void Lantern(MeshBuilder m, Vector3 foot)
    {
        Paint iron = Paint.Metal(0x2E3236);
        using var scope = m.At(foot, yaw: 0);
        m.Cylinder(Vector3.Zero, Vector3.Up * 0.04f, 0.09f, iron);
        m.Cylinder(Vector3.Up * 0.04f, Vector3.Up * 0.21f, 0.065f, Paint.Light(0xFFD27A));
        m.Around(4, Vector3.Up, _ => m.Box(new(0.055f, 0.125f, 0.055f), new(0.012f, 0.17f, 0.012f), iron));
        m.Cylinder(Vector3.Up * 0.21f, Vector3.Up * 0.29f, 0.1f, iron, endRadius: 0.02f);
        // The rod ends 0.02 below EavesHeight, inside the ceiling board, so the lantern hangs
        // without a gap. The foot passed in by Build depends on this length of 0.6.
        m.Cylinder(Vector3.Up * 0.29f, Vector3.Up * 0.6f, 0.008f, iron);
    }

    private static void Ladder(MeshBuilder m)
    {
        var (foot, top) = (new Vector3(0, 0, -FootHalf - 0.4f), new Vector3(0, FloorHeight + 1, -CabinHalf - 0.2f));
        m.Mirror(() => m.Beam(foot.WithX(0.5f), top.WithX(0.5f), 0.1f, 0.14f, Plank));
        // Cutting the slope into 21 steps for 20 rungs keeps the last one, at about 11.4, below
        // the rails' end at 12. The 0.05 in Z puts the first rung on the sloping rails at its
        // height of 0.5.
        m.Repeat(20, (top - foot) / 21, _ => m.Box(foot + new Vector3(0, 0.5f, 0.05f), new(1, 0.08f, 0.08f), Plank));
    }
}
