/*
 * Composes the cannon turrets from TurretBuilder calls. Each public method sets the stand and
 * yoke, adds a body, then a sensor, and ends with the barrels. The body is either Cradle, an open
 * mount sized by its arguments, or House, a closed one of fixed size. Cannon draws a whole gun
 * from its tip and radius and hands it to t.Barrel with a recoil distance, whereas the body is
 * built outside that call. Lengths run along Z towards the muzzle, with X to the side and Y up.
 */
using static Palisade.Content.Models.GunPaints;

namespace Palisade.Content.Models;

/// <summary>Cannons, in sand.</summary>
internal static class CannonTurrets
{
    public static void Thumper(TurretBuilder t)
    {
        t.Stand(Tan, Red);
        t.Yoke(Tan, 46, () => Handwheels(t, 38));
        // The cradle's width repeats the yoke's, here and in the other open mounts; change the two
        // together.
        Cradle(t, 46, 70);
        t.Sensor(-20, 22, 0, EmberGlow);
        Cannon(t, 0, 164, 13);
    }

    public static void Mastiff(TurretBuilder t)
    {
        t.Stand(Tan, Red);
        t.Yoke(Tan, 48, () => Handwheels(t, 39));
        Cradle(t, 48, 104);
        t.Shield(Tan, 52, 48, 66, -46, 60);
        t.Sensor(-20, 22, 0, EmberGlow);
        Cannon(t, 0, 226, 13);
    }

    public static void TwinAnvil(TurretBuilder t)
    {
        t.Stand(Tan, Red);
        t.Yoke(Tan, 88, () => ShellRack(t));
        Cradle(t, 88, 104);
        t.Shield(Tan, 58, 88, 56, -46, 64);
        t.Sensor(-20, 22, 0, EmberGlow);
        Cannon(t, -23, 228, 13);
        Cannon(t, 23, 228, 13);
    }

    public static void Siegebreaker(TurretBuilder t)
    {
        t.Stand(Tan, Red);
        t.Yoke(Tan, 60);
        House(t, Tan.Shade(0.7f), "IV");
        // Collars for the two guns, at the same 27 to either side as the Cannon calls below. They
        // close to a radius of 18 at 110, just inside the barrel's own 18.8 or so, which leaves no
        // open ring round it.
        t.Pair(27, () => t.Turned(Gunmetal, 0, [64, 25, 100, 23, 110, 18]));
        using (t.At(-34, x: -22))
        {
            // The cupola starts at 44, 2 below the roof of the house at 46, so it grows out of the
            // roof. The sensor goes on the other half of the roof.
            t.Upright(Tan.Shade(0.85f), [44, 24, 60, 23, 66, 16]);
            t.Block(Hole, -24, 24, 51, 56, 16);
        }

        t.Sensor(16, 44, 30, EmberGlow);
        Cannon(t, -27, 250, 15.5f);
        Cannon(t, 27, 250, 15.5f);
    }

    public static void Railspike(TurretBuilder t)
    {
        t.Stand(Tan, CyanGlow);
        t.Yoke(Tan, 60);
        House(t, CyanGlow, "V");
        t.Hull(Gunmetal, 10, (-60, 30, 62, 44), (40, 30, 62, 44), (120, -30, 32, 58));
        t.Pair(42, () =>
        {
            t.Rod(CyanGlow, -76, 10, 54, 11);
            t.Bands(Black, -76, 10, 5, 54, 14, 9);
        });
        t.Sensor(-10, 60, 0, CyanGlow);
        // Rails, glowing core and collars are built in one callback so that they form one barrel.
        // The rails start at 100, inside the hull that ends at 120, which hides their roots. Their
        // inner faces lie 10 from the axis and the core has a radius of 8, so it stays free
        // between them.
        t.Barrel(0, 0, 290, recoil: 40, () =>
        {
            t.Pair(16, () => t.Slab(Nickel, 12, [100, -15, 100, 15, 262, 12, 300, 0, 262, -12], 3));
            t.Rod(CyanGlow, 100, 268, 0, 8, sides: 6);
            foreach (var z in Workbench.Spaced(136, 232, 4))
            {
                t.Hull(Tan, 8, (z, -21, 21, 56), (z + 13, -21, 21, 56));
                // The stripe lies on the collar's sides, so its width repeats the collar's 56. It
                // leaves 4 of the collar bare at each end.
                t.Stripe(CyanGlow, z + 4, z + 9, -11, 11, 56);
            }
        });
    }

