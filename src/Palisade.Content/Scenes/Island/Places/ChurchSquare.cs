/*
 * Lays out a paved square ringed by shops and houses, with the church at its far end and a
 * fountain and market stalls in the open middle. Build places the ready-made pieces by direct
 * calls and leaves the church, the fountain and the four stalls to private helpers, each of which
 * opens a frame at its own spot. Church nests further frames for the roof, the nave front, the
 * tower and the door, and uses Lancet for its windows and its doorway alike. Lancet opens no
 * frame, so it draws on whichever wall the caller has made current.
 */
namespace Palisade.Content.Scenes;

/// <summary>The old town's market square at noon, before the church.</summary>
public sealed class ChurchSquare : Place
{
    public override Vector2 Center => new(0, -185);

    public override Biome Biome => Biome.Meadow;

    public override Atmosphere Hour => Hours.Noon with { SunHeading = 220, SunElevation = 42 };

    public override void Build(Site s)
    {
        s.Yard(0, 30, 84, 92, 0xBBA88C, slab: 2.4f);
        s.Yard(0, 30, 9, 58, 0xA08A74, slab: 1.5f);
        s.Ring(0, 34, 8, 0.7f, Hues.Cream);
        Church(s, 0, 72);
        s.Shop(-27, 62, -20, "BAKERY", Hues.Yellow, Hues.Rust, floors: 3);
        s.House(-42, 50, -48, Hues.Pink, Hues.Brick, floors: 3);
        s.Shop(-48, 30, -78, "BOOKS", Hues.White, Hues.Green, floors: 2);
        s.House(-48, 12, -90, Hues.Sky, Hues.Brick, floors: 3);
        s.Shop(-46, -5, -100, "WINE", Hues.Brick, Hues.Slate, floors: 2);
        s.House(27, 63, 20, Hues.Orange, Hues.Rust, floors: 3);
        s.Shop(42, 51, 48, "CAFE", Hues.Cream, Hues.Red, floors: 2);
        s.Shop(49, 31, 78, "CHEMIST", Hues.Mint, Hues.Blue, floors: 3);
        s.House(48, 12, 90, Hues.Cream, Hues.Brick, floors: 2);
        s.House(46, -5, 100, Hues.Pink, Hues.Slate, floors: 3);

        Fountain(s, -16, 27);
        Stall(s, 15, 25, 35, Hues.Red);
        Stall(s, 27, 29, 50, Hues.Green);
        Stall(s, 12, 46, 15, Hues.Blue);
        Stall(s, -29, 33, -45, Hues.Orange);
        s.Van(-11, 48, 70, Hues.Cream, "BREAD");
        s.Parasol(30, 17, Hues.Red);
        s.Parasol(35, 10, Hues.Yellow);
        s.Bench(-24, 14, -60);
        s.Crates(23, 41, 30);
        s.Bunting(-22, 42, 22, 38, 11);
        s.Lamp(-22, 19, -60);
        s.Lamp(22, 15, 60);
        s.Trees(TreeKind.Poplar, -14, 60, 14, 60);
        s.Trees(TreeKind.Oak, -33, 4, 33, -2);
        s.Barrels(-8, 21, 8, 30, -20, 36, 19, 34);
    }

    private static void Church(Site s, float x, float z)
    {
        const uint Limestone = 0xE0D2B0;
        using var frame = s.At(x, z);
        s.Mass(new(0, 0, 8), new(24, 13, 26), Limestone);
        // The quarter turn makes the ridge run front to back. It also swaps the sides, which is
        // why the roof is 26 by 24 over a nave of 24 by 26.
        using (s.At(0, 8, 90))
        {
            s.GabledRoof(new(0, 13, 0), new(26, 9, 24), Limestone, Hues.Slate);
        }

        // The nave is 26 deep about z 8, so its front wall stands at z -5.
        using (s.At(0, -5))
        {
            s.Fine.Mirror(() => Lancet(s, 8.4f, 4, 2.6f, 6.5f, Paint.Metal(0x3D5A9A)));
            s.Bulk.Mirror(() => s.Bulk.Block(new(12, 0, 0), new(1.8f, 14, 2.6f), Hues.Stone).Taper(0.7f, 0.5f));
        }

        // This frame stays open to the end of the method, so the spire, the clock and the door
        // below are measured from the tower, not from the nave.
        using var tower = s.At(0, -7);
        s.Mass(default, new(9, 27, 9), Limestone);
        // The bands land at heights 10, 18.5 and 27. The clock at 14.3 and the windows from 20 to
        // 25 are set to fall between them.
        s.Bulk.Repeat(3, new(0, 8.5f, 0), _ => s.Bulk.Box(new(0, 10, 0), new(9.8f, 0.7f, 9.8f), Hues.Stone));
        s.Bulk.Lathe(default, Outline.Of(5.4f, 27.3f, 3.4f, 30, 0.15f, 41), 0x4FA08C, 8);
        s.Bulk.Around(4, Vector3.Up, _ => s.Bulk.Block(new(4.1f, 27, 4.1f), new(1.4f, 4.5f, 1.4f), Hues.Stone).Taper(0.1f, 0.1f));
        s.Fine.Legend("+", 0, 42, 0, 3.6f, Hues.Yellow);
        s.Walls(9, 9, (_, _) =>
        {
            s.Fine.Mirror(() => Lancet(s, 1.8f, 20, 1.8f, 5, Hues.Black));
            // The face is built from layers, each 0.05 further out than the last, so that rim,
            // dial and hands do not fight for the same depth.
            s.Fine.Decal(new(0, 14.3f, -0.05f), Outline.Ellipse(3, 3, 14), Vector3.Back, Hues.Yellow);
            s.Fine.Decal(new(0, 14.3f, -0.1f), Outline.Ellipse(2.6f, 2.6f, 14), Vector3.Back, Hues.Blue);
            // One outline holds both hands: its far points, (1.6, -0.9) and (0, 2.3), are the two
            // tips.
            s.Fine.Decal(
                new(0, 14.3f, -0.15f), Outline.Of(-0.2f, -0.2f, 1.6f, -0.9f, 0.2f, 0.2f, 0, 2.3f), Vector3.Back, Hues.White);
        });
        using var front = s.At(0, -4.5f);
        Lancet(s, 0, 0.6f, 4.6f, 7, Hues.Rust);
        // The index shapes each step: widths 10, 9 and 8 with heights 0.25, 0.5 and 0.75, while
        // the offset brings each one 0.7 nearer the door.
        s.Fine.Repeat(3, new(0, 0, 0.7f), i => s.Fine.Block(new(0, 0, -2), new(10 - i, 0.25f * (i + 1), 1.4f), Hues.Stone));
    }

