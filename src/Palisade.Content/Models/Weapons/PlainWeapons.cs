/*
 * Builds a handgun, a carbine, a sight, a foregrip and a rod out of boxes, cylinders and a pipe,
 * in metres. Each weapon method fills one MeshBuilder with what stays still and another with what
 * a shot moves, then returns both meshes with the points of the gun. Those points are typed in
 * beside the shapes and not derived from them, so a box that is moved or resized needs its points
 * changed by hand.
 */
namespace Palisade.Content.Models;

/// <summary>Simple models that show how the points of a <see cref="WeaponModel"/> are placed.</summary>
internal static class PlainWeapons
{
    private static readonly Paint Steel = Paint.Metal(0x4A515B);
    private static readonly Paint Polymer = 0x2A2D33;

    public static WeaponModel Handgun()
    {
        var frame = new MeshBuilder();
        PistolGrip(frame);
        frame.Box(new(0, 0.046f, 0.055f), new(0.026f, 0.018f, 0.17f), Polymer, 0.003f);
        var slide = new MeshBuilder();
        // Three points below rest on this box: 0.06 + 0.19 / 2 = 0.155 is the muzzle's Z, and
        // 0.069 + 0.028 / 2 = 0.083 is the height of the sight mount.
        slide.Box(new(0, 0.069f, 0.06f), new(0.027f, 0.028f, 0.19f), Steel, 0.004f);
        // The sights go into the slide's mesh and so travel with it. RearSight repeats the height
        // and rear given here.
        IronSights(slide, height: 0.09f, rear: -0.028f, front: 0.145f);
        return new WeaponModel
        {
            Body = frame.Build(),
            Parts = [MovingPart.Slide(slide.Build(), 0.04f)],
            Grip = HandHold.Upright(Vector3.Zero),
            Muzzle = new(0, 0.07f, 0.155f),
            ShellPort = new(0.014f, 0.078f, 0.05f),
            RearSight = new(0, 0.09f, -0.028f),
            SightMount = new(0, 0.083f, 0),
        };
    }

    public static WeaponModel Carbine()
    {
        var body = new MeshBuilder();
        PistolGrip(body);
        body.Box(new(0, 0.075f, 0.07f), new(0.04f, 0.07f, 0.24f), Steel, 0.006f);
        // The underside, 0.08 - 0.048 / 2 = 0.056, is the height of GripMount.
        body.Box(new(0, 0.08f, 0.3f), new(0.044f, 0.048f, 0.22f), Polymer, 0.01f);
        body.Box(new(0, -0.02f, 0.13f), new(0.024f, 0.14f, 0.06f), Polymer, 0.003f);
        body.Box(new(0, 0.055f, -0.17f), new(0.034f, 0.08f, 0.24f), Polymer, 0.008f);
        body.Cylinder(new(0, 0.085f, 0.4f), new(0, 0.085f, 0.56f), 0.009f, Steel);
        IronSights(body, height: 0.13f, rear: -0.02f, front: 0.39f);
        var bolt = new MeshBuilder();
        bolt.Box(new(-0.026f, 0.09f, 0.14f), new(0.02f, 0.01f, 0.014f), Polymer, 0.002f);
        return new WeaponModel
        {
            Body = body.Build(),
            Parts = [MovingPart.Bolt(bolt.Build(), 0.07f)],
            Grip = HandHold.Upright(Vector3.Zero),
            Support = HandHold.ForeEnd(new(0, 0.08f, 0.27f)),
            Muzzle = new(0, 0.085f, 0.56f),
            ShellPort = new(0.02f, 0.09f, 0.1f),
            RearSight = new(0, 0.13f, -0.02f),
            SightMount = new(0, 0.11f, 0.07f),
            GripMount = new(0, 0.056f, 0.38f),
        };
    }

    public static AttachmentModel Sight()
    {
        var m = new MeshBuilder();
        // The foot stands on Y = 0 (0.012 - 0.024 / 2), because a fitted sight is moved from the
        // origin to SightMount.
        m.Box(new(0, 0.012f, 0), new(0.02f, 0.024f, 0.04f), Polymer, 0.002f);
        m.Pipe(new(0, 0.045f, -0.025f), new(0, 0.045f, 0.025f), 0.023f, 0.02f, Steel, 16);
        return new AttachmentModel(m.Build(), new Vector3(0, 0.045f, -0.025f), 0.02f);
    }

    public static AttachmentModel Foregrip() => new(Mesh(m => m.Cylinder(Vector3.Zero, Vector3.Down * 0.08f, 0.015f, Polymer)));

    public static Mesh Rod(float from, float to, float radius, float endRadius, Paint paint) =>
        Mesh(m => m.Cylinder(Vector3.Forward * from, Vector3.Forward * to, radius, paint, endRadius: endRadius));

    private static Mesh Mesh(Action<MeshBuilder> build)
    {
        var m = new MeshBuilder();
        build(m);
        return m.Build();
    }

    private static void PistolGrip(MeshBuilder m)
    {
        m.Box(new(0, -0.008f, -0.002f), new(0.03f, 0.11f, 0.046f), Polymer, 0.007f).Rotate(15, 0, 0);
        m.Box(new(0, 0.008f, 0.05f), new(0.008f, 0.004f, 0.05f), Polymer);
    }

    private static void IronSights(MeshBuilder m, float height, float rear, float front)
    {
        // With its mirrored twin this leaves a gap from X = -0.003 to 0.003, twice the width of
        // the front post. The post's top lies exactly at height, the twins' 1 mm above it.
        m.Mirror(() => m.Box(new(0.006f, height - 0.012f, rear), new(0.006f, 0.026f, 0.005f), Polymer));
        m.Box(new(0, height - 0.014f, front), new(0.003f, 0.028f, 0.006f), Polymer);
    }
}
