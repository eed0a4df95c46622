/*
 * Lays out an autumn street with houses, gardens and a water tower at its far end. Build places
 * everything on the Site by x and z, with the road running up x 0 before it swings aside.
 * Positions depend on one another: drives, fences and cars belong to the houses near them, so a
 * house is moved together with its surroundings. WaterTower builds in its own frame, with heights
 * measured from the ground.
 */
namespace Palisade.Content.Scenes;

/// <summary>A street of painted houses in autumn, under the town's water tower.</summary>
public sealed class Suburb : Place
{
    public override Vector2 Center => new(170, -185);

    public override Biome Biome => Biome.Autumn;

    public override Atmosphere Hour => Hours.Golden with { SunHeading = 150, SunElevation = 26, SunStrength = 1.2f };

    public override string Ambience => "ambience/forest";

    public override void Build(Site s)
    {
        s.Yard(-19, 31, 16, 6, Hues.Concrete, slab: 3);
        s.Yard(19, 35, 16, 6, Hues.Concrete, slab: 3);
        // The road is 14 wide and then takes x, z pairs. It bends to x -22 beyond z 52, which
        // keeps it clear of the house at 7, 66 and the tower at 14, 80.
        s.Street(14, 0, -17, 0, 30, 0, 52, -22, 66, -22, 100, 16, 140);
        s.Lines(0, 16, 0, 4, 7, 1.8f, 0.9f);
        WaterTower(s, 14, 80);
        s.House(-32, 18, -80, Hues.Sky, Hues.Slate, floors: 2);
        s.House(-32, 46, -55, Hues.Yellow, Hues.Rust);
        s.House(33, 22, 75, Hues.Pink, Hues.Slate);
        s.House(31, 50, 50, Hues.Mint, Hues.Brick, floors: 2);
        s.House(7, 66, 8, Hues.White, Hues.Blue, floors: 2, width: 17);
        s.House(-42, 72, -40, Hues.Brick, Hues.Slate, floors: 2);
        s.House(-36, -4, -90, Hues.Cream, Hues.Green);
        s.House(37, -2, 90, Hues.Teal, Hues.Rust, floors: 2);
        s.House(54, 40, 60, Hues.Cream, Hues.Red);
        s.PicketFence(-12, 14, -12, 25, -20, 26);
        s.PicketFence(12.5f, 16, 12.5f, 24, 22, 24);
        s.Hedge(-21, 40, -13, 42);
        s.Hedge(13, 43, 21, 41);

        s.Van(4, 50, 110, Hues.Pink, "ICES", Hues.White);
        s.Car(-24, 31, 92, Hues.Red);
        s.Car(23, 35, 265, Hues.Blue);
        s.Wreck(-8, 47, 30, isBurning: true);
        s.Car(8.5f, 27, 170, Hues.Cream);
        s.Parasol(19, 17, Hues.Red);
        s.Luggage(-4, 22);
        s.Signboard(-16, 18, -25, 0.75f, Hues.White, Hues.Red, "FOR", "SALE");
        s.Lamp(-9.5f, 27, -90);
        s.Lamp(9.5f, 45, 90);
        s.PowerLine(24, -14, 24, 29, 19, 58);
        s.Trees(-22, 9, 25, 9, -21, 55, 23, 68, -46, 32, 46, 12, -50, 54, 42, 66, -12, 82, -50, 6, 32, 84);
        s.FallenLeaves(420);
        // The skid marks end at -8, 47, where the burning wreck stands, so the two must move
        // together.
        s.Skid(3, 20, 2, 34, -2, 42, -8, 47);
        s.Barrels(-6, 26, 7, 36, -14, 35, 15, 31);
    }

    private static void WaterTower(Site s, float x, float z)
    {
        using var frame = s.At(x, z);
        s.Solid(default, new(12, 26, 12), Substance.Openwork);
        s.Bulk.Truss(default, new(0, 27, 0), 14, 9, 3, Hues.White, 0.45f);
        s.Bulk.Rod(default, new(0, 26, 0), 0.9f, Hues.Steel, 6);
        s.Bulk.Lathe(default, Outline.Of(1, 23, 6, 24.6f, 8.5f, 27.5f, 8.5f, 35), Hues.Sky, 14);
        // The roof starts at radius 9.2 over a wall of 8.5, which leaves eaves of 0.7, and closes
        // to a point at radius 0.
        s.Bulk.Lathe(default, Outline.Of(9.2f, 35, 0.6f, 39.5f, 0, 41.5f), Hues.Red, 14);
        s.Bulk.Cylinder(new(0, 27.3f, 0), new(0, 27.8f, 0), 9.6f, Hues.White, 14);
        // Declared after the tank, so that the turn of 10 degrees applies to the lettering alone.
        using var lettering = s.At(0, 0, 10);
        // Wraps flat letters round the tank: x becomes an angle, y is kept and the depth is
        // replaced by a radius of 8.65, just outside the wall's 8.5. At that radius 6.7 degrees
        // span about 1.01 units, so letters keep their width. A point at x 3 turns by 20.1 degrees
        // and lands near x 2.97, z -8.12.
        s.Fine.Legend("MAPLE", 0, 31.5f, -8.4f, 2.8f, Hues.White)
            .Deform(point => Quaternion.Euler(0, -point.X * 6.7f, 0) * new Vector3(0, point.Y, -8.65f));
    }
}
