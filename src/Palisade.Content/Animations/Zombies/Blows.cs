namespace Palisade.Content.Animations;

/// <summary>
/// Ways of striking the wall, for zombies and bosses. Each begins and ends in the given stance and leads with the right
/// arm; the damage event falls on the frame of the impact.
/// </summary>
public static class Blows
{
    /// <summary>The clip event for the sound of a heavy blow landing.</summary>
    public const string Thud = "Thud";

    private const string Impact = nameof(Zombie.PerformDamage);

    /// <summary>Both fists from overhead, so it still lands with one arm gone.</summary>
    public static PoseTimeline Pound(BodyPose stance) => Strike(
        stance,
        windUp: stance with
        {
            Hips = new(0, 1.3f, -0.16f),
            Back = new(-22, 0, 0),
            Head = new(-14, 0, 0),
            Arms = new(158, Spread: 14, Elbow: 55),
        },
        impact: stance with
        {
            Hips = new(0, 1.15f, 0.2f),
            Back = new(34, 0, 0),
            Head = new(-36, 0, 0),
            Arms = new(118, Spread: -4, Elbow: 12),
        },
        follow: stance with
        {
            Hips = new(0, 1.1f, 0.16f),
            Back = new(44, 0, 0),
            Head = new(-30, 0, 0),
            Arms = new(84, Spread: 2, Elbow: 30, Wrist: -30),
        });

    /// <summary>A wide raking claw.</summary>
    public static PoseTimeline Swipe(BodyPose stance) => Strike(
        stance,
        windUp: Twisted(stance, 1, -0.14f) with { RightArm = new(104, Spread: 20, Elbow: 55, Wrist: -30, Sweep: 62) },
        impact: Twisted(stance, -0.55f, 0.2f) with
        {
            RightArm = new(112, Elbow: 10, Sweep: 12),
            LeftArm = new(10, Spread: 28, Elbow: 50),
        },
        follow: Twisted(stance, -1, 0.16f) with
        {
            RightArm = new(74, Elbow: 40, Wrist: 40, Sweep: -34),
            LeftArm = new(0, Spread: 30, Elbow: 40),
        });

    /// <summary>One fist from high above.</summary>
    public static PoseTimeline Hammer(BodyPose stance) => Strike(
        stance,
        windUp: Twisted(stance, 0.6f, -0.16f) with
        {
            Back = new(-18, 24, 12),
            RightArm = new(168, Spread: 16, Elbow: 75),
            LeftArm = new(75, Elbow: 25),
        },
        impact: Twisted(stance, -0.5f, 0.22f) with
        {
            RightArm = new(122, Elbow: 8, Sweep: 20),
            LeftArm = new(18, Spread: 24, Elbow: 60),
        },
        follow: Twisted(stance, -0.6f, 0.16f) with
        {
            Back = new(44, -22, -10),
            RightArm = new(70, Elbow: 18, Sweep: 14),
            LeftArm = new(5, Spread: 26),
        });

    /// <summary>Three quick scrabbling blows.</summary>
    public static PoseTimeline Flurry(BodyPose stance)
    {
        ArmAngles cocked = new(138, Spread: 20, Elbow: 85, Wrist: -30);
        ArmAngles landed = new(102, Spread: 0, Elbow: 12, Wrist: 30, Sweep: 12);
        BodyPose right = Twisted(stance, -0.5f, 0.18f) with { RightArm = landed, LeftArm = cocked };
        BodyPose left = Twisted(stance, 0.5f, 0.14f) with { RightArm = cocked, LeftArm = landed };
        var timeline = new PoseTimeline(stance).To(0.45f, left with { Hips = stance.Hips, LeftArm = stance.LeftArm });
        foreach (BodyPose blow in new[] { right, left, right })
        {
            timeline.To(0.2f, blow, Ease.InQuad).Raise(Impact).Raise(nameof(Zombie.PlayFastAttackSound));
            timeline.To(0.1f, blow with { Jaw = 8 });
        }

        return timeline.To(0.6f, stance);
    }

    private static PoseTimeline Strike(BodyPose stance, BodyPose windUp, BodyPose impact, BodyPose follow) =>
        new PoseTimeline(stance)
            .To(0.15f, stance)
            .To(0.6f, windUp with { Jaw = 34 })
            .To(0.18f, impact with { Jaw = 26 }, Ease.InQuad)
            .Raise(Impact)
            .Raise(Thud)
            .To(0.28f, follow with { Jaw = 6 }, Ease.OutCubic)
            .To(0.7f, stance);

    /// <summary>The right shoulder drawn back (1) or thrown forward (-1), with the eyes still on the wall.</summary>
    private static BodyPose Twisted(BodyPose stance, float amount, float lunge) => stance with
    {
        Hips = stance.Hips + new Vector3(amount * 0.06f, -MathF.Max(0, lunge) * 0.3f, lunge),
        Pelvis = new(4, 16 * amount, 0),
        Back = new(14 - 16 * amount, 34 * amount, 6 * amount),
        Head = new(-28 + 12 * amount, -36 * amount, 0),
    };
}
