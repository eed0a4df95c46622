/*
 * Sets out a desert filling station at sunset, with a yard beside the road, shops, crags and
 * scattered vehicles. Build gives the ground and props in site coordinates and calls Forecourt and
 * StarSign for the two custom models. Each of those opens a frame at its position and yaw, and
 * Forecourt nests a further frame for each pump island. The frames close with their scopes, so the
 * placements that follow are not shifted.
 */
namespace Palisade.Content.Scenes;

/// <summary>The last pumps before the badlands, at sunset.</summary>
public sealed class PetrolStation : Place
{
    public override Vector2 Center => new(85, -345);

    public override Biome Biome => Biome.Desert;

    public override Atmosphere Hour =>
        Hours.Sunset with { SunHeading = 255, SunElevation = 17, SunStrength = 1.5f, SkyLight = Color.Hex(0x9A94BC) };

    public override bool IsDark => true;

    public override void Build(Site s)
    {
        s.Yard(-22, 44, 40, 36, Hues.Concrete, slab: 4);
        s.Road(13, -10, -24, -2, 10, 12, 44, 16, 80, 0, 140);
        // The yaw of -8 inside Forecourt matches the one given to the shop behind it, so turn both
        // together.
        Forecourt(s, -18, 43);
        s.Shop(-22, 64, -8, "MINI MART", Hues.White, Hues.Red, width: 20);
        s.Shop(40, 40, 55, "DINER", Hues.Mint, Hues.Teal, width: 18);
        s.Warehouse(-48, 20, -70, Hues.Cream, "TYRES", 15, 14, 7);
        StarSign(s, 24, 54);
        s.Crag(-42, 102, 24, 42, 7);
        s.Crag(52, 100, 17, 50, 8, 0.55f);
        s.Crag(78, 62, 20, 27);
        s.Crag(-82, 62, 20, 30);

        s.Skid(-5, 8, -3, 18, 4, 24, 12, 25);
        s.Tanker(9, 54, 115, Hues.Red);
        s.Wreck(13, 25, 60, isBurning: true);
        s.Pickup(-14, 24, 140, Hues.Teal);
        s.Car(-22, 40, 80);
        s.Van(26, 33, 120, Hues.Orange);
        s.Car(33, 18, 20);
        s.Caravan(42, 0, 15, Hues.Orange);
        s.Tyres(-22, 16);
        s.Tyres(-34, 27);
        s.Drums(-27, 24, Hues.Yellow);
        s.Signboard(18, 16, 25, 0.9f, Hues.Yellow, Hues.Black, "LAST", "FUEL");
        s.Signboard(-40, -4, -100, 2.2f, Hues.Teal, Hues.Cream, "ICE COLD", "COLA");
        s.PowerLine(30, -14, 38, 26, 36, 62, 30, 90);
        s.Trees(TreeKind.Cactus, -23, 9, 27, 9, 54, 22, -58, 44, 46, 62, -2, 72, -44, 62, 56, -2);
        s.Rock(-30, 4, 2);
        s.Rock(50, 14, 2.6f);
        s.Barrels(-8, 27, -10, 36, 9, 33, 21, 26, -24, 29);
    }

    private static void Forecourt(Site s, float x, float z)
    {
        // The frame puts the canopy's centre at the origin, with its lettered front towards -z.
        // Canopy and islands share it, so the forecourt moves and turns as one.
        using var frame = s.At(x, z, -8);
        s.Bulk.Box(new(0, 8.6f, 0), new(24, 2, 13), Hues.Red, 0.2f);
        // The lit panel is 0.2 wider than the canopy and reaches down to 7.5, against the canopy's
        // 7.6, so it shows as a glowing edge and underside.
        s.Bulk.Box(new(0, 7.7f, 0), new(24.2f, 0.4f, 13.2f), Paint.Light(0xFFF0D0, 0.6f));
        s.Fine.Legend("STAR FUEL", 0, 8.75f, -6.56f, 1.15f, Paint.Light(Hues.White));
        s.Light(new(0, 5, 0), 0xFFF0D0, 13);
        // Each island gets its own frame, disposed before the next opens, so the pump parts keep
        // the same local numbers at x = -8, 0 and 8.
        foreach (float island in (float[])[-8, 0, 8])
        {
            using var pump = s.At(island, 0);
            s.Fine.Block(default, new(2.4f, 0.35f, 7), Hues.Yellow);
            // The post is 8 tall and the canopy starts at 7.6, so its top is buried and no gap
            // shows.
            s.Mass(new(0, 0, 1.5f), new(0.8f, 8, 0.8f), Hues.White);
            s.Mass(new(0, 0, -1.5f), new(1.6f, 3.3f, 1.1f), Hues.Red, Substance.Metal);
            s.Fine.Plate(0, 2.5f, -2.09f, 1.2f, 0.9f, Paint.Light(Hues.Cream));
            s.Fine.Cable(new(0.8f, 2.8f, -1.5f), new(1.3f, 1.8f, -1.9f), 1.2f, Hues.Black, 0.08f);
        }
    }

    private static void StarSign(Site s, float x, float z)
    {
        using var frame = s.At(x, z, 12);
        s.Mass(default, new(1.3f, 22, 1.3f), Hues.White, Substance.Metal);
        // Nine steps of 36 degrees give ten points, starting at 90 so that a tip points straight
        // up. Even points go out to 5.4 and odd ones to 2.3, making five tips. The arc ends at
        // 414, one step short of a full turn, so the first point is not repeated.
        Vector2[] star = [.. Outline.Arc(default, 1, 90, 414, 9).Select((point, i) => point * (i % 2 == 0 ? 5.4f : 2.3f))];
        s.Bulk.Cylinder(new(0, 26, -0.8f), new(0, 26, 0.8f), 6.6f, Hues.White, 18);
        // The red face lies 0.1 in front of the white disc and the star 0.1 in front of that. The
        // tips reach 5.4, inside the face's radius of 6.
        s.Bulk.Decal(new(0, 26, -0.9f), Outline.Ellipse(6, 6, 18), Vector3.Back, Paint.Light(0xD03A2A, 0.6f));
        s.Bulk.Decal(new(0, 26, -1), star, Vector3.Back, Paint.Light(0xFFD84A));
        s.Fascia("FUEL", new(0, 17, -0.9f), 2.1f, Hues.Red);
        s.Fascia("9.99", new(0, 13.4f, -0.9f), 1.4f, Hues.Black, Hues.Yellow);
    }
}
