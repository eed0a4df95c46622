/*
 * Builds the meshes and body proportions of two bosses. Each mesh is made on first use by a chain
 * of calls on a Figure, then kept, so later reads share it. Small helpers add horns, boils, chains
 * and weapons to the MeshBuilder that the chain hands them for a bone, the trunk or the arms. The
 * physique given to the Figure must also be the one its rig is made from, or skeleton and mesh
 * would not line up.
 */
namespace Palisade.Content.Models;

/// <summary>The two bosses: the brute, all shoulders and fists, and the butcher, all belly and blades.</summary>
public static class BossModels
{
    /// <summary>
    /// Reaches the body only through the physique. Measurements in the build methods stay unscaled:
    /// the brute's neck is at 2.3 there and at 4.6 once scaled.
    /// </summary>
    private const float BossScale = 2;

    private static readonly Paint Iron = Paint.Metal(0x59606A, 0.5f);
    private static readonly Paint Blade = Paint.Metal(0xC3CAD0, 0.35f);
    private static readonly Paint Leather = 0x4A3226;
    /// <summary>
    /// Building waits for the first read, by which time the static physiques further down have been
    /// set; an eager call here would find them still null.
    /// </summary>
    private static readonly Lazy<Mesh> BruteMesh = new(BuildBrute);
    private static readonly Lazy<Mesh> ButcherMesh = new(BuildButcher);

    public static Physique BrutePhysique { get; } = new()
    {
        Scale = BossScale,
        Neck = new(0, 2.3f, 0.34f),
        Shoulder = new(0.84f, 2.2f, -0.04f),
        ArmSegment = 0.62f,
        HipWidth = 0.25f,
        TorsoDepth = 0.42f,
        ArmRadius = 0.24f,
    };

    public static Physique ButcherPhysique { get; } = new()
    {
        Scale = BossScale,
        Neck = new(0, 2.36f, 0.14f),
        Shoulder = new(0.68f, 2.14f, 0),
        ArmSegment = 0.52f,
        HipWidth = 0.29f,
        TorsoDepth = 0.5f,
        ArmRadius = 0.18f,
    };

    public static Mesh Brute => BruteMesh.Value;

    public static Mesh Butcher => ButcherMesh.Value;

    private static Mesh BuildBrute()
    {
        Paint hide = 0x8A7A9E;
        Paint boil = Paint.Light(0xB8F53C, 0.85f);
        // Kept in a variable because the lambdas in the chain need its torso and arm shells.
        var f = new Figure(31, hide, new Girth(1.8f, 1.3f, 2.2f, 1.5f) { Hump = 0.17f, Forearms = 1.35f }, BrutePhysique);
        return f.Body(hands: 2.15f).Face(0xC8FF46, 0.9f, 0.9f, scowl: 1.9f, jaw: 1.35f)
            .On(BodyBone.Jaw, m => m.Mirror(() => Horn(m, new(0.16f, -0.07f, 0.22f), new(0.08f, 0.26f, 0.1f), 0.048f)))
            .OnTorso(m => Muscles(f, hide))
            .OnTorso(m => Spines(f))
            .OnTorso(m => Boils(m, f.Torso, boil, (-38, 2.3f, 0.11f), (-55, 2.2f, 0.07f), (-24, 2.42f, 0.06f)))
            .OnTorso(m => Boils(m, f.Torso, boil, (200, 2.2f, 0.14f), (48, 1.7f, 0.07f)))
            .OnArms(-1, m => Boils(m, f.Arm, boil, (20, -0.05f, 0.1f), (60, -0.22f, 0.07f), (0, -0.82f, 0.07f)))
            .OnArms(0, m =>
            {
                // Side 0 stands for both arms, so these three horns appear on each: two at the
                // shoulder and one that sweeps back from the elbow.
                Horn(m, new(0.08f, 0.2f, 0.04f), new(0.2f, 0.42f, 0.02f), 0.11f);
                Horn(m, new(0.22f, 0.06f, -0.04f), new(0.3f, 0.2f, -0.04f), 0.085f);
                Horn(m, new(0.12f, -0.98f, -0.18f), new(0.14f, 0.14f, -0.3f), 0.08f);
            })
            .EachSide(0, side => f.On(Physique.ArmOf(side) + 1, m =>
            {
                // A shackle near the wrist: the forearm hangs down its bone's -Y, and the chain
                // below starts within the iron's span of -0.42 to -0.6.
                m.Cylinder(new(0, -0.42f, 0), new(0, -0.6f, 0), 0.29f, Iron, sides: 8, endRadius: 0.26f);
                Chain(m, new(0.28f, -0.52f, 0), new(0.4f, -1, -0.06f), links: 4);
            }))
            .Stitches(-24)
            .Trousers(0xD96F22, left: 0.5f, right: 0.68f).Belt(Leather).BareFeet()
            .Build();
    }

