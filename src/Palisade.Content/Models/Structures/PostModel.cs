/*
 * Builds the post's mesh on the first read of Mesh and keeps it. Build lays the earth, then the
 * deck, the eight sides, the stakes, the wire and the supplies. Whatever goes round the post is
 * written once, for the +Z side, and m.Around turns the copies about the Y axis. The steps share
 * one m.Random, so a new or moved draw alters the look of the pieces after it. Sandbags is public
 * because the watchtower lays its bags with it too.
 */
namespace Palisade.Content.Models;

/// <summary>The palisade itself: a timber deck behind a sandbag parapet, inside a ring of sharpened stakes and wire.</summary>
public static class PostModel
{
    public const float DeckHeight = 2;
    public const float DeckRadius = 3.2f;
    public const float ParapetHeight = 3;
    public const float StakeRadius = 5;

    private const int Sides = 8;

    private static readonly Paint Plank = 0x9A7048;
    private static readonly Paint Timber = 0x6B4A30;
    private static readonly Paint CutWood = 0xD9B47C;
    private static readonly Paint Earth = 0x6A5741;
    private static readonly Paint Olive = 0x566238;
    private static readonly Paint Steel = Paint.Metal(0x6F777D);

    public static Mesh Mesh => field ??= Build();

    /// <summary>A row of sandbags along X, lying on a point.</summary>
    public static void Sandbags(MeshBuilder m, Vector3 foot, int count)
    {
        const float Length = 0.82f;
        for (int i = 0; i < count; i++)
        {
            // The row is centred on the foot: 3 bags lie at -0.82, 0 and 0.82. Bags are 0.04
            // longer than their pitch and sink 0.01 below the foot, so no daylight shows between
            // or beneath them.
            var center = foot + new Vector3((i - (count - 1) / 2f) * Length, 0.13f, m.Random.Range(-0.03f, 0.03f));
            var canvas = ((Paint)0xB9A377).Mix(0x8E8560, m.Random.Value);
            m.Box(center, new Vector3(Length + 0.04f, 0.28f, 0.52f), canvas, bevel: 0.11f)
                .Gradient(0.7f).Jitter(0.018f).Rotate(0, m.Random.Range(-6f, 6f), m.Random.Range(-3f, 3f));
        }
    }

    private static Mesh Build()
    {
        using var m = new MeshBuilder(11);
        m.Lathe(Vector3.Zero, Outline.Of(StakeRadius + 0.7f, 0, StakeRadius - 0.3f, 0.35f, 0, 0.4f), Earth, sides: 16).Jitter(0.05f);
        Deck(m);
        // Side 4 of 8 is turned by half a circle, so the entrance faces -Z, the side on which
        // Supplies puts the mast.
        m.Around(Sides, Vector3.UnitY, side => Side(m, isEntrance: side == Sides / 2));
        m.Around(56, Vector3.UnitY, _ => Stake(m));
        m.Around(Sides * 2, Vector3.UnitY, _ => Wire(m));
        Supplies(m);
        return m.Build();
    }

    private static void Deck(MeshBuilder m)
    {
        const int Planks = 14;
        const float Width = 2 * DeckRadius / Planks;
        for (int i = 0; i < Planks; i++)
        {
            float x = (i + 0.5f) * Width - DeckRadius;
            // The deck is an octagon whose flat sides are DeckRadius from the centre, and on its
            // slanted sides |x| + |z| equals that radius times the root of 2. The outermost plank,
            // at x = -2.97, gets a half length of 1.55; those near the middle are cut at the full
            // 3.2.
            float halfLength = MathF.Min(DeckRadius, DeckRadius * MathF.Sqrt(2) - MathF.Abs(x));
            m.Box(new(x, DeckHeight - 0.06f, 0), new(Width - 0.03f, 0.12f, 2 * halfLength), Plank.Shade(m.Random.Range(0.82f, 1.08f)));
        }

        // The dark core ends at 1.85, just under the planks' lower face at 1.88, and hides the
        // hollow below the deck.
        m.Prism(new(0, 0.3f, 0), Outline.Ellipse(DeckRadius, DeckRadius, Sides), DeckHeight - 0.45f, Timber.Shade(0.55f));
    }

