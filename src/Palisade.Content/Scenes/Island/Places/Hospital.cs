/*
 * Sets a hospital block with a yard of field tents, ambulances and barriers before it. Build
 * places the buildings first and then adds the entrance to the front of the tallest one, after
 * which come the tents, vehicles and lights. Entrance and Stretcher each open a frame at the
 * position they are given, and Stretcher is called three times with different turns to look
 * scattered.
 */
namespace Palisade.Content.Scenes;

/// <summary>The county hospital and its field tents at dusk.</summary>
public sealed class Hospital : Place
{
    public override Vector2 Center => new(255, -25);

    public override Biome Biome => Biome.Meadow;

    public override Atmosphere Hour =>
        Hours.Dusk with { SunHeading = 245, SunElevation = 20, SunStrength = 0.9f, SkyLight = Color.Hex(0x8A8CC0) };

    public override bool IsDark => true;

    public override string Ambience => "ambience/night";

    public override void Build(Site s)
    {
        s.Yard(0, 28, 80, 76, 0x8C8C92, slab: 5);
        s.Street(14, 0, -17, 0, 60);
        s.Ring(0, 28, 5, 0.5f, Hues.Yellow);
        s.Highrise(0, 78, 0, Hues.White, 7, 30, 18);
        s.Highrise(-30, 70, -14, Hues.Mint, 4, 28);
        s.Highrise(30, 70, 14, Hues.Mint, 4, 28);
        s.Highrise(-56, 34, -75, Hues.Brick, 3, 28);
        s.Highrise(57, 26, 80, Hues.Cream, 5, 24);
        // The main block is 18 deep about z 78, so its front wall is at z 69. Entrance takes that
        // wall as its z 0 and builds outward to negative z; if the block moves, this must follow.
        Entrance(s, 0, 69);

        s.Tent(-26, 26, -50, Hues.White, isMedical: true);
        s.Tent(-36, 10, -80, Hues.White, isMedical: true);
        s.Tent(27, 38, 35, Hues.Yellow, isMedical: true);
        s.Tent(35, 8, 80, Hues.Yellow);
        s.Van(19, 19, 195, Hues.White, "MEDIC", Hues.Green);
        s.Van(-10, 48, 110, Hues.White, "MEDIC", Hues.Green);
        s.Van(10, 50, 60, Hues.White, "MEDIC", Hues.Green);
        s.Light(new(16, 4, 17), 0x6CA0FF, 10);
        s.Wreck(-23, 42, 70, isBurning: true);
        s.Car(31, 22, 10);
        Stretcher(s, -11, 21, 30);
        Stretcher(s, -15, 18, 55);
        Stretcher(s, 7, 19, -40);
        s.Barriers(23, 13, 29, 10);
        s.Signboard(-16, 29, -20, 0.9f, Hues.Yellow, Hues.Black, "QUARANTINE");
        s.Floodlight(-17, 37, -50, 11);
        s.Lamp(10, 41, 90);
        s.Lamp(-14, 13, -90);
        s.Cones(3, 13, 5, 23, -4, 24);
        s.Trees(-46, 54, 46, 50, -48, -4, 48, -2);
        s.Barrels(-7.5f, 27, 8, 33, -17, 33, 21, 29);
    }

    private static void Entrance(Site s, float x, float z)
    {
        const uint Sign = 0x48F08C;
        using var frame = s.At(x, z);
        // The canopy reaches 0.5 behind the wall line, so no gap shows, and its underside at 5.9
        // lies just below the tops of the posts at 6.
        s.Bulk.Box(new(0, 6.4f, -4), new(24, 1, 9), Hues.White);
        s.Bulk.Mirror(() => s.Bulk.Block(new(11, 0, -7.5f), new(0.8f, 6, 0.8f), Hues.White));
        s.Fascia("EMERGENCY", new(0, 7.4f, -8.6f), 1.6f, Paint.Light(0xD03028, 0.8f));
        s.Light(new(0, 4, -8), 0xE0FFF0, 18);
        s.Bulk.Block(new(0, 7, -0.6f), new(9, 33, 2), Hues.Teal);
        // Two lit bars form the cross. They differ by 0.05 in depth because they overlap in the
        // middle, and both lie in front of the teal slab, whose face is at -1.6.
        s.Bulk.Plate(0, 34.5f, -1.7f, 7.4f, 2.4f, Paint.Light(Sign));
        s.Bulk.Plate(0, 34.5f, -1.75f, 2.4f, 7.4f, Paint.Light(Sign));
        s.Bulb(new(0, 34.5f, -3), Sign, 3.5f);
        for (int i = 0; i < 8; i++)
        {
            // The range cuts out one letter at a time, which sets the word vertically: the first
            // letter at 28.2, the last at 11.4. The loop's limit has to match the eight letters,
            // since a range past the end throws.
            s.Fine.Legend("HOSPITAL"[i..(i + 1)], 0, 28.2f - i * 2.4f, -1.7f, 1.8f, Paint.Light(Hues.White));
        }
    }

    private static void Stretcher(Site s, float x, float z, float yaw)
    {
        using var frame = s.At(x, z, yaw);
        s.Solid(default, new(1.2f, 1.3f, 3.2f), Substance.Openwork);
        s.Fine.Truss(default, new(0, 1.1f, 0), 1.1f, 1, 1, Hues.Steel, 0.05f);
        s.Fine.Box(new(0, 1.2f, 0), new(1.2f, 0.25f, 3.2f), Hues.White, 0.08f);
        // The blanket is a little wider and higher than the mattress, so it wraps the sides. It is
        // 2 long against 3.2 and set off centre, which leaves more of one end bare.
        s.Fine.Box(new(0, 1.3f, -0.5f), new(1.26f, 0.3f, 2), Hues.Teal, 0.1f);
    }
}
