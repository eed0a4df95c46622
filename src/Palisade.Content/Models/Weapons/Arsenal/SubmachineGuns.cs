/*
 * Builds five guns, each by a run of calls on the GunBuilder it is handed; nothing is returned,
 * since the builder gathers the result. Positions are millimetres given as Z then Y, and a width
 * spans both flanks about the centre line. Parts overlap rather than join, so a band or slot has
 * to match or slightly exceed the width of the part it lies on. Order matters where a call records
 * something: the muzzle, the left hand's hold and the grip mount each keep the last value given,
 * and a muzzle device starts from the muzzle left by the call before it.
 */
using static Palisade.Content.Models.GunPaints;

namespace Palisade.Content.Models;

/// <summary>Short automatic weapons.</summary>
internal static class SubmachineGuns
{
    public static void Wasp(GunBuilder g)
    {
        g.PistolGrip(Polymer);
        // The magazine leans with the grip: over 92 mm, 13 degrees carries its lower end about 21
        // mm back. Its top at Y = -52 starts just inside the grip's base, which hides the joint.
        using (g.At(-14, -52, pitch: 13))
        {
            g.Magazine(Gunmetal, 0, 0, 92, 34, width: 22);
            g.Block(Yellow, -18, 18, -62, -34, 24, 2);
        }

        g.Hull(Gunmetal, 4, (-62, 38, 96, 42), (196, 38, 96, 42));
        g.Block(Black, -64, 120, 36, 60, 45, 3);
        g.Controls(45, 48);
        g.Slots(Black, -48, 10, 3, 68, 86, 42);
        g.Handguard(Polymer, 116, 246, 28, 72, 48, 7);
        // At 49.5 wide this band stands 0.75 mm proud of the 48 wide handguard on each flank. The
        // rubber slots after it take the same 49.5, or they would be buried.
        g.Hull(Yellow, 4, (150, 27, 97, 49.5f), (176, 27, 97, 49.5f));
        g.Slots(Rubber, 152, 170, 2, 34, 90, 49.5f, slant: 4);
        g.Stamp(Chalk, "WASP", 76, 68, 8, 42);
        g.Turned(Black, 78, [196, 16, 244, 16, 250, 11]);
        g.Barrel(Steel, 240, 300, 78, 8);
        g.WireStock(Steel, -62, 66);
        g.ChargingHandle(Yellow, 112, 83, 42);
        g.Port(80, 80, 42, 44);
        g.Rail(10, 110, 96, 60);
        g.BackPlate(Black, Yellow, -62, 76, -62, 96, 30);
        g.NotchSight(-22, 96);
        g.FrontSight(188, 96);
    }

    public static void Tinsmith(GunBuilder g)
    {
        g.PistolGrip(Maple);
        g.Slab(Blued, 30, [-34, 38, -40, 66, 130, 66, 126, 48, 92, 38]);
        g.Controls(30, 48);
        g.Turned(Gunmetal, 78, [-70, 12, -64, 22, -44, 22, -44, 20, 350, 20, 358, 14]);
        g.Perforate(Hole, 206, 334, 7, 78, 20);
        g.Rod(Steel, -74, -68, 78, 8, sides: 6);
        g.Bands(Brass, -40, 190, 2, 78, 21.5f, 7);
        g.Barrel(Steel, 350, 392, 78, 8);
        g.Rod(Blued, 128, 182, 78, 23);
        // Rolled 78 degrees from hanging, the magazine sticks out to the side, 12 degrees below
        // level. Z = 155 is the middle of the collar at 128 to 182, and the magazine's top at -40
        // starts inside the housing, which reaches -52.
        using (g.At(155, 76, roll: -78))
        {
            g.Block(Blued, -23, 23, -52, -14, 29, 3);
            g.Magazine(Gunmetal, 0, -40, 118, 36, curve: 8, width: 21);
        }

        // There is no Handguard call here to record a hold, so the bare tube is given as one: axis
        // 78 and radius 20 make 58 to 98, and 40 wide. The grip mount goes 1 mm above the tube's
        // underside.
        g.HoldForeEnd(250, 58, 98, 40);
        g.MountGrip(330, 59);
        // Both struts end at Z = -250, inside the wooden butt that spans -266 to -246, so no open
        // wire end shows.
        g.Wire(Blued, 8, [-60, 70, -250, 62]);
        g.Wire(Blued, 5, [-36, 48, -130, 30, -250, -26]);
        g.Block(Maple, -266, -246, -40, 76, 34, 6);
        g.ChargingHandle(Steel, 84, 80, 39);
        g.Port(150, 78, 45, 40);
        g.Rail(10, 90, 97, 50);
        g.NotchSight(-18, 97);
        g.FrontSight(344, 97);
    }

