/*
 * Builds small meshes from profiles of (z, radius) pairs, each through Workbench.Make at a scale
 * that fits its use. Belt rounds are at true size, while those in flight start from InFlight,
 * twice that. Warhead draws into a builder that the caller supplies, so it takes on the caller's
 * scale and frame.
 */
using static Palisade.Content.Models.GunPaints;

namespace Palisade.Content.Models;

/// <summary>Rounds in a belt or in flight, centred and pointing along +Z. Those in flight are oversized.</summary>
internal static class Ammunition
{
    private const float InFlight = 2 * GunBuilder.Millimetre;

    public static Mesh BeltCase() => Workbench.Make(GunBuilder.Millimetre, b =>
    {
        b.Turned(Brass, 0, [-32, 5.4f, 8, 5.2f, 13, 3.6f, 17, 3.6f], sides: 8);
        b.Rod(Black, -18, -6, 0, 6.4f, sides: 6);
    });

    /// <summary>
    /// Starts at 17, where BeltCase ends, so the two line up when drawn at the same origin.
    /// </summary>
    public static Mesh BeltTip() =>
        Workbench.Make(GunBuilder.Millimetre, b => b.Turned(Copper, 0, [17, 3.5f, 26, 2.8f, 35, 0.4f], sides: 6));

    public static Mesh LauncherGrenade() => Workbench.Make(InFlight, b =>
    {
        b.Turned(Olive, 0, [-40, 19, -36, 22, 8, 22]);
        b.Rod(Copper, -26, -18, 0, 23.5f);
        b.Turned(Gold, 0, [8, 22, 24, 19, 36, 11, 40, 3]);
    });

    public static Mesh Rocket() => Workbench.Make(InFlight * 0.7f, b =>
    {
        // Moving the warhead by 50 puts its tail at -70, where the motor ends, and its tip at 220,
        // which centres the rocket between -220 and 220.
        using (b.At(z: 50))
        {
            Warhead(b);
        }

        b.Turned(Gunmetal, 0, [-220, 17, -200, 11, -70, 13]);
        b.Spot(AmberGlow, -220, 0, 14, facesBack: true);
        b.Radial(4, 0, () => b.Slab(Steel, 3, [-200, 10, -216, 52, -186, 52, -140, 10], 0));
    });

    public static Mesh Plasma() => Workbench.Make(InFlight, b =>
    {
        b.Turned(AmberGlow, 0, [-120, 1, -30, 34, 10, 46, 30, 43]);
        b.Turned(Paint.Light(0xFFF2C0), 0, [30, 43, 52, 30, 64, 6]);
        // The rings float free: at z -10 the body's radius is 40, well inside the ring's inner 55.
        b.Sleeve(EmberGlow, -14, -6, 0, 62, 55);
        b.Sleeve(EmberGlow, -62, -56, 0, 42, 37);
    });

    public static Mesh HandGrenade() => Workbench.Make(InFlight, b =>
    {
        b.Turned(Forest, 0, [-46, 14, -30, 28, 0, 32, 22, 26, 34, 12]);
        foreach (var (z, radius) in ((float, float)[])[(-28, 28), (-8, 32), (12, 30)])
        {
            // The blocks start 8 inside the band's radius and stand 2 above it, so the curved body
            // leaves no gap beneath them.
            b.Radial(8, 0, () => b.Block(Olive, z - 8, z + 8, radius - 8, radius + 2, radius * 0.6f, 2));
        }

        b.Rod(Yellow, 26, 32, 0, 19);
        b.Rod(Steel, 32, 52, 0, 10);
        b.Strap(Steel, 12, 3, [54, -8, 54, 14, 24, 36, -24, 38]);
    });

    /// <summary>The head of a rocket, in millimetres about its widest part, from -120 to 170.</summary>
    public static void Warhead(Workbench b)
    {
        b.Turned(Olive, 0, [-120, 18, -70, 19, -16, 42, 30, 42, 140, 12]);
        // Slightly wider than the body's 42, or the stripe would be hidden inside it.
        b.Rod(Yellow, 2, 14, 0, 42.8f);
        b.Turned(Steel, 0, [140, 12, 162, 10, 170, 4]);
    }
}
