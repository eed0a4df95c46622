/*
 * Lays out a floodlit car park at night in front of a stadium. The properties give the place its
 * centre, biome, light and sound, and Build puts the ground, vehicles and props on the Site it is
 * handed, by x, z and often a heading. Build calls Bowl once for the arena itself. Bowl works in a
 * frame of its own centred at z 94, so its sizes are measured from the middle of the arena, and
 * its front, at negative z, faces the car park.
 */
namespace Palisade.Content.Scenes;

/// <summary>The stadium's car park under its floodlights.</summary>
public sealed class Stadium : Place
{
    public override Vector2 Center => new(170, 135);

    public override Biome Biome => Biome.Meadow;

    /// <summary>
    /// The with expression copies the shared night and changes these members in the copy, so
    /// Hours.Night stays as it is for other places.
    /// </summary>
    public override Atmosphere Hour => Hours.Night with
    {
        SunHeading = 215,
        SunElevation = 38,
        SunStrength = 0.65f,
        Horizon = Color.Hex(0x2F5670),
        SkyLight = Color.Hex(0x6682A8)
    };

    public override bool IsDark => true;

    public override string Ambience => "ambience/horde";

    public override void Build(Site s)
    {
        s.Yard(0, 26, 104, 80, 0x7E8288);
        foreach (float x in (float[])[-27, 27])
        {
            s.Lines(x, 22, 0, 13, 9);
            s.Lines(x, 22, 90, 35);
            s.Lines(x, 43, 0, 7, 9);
        }

        s.GroundText("GATE A", 0, 17, 2.2f, Hues.Yellow);
        Bowl(s, 0, 94);
        s.Floodlight(-40, 66, -25, 38);
        s.Floodlight(40, 66, 25, 38);
        s.Bus(-25, 42, 70, Hues.Blue, "GO GULLS");
        s.Bus(48, 12, 10, Hues.White, "EVACUATION");
        s.Bus(-48, 10, -8, Hues.Red, "EVACUATION");
        s.Van(10, 48, 100, Hues.Yellow, "HOT DOGS");
        s.Van(-9, 48, 70, Hues.White, "TV 9", Hues.Blue);
        s.Van(23, 41, 130);
        foreach (
            var bay in Outline.Of(-16, 25.5f, -29, 18.5f, -33.5f, 25.5f, 16, 25.5f, 25, 18.5f, 33.5f, 25.5f, 38, 18.5f, 38, 43))
        {
            // A car points one way or the other along its bay and is up to 6 degrees askew, so 180
            // - 4 gives 176.
            s.Car(bay.X, bay.Y, s.Random.Pick(0, 180) + s.Random.Range(-6f, 6f));
        }

        s.Wreck(-20.5f, 18, 15, isBurning: true);
        s.Lamp(10, 21, 90, 0xE8F4FF);
        s.Lamp(-10, 35, -90, 0xE8F4FF);
        s.Lamp(28, 32, 60, 0xE8F4FF);
        s.Lamp(-15, 12, -80, 0xE8F4FF);
        s.Trestle(7, 24, -10);
        s.Cones(-4, 13, -6, 22, 5, 30);
        s.Trees(TreeKind.Poplar, -58, 44, -60, 30, 58, 44, 60, 30, -58, -6, 58, -6);
        s.Barrels(-8, 27, 8, 35, -22, 32, 21, 32);
    }

    private static void Bowl(Site s, float x, float z)
    {
        const int Bays = 30;
        const float Radius = 34;
        using var frame = s.At(x, z);
        s.Solid(default, new(50, 22, 62), Substance.Stone);
        s.Bulk.Lathe(default, Outline.Of(Radius - 3, 0, Radius - 3, 8, Radius, 14, Radius + 2, 22, 20, 8), Hues.Concrete, Bays);
        s.Bulk.Lathe(default, Outline.Of(Radius + 4, 23, 25, 28, 25, 27.4f, Radius + 4, 22, Radius + 4, 23),
            Paint.Light(0xC8DCEC, 0.55f), Bays);
        for (int bay = 0; bay < Bays; bay++)
        {
            // The turn is disposed at the end of each pass, so turns do not add up: bay 3 stands
            // at 360 * 3 / 30 = 36 degrees.
            using var turned = s.At(0, 0, 360f * bay / Bays);
            // Half a bay is 6 degrees, which is 3.36 across at a distance of 32 and 3.89 at 37.
            // The beam leans out from x 3.3 to 3.9 and so follows the seam between two bays;
            // another number of bays needs other x values.
            s.Bulk.Beam(new(3.3f, 0, 2 - Radius), new(3.9f, 23, -Radius - 3), 0.8f, 1.2f, Hues.White);
            s.Bulk.Plate(0, 2.8f, 3.05f - Radius, 4, 5.6f, Paint.Light(0xFFD890));
            // An even number of bays lets the two colours alternate right round, with yellow bay
            // 29 beside blue bay 0.
            s.Bulk.Plate(0, 17, -Radius - 2, 3.6f, 8, Paint.Light(bay % 2 == 0 ? 0x2C78D8u : 0xF0C838u, 0.75f));
        }

        s.Fascia("GULLS ARENA", new(0, 10, -Radius - 2), 2.4f, Hues.Black, 0x8CE0FF);
        s.Bulk.Mirror(() => s.Bulk.Block(new(8, 22, -Radius - 1.4f), new(0.7f, 6, 0.7f), Hues.White));
        s.Fascia("SAFE ZONE", new(0, 26, -Radius - 2), 2, Hues.Black, 0xFF6040);
        s.Light(new(0, 6, -Radius - 7), Hues.Lamplight, 22);
    }
}
