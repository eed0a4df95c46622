/*
 * Sets out a farmyard: tracks and large buildings first, then two planted fields with their
 * fences, then machines, bales and trees. Windmill, Barn and Scarecrow each open a frame and build
 * one object from simple shapes. Pumpkin and Sunflower work differently: Build passes them to
 * Field as callbacks, and they receive a planting spot and add one plant there. Both draw on the
 * site's random source, so the plants differ from one another.
 */
namespace Palisade.Content.Scenes;

/// <summary>A farmyard on a bright morning, under the sails of its windmill.</summary>
public sealed class Farm : Place
{
    public override Vector2 Center => new(-255, -345);

    public override Biome Biome => Biome.Meadow;

    public override Atmosphere Hour => Hours.Afternoon with { SunHeading = 125, SunElevation = 27, CloudCover = 0.4f };

    public override string Ambience => "ambience/forest";

    public override void Build(Site s)
    {
        s.Track(8, 4, -22, 2, 6, -3, 26, 3, 44, 13, 56);
        s.Track(6, -2, 28, -18, 36, -38, 34);
        Windmill(s, -19, 62);
        Barn(s, 17, 66, 12);
        s.Silo(35, 64, 4.5f, 21, Hues.Steel, Hues.Red);
        s.Silo(43, 58, 3.6f, 15, Hues.Cream, Hues.Red);
        s.House(-47, 38, -58, Hues.Cream, Hues.Brick, floors: 2);
        s.Shed(-30, 43, -30, Hues.Sky);
        s.Shed(40, 2, 80, Hues.Red);
        s.Warehouse(-50, 2, -95, Hues.Green, width: 14, depth: 16, height: 6);

        s.Field(-21, 19, 14, 12, 2.4f, spot => Pumpkin(s, spot));
        s.Field(40, 22, 30, 20, 2.2f, spot => Sunflower(s, spot));
        Scarecrow(s, -19, 22);
        // This fence and the last one below share the corner at (23, 9) and close off two sides of
        // the sunflowers, whose field starts at x 25 and z 12.
        s.RailFence(23, 9, 23, 25);
        s.RailFence(-13, 12, -12, 26, -22, 28);
        s.RailFence(-40, 52, -29, 56);
        s.RailFence(23, 9, 56, 9);

        s.Tractor(12.5f, 24, 250, Hues.Green);
        s.Pickup(-33, 25, 30, Hues.Sky);
        s.Bales(-9, 48, 10, rows: 2);
        s.Bales(24, 42, 35, rows: 3);
        s.Bales(9, 49, -20, rows: 2);
        s.Bales(19, 13, 70);
        s.Signboard(21, 18, 45, 0.8f, Hues.DarkWood, Hues.Cream, "EGGS", "HONEY");
        s.PowerLine(58, -8, 57, 26, 50, 52);
        s.Trees(TreeKind.Oak, -40, 60, -58, 24, -34, 76, 56, 44, -36, -8, 34, -10, -62, 52);
        s.Trees(TreeKind.Poplar, -6, 82, 0, 86, 52, 66, 58, 58, 62, 36, 62, 20, 62, 4);
        s.Barrels(-8, 22, 7.5f, 32, -17, 33, 19, 31);
    }

    private static void Windmill(Site s, float x, float z)
    {
        using var frame = s.At(x, z, -8);
        s.Solid(default, new(11, 22, 11), Substance.Stone);
        // The three turned sections are stacked by hand: brick ends at height 6 where the white
        // body starts, and that ends at 21 where the cap starts. Changing one height means
        // changing the next section too.
        s.Bulk.Lathe(default, Outline.Of(7, 0, 6.5f, 6), Hues.Brick, 8);
        s.Bulk.Lathe(default, Outline.Of(6, 6, 4.6f, 13, 3.8f, 21), Hues.White, 8);
        s.Bulk.Lathe(default, Outline.Of(4.4f, 21, 4.1f, 23.4f, 2.4f, 25.4f, 0, 26.4f), Hues.Slate, 8);
        s.Bulk.Cylinder(new(0, 6, 0), new(0, 6.4f, 0), 8.4f, Hues.DarkWood);
        // One rail and one post per side are enough, because the next side brings the post for the
        // other end. On an octagon 7.6 from its centre, half a side is about 3.15, so a half
        // length of 3.2 lets the rails just meet.
        s.Fine.Around(8, Vector3.Up, _ =>
        {
            s.Fine.Rod(new(-3.2f, 8, -7.6f), new(3.2f, 8, -7.6f), 0.12f, Hues.White);
            s.Fine.Rod(new(3.2f, 6, -7.6f), new(3.2f, 8, -7.6f), 0.12f, Hues.White);
        });
        using (s.Tilted(new(0, 0, -6.5f), new(4, 0, 0)))
        {
            s.Door(0, Hues.Green);
        }

        // The tilt follows the narrowing wall. At height 10 the body's radius is 5.2, which is
        // about 4.80 at the middle of a flat side, so -4.85 leaves the window just proud of it.
        // The door above is fitted in the same way.
        using (s.Tilted(new(0, 10, -4.85f), new(10, 0, 0)))
        {
            s.Window(0, 0, 1.2f, 1.6f, Hues.Green);
        }

        s.Rotor(new(0, 22.5f, -5.6f), new(0, 0, 14), m => m.Around(4, Vector3.Forward, _ =>
        {
            using var sail = m.At(default, new Vector3(0, 0, 30));
            // A sail reaches 14.5 from a hub at height 22.5, so its tip comes down to 8 and stays
            // above the gallery floor at 6.4.
            m.Beam(default, new(0, 14.5f, 0), 0.45f, 0.45f, Hues.DarkWood);
            m.Box(new(1.6f, 8.8f, 0.15f), new(2.7f, 10.8f, 0.08f), Hues.Cream);
            // Seven bars in steps of 1.8 run from 3.4 to 14.2, exactly the two ends of the cloth,
            // which is 10.8 long about 8.8.
            m.Repeat(7, new(0, 1.8f, 0), _ => m.Box(new(1.3f, 3.4f, 0), new(3.6f, 0.16f, 0.16f), Hues.DarkWood));
            m.Cylinder(new(0, 0, -0.5f), new(0, 0, 2), 0.7f, Hues.Red, 6);
        }));
    }

