/*
 * Lays out a caravan park by the sea with a drive-in cinema at its far end. Build places water,
 * tracks, caravans and props on the Site, then a staggered row of cars before the screen.
 * CinemaScreen builds the screen in a frame of its own, turned by 5 degrees, and its picture out
 * of thin layers. The layers are told apart by small steps in z, so their depths must be changed
 * together.
 */
namespace Palisade.Content.Scenes;

/// <summary>Caravans among the dunes at dawn, round the screen of a drive-in cinema.</summary>
public sealed class TrailerPark : Place
{
    public override Vector2 Center => new(-340, -185);

    public override Biome Biome => Biome.Shore with { Turf = 0xA8B068, Dry = 0xDCC88E, Soil = 0xC4A478 };

    public override Atmosphere Hour => Hours.Dawn with { SunHeading = 115, SunElevation = 21, SunStrength = 1.15f };

    public override string Ambience => "ambience/sea";

    public override void Build(Site s)
    {
        s.Water(-92, -10, -72, 96, 20);
        s.Track(9, 0, -22, -2, 14, 3, 34, 0, 60);
        s.Track(7, -40, 26, -16, 38, 16, 38, 44, 24);
        CinemaScreen(s, 6, 76);
        s.Caravan(-24, 21, 15, Hues.Teal);
        s.Caravan(24, 24, -35, Hues.Orange);
        s.Caravan(-25, 45, 65, Hues.Red);
        s.Caravan(25, 46, 115, Hues.Blue);
        s.Caravan(43, 10, -5, Hues.Green);
        s.Caravan(-37, 4, 5, Hues.Yellow);
        s.Caravan(46, 42, 140, Hues.Pink);
        s.Shop(40, 64, 35, "POPCORN", Hues.White, Hues.Red, width: 13);
        s.Lookout(-46, 48, 6, Hues.Red, Hues.White);
        s.Van(-8, 50, 75, Hues.Mint, "SURF", Hues.Orange);
        s.Van(9, 51, 110, Hues.Yellow);
        for (int i = 0; i < 5; i++)
        {
            // Five cars stand 8 apart from x -12 to 20. The remainder is taken before the
            // doubling, so z goes 64, 66, 64, 66, 64.
            s.Car(i * 8 - 12, 64 + i % 2 * 2, s.Random.Range(-10f, 10f));
        }

        s.Parasol(-13, 21, Hues.Orange);
        s.Parasol(34, 15, Hues.Teal);
        s.Dinghy(13, 25, 50, Hues.Blue);
        s.Dinghy(-48, 24, -70, Hues.Red);
        s.Brazier(16, 17);
        s.Bench(20, 13, 70);
        s.Tyres(-32, 30);
        s.Bunting(-17, 30, 19, 31, 9.5f);
        s.Trees(TreeKind.Palm, -30, 15, -38, 38, -34, 62, -22, 72, 35, 34, 54, 24, 28, 76, 32, -4, -44, -6, 56, 54);
        s.Barrels(-7, 25, 8, 34, -18, 35, 21, 35);
    }

    private static void CinemaScreen(Site s, float x, float z)
    {
        using var frame = s.At(x, z, 5);
        s.Mass(default, new(40, 7, 3), Hues.Teal, Substance.Wood);
        s.Bulk.Box(new(0, 18, 0), new(42, 23, 2), Hues.White);
        // Three steps stand against each side of the screen, 27, 21 and 15 high and coloured red,
        // white, red. The spacing equals the width of 1.6, so they touch without overlapping.
        s.Bulk.Mirror(() => s.Bulk.Repeat(3, new(1.6f, 0, 0), i =>
            s.Bulk.Block(new(21.5f, 0, 0), new(1.6f, 27 - i * 6, 3), i == 1 ? Hues.White : Hues.Red)));
        s.Fascia("DRIVE-IN", new(0, 31.4f, -0.6f), 2.6f, Hues.Red);

        // The projector has stuck on the last frame: a sun going down into the sea.
        s.Bulk.Plate(0, 21, -1.1f, 39, 14, Paint.Light(0xFFB060, 0.8f))
            .Recolor((point, color) => point.Y > 21 ? Color.Hex(0xC8507C) : color);
        // A half disc of radius 6 whose flat side lies at height 14, where the sky ends and the
        // sea begins. The screen's face is at z -1, and the sky, sun and sea lie at -1.1, -1.2 and
        // -1.3; layers at one depth would flicker through each other.
        s.Bulk.Decal(new(0, 14, -1.2f), Outline.Arc(default, 6, 0, 180, 10), Vector3.Back, Paint.Light(0xFFF0B0));
        s.Bulk.Plate(0, 11, -1.3f, 39, 6, Paint.Light(0x2C6488, 0.8f));
        // Glints on the water, narrowing as they descend: widths 11, 7.5 and 4 at heights 13, 11.5
        // and 10, within the sea's 8 to 14.
        s.Fine.Repeat(3, new(0, -1.5f, 0), i => s.Fine.Plate(0, 13, -1.4f, 11 - i * 3.5f, 0.5f, Paint.Light(0xFFD890)));
        s.Fine.Legend("THE END", 0, 24, -1.3f, 3.4f, Paint.Light(Hues.White));
    }
}
