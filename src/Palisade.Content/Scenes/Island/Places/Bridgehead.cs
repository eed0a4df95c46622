/*
 * Builds the near end of a suspension bridge and the blocked toll yard before it. Build lays
 * water, yard and road, then calls Bridge and TollBooth, then scatters vehicles and props around
 * them. Bridge works in the site's own coordinates, from z 55 to 255, and describes one side
 * inside mirrored actions, where Suspend hangs three cable spans end to end. TollBooth opens a
 * frame of its own instead, and reads the sign of x to learn which side of the road it stands on.
 */
namespace Palisade.Content.Scenes;

/// <summary>The great bridge to the mainland, rising out of the morning mist.</summary>
public sealed class Bridgehead : Place
{
    public override Vector2 Center => new(85, 290);

    public override Biome Biome => Biome.Highland;

    public override Atmosphere Hour => Hours.Dawn with
    {
        SunHeading = 230,
        SunElevation = 28,
        SunStrength = 1.1f,
        Zenith = Color.Hex(0x5C9CC0),
        Horizon = Color.Hex(0xF0DCCC),
        FogEnd = 380
    };

    public override string Ambience => "ambience/sea";

    public override void Build(Site s)
    {
        s.Water(-62, 108, 90, 108, 50);
        s.Water(-56, 64, -72, 50, 14);
        s.Water(56, 60, 76, 44, 14);
        s.Yard(0, 42, 50, 26, Hues.Concrete, slab: 4);
        s.Road(20, 0, -22, 0, 60);
        s.Lines(0, 14, 0, 5, 9, 2, 1);
        Bridge(s);
        TollBooth(s, -14, 44);
        TollBooth(s, 14, 44);
        s.Bus(5, 57, 25, Hues.Teal, "MAINLAND");
        s.Van(-6, 50, 110, Hues.Orange);
        s.Lorry(-28, 32, 50, Hues.Green, Hues.White, "REMOVALS");
        s.Tank(27, 32, 310);
        s.Wreck(11, 24, 40, isBurning: true);
        s.Car(-12, 25, -25, Hues.Yellow);
        s.Barriers(-22, 17, -16, 19);
        s.Barriers(17, 18, 23, 15);
        s.Luggage(-3, 21);
        s.Luggage(4, 30);
        s.Cones(-5, 12, 6, 18, 2, 25);
        s.House(-44, 8, -85, Hues.White, Hues.Red);
        s.Shop(44, 6, 85, "BAIT", Hues.Sky, Hues.Blue);
        s.Signboard(24, 17, 50, 0.8f, Hues.Blue, Hues.White, "MAINLAND", "12 KM");
        s.Rock(-38, 48, 3.4f);
        s.Rock(38, 48, 4);
        s.Trees(-46, 26, 46, 24, -34, -6, 32, -8, -54, -4);
        s.Barrels(-7.5f, 31, 8, 34, -19, 29, 19, 30);
    }

    private static void Bridge(Site s)
    {
        const uint Vermilion = 0xD04A30;
        s.Bulk.Box(new(0, -1.06f, 155), new(25, 2, 200), Hues.Asphalt);
        s.Lines(0, 155, 0, 200, 3, 9.4f, 0.3f);
        // The solid repeats the 25 by 200 footprint of the asphalt box, also about z 155, so the
        // two must be moved or resized together.
        s.Solid(new(0, -1, 155), new(25, 1, 200), Substance.Paving);
        s.Bulk.Mirror(() =>
        {
            s.Bulk.Box(new(12.4f, 0.2f, 155), new(0.7f, 2.6f, 200), Vermilion);
            s.Bulk.Block(new(13, -3, 55), new(4, 7, 6), Hues.Concrete);
            // Neighbouring spans share their end points, at z 96 and 215 and height 48. The towers
            // in the loop below stand at the same two z values, so moving a tower means changing
            // these calls as well.
            Suspend(s, new(13, 4, 55), new(13, 48, 96), 3, Vermilion);
            Suspend(s, new(13, 48, 96), new(13, 48, 215), 36, Vermilion);
            Suspend(s, new(13, 48, 215), new(13, 2, 255), 3, Vermilion);
        });
        foreach (float z in (float[])[96, 215])
        {
            s.Bulk.Mirror(() =>
            {
                s.Bulk.Block(new(14, -4, z), new(8, 6, 9), Hues.Concrete);
                s.Bulk.Block(new(13.4f, 0, z), new(4.2f, 51, 4.6f), Vermilion).Taper(0.65f, 0.65f);
            });
            // Steps of 14 put the cross beams at heights 19, 33 and 47. The braces that follow run
            // from 20 to 32 and from 34 to 46, filling the gaps between beams, and their mirrored
            // copies turn them into crosses.
            s.Bulk.Repeat(3, new(0, 14, 0), _ => s.Bulk.Box(new(0, 19, z), new(25, 3.6f, 2.4f), Vermilion));
            s.Bulk.Mirror(() =>
                s.Bulk.Repeat(2, new(0, 14, 0), _ => s.Bulk.Rod(new(-12, 20, z), new(12, 32, z), 0.6f, Vermilion, 4)));
        }

        for (int i = 0; i < 6; i++)
        {
            // The remainder of i alternates the cars between x -6 and x 5, while z runs from 72 to
            // 112 in steps of 8.
            s.Car(i % 2 * 11 - 6, 72 + i * 8, s.Random.Range(-15f, 15f));
        }
    }

    private static void Suspend(Site s, Vector3 from, Vector3 to, float sag, Paint paint)
    {
        // One division per 6 units of z, rounded down: the 119 units between the towers give 19.
        // The end must lie at least 6 beyond the start in z, or the count drops to zero or below.
        int hangers = (int)((to.Z - from.Z) / 6);
        s.Bulk.Cable(from, to, sag, paint, 0.55f, hangers);
        // Both ends are skipped because the cable is held there by a tower or an anchorage, so 19
        // divisions get 18 rods.
        for (int i = 1; i < hangers; i++)
        {
            // Using the same ends, sag and division count as the cable keeps the rod tops on its
            // curve. The cast matters: integer division would give 0 for each rod.
            var top = Ironwork.Hanging(from, to, sag, (float)i / hangers);
            s.Bulk.Rod(top.Flat, top, 0.14f, paint);
        }
    }

    private static void TollBooth(Site s, float x, float z)
    {
        using var frame = s.At(x, z);
        s.Mass(default, new(4.4f, 5, 5), Hues.White);
        s.Bulk.Roof(new(0, 5, 0), new(6, 1.6f, 6.6f), Hues.Teal, 3);
        s.Walls(4.4f, 5, (_, length) => s.Glazing(length - 1, 2.8f, 1.5f, 1.6f));
        s.Fascia("TOLL", new(0, 4.4f, -2.7f), 0.6f, Hues.Teal);
        // The negated sign points the barrier at the road: the booth at x -14 gets an offset of
        // +4.2 and a roll of +55, the one at x 14 the opposite. This relies on the booth's frame
        // having no turn. At x 0 the sign is 0, and the barrier would lie level in the middle of
        // the booth.
        using var raised = s.Tilted(new(-MathF.Sign(x) * 4.2f, 4, -2), new(0, 0, -MathF.Sign(x) * 55));
        s.Fine.Stripes(default, 7, 0.4f, Hues.White, Hues.Red);
    }
}
