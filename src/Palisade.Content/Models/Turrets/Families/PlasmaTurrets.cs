/*
 * Composes the energy turrets from TurretBuilder calls, passing one glow paint through the parts
 * of each turret so that they match. Reactor makes the body and Coil the gun; Emitter is a Coil
 * wrapped in t.Barrel so that it recoils. Cells and Prongs are added on the stronger models and
 * take their offsets from the caller, which must choose them to fit the reactor's radius. Z runs
 * towards the muzzle, X to the side and Y up.
 */
using static Palisade.Content.Models.GunPaints;

namespace Palisade.Content.Models;

/// <summary>Energy weapons, in white and steel, each with a glow of its own.</summary>
internal static class PlasmaTurrets
{
    private static readonly Paint SunGlow = Paint.Light(0xD6FF5A);

    public static void Sparkplug(TurretBuilder t)
    {
        t.Stand(White, BlueGlow);
        // The yoke is twice the reactor's radius here, as in the other models but EmberLance.
        t.Yoke(Slate, 50);
        Reactor(t, Midnight, BlueGlow, 25);
        t.Sensor(-44, 24, 0, BlueGlow);
        Emitter(t, BlueGlow, 0, 160, 16);
    }

    public static void ArcCaster(TurretBuilder t)
    {
        t.Stand(White, CyanGlow);
        t.Yoke(Slate, 62);
        Reactor(t, Midnight, CyanGlow, 31);
        Cells(t, CyanGlow, 22, 34);
        Emitter(t, CyanGlow, 0, 188, 21);
        Prongs(t, 2, Midnight, CyanGlow, 30, 210, roll: 90);
    }

    public static void EmberLance(TurretBuilder t)
    {
        t.Stand(White, EmberGlow);
        // Wider than the reactor needs, since the pods below, centred at 32 and 40 wide, reach 52
        // to either side.
        t.Yoke(Slate, 100);
        Reactor(t, Crimson, EmberGlow, 34);
        t.Pair(32, () =>
        {
            // One pod per emitter: the offset of 32 is repeated in the two Emitter calls, and the
            // slots take the hull's width of 40 to lie on its sides.
            t.Hull(White, 11, (-44, -14, 14, 28), (-24, -22, 22, 40), (62, -22, 22, 40));
            t.Slab(Crimson, 22, [-20, 20, -4, 32, 110, 30, 176, 20], 3);
            t.Slots(EmberGlow, 20, 54, 3, -9, 9, 40, slant: 4);
        });
        t.Slab(Crimson, 7, [-60, 24, -84, 74, -58, 72, 10, 28], 2);
        Emitter(t, EmberGlow, -32, 208, 15);
        Emitter(t, EmberGlow, 32, 208, 15);
    }

    public static void Nightshade(TurretBuilder t)
    {
        var plum = Paint.Metal(0x4A3670, 0.6f);
        t.Stand(White, VioletGlow);
        t.Yoke(Slate, 82);
        Reactor(t, plum, VioletGlow, 41);
        Cells(t, VioletGlow, 34, 42);
        t.Radial(3, 0, () => t.Slab(plum, 7, [-60, 30, -104, 78, -70, 76, 0, 38], 2));
        Emitter(t, VioletGlow, 0, 186, 24);
        // The roll of 45 moves the four claws onto the diagonals, and they reach 58 past the
        // emitter's tip.
        Prongs(t, 4, plum, VioletGlow, 40, 244, roll: 45);
    }

    public static void Sunhammer(TurretBuilder t)
    {
        t.Stand(White, SunGlow);
        t.Yoke(Slate, 92);
        Reactor(t, Gold, SunGlow, 46);
        Cells(t, SunGlow, 26, 52);
        t.Pair(72, () =>
        {
            t.Slab(White, 22, [-96, 50, -60, -26, 30, -26, 56, 0, 20, 30], 5);
            t.Slots(SunGlow, -50, 14, 5, -10, 18, 22, slant: -8);
            t.Strap(Gold, 14, 6, [-92, 51, 20, 32, 54, 4]);
        });
        // Coil is called directly, not through Emitter, so this gun has no recoil; the rings
        // turning round it supply the motion.
        Coil(t, SunGlow, 200, 27);
        Prongs(t, 3, Gold, SunGlow, 34, 250, roll: 0);
        t.Rotor(0, 0, 220, speed: 320, build: () =>
        {
            // The rings have to clear the claws, which reach 51 from the axis. The narrowest
            // opening is 55, in the front ring. The glowing sleeve overlaps the gold one by 1, so
            // no slit shows between them.
            t.Sleeve(Gold, 104, 122, 0, 76, 64, sides: 20);
            t.Sleeve(SunGlow, 108, 118, 0, 65, 59, sides: 20);
            t.Radial(6, 0, () =>
            {
                t.Block(White, 96, 130, 62, 84, 20, 4);
                t.Spot(SunGlow, 96, 73, 5, facesBack: true);
            });
            t.Sleeve(SunGlow, 164, 170, 0, 60, 55, sides: 20);
        });
    }

