/*
 * Lays out a rail yard under a storm sky, with five tracks running towards a station hall and
 * rolling stock standing on them. Build sets down rails first and then places the trains by
 * literal positions and yaws, which must be kept in step with the curves by hand. Wagon, TankWagon
 * and Locomotive each open a frame and then call Underframe, which draws the shared chassis in
 * whatever frame its caller has opened. TrainShed and Signals add the hall and the signal bridge.
 */
namespace Palisade.Content.Scenes;

/// <summary>Sidings and stranded trains under a thundery sky.</summary>
public sealed class RailYard : Place
{
    public override Vector2 Center => new(-255, -25);

    public override Biome Biome => Biome.Waste;

    public override Atmosphere Hour =>
        Hours.Storm with { SunHeading = 235, SunElevation = 24, SunStrength = 1.25f, SkyLight = Color.Hex(0x8E9EB2) };

    public override string Ambience => "ambience/industry";

    public override void Build(Site s)
    {
        s.Yard(0, 36, 76, 104, 0x8F8A84);
        foreach (float x in (float[])[-24, -13, 13, 24])
        {
            // The tracks draw together with distance: for x = 24 they pass 31.2, 28.8, 24 and
            // 19.2. The vehicles' positions below do not follow from these factors, so changing a
            // factor leaves them beside the rails.
            s.Rails(x * 1.3f, -14, x * 1.2f, 20, x, 50, x * 0.8f, 92);
        }

        s.Rails(0, 7, 0, 92);
        TrainShed(s, 0, 84);
        Locomotive(s, -14.6f, 34, 175);
        Wagon(s, -12.4f, 52, 3, Hues.Green);
        Wagon(s, 27.2f, 29, -8, Hues.Rust);
        Wagon(s, 12.8f, 50, -3, Hues.Blue);
        Wagon(s, -30, 4, 2, Hues.Orange);
        TankWagon(s, -26.8f, 33, 8);
        TankWagon(s, 30.4f, 6, -2);
        TankWagon(s, 0, 58, 0);
        Signals(s, 44);
        s.Lookout(40, 44, 7, Hues.Cream, Hues.Red);
        s.Silo(-44, 56, 5, 16, Hues.Rust, Hues.Iron);
        s.Warehouse(-54, 24, -85, Hues.Brick, "GOODS");
        s.Warehouse(56, 14, 85, Hues.Slate, "DEPOT 2");
        s.Smokestack(38, 84, 40, Hues.Brick, Hues.Rust);
        s.Heap(46, 62, 9, 0x38383E);
        s.Pallets(10, 25, 3);
        s.Pallets(-21, 17);
        s.Drums(21, 18, Hues.Green);
        s.Brazier(-9, 20);
        s.Puddles(14);
        s.Barrels(-7, 28, 8, 33, -21, 26, 19, 30);
    }

    private static void TrainShed(Site s, float x, float z)
    {
        using var frame = s.At(x, z);
        s.Solid(default, new(56, 22, 20), Substance.Stone);
        // Extrude takes its profile along z and pushes it out along x, so the quarter turn sets
        // the arch across the hall. Raising it by 7 starts the arch on top of the brick base drawn
        // below.
        using (s.At(0, 0, 90, y: 7))
        {
            s.Bulk.Extrude(Outline.Arc(default, 25, 0, 180, 12), 20, Hues.Brick);
            // The outer arc runs 0 to 180 and the inner one back from 180 to 0, so the joined
            // outline goes round the roof's thickness without crossing itself. At 24.8 the inner
            // edge bites into the vault of 25, and the length of 23 overhangs it by 1.5 at each
            // end.
            s.Bulk.Extrude([.. Outline.Arc(default, 26.2f, 0, 180, 12), .. Outline.Arc(default, 24.8f, 180, 0, 12)], 23, 0x4F8878);
        }

        s.Bulk.Block(default, new(50, 7, 20), Hues.Brick);
        s.Bulk.Mirror(() =>
        {
            s.Bulk.Block(new(27, 0, -8), new(6, 22, 7), Hues.Brick);
            s.Bulk.Roof(new(27, 22, -8), new(7.4f, 6, 8.4f), 0x4F8878, 3.7f);
        });
        // Opened last, because what follows is measured from 0.1 in front of the hall's wall.
        using var front = s.At(0, -10.1f);
        s.Bulk.Decal(new(0, 13, 0), Outline.Arc(default, 16.5f, 0, 180, 10), Vector3.Back, Paint.Light(0xE8C078, 0.6f));
        // Eleven bars at steps of 18 degrees, both ends included, match the ten segments of the
        // window's arc, so each bar ends on a corner of the glass.
        for (int bar = 0; bar <= 10; bar++)
        {
            s.Fine.Rod(new(0, 13, -0.1f), Quaternion.Euler(0, 0, bar * 18) * Vector3.Right * 16.5f + new Vector3(0, 13, -0.1f),
                0.3f, Hues.Iron);
        }

        s.Fascia("CENTRAL", new(0, 12, -0.5f), 2, Hues.Green);
        // Five doorways are centred on the hall, from -19.2 to 19.2. Each outline goes along the
        // ground to (3, 0), then the arc starts at (3, 6) and comes back over the top to the left
        // side.
        s.Bulk.Repeat(5, new(9.6f, 0, 0), _ => s.Bulk.Decal(new(-19.2f, 0, 0),
            [new(-3, 0), new(3, 0), .. Outline.Arc(new(0, 6), 3, 0, 180, 5)], Vector3.Back, Hues.Black));
    }

