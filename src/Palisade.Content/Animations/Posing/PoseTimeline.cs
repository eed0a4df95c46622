namespace Palisade.Content.Animations;

/// <summary>
/// A movement told as key poses. The arms and the head trail the trunk by a few frames, which is what makes a body look
/// loose and heavy rather than like a puppet.
/// </summary>
public sealed class PoseTimeline(BodyPose start)
{
    private const float ArmLag = 0.045f;
    private const float HeadLag = 0.07f;

    private readonly List<(float Time, BodyPose Pose, Ease Ease)> keys = [(0, start, Ease.Linear)];
    private readonly List<(float Time, string Name)> events = [];

    /// <summary>The pose reached so far.</summary>
    public BodyPose Last => keys[^1].Pose;

    public float Length => keys[^1].Time + HeadLag;

    /// <summary>Moves on to a pose, taking the given seconds.</summary>
    public PoseTimeline To(float seconds, BodyPose pose, Ease ease = Ease.InOutSine)
    {
        keys.Add((keys[^1].Time + seconds, pose, ease));
        return this;
    }

    /// <summary>Raises a clip event as the hands arrive in the pose reached so far.</summary>
    public PoseTimeline Raise(string eventName)
    {
        events.Add((keys[^1].Time + ArmLag, eventName));
        return this;
    }

    /// <summary>Changes every pose so far.</summary>
    public PoseTimeline Map(Func<BodyPose, BodyPose> change)
    {
        for (int i = 0; i < keys.Count; i++)
        {
            keys[i] = keys[i] with { Pose = change(keys[i].Pose) };
        }

        return this;
    }

    public PoseTimeline Mirrored() => Map(pose => pose.Mirrored());

    /// <summary>Makes the clip, stretched to <paramref name="length"/> seconds if that is given.</summary>
    public AnimationClip Bake(Physique physique, float? length = null, bool loops = false)
    {
        float stretch = (length ?? Length) / Length;
        AnimationClip clip = PoseSolver.Bake(physique, Length * stretch, loops, time => Trailing(time / stretch));
        foreach ((float time, string name) in events)
        {
            clip.Event(time * stretch, name);
        }

        return clip;
    }

    private BodyPose Trailing(float time)
    {
        BodyPose arms = At(time - ArmLag);
        return At(time) with { LeftArm = arms.LeftArm, RightArm = arms.RightArm, Head = At(time - HeadLag).Head };
    }

    private BodyPose At(float time)
    {
        int next = keys.FindIndex(key => key.Time > time);
        if (next <= 0)
        {
            return next == 0 ? keys[0].Pose : Last;
        }

        float share = Scalar.InverseLerp(keys[next - 1].Time, keys[next].Time, time);
        return BodyPose.Lerp(keys[next - 1].Pose, keys[next].Pose, keys[next].Ease.Evaluate(share));
    }
}
