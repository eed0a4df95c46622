/*
 * Builds the pump, break-action and automatic shotguns as shape calls on the GunBuilder. There is
 * no shared helper: each method is a complete weapon and can be changed without touching the rest.
 * Farmhand and Coachman begin with a wrist stock, the other three with a pistol grip. Barrels,
 * tubes and clamps are tied together only by their figures, and devices without a position, such
 * as Brake and Cone, depend on the Barrel call before them.
 */
using static Palisade.Content.Models.GunPaints;

namespace Palisade.Content.Models;

/// <summary>Pump, break-action and automatic shotguns.</summary>
internal static class Shotguns
{
    public static void Farmhand(GunBuilder g)
    {
        g.WristStock(Maple);
        g.Hull(Blued, 9, (36, 38, 84, 36), (70, 36, 98, 38), (226, 40, 98, 38));
        g.Inlay(Steel, 38, [84, 52, 84, 82, 196, 82, 210, 67, 196, 52]);
        g.Stamp(Black, "12 GA", 142, 67, 11, 38);
        // Lies along the hull's rear slope, which climbs from (36, 84) to (70, 98).
        g.BackPlate(Black, Steel, 38, 84, 70, 98, 17);
        g.Pins(Brass, 38, [62, 54, 62, 72]);
        g.Barrel(Blued, 220, 650, 85, 11.5f);
        g.Turned(Gunmetal, 57, [220, 11, 540, 11, 540, 13, 562, 13, 568, 7]);
        // Clamps the barrel (axis 85) to the tube below it (axis 57), reaching from y 44 to 98 to
        // enclose both.
        g.Block(Black, 512, 528, 44, 98, 27, 6);
        // Uses the tube's axis of 57 so that the pump handle is centred on the tube it rides on.
        g.PumpHandle(Maple, 290, 450, 57);
        g.MountGrip(480, 47);
        g.Port(160, 78, 39, 64);
        g.MountSight(140, 98);
        g.NotchSight(76, 98);
        // The barrel's top is 85 + 11.5 = 96.5, so a base at 96 sinks slightly into it and leaves
        // no gap.
        g.BladeSight(634, 96);
        g.ShiftAtHip(z: -50);
    }

    public static void Coachman(GunBuilder g)
    {
        g.WristStock(Walnut, Brass, top: 80);
        g.Hull(Brass, 12, (34, 38, 80, 38), (84, 36, 94, 54), (104, 36, 94, 54), (108, 36, 72, 50), (170, 42, 72, 48));
        g.Inlay(Blued, 52, [112, 46, 112, 62, 156, 62, 162, 55, 156, 48]);
        g.Axle(Steel, 160, 54, 7, 53);
        g.Slab(Blued, 9, [40, 82, 44, 90, 92, 99, 94, 92], 1);
        // Centres lie 13 to either side with radius 12.5, so the two barrels are 1 apart. The rib
        // added below fills the groove between them.
        g.Pair(13, () => g.Barrel(Blued, 104, 540, 81, 12.5f));
        // A radius of 14.6 exceeds the offset of 13, so the two bands meet in the middle and bind
        // the barrels together.
        g.Pair(13, () => g.Bands(Brass, 112, 526, 2, 81, 14.6f, 8));
        g.Block(Gunmetal, 104, 536, 82, 95, 9);
        g.Handguard(Walnut, 170, 370, 44, 78, 54, 13).Smooth();
        g.Slots(Walnut.Shade(0.65f), 200, 330, 12, 57, 65, 54, slant: 5);
        g.Hammer(Steel, 66, 78, x: -21);
        g.Hammer(Steel, 66, 78, x: 21);
        g.Port(100, 70, 20, 10);
        g.MountSight(160, 93);
        g.NotchSight(100, 95);
        // Both sights stand at 95, the top of the rib, and not on the barrels, whose tops are at
        // 93.5.
        g.BladeSight(524, 95);
        g.ShiftAtHip(z: -30);
    }

    public static void Sweeper(GunBuilder g)
    {
        g.PistolGrip(Polymer);
        g.Hull(Black, 7, (-36, 40, 88, 36), (-10, 38, 102, 40), (200, 38, 102, 40));
        g.SpareShells(Red, 76, 5, 66, 40);
        g.Pins(Steel, 40, [0, 54, 34, 54]);
        g.BackPlate(Gunmetal, Red, -36, 88, -10, 102, 20);
        g.Stamp(Chalk, "SW 7", 24, 80, 9, 40);
        g.Barrel(Black, 196, 520, 86, 11);
        // A shield of radius 16 around the barrel's 11. The perforations after it use 16 as well,
        // to lie on the shield.
        g.Rod(Gunmetal, 200, 440, 86, 16);
        g.Perforate(Hole, 220, 420, 8, 86, 16, 2);
        g.Turned(Blued, 55, [196, 12, 496, 12, 504, 7]);
        g.Block(Orange, 470, 486, 41, 99, 28, 6);
        g.PumpHandle(Polymer, 262, 410, 53);
        g.MountGrip(444, 44);
        // Flattens and spreads the muzzle: the height falls from 28 to 16 while the width grows
        // from 28 to 76.
        g.Hull(Steel, 5, (506, 72, 100, 28), (530, 73, 99, 32), (590, 78, 94, 76));
        // Ends at 590.5, half a unit past the front face, so the dark mouth shows instead of being
        // hidden inside the steel.
        g.Block(Hole, 589, 590.5f, 83, 89, 64);
        // The spreader extends beyond the barrel's end at 520, so the muzzle is moved to its face;
        // 86 is the middle of its 78 to 94.
        g.MuzzleAt(590, 86);
        g.SlidingStock(Polymer, -36, 70);
        g.Port(140, 80, 40, 64);
        g.Rail(14, 170, 102, 84);
        g.PeepSight(0, 102);
        g.FrontSight(480, 98);
    }

