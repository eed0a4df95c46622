/*
 * Builds a sawmill clearing ringed by pines, with the blade, burner and crane drawn by helpers in
 * frames of their own. Build lays the ground and track, then buildings, timber and trees, all in
 * site coordinates except where a using frame is open. Stump is called back by Scatter for a spot
 * at a time and may decline to draw. The tree ring and tree sizes draw on the Site's random
 * generator, so adding a draw before them can change the forest.
 */
namespace Palisade.Content.Scenes;

/// <summary>A sawmill in a misty pine forest.</summary>
public sealed class LumberMill : Place
{
    public override Vector2 Center => new(-85, -25);

    public override Biome Biome => Biome.Highland with { Woods = 1 };

    public override Atmosphere Hour =>
        Hours.Mist with { SunHeading = 130, SunStrength = 0.85f, FogStart = 22, FogEnd = 250, Horizon = Color.Hex(0xC4D6CA) };

    public override string Ambience => "ambience/forest";

    public override void Build(Site s)
    {
        s.Blot(0, 40, 34, 0x8A7052, isUnderPaving: true);
        s.Track(9, -4, -22, 2, 14, -2, 40, -22, 62, -16, 100, 0, 140);
        s.Warehouse(10, 70, 8, Hues.Rust, "SAWMILL", 26, 22, 11);
        SawBlade(s, 8.4f, 58.6f);
        Burner(s, 42, 60);
        LogCrane(s, -32, 52);
        s.House(-46, 18, -75, Hues.DarkWood, Hues.Green);
        s.Shed(40, 8, 80, Hues.Wood, Hues.Green);
        s.Shed(-36, -4, -95, Hues.Rust, Hues.Slate);
        s.Heap(36, 38, 7, 0xDDB878);

        s.Logs(-15, 24, -25, 2, 8);
        s.Logs(-9, 49, 15, 4, 7);
        s.Logs(21, 41, 40, 4, 8);
        s.Logs(-31, 32, -20, 4, 7);
        s.Logs(26, 14, 60);
        s.Pallets(8, 47, 9);
        s.Pallets(11, 48, 7);
        // The block ends the truck's frame before the scatter below. The load's frame nests inside
        // it, so the logs ride 1.8 above the truck's origin and turn with it.
        using (s.At(19, 25, 215))
        {
            s.Flatbed(Hues.Orange);
            using var load = s.At(0, -1.7f, y: 1.8f);
            s.Logs(0, 0, 0, 3, 9);
        }

        s.Scatter(26, 15, 46, spot => Stump(s, spot));
        s.Signboard(-10, 18, -15, 0.8f, Hues.Yellow, Hues.Black, "TIMBER");
        for (int i = 0; i < 30; i++)
        {
            // Thirty trees span -116 to 116 degrees in steps of 8. The base distance of 58 to 70
            // gains a bulge for i from 8 to 22, which takes the ring round the back of the
            // sawmill: i = 11 adds 13 and i = 15 adds the full 26.
            var spot = Quaternion.Euler(0, i * 8 - 116, 0) * Vector3.Forward * (
                s.Random.Range(58f, 70f) + 26 * MathF.Max(0, 1 - MathF.Abs(i - 15) / 8f));
            s.Tree(spot.X, spot.Z, TreeKind.Pine, s.Random.Range(1.4f, 2.2f));
        }

        s.Puddles(9);
        s.Barrels(-8, 24, 8, 31, -19, 37, 27, 29);
    }

    private static void SawBlade(Site s, float x, float z)
    {
        // The arc has 35 steps of 10 degrees and so 36 points, alternately at radius 6.4 and 5.4.
        // Stopping at 350 avoids repeating the first point, and the even count keeps the
        // alternation unbroken where the outline closes.
        Vector2[] teeth = [.. Outline.Arc(default, 1, 0, 350, 35).Select((point, i) => point * (i % 2 == 0 ? 6.4f : 5.4f))];
        // The yaw of 8 repeats the warehouse's in Build, so move or turn the two together.
        using var frame = s.At(x, z, 8);
        s.Bulk.Block(new(0, 12, 1.5f), new(1.2f, 9, 1.2f), Hues.DarkWood);
        s.Rotor(new(0, 21, 0), new(0, 0, -20), m =>
        {
            m.Decal(default, teeth, Vector3.Back, Paint.Metal(0x66727E));
            m.Cylinder(new(0, 0, -0.2f), new(0, 0, 1), 2.4f, Hues.Red, 10);
        });
    }

    /// <summary>The iron cone in which sawdust is burnt, and its conveyor.</summary>
    private static void Burner(Site s, float x, float z)
    {
        using var frame = s.At(x, z);
        s.Solid(default, new(14, 20, 14), Substance.Metal);
        // The cone narrows from radius 10 to 3.8 at height 24, where the glowing sphere of radius
        // 3.7 fills the mouth. At height 19 its radius is about 5, so the conveyor's end at x = -3
        // is hidden inside.
        s.Bulk.Banded(default, 10, 3.8f, 24, 6, Hues.Rust, 0x7A4632);
        s.Bulk.Sphere(new(0, 24, 0), 3.7f, Paint.Light(0xF08838, 0.7f), 10);
        s.Bulk.Truss(new(-20, 9, 6), new(-3, 19, 0), 2, 2, 7, Hues.Iron, 0.16f);
        s.Effect(AmbientEffects.SmokeColumn, new(0, 26, 0), 0.7f);
    }

    private static void LogCrane(Site s, float x, float z)
    {
        using var frame = s.At(x, z);
        s.Mass(default, new(4, 2, 4), Hues.Concrete);
        s.Bulk.Truss(default, new(0, 24, 0), 2.4f, 2.4f, 9, Hues.Yellow);
        s.Bulk.Truss(new(-7, 24, 2), new(22, 26, -6), 2, 1.2f, 12, Hues.Yellow);
        s.Bulk.Box(new(-6, 22.5f, 1.8f), new(3, 3, 3), Hues.Concrete);
        s.Bulk.Box(new(1.4f, 21.5f, -2), new(3, 3, 2.6f), Hues.Red, 0.3f);
        // The rope hangs from the jib near its tip and stops at height 14, inside the log, whose
        // centre is at 13.7 there.
        s.Fine.Rod(new(19, 25, -5), new(19, 14, -5), 0.1f, Hues.Black);
        s.Fine.Cylinder(new(13, 13, -5), new(25, 14.4f, -5), 0.9f, Hues.DarkWood);
    }

    private static void Stump(Site s, Vector3 spot)
    {
        if (!s.IsPaved(spot, 1))
        {
            s.Fine.Lathe(spot, Outline.Of(0.95f, 0, 0.62f, 0.25f, 0.58f, 0.6f), Hues.DarkWood, 7);
            // The pale cut face sits 0.02 above the stump's top so that the two surfaces do not
            // flicker.
            s.Fine.Decal(spot + Vector3.Up * 0.62f, Outline.Ellipse(0.48f, 0.48f, 7), Vector3.Up, 0xE2BE84);
        }
    }
}