    /// <summary>A rounded body whose core shows through its waist and its tail.</summary>
    private static void Reactor(TurretBuilder t, Paint trim, Paint glow, float radius)
    {
        t.Turned(White, 0, [-74, radius * 0.7f, -60, radius, -26, radius], sides: 14);
        // The core fills the gap from -26 to -12 between the two halves of the shell. At 0.88 of
        // the radius it lies recessed, and the eight ribs run 2 over each edge to tie the halves
        // together.
        t.Rod(glow, -26, -12, 0, radius * 0.88f);
        t.Radial(8, 0, () => t.Block(Black, -28, -10, radius * 0.8f, radius, 5));
        t.Turned(White, 0, [-12, radius, 32, radius, 52, radius * 0.72f], sides: 14);
        t.Radial(4, 0, () => t.Block(Slate, -8, 10, radius - 4, radius + 1, radius * 0.5f, 1), roll: 45);
        // Standing 1.5 proud of the shell keeps the trim rings from sharing its surface.
        t.Rod(trim, 14, 26, 0, radius + 1.5f, sides: 14);
        t.Rod(trim, -54, -46, 0, radius + 1.5f, sides: 14);
        t.Sleeve(glow, -76, -72, 0, radius * 0.68f, radius * 0.56f, sides: 14);
        t.RankPlate(-76, 0);
    }

    private static void Coil(TurretBuilder t, Paint glow, float tip, float radius)
    {
        t.Rod(glow, 40, tip - 30, 0, radius * 0.78f);
        // Longer coils get more bands: the cast drops the fraction, so a tip of 160 gives 4 and
        // one of 188 gives 5. The bands lie between 58 and tip - 48, so the tip must be above 106.
        t.Bands(Blued, 58, tip - 48, (int)(tip / 36), 0, radius * 0.92f, 5);
        t.Turned(Blued, 0, [tip - 36, radius * 0.9f, tip - 30, radius * 1.1f, tip - 18, radius * 1.1f, tip - 12, radius * 0.8f]);
        t.Radial(3, 0, () => t.Slab(Nickel, 6, [tip - 34, radius, tip - 28, radius * 1.35f, tip + 6, radius * 0.8f], 1));
        // The glowing ball pokes out of the muzzle. With a radius of 16 it ends 3.6 past the tip,
        // still within the three nickel claws, which end 6 past it.
        t.Shapes.Sphere(new(0, 0, tip - 6), radius * 0.6f, glow);
    }

    private static void Emitter(TurretBuilder t, Paint glow, float x, float tip, float radius) =>
        t.Barrel(x, 0, tip, recoil: 16, () => Coil(t, glow, tip, radius));

    /// <summary>Claws round the emitter, glowing along their inner edges.</summary>
    private static void Prongs(TurretBuilder t, int count, Paint tips, Paint glow, float radius, float reach, float roll)
    {
        t.Radial(count, 0, Prong, roll);

        void Prong()
        {
            // The white arm ends at reach - 70 and the coloured tip starts 2 before that, so the
            // two join. The tip then bends inwards to radius - 12, closing round the muzzle. The
            // stripe needs a reach above 146 to have any length.
            t.Slab(White, 16, [20, radius - 6, 44, radius + 14, reach - 70, radius + 16, reach - 70, radius + 2, 60, radius], 3);
            t.Slab(tips, 13, [reach - 72, radius + 1, reach - 72, radius + 17, reach - 34, radius + 10, reach, radius - 12], 3);
            t.Stripe(glow, 66, reach - 80, radius + 6, radius + 10, 16);
        }
    }

    private static void Cells(TurretBuilder t, Paint glow, float x, float y) => t.Pair(x, () =>
    {
        // The tube must clear the reactor. In ArcCaster it lies about 40.5 from the axis, so its
        // lower side is at 32, outside the body's 31, while the wider bands reach down to 29.5 and
        // seem to clamp it on.
        t.Rod(glow, -52, 4, y, 8.5f, sides: 8);
        t.Bands(Black, -54, 6, 3, y, 11, 8);
        // The cable leaves the tube's rear end, loops back to -80 and comes forward again 28
        // lower, towards the reactor's tail.
        t.Wire(Rubber, 3.5f, [-56, y, -74, y - 2, -80, y - 16, -66, y - 28]);
    });
}
