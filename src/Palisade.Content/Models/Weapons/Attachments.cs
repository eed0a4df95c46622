/*
 * Models sights and grips by handing a drawing callback to Sight or Grip, which runs it on a
 * Workbench at millimetre scale and wraps the mesh in an AttachmentModel. Y = 0 is the surface
 * where the part meets the gun, and shapes dip a little below it so that no gap shows. A sight's
 * window is passed apart from its shapes and is not measured from them, so moving or resizing an
 * opening means changing both. The private helpers draw the clamp, hood, tube, glass, rings and
 * knobs that several sights share.
 */
using static Palisade.Content.Models.GunPaints;

namespace Palisade.Content.Models;

/// <summary>Sights and grips that are fitted to weapons, in millimetres from where they meet the gun.</summary>
internal static class Attachments
{
    /// <summary>
    /// Tubes and the thin rings round them share one side count so that their facets agree; a ring
    /// may stand only 0.6 mm proud of its tube, and mismatched facets could cut through it.
    /// </summary>
    private const int LensSides = 20;

    /// <summary>
    /// The window's height and radius repeat the axis and inner radius of the black sleeve, 42 and
    /// 17.
    /// </summary>
    public static AttachmentModel Reflex() => Sight(z: 12, y: 42, radius: 17, b =>
    {
        Foot(b, -30, 28, 10);
        b.Slab(Gunmetal, 28, [-28, 8, -24, 17, 2, 19, 8, 24, 24, 24, 28, 8]);
        b.Sleeve(Black, 10, 20, 42, 19.5f, 17, LensSides);
        b.Sleeve(Red, 20, 22, 42, 19.8f, 17.4f, LensSides);
        b.Axle(Black, -8, 13, 6, 35);
    });

    public static AttachmentModel Holo() => Sight(z: -10, y: 42, radius: 17, b =>
    {
        Foot(b, -36, 46, 10);
        b.Hull(Polymer, 4, (-38, 8, 23, 38), (24, 8, 23, 38), (58, 8, 20, 32));
        // The buttons reach 2 mm behind the hull's rear face at Z = -38.
        b.Pair(9, () => b.Block(Steel, -40, -36, 12, 19, 11, 1));
        b.Axle(Gunmetal, 42, 15, 8, 42);
        Hood(b, Gunmetal, -12, 30, bottom: 12, top: 61, halfWidth: 23, thickness: 2.6f);
        // Hood's outer width is twice halfWidth plus thickness: 2 * 23 + 2.6 = 48.6. The stripe
        // takes just that, and the pins at 49 stand 0.2 mm out on each side.
        b.Stripe(Red, -6, 24, 44, 47, 48.6f);
        b.Pins(Steel, 49, [-4, 20, 22, 20], 2);
    });

    public static AttachmentModel Microdot() => Sight(z: 8, y: 22, radius: 11, b =>
    {
        // This sight has no Foot; the body itself starts 1 mm below the origin and so sinks into
        // its seat.
        b.Slab(Black, 25, [-20, -1, -18, 7, 4, 7, 8, 10, 18, 10, 20, -1], 1.5f);
        Hood(b, Gunmetal, 6, 15, bottom: 4, top: 34.5f, halfWidth: 13.5f, thickness: 2);
        b.Axle(Red, -6, 4, 2.6f, 27);
    });

    public static AttachmentModel GhostRing() => Sight(z: -34, y: 40, radius: 9, b =>
    {
        Foot(b, -42, 74, 9);
        b.Slab(Gunmetal, 12, [-42, 8, -37, 30.5f, -31, 30.5f, -18, 8], 1.5f);
        b.Sleeve(Black, -36, -32, 40, 10.8f, 9, LensSides);
        b.Slab(Gunmetal, 9, [48, 8, 64, 28, 72, 28, 74, 8], 1.5f);
        b.Block(Black, 66, 70, 27, 38, 2);
        // The glowing tip ends at Y = 40, the ring's centre, so the post's top sits in the middle
        // of the window. Change one height and the other must follow.
        b.Block(GreenGlow, 65, 70, 37.8f, 40, 2.2f);
    });

