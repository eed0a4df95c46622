/*
 * Samples a pose function at 30 frames a second and writes the result as a clip's keys. For each
 * frame Solve works outwards from the hips, filling two arrays with bone positions and rotations
 * in the body's own space, and Bake then makes each rotation relative to the bone's parent.
 * Heading and Shift stay out of the solving and are applied to the hips alone, which carry the
 * rest of the body with them.
 */
namespace Palisade.Content.Animations;

/// <summary>
/// Turns a <see cref="BodyPose"/> into bone rotations: legs reach their footholds, and nothing sinks into the ground.
/// </summary>
public sealed class PoseSolver(Physique physique)
{
    private const float FramesPerSecond = 30;
    private const float HeadRadius = 0.24f;
    private const float ToeLength = 0.3f;
    private const float HeelLength = 0.1f;

    /// <summary>
    /// Indexed by BodyBone, with the hips at 0. Each Solve overwrites both arrays, so Bake must
    /// read them before the next frame.
    /// </summary>
    private readonly Vector3[] positions = new Vector3[Physique.BoneCount];
    private readonly Quaternion[] rotations = new Quaternion[Physique.BoneCount];

    /// <summary>Samples a pose for each moment into a clip.</summary>
    public static AnimationClip Bake(Physique physique, float length, bool loops, Func<float, BodyPose> poseAt)
    {
        var solver = new PoseSolver(physique);
        // The extra frame gives both ends a key: 0.85 seconds makes 26 steps and 27 frames. The
        // length must be above zero, as times are divided by frames - 1.
        int frames = (int)MathF.Ceiling(length * FramesPerSecond) + 1;
        var hips = new (float, Vector3)[frames];
        var turns = Enum.GetValues<BodyBone>().ToDictionary(bone => bone, _ => new (float, Quaternion)[frames]);
        for (int frame = 0; frame < frames; frame++)
        {
            float time = length * frame / (frames - 1);
            BodyPose pose = poseAt(time);
            solver.Solve(pose);
            Quaternion heading = Quaternion.Euler(0, pose.Heading, 0);
            hips[frame] = (time, heading * solver.positions[0] + pose.Shift);
            foreach ((BodyBone bone, (float, Quaternion)[] keys) in turns)
            {
                // The conjugate of a unit quaternion is its inverse, so this takes the parent's
                // rotation out of the bone's.
                Quaternion frameOfParent = Physique.ParentOf(bone) is { } parent
                    ? Quaternion.Conjugate(solver.rotations[(int)parent])
                    : heading;
                keys[frame] = (time, frameOfParent * solver.rotations[(int)bone]);
            }
        }

        AnimationClip clip = new AnimationClip(length, loops).Position(nameof(BodyBone.Hips), hips);
        foreach ((BodyBone bone, (float, Quaternion)[] keys) in turns)
        {
            clip.Orientation(bone.ToString(), keys);
        }

        return clip;
    }

    private void Solve(BodyPose pose)
    {
        positions[0] = pose.Hips;
        rotations[0] = Quaternion.Euler(pose.Pelvis);
        Place(BodyBone.Belly, pose.Back * 0.45f);
        Place(BodyBone.Chest, pose.Back * 0.55f);
        Place(BodyBone.Head, pose.Head);
        Place(BodyBone.Jaw, new Vector3(pose.Jaw, 0, 0));
        // Comes before the limbs, which start from the trunk's final height and are not lifted
        // themselves.
        RestOnGround();
        SolveArm(-1, pose.LeftArm);
        SolveArm(1, pose.RightArm);
        SolveLeg(-1, pose.LeftFoot);
        SolveLeg(1, pose.RightFoot);
    }

    /// <summary>
    /// The parent must be solved already, since both its position and its rotation are read here.
    /// </summary>
    private void Place(BodyBone bone, Vector3 angles)
    {
        int parent = (int)Physique.ParentOf(bone).GetValueOrDefault();
        positions[(int)bone] = positions[parent] + rotations[parent] * physique.Offset(bone);
        rotations[(int)bone] = rotations[parent] * Quaternion.Euler(angles);
    }

    private void RestOnGround()
    {
        const int head = (int)BodyBone.Head;
        const int chest = (int)BodyBone.Chest;
        float skull = (positions[head] + rotations[head] * Vector3.Up * HeadRadius).Y - HeadRadius;
        float trunk = MathF.Min(positions[0].Y, positions[chest].Y) - physique.TorsoDepth * 0.85f;
        // A lowest point at -0.1 gives a lift of 0.1; one above the ground gives none.
        float lift = -MathF.Min(0, MathF.Min(skull, trunk));
        for (int bone = 0; bone <= (int)BodyBone.Jaw; bone++)
        {
            positions[bone].Y += lift;
        }
    }

