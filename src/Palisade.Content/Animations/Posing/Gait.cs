namespace Palisade.Content.Animations;

/// <summary>
/// A walk or a run around a carriage. Its clip lasts one second for each unit of ground covered, and a planted foot moves
/// back at exactly that rate: played at the body's speed (see <see cref="GaitDriver"/>), the feet do not slide.
/// </summary>
public sealed record Gait(BodyPose Carriage, float Stride)
{
    /// <summary>The share of the cycle that each foot is on the ground; under a half is a run.</summary>
    public float Stance { get; init; } = 0.58f;

    public float StepHeight { get; init; } = 0.14f;

    /// <summary>0 to 1: how lame the right leg is. It is dragged up behind, and the body sags when it takes the weight.</summary>
    public float Limp { get; init; }

    public float Bob { get; init; } = 0.055f;

    /// <summary>Degrees that the trunk rocks from foot to foot.</summary>
    public float Rock { get; init; } = 6;

    /// <summary>Degrees that the shoulders swing against the hips.</summary>
    public float Twist { get; init; } = 8;

    public float LeftSwing { get; init; } = 10;

    public float RightSwing { get; init; } = 10;

    /// <summary>When the right foot lands, as a share of the cycle; the left lands at 0.</summary>
    public float RightLanding => 0.5f + 0.1f * Limp;

    public AnimationClip Bake(Physique physique) =>
        PoseSolver.Bake(physique, Stride * physique.Scale, loops: true, time => At(time / (Stride * physique.Scale)));

    private static float Wave(float phase) => MathF.Sin(phase * MathF.Tau);

    /// <summary>A smooth bump once a cycle, peaking at phase 0.</summary>
    private static float Pulse(float phase) => MathF.Pow(0.5f + 0.5f * Wave(phase + 0.25f), 3);

    private BodyPose At(float phase)
    {
        // The body is lowest just after each foot has landed, and leans over the foot that carries it.
        float settle = Stance < 0.5f ? Stance / 2 : 0.07f;
        float impact = Pulse(phase - settle) + Pulse(phase - RightLanding - settle) - 0.6f;
        float sag = Limp * Pulse(phase - RightLanding - 0.14f);
        float overLeft = Wave(phase - Stance / 2 + 0.25f);
        float leftAhead = Wave(phase + 0.27f);
        return Carriage with
        {
            Hips = Carriage.Hips + new Vector3(-overLeft * Rock * 0.011f, -impact * Bob * 2.2f - sag * 0.09f, sag * 0.07f),
            Pelvis = Carriage.Pelvis + new Vector3(sag * 5, leftAhead * Twist, -overLeft * Rock * 0.5f + sag * 5),
            Back = Carriage.Back + new Vector3(
                impact * 7 + sag * 12, -leftAhead * Twist * 1.9f, Wave(phase - 0.14f) * Rock * 1.5f - sag * 15),
            Head = Carriage.Head + new Vector3(
                Wave(2 * phase - 0.2f) * 5 - sag * 8, leftAhead * Twist * 0.7f, Wave(phase - 0.3f) * Rock),
            Jaw = Carriage.Jaw + Wave(2 * phase - 0.3f) * 6,
            LeftArm = Swing(Carriage.LeftArm, phase + 0.5f, LeftSwing),
            RightArm = Swing(Carriage.RightArm, phase, RightSwing),
            LeftFoot = Step(Carriage.LeftFoot, phase, 0),
            RightFoot = Step(Carriage.RightFoot, phase - RightLanding, Limp),
        };
    }

    private static ArmAngles Swing(ArmAngles arm, float phase, float degrees) => arm with
    {
        Raise = arm.Raise + Wave(phase + 0.2f) * degrees,
        Elbow = arm.Elbow + (1 + Wave(phase + 0.08f)) * degrees * 0.35f,
        Wrist = arm.Wrist + Wave(2 * phase - 0.3f) * 10,
    };

    private Foothold Step(Foothold rest, float phase, float lameness)
    {
        phase = Scalar.Repeat(phase, 1);
        float stance = Stance - 0.12f * lameness;
        float travel = Stride * stance;
        float pushOff = Stance < 0.5f ? 50 : 32;
        float strike = float.Lerp(-14, 12, lameness);
        if (phase < stance)
        {
            float planted = phase / stance;
            float roll = strike * (1 - Scalar.Clamp01(planted * 5)) + pushOff * Ease.InQuad.Evaluate((planted - 0.55f) / 0.45f);
            return rest with { Ahead = rest.Ahead + travel * (0.5f - planted), Pitch = roll };
        }

        // Eased over the ground rather than under the body, so that the foot leaves and lands without a skid.
        float swung = (phase - stance) / (1 - stance);
        float overGround = Stride * float.Lerp(Ease.InOutSine.Evaluate(swung), swung, Stance < 0.5f ? 0.35f : 0);
        float arc = MathF.Sin(MathF.Pow(swung, 0.8f) * MathF.PI);
        return rest with
        {
            Ahead = rest.Ahead - travel / 2 + overGround - Stride * (phase - stance),
            Out = rest.Out + arc * 0.14f * lameness,
            Lift = MathF.Max(0, arc) * StepHeight * (1 - lameness),
            Pitch = float.Lerp(pushOff, strike, Ease.InOutSine.Evaluate(swung)) + arc * 20 * lameness,
        };
    }
}