    public static AttachmentModel CombatScope() => Sight(z: -52, y: 46, radius: 20, b =>
    {
        Foot(b, -34, 38, 10);
        // The riser overlaps both neighbours: it starts below the foot's top at 10 and ends at 25,
        // just above the tube's underside at 46 - 21.5 = 24.5.
        b.Block(Black, -26, 30, 8, 25, 20, 2);
        Tube(b, Gunmetal, 46, 20, [-52, 22, -40, 23, -34, 21.5f, 26, 21.5f, 40, 26, 62, 26]);
        b.Sleeve(Rubber, -53, -44, 46, 23.4f, 20.4f, LensSides);
        b.Sleeve(Red, 56, 60, 46, 26.6f, 24, LensSides);
        Dials(b, Black, 0, 46, 21);
    });

    public static AttachmentModel PrismScope() => Sight(z: -44, y: 46, radius: 20, b =>
    {
        Foot(b, -32, 34, 10);
        b.Slab(Tan, 26, [-30, 8, -34, 25, 38, 25, 32, 8]);
        Tube(b, Tan, 46, 20, [-44, 22, -30, 22, -24, 24.5f, 30, 24.5f, 52, 26]);
        b.Sleeve(Black, -45, -34, 46, 23, 20.4f, LensSides);
        // The wire climbs with the tube's top, which is at 70.5 along the middle and rises towards
        // the wider front.
        b.Wire(AmberGlow, 1.8f, [-18, 71, 20, 72, 44, 72.5f]);
        b.Axle(Black, 2, 46, 9, 8, x: -27);
        b.Axle(Black, 2, 46, 9, 8, x: 27);
    });

    public static AttachmentModel HuntingScope() => Sight(z: -112, y: 46, radius: 15, b =>
    {
        Rings(b, Steel, 46, 15.5f);
        Tube(b, Black, 46, 11, [-112, 18, -72, 18, -56, 13, 62, 13, 104, 22, 140, 22]);
        b.Sleeve(Brass, -78, -72, 46, 18.8f, 14);
        b.Sleeve(Brass, 132, 138, 46, 22.8f, 20, LensSides);
        // Each glass must fit the tapered bore where it stands. At Z = -107 the bore has narrowed
        // from 16 to about 15.8, so the radius is 15.5; at Z = 134 it is about 19.6, so 19.5.
        Lenses(b, -107, 134, 46, 15.5f, 19.5f);
        Dials(b, Gunmetal, 0, 46, 13);
    });

    public static AttachmentModel LongScope() => Sight(z: -130, y: 52, radius: 17, b =>
    {
        Rings(b, Black, 52, 19);
        Tube(b, Gunmetal, 52, 13, [-130, 21, -84, 21, -68, 16, 66, 16, 112, 28, 196, 28]);
        b.Sleeve(Rubber, -132, -112, 52, 22.5f, 19, LensSides);
        b.Sleeve(Orange, -92, -87, 52, 21.8f, 18, LensSides);
        b.Sleeve(Black, 150, 200, 52, 29.5f, 26, LensSides);
        b.Sleeve(Black, -18, 18, 52, 20, 14);
        Lenses(b, -125, 186, 52, 18.5f, 25);
        Dials(b, Black, 0, 52, 19);
    });

    public static AttachmentModel VerticalGrip() => Grip(b =>
    {
        // A pitch of 90 turns forward Z to point down, so the Z values inside are depths below the
        // mount, from 6 to 98.
        using (b.At(pitch: 90))
        {
            b.Turned(Polymer, 0, [6, 17, 20, 14, 84, 16, 92, 18, 98, 14]);
            b.Bands(Rubber, 36, 74, 4, 0, 16.6f, 5);
        }
    });

    public static AttachmentModel StubGrip() => Grip(b =>
    {
        b.Carved(Tan, 28, [-24, -4, 22, -4, 12, -26, 8, -58, -24, -58, -20, -26], 5);
        b.Slots(Tan.Shade(0.6f), -15, 4, 3, -48, -20, 28);
    });

    /// <summary>
    /// The window is scaled here because only the shapes drawn through the Workbench are scaled by
    /// Make.
    /// </summary>
    private static AttachmentModel Sight(float z, float y, float radius, Action<Workbench> build) => new(
        Workbench.Make(GunBuilder.Millimetre, build), new Vector3(0, y, z) * GunBuilder.Millimetre, radius * GunBuilder.Millimetre);

