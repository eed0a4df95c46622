/*
 * Builds a low figure out of one skinned mesh and five bones, and swings its limbs by the clock.
 * The mesh is built once, in the same coordinates as the joints, and shared by the figures; each
 * figure has its own bones and phase. Create binds the bones in their rest position before
 * OnAnimate first turns them.
 */
namespace Palisade.Tools;

/// <summary>A scarecrow on five bones that marches on the spot.</summary>
internal sealed class SampleFigure : Component
{
    /// <summary>
    /// The order is a contract: 0 is the body, 1 and 2 are the legs, 3 and 4 the arms. BuildBody
    /// and OnAnimate pick limbs by these indices.
    /// </summary>
    private static readonly Vector3[] Joints =
        [new(0, 1.4f, 0), new(-0.2f, 1.4f, 0), new(0.2f, 1.4f, 0), new(-0.45f, 2.2f, 0), new(0.45f, 2.2f, 0)];
    /// <summary>
    /// Must stay below Joints, because static fields are initialised in the order of the text and
    /// BuildBody reads Joints.
    /// </summary>
    private static readonly Mesh Body = BuildBody();

    private Transform[] bones = [];
    private float phase;

    public static void Create(Vector3 position, float phase)
    {
        var root = new Entity("Figure") { Transform = { Position = position, Euler = new Vector3(0, 160 + phase * 40, 0) } };
        Transform[] bones = Array.ConvertAll(Joints, joint => root.Child("Bone", joint).Transform);
        root.Add(new SkinnedRenderer { Mesh = Body }).Bind(bones);
        root.Add(new BlobShadow { Radius = 1.1f });
        root.Add(new SampleFigure { bones = bones, phase = phase });
    }

    protected override void OnAnimate()
    {
        // One full swing a second, 28 degrees to either side. A phase of 0.5 puts a figure half a
        // step off one with phase 0.
        float swing = MathF.Sin((Clock.Time + phase) * MathF.Tau) * 28;
        // Each leg goes with the arm of the other side, as in walking; bone 0 stays still.
        bones[1].LocalEuler = bones[4].LocalEuler = new Vector3(swing, 0, 0);
        bones[2].LocalEuler = bones[3].LocalEuler = new Vector3(-swing, 0, 0);
    }

    private static Mesh BuildBody()
    {
        var m = new MeshBuilder();
        m.Ellipsoid(new Vector3(0, 1.85f, 0), new Vector3(0.48f, 0.62f, 0.32f), 0xA8453A, 20);
        m.Sphere(new Vector3(0, 2.6f, 0), 0.27f, 0xCDB383, 16);
        m.Lathe(new Vector3(0, 2.76f, 0), Outline.Of(0, 0, 0.55f, 0, 0.25f, 0.07f, 0.16f, 0.35f, 0, 0.4f), 0x5B4330, 16);
        m.Mirror(() => m.Sphere(new Vector3(0.1f, 2.63f, 0.24f), 0.045f, Paint.Light(0xFFD83D)));
        for (int bone = 1; bone < Joints.Length; bone++)
        {
            bool isLeg = bone <= 2;
            Vector3 joint = Joints[bone];
            // Limbs lean outwards by 0.35 of the joint's X: the right arm runs from (0.45, 2.2) to
            // about (0.61, 1.2), and a leg ends at a height of 0.1.
            Vector3 end = joint + new Vector3(joint.X * 0.35f, isLeg ? -1.3f : -1, 0);
            m.Bone = bone;
            m.Tube([joint, (joint + end) / 2, end], [0.19f, 0.15f, 0.11f], isLeg ? 0x3F5877u : 0xA8453Au, 12)
                .Skin(0, joint, bone, (joint + end) / 2);
            m.Box(
                end + Vector3.Forward * 0.06f, new Vector3(0.22f, 0.2f, isLeg ? 0.45f : 0.2f), isLeg ? 0x33291Fu : 0xCDB383u, 0.05f);
        }

        return m.Build();
    }
}
