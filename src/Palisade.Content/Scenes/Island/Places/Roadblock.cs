/*
 * Stages a jammed checkpoint on two parallel roads beneath a collapsed flyover. Build paints the
 * roads, calls Flyover and Gantry for the structures over them, then fills in vehicles, camp and
 * props in site coordinates. Flyover opens a frame and composes its deck from Span, which draws in
 * that frame and so must be called while it is open. The queue of cars takes its angles from the
 * Site's random generator.
 */
namespace Palisade.Content.Scenes;

/// <summary>The highway checkpoint where the evacuation jammed, below a broken flyover.</summary>
public sealed class Roadblock : Place
{
    public override Vector2 Center => new(-85, -345);

    public override Biome Biome => Biome.Highland;

    public override Atmosphere Hour => Hours.Morning with { SunHeading = 235, SunElevation = 36 };

    public override void Build(Site s)
    {
        s.Road(13, -7, -24, -7, 140);
        s.Road(13, 7, -24, 7, 140);
        s.GroundText("STOP", -4, 15, 1.4f);
        s.GroundText("STOP", 4, 15, 1.4f);
        s.Skid(4, 44, 4, 34, 7, 30, 12, 29);
        s.Lines(0, 18.5f, 90, 25, width: 0.7f);
        Flyover(s, 66);
        Gantry(s, 43);
        s.GuardRail(-15.5f, 46, -15.5f, 62);
        s.GuardRail(15.5f, 46, 15.5f, 62);
        s.Barriers(-19, 18, -12, 21);
        s.Barriers(12, 22, 19, 18);

        s.Bus(-25, 37, 58, Hues.Yellow, "SCHOOL BUS");
        s.PoliceCar(12, 29, 250);
        s.PoliceCar(-24, 13, 150);
        s.Wreck(-11, 31, 160, isBurning: true);
        s.Van(9, 50, 150, Hues.White, "POST");
        s.Lorry(-8, 57, 170, Hues.Blue, Hues.White, "FRESH FISH");
        s.ArmyTruck(29, 33, 130);
        for (int i = 0; i < 7; i++)
        {
            // Cars alternate between x = 9.5 and -4, one on each road, with z rising by 6, so cars
            // in the same lane are 12 apart. They face 180 degrees, give or take 14.
            s.Car(i % 2 == 0 ? 9.5f : -4, 61 + i * 6, 180 + s.Random.Range(-14f, 14f));
        }

        s.Lookout(27, 16, 8, Hues.Olive, Hues.Slate);
        s.Tent(40, 4, 80, Hues.Olive);
        s.Tent(-40, 14, -70, Hues.White, isMedical: true);
        s.Shed(-34, -3, -90, Hues.White, Hues.Blue);
        s.WireFence(46, 22, 60, 12, 58, -10);
        s.Signboard(-21, 19, -45, 1f, Hues.Red, Hues.White, "TURN", "BACK");
        s.Trestle(6.5f, 21, 15);
        s.Cones(-4, 12, -2, 20, 3, 23, 4.5f, 11, -7, 25, 15, 13);
        s.Luggage(-5, 28);
        s.Luggage(4, 39);
        s.Trees(-52, 40, -46, 52, -58, 28, 44, 50, 54, 40, 60, 28, -36, 84, 34, 84, -54, 0, -24, 90, 24, 92);
        s.Barrels(-9, 23.5f, 8, 36, -19, 30, 21, 26);
    }

    private static void Flyover(Site s, float z)
    {
        using var frame = s.At(0, z, -6);
        // No pier stands between x = -20 and 24, which leaves both roads clear. The caps end at
        // 13.4, the underside of a deck 1.6 thick centred at 14.2.
        foreach (float x in (float[])[-66, -44, -20, 24, 46, 68])
        {
            s.Mass(new(x, 0, 0), new(3, 13, 6), Hues.Concrete);
            s.Bulk.Box(new(x, 12.6f, 0), new(3.6f, 1.6f, 12), Hues.Concrete);
        }

        // The level decks stop at x = -4 and start again at 23, leaving the break. The sloping
        // slab at (22, 13.8) to (7, 2) is the piece hanging from the right-hand edge.
        Span(s, new(-68, 14.2f, 0), new(-4, 14.2f, 0));
        Span(s, new(23, 14.2f, 0), new(68, 14.2f, 0));
        // Each ramp overlaps its deck by 0.3 and ends 2 below ground, so neither end shows a gap.
        s.Bulk.Mirror(() => Span(s, new(67.7f, 14.2f, 0), new(104, -2, 0)));
        Span(s, new(22, 13.8f, 0), new(7, 2, 0));
        // Six bars stick out of the broken edge from z = -5 to 5, and i % 3 bends their ends to
        // heights of 13, 14 and 15 in turn.
        s.Fine.Repeat(6, new(0, 0, 2), i => s.Fine.Rod(new(-4, 14.2f, -5), new(-1, 13 + i % 3, -5), 0.1f, Hues.Rust));
        s.Fascia("NO WAY OUT", new(-21, 14.6f, -6.6f), 1.5f, Hues.White, Hues.Red);
        // Must come last, since it tilts the frame for what follows. The lorry is placed at its
        // origin, near the broken edge, and leans by 13 degrees.
        using var teetering = s.Tilted(new(-6, 14.7f, -2), new(0, 0, -13));
        s.Lorry(0, 0, 90, Hues.Red, Hues.Cream, "HAULAGE");
    }

    /// <summary>
    /// Meant for spans that run along x: the kerbs are offset by 6 in z and 1.1 in height whatever
    /// the direction, which puts them on the edges of the 12-wide slab.
    /// </summary>
    private static void Span(Site s, Vector3 from, Vector3 to)
    {
        s.Bulk.Beam(from, to, 12, 1.6f, Hues.Concrete);
        foreach (var edge in (Vector3[])[new(0, 1.1f, -6), new(0, 1.1f, 6)])
        {
            s.Bulk.Beam(from + edge, to + edge, 0.5f, 1.1f, 0xCFCBC0);
        }
    }

    private static void Gantry(Site s, float z)
    {
        using var frame = s.At(0, z);
        s.Bulk.Mirror(() => s.Bulk.Block(new(15.5f, 0, 0), new(0.6f, 10, 0.6f), Hues.Steel));
        s.Bulk.Truss(new(-15.5f, 9.2f, 0), new(15.5f, 9.2f, 0), 1.2f, 1.2f, 14, Hues.Steel, 0.1f);
        // The signs hang over the left and right roads, 0.3 in front of the truss.
        s.Fascia("HARBOUR", new(-8, 9.2f, -0.9f), 1.3f, 0x1F7A52);
        s.Fascia("CLOSED", new(9, 9.2f, -0.9f), 1.3f, Hues.Black, Hues.Yellow);
    }
}
