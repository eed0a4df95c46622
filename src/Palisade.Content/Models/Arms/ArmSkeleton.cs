namespace Palisade.Content.Models;

/// <summary>
/// The 18 bones of a right arm at rest: straight along +Z, the wrist at the origin, palm down, thumb towards -X. The upper arm,
/// forearm and hand are placed freely; each finger is a chain of three under the hand. The left arm is its mirror image.
/// </summary>
internal static class ArmSkeleton
{
    public const int UpperArm = 0;
    public const int Forearm = 1;
    public const int Hand = 2;
    public const int Joints = 3;
    public const float ArmLength = 0.28f;

    public static readonly Digit Thumb = new(3, new(-0.026f, -0.008f, 0.024f), [0.044f, 0.033f, 0.027f], 0.0118f);

    /// <summary>From the index finger to the little one.</summary>
    public static readonly Digit[] Fingers =
    [
        new(6, new(-0.030f, 0, 0.092f), [0.043f, 0.027f, 0.022f], 0.0098f),
        new(9, new(-0.010f, 0.002f, 0.096f), [0.046f, 0.03f, 0.023f], 0.01f),
        new(12, new(0.010f, 0, 0.092f), [0.044f, 0.028f, 0.022f], 0.0096f),
        new(15, new(0.028f, -0.003f, 0.085f), [0.036f, 0.023f, 0.02f], 0.0088f),
    ];

    public static Digit[] Digits => [Thumb, .. Fingers];

    public static BonePose[] RestPose()
    {
        var pose = new BonePose[Arms.BONE_COUNT];
        pose[UpperArm] = new(Vector3.Back * 2 * ArmLength, Quaternion.Identity);
        pose[Forearm] = new(Vector3.Back * ArmLength, Quaternion.Identity);
        pose[Hand] = new(Vector3.Zero, Quaternion.Identity);
        foreach (var digit in Digits)
        {
            for (var joint = 0; joint < Joints; joint++)
            {
                pose[digit.FirstBone + joint] = new(digit.OffsetOf(joint), Quaternion.Identity);
            }
        }

        return pose;
    }

    /// <summary>Makes the bones of one arm, at rest, under a parent.</summary>
    public static Transform[] Create(Entity parent, bool isLeft)
    {
        var rest = RestPose();
        var bones = new Transform[rest.Length];
        for (var i = 0; i < bones.Length; i++)
        {
            var owner = i <= Hand ? parent : bones[i % Joints == 0 ? Hand : i - 1].Entity;
            bones[i] = owner.Child($"Bone {i}", (isLeft ? rest[i].Mirrored : rest[i]).Position).Transform;
        }

        return bones;
    }

    /// <summary>A finger or the thumb.</summary>
    public sealed record Digit(int FirstBone, Vector3 Root, float[] Lengths, float Radius)
    {
        /// <summary>A joint's position in its parent bone.</summary>
        public Vector3 OffsetOf(int joint) => joint == 0 ? Root : Vector3.Forward * Lengths[joint - 1];
    }
}
