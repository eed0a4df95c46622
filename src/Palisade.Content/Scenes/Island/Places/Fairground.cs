/*
 * Arranges a funfair in rings around the local origin. Build lays the round ground markings, sets
 * the wheel and three tents at fixed spots, then uses turned frames to place booths by bearing and
 * to repeat one group of props in four diagonal sectors. BigWheel and BigTop each describe a
 * single segment and let Around copy it about an axis, so the segment's angle has to agree with
 * the number of copies.
 */
namespace Palisade.Content.Scenes;

/// <summary>The horde's ground: a funfair at dusk, open on every side.</summary>
public sealed class Fairground : Place
{
    public override Vector2 Center => new(-85, 290);

    public override Biome Biome => Biome.Autumn;

    public override Atmosphere Hour => Hours.Dusk with
    {
        SunHeading = 320,
        SunElevation = 17,
        SunStrength = 1,
        SkyLight = Color.Hex(0x9488BC),
        Horizon = Color.Hex(0xE08878)
    };

    public override bool IsDark => true;

    public override string Ambience => "ambience/horde";

    public override bool HasPost => false;

    public override void Build(Site s)
    {
        // Both ends of the swath are the origin, which leaves a round clearing of radius 66.
        s.Clearings.Add(new Swath(default, default, 66));
        s.Yard(0, 0, 56, 56, 0x98A49C, slab: 2.8f);
        s.Track(8, 0, 24, 0, 56);
        s.Ring(0, 0, 14, 0.8f, Hues.Red);
        s.Ring(0, 0, 15.5f, 0.5f, Hues.Yellow);
        BigWheel(s, 0, 70);
        BigTop(s, -46, 44, 14, Hues.Red);
        BigTop(s, 48, 40, 11, Hues.Blue);
        BigTop(s, 6, -60, 13, Hues.Teal);
        string[] booths = ["CANDY", "PRIZES", "DARTS", "TICKETS", "GHOSTS", "HOOPLA"];
        float[] bearings = [70, 92, 140, 220, 268, 290];
        for (int i = 0; i < booths.Length; i++)
        {
            // Turning about the origin first lets the shop sit simply 55 units out. The two arrays
            // are read in step, so each booth needs a bearing; the gap around 0 is left for the
            // wheel.
            using var sector = s.At(0, 0, bearings[i]);
            s.Shop(0, 55, 0, booths[i], s.Random.Pick<uint>(Hues.Pink, Hues.Mint, Hues.Yellow),
                s.Random.Pick<uint>(Hues.Red, Hues.Blue));
        }

        for (int side = 0; side < 4; side++)
        {
            using var sector = s.At(0, 0, 45 + side * 90);
            s.Lamp(0, 20, 0);
            s.Parasol(0, 27, Hues.Red);
            s.Bench(4, 23, 10);
            s.Bunting(0, 30, -30, 0, 10);
            s.Trees(8, 62);
        }

        s.FallenLeaves(200);
    }

    private static void BigWheel(Site s, float x, float z)
    {
        const float Radius = 19;
        uint[] colors = [0xFF5FA8, 0xFFD84A, 0x5CF0E8];
        using var frame = s.At(x, z);
        s.Mass(default, new(22, 1.5f, 8), Hues.Red, Substance.Metal);
        s.Bulk.Mirror(() => s.Bulk.Beam(new(10, 0, 2), new(0, Radius + 5, 2), 1.2f, 1.2f, Paint.Light(Hues.Cream, 0.6f)));
        s.Light(new(0, 6, -8), 0xFF9CC0, 22);
        // The hub is at Radius + 5, or 24, so the rim passes 5 above the ground and clears the
        // base, which is 1.5 high.
        s.Rotor(new(0, Radius + 5, 0), new(0, 0, 4), m => m.Around(12, Vector3.Forward, i =>
        {
            // The 30 degrees are 360 divided by the 12 copies. If the count changes, this angle
            // must change too, or the rim rods will no longer meet the next spoke.
            var next = Quaternion.Euler(0, 0, 30) * Vector3.Up;
            m.Rod(default, Vector3.Up * Radius, 0.22f, Paint.Light(Hues.Cream, 0.8f));
            m.Rod(Vector3.Up * Radius, next * Radius, 0.3f, Paint.Light(colors[0]));
            m.Rod(Vector3.Up * Radius * 0.6f, next * Radius * 0.6f, 0.22f, Paint.Light(colors[2]));
            m.Sphere(Vector3.Up * Radius, 2, Paint.Light(colors[i % colors.Length], 0.6f));
        }));
    }

    private static void BigTop(Site s, float x, float z, float radius, Paint stripe)
    {
        const int Panels = 16;
        using var frame = s.At(x, z);
        s.Solid(default, new(radius * 1.5f, 8, radius * 1.5f), Substance.Wood);
        s.Flag(0, 0, radius * 1.3f + 5, Hues.Yellow);
        // Pairs of radius and height, from the wall's foot over the eaves to the peak. A radius of
        // 14 gives eaves of 15.12 at height 6 and a peak at 19.2, which the flag's 23.2 overtops.
        var profile =
            Outline.Of(radius, 0, radius, 6, radius * 1.08f, 6, radius * 0.45f, 6 + radius * 0.35f, 0.1f, radius * 1.3f + 1);
        // The same 22.5 degrees as one step of Around, so a panel's far edge falls on its
        // neighbour's near edge.
        var turn = Quaternion.Euler(0, 360f / Panels, 0);
        s.Bulk.Around(Panels, Vector3.Up, panel =>
        {
            // Pairing the profile with itself shifted by one turns its five points into four faces
            // per panel.
            foreach (var (low, high) in profile.Zip(profile.Skip(1), (a, b) => (a.ToVector3(), b.ToVector3())))
            {
                // Stripes alternate by even and odd panel, so Panels must stay even or two of the
                // same colour would meet at the seam.
                var cloth = (panel % 2 == 0 ? stripe : Hues.White) with { Glow = 0.3f };
                s.Bulk.Face(cloth, new(1, 0.3f, 0), low, high, turn * high, turn * low);
            }
        });
    }
}
