/*
 * Describes five turrets and two loose missiles as calls on a builder, and keeps no state of its
 * own. TurretBuilder.Build runs a turret's method, which must call Stand and Yoke because Build
 * throws without their meshes; shapes made outside those two go to the head. Core, Tube and
 * SwarmBox are the shared bodies. Tube and SwarmBox finish their missiles with Nose, which also
 * records a muzzle. Shots leave from the muzzles in the order recorded, so the order of these
 * calls sets the order of fire.
 */
using static Palisade.Content.Models.GunPaints;

namespace Palisade.Content.Models;

/// <summary>Missile launchers, in grey and red, and their missiles.</summary>
internal static class RocketTurrets
{
    public static Mesh Missile() => Workbench.Make(TurretBuilder.Centimetre, b => Missile(b, Red));

    public static Mesh SwarmMissile() => Workbench.Make(TurretBuilder.Centimetre * 0.58f, b => Missile(b, Orange));

    public static void Firecracker(TurretBuilder t)
    {
        t.Stand(Slate, Red);
        // Yoke sets its arms at width / 2 + 6, here 23 from the middle, so it takes the same width
        // as the Core that sits between them.
        t.Yoke(Slate, 34);
        Core(t, 34, 30);
        t.Block(Gunmetal, -70, 96, 12, 22, 14, 2);
        t.Slots(Hole, 44, 88, 4, 15, 19, 14);
        t.Sensor(24, 0, -34, EmberGlow);
        // The missile spans -60 to 60, so at 1.45 it runs from 22 - 87 = -65 to 109. The muzzle is
        // added after this scope closes, in unscaled units, just past that tip.
        using (t.At(22, 37, scale: 1.45f))
        {
            Missile(t, Red);
        }

        t.Muzzle(110, 37);
    }

    public static void TwinJavelin(TurretBuilder t)
    {
        t.Stand(Slate, Red);
        t.Yoke(Slate, 40);
        Core(t, 40, 44);
        t.Block(Black, -30, 36, 20, 30, 80, 3);
        t.Sensor(10, 40, 0, EmberGlow);
        Tube(t, -34, 40, 19);
        Tube(t, 34, 40, 19);
    }

    public static void Harpy(TurretBuilder t)
    {
        t.Stand(Slate, Red);
        t.Yoke(Slate, 44);
        Core(t, 44, 62);
        t.Sensor(10, 30, 0, EmberGlow);
        t.Aerial(-40, 28, 0, 70);
        t.Pair(58, () => t.Hull(Slate.Shade(0.8f), 12, (-26, -32, 62, 50), (34, -32, 62, 50)));
        // The upper pair fires before the lower, changing sides with each shot. A radius of 19
        // keeps the tubes 7 inside the hulls, which run from -32 to 62.
        foreach (var (x, y) in ((float, float)[])[(-58, 36), (58, 36), (-58, -6), (58, -6)])
        {
            Tube(t, x, y, 19);
        }
    }

    public static void Locust(TurretBuilder t)
    {
        t.Stand(Slate, Red);
        t.Yoke(Slate, 118);
        SwarmBox(t, 0, 24, 118, 104, rows: 2);
        // There is no Core here to bring a rank plate, so one is added at the box's mid-height.
        // Its front, at -87, meets the back of the box's black band.
        t.RankPlate(-88, 24);
        t.Sensor(30, 76, -30, EmberGlow);
        t.Aerial(-56, 74, 40, 48);
    }

    public static void Armageddon(TurretBuilder t)
    {
        t.Stand(Slate, EmberGlow);
        t.Yoke(Slate, 44);
        Core(t, 44, 72);
        t.Axle(Black, 0, 10, 18, 90);
        // The inner faces lie at 78 - 42 = 36, clear of the yoke's arms at 28. All six missiles of
        // this box fire before those of the next.
        SwarmBox(t, -78, 22, 84, 116, rows: 3);
        SwarmBox(t, 78, 22, 84, 116, rows: 3);
        t.Sensor(36, 34, 0, EmberGlow);
        t.Block(Gunmetal, -34, -22, 34, 78, 12, 2);
        using (t.At(-26, 80, pitch: -24))
        {
            // The profile runs out to a rim of 35, then back inside to the axis, which leaves a
            // hollow dish.
            t.Turned(White, 0, [-8, 6, 0, 22, 12, 35, 14, 33, 3, 20, -2, 0], sides: 14);
            t.Rod(Black, -2, 28, 0, 2, sides: 5);
            t.Shapes.Sphere(new(0, 0, 30), 4.5f, EmberGlow, sides: 6);
        }
    }

