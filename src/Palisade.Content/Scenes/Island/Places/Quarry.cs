/*
 * Creates a chalk quarry at noon, walled by an arc of crags and dominated by a bucket-wheel
 * excavator. Build lays the tracks, computes the crags, then places machines, heaps and props in
 * site coordinates. Excavator and DumpTruck open their own frames, so their parts are given
 * relative to the machine. The excavator's booms and stays share three named points, and its wheel
 * is drawn inside a rotor callback, relative to the wheel's hub.
 */
namespace Palisade.Content.Scenes;

/// <summary>A chalk pit in the glare of noon, with a giant wheel excavator.</summary>
public sealed class Quarry : Place
{
    public override Vector2 Center => new(85, -25);

    public override Biome Biome => Biome.Chalk;

    public override Atmosphere Hour =>
        Hours.Noon with { SunHeading = 130, SunElevation = 40, CloudCover = 0.15f, SunStrength = 0.8f };

    public override void Build(Site s)
    {
        s.Track(10, 2, -22, -3, 14, 4, 40, 26, 60);
        s.Track(7, -40, 18, -16, 34, 2, 36);
        for (int i = 0; i < 9; i++)
        {
            // Nine crags span -84 to 84 degrees in steps of 21. The middle one is farthest and
            // largest, at distance 106 with size 40; the end ones come in to 78 with size 20.
            var spot = Quaternion.Euler(0, i * 21 - 84, 0) * Vector3.Forward * (106 - MathF.Abs(i - 4) * 7);
            s.Crag(spot.X, spot.Z, 27, 40 - MathF.Abs(i - 4) * 5, 5, 0.55f);
        }

        Excavator(s, 14, 68);
        DumpTruck(s, -31, 31, 150);
        DumpTruck(s, 42, 34, 250);
        s.Heap(-38, 54, 11, 0x8E8C90);
        s.Bulk.Truss(new(-58, 0, 34), new(-38, 14, 54), 2, 2, 9, Hues.Red);
        // The prop meets the sloping conveyor above it: x = -45 is 13 of the 20 units along, where
        // the conveyor's height is about 9.1 and its z is 47.
        s.Bulk.Truss(new(-45, 0, 47), new(-45, 9, 47), 2.6f, 1.6f, 3, Hues.Red);
        s.Heap(23, 40, 7, 0xD09A58);
        s.Containers(-38, 6, -80, Hues.Blue, Hues.White);
        s.Shed(36, 4, 80, Hues.Orange, Hues.Slate);
        s.Rock(-9, 49, 4);
        s.Rock(9, 50, 3.4f);
        s.Rock(-22, 47, 3);
        s.Rock(15, 22, 1.8f);
        s.Rock(27, 20, 2.4f);
        s.Pickup(-24, 12, 60, Hues.White);
        s.Blot(9, 27, 5, Paint.Metal(0x58C0C0, 1));
        s.Signboard(20, 15, 35, 0.9f, Hues.Red, Hues.White, "DANGER", "BLASTING");
        s.Crates(13, 31, 20, Hues.Orange);
        s.Cones(-5, 17, -7, 21, 6, 13);
        s.Floodlight(-33, 20, -60, 12);
        s.Barrels(-8, 26, 8, 35, -14, 36, 20, 28, -20, 27);
    }

