/*
 * Builds the meshes of both first-person arms, each on first use and then kept. Build lays the
 * same right-arm parts for either side, from the sleeve to the fingertips, in a frame whose X
 * scale is -1 for the left. The builder's Bone is shared state: geometry follows the bone set
 * last, so a part sets it or relies on the part before, as Wrist does on Sleeve. Measurements fit
 * the rest pose in ArmSkeleton and have to change along with it.
 */
namespace Palisade.Content.Models;

/// <summary>The player's arm: a field jacket's sleeve and a padded leather glove, modelled on <see cref="ArmSkeleton"/>.</summary>
internal static class ArmModel
{
    private const int Sides = 10;
    private static readonly Paint Leather = new(Color.Hex(0x8F6C48), 0.12f);
    private static readonly Paint Padding = new(Color.Hex(0x3A332E), 0.2f);
    private static readonly Paint Jacket = 0x5C6B47;
    private static readonly Paint Skin = 0xD9A07A;

    public static Mesh Left => field ??= Build(isLeft: true);

    public static Mesh Right => field ??= Build(isLeft: false);

    private static Mesh Build(bool isLeft)
    {
        using var m = new MeshBuilder { Variation = 0.02f };
        // The flip matches ArmSkeleton.Create, which mirrors a left arm's rest positions in the
        // same way, so both arms use the same bone numbers.
        using (m.At(Vector3.Zero, Vector3.Zero, new Vector3(isLeft ? -1 : 1, 1, 1)))
        {
            Sleeve(m);
            Wrist(m, wearsWatch: isLeft);
            Palm(m);
            Array.ForEach(ArmSkeleton.Digits, digit => Finger(m, digit));
        }

        return m.Build();
    }

    private static void Sleeve(MeshBuilder m)
    {
        m.Bone = ArmSkeleton.UpperArm;
        Limb(m, Jacket, (-0.56f, 0.06f, 0.06f), (-0.28f, 0.054f, 0.054f));
        m.Bone = ArmSkeleton.Forearm;
        // Fills the elbow at z = -0.28, where two stiff lengths of sleeve meet, so that no gap
        // opens when the arm bends.
        m.Sphere(Vector3.Back * ArmSkeleton.ArmLength, 0.056f, Jacket);

        // Uneven rings, pushed about a little, read as folds of cloth.
        Limb(m, Jacket, (-0.28f, 0.054f, 0.052f), (-0.22f, 0.054f, 0.05f), (-0.19f, 0.047f, 0.044f), (-0.165f, 0.051f, 0.047f),
            (-0.135f, 0.043f, 0.04f), (-0.112f, 0.046f, 0.042f), (-0.085f, 0.038f, 0.034f)).Jitter(0.0035f);
        Limb(m, Jacket.Shade(1.25f),
            (-0.092f, 0.038f, 0.034f), (-0.087f, 0.042f, 0.038f), (-0.062f, 0.04f, 0.036f), (-0.057f, 0.034f, 0.03f));
    }

    private static void Wrist(MeshBuilder m, bool wearsWatch)
    {
        // Still on the forearm bone that Sleeve set last. The skin starts inside the cuff, which
        // ends at -0.057, and runs on under the glove, which starts at -0.028.
        Limb(m, Skin, (-0.07f, 0.032f, 0.027f), (-0.015f, 0.028f, 0.022f)).Smooth();
        // The glove's cuff crosses the wrist, so both its pieces are shared between forearm and
        // hand from z = -0.035 to 0.01. On one bone alone it would part from its neighbour when
        // the hand turns.
        m.Group(() =>
        {
            Limb(m, Leather, (-0.028f, 0.033f, 0.027f), (-0.01f, 0.031f, 0.024f), (0.012f, 0.032f, 0.021f)).Smooth();
            Limb(m, Padding, (-0.025f, 0.0345f, 0.0285f), (-0.011f, 0.033f, 0.026f));
        }).Skin(ArmSkeleton.Forearm, Vector3.Back * 0.035f, ArmSkeleton.Hand, Vector3.Forward * 0.01f);
        if (wearsWatch)
        {
            Limb(m, Padding.Shade(0.6f), (-0.051f, 0.033f, 0.028f), (-0.036f, 0.032f, 0.027f));
            m.Cylinder(new(-0.028f, 0, -0.044f), new(-0.038f, 0, -0.044f), 0.0135f, Paint.Metal(0x8D949C), Sides);
            m.Cylinder(new(-0.03f, 0, -0.044f), new(-0.0386f, 0, -0.044f), 0.0102f, Paint.Light(0x1F4A44, 0.6f), Sides);
        }
    }