    private void SolveArm(int side, ArmAngles arm)
    {
        BodyBone upper = Physique.ArmOf(side);
        Place(upper, new Vector3(-arm.Raise, side * arm.Sweep, side * arm.Spread));
        Dangle(upper, physique.ArmSegment, arm.Slack);
        Place(upper + 1, new Vector3(-arm.Elbow, 0, 0));
        Dangle(upper + 1, physique.ArmSegment, arm.Slack * 0.8f);
        Place(upper + 2, new Vector3(arm.Wrist, 0, 0));
        Dangle(upper + 2, physique.ArmSegment * 0.7f, arm.Slack * 0.6f);
    }

    /// <summary>Lets a segment sag towards the ground, but no further than onto it.</summary>
    private void Dangle(BodyBone bone, float length, float slack)
    {
        Vector3 posed = rotations[(int)bone] * Vector3.Down;
        Vector3 direction = Vector3.Lerp(posed, Vector3.Down, slack * 0.9f).Normalized;
        // The least Y that keeps the segment's end an arm's radius above the ground: a joint at
        // 0.3, a radius of 0.1 and a length of 0.4 give -0.5. The cap keeps the square root below
        // real when the joint itself is too low.
        float lowest = MathF.Min(0.9f, (physique.ArmRadius - positions[(int)bone].Y) / length);
        if (direction.Y < lowest)
        {
            direction = (direction.Flat.Normalized * MathF.Sqrt(1 - lowest * lowest)).WithY(lowest);
        }

        rotations[(int)bone] = Quaternion.FromTo(posed, direction) * rotations[(int)bone];
    }

    private void SolveLeg(int side, Foothold foot)
    {
        BodyBone thigh = Physique.ThighOf(side);
        // Needed for the hip joint's position; the rotation is replaced below.
        Place(thigh, Vector3.Zero);
        Quaternion sole = Quaternion.Euler(foot.Pitch, side * foot.Splay, 0);

        // A pitched foot rolls over its toes or its heel, which stay where they were.
        var pivot = new Vector3(0, -Physique.AnkleHeight, foot.Pitch > 0 ? ToeLength : -HeelLength);
        var level = new Vector3(side * (physique.HipWidth + foot.Out), Physique.AnkleHeight + foot.Lift, foot.Ahead);
        // Finds where the toes or heel of a level foot would be, then goes back from there along
        // the pitched sole to the ankle.
        Vector3 toAnkle = level + Quaternion.Euler(0, side * foot.Splay, 0) * pivot - sole * pivot - positions[(int)thigh];

        Vector3 along = toAnkle.Normalized;
        // Thigh and shin are equally long, so the knee sits beside the midpoint of the line to the
        // ankle. The cap keeps the leg slightly bent, and a foothold beyond reach is fallen short
        // of.
        float reach = MathF.Min(toAnkle.Length() / 2, Physique.LegSegment * 0.999f);
        Vector3 kneeward = Vector3.Cross(along, rotations[0] * Vector3.Right).Normalized;
        kneeward = Quaternion.AngleAxis(-side * foot.Splay, along) * kneeward;
        // By Pythagoras, a segment of 0.5 and a reach of 0.4 put the knee 0.3 off the line.
        Vector3 bend = kneeward * MathF.Sqrt(Physique.LegSegment * Physique.LegSegment - reach * reach);
        Vector3 hinge = Vector3.Cross(kneeward, along);
        // The bend is added to the thigh and taken from the shin, so the two together still end at
        // the ankle.
        rotations[(int)thigh] = Hanging(along * reach + bend, hinge);
        rotations[(int)thigh + 1] = Hanging(along * reach - bend, hinge);
        rotations[(int)thigh + 2] = Quaternion.Slerp(sole, rotations[(int)thigh + 1] * Quaternion.Euler(38, 0, 0), foot.Slack);
    }

    /// <summary>The rotation of a bone that runs along a direction and bends about a hinge.</summary>
    private static Quaternion Hanging(Vector3 direction, Vector3 hinge) =>
        Quaternion.LookRotation(Vector3.Cross(direction, hinge), -direction.Normalized);
}