    private static void Excavator(Site s, float x, float z)
    {
        using var frame = s.At(x, z, -8);
        s.Solid(default, new(22, 14, 14), Substance.Metal);
        s.Bulk.Repeat(2, new(0, 0, 10), _ => s.Bulk.Box(new(0, 1.8f, -5), new(22, 4, 4), Hues.Black, 1.2f));
        s.Fine.Repeat(6, new(3.3f, 0, 0), _ => s.Fine.Cylinder(new(-8.2f, 1.8f, -7.2f), new(-8.2f, 1.8f, -6), 1.2f, Hues.Steel));
        s.Bulk.Cylinder(new(0, 3, 0), new(0, 6, 0), 6, Hues.Iron, 12);
        s.Bulk.Box(new(2, 9.5f, 0), new(20, 7, 11), Hues.Orange, 0.5f);
        s.Fine.Stripes(new(2, 7.2f, -5.55f), 18, 1, Hues.Yellow, Hues.Black);
        s.Fine.Legend("GOLIATH", 4, 10.4f, -5.55f, 1.8f, Hues.White);
        s.Bulk.Box(new(-7, 14.5f, -4.5f), new(4.6f, 3.6f, 4), Hues.White, 0.3f);
        s.Fine.Plate(-7, 14.9f, -6.55f, 3.6f, 1.7f, Hues.Glass);

        // These are the far ends of the three booms, in the machine's frame. The stays, the
        // counterweight and the wheel reuse them, so changing a point moves what hangs from it.
        Vector3 hub = new(-34, 17, 0), mast = new(-4, 37, 0), tail = new(28, 22, 0);
        s.Bulk.Truss(new(-4, 12, 0), hub, 4.6f, 3, 7, Hues.Orange, 0.36f);
        s.Bulk.Truss(new(1, 12, 0), mast, 5, 2, 6, Hues.Orange, 0.36f);
        s.Bulk.Truss(new(8, 12, 0), tail, 4, 3, 5, Hues.Orange, 0.36f);
        s.Bulk.Box(tail, new(7, 6, 6), Hues.Slate, 0.3f);
        // The third anchor is the middle of the wheel boom, (-19, 14.5, 0). Its (-4, 12, 0)
        // repeats the boom's foot above, so change both together.
        foreach (var anchor in (Vector3[])[hub, tail, (hub + new Vector3(-4, 12, 0)) / 2])
        {
            s.Bulk.Rod(mast, anchor, 0.18f, Hues.Black);
        }

        // The wheel turns 3 in front of the boom's tip, and the axle runs 3 back from there to
        // reach it.
        s.Rotor(hub + Vector3.Back * 3, new(0, 0, 5), m =>
        {
            m.Pipe(Vector3.Back, Vector3.Forward, 9.5f, 7.8f, Hues.Yellow, 12);
            m.Cylinder(Vector3.Back * 1.3f, Vector3.Forward * 3, 2, Hues.Iron);
            // Draws the spoke and bucket at the top of the wheel and copies them every 30 degrees.
            // The spoke ends at 8, just inside the rim that spans 7.8 to 9.5, and the bucket is
            // centred at 10.6, outside it.
            m.Around(12, Vector3.Forward, _ =>
            {
                m.Rod(default, new(0, 8, 0), 0.4f, Hues.Yellow, 4);
                m.Box(new(0, 10.6f, 0), new(2.8f, 2.6f, 2.8f), Hues.Iron).Taper(0.3f, 0.8f).Rotate(0, 0, 25);
            });
        });
    }

    private static void DumpTruck(Site s, float x, float z, float yaw)
    {
        using var frame = s.At(x, z, yaw);
        s.Solid(default, new(7, 7, 11), Substance.Metal);
        s.Axles(7, 2.1f, -3, 3.2f);
        s.Bulk.Box(new(0, 3.1f, 0.6f), new(4, 2.4f, 10.6f), Hues.Yellow, 0.2f);
        s.Bulk.Box(new(0, 4.3f, 4), new(7, 0.4f, 4), Hues.Yellow);
        s.Fine.Box(new(0, 3, 5.9f), new(2.8f, 1.6f, 0.15f), Hues.Black);
        s.Fine.Box(new(-1.8f, 5.5f, 4.2f), new(2.6f, 2, 2.4f), Hues.Glass, 0.15f);
        // The profile's first number runs along the truck and the second is height; it is extruded
        // across the width of 7. The floor is at 4.2 from -3 to 1.6, and the lip at about 7 passes
        // over the cab, whose top is 6.5.
        s.Bulk.Extrude(Outline.Of(-6.4f, 6, -3, 4.2f, 1.6f, 4.2f, 2.6f, 6.9f, 6, 7, 6, 7.5f, -6, 7.3f), 7, Hues.Yellow, 0.2f);
        // The load takes its colour from the site's biome, so it changes with the ground.
        s.Fine.Ellipsoid(new(0, 7.2f, -1.8f), new(3, 1.7f, 3.8f), s.Biome.Rock, 7).Jitter(0.4f);
    }
}