    public static void Breaker(GunBuilder g)
    {
        g.PistolGrip(Polymer);
        // One outline forms both the stock and the receiver, from z -270 to 236, so there is no
        // separate stock call.
        g.Slab(Slate, 48, [-270, -30, -270, 94, -50, 94, -34, 106, 236, 106, 236, 38, -60, 38, -220, -30], 6);
        g.Block(Rubber, -284, -266, -32, 96, 46, 6);
        g.Inlay(Polymer, 48, [-246, 76, -70, 76, -70, 56, -226, -6, -246, -6]);
        g.Controls(48);
        g.Stamp(Yellow, "BREAKER", 26, 84, 10, 48);
        g.Slots(Yellow, 176, 220, 3, 46, 66, 48, slant: 8);
        g.Block(Black, 100, 180, 20, 42, 40, 3);
        g.Drum(Polymer, Yellow, 102, 178, -34, 66);
        g.Handguard(Polymer, 232, 410, 46, 106, 52, 9);
        g.Slots(Hole, 250, 384, 6, 78, 94, 52);
        g.Pins(Steel, 52, [250, 64, 380, 64]);
        g.Barrel(Gunmetal, 400, 466, 74, 13);
        g.Brake(Black, 42, 36, 58);
        g.BackPlate(Polymer, Yellow, -52, 93, -32, 107, 28);
        g.TopStripe(Polymer, -250, -54, 94, 24);
        g.ChargingHandle(Yellow, 196, 88, 48, 80);
        g.Port(140, 80, 48, 70);
        g.Rail(-20, 200, 106, 70);
        // The rail's base of 106 plus 6 gives 112. The front sight lies beyond the rail's end at z
        // 200, so it takes the handguard's top, 106.
        g.PeepSight(-10, 112);
        g.FrontSight(384, 106);
    }

    public static void Cinder(GunBuilder g)
    {
        var charred = Paint.Metal(0x2E2628, 0.3f);
        g.PistolGrip(charred, Crimson, Copper);
        g.Slab(Crimson, 44, [-46, 50, -30, 104, 210, 104, 224, 38, -26, 38], 6);
        g.Inlay(charred, 44, [-22, 66, -14, 94, 196, 94, 206, 46, 150, 46, 136, 62, 104, 54, 90, 68, 50, 62, 30, 70]);
        // Set 0.6 wider than the inlay's 44 so that the glow does not share a plane with the panel
        // beneath.
        g.Slots(EmberGlow, -4, 78, 5, 76, 88, 44.6f, slant: 8);
        g.Controls(44, 50);
        g.Magazine(charred, 140, 42, 110, 70, curve: 24, width: 32, floor: Copper);
        g.Handguard(charred, 212, 470, 42, 104, 52, 12);
        g.Slots(EmberGlow, 232, 436, 8, 70, 90, 52, slant: 12);
        g.Stripe(Crimson, 222, 446, 56, 64, 52);
        // Fins 6 thick centred 24 from the middle reach from 21 to 27. The handguard's side is at
        // 26, so they are rooted in it and stand out by 1.
        g.Pair(24, () => g.Slab(Crimson, 6, [430, 50, 450, 98, 530, 94, 500, 80, 540, 62], 2));
        g.Rod(Copper, 466, 500, 54, 10);
        g.Barrel(Copper, 466, 520, 80, 14);
        g.Cone(charred, 21, 40);
        // The barrel ends at 520 and the cone adds 40, so its mouth is at 560; the extra 0.4 puts
        // the glow just in front. A change to either length has to be repeated here.
        g.Spot(EmberGlow, 560.4f, 80, 11);
        g.Slab(charred, 38, [-36, 94, -110, 84, -130, 92, -272, 92, -258, 30, -276, -36, -226, -30, -160, 30, -36, 50], 6);
        g.Inlay(Crimson, 38, [-128, 78, -252, 78, -242, 30, -252, -18, -232, -16, -168, 44]);
        g.Slots(EmberGlow, -232, -170, 3, 52, 70, 38.6f, slant: 8);
        // Follows the slope of the crimson receiver's rear edge, from (-46, 50) to (-30, 104),
        // standing just behind it.
        g.BackPlate(charred, EmberGlow, -37, 86, -29, 107, 24);
        g.ChargingHandle(Copper, 176, 82, 44.6f, 70);
        g.Port(140, 80, 45, 66);
        g.Rail(-22, 196, 104, 70, Black);
        g.PeepSight(-12, 110);
        g.FrontSight(440, 104, EmberGlow);
    }
}