    /// <summary>
    /// Opens no frame: the caller must have placed one, or the chassis lands at the current origin.
    /// </summary>
    private static void Underframe(Site s)
    {
        s.Solid(default, new(4, 5.6f, 15), Substance.Metal);
        s.Bulk.Box(new(0, 1.5f, 0), new(3.9f, 0.6f, 15.6f), Hues.Black);
        s.Axles(2.9f, 0.75f, -5.8f, -4, 4, 5.8f);
    }

    private static void Wagon(Site s, float x, float z, float yaw, Paint paint)
    {
        using var frame = s.At(x, z, yaw);
        Underframe(s);
        s.Bulk.Box(new(0, 3.8f, 0), new(4, 4, 14.6f), paint);
        s.Bulk.Box(new(0, 5.8f, 0), new(4.2f, 0.7f, 14.9f), Hues.Steel).Taper(0.5f, 1);
        s.Walls(4, 14.6f, (side, length) =>
        {
            s.Ribs(length, 1.8f, 3.7f, paint);
            // The width depends on the wall's index: even walls get a strip of 0.3, odd ones a
            // panel of 3.7, in a darker shade of the wagon's paint.
            s.Fine.Plate(0, 3.6f, -0.06f, side % 2 * 3.4f + 0.3f, 3.4f, paint.Shade(0.7f));
        });
    }

    private static void TankWagon(Site s, float x, float z, float yaw)
    {
        using var frame = s.At(x, z, yaw);
        Underframe(s);
        s.Cistern(new(0, 3.7f, 0), 2.1f, 14, Paint.Metal(Hues.White, 0.3f));
        // The band's radius is 0.05 more than the tank's, so it shows around it.
        s.Fine.Cylinder(new(0, 3.7f, -1), new(0, 3.7f, 1), 2.15f, Hues.Orange, 10);
    }

    private static void Locomotive(Site s, float x, float z, float yaw)
    {
        using var frame = s.At(x, z, yaw);
        Underframe(s);
        s.Bulk.Box(new(0, 3.3f, 0), new(3, 3.2f, 14.4f), Hues.Yellow, 0.4f);
        s.Bulk.Box(new(0, 4.1f, 2.6f), new(4, 4.8f, 4), Hues.Red, 0.3f);
        // The two glass boxes each stick out of the cab by 0.03 on one axis: this one gives the
        // front and rear windows, the next the side ones.
        s.Fine.Box(new(0, 5.5f, 2.6f), new(3.2f, 1, 4.06f), Hues.Glass);
        s.Fine.Box(new(0, 5.3f, 2.6f), new(4.06f, 1.2f, 2.6f), Hues.Glass);
        s.Fine.Mirror(() => s.Fine.Rod(new(1.9f, 3, -7), new(1.9f, 3, 7.4f), 0.07f, Hues.White));
        // Turning by 180 makes -z point out of the far end, so lettering and stripes face outwards
        // there. The stripes' -0.6 puts them at 7.85, just beyond the chassis end at 7.8.
        using var nose = s.At(0, 7.25f, 180);
        s.Fine.Stripes(new(0, 1.1f, -0.6f), 4, 0.9f, Hues.Yellow, Hues.Black);
        s.Fine.Legend("47", 0, 2.9f, 0, 0.9f, Hues.Black);
        s.Fine.Sphere(new(0, 4.1f, 0), 0.4f, Paint.Light(0xFFF0C8), 6);
    }

    private static void Signals(Site s, float z)
    {
        using var frame = s.At(0, z);
        s.Bulk.Mirror(() => s.Bulk.Truss(new(19.5f, 0, 0), new(19.5f, 11, 0), 1, 1, 6, Hues.Iron, 0.1f));
        s.Bulk.Truss(new(-20, 11, 0), new(20, 11, 0), 1.1f, 1.1f, 18, Hues.Iron, 0.1f);
        s.Fine.Repeat(4, new(9, 0, 0), i =>
        {
            s.Fine.Box(new(-13.5f, 12, -0.7f), new(1.1f, 2.4f, 0.4f), Hues.Black, 0.15f);
            // Only the third signal, at x = 4.5, is green. The u suffixes matter: without them the
            // choice would be an int, which does not convert to uint implicitly unless constant.
            s.Fine.Sphere(new(-13.5f, 12.4f, -0.9f), 0.38f, Paint.Light(i == 2 ? 0x50FF80u : 0xFF4030u), 6);
        });
    }
}
