/*
 * Builds the grenade, rocket and plasma launchers as shape calls on the GunBuilder. Feeding
 * cylinders, the loaded rocket and a moving lever are drawn inside actions passed to Index, Round
 * and Swing, which keeps them apart from the fixed body. Radial measures y outward from its axis,
 * so figures inside it are distances and not heights. Stovepipe and Sunburst share SideSights,
 * which offsets the sights to the left; the other two launchers place theirs above the bore.
 */
using static Palisade.Content.Models.GunPaints;

namespace Palisade.Content.Models;

/// <summary>Grenade, rocket and plasma launchers.</summary>
internal static class Launchers
{
    public static void Doorknock(GunBuilder g)
    {
        g.WristStock(Maple, Red);
        g.Hull(Gunmetal, 9, (36, 38, 84, 37), (80, 36, 102, 50), (124, 36, 102, 50), (128, 36, 64, 46), (190, 40, 64, 44));
        g.Stamp(Yellow, "40", 102, 70, 16, 50);
        g.Axle(Steel, 176, 50, 8, 50);
        // The pivot, z 96 and y 103, lies within the lever's front end, so the long rear part
        // swings about it. The turn is about the vertical axis.
        g.Swing(96, 103, new Vector3(0, 32, 0), () =>
            g.Slab(Steel, 12, [36, 88, 40, 95, 80, 107, 104, 107, 104, 100, 80, 100], 1.5f));
        g.Turned(Olive, 82, [124, 29, 170, 29, 178, 26, 450, 26, 452, 29, 474, 29]);
        g.Bands(Yellow, 410, 426, 2, 82, 26.6f, 7);
        // The bore's 22 against the tube's outer radius of 29 leaves a rim 7 thick.
        g.Bore(474, 82, 22);
        g.Handguard(Maple, 190, 380, 38, 78, 58, 14).Smooth();
        g.Pins(Steel, 58, [214, 58, 350, 58], 3.5f);
        g.Port(130, 82, 40, 10);
        // The tube's axis at 82 plus its radius of 26 gives the rail's base of 108. Both sights
        // stand where the tube is thickened to 29, hence their 110, just under its surface at 111.
        g.Rail(166, 260, 108, 210);
        g.NotchSight(132, 110);
        g.FrontSight(460, 110);
        g.ShiftAtHip(z: -30);
    }

    public static void Carousel(GunBuilder g)
    {
        g.PistolGrip(Polymer, Tan);
        g.Slab(Tan, 38, [-36, 38, -44, 70, -20, 122, 96, 122, 96, -24, 84, -24, 82, 38], 4);
        g.Controls(38);
        g.BackPlate(Black, Orange, -33, 96, -20, 122, 24);
        g.Stamp(Black, "GL 6", 34, 96, 13, 38);
        g.Turned(Black, 46, [88, 30, 94, 44, 104, 44], sides: 18);
        // Six chambers need 60 degrees a step. They lie 44 out from the axis at y 46, so the
        // topmost is centred at 90, the height of the barrel's axis. Change either figure and the
        // chambers no longer line up with the barrel.
        g.Index(160, 46, new Vector3(0, 0, 60), () => g.Radial(6, 46, () =>
        {
            g.Rod(Gunmetal, 108, 232, 44, 24);
            g.Rod(Brass, 102, 112, 44, 25);
            g.Spot(Copper, 102, 50, 7, facesBack: true);
            g.Rod(Orange, 204, 214, 44, 24.6f);
        }));
        // The front plate has radius 68 about y 46, so it reaches from -22 to 114. The two straps
        // that follow are set at those heights to join its top and bottom edges.
        g.Turned(Tan, 46, [232, 68, 242, 68, 248, 40], sides: 18);
        g.Block(Tan, 90, 260, 114, 124, 30, 3);
        g.Block(Tan, 88, 244, -30, -20, 22, 3);
        g.Barrel(Black, 240, 470, 90, 24);
        g.Hull(Tan, 14, (244, 60, 122, 58), (390, 60, 122, 58));
        g.Slots(Hole, 262, 374, 5, 82, 100, 58);
        g.FlashHider(Gunmetal, 28, 40);
        g.Foregrip(Polymer, 316, 58);
        g.MountGrip(376, 61);
        g.SlidingStock(Tan, -40, 84);
        g.Port(100, 80, 30, 10);
        g.Rail(-14, 256, 123, 70, Black);
        g.PeepSight(-4, 129);
        g.FrontSight(376, 122);
        g.ShiftAtHip(z: 20);
    }