    /// <summary>
    /// The base plate reaches 3 mm above the origin, into the handguard, and 9 mm below it, so a
    /// grip's own shape has to start higher than -9 to join it. The window keeps its defaults, with
    /// a radius of zero.
    /// </summary>
    private static AttachmentModel Grip(Action<Workbench> build) => new(Workbench.Make(GunBuilder.Millimetre, b =>
    {
        b.Block(Black, -22, 22, -9, 3, 28, 2);
        b.Pins(Steel, 28, [0, -3], 4);
        build(b);
    }));

    /// <summary>The clamp round the rail.</summary>
    private static void Foot(Workbench b, float back, float front, float top)
    {
        // The block reaches 4 mm below the origin to wrap the rail. Callers start their bodies at
        // or below the given top, so that the two overlap.
        b.Block(Black, back, front, -4, top, 26, 2);
        b.Pins(Steel, 28, [back + 12, 2, front - 12, 2], 3.6f);
    }

    /// <summary>An arch with cut corners over the line of sight.</summary>
    private static void Hood(
        Workbench b, Paint paint, float back, float front, float bottom, float top, float halfWidth, float thickness)
    {
        // The path runs along the middle of the strip's thickness at the middle of its length, so
        // half the thickness lies on each side of halfWidth and top.
        var (z, cut) = ((back + front) / 2, halfWidth * 0.35f);
        Vector3[] half = [new(halfWidth, bottom, z), new(halfWidth, top - cut, z), new(halfWidth - cut, top, z)];
        // The mirrored half is reversed so that the path climbs one side, crosses the top and
        // comes down the other; unreversed, it would jump back to the foot and cross itself.
        Vector3[] arch = [.. half, .. Enumerable.Reverse(half).Select(point => point with { X = -point.X })];
        b.Shapes.Sweep(arch, _ => Outline.Rectangle(thickness, front - back), paint);
    }

    /// <summary>A hollow body with an outside of (Z, radius) pairs.</summary>
    private static void Tube(Workbench b, Paint paint, float y, float bore, float[] outside)
    {
        // The profile is a closed loop: out along the outside, over the front rim, in to the bore
        // at Z = 0 and back to the rear rim. Both rims are 2 mm thick, so the inside is two cones
        // that meet at Z = 0, which must lie between the tube's ends. With a rear radius of 18 and
        // a bore of 11, the inside narrows from 16 to 11.
        float[] mouth = [outside[0], outside[1] - 2];
        b.Turned(paint, y, [.. mouth, .. outside, outside[^2], outside[^1] - 2, 0, bore, .. mouth], LensSides);
    }

    /// <summary>Glass, for a scope whose picture fills the screen and which is therefore never looked through.</summary>
    private static void Lenses(Workbench b, float back, float front, float y, float eyepiece, float objective)
    {
        var glass = new Paint(Color.Hex(0x1B4668), Gloss: 1, Glow: 0.35f);
        // Both profiles run from back to front and reach radius 0 at the outer tip, which closes
        // each dome: 3 mm deep at the eye, 4 mm at the front.
        b.Turned(glass, y, [back - 3, 0, back - 2, eyepiece * 0.6f, back, eyepiece]).Gradient(0.4f, 1.7f);
        b.Turned(glass, y, [front, objective, front + 3, objective * 0.6f, front + 4, 0]).Gradient(0.4f, 1.7f);
    }

    private static void Rings(Workbench b, Paint paint, float y, float radius)
    {
        Foot(b, -50, 50, 8);
        foreach (var z in (float[])[-38, 38])
        {
            // The post ends inside the ring's wall, at radius - 2 from the axis, where the wall
            // spans radius - 3 to radius + 1. A higher post would show inside the ring.
            b.Block(paint, z - 7, z + 7, 6, y - radius + 2, 17, 2);
            b.Sleeve(paint, z - 7, z + 7, y, radius + 1, radius - 3);
        }
    }

    /// <summary>The knobs on a scope's top and left.</summary>
    private static void Dials(Workbench b, Paint paint, float z, float y, float radius)
    {
        foreach (var way in (Vector3[])[Vector3.Up, Vector3.Left])
        {
            // The knob starts 0.5 mm under the given radius, so its flat base leaves no gap on the
            // round tube.
            var foot = new Vector3(0, y, z) + way * (radius - 0.5f);
            b.Shapes.Cylinder(foot, foot + way * 5, 8, Steel, 10).Smooth();
            b.Shapes.Cylinder(foot + way * 5, foot + way * 13, 10, paint, 10);
        }
    }
}
