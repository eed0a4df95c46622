/*
 * Builds the pan-fed, belt-fed and rotary guns as shape calls on the GunBuilder. Harvester and
 * Bastion start from BeltFed and Whirlwind, DoorGun and Maelstrom from Rotary; these lay down the
 * receiver or housing, and the caller then adds the barrels and whatever sets the gun apart.
 * Skillet is built on its own. BeltFed scales its shapes from width and front, so a caller has to
 * pass matching figures to its later calls, while Rotary is fixed in size and differs only in
 * paint and label.
 */
using static Palisade.Content.Models.GunPaints;

namespace Palisade.Content.Models;

/// <summary>Pan-fed, belt-fed and rotary guns.</summary>
internal static class MachineGuns
{
    public static void Skillet(GunBuilder g)
    {
        g.PistolGrip(Maple);
        g.Hull(Blued, 6, (-52, 38, 92, 40), (230, 38, 92, 40));
        g.Controls(40);
        g.Axle(Gunmetal, 132, 34, 30, 34, sides: 14);
        g.Pins(Brass, 34, [132, 26], 6);
        // A step of 15 degrees about the vertical axis is one of the pan's 24 sides, and half the
        // 30 degrees between its 12 ribs.
        g.Index(150, 100, new Vector3(0, 15, 0), () =>
        {
            // Turned and Rod build along z, so pitching the frame by 90 degrees lays the pan flat.
            // Inside, the first figure of a pair is measured from the receiver's top at y 92.
            using (g.At(150, 92, pitch: -90))
            {
                g.Turned(Gunmetal, 0, [0, 84, 3, 88, 17, 88, 21, 82, 21, 30], sides: 24);
                g.Rod(Brass, 20, 25, 0, 26);
                g.Radial(12, 0, () => g.Block(Black, 2, 23, 36, 89.5f, 7));
            }
        });
        g.Turned(Brass, 68, [226, 24, 244, 35, 256, 35]);
        g.Turned(Black, 68, [256, 34, 530, 34, 580, 22, 610, 22]);
        g.Perforate(Hole, 290, 490, 3, 68, 34, 3.4f);
        // Start and end are equal because only one band is wanted.
        g.Bands(Brass, 524, 524, 1, 68, 35.5f, 10);
        g.Bore(610, 68, 17);
        g.HoldForeEnd(300, 34, 96, 60);
        g.MountGrip(400, 36);
        g.Bipod(470, 24);
        g.FixedStock(Maple, -52, 88, 10);
        g.ChargingHandle(Brass, 150, 72, 40, 70);
        g.Port(120, 68, 40);
        // Raises the rail and rear sight to 112, close to the pan's height. It stops at z 52
        // because the pan, of radius 88 about z 150, reaches back to 62.
        g.Block(Blued, -36, 52, 90, 112, 24, 3);
        g.Rail(-10, 54, 112, 24);
        g.PeepSight(-26, 112);
        g.FrontSight(520, 100);
    }

    public static void Harvester(GunBuilder g)
    {
        BeltFed(g, Gunmetal, Tan, width: 48, front: 226);
        g.BeltBox(Olive, "100", 140, 86, 48);
        g.Handguard(Tan, 222, 390, 34, 84, 54, 11);
        g.Slots(Tan.Shade(0.6f), 240, 366, 8, 48, 70, 54);
        g.Hull(Black, 8, (224, 82, 106, 36), (380, 82, 104, 32));
        g.Slots(Hole, 244, 364, 6, 90, 96, 35);
        g.Rod(Gunmetal, 386, 480, 58, 9);
        // Ties the rod at y 58 to the barrel at 86. The front sight at z 478 stands on its middle.
        g.Block(Black, 466, 490, 48, 98, 24, 4);
        g.Barrel(Blued, 376, 570, 86, 10);
        g.FlashHider(Black, 14);
        g.Bipod(410, 40, 150);
        CarryHandle(g, Tan, 260, 100);
        g.SkeletonStock(Tan, Polymer, -54, 92);
        g.FrontSight(478, 96);
    }

