/*
 * Builds the automatic rifles by sending shape calls to the GunBuilder passed in; nothing is
 * returned, so the builder holds the result. Positions share one frame per weapon: z runs along
 * the barrel and grows toward the muzzle, y is height, and width lies across. Neighbouring shapes
 * meet only because their figures agree, so moving one usually means moving those around it. Lower
 * supplies a common lower receiver to Warden, Ironwood and Tempest here, and to
 * SniperRifles.Longwatch. Muzzle devices are given no position, so they have to follow the Barrel
 * call that sets the muzzle.
 */
using static Palisade.Content.Models.GunPaints;

namespace Palisade.Content.Models;

/// <summary>Automatic rifles.</summary>
internal static class AssaultRifles
{
    public static void Militia(GunBuilder g)
    {
        g.PistolGrip(Redwood);
        g.Block(Blued, -44, 206, 38, 82, 38, 2.5f);
        // Sections read as z, bottom, top and width. Between z -44 and -22 the top climbs from 88
        // to 104, which gives the sloped rear, and from there to 166 the shape is constant.
        g.Hull(Gunmetal, 12, (-44, 70, 88, 32), (-22, 70, 104, 36), (166, 70, 104, 36)).Smooth();
        g.Controls(38);
        // The width of 38 is that of the block two calls up, not of the hull at 36: y 50 to 60
        // lies below the hull's underside at 70.
        g.Stripe(Black, 108, 156, 50, 60, 38);
        g.Pins(Steel, 38, [178, 50, 192, 50, 192, 70, -32, 72]);
        g.Block(Blued, 162, 210, 76, 106, 30, 3);
        g.Magazine(Paint.Metal(0x7A4526, 0.3f), 132, 42, 190, 60, curve: 52);
        g.Handguard(Redwood, 206, 356, 46, 84, 46, 12).Smooth();
        // Pairs of z and radius turned about an axis at y 94, so the tube swells from 14 to 16 and
        // narrows to 12 at the front.
        g.Turned(Redwood, 94, [212, 14, 222, 16, 316, 15, 324, 12]);
        g.Slots(Hole, 236, 310, 3, 78, 83, 39);
        g.Block(Blued, 350, 362, 52, 106, 30, 5);
        // The last point, y 76, lies inside the barrel, whose axis is 72 and radius 8.5 (top at
        // 80.5), so the bent tube ends buried and shows no gap.
        g.Wire(Gunmetal, 8, [320, 96, 410, 96, 440, 76]);
        g.Barrel(Blued, 350, 560, 72, 8.5f);
        g.Rod(Steel, 356, 530, 57, 2.5f, sides: 6);
        g.Cone(Black, 12, 26);
        g.FixedStock(Redwood, -46, 84, 16);
        // The plate follows the hull's rear slope, which runs from (-44, 88) to (-22, 104). Change
        // that slope and these two points have to change with it.
        g.BackPlate(Blued, Steel, -44, 87, -22, 104, 14);
        g.ChargingHandle(Steel, 140, 86, 36, 75);
        g.Port(120, 86, 36);
        g.Rail(30, 130, 103, 76);
        // The sight stands behind the rail, which starts at z 30, so it shares the rail's base
        // height of 103 rather than standing on top of it.
        g.NotchSight(2, 103);
        g.FrontSight(530, 76);
    }

    public static void Warden(GunBuilder g)
    {
        g.PistolGrip(Polymer);
        Lower(g, Tan);
        g.Magazine(Polymer, 128, 14, 130, 58, curve: 20, floor: Tan);
        g.Hull(Tan, 8, (-40, 66, 104, 36), (176, 66, 104, 36));
        g.Block(Black, -50, -34, 95, 102, 34, 2.5f);
        g.Stamp(Black, "WARDEN", 20, 84, 7, 36);
        // A collar of radius 23 about y 82 spans z 174 to 190, covering the joint between the
        // hull's end at 176 and the handguard's start at 186.
        g.Rod(Black, 174, 190, 82, 23);
        g.Handguard(Tan, 186, 400, 56, 104, 44);
        g.Slots(Hole, 202, 376, 5, 83, 91, 44);
        g.Block(Polymer, 290, 380, 66, 79, 51, 2);
        // These slots are cut in the grip panel just above, so they take its width of 51 and stay
        // inside its y range of 66 to 79.
        g.Slots(Gunmetal, 294, 376, 7, 68, 77, 51);
        g.Barrel(Black, 396, 500, 80, 8.5f);
        g.FlashHider(Gunmetal);
        g.SlidingStock(Tan, -40);
        g.ChargingHandle(Black, 146, 84, 36);
        g.Port(118, 84, 36);
        g.Rail(-32, 392, 104, 64);
        // On the rail, a sight is placed 6 above the rail's base: 104 + 6 = 110. The front sight
        // at z 380 uses the same height because this rail runs on to 392.
        g.PeepSight(-18, 110);
        g.FrontSight(380, 110);
    }

