/*
 * Builds the long rifles as shape calls on the GunBuilder. Deerstalker and TowerRifle begin with
 * Sporter, which supplies stock, bolt action, rail and rear sight but no barrel or front sight, so
 * the caller has to add those. Longwatch borrows its lower receiver from AssaultRifles.Lower,
 * which ties it to changes made there. Heron and Verdict are built from their own outlines.
 */
using static Palisade.Content.Models.GunPaints;

namespace Palisade.Content.Models;

/// <summary>Long rifles that carry a scope.</summary>
internal static class SniperRifles
{
    public static void Deerstalker(GunBuilder g)
    {
        Sporter(g, Walnut, Blued);
        // Overlaps the stock's front end (z 444) by 4 and is nearly as wide there, 34 against 35,
        // so the tip continues the stock's line.
        g.Hull(Rubber, 10, (440, 51, 78, 34), (470, 58, 77, 28));
        g.Slots(Walnut.Shade(0.62f), 250, 370, 12, 55, 66, 42, slant: 6);
        g.Block(Steel, 96, 176, 32, 40, 24, 3);
        // Starts at z 200, inside the action tube that Sporter ends at 226, and shares its axis of
        // 84.
        g.Barrel(Blued, 200, 740, 84, 8.5f);
        g.BladeSight(724, 92);
    }

    public static void TowerRifle(GunBuilder g)
    {
        Sporter(g, Olive, Black);
        (float, float, float)[] blotches = [(-250, 10, 36), (-190, 36, 36), (-134, 28, 36), (90, 56, 42), (200, 58, 42)];
        // An entry holds z, y and the width of the stock at that place: 42 is the width of
        // Sporter's fore-end. A changed stock width has to be copied here, or the patches sink in
        // or float.
        foreach (var (z, y, width) in blotches)
        {
            g.Inlay(Tan, width + 0.4f, [z - 26, y - 6, z - 8, y + 10, z + 22, y + 7, z + 6, y - 1, z + 12, y - 9]);
            // The two patches overlap between z + 14 and z + 22. Green is given 0.8 against tan's
            // 0.4, so it lies on top there and the two do not share a plane.
            g.Inlay(Forest, width + 0.8f, [z + 14, y - 8, z + 28, y + 8, z + 52, y + 3, z + 40, y - 8]);
        }

        g.Magazine(Black, 136, 42, 46, 72);
        g.Barrel(Black, 200, 660, 84, 11);
        // Is given no position, so it depends on the Barrel call just before it.
        g.Suppressor(Forest, Tan, 18, 150);
        g.Bands(Tan, 480, 560, 4, 84, 14, 14);
        g.Bipod(424, 44);
        g.BladeSight(640, 94);
    }

    public static void Longwatch(GunBuilder g)
    {
        g.PistolGrip(Forest);
        AssaultRifles.Lower(g, Black, 12);
        g.Magazine(Gunmetal, 134, 14, 62, 70, curve: 8);
        g.Hull(Gunmetal, 9, (-44, 66, 104, 38), (204, 66, 104, 38));
        g.Stamp(Chalk, "LONGWATCH", 26, 84, 7, 38);
        g.Handguard(Forest, 200, 480, 54, 102, 46, 12);
        g.Slots(Hole, 220, 454, 6, 78, 87, 46);
        g.Barrel(Blued, 470, 720, 80, 9);
        // Takes in the end of the rod (axis 92, ending at z 524) and the barrel at 80, and carries
        // the front sight at its middle, z 532.
        g.Block(Black, 520, 544, 68, 98, 21, 4);
        g.Rod(Steel, 476, 524, 92, 4);
        g.FlashHider(Black, 12, 70);
        g.SkeletonStock(Forest, Polymer, -44);
        g.ChargingHandle(Steel, 176, 85, 38, 70);
        g.Port(130, 85, 38, 66);
        g.Rail(-34, 200, 104, 86);
        g.PeepSight(-24, 110);
        g.FrontSight(532, 96);
    }