    public static void Bastion(GunBuilder g)
    {
        // The width of 58 and front of 256 recur in the belt box, stripe, jacket and handguard
        // below, so a change here has to be carried through them.
        BeltFed(g, Black, Forest, width: 58, front: 256);
        g.BeltBox(Forest, "12.7", 150, 86, 58);
        g.Stripe(Gold, -40, 90, 66, 69, 58);
        g.Turned(Steel, 80, [252, 31, 274, 31, 278, 27, 600, 27, 612, 19]);
        // The holes use the jacket's own radius of 27 so that they lie on its surface.
        g.Perforate(Hole, 304, 574, 7, 80, 27, 2);
        g.Bands(Gold, 282, 596, 2, 80, 28.5f, 8);
        g.Handguard(Forest, 250, 400, 32, 66, 52, 11);
        g.Barrel(Black, 600, 660, 80, 13);
        g.Cone(Black, 25, 70);
        g.Bipod(500, 46, 180);
        CarryHandle(g, Walnut, 300, 100);
        g.FixedStock(Forest, -54, 96, 6);
        g.FrontSight(584, 104);
    }

    public static void Whirlwind(GunBuilder g)
    {
        Rotary(g, Slate, Yellow, "WW 6");
        g.RotaryBarrels(Steel, Black, 6, 230, 690, 76, 9.5f);
    }

    public static void DoorGun(GunBuilder g)
    {
        Rotary(g, Olive, Chalk, "AIR 1");
        // The action adds shapes that belong to the barrel cluster, so the sleeve is grouped with
        // the barrels and not with the housing.
        g.RotaryBarrels(Blued, Olive, 6, 230, 700, 76, 9, () =>
        {
            g.Sleeve(Black, 640, 750, 76, 39, 35);
            g.Perforate(Hole, 706, 706, 1, 76, 39, 3);
        });
        // The sleeve reaches 750 while the barrels end at 700, so the muzzle is moved to the
        // sleeve's mouth. This has to come after RotaryBarrels.
        g.MuzzleAt(750, 76);
        g.Rod(Olive, 236, 380, 76, 42);
        g.Perforate(Hole, 270, 350, 3, 76, 42);
    }

    public static void Maelstrom(GunBuilder g)
    {
        Rotary(g, Black, EmberGlow, "MK 3");
        g.Coil(EmberGlow, Crimson, 236, 320, 4, 76, 48);
        g.Radial(3, 76, () => g.Slab(Crimson, 20, [150, 44, 190, 60, 340, 58, 410, 46, 330, 48], 3), roll: 60);
        // A second Radial about the same axis gives the three barrels a collar apiece. Inside it,
        // 25 is the distance from the axis, not a height.
        g.RotaryBarrels(Gunmetal, Crimson, 3, 300, 680, 76, 16, () => g.Radial(3, 76, () =>
        {
            g.Turned(Black, 25, [664, 17, 672, 20, 726, 20, 734, 16]);
            g.Perforate(EmberGlow, 700, 700, 1, 25, 20, 3.5f);
            g.Spot(EmberGlow, 734, 25, 10);
        }));
        // The collars run past the barrels' end at 680, so the muzzle is set at their front face.
        g.MuzzleAt(734, 76);
    }

