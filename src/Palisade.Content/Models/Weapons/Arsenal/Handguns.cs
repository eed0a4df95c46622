/*
 * Builds the pistols and one revolver as shape calls on the GunBuilder. Sidekick, Marshal and
 * Hornet call Frame for the lower half and Slide for the upper; Goldtooth takes only Frame and
 * shapes its own slide, while Rustler uses neither. The local Slide helper draws shapes, whereas
 * g.Slide is the builder call that groups whatever its action draws. What should belong to the
 * slide goes inside that action, and barrels and frames stay outside.
 */
using static Palisade.Content.Models.GunPaints;

namespace Palisade.Content.Models;

/// <summary>Pistols and revolvers.</summary>
internal static class Handguns
{
    public static void Sidekick(GunBuilder g)
    {
        Frame(g, Olive.Mix(Polymer, 0.35f), front: 132, panels: Rubber);
        g.Slots(Hole, 90, 126, 4, 40, 44, 27);
        // The barrel ends at 143 and the slide at 140, so 3 units of it show at the front.
        g.Barrel(Steel, 60, 143, 70, 7);
        g.Slide(36, () =>
        {
            Slide(g, Gunmetal, front: 140, top: 84, width: 27);
            g.Stamp(Chalk, "SK 9", 84, 66, 6, 27);
        });
    }

    public static void Marshal(GunBuilder g)
    {
        Frame(g, Blued, front: 120, panels: Redwood);
        g.Barrel(Nickel, 60, 184, 72, 7.5f);
        g.Hammer(Black, -32, 58);
        g.Slide(44, () =>
        {
            Slide(g, Steel, front: 178, top: 84, width: 25, chamfer: 8);
            // Fills the space under the slide ahead of the frame, starting at the frame's front of
            // 120 and ending 1 short of the slide's 178. Being inside the action, it belongs to
            // the slide and not to the frame.
            g.Hull(Steel, 6, (120, 43, 60, 21), (177, 47, 60, 19));
            g.Stamp(Black, "MARSHAL", 110, 67, 5.5f, 25);
        });
    }

    public static void Rustler(GunBuilder g)
    {
        g.PistolGrip(Walnut, Ivory, Nickel);
        // The outline dips to y 46 between z 34 and 86, leaving an open window for the cylinder.
        // The block that follows closes it along the top.
        g.Slab(Nickel, 22, [-26, 36, -20, 58, 4, 66, 14, 92, 34, 92, 34, 46, 86, 46, 86, 92, 104, 92, 104, 48, 84, 34]);
        g.Block(Nickel, 12, 104, 88, 95, 17, 2);
        g.Turned(Nickel, 67, [22, 12, 29, 20, 34, 21]);
        // A turn of 60 degrees about the barrel's axis is one chamber of six (360 / 6). The
        // centre, z 60, is the middle of the cylinder, which runs from 35 to 85.
        g.Index(60, 67, new Vector3(0, 0, 60), () =>
        {
            g.Turned(Steel, 67, [35, 20, 38, 23, 81, 23, 85, 20]);
            // Inside Radial, y counts outward from the axis at 67, so 20 to 22.8 ends just within
            // the cylinder's radius of 23.
            g.Radial(6, 67, () => g.Block(Blued, 54, 83, 20, 22.8f, 8, 1));
            // Six copies are 60 degrees apart, so a roll of 30 sets the copper spots halfway
            // between the dark blocks.
            g.Radial(6, 67, () => g.Spot(Copper, 85, 14, 4.5f), roll: 30);
        });
        g.Barrel(Nickel, 100, 232, 81, 9.5f);
        g.Hull(Nickel, 5, (100, 57, 78, 16), (180, 59, 78, 16), (204, 70, 78, 14));
        g.Stripe(Black, 110, 170, 63, 67, 16);
        g.Block(Steel, 104, 230, 88, 95, 9, 1);
        g.Slots(Hole, 116, 214, 4, 90.5f, 93, 9);
        g.Block(Black, 6, 22, 58, 66, 27, 2);
        g.Pins(Brass, 22, [-6, 48, 92, 52, 28, 42]);
        g.Hammer(Blued, 4, 68);
        g.PistolSights(18, 222, 95);
        g.Port(60, 67, 0, 20);
    }

