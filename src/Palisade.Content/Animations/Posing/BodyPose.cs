namespace Palisade.Content.Animations;

/// <summary>A whole body's pose as an animator thinks of it. Angles are degrees: (forwards, turned right, leaning left).</summary>
public readonly record struct BodyPose
{
    /// <summary>Where the hips are, from the ground under the body's origin.</summary>
    public Vector3 Hips { get; init; }

    public Vector3 Pelvis { get; init; }

    /// <summary>The bend of the back, shared by the belly and the chest.</summary>
    public Vector3 Back { get; init; }

    public Vector3 Head { get; init; }

    public float Jaw { get; init; }

    public ArmAngles LeftArm { get; init; }

    public ArmAngles RightArm { get; init; }

    public Foothold LeftFoot { get; init; }

    public Foothold RightFoot { get; init; }

    /// <summary>Turns all of the above about the origin.</summary>
    public float Heading { get; init; }

    /// <summary>Then carries all of it away.</summary>
    public Vector3 Shift { get; init; }

    /// <summary>Sets both arms.</summary>
    public ArmAngles Arms
    {
        init => LeftArm = RightArm = value;
    }

    /// <summary>Sets both feet.</summary>
    public Foothold Feet
    {
        init => LeftFoot = RightFoot = value;
    }

    public static BodyPose Lerp(BodyPose a, BodyPose b, float t) => new()
    {
        Hips = Vector3.Lerp(a.Hips, b.Hips, t),
        Pelvis = Vector3.Lerp(a.Pelvis, b.Pelvis, t),
        Back = Vector3.Lerp(a.Back, b.Back, t),
        Head = Vector3.Lerp(a.Head, b.Head, t),
        Jaw = float.Lerp(a.Jaw, b.Jaw, t),
        LeftArm = ArmAngles.Lerp(a.LeftArm, b.LeftArm, t),
        RightArm = ArmAngles.Lerp(a.RightArm, b.RightArm, t),
        LeftFoot = Foothold.Lerp(a.LeftFoot, b.LeftFoot, t),
        RightFoot = Foothold.Lerp(a.RightFoot, b.RightFoot, t),
        Heading = float.Lerp(a.Heading, b.Heading, t),
        Shift = Vector3.Lerp(a.Shift, b.Shift, t),
    };

    /// <summary>The same pose with left and right exchanged.</summary>
    public BodyPose Mirrored() => new()
    {
        Hips = Hips.WithX(-Hips.X),
        Pelvis = Flip(Pelvis),
        Back = Flip(Back),
        Head = Flip(Head),
        Jaw = Jaw,
        LeftArm = RightArm,
        RightArm = LeftArm,
        LeftFoot = RightFoot,
        RightFoot = LeftFoot,
        Heading = -Heading,
        Shift = Shift.WithX(-Shift.X),
    };

    private static Vector3 Flip(Vector3 angles) => new(angles.X, -angles.Y, -angles.Z);
}