    public static void Bulldog(GunBuilder g)
    {
        g.PistolGrip(Olive, Rubber, Olive);
        g.Carved(Olive, 48, [226, 88, 232, 56, 196, 36, -56, 36, -70, 18, -160, 14, -200, -24, -262, -30, -262, 98, -40, 98], 9);
        g.Strap(Olive, 16, 8, [0, -56, 62, -54, 104, 40]);
        g.Block(Rubber, -274, -258, -30, 98, 46, 6);
        // The magazine sits at z -112, behind the grip, and the ejection port below is at -110.
        // The two have to move together.
        g.Magazine(Paint.Metal(0x6A5A3A, 0.4f), -112, 22, 130, 58, curve: 20);
        g.Hull(Black, 9, (-34, 76, 104, 38), (250, 76, 104, 38), (272, 68, 98, 30));
        g.Inlay(Polymer, 48, [-236, 84, -70, 84, -56, 64, -236, 64]);
        g.Controls(48, 54);
        g.Slots(Hole, 116, 200, 5, 54, 68, 48, slant: 6);
        g.Stamp(Yellow, "K9", 56, 70, 11, 48);
        // The outline runs forward along y 122 and returns along 112, leaving an arch 8 high over
        // the hull's top at 104. Its feet at y 100 sink 4 into the hull, and the rail rests on the
        // 122 edge.
        g.Slab(Black, 22, [-24, 100, -14, 122, 200, 122, 232, 100, 206, 100, 190, 112, 14, 112, 6, 100]);
        g.Foregrip(Polymer, 196, 42, rake: -6);
        g.MountGrip(252, 72);
        g.Barrel(Gunmetal, 250, 400, 80, 10);
        g.Bands(Black, 286, 330, 4, 80, 13, 6);
        g.FlashHider(Black, 13);
        g.TopStripe(Polymer, -240, -44, 98, 20);
        g.ChargingHandle(Orange, 196, 91, 38, 70);
        g.Port(-110, 74, 48);
        g.Rail(-10, 198, 122, 70);
        g.PeepSight(0, 128);
        g.FrontSight(188, 128);
    }

    public static void Ironwood(GunBuilder g)
    {
        g.PistolGrip(Walnut);
        // The extra 12 moves the front of the magazine well from z 164 to 176.
        Lower(g, Black, 12);
        g.Magazine(Steel, 134, 14, 96, 70, curve: 5, width: 26);
        g.Hull(Gunmetal, 7, (-48, 64, 92, 36), (-30, 64, 106, 42), (208, 64, 106, 42));
        g.Stripe(Brass, -14, 84, 76, 92, 42);
        g.Stamp(Black, "IRONWOOD", 35, 84, 9, 42);
        // Spans z 204 to 214 to cover the seam between the hull's end at 208 and the handguard's
        // start at 212; the second brass block does the same at the handguard's front, 450.
        g.Block(Brass, 204, 214, 48, 106, 50, 7);
        g.Handguard(Walnut, 212, 450, 50, 104, 50, 13).Smooth();
        g.Slots(Hole, 300, 424, 4, 80, 88, 50);
        g.Block(Brass, 444, 456, 56, 102, 44, 8);
        g.Rod(Gunmetal, 450, 530, 96, 7);
        // Joins the barrel (axis 76) to the rod above it (axis 96, top 103) by enclosing both
        // between y 64 and 104. The front sight stands at z 530, the middle of this block.
        g.Block(Black, 518, 542, 64, 104, 22, 4);
        g.Barrel(Blued, 450, 660, 76, 10);
        g.FlashHider(Steel, 13, 76);
        g.FixedStock(Walnut, -48, 90, 6);
        g.BackPlate(Black, Brass, -48, 91, -30, 106, 24);
        g.ChargingHandle(Brass, 184, 86, 42, 80);
        g.Port(134, 86, 42, 70);
        g.Rail(4, 190, 106, 72);
        // The rail begins at z 4, so this sight stands on the hull and takes its top, 106, without
        // the 6 added for a sight on a rail.
        g.PeepSight(-16, 106);
        g.FrontSight(530, 102);
    }