    public static void Stovepipe(GunBuilder g)
    {
        g.PistolGrip(Redwood);
        g.Slab(Blued, 26, [-30, 38, -36, 66, 100, 66, 88, 38]);
        g.Controls(26, 48);
        g.Turned(Blued, 82, [-470, 42, -400, 23, -380, 21, 330, 21, 332, 25, 352, 25]);
        // Drawn on the rear face at z -470 and 5 smaller than the flare's radius of 42, so a rim
        // remains around the dark opening.
        g.Spot(Hole, -470, 82, 37, facesBack: true);
        g.Turned(Redwood, 82, [-300, 22, -286, 28, -80, 28, -60, 22]);
        g.Bands(Gunmetal, -270, -96, 4, 82, 29, 7);
        g.Bands(Black, -24, 194, 3, 82, 24, 16);
        g.Block(Blued, 170, 220, 46, 66, 24, 3);
        g.Foregrip(Redwood, 196, 46, rake: 4);
        g.MountGrip(290, 62);
        // The rocket is drawn inside Round, which keeps it separate from the tube that holds it.
        g.Round(() =>
        {
            // Warhead is given no position, so the frame is moved to the tube's axis ahead of its
            // mouth and enlarged by 1.2.
            using (g.At(490, 82, scale: 1.2f))
            {
                Ammunition.Warhead(g);
            }
        });
        // Sets the muzzle 8 beyond the tube's mouth at 352, as no Barrel call does it here.
        g.MuzzleAt(360, 82);
        g.Port(0, 82, 20, 10);
        SideSights(g, -30, 196, 94, AmberGlow);
    }

    public static void Sunburst(GunBuilder g)
    {
        g.PistolGrip(Black, Orange, Gold);
        g.Slab(Black, 34, [-34, 38, -50, 66, 250, 66, 236, 38]);
        g.Controls(34, 48);
        g.Hull(White, 18, (-330, 62, 112, 50), (-280, 48, 122, 68), (-60, 54, 122, 68), (70, 58, 122, 68));
        g.Stripe(Black, -250, 50, 78, 100, 68);
        g.Slots(AmberGlow, -236, 36, 12, 83, 95, 68.6f, slant: 5);
        g.TopStripe(AmberGlow, -270, 60, 122, 8);
        foreach (var z in Workbench.Spaced(-230, 30, 4))
        {
            // A ring 16 long that stands 2 proud of the hull: 72 wide against 68, and 124 high
            // against 122.
            g.Hull(Slate, 19, (z, 49, 124, 72), (z + 16, 49, 124, 72));
        }

        g.Block(Rubber, -230, -110, 26, 56, 44, 9);
        g.Turned(Black, 87, [-370, 36, -330, 22]);
        g.Spot(AmberGlow, -370, 87, 28, facesBack: true);
        g.Rod(Black, 60, 200, 90, 24);
        // Four cells need a quarter turn a step, so 90 degrees brings the next one to the same
        // place.
        g.Index(130, 90, new Vector3(0, 0, 90), () => g.Radial(4, 90, () =>
        {
            g.Rod(AmberGlow, 88, 168, 31, 12, sides: 8);
            g.Bands(Gold, 84, 172, 2, 31, 15, 16);
        }, roll: 45));
        g.Turned(White, 90, [184, 30, 194, 41, 236, 41, 250, 30]);
        g.Coil(AmberGlow, Black, 256, 430, 6, 90, 33);
        g.Radial(3, 90, () =>
        {
            g.Slab(White, 24, [230, 34, 240, 44, 440, 48, 540, 30, 450, 34], 3);
            g.Stripe(Orange, 380, 440, 38, 44, 24);
        }, roll: 60);
        g.Turned(Gold, 90, [430, 31, 462, 24, 466, 16]);
        // Shapes takes x, y, z, unlike the builder's calls, which put z before y. The radius of 16
        // matches the end of the gold cone, so the ball seats in it.
        g.Shapes.Sphere(new(0, 90, 474), 16, AmberGlow);
        g.MuzzleAt(500, 90);
        g.Foregrip(Black, 212, 38, rake: 4);
        g.MountGrip(320, 44);
        g.Port(0, 90, 60, 10);
        SideSights(g, -30, 220, 108, AmberGlow);
        g.ShiftAtHip(z: 20, x: 10);
    }

    /// <summary>Sights on brackets to the left, so that the tube passes beside the head.</summary>
    private static void SideSights(GunBuilder g, float rear, float front, float y, Paint tip)
    {
        const float Reach = 76;
        foreach (var z in (float[])[rear + 6, front - 4])
        {
            // The arms rise from y - 8 beside the tube to y + 20 at the far end, which falls
            // within the base plate's y + 16 to y + 25.
            g.Shapes.Beam(new(-10, y - 8, z), new(-Reach, y + 20, z), 20, 8, Black);
        }

        // The sight calls below pass no sideways position, so the whole frame is moved left by the
        // same reach the arms use.
        using (g.At(x: -Reach))
        {
            g.Block(Gunmetal, rear - 14, rear + 100, y + 16, y + 25, 22, 2);
            g.Rail(rear + 18, rear + 98, y + 25, rear + 58);
            g.PeepSight(rear, y + 25);
            // The plate ends at rear + 100, well short of the front sight, which stands on the
            // arm's end instead: for y 94 the arm ends at 114 and the sight sits at 115.
            g.FrontSight(front, y + 21, tip);
        }
    }
}