    public static void Courier(GunBuilder g)
    {
        g.PistolGrip(Polymer);
        g.Slab(Polymer, 33, [-40, 38, -46, 64, 100, 64, 100, 44, 84, 36]);
        g.Controls(33, 49);
        g.Hull(Blued, 11, (-52, 58, 102, 36), (180, 58, 102, 36));
        g.Block(Blued, 98, 146, 22, 66, 30, 3);
        g.Magazine(Gunmetal, 122, 28, 150, 34, curve: 34, width: 21);
        g.Stamp(Chalk, "COURIER", 50, 78, 7, 36);
        g.Stripe(Red, -36, 8, 76, 80, 36);
        g.Rod(Blued, 176, 316, 94, 11);
        g.Handguard(Polymer, 170, 308, 46, 88, 46, 13).Smooth();
        g.Slots(Hole, 196, 284, 5, 64, 72, 46);
        g.Barrel(Black, 300, 346, 72, 8);
        // Barrel has just left the muzzle at Z = 346, so this must follow it; the muzzle then
        // moves on to 376.
        g.FlashHider(Gunmetal, 11, 30);
        // The arms lie along the receiver: 5 wide at X = 20 covers 17.5 to 22.5, against a flank
        // at 18. Their rear ends run into the butt, which is 44 wide.
        g.Pair(20, () => g.Block(Gunmetal, -210, -10, 68, 78, 5, 1.5f));
        g.Carved(Rubber, 44, [-196, 90, -226, 90, -218, 40, -226, -16, -204, -16, -192, 50], 5);
        g.Hull(Polymer, 10, (-72, 52, 96, 38), (-48, 46, 103, 44));
        g.BackPlate(Black, Red, -72, 95, -48, 103, 20);
        g.ChargingHandle(Polymer, 256, 95, 20);
        g.Port(124, 80, 36, 42);
        g.Rail(0, 130, 102, 60);
        g.PeepSight(-26, 102);
        g.FrontSight(308, 100);
    }

    public static void Nightjar(GunBuilder g)
    {
        g.PistolGrip(Polymer, Midnight);
        g.Slab(Black, 36, [-38, 38, -44, 70, 190, 70, 182, 10, 160, -34, 104, -34, 92, 38]);
        g.Inlay(Midnight, 36, [106, 50, 174, 50, 170, 12, 153, -24, 113, -24]);
        g.Magazine(Gunmetal, 130, -30, 86, 36, curve: 6, width: 22, floor: Midnight);
        g.Controls(36, 50);
        g.Hull(Midnight, 8, (-58, 66, 94, 34), (-36, 64, 104, 42), (200, 64, 104, 42));
        g.Stripe(CyanGlow, -24, 70, 74, 76.5f, 42, slant: 2);
        g.Stamp(Nickel, "NIGHTJAR", 22, 87, 7, 42);
        g.Handguard(Midnight, 186, 318, 48, 104, 48);
        g.Slots(Hole, 204, 290, 5, 72, 92, 48, slant: 10);
        g.Stripe(CyanGlow, 200, 290, 62, 64.5f, 48);
        // No barrel is drawn, so the muzzle is set by hand for Suppressor to read. The tube then
        // starts at Z = 310, hidden in the handguard that ends at 318, and the muzzle finishes at
        // 504.
        g.MuzzleAt(314, 76);
        g.Suppressor(Black, Nickel, 23, 190);
        g.SkeletonStock(Black, Midnight, -48, 86);
        g.BackPlate(Black, CyanGlow, -58, 93, -34, 104, 22);
        g.ChargingHandle(Nickel, 160, 86, 42);
        g.Port(130, 84, 42, 42);
        g.Rail(-30, 310, 104, 60);
        g.PeepSight(-20, 110);
        g.FrontSight(298, 110, CyanGlow);
    }

    public static void Riptide(GunBuilder g)
    {
        g.PistolGrip(Teal, Rubber, Teal);
        g.Carved(Teal, 52, [214, 88, 222, 52, 190, 36, -44, 36, -84, 10, -96, -44, -226, -52, -232, 88], 10);
        g.Strap(Teal, 26, 16, [-104, -36, -50, -60, 6, -60]);
        g.Block(Rubber, -242, -224, -52, 88, 48, 7);
        g.Inlay(White, 52, [-200, 52, 150, 52, 176, 62, -190, 62]);
        g.Inlay(Polymer, 52, [-206, 36, -86, 36, -108, 12, -116, -28, -206, -32]);
        g.Pins(Nickel, 52, [-60, 72, 60, 72, 190, 72], 3.2f);
        // Foregrip records the left hand's hold but no grip mount, so the mount is given
        // separately.
        g.Foregrip(Teal, 158, 40, rake: 10);
        g.MountGrip(206, 46);
        g.Hull(Paint.Metal(0x40342A), 5, (-96, 86, 104, 44), (176, 86, 104, 44));
        g.Slots(Gold, -86, 166, 24, 91, 99, 44);
        // Six stripes 11.2 mm apart and 6 mm long leave gaps of 5.2 mm.
        foreach (var z in Workbench.Spaced(-86, -30, 6))
        {
            g.TopStripe(Brass, z - 3, z + 3, 104, 28);
        }

        // Two posts and a bridge lift the rail's seat to Y = 116, clear of the hull's top at 104.
        // The rail and both sights take their heights from this, so they move together.
        g.Slab(Polymer, 50, [168, 80, 150, 116, 196, 116, 220, 80], 4);
        g.Slab(Polymer, 50, [-22, 82, -14, 116, 12, 116, 22, 82], 4);
        g.Block(Polymer, -10, 170, 108, 116, 24, 2);
        g.Barrel(Black, 210, 262, 68, 9);
        g.FlashHider(Nickel, 12, 36);
        g.ChargingHandle(White, 150, 72, 52);
        g.Port(-60, 56, 52, 36);
        g.Rail(-12, 190, 116, 64);
        g.PeepSight(-4, 122);
        g.FrontSight(182, 122, CyanGlow);
    }
}