    /// <summary>A pointed arch in a stone surround.</summary>
    private static void Lancet(Site s, float x, float foot, float width, float height, Paint paint)
    {
        var half = width / 2;
        // The sides rise straight to 65% of the height, then lean in through a shoulder to the
        // point. A width of 4.6 and a height of 7 put the corners at 4.55, the shoulders at x 1.38
        // and height 6.09, and the tip at 7.
        var arch = Outline.Of(-half, 0, half, 0, half, height * 0.65f, half * 0.6f, height * 0.87f, 0, height, -half * 0.6f,
            height * 0.87f, -half, height * 0.65f);
        // A negative inset grows the arch by 0.4. This larger shape lies behind the painted one,
        // so only its border shows as the surround.
        s.Fine.Decal(new(x, foot, -0.05f), Outline.Inset(arch, -0.4f), Vector3.Back, Hues.Stone);
        s.Fine.Decal(new(x, foot, -0.1f), arch, Vector3.Back, paint);
    }

    private static void Fountain(Site s, float x, float z)
    {
        using var frame = s.At(x, z);
        // The solid is a 7 by 7 square standing in for a round basin of radius 4.4, so the two
        // outlines do not match exactly.
        s.Solid(default, new(7, 1.2f, 7), Substance.Stone);
        s.Fine.Pipe(default, new(0, 1.2f, 0), 4.4f, 3.7f, Hues.Stone);
        // The water's radius of 3.8 is slightly more than the basin's inner 3.7, which hides its
        // edge inside the wall. Its top stays 0.3 below the rim.
        s.Fine.Cylinder(default, new(0, 0.9f, 0), 3.8f, Paint.Metal(0x4FA8B8), 10);
        s.Fine.Lathe(
            default, Outline.Of(1, 0, 0.5f, 2.6f, 2.2f, 3.4f, 0.4f, 3.4f, 0.3f, 4.8f, 1.1f, 5.3f, 0.3f, 5.3f, 0, 6.6f), Hues.Cream);
    }

    private static void Stall(Site s, float x, float z, float yaw, Paint cloth)
    {
        using var frame = s.At(x, z, yaw);
        s.Mass(default, new(5.4f, 1.4f, 2.4f), Hues.Wood, Substance.Wood);
        s.Fine.Mirror(() => s.Fine.Rod(new(2.7f, 0, 0), new(2.7f, 5, 0), 0.12f, Hues.DarkWood, 4));
        uint[] fruit = [Hues.Orange, 0x86B03C, Hues.Red, Hues.Yellow];
        // The index picks the colour, so the count must not exceed the four entries in fruit. The
        // heaps sit at x -1.95, -0.65, 0.65 and 1.95, centred on the counter.
        s.Fine.Repeat(4, new(1.3f, 0, 0), i =>
            s.Fine.Ellipsoid(new(-1.95f, 1.4f, -0.2f), new(0.65f, 0.45f, 0.95f), fruit[i], 6).Jitter(0.1f));
        s.Awning(6.2f, 3.9f, cloth, 2);
        // Turning the frame half round lets the same awning call cover the other side of the
        // stall.
        using var back = s.At(0, 0, 180);
        s.Awning(6.2f, 3.9f, cloth, 2);
    }
}