    /// <summary>The open body of a field gun, with recoil cylinders that reach forward.</summary>
    private static void Cradle(TurretBuilder t, float width, float reach)
    {
        t.Hull(Tan, 8, (-44, -24, 24, width), (48, -24, 24, width), (reach, -26, -6, width - 10));
        t.Block(Gunmetal, -76, -40, -20, 20, width - 8, 4);
        t.Stripe(Red, 26, 36, -15, 15, width);
        t.TopStripe(Red, 26, 36, 24, width - 16);
        t.RankPlate(-76, 0);
        // The recoil cylinders sit 13 in from each side and take their lengths from reach. With a
        // reach of 70 the sleeve ends at 36, the bright rod runs from 36 to 60, and the end plate
        // spans 58 to 66, overlapping the rod so that they join.
        t.Pair(width / 2 - 13, () =>
        {
            t.Turned(Tan.Shade(0.85f), 28, [-34, 5, -30, 8, reach - 34, 8], sides: 8);
            t.Rod(Nickel, reach - 34, reach - 10, 28, 4, sides: 6);
            t.Block(Black, reach - 12, reach - 4, -8, 35, 11, 2);
        });
    }

    private static void House(TurretBuilder t, Paint slots, string number)
    {
        t.Hull(Tan, 16, (-104, -18, 36, 100), (-70, -36, 46, 136), (36, -36, 46, 136), (84, -28, 24, 108));
        // These side plates set the outer width of the house: 69 plus half of their thickness of 9
        // is 73.5, or 147 across. The number and the slots below use that 147 to lie on the
        // plates, so it must change with them.
        t.Pair(69, () => t.Slab(Tan.Shade(0.84f), 9, [-60, -24, -64, 20, 24, 26, 44, -4, 34, -24], 3));
        t.Stamp(Chalk, number, -32, 0, 24, 147);
        t.Slots(slots, -4, 24, 3, -14, 12, 147, slant: 4);
        t.Grille(Hole, -62, -44, 3, 46, 90);
        t.TopStripe(Red, 22, 32, 46, 102);
        t.RankPlate(-104, 9);
        t.Pair(30, () => t.Block(Forest, -116, -100, -10, 22, 24, 3));
        t.Aerial(-80, 40, 38, 64);
    }

    private static void Cannon(TurretBuilder t, float x, float tip, float radius) => t.Barrel(x, 0, tip, recoil: 34, () =>
    {
        // The front parts are measured back from the tip, while the thick rear part ends at a
        // share of the length. For a tip of 164 and radius of 13, the barrel narrows between about
        // 85 and 90, the muzzle brake fills 128 to 164, and its slots lie from 141 to 159.
        t.Turned(Gunmetal, 0, [30, radius * 1.25f, tip * 0.52f, radius * 1.2f, tip * 0.55f, radius * 0.9f, tip - 30, radius * 0.8f]);
        t.Rod(Red, tip - 50, tip - 43, 0, radius * 0.9f);
        t.Hull(Black, radius * 0.4f, (tip - 36, -radius, radius, radius * 2), (tip - 26, -radius, radius, radius * 2.9f),
            (tip, -radius, radius, radius * 2.9f));
        t.Slots(Hole, tip - 23, tip - 5, 2, -radius / 2, radius / 2, radius * 2.9f);
        t.Spot(Hole, tip, 0, radius * 0.7f);
    });

    private static void Handwheels(TurretBuilder t, float x) => t.Pair(x, () =>
    {
        // Sleeve and spokes are made along Z, as gun parts are. The quarter turn lays that axis
        // sideways, so the wheel faces out from the mount.
        using (t.Shapes.At(new Vector3(0, -28, -12), yaw: -90))
        {
            t.Sleeve(Red, -6, -2, 0, 17, 13);
            // The spokes reach 14 and the rim starts at 13, so they run into it.
            t.Radial(3, 0, () => t.Block(Steel, -5, 2, 0, 14, 3));
        }
    });

    private static void ShellRack(TurretBuilder t)
    {
        t.Block(Black, -62, -26, -54, -47, 150, 2);
        // Shells stand in pairs at each end of the shelf, leaving the middle free for the mount.
        // They start at -47, the top of the shelf.
        foreach (var x in (float[])[-67, -52, 52, 67])
        {
            using (t.At(-52, x: x))
            {
                t.Upright(Brass, [-47, 7, -16, 6.5f], sides: 8);
                t.Upright(Red, [-16, 6, -6, 4.5f, 2, 0.5f], sides: 8);
            }
        }
    }
}
