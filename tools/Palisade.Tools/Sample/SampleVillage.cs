/*
 * Models a street along Z with the sea on its right, as one mesh for the land and one for the
 * water. Build lays the ground, then places cottages and trees by moving the builder's origin, so
 * that Cottage and Tree work in local coordinates, and closes the view with hills. Colours, places
 * and sizes are drawn in turn from the builder's one random source, so an added draw changes the
 * scenery built after it.
 */
namespace Palisade.Tools;

/// <summary>The sample scene's scenery: a street between cottages and trees, on a shore.</summary>
internal static class SampleVillage
{
    private const float BlockLength = 17;

    public static Mesh Build(int blocks)
    {
        var m = new MeshBuilder(5);
        Ground(m);
        for (int block = 0; block < blocks * 2; block++)
        {
            // Cottages alternate between left and right, each 8.5 further on, so neighbours on one
            // side are 17 apart. The quarter turn points the local -Z side, which has the door and
            // the fence, at the street.
            float side = block % 2 == 0 ? -1 : 1;
            using (m.At(new Vector3(side * 17, 0, 20 + block * BlockLength / 2), side * 90))
            {
                Cottage(m);
            }
        }

        for (int i = 0; i < blocks * 30; i++)
        {
            // Four trees in five stand on the left, from -70 to -24. The fifth goes to the right,
            // squeezed into 25.2 to 50.5 because the land ends there at 50. Both ranges begin
            // behind the cottages.
            float x = m.Random.Range(24f, 70f) * (i % 5 == 0 ? 0.55f : -1) + (i % 5 == 0 ? 12 : 0);
            using (m.At(new Vector3(x, 0, m.Random.Range(0f, 70 + blocks * BlockLength)), i * 50, m.Random.Range(0.8f, 1.4f)))
            {
                Tree(m);
            }
        }

        // The hills are centred on ground level, so only their upper halves show. They stand 36
        // apart, from X -260 to 28, and are wide enough at 70 to overlap.
        for (int i = 0; i < 9; i++)
        {
            var radii = new Vector3(70, m.Random.Range(18f, 46f), 60);
            m.Ellipsoid(new Vector3(-260 + i * 36, 0, m.Random.Range(230f, 300f)), radii, 0x62794A, 12).Jitter(5);
        }

        return m.Build();
    }

    /// <summary>
    /// Kept apart from the land because it takes a water material. It lies 0.6 below the ground,
    /// which hides it except beyond the shore.
    /// </summary>
    public static Mesh Sea()
    {
        var m = new MeshBuilder();
        m.Decal(new Vector3(0, -0.6f, 0), Outline.Rectangle(1800, 1800), Vector3.Up, 0x2B7188);
        return m.Build();
    }

    private static void Ground(MeshBuilder m)
    {
        for (int i = 0; i < 30 * 30; i++)
        {
            // Integer arithmetic turns the index into a column and a row: 31 gives column 1 and
            // row 1, so X 35 and Z -20. Column 0 is the strip along the shore and has its own
            // colour.
            var center = new Vector3(45 - i % 30 * 10, 0, i / 30 * 10 - 30);
            m.Decal(center, Outline.Rectangle(10, 10), Vector3.Up, i % 30 == 0 ? 0xC9B78Au : 0x74864Au);
        }

        // The road lies 0.02 above the ground and its markings at 0.04, since surfaces at one
        // height would flicker through each other.
        m.Decal(new Vector3(0, 0.02f, 90), Outline.Rectangle(13, 240), Vector3.Up, 0x5A5C60);
        m.Repeat(24, Vector3.Forward * 7, _ => m.Decal(new Vector3(0, 0.04f, 0), Outline.Rectangle(0.3f, 3), Vector3.Up, 0xE0D6B0));
        // Slabs 3.92 long at steps of 4 leave joints of 0.08 in the pavement.
        m.Mirror(() => m.Repeat(40, Vector3.Forward * 4, _ => m.Block(new Vector3(8, 0, 0), new Vector3(3, 0.22f, 3.92f), 0xA39E94)));
        m.Repeat(3, new Vector3(1.5f, 0, 0.9f), _ =>
            m.Lathe(new Vector3(4.5f, 0, 11), Outline.Of(0, 0, 0.6f, 0, 0.68f, 0.85f, 0.6f, 1.7f, 0, 1.7f), Paint.Metal(0xB8402E))
                .Grounded());
    }

    private static void Cottage(MeshBuilder m)
    {
        m.Block(Vector3.Zero, new Vector3(12, 6.5f, 9), m.Random.Pick(0xE3D3B4u, 0xB9664Bu, 0x8FA9B0u, 0xD9B26Au))
            .Grounded(6.5f, 0.8f);
        m.Roof(new Vector3(0, 6.5f, 0), new Vector3(13.4f, 3.6f, 10.6f), m.Random.Pick(0x8A4234u, 0x4C5866u), hip: 1.5f);
        m.Block(new Vector3(3, 7, 0), new Vector3(1.2f, 4, 1.2f), 0x8C5A48);
        m.Box(new Vector3(0, 1.8f, -4.5f), new Vector3(2, 3.6f, 0.3f), 0x4A3628, 0.05f);
        // The half turn and the mirroring repeat the windows on the front, back and both sides.
        // The door stays outside this call, so that only the front has one.
        m.Around(2, Vector3.Up, _ => m.Mirror(() =>
        {
            m.Box(new Vector3(3.6f, 3.4f, -4.5f), new Vector3(2.3f, 2.5f, 0.25f), 0xEFEAE0, 0.05f);
            // The pane is set 0.05 further out than the frame of the same depth; otherwise the
            // frame would cover it.
            m.Box(new Vector3(3.6f, 3.4f, -4.55f), new Vector3(1.8f, 2, 0.25f), Paint.Metal(0x2C3D4F, 1));
            m.Box(new Vector3(6, 3.4f, 2), new Vector3(0.25f, 2, 1.6f), Paint.Metal(0x2C3D4F, 1));
        }));
        m.Repeat(
            20, Vector3.Right * 0.75f, _ => m.Box(new Vector3(-7, 0.8f, -7), new Vector3(0.4f, 1.6f, 0.1f), 0xD8D0BE).Jitter(0.04f));
        m.Beam(new Vector3(-7.3f, 1.1f, -6.9f), new Vector3(7.5f, 1.1f, -6.9f), 0.1f, 0.2f, 0xB8B09E);
    }

    private static void Tree(MeshBuilder m)
    {
        m.Cylinder(Vector3.Zero, Vector3.Up * 5, 0.5f, 0x5B4330, 6, 0.3f);
        // Picked once, before the loop, so that the three balls of a crown share a colour.
        uint leaves = m.Random.Pick(0x4F7A3Au, 0x6C8C3Cu, 0xB0862Fu);
        for (int i = 0; i < 3; i++)
        {
            m.Sphere(Vector3.Up * 6.5f + m.Random.OnSphere * 1.6f, 2.4f, leaves, 7).Jitter(0.35f).Gradient(0.7f);
        }
    }
}