    public static void Tempest(GunBuilder g)
    {
        g.PistolGrip(Polymer, Slate);
        Lower(g, Slate);
        g.Magazine(Polymer, 128, 14, 124, 58, curve: 12, floor: Orange);
        g.Slab(White, 46, [-58, 66, -40, 106, 410, 106, 452, 84, 436, 66, 210, 66, 190, 58, 110, 58, 96, 66], 6);
        g.Handguard(Slate, 186, 410, 44, 80, 42, 9);
        g.Slab(Slate, 26, [362, 48, 402, 48, 398, 22, 386, 22]);
        g.MountGrip(334, 45);
        g.Inlay(Polymer, 46, [206, 76, 220, 97, 396, 97, 420, 84, 414, 76]);
        // The glow strips lie over an inlay given width 46. The extra 0.6 keeps strips and panel
        // from sharing one surface plane.
        g.Slots(AmberGlow, 232, 390, 7, 82, 91, 46.6f, slant: 7);
        g.Inlay(Orange, 46, [-38, 74, -28, 97, -12, 97, -22, 74]);
        g.Stamp(Polymer, "TEMPEST", 36, 85, 9, 46);
        g.Barrel(Black, 430, 498, 80, 10);
        g.Brake(Slate, 30, 28, 56);
        g.Slab(White, 40, [-50, 96, -250, 96, -270, 76, -270, -26, -236, -26, -196, 38, -50, 56], 6);
        g.Inlay(Polymer, 40, [-80, 84, -230, 84, -248, 66, -248, 4, -206, 52, -80, 66]);
        g.Block(Orange, -280, -266, -26, 78, 38, 4);
        // Follows the sloping rear edge of the white shell, from (-58, 66) to (-40, 106): at y 90
        // that edge is at about z -47, so the plate starts just outside it.
        g.BackPlate(Polymer, AmberGlow, -48, 90, -39, 108, 26);
        g.TopStripe(Polymer, -240, -52, 96, 18);
        g.ChargingHandle(Orange, 176, 86, 46);
        g.Port(134, 84, 46);
        g.Rail(-34, 400, 106, 64, Polymer);
        g.PeepSight(-20, 112);
        g.FrontSight(388, 112);
    }

    public static void Arclight(GunBuilder g)
    {
        g.PistolGrip(Black, Midnight, Nickel);
        g.Slab(Black, 38, [-40, 38, -50, 70, 190, 70, 176, 26, 100, 26, 90, 38]);
        g.Controls(38, 50);
        g.Hull(Nickel, 13, (-66, 70, 92, 30), (-36, 62, 108, 52), (160, 62, 108, 52), (196, 56, 108, 58));
        g.Stripe(Midnight, -26, 150, 76, 94, 52);
        g.Slots(CyanGlow, -18, 70, 8, 80, 90, 52.6f, slant: 3);
        g.BackPlate(Midnight, CyanGlow, -66, 91, -36, 108, 20);
        // Inside this scope positions are measured from (138, 30) along a tilted axis. The rod
        // starts at 84, where the coil ends, and the ordinary frame returns when the scope closes.
        using (g.At(138, 30, pitch: 80))
        {
            g.Coil(CyanGlow, Black, 0, 84, 4, 0, 25);
            g.Rod(Nickel, 84, 98, 0, 27);
        }

        g.Coil(CyanGlow, Blued, 200, 440, 9, 80, 23);
        g.Slab(Nickel, 24, [186, 108, 440, 108, 520, 96, 470, 94, 440, 100, 186, 100]);
        g.Handguard(Midnight, 184, 400, 34, 62, 46, 9);
        g.Slab(Nickel, 24, [390, 42, 450, 50, 520, 64, 470, 66, 440, 60, 390, 60]);
        g.Turned(Black, 80, [440, 20, 466, 14, 470, 8]);
        // Starts at z 468, inside the black cone, whose radius there is 11 against 7, so the
        // glowing tip grows out of it without a gap.
        g.Turned(CyanGlow, 80, [468, 7, 504, 1]);
        // There is no Barrel call on this weapon, so the muzzle is set by hand, 6 beyond the tip
        // at 504 and on the same axis.
        g.MuzzleAt(510, 80);
        g.SkeletonStock(Blued, Midnight, -52, 88);
        g.ChargingHandle(Midnight, 138, 85, 52.6f, 46);
        g.Port(120, 85, 53, 30);
        g.Rail(-30, 170, 108, 64, Black);
        g.PeepSight(-18, 114);
        g.FrontSight(430, 108, CyanGlow);
    }

    /// <summary>A lower receiver with its controls and a magazine well, which may be longer than usual.</summary>
    public static void Lower(GunBuilder g, Paint paint, float extra = 0)
    {
        // Only the front points take extra; the rear of the well stays at z 94. With 12 the well
        // grows from 70 long (94 to 164) to 82 (94 to 176).
        g.Slab(paint, 33, [-28, 38, -42, 56, -42, 70, 174 + extra, 70, 166 + extra, 50, 164 + extra, 14, 94, 6, 90, 38]);
        // Takes the same extra and the same width of 33 as the slab, so the band keeps its
        // distance from the well's front edge.
        g.Stripe(paint.Shade(0.7f), 104, 154 + extra, 24, 44, 33);
        g.Controls(33);
    }
}
