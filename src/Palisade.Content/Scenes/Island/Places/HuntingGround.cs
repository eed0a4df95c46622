/*
 * Lays out a clearing with a hamlet behind it and wind turbines on the skyline. Build reserves the
 * clearing, draws the road and track, then places buildings, vehicles and cover, and ends with the
 * turbines. Outline.Of serves here as a plain list of x and z pairs for the thickets and the
 * turbine feet, not as a shape.
 */
namespace Palisade.Content.Scenes;

/// <summary>The watchtower's ground: a wide clearing before a hamlet, with wind turbines beyond.</summary>
public sealed class HuntingGround : Place
{
    public override Vector2 Center => new(340, -185);

    /// <summary>
    /// The with expression makes a changed copy, so the Autumn preset keeps its own colours and the
    /// values not named here still come from it.
    /// </summary>
    public override Biome Biome => Biome.Autumn with { Turf = 0x9CA04C, Dry = 0xCDB45C };

    public override Atmosphere Hour => Hours.Morning with { SunHeading = 215, SunElevation = 28 };

    public override bool HasPost => false;

    public override void Build(Site s)
    {
        // A swath between two points, unlike a round one, makes the clearing longer in x than in
        // z.
        s.Clearings.Add(new Swath(new(-16, 44), new(16, 44), 44));
        s.Road(9, -152, -22, -104, -20, -70, 36, -20, 44, 20, 38, 62, 46, 66, 80);
        s.Track(6, 0, 4, 8, 14, 0, 38);
        s.House(-30, 74, -12, Hues.White, Hues.Red, floors: 2);
        s.Shop(-6, 76, 0, "GUNS", Hues.Brick, Hues.Green);
        s.Warehouse(22, 78, 10, Hues.Red, "FEED", 16, 16, 8);
        s.Silo(38, 74, 4, 17, Hues.Steel, Hues.Blue);
        s.Shed(-52, 52, -50, Hues.Wood);
        s.Shed(54, 58, 45, Hues.Sky);
        s.Wreck(-14, 48, 80, isBurning: true);
        s.Pickup(22, 43, 100);
        s.Tractor(-26, 18, 60, Hues.Red);
        s.Bales(12, 29, 30);
        s.Bales(-8, 32, -40);
        s.Bales(28, 18, 0, rows: 2);

        // Thickets, which stop no bullet, hide the places where the zombies come and go.
        foreach (var thicket in Outline.Of(-7, 55, 1, 56, 8, 55, -35, 21, -38, 28, -37, 33, 35, 22, 38, 28, 38, 34))
        {
            // The nine points form three groups of three: one at the back near z 55 and one on
            // either side near x -37 and 37.
            s.Bush(thicket.X, thicket.Y, 3);
        }

        s.RailFence(-40, 13, -8, 15);
        s.RailFence(16, 14, 44, 11);
        s.PowerLine(-56, 64, -18, 66, 18, 66, 52, 66);
        s.Trees(-54, 22, -50, 4, 52, 22, 50, 2, -48, 72, 8, 88, -18, 88, 54, 76);
        foreach (var foot in Outline.Of(-52, 104, 4, 122, 48, 100))
        {
            WindTurbine(s, foot.X, foot.Y);
        }
    }

    private static void WindTurbine(Site s, float x, float z)
    {
        // The mast starts 3 below ground level, so its foot stays buried where the land dips a
        // little.
        s.Bulk.Cylinder(new(x, -3, z), new(x, 46, z), 1.6f, Hues.White, 8, 0.8f);
        s.Bulk.Box(new(x, 46, z), new(2.2f, 2.2f, 5), Hues.White, 0.5f);
        // The housing is 5 deep, so its front is 2.5 before the mast, and the blades turn half a
        // unit ahead of it. The speed is drawn once per call, which keeps the turbines out of
        // step. Blades of 18 on a hub at 46 come down to 28.
        s.Rotor(new(x, 46, z - 3), new(0, 0, s.Random.Range(28f, 40f)), m =>
            m.Around(3, Vector3.Forward, _ => m.Block(default, new(2, 18, 0.4f), Hues.White).Taper(0.2f, 0.5f)));
    }
}
