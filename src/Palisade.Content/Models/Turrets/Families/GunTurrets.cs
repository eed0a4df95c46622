/*
 * Composes the machine-gun turrets from TurretBuilder calls. Each public method sets the stand and
 * yoke, adds a Receiver as wide as the yoke, and then arranges guns, feeds and fittings round it.
 * MachineGun and Rotary split a gun in two: a housing built directly, and barrels passed to
 * t.Barrel or t.Rotor. AmmoBox and Drum are the two kinds of feed. Z runs towards the muzzle, X to
 * the side and Y up.
 */
using static Palisade.Content.Models.GunPaints;

namespace Palisade.Content.Models;

/// <summary>Machine-gun turrets, in olive.</summary>
internal static class GunTurrets
{
    public static void Watchdog(TurretBuilder t)
    {
        t.Stand(Olive, Yellow);
        t.Yoke(Olive, 32);
        Receiver(t, 32, 36);
        // The last argument is half of the receiver's width, 16 of 32, which lets the belt reach
        // its side. The other callers keep the same ratio: 31 of 62 and 34 of 68.
        AmmoBox(t, 1, 16);
        t.Sensor(-20, 20, 0, EmberGlow);
        MachineGun(t, 0, 0, 176);
    }

    public static void TwinWatchdog(TurretBuilder t)
    {
        t.Stand(Olive, Yellow);
        t.Yoke(Olive, 62);
        Receiver(t, 62, 40);
        t.Sensor(-20, 22, 0, EmberGlow);
        foreach (var side in (int[])[-1, 1])
        {
            AmmoBox(t, side, 31);
            MachineGun(t, 16 * side, 0, 188);
        }
    }

    public static void Chatterbox(TurretBuilder t)
    {
        t.Stand(Olive, Yellow);
        t.Yoke(Olive, 68);
        Receiver(t, 68, 62);
        t.Shield(Olive, 76, 68, 62, -44, 58);
        t.Sensor(-10, 34, 0, EmberGlow);
        foreach (var side in (int[])[-1, 1])
        {
            AmmoBox(t, side, 34, z: -50);
            // Each pass adds one upper gun on its own side and one lower gun on the other. After
            // both passes four guns stand at 17 to either side, the lower pair 12 shorter.
            MachineGun(t, 17 * side, 15, 198);
            MachineGun(t, -17 * side, -15, 186);
        }
    }

    public static void Buzzsaw(TurretBuilder t)
    {
        t.Stand(Olive, Yellow);
        t.Yoke(Olive, 76);
        Receiver(t, 76, 66);
        t.Shield(Olive, 72, 72, 60, -44, 50);
        t.Sensor(24, 36, -22, EmberGlow);
        t.Aerial(-56, 30, 26, 70);
        Rotary(t, 0, 226, 1.15f);
        // The drum's centre at 58 less its radius of 32 puts its underside at 26, below the
        // receiver's top at 33, so it sits in the body and does not float.
        Drum(t, -34, 58, 0, 32, 70);
    }

    public static void Hailstorm(TurretBuilder t)
    {
        t.Stand(Olive, AmberGlow);
        t.Yoke(Olive, 66);
        Receiver(t, 66, 72);
        t.Sensor(26, 39, 0, EmberGlow);
        t.Aerial(-54, 34, 0, 66);
        // The pods are centred at 72, the same offset as the two Rotary calls below, so each gun
        // leaves the middle of its pod. Inside Pair the drum's -6 is mirrored too.
        t.Pair(72, () =>
        {
            t.Hull(Olive, 14, (-58, -18, 22, 40), (-36, -28, 32, 58), (60, -28, 32, 58));
            t.Slots(Yellow, -26, 44, 5, -8, 12, 58, slant: 8);
            t.Spot(AmberGlow, -58, 2, 8, facesBack: true);
            t.Slab(Olive.Shade(0.85f), 62, [30, 30, 36, 40, 96, 36, 124, 26], 3);
            Drum(t, -14, 56, -6, 30, 48);
        });
        Rotary(t, -72, 236, 1);
        Rotary(t, 72, 236, 1);
    }