    public static void Hornet(GunBuilder g)
    {
        Frame(g, Polymer, front: 142, panels: Yellow);
        // Moves the origin to the foot of the grip and tilts it, so the magazine is placed at 0, 0
        // and follows the grip's angle.
        using (g.At(-14, -52, pitch: 13))
        {
            g.Magazine(Gunmetal, 0, 0, 74, 34, width: 22, floor: Yellow);
        }

        g.Slab(Polymer, 18, [88, 40, 136, 40, 142, -6, 124, -8, 112, 24]);
        g.Barrel(Steel, 60, 156, 70, 7);
        g.Brake(Gunmetal, 28, 28, 44);
        g.Slide(34, () =>
        {
            Slide(g, Black, front: 146, top: 85, width: 29);
            g.Slots(Yellow, 70, 128, 4, 60, 78, 29, slant: 9);
            g.Axle(Yellow, 24, 68, 4.5f, 33);
        });
    }

    public static void Goldtooth(GunBuilder g)
    {
        Frame(g, Black, front: 170, panels: Ivory);
        g.Hull(Gold, 10, (70, 56, 92, 28), (196, 50, 92, 30));
        g.Stripe(Black, 140, 186, 66, 74, 30, slant: 5);
        g.TopStripe(Black, 84, 190, 92, 7);
        // With no Barrel call, this sets the muzzle at the housing's front, z 196. It has to
        // precede Brake, which is given no position.
        g.MuzzleAt(196, 73);
        g.Brake(Gold, 34, 38, 36);
        g.Hammer(Gold, -33, 60);
        g.Slide(42, () =>
        {
            // The top falls from 92 to 72 between z 68 and 80, so the fixed barrel housing, which
            // starts at z 70, stands clear above the slide's front.
            g.Hull(Gold, 8, (-32, 54, 84, 28), (-20, 54, 92, 34), (68, 54, 92, 34), (80, 54, 72, 34), (134, 54, 68, 34));
            g.Slots(Black, -16, 20, 6, 60, 82, 34, slant: 5);
            g.Inlay(Black, 34, [32, 72, 48, 63, 64, 72, 48, 81]);
            // The with expression makes a glowing copy, leaving the shared Crimson paint
            // unchanged.
            g.Axle(Crimson with { Glow = 0.4f }, 48, 72, 5, 37, sides: 6);
            g.Spot(Black, -32, 70, 6, facesBack: true);
            g.Port(44, 78, 32, 36);
            g.PistolSights(-16, 222, 92);
        });
    }

    private static void Frame(GunBuilder g, Paint paint, float front, Paint panels)
    {
        g.PistolGrip(paint, panels, paint);
        // Only the nose moves with front. Its lower corner is cut back by 8, so a front of 132
        // puts that corner at 124.
        g.Slab(paint, 27, [-42, 46, -30, 55, front, 55, front, 42, front - 8, 36, -18, 36]);
        g.Slab(Black, 31, [14, 47, 44, 48, 44, 53, 18, 54], 1);
        g.Pins(Steel, 27, [58, 47, -16, 47], 2.3f);
        g.Axle(Black, 22, 22, 4, 34, sides: 6);
        using (g.At(-15, -57, pitch: 5))
        {
            g.Block(Black, -25, 28, -6, 2, 31, 2);
        }
    }

    private static void Slide(GunBuilder g, Paint paint, float front, float top, float width, float chamfer = 5)
    {
        // The last 14 units taper: the nose is 4 narrower, 1 lower at the top and 3 higher at the
        // bottom than the body behind it.
        g.Hull(paint, chamfer, (-30, 54, top, width), (front - 14, 54, top, width), (front, 57, top - 1, width - 4));
        // Stops 1 below the chamfer so the grooves stay on the flat side: top 84 with chamfer 5
        // gives 78, and Marshal's chamfer of 8 gives 75.
        g.Slots(paint.Shade(0.45f), -23, 9, 6, 61, top - chamfer - 1, width, slant: 3);
        g.Block(Black, -30.8f, -29, 58, top - 8, width * 0.5f);
        g.Spot(Steel, -30.8f, 68, 2.4f, facesBack: true);
        // The flat top is the width less a chamfer on both sides, 27 - 10 = 17 for Sidekick. The
        // nickel block over it is 3 narrower and 0.8 higher, which leaves a dark border around it.
        g.TopStripe(Hole, 36, 72, top, width - 2 * chamfer);
        g.Block(Nickel, 39, 70, top - 2, top + 0.8f, width - 2 * chamfer - 3);
        g.Port(54, top - 10, width - 1, 34);
        g.PistolSights(-23, front - 12, top);
    }
}
