namespace Palisade.Content.Models;

/// <summary>
/// Where the joints of a body stand in the pose it is modelled in: upright, facing +Z, arms hanging with the palms to the
/// back. Paired joints are given for the right side. All bodies are modelled at a zombie's size; a boss is scaled up whole.
/// </summary>
public sealed class Physique
{
    public const int BoneCount = (int)BodyBone.RightFoot + 1;
    public const float HipHeight = 1.36f;
    public const float AnkleHeight = 0.16f;
    public const float LegSegment = 0.58f;

    public static Physique Zombie { get; } = new();

    public float Scale { get; init; } = 1;

    public Vector3 Neck { get; init; } = new(0, 2.37f, 0.12f);

    public Vector3 Shoulder { get; init; } = new(0.45f, 2.17f, 0);

    public float ArmSegment { get; init; } = 0.49f;

    public float HipWidth { get; init; } = 0.19f;

    /// <summary>From the spine to the back and to the breast, which is how high a lying body's spine is.</summary>
    public float TorsoDepth { get; init; } = 0.25f;

    public float ArmRadius { get; init; } = 0.11f;

    /// <summary>For each bone, from the modelled pose into the bone's own space.</summary>
    public Matrix4x4[] BindPoses =>
        field ??= [.. Enum.GetValues<BodyBone>().Select(bone => Matrix4x4.CreateTranslation(-Joint(bone)))];

    public static BodyBone? ParentOf(BodyBone bone) => bone switch
    {
        BodyBone.Hips => null,
        BodyBone.LeftArm or BodyBone.RightArm => BodyBone.Chest,
        BodyBone.LeftThigh or BodyBone.RightThigh => BodyBone.Hips,
        _ => bone - 1,
    };

    /// <summary>The upper arm of a side (1 right, -1 left); the forearm and hand follow it.</summary>
    public static BodyBone ArmOf(int side) => side > 0 ? BodyBone.RightArm : BodyBone.LeftArm;

    /// <summary>The thigh of a side (1 right, -1 left); the shin and foot follow it.</summary>
    public static BodyBone ThighOf(int side) => side > 0 ? BodyBone.RightThigh : BodyBone.LeftThigh;

    public Vector3 Joint(BodyBone bone) => bone switch
    {
        BodyBone.Hips => new Vector3(0, HipHeight, 0),
        BodyBone.Belly => new Vector3(0, 1.54f, 0),
        BodyBone.Chest => new Vector3(0, 1.84f, 0),
        BodyBone.Head => Neck,
        BodyBone.Jaw => Neck + new Vector3(0, 0.08f, 0.02f),
        BodyBone.LeftArm => Shoulder.WithX(-Shoulder.X),
        BodyBone.RightArm => Shoulder,
        BodyBone.LeftThigh => new Vector3(-HipWidth, AnkleHeight + 2 * LegSegment, 0),
        BodyBone.RightThigh => new Vector3(HipWidth, AnkleHeight + 2 * LegSegment, 0),
        < BodyBone.LeftThigh => Joint(bone - 1) + Vector3.Down * ArmSegment,
        _ => Joint(bone - 1) + Vector3.Down * LegSegment,
    };

    /// <summary>A joint as seen from its parent's.</summary>
    public Vector3 Offset(BodyBone bone) => Joint(bone) - (ParentOf(bone) is { } parent ? Joint(parent) : Vector3.Zero);

    /// <summary>Makes the bones under a new child of the owner and returns them in the order of <see cref="BodyBone"/>.</summary>
    public Transform[] BuildSkeleton(Entity owner)
    {
        Entity rig = owner.Child("Rig");
        rig.Transform.LocalScale = new Vector3(Scale);
        var bones = new Transform[BoneCount];
        foreach (BodyBone bone in Enum.GetValues<BodyBone>())
        {
            Entity parent = ParentOf(bone) is { } above ? bones[(int)above].Entity : rig;
            bones[(int)bone] = parent.Child(bone.ToString(), Offset(bone)).Transform;
        }

        return bones;
    }
}