    private static void Receiver(TurretBuilder t, float width, float height)
    {
        // The vertical measures all come from this half height. A height of 36 gives a hull from
        // -18 to 18, a raised panel from 16 to 22 that is sunk 2 into it, and pins at 7 and -7.
        var half = height / 2;
        t.Hull(Olive, 6, (-72, 4 - half, half - 4, width - 4), (-56, -half, half, width), (56, -half, half, width));
        t.Block(Gunmetal, -44, 46, half - 2, half + 4, width - 14, 2);
        t.Grille(Hole, 8, 36, 4, half + 4, width - 24);
        t.Pins(Steel, width, [-48, half - 11, -48, 11 - half, 46, half - 11, 46, 11 - half]);
        t.RankPlate(-72, 0);
    }

    private static void MachineGun(TurretBuilder t, float x, float y, float tip)
    {
        // The jacket is built outside Barrel, so only the parts in the callback take the recoil of
        // 12. For a tip of 176 the jacket narrows to its end at 126 while the barrel starts at
        // 116, and that overlap of 10 hides the joint. The holes need a tip well above 140 to have
        // any length.
        using (t.At(y: y, x: x))
        {
            t.Turned(Gunmetal, 0, [54, 13, 64, 13, 66, 10.5f, tip - 54, 10.5f, tip - 50, 7]);
            t.Perforate(Hole, 76, tip - 64, 4, 0, 10.5f, 1.8f);
        }

        t.Barrel(x, y, tip, recoil: 12, () =>
        {
            t.Turned(Black, 0, [tip - 60, 5, tip - 20, 5, tip - 20, 7, tip - 14, 6, tip, 9], sides: 8);
            t.Spot(Hole, tip, 0, 7);
        });
    }

    private static void Rotary(TurretBuilder t, float x, float tip, float size)
    {
        // Size scales the radii but not the lengths. The fixed housing ends at 98 and the turning
        // barrels start at 94, so their rear ends stay covered.
        using (t.At(x: x))
        {
            t.Turned(Gunmetal, 0, [52, 27 * size, 88, 27 * size, 98, 22 * size]);
            t.Rod(Yellow, 72, 80, 0, 27.6f * size);
        }

        t.Rotor(x, 0, tip, () =>
        {
            t.Radial(6, 0, () =>
            {
                // Six barrels on a ring of 14 are 14 apart, centre to centre, and 10 thick, which
                // leaves gaps of 4 at size 1. They reach 19 from the axis, so the bands at 21.5 go
                // round them all.
                t.Rod(Steel, 94, tip, 14 * size, 5 * size, sides: 6);
                t.Spot(Hole, tip, 14 * size, 3.4f * size);
            });
            t.Bands(Black, 130, tip - 14, 3, 0, 21.5f * size, 9);
        });
    }

    /// <summary>A box beside the receiver, with a belt that arches into its top.</summary>
    private static void AmmoBox(TurretBuilder t, int side, float flank, float z = 38)
    {
        // The centre lies 30 out from the receiver's side, so the box, 34 wide, leaves a gap of 13
        // for the belt to cross.
        using (t.At(z, x: side * (flank + 30)))
        {
            t.Block(Forest, -20, 20, -34, 4, 34, 3);
            t.Block(Black, -21, 21, 0, 6, 36, 1.5f);
            t.Stamp(Yellow, "7.62", 0, -16, 8, 34);
            // The arc runs from (2, 4), at the top of the box, to about (-34, 21). With the box
            // centred 30 outside the flank, that last point is 4 inside the receiver. Multiplying
            // X by side mirrors the arc so that it bends inwards on either side.
            foreach (var point in Outline.Arc(new(-20, 4), 22, 0, 130, 7))
            {
                using (t.At(y: point.Y, x: side * point.X))
                {
                    t.Turned(Brass, 0, [-14, 3.6f, 6, 3.6f, 16, 0.5f], sides: 5);
                }
            }
        }
    }

    private static void Drum(TurretBuilder t, float z, float y, float x, float radius, float width)
    {
        // Discs on one axle. As the radius falls from the third disc on, the width grows by 3 and
        // then by 8, so each smaller disc stands out from the face of the one round it. The brass
        // band does the reverse, narrow but 1 larger, so it shows on the rim.
        t.Axle(Forest, z, y, radius, width, x, sides: 14);
        t.Axle(Brass, z, y, radius + 1, width * 0.3f, x, sides: 14);
        t.Axle(Black, z, y, radius * 0.72f, width + 3, x);
        t.Axle(Steel, z, y, radius * 0.25f, width + 8, x, sides: 6);
    }
}