    private static Mesh BuildButcher()
    {
        // A little glow, since he comes on the night stages.
        Paint apron = Paint.Light(0xE2D9C2, 0.3f);
        // The clothes below are stacked by layer: braces 1, apron 2, upper strap ends 3, belt 4.
        // The straps run from 22 to 36 degrees, so they end flush with the bib's edge at 36, and
        // the belt hides the seam at 1.46 where bib and skirt meet.
        var girth = new Girth(1.55f, 2.3f, 1.7f, 1.6f) { Hump = 0.06f, Forearms = 1.1f };
        var f = new Figure(32, Paint.Light(0xA8AE86, 0.25f), girth, ButcherPhysique) { HeadScale = 1.08f };
        return f.Body(gloves: 0x2E2A2C, hands: 1.6f, fists: true).Face(0xFF5A24, 1.25f, 0.8f, scowl: 1.7f, jaw: 1.4f)
            .On(BodyBone.Head, m =>
            {
                // An iron cap riveted to the skull, with a bull's horns.
                f.Skull.Cover(m, Iron, 0.41f, f.Skull.Top, 0.04f);
                // The nose guard, 12 degrees wide. It overlaps the cap's rim by 0.01 in height and
                // lies 0.01 further out, so no gap shows and the two surfaces don't coincide.
                f.Skull.Cover(m, Iron, 0.2f, 0.42f, 0.05f, -6, 6);
                // One radius belongs to each of these points; the last is 0, which closes the horn
                // to a tip.
                Vector3[] horn = [new(0.2f, 0.46f, 0), new(0.42f, 0.48f, 0.04f), new(0.52f, 0.64f, 0.1f), new(0.48f, 0.84f, 0.16f)];
                m.Mirror(() => m.Tube(horn, [0.085f, 0.075f, 0.05f, 0], Figure.Ivory));
            })
            .Panel(apron, 1.46f, 1.86f, -58, 58).Panel(apron, 1.86f, 2.1f, -36, 36)
            .Skirt(apron, 0.72f, -58, 58, layer: 2).Braces(Leather, 1.5f, layer: 1).Braces(Leather, 2.06f, layer: 3)
            .Blot(Figure.Stain, -16, 1.72f, 1, 3.4f).Blot(Figure.Stain, 18, 1.98f, 0.6f, 3.4f)
            .Blot(Figure.Stain, 38, 1.62f, 0.5f, 3.4f)
            .Belt(Leather, layer: 4)
            .OnTorso(m => Chain(m, f.Torso.Surface(-62, 1.44f, 0.08f), f.Torso.Surface(-56, 1.44f, 0.16f).WithY(1), links: 4))
            .Pauldrons(Iron, Leather, 1.35f, side: -1)
            .OnArms(-1, m => m.Repeat(3, new Vector3(0, 0, 0.14f), _ =>
                m.Cylinder(new(0.14f, 0.16f, -0.14f), new(0.3f, 0.48f, -0.14f), 0.055f, Blade, 4, 0)))
            .ArmBand(0x2E2A2C, 0, 0.7f, width: 0.32f).ArmBand(Leather, 1, 0.22f)
            .On(BodyBone.RightHand, Cleaver)
            .On(BodyBone.LeftHand, Hook)
            .Trousers(0x3E4450).Shoes(0x2E2A2C, shaft: 0.42f)
            .Build();
    }

    private static void Muscles(Figure f, Paint hide) => f.Mesh.Mirror(() =>
    {
        // The negative gap sinks the centre below the skin, so only a shallow bulge shows and no
        // underside comes free.
        f.Mesh.Ellipsoid(f.Torso.Surface(22, 2.04f, -0.05f), new(0.3f, 0.22f, 0.1f), hide.Shade(1.05f), sides: 7);
        // Three rows at heights 1.58, 1.7 and 1.82, mirrored, give six belly muscles.
        for (int row = 0; row < 3; row++)
        {
            f.Mesh.Ellipsoid(
                f.Torso.Surface(13, 1.58f + row * 0.12f, -0.015f), new(0.115f, 0.07f, 0.06f), hide.Shade(1.12f), sides: 5);
        }
    });

