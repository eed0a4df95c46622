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

    public static Mesh Mesh => field ??= Build();

    private static Mesh Build()
    {
        var m = new MeshBuilder(5);
        m.Around(4, Vector3.UnitY, side =>
        {
            Frame(m);
            CabinSide(m, isFront: side == 0);
        });
        m.Repeat(10, new Vector3(0.5f, 0, 0), _ =>
            m.Box(new(-2.25f, FloorHeight - 0.08f, 0), new(0.47f, 0.16f, 5), Plank.Shade(m.Random.Range(0.8f, 1.05f))));
        m.Box(new(0, EavesHeight, 0), new(6, 0.12f, 6), Plank);
        m.Repeat(9, new Vector3(0.7f, 0, 0), _ => m.Box(new(-2.8f, EavesHeight - 0.1f, 0), new(0.1f, 0.14f, 6.2f), Plank.Shade(1.3f)));
        m.Roof(new(0, EavesHeight + 0.06f, 0), new(6.2f, 1.6f, 6.2f), Tin, hip: 2.6f);
        Ladder(m);
        return m.Build();
    }

    private static Vector3 Leg(float side, float storey)
    {
        float half = Scalar.Lerp(FootHalf, CabinHalf, storey / Storeys);
        return new Vector3(side * half, FloorHeight * storey / Storeys, half);
    }

    private static void Frame(MeshBuilder m)
    {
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
        m.Repeat(3, new Vector3(0, 0.36f, 0), _ =>
            m.Box(new(0, FloorHeight + 0.18f, CabinHalf), new(2 * CabinHalf, 0.32f, 0.08f), Plank.Shade(m.Random.Range(0.8f, 1.05f))));
        m.Box(new(0, FloorHeight + 1.12f, CabinHalf), new(2 * CabinHalf, 0.1f, 0.5f), Plank.Shade(1.1f), bevel: 0.03f);
        if (isFront)
        {
            PostModel.Sandbags(m, new(0, FloorHeight + 1.15f, CabinHalf), 5);
        }
    }

    private static void Ladder(MeshBuilder m)
    {
        var (foot, top) = (new Vector3(0, 0, -FootHalf - 0.4f), new Vector3(0, FloorHeight + 1, -CabinHalf - 0.2f));
        m.Mirror(() => m.Beam(foot.WithX(0.5f), top.WithX(0.5f), 0.1f, 0.14f, Plank));
        m.Repeat(20, (top - foot) / 21, _ => m.Box(foot + new Vector3(0, 0.5f, 0.05f), new(1, 0.08f, 0.08f), Plank));
    }
}