    private static void Barn(Site s, float x, float z, float yaw)
    {
        using var frame = s.At(x, z, yaw);
        // The roof line lies slightly outside the gable extruded below: its peak is 16.8 against
        // 16.6, and its eaves reach 10.8 where the wall stops at 10.
        var roof = Outline.Of(-10.8f, 7.2f, -7, 13.6f, 0, 16.8f, 7, 13.6f, 10.8f, 7.2f);
        s.Mass(default, new(20, 8, 22), Hues.Red, Substance.Wood);
        s.Walls(20, 22, (_, length) => s.Ribs(length, 0, 8, Hues.Red));
        // The quarter turn is for the gable alone, which fills the space between the wall tops at
        // height 8 and the roof. The block closes here so that the slopes below use the barn's own
        // axes.
        using (s.At(0, 0, 90))
        {
            s.Bulk.Extrude(Outline.Of(-10, 8, -6.8f, 13.4f, 0, 16.6f, 6.8f, 13.4f, 10, 8), 22, Hues.Red);
        }

        // Five outline points paired with their successors give four slopes, two on each side of
        // the ridge.
        foreach (var (from, to) in roof.Zip(roof.Skip(1)))
        {
            // The slopes are 23.6 long over a barn 22 deep, an overhang of 0.8 at either end. The
            // white trim sits at -11.9, just beyond the front edge at -11.8.
            s.Bulk.Beam(from.ToVector3(), to.ToVector3(), 23.6f, 0.4f, Hues.Slate);
            s.Fine.Beam(from.ToVector3(-11.9f), to.ToVector3(-11.9f), 0.3f, 0.7f, Hues.White);
        }

        using var front = s.At(0, -11);
        // From here on, each layer has its own small depth, from -0.06 to -0.17, so that
        // overlapping plates do not flicker. The two crossed braces also differ, because they
        // overlap each other.
        s.Fine.Plate(0, 3.6f, -0.06f, 12.6f, 7.2f, Hues.White);
        s.Fine.Plate(0, 3.3f, -0.1f, 5, 6.6f, 0x33241F);
        s.Fine.Mirror(() =>
        {
            s.Fine.Plate(4.4f, 3.5f, -0.1f, 3, 6.2f, Hues.Red);
            s.Fine.Plate(4.4f, 3.5f, -0.14f, 0.35f, 6.8f, Hues.White).Rotate(0, 0, 25);
            s.Fine.Plate(4.4f, 3.5f, -0.17f, 0.35f, 6.8f, Hues.White).Rotate(0, 0, -25);
        });
        s.Window(0, 11.4f, 2.6f, 2.8f);
    }

    private static void Pumpkin(Site s, Vector3 spot)
    {
        s.Tuft(spot, 0.6f, 0x4C7A3A);
        // The leaves are drawn at each spot, but only about 55 in 100 get a fruit, which keeps the
        // rows from looking uniform.
        if (s.Random.Chance(0.55f))
        {
            s.Fine.Ellipsoid(spot + new Vector3(0.2f, 0.25f, -0.4f),
                new Vector3(0.6f, 0.45f, 0.6f) * s.Random.Range(0.7f, 1.1f), Hues.Orange, 7);
        }
    }

    private static void Sunflower(Site s, Vector3 spot)
    {
        var head = spot + new Vector3(s.Random.Range(-0.3f, 0.3f), s.Random.Range(1.3f, 2), 0);
        // Normalized so that the factors 0.1 and 0.13 below are true distances. The dark centre is
        // thereby 0.03 in front of the petals, and the flowers share one facing.
        var facing = new Vector3(-0.2f, 0.4f, -1).Normalized;
        s.Fine.Rod(spot, head, 0.07f, Hues.Green);
        s.Tuft(spot, 1.2f, 0x4C7A3A);
        s.Fine.Decal(head + facing * 0.1f, Outline.Ellipse(0.48f, 0.48f, 7), facing, Paint.Light(0xFFC828, 0.35f));
        s.Fine.Decal(head + facing * 0.13f, Outline.Ellipse(0.22f, 0.22f, 5), facing, Hues.DarkWood);
    }

    private static void Scarecrow(Site s, float x, float z)
    {
        // The frame is tilted as well as turned, so the whole figure leans by 5 degrees although
        // its parts are given upright.
        using var frame = s.Tilted(new(x, 0, z), new(0, -30, 5));
        s.Fine.Rod(default, new(0, 4, 0), 0.12f, Hues.DarkWood);
        s.Fine.Box(new(0, 3.4f, 0), new(3, 0.4f, 0.4f), Hues.Blue);
        s.Fine.Box(new(0, 2.8f, 0), new(1.2f, 1.5f, 0.5f), Hues.Blue).Taper(0.8f, 1);
        s.Fine.Sphere(new(0, 4.05f, 0), 0.42f, Hues.Orange, 6);
        s.Fine.Lathe(new(0, 4.3f, 0), Outline.Of(0.85f, 0, 0.35f, 0.15f, 0.2f, 0.7f), Hues.Straw, 7);
    }
}