    private static void Spines(Figure f)
    {
        (float, float, float)[] spines =
            [(180, 2.52f, 0.62f), (140, 2.44f, 0.5f), (220, 2.44f, 0.55f), (180, 2.3f, 0.5f), (180, 2.05f, 0.36f)];
        // Angle 180 is the middle of the back; 140 and 220 lie 40 degrees to either side of it.
        foreach ((float angle, float y, float length) in spines)
        {
            // Rooted 0.04 under the skin so that the open base of the horn stays hidden.
            Vector3 root = f.Torso.Surface(angle, y, -0.04f);
            // Spines fan out from a point on the axis at height 1.7: the higher the root, the
            // steeper the spine. Normalizing first leaves the length to the table alone.
            Horn(f.Mesh, root, (root - new Vector3(0, 1.7f, 0)).Normalized * length, 0.11f);
        }
    }

    /// <summary>
    /// A three-point tube that narrows to nothing. The middle point sits at 55% of the reach and
    /// 0.04 lower, which bends the horn; a radius of 0.11 becomes 0.0715 there.
    /// </summary>
    private static void Horn(MeshBuilder m, Vector3 root, Vector3 reach, float radius) => m
        .Tube(
            [root, root + reach * 0.55f + Vector3.Down * 0.04f, root + reach], [radius, radius * 0.65f, 0], Figure.Ivory, sides: 5)
        .Gradient(0.7f);

    private static void Boils(MeshBuilder m, BodyShell shell, Paint paint, params (float Angle, float Y, float Radius)[] boils)
    {
        foreach ((float angle, float y, float radius) in boils)
        {
            // Centred on the skin, so about half of each boil stands out. Heights follow the
            // shell: around 2 on the trunk, but negative on an arm, which is measured down from
            // the shoulder.
            m.Sphere(shell.Surface(angle, y), radius, paint, sides: 6);
        }
    }

    /// <summary>
    /// Links start at one end and advance by an equal step, so the last stops one step short of the
    /// other end: from -0.52 to -1 with 4 links, they sit at -0.52, -0.64, -0.76 and -0.88.
    /// </summary>
    private static void Chain(MeshBuilder m, Vector3 from, Vector3 to, int links) => m.Repeat(links, (to - from) / links, link =>
    {
        // Neighbouring links face along different axes, as in a real chain. The offset is half a
        // link's thickness.
        Vector3 across = (link % 2 == 0 ? Vector3.Right : Vector3.Forward) * 0.016f;
        m.Pipe(from - across, from + across, 0.085f, 0.045f, Iron, sides: 5);
    });

    private static void Cleaver(MeshBuilder m)
    {
        // The handle is made before the turned frame opens, so it stays straight in the fist. The
        // frame then lasts to the end of the method and holds both the blade and its iron back.
        m.Cylinder(new(0, -0.05f, -0.09f), new(0, -0.52f, -0.09f), 0.045f, Leather, sides: 6);
        using MeshBuilder.FrameScope scope = m.At(new Vector3(0, -0.46f, -0.09f), yaw: -50);
        m.Extrude(
            Outline.Of(0.06f, 0, 0.08f, -0.85f, -0.4f, -0.92f, -0.42f, -0.6f, -0.35f, -0.55f, -0.41f, -0.48f, -0.36f, -0.02f),
            0.05f,
            Blade,
            bevel: 0.022f)
            .Recolor((position, color) => position is { Z: < -0.3f, Y: < -0.4f } ? Figure.Stain.Color : color);
        m.Beam(new(0, 0, 0.06f), new(0, -0.85f, 0.08f), 0.07f, 0.06f, Iron);
    }

    private static void Hook(MeshBuilder m)
    {
        // The arc starts at (-0.09, -0.72), straight below the first point, so the shank is
        // straight before the bend.
        Vector2[] curve = [new(-0.09f, -0.1f), .. Outline.Arc(new Vector2(-0.29f, -0.72f), 0.2f, 0, -200, 5)];
        // Adding 0.09 brings the shank to X = 0, in line with the hand. The seven radii need seven
        // points: the first one and six from the arc.
        m.Tube(
            [.. curve.Select(point => new Vector3(point.X + 0.09f, point.Y, -0.09f))],
            [0.045f, 0.045f, 0.045f, 0.045f, 0.04f, 0.03f, 0],
            Blade,
            sides: 5);
    }
}
