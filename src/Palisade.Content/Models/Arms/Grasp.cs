namespace Palisade.Content.Models;

/// <summary>
/// One way for a right hand to close round a bar. Its points are in the bar's space: the bar runs along Y with the thumb at
/// the top, the palm lies against +X and the fingers pass round +Z.
/// </summary>
/// <param name="HalfSize">Half the bar's thickness along X and along Z.</param>
/// <param name="Knuckle">Where the middle finger's knuckle lies.</param>
/// <param name="Heading">The direction from the wrist to the knuckles.</param>
/// <param name="ThumbPath">The points at which the thumb's three bones aim.</param>
internal sealed record Grasp(Vector2 HalfSize, Vector3 Knuckle, Vector3 Heading, Vector3[] ThumbPath, bool IsOnTrigger = false)
{
    private const float MaxCurl = 100;
    private const float CurlStep = 2;
    private static readonly Vector3[] TriggerFinger = [new(30, -8, 0), new(78, 0, 0), new(45, 0, 0)];

    /// <summary>A fist round a pistol grip or foregrip, the thumb across the back of it.</summary>
    public static Grasp Fist(HandHold hold, bool isOnTrigger)
    {
        var (x, z) = (hold.Width / 2, hold.Depth / 2);
        Vector3[] thumb = [new(-x - 0.009f, 0.028f, -z - 0.002f), new(-x - 0.012f, 0.03f, z - 0.01f), new(-x - 0.01f, 0.02f, z + 0.03f)];
        return new Grasp(new(x, z), new(x + 0.015f, -0.004f, z - 0.01f), new(0.26f, 0.2f, 1), thumb, isOnTrigger);
    }

    /// <summary>Round the other hand's fist, the thumb forward along the frame.</summary>
    public static Grasp Cup(HandHold hold)
    {
        var (x, z) = (hold.Width / 2, hold.Depth / 2);
        Vector3[] thumb = [new(x + 0.02f, 0.016f, 0.005f), new(x + 0.013f, 0.03f, z + 0.025f), new(x + 0.009f, 0.034f, z + 0.06f)];
        return new Grasp(new(x + 0.016f, z + 0.018f), new(x + 0.027f, -0.036f, z + 0.014f), new(-0.1f, -0.08f, 1), thumb);
    }

    /// <summary>Under a fore-end, the thumb along its near side and the fingers up the far one.</summary>
    public static Grasp Cradle(HandHold hold)
    {
        var (x, z) = (hold.Depth / 2, hold.Width / 2);
        Vector3[] thumb = [new(x - 0.004f, -0.005f, -z - 0.013f), new(-0.002f, 0.025f, -z - 0.011f), new(-0.008f, 0.065f, -z - 0.01f)];
        return new Grasp(new(x, z), new(x + 0.014f, 0, z - 0.013f), new(-0.3f, 0.7f, 0.66f), thumb);
    }

    /// <summary>The arm's bones with the hand placed in the bar's space and every finger curled until it touches.</summary>
    public BonePose[] Close()
    {
        var pose = ArmSkeleton.RestPose();
        var rotation = Quaternion.LookRotation(Heading, Vector3.Right);
        pose[ArmSkeleton.Hand] = new BonePose(Knuckle - rotation * ArmSkeleton.Fingers[1].Root, rotation);
        LayThumb(pose);
        foreach (var finger in ArmSkeleton.Fingers)
        {
            Curl(pose, finger, pullsTrigger: IsOnTrigger && finger == ArmSkeleton.Fingers[0]);
        }

        return pose;
    }

    private void LayThumb(BonePose[] pose)
    {
        var parent = pose[ArmSkeleton.Hand];
        for (var joint = 0; joint < ArmSkeleton.Joints; joint++)
        {
            ref var bone = ref pose[ArmSkeleton.Thumb.FirstBone + joint];
            var direction = ThumbPath[joint] - parent.ToParent(bone.Position);
            var awayFromBar = ThumbPath[joint].Flat;
            bone = bone with { Rotation = Quaternion.Inverse(parent.Rotation) * Quaternion.LookRotation(direction, awayFromBar) };
            parent = parent.ToParent(bone);
        }
    }

    private void Curl(BonePose[] pose, ArmSkeleton.Digit finger, bool pullsTrigger)
    {
        var parent = pose[ArmSkeleton.Hand];
        for (var joint = 0; joint < ArmSkeleton.Joints; joint++)
        {
            ref var bone = ref pose[finger.FirstBone + joint];
            for (var curl = 0f; curl < MaxCurl && !Touches(parent.ToParent(bone), finger, joint); curl += CurlStep)
            {
                bone = bone with { Rotation = Quaternion.Euler(curl, 0, 0) };
            }

            bone = pullsTrigger ? bone with { Rotation = Quaternion.Euler(TriggerFinger[joint]) } : bone;
            parent = parent.ToParent(bone);
        }
    }

    private bool Touches(BonePose bone, ArmSkeleton.Digit finger, int joint)
    {
        // A glove gives a little, and more in the middle of a bone than at its end.
        var tip = Vector3.Forward * finger.Lengths[joint];
        return DistanceToBar(bone.ToParent(tip)) < finger.Radius * 0.85f
            || DistanceToBar(bone.ToParent(tip * 0.55f)) < finger.Radius * 0.4f;
    }

    private float DistanceToBar(Vector3 point)
    {
        var rounding = 0.75f * MathF.Min(HalfSize.X, HalfSize.Y);
        var outside = Vector2.Abs(point.XZ) - HalfSize + new Vector2(rounding);
        return Vector2.Max(outside, Vector2.Zero).Length() - rounding;
    }
}