    private static void Palm(MeshBuilder m)
    {
        m.Bone = ArmSkeleton.Hand;
        Limb(m, Leather, (0, 0.03f, 0.021f), (0.028f, 0.039f, 0.02f), (0.06f, 0.043f, 0.017f),
            (0.088f, 0.044f, 0.014f), (0.099f, 0.036f, 0.008f)).Smooth();
        m.Ellipsoid(new(-0.022f, -0.01f, 0.036f), new(0.02f, 0.017f, 0.032f), Leather).Smooth();
        m.Box(new(0, 0.015f, 0.048f), new(0.046f, 0.009f, 0.04f), Padding, 0.004f);
        foreach (var finger in ArmSkeleton.Fingers)
        {
            m.Ellipsoid(finger.Root + new Vector3(0, 0.007f, -0.005f), new(0.0105f, 0.009f, 0.014f), Padding, 6);
        }
    }

    private static void Finger(MeshBuilder m, ArmSkeleton.Digit digit)
    {
        var start = digit.Root;
        // Only the root is widened. An index finger of 0.0098 starts at 0.0106 and narrows to
        // 0.0098, 0.0092 and 0.0086 at the ends of its joints.
        var radius = digit.Radius * (digit == ArmSkeleton.Thumb ? 1.35f : 1.08f);
        for (var joint = 0; joint < ArmSkeleton.Joints; joint++)
        {
            m.Bone = digit.FirstBone + joint;
            var end = start + Vector3.Forward * digit.Lengths[joint];
            var endRadius = digit.Radius * (1 - 0.06f * joint);
            var isTip = joint == ArmSkeleton.Joints - 1;
            var paint = isTip ? Padding.Shade(1.3f) : Leather;
            // The cap reaches one radius past the end it is given, so a tip is drawn back by 0.6
            // of that and overshoots its bone by 0.4.
            Capsule(m, start, isTip ? end + Vector3.Back * endRadius * 0.6f : end, radius, endRadius, paint);
            if (!isTip)
            {
                var size = new Vector3(radius * 1.25f, 0.005f, digit.Lengths[joint] * 0.5f);
                m.Box((start + end) / 2 + Vector3.Up * radius * 0.82f, size, Padding, 0.002f);
            }

            (start, radius) = (end, endRadius);
        }
    }

    /// <summary>
    /// Only the distance between the points counts, as the axis is fixed to +Z, along which the
    /// resting fingers lie. The round ends of neighbours overlap and keep a bent joint closed.
    /// </summary>
    private static void Capsule(MeshBuilder m, Vector3 from, Vector3 to, float radius, float endRadius, Paint paint)
    {
        var length = Vector3.Distance(from, to);
        Vector2[] profile =
        [
            new(0, -radius), new(radius * 0.7f, -radius * 0.7f), new(radius, 0),
            new(endRadius, length), new(endRadius * 0.7f, length + endRadius * 0.7f), new(0, length + endRadius),
        ];
        m.Lathe(from, profile, paint, 8, Vector3.Forward).Smooth();
    }

    /// <summary>Oval sections along the arm, each given by its place and its two radii.</summary>
    private static Piece Limb(MeshBuilder m, Paint paint, params (float Z, float X, float Y)[] sections) => m.Loft(
        [.. sections.Select(
            section => Array.ConvertAll(Outline.Ellipse(section.X, section.Y, Sides), point => point.ToVector3(section.Z)))],
        paint);
}