    private static void Side(MeshBuilder m, bool isEntrance)
    {
        // Half the length of one octagon side, about 1.33. A post is set at the positive corner
        // alone, since the neighbouring side brings the one at the other end.
        float corner = DeckRadius * MathF.Tan(MathF.PI / Sides);
        m.Cylinder(new(corner, 0, DeckRadius), new(corner, ParapetHeight - 0.05f, DeckRadius), 0.17f, Timber).Grounded();
        var joint = new Vector3(corner, DeckHeight - 0.15f, DeckRadius + 0.05f);
        m.Beam(joint.WithX(-corner).WithY(0.4f), joint, 0.1f, 0.24f, Plank.Shade(0.8f));
        m.Beam(joint.WithX(-corner), joint, 0.14f, 0.3f, Timber);
        for (int course = 0; course < (isEntrance ? 1 : 4); course++)
        {
            // Courses shift by 0.1 to either side in turn, so the joints don't line up. They rise
            // by 0.24 although a bag is 0.28 high, which beds each on the last; four courses end
            // at 2.99, in step with ParapetHeight. The entrance keeps a single course to step
            // over.
            Sandbags(m, new(course % 2 * 0.2f - 0.1f, DeckHeight + course * 0.24f, DeckRadius - 0.3f), 3);
        }
    }

    private static void Stake(MeshBuilder m)
    {
        float length = m.Random.Range(1.5f, 1.95f);
        float radius = m.Random.Range(0.19f, 0.24f);
        // The scope stands at the foot of the stake, so the tilt swings the top outwards while the
        // foot stays on its ring. The point begins at the shaft's end with the same radius, and
        // has to share this scope to stay in line.
        using (m.At(new Vector3(0, 0, StakeRadius - 0.2f), new Vector3(m.Random.Range(16f, 26f), 0, m.Random.Range(-4f, 4f))))
        {
            m.Cylinder(Vector3.Zero, new(0, length, 0), radius, Timber.Shade(m.Random.Range(0.9f, 1.35f)), sides: 6).Gradient(0.55f);
            m.Cylinder(new(0, length, 0), new(0, length + 0.5f, 0), radius, CutWood, sides: 6, endRadius: 0.01f);
        }
    }

    /// <summary>A stretch of the rail that the stakes are lashed to, with its coil of wire.</summary>
    private static void Wire(MeshBuilder m)
    {
        const float Radius = StakeRadius - 0.2f;
        // Half of one side of a 16-sided ring, about 0.95, so that the sixteen rails meet end to
        // end. It must follow the count given to m.Around in Build.
        float half = Radius * MathF.Tan(MathF.PI / Sides / 2);
        m.Beam(new(-half, 0.95f, Radius), new(half, 0.95f, Radius), 0.12f, 0.2f, Plank);
        // The 22 points run from -half to half while turning 0.9 radians each. That makes 18.9
        // radians, almost exactly three turns, so a coil ends at the phase where the next begins
        // and the wire looks unbroken.
        Vector3[] coil = [.. Enumerable.Range(0, 22).Select(i =>
            new Vector3(half * (i / 10.5f - 1), 0.7f + 0.3f * MathF.Cos(i * 0.9f), Radius - 0.55f + 0.3f * MathF.Sin(i * 0.9f)))];
        m.Tube(coil, [0.016f], Steel, sides: 3);
    }

    private static void Supplies(MeshBuilder m)
    {
        AmmoBox(m, new(-1.75f, DeckHeight, 1.55f), -42);
        // Stacked on the box before it, whose lid ends at 0.355.
        AmmoBox(m, new(-1.78f, DeckHeight + 0.36f, 1.6f), -55);
        AmmoBox(m, new(2.2f, DeckHeight, 0.7f), 80);

        // The mast stands behind the player, where it marks the post on the map without blocking a shot.
        var mast = new Vector3(-1.33f, DeckHeight, -DeckRadius);
        m.Cylinder(mast, mast + new Vector3(0, 6.5f, 0), 0.07f, Steel, sides: 6);
        m.Repeat(4, new Vector3(0.55f, -0.04f, 0), i =>
        {
            // Panels alternate between 0 and 0.18 in depth, so the flag ripples: the first ends at
            // 0.18, where the second starts. The step given to Repeat has to equal a panel's width
            // and droop, or the panels come apart.
            var (near, far) = (i % 2 * 0.18f, (i + 1) % 2 * 0.18f);
            var top = mast + new Vector3(0, 6.4f, 0);
            m.Sheet(0xFFA726, top + new Vector3(0, 0, near), top + new Vector3(0.55f, -0.04f, far),
                top + new Vector3(0.55f, -1.34f, far), top + new Vector3(0, -1.3f, near));
        });
    }

    private static void AmmoBox(MeshBuilder m, Vector3 foot, float yaw)
    {
        using (m.At(foot, yaw))
        {
            m.Box(new(0, 0.15f, 0), new(0.8f, 0.3f, 0.42f), Olive, bevel: 0.02f);
            m.Box(new(0, 0.32f, 0), new(0.84f, 0.07f, 0.46f), Olive.Shade(1.15f), bevel: 0.02f);
            m.Text("AMMO", new(0, 0.15f, -0.215f), 0.12f, -Vector3.UnitZ, 0xE8D27A);
        }
    }
}