    /// <summary>A receiver under a hinged feed cover, with the rear sight.</summary>
    private static void BeltFed(GunBuilder g, Paint metal, Paint furniture, float width, float front)
    {
        g.PistolGrip(furniture);
        g.Hull(metal, 5, (-56, 38, 96, width), (front, 38, 96, width));
        // The cover starts at y 92, 4 below the receiver's top, so no seam opens. Ahead of z 96 it
        // widens over the feed: for a width of 48 the sections are 40, 44, then 56, an overhang of
        // 4 on both sides.
        g.Hull(metal.Shade(1.25f), 7, (-40, 92, 106, width - 8), (-20, 92, 112, width - 4), (80, 92, 112, width - 4),
            (96, 96, 112, width + 8), (front - 30, 96, 112, width + 8));
        g.BackPlate(Black, Steel, -40, 105, -20, 112, width - 24);
        g.Axle(Steel, front - 22, 102, 7, width);
        g.Controls(width);
        g.Pins(Steel, width, [-44, 84, -44, 50, front - 14, 50, front - 14, 82], 3.2f);
        g.ChargingHandle(furniture, 66, 80, width, 70);
        g.Port(140, 62, width);
        g.Rail(0, 160, 112, 70, Black);
        // Stands behind the rail's start at z 0, on the cover itself, and so takes the cover's
        // height of 112.
        g.PeepSight(-16, 112);
    }

    /// <summary>A handle folded down to the right, off the line of sight.</summary>
    private static void CarryHandle(GunBuilder g, Paint paint, float z, float y)
    {
        // The handle is drawn upright from its own origin and the roll then lays it to the side,
        // so its figures below are not heights on the gun.
        using (g.At(z, y, roll: -72))
        {
            // The wire ends at z 0, y 52, inside the grip that runs from -44 to 46 on that line.
            g.Wire(Steel, 4, [70, 0, 66, 42, 50, 52, 0, 52]);
            g.Turned(paint, 52, [-44, 7, -38, 11, 40, 11, 46, 7], sides: 8);
        }
    }

    /// <summary>The housing, motor, handles and feed of a rotary gun.</summary>
    private static void Rotary(GunBuilder g, Paint paint, Paint marks, string label)
    {
        g.PistolGrip(Polymer);
        g.Hull(paint, 14, (-52, 48, 100, 48), (-26, 38, 114, 72), (100, 38, 114, 72));
        g.Stamp(marks, label, 36, 84, 15, 72);
        g.Slots(marks, -12, 84, 6, 56, 66, 72, slant: 6);
        g.Spot(Black, -52, 74, 15, facesBack: true);
        g.Block(Black, -16, 40, 112, 121, 34, 3);
        // Pair repeats the marks 8 to either side of the centre line.
        g.Pair(8, () => g.Block(marks, -8, 4, 120, 124, 9, 1.5f));
        g.Turned(Gunmetal, 76, [96, 38, 104, 45, 216, 45, 236, 38]);
        g.Bands(paint, 112, 208, 2, 76, 47.5f, 14);
        // Eight ribs are 45 degrees apart, so a roll of 22 leaves the top about midway between two
        // of them.
        g.Radial(8, 76, () => g.Block(Black, 122, 198, 42, 48, 6), roll: 22);
        // Moves the motor 44 to the right; the feed box and belt go to the left, at negative x.
        using (g.At(x: 44))
        {
            g.Turned(paint, 116, [70, 12, 78, 21, 190, 21, 200, 12]);
            g.Bands(Copper, 110, 160, 3, 116, 22, 8);
        }

        g.Strap(Black, 22, 7, [110, 118, 126, 146, 196, 146, 212, 118]);
        g.Rod(Rubber, 132, 190, 146, 12, sides: 8);
        g.Block(Black, 118, 202, 62, 96, 22, 3, x: -48);
        // The belt hangs at z 160, the middle of the feed box (118 to 202), and its x, y points
        // lead outward and then down to -20.
        g.Belt(160, new(-62, 80), new(-104, 76), new(-96, -20));
        g.Block(Black, 190, 290, 20, 36, 30, 3);
        g.Foregrip(Polymer, 262, 22, rake: -8);
        g.Port(160, 60, 88);
        // Takes the place of the rail and sight calls made for the other guns.
        g.NoSights(140);
        g.ShiftAtHip(z: 20, y: -20, x: 14);
    }
}