    public static void Heron(GunBuilder g)
    {
        var grey = Paint.Metal(0x8C98A4, 0.35f);
        g.PistolGrip(Polymer);
        // A single outline covers the stock, magazine well and lower receiver; the dip to y 6
        // between z 98 and 220 is the well.
        g.Slab(Black, 44, [-270, -24, -270, 70, 300, 70, 290, 44, 226, 38, 220, 14, 98, 6, 92, 38, -120, 38, -190, 20, -226, -24], 4);
        g.Controls(44);
        g.Magazine(Gunmetal, 160, 14, 84, 112, curve: 6, width: 32);
        g.Hull(grey, 14, (-264, 62, 96, 46), (-70, 62, 96, 46), (-40, 62, 112, 54), (300, 62, 112, 54));
        g.Block(Rubber, -290, -264, -30, 98, 48, 8);
        g.Wire(Steel, 6, [-236, -20, -236, -62]);
        g.Stamp(Black, "HERON .50", 36, 87, 11, 54);
        g.Handguard(grey, 260, 560, 54, 112, 54, 14);
        g.Slots(Hole, 316, 532, 7, 84, 96, 54);
        g.Stripe(Orange, 316, 532, 72, 76, 54);
        g.Barrel(Blued, 550, 880, 84, 14);
        g.Perforate(Black, 640, 780, 2, 84, 15.6f, 15);
        g.Brake(Gunmetal, 78, 40, 84);
        g.Bipod(540, 42, 210);
        g.MountGrip(440, 55);
        g.BackPlate(Black, Orange, -70, 96, -40, 112, 20);
        g.ChargingHandle(Orange, 232, 87, 54, 110);
        g.Port(160, 87, 54, 110);
        g.Rail(-34, 290, 112, 96, Black);
        g.PeepSight(-24, 118);
        // The rail ends at z 290, so this sight stands on the handguard's top at 112, while the
        // rear sight is on the rail at 118.
        g.FrontSight(536, 112);
    }

    public static void Verdict(GunBuilder g)
    {
        var plum = Paint.Metal(0x4A3670, 0.6f);
        g.PistolGrip(Black, plum, Gold);
        g.Slab(Black, 40, [-40, 38, -56, 70, 230, 70, 206, 22, 104, 14, 92, 38]);
        g.Controls(40, 50);
        g.Slots(VioletGlow, 114, 192, 4, 28, 52, 40, slant: 6);
        g.Slab(plum, 52, [-66, 68, -40, 110, 250, 110, 290, 96, 290, 60, 230, 60, 214, 68], 7);
        g.Stripe(Gold, -44, 100, 76, 79, 52);
        g.Stamp(Gold, "VERDICT", 30, 92, 10, 52);
        g.Axle(Gold, 236, 86, 19, 56, sides: 14);
        // Smaller in radius (13 against 19) but 2 wider than the gold disc, so it shows at both
        // faces inside a gold rim.
        g.Axle(VioletGlow, 236, 86, 13, 58, sides: 14);
        // The lower edge here is y 94 and the bar below has its top at 74. The gap is centred on
        // 84, where the glowing rod of radius 6.5 runs with 3.5 free above and below.
        g.Slab(Nickel, 28, [280, 94, 280, 110, 780, 106, 860, 94], 4);
        g.Slab(Nickel, 28, [280, 74, 860, 74, 780, 62, 280, 56], 4);
        g.Rod(VioletGlow, 280, 800, 84, 6.5f, sides: 6);
        foreach (var z in Workbench.Spaced(440, 720, 4))
        {
            g.Hull(plum, 9, (z, 54, 112, 40), (z + 24, 54, 112, 40));
            // The stripe is centred on its ring: z + 9 to z + 15 lies about z + 12, half of the
            // ring's 24.
            g.Stripe(VioletGlow, z + 9, z + 15, 68, 100, 40);
        }

        g.Handguard(Black, 226, 420, 36, 70, 46);
        // No Barrel call is made, so the muzzle is set by hand, on the rod's axis and near the
        // upper bar's tip at 860.
        g.MuzzleAt(850, 84);
        g.SkeletonStock(plum, Black, -54, 92);
        g.BackPlate(Black, VioletGlow, -54, 88, -40, 110, 28);
        g.ChargingHandle(Gold, 186, 90, 52);
        g.Port(150, 88, 52, 40);
        g.Rail(-32, 230, 110, 92, Black);
        g.PeepSight(-22, 116);
        // The height of 112 is a ring's top, and 732 is the middle of a ring starting at 720, the
        // upper bound given to Spaced.
        g.FrontSight(732, 112, VioletGlow);
    }

    /// <summary>A bolt action bedded in a stock of one piece.</summary>
    private static void Sporter(GunBuilder g, Paint stock, Paint metal)
    {
        g.WristStock(stock, top: 78);
        // The width of 42 from z 60 to 380 is relied on by the pins, the bolt and the callers'
        // slots and patches.
        g.Hull(stock, 11, (30, 37, 78, 37), (60, 36, 78, 42), (380, 44, 78, 42), (444, 50, 78, 35)).Smooth();
        g.HoldForeEnd(280, 42, 86, 42);
        g.MountGrip(380, 45);
        g.Pins(Steel, 42, [76, 58, 190, 58], 3.5f);
        g.Turned(metal, 84, [44, 13, 50, 16, 214, 16, 226, 11]);
        g.TurnBolt(Black, 42, 85);
        g.Port(140, 88, 29, 66);
        // The action's top is 84 + 16 = 100, so a base of 99 beds the rail 1 deep in the round
        // surface.
        g.Rail(74, 206, 99, 136);
        // Stands on the action behind the rail's start at z 74, so it takes a height near the
        // action's top.
        g.NotchSight(58, 98);
        g.ShiftAtHip(z: -30);
    }
}