    /// <summary>120 long, about its middle.</summary>
    private static void Missile(Workbench b, Paint nose)
    {
        b.Turned(White, 0, [-54, 7, -48, 9, 28, 9], sides: 10);
        b.Turned(nose, 0, [28, 9, 42, 7.5f, 54, 3.5f, 60, 0.4f], sides: 10);
        b.Rod(Black, 16, 21, 0, 9.4f, sides: 10);
        b.Turned(Black, 0, [-60, 7.5f, -53, 5], sides: 8);
        b.Spot(AmberGlow, -60, 0, 5.5f, facesBack: true);
        b.Radial(4, 0, () => b.Slab(nose, 1.6f, [-50, 8, -56, 23, -44, 23, -24, 8], 0), roll: 45);
    }

    private static void Core(TurretBuilder t, float width, float height)
    {
        var half = height / 2;
        t.Hull(Slate, 7, (-56, -half, half, width), (30, -half, half, width), (54, -half / 2, half, width - 8));
        t.RankPlate(-56, 0);
    }

    private static void Tube(TurretBuilder t, float x, float y, float radius)
    {
        using (t.At(y: y, x: x))
        {
            t.Turned(Slate.Shade(1.25f), 0, [-92, radius + 3, -76, radius, 108, radius]);
            t.Bands(Black, -62, 102, 2, 0, radius + 2.5f, 14);
            t.Bands(Red, 62, 78, 2, 0, radius + 0.6f, 8);
            t.Spot(Hole, -92, 0, radius - 1, facesBack: true);
            t.Spot(Copper, -92.5f, 0, radius * 0.4f, facesBack: true);
            Nose(t, 109, radius - 4);
        }
    }

    /// <summary>An armoured box of missiles in two columns.</summary>
    private static void SwarmBox(TurretBuilder t, float x, float y, float width, float height, int rows)
    {
        var (half, radius) = (height / 2, width * 0.15f);
        using (t.At(y: y, x: x))
        {
            t.Hull(Slate, 10, (-84, -half, half, width), (92, -half, half, width));
            t.Hull(Red, 11, (66, -half - 2, half + 2, width + 4), (96, -half - 2, half + 2, width + 4));
            t.Hull(Black, 11, (-87, -half - 2, half + 2, width + 4), (-68, -half - 2, half + 2, width + 4));
            t.Slots(Yellow, -56, 46, 6, 14 - half, 26 - half, width, slant: 8);
            t.Stamp(Chalk, "DANGER", 0, half - 24, 15, width);
            t.Grille(Hole, -50, -10, 5, half, width - 36);
            t.TopStripe(White, 44, 52, half, width - 20);
            // Row centres stay radius + 11 from the top and bottom edges. A box of 84 by 116 has a
            // radius of 12.6, so three rows fall at -34.4, 0 and 34.4, and holes 31.2 across just
            // fit; a fourth row would make them overlap.
            foreach (var row in Workbench.Spaced(radius + 11 - half, half - radius - 11, rows))
            {
                foreach (var side in (int[])[-1, 1])
                {
                    using (t.At(y: row, x: side * width * 0.25f))
                    {
                        t.Sleeve(Gunmetal, -93, -86, 0, radius, radius - 3, sides: 8);
                        t.Spot(EmberGlow.Shade(0.7f), -87, 0, radius * 0.45f, facesBack: true);
                        Nose(t, 96, radius);
                    }
                }
            }
        }
    }

    /// <summary>The tip of a loaded missile, which is also where one leaves.</summary>
    private static void Nose(TurretBuilder t, float z, float radius)
    {
        // The hole is wider than the missile, which leaves a dark ring round it. Callers open a
        // frame on the tube's axis first, as the shapes and the muzzle are given at x and y of
        // zero.
        t.Spot(Hole, z, 0, radius + 3);
        t.Turned(White, 0, [z, radius * 0.85f, z + 8, radius * 0.8f], sides: 8);
        t.Turned(Red, 0, [z + 8, radius * 0.8f, z + 20, radius * 0.5f, z + 28, 0.5f], sides: 8);
        t.Muzzle(z + 20, 0);
    }
}
