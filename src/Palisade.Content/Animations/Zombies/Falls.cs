/*
 * Extends a reaction timeline with the keys of a collapse. Each public method derives the poses on
 * the way down from the timeline's last pose or from the resting one, appends them, and hands over
 * to Land, which adds the impact, one bounce and the settling onto Supine or Prone. The timeline
 * passed in is itself extended, so each death needs a fresh one that already holds a pose for
 * Last. Heading is the body's final turn in degrees, and Shift carries the whole pose along the
 * ground.
 */
namespace Palisade.Content.Animations;

/// <summary>Ways of going down. Each carries on from a first reaction and ends lying flat and still.</summary>
public static class Falls
{
    /// <summary>On the back, with the feet about where they stood.</summary>
    private static readonly BodyPose Supine = new()
    {
        Hips = new(0, 0.2f, -0.95f),
        Pelvis = new(-90, 0, 0),
        Back = new(2, 0, 8),
        Head = new(-4, 42, 0),
        Jaw = 26,
        LeftArm = new(0, Spread: 38, Elbow: 10, Slack: 0.5f),
        RightArm = new(0, Spread: 112, Elbow: 10, Slack: 0.5f),
        LeftFoot = new(0.2f, Out: 0.2f, Splay: 34, Slack: 1),
        RightFoot = new(-0.02f, Out: 0.1f, Splay: 62, Slack: 1),
    };

    /// <summary>On the face, with the feet about where they stood.</summary>
    private static readonly BodyPose Prone = new()
    {
        Hips = new(0, 0.2f, 0.85f),
        Pelvis = new(90, 0, 0),
        Back = new(-4, 0, -8),
        Head = new(-14, 68, 0),
        Jaw = 16,
        LeftArm = new(0, Spread: 26, Elbow: 5, Slack: 0.5f),
        RightArm = new(0, Spread: 138, Elbow: 5, Slack: 0.5f),
        LeftFoot = new(-0.35f, Out: 0.08f, Splay: 60, Slack: 1),
        RightFoot = new(-0.12f, Out: 0.26f, Splay: 84, Slack: 1),
    };

    /// <summary>Over backwards like a felled tree.</summary>
    public static PoseTimeline Topple(this PoseTimeline fall, float heading = 0) => fall
        .To(0.26f, fall.Last with
        {
            Hips = new(0, 1.13f, -0.5f),
            Pelvis = new(-24, 0, 0),
            Arms = new(66, Spread: 36, Elbow: 30),
            LeftFoot = fall.Last.LeftFoot with { Pitch = -25 },
            Heading = heading * 0.4f,
        }, Ease.Linear)
        .Land(0.34f, Supine with { Heading = heading, Shift = fall.Last.Shift });

    /// <summary>Reels back a few steps before the legs give up.</summary>
    public static PoseTimeline Reel(this PoseTimeline fall, float heading = 0)
    {
        // Sets no heading, and neither does the next step, so the zombie reels without turning and
        // the turn comes only with the drop in Land.
        BodyPose first = fall.Last with
        {
            Hips = new(0.08f, 1.2f, -0.45f),
            Back = new(-8, -12, 8),
            RightFoot = new(-0.8f, Out: 0.12f),
        };
        // Builds on the first step, so the right foot stays planted at -0.8 while the left one
        // passes it to -1.15 and the hips travel another half unit back.
        BodyPose second = first with
        {
            Hips = new(-0.08f, 1.12f, -0.95f),
            Back = new(-16, 16, -8),
            Arms = new(80, Spread: 40, Elbow: 35),
            LeftFoot = new(-1.15f, Out: 0.12f),
        };
        // The shift keeps the lying body near its last footprints: Supine has its feet at 0.2 and
        // -0.02, which -0.95 moves to -0.75 and -0.97, close to the steps at -1.15 and -0.8.
        BodyPose down = Supine with { Heading = heading, Shift = Vector3.Back * 0.95f };
        // The steps are linear to keep the stagger even; only the drop gathers speed, through
        // Land's default ease.
        return fall.To(0.26f, first, Ease.Linear).To(0.28f, second, Ease.Linear).Land(0.42f, down);
    }

    /// <summary>The knees fold, it sits down hard and rolls back.</summary>
    public static PoseTimeline Crumple(this PoseTimeline fall, float heading = 0)
    {
        // Takes the full heading while sitting down, so that the roll onto the back goes straight
        // and does not swivel on the ground.
        BodyPose seated = fall.Last with
        {
            Hips = new(0, 0.24f, -0.62f),
            Pelvis = new(-22, 0, 0),
            Back = new(40, 0, 8),
            Head = new(24, 0, 14),
            Arms = new(30, Spread: 28, Slack: 0.6f),
            LeftFoot = new(0.24f, Out: 0.14f, Splay: 24, Pitch: -20),
            RightFoot = new(0.05f, Out: 0.14f, Splay: 36),
            Heading = heading,
        };
        // Supine has its hips at -0.95 but the zombie sat down at -0.62. Moving it 0.28 forward
        // puts them at -0.67, so it rolls back nearly on the spot. The shift is rotated by the
        // heading because "forward" here means the way the body faces.
        return fall.To(0.42f, seated, Ease.InQuad)
            .To(0.22f, seated with { Back = new(48, 0, 12) }, Ease.OutSine)
            .Land(0.5f, Supine with { Heading = heading, Shift = Quaternion.Euler(0, heading, 0) * Vector3.Forward * 0.28f });
    }

    /// <summary>Drops to its knees, sways there, and pitches onto its face.</summary>
    public static PoseTimeline Kneel(this PoseTimeline fall, float heading = 0, float pause = 0.4f)
    {
        // Both feet go to -0.42, behind the hips, which puts the shins on the ground. Half of the
        // turn is made here and the rest while pitching over.
        BodyPose kneeling = fall.Last with
        {
            Hips = new(0, 0.72f, 0.12f),
            Pelvis = new(4, 0, 0),
            Back = new(18, 0, 6),
            Feet = new(-0.42f, Out: 0.08f, Slack: 1),
            Heading = heading * 0.5f,
        };
        // The pause is the length of the sway, not a hold. Prone is moved back by 0.2 so that its
        // feet, at -0.35 and -0.12, end at -0.55 and -0.32, around where they were while kneeling.
        return fall.To(0.34f, kneeling, Ease.InQuad)
            .To(
                pause,
                kneeling with { Back = new(4, 8, -6), Head = new(-26, 0, 16), Arms = new(8, Spread: 14, Slack: 0.7f) },
                Ease.OutSine)
            .Land(0.5f, Prone with { Heading = heading, Shift = Vector3.Back * 0.2f });
    }

    /// <summary>Trips and goes full length.</summary>
    public static PoseTimeline Sprawl(this PoseTimeline fall, float heading = 0) => fall
        .To(0.24f, fall.Last with
        {
            Hips = new(0, 1.02f, 0.42f),
            Pelvis = new(34, 0, 0),
            Back = new(8, 0, 0),
            Head = new(-36, 0, 0),
            Arms = new(110, Spread: 32, Elbow: 30),
            RightFoot = new(-0.55f, Lift: 0.3f, Slack: 1),
            Heading = heading * 0.5f,
        }, Ease.Linear)
        .Land(0.3f, Prone with { Heading = heading, Shift = Vector3.Forward * 0.2f });

    /// <summary>Spun round to its right by the hit, it lands on its face with its back to the shot.</summary>
    public static PoseTimeline Spin(this PoseTimeline fall, float heading) => fall
        .To(0.36f, fall.Last with
        {
            Hips = new(0, 1.08f, 0.2f),
            Pelvis = new(16, 10, -10),
            Back = new(6, 24, -10),
            Arms = new(24, Spread: 62, Elbow: 25),
            Heading = heading * 0.7f,
        }, Ease.Linear)
        .Land(0.42f, Prone with { Heading = heading, Shift = Vector3.Back * 0.2f });

    /// <summary>Knocked off its feet and carried along <paramref name="flight"/>, whose y is the height of the arc.</summary>
    public static PoseTimeline Fly(this PoseTimeline fall, Vector3 flight, bool faceDown, float heading = 0)
    {
        // Only the level part of the flight moves the body; its height goes into the apex pose and
        // the timing.
        BodyPose down = (faceDown ? Prone : Supine) with { Heading = heading, Shift = flight.Flat };
        // Mirrors the apex between front and back, as the same pitch that tips a body onto its
        // face must be negative to tip it onto its back.
        float way = faceDown ? 1 : -1;
        // Starts from the landing pose and not from the last one, since nothing of the standing
        // pose should survive in the air. The flight's height is added to the hips and to both
        // feet alike, so a higher arc lifts the whole body without stretching the legs.
        BodyPose apex = down with
        {
            Hips = new(0, 1.3f + flight.Y, 0.4f * way),
            Pelvis = new(58 * way, 0, 10),
            Back = new(-26 * way, 12, 0),
            Head = new(-24 * way, 0, 0),
            LeftArm = new(faceDown ? -20 : 85, Spread: 62, Elbow: 35),
            RightArm = new(faceDown ? 130 : 60, Spread: 48, Elbow: 50),
            LeftFoot = new(-0.55f * way, Out: 0.2f, Lift: 0.75f + flight.Y, Slack: 1),
            RightFoot = new(-0.25f * way, Out: 0.25f, Lift: 0.45f + flight.Y, Slack: 1),
            Heading = heading * 0.8f,
            Shift = flight.Flat * 0.5f,
        };
        // A higher arc takes longer: a height of 1 gives 0.36 s up and 0.45 s down, a height of
        // 0.1 only 0.216 s and 0.27 s.
        float rise = 0.2f + flight.Y * 0.16f;
        // The eases slow the rise towards the apex and speed up the fall. After touching down the
        // body slides on by 14% of the flight, so a throw of 2.8 ends at about 3.19.
        return fall.To(rise, apex, Ease.OutSine).Land(rise * 1.25f, down, Ease.InSine, skid: flight.Flat * 0.14f);
    }

    /// <summary>Hits the ground with the limbs still in the air, bounces once and settles.</summary>
    private static PoseTimeline Land(
        this PoseTimeline fall, float seconds, BodyPose rest, Ease ease = Ease.InQuad, Vector3 skid = default)
    {
        // No two falls have quite the same heading, so it also serves to scatter the limbs differently.
        float scatter = MathF.Sin(rest.Heading * 1.7f);
        // The sine reads the heading as radians, which makes neighbouring headings differ widely.
        // For 14 it is about -0.97: the supine right arm closes from 112 to about 63 and the left
        // foot moves in from 0.2 to almost 0. A heading of 0 adds nothing to the limbs and takes
        // the sideways bend out of the back. The copy leaves the shared Supine and Prone
        // untouched.
        rest = rest with
        {
            Back = rest.Back with { Z = rest.Back.Z * scatter * 2 },
            LeftArm = rest.LeftArm with { Spread = rest.LeftArm.Spread + 55 * MathF.Max(0, scatter) },
            RightArm = rest.RightArm with { Spread = rest.RightArm.Spread - 50 * MathF.Abs(scatter) },
            LeftFoot = rest.LeftFoot with { Out = rest.LeftFoot.Out + 0.2f * scatter },
        };
        // The pelvis pitch tells which side is down: -90 is on the back, 90 on the face. The sign
        // then sends the raised arms away from the ground in both cases.
        float up = rest.Pelvis.X < 0 ? 1 : -1;
        BodyPose impact = rest with
        {
            Head = new(up * 18, 0, 0),
            LeftArm = rest.LeftArm with { Raise = up * 38, Elbow = 30, Slack = 0 },
            RightArm = rest.RightArm with { Raise = up * 50, Spread = 62, Elbow = 30, Slack = 0 },
        };
        // Covers 65% of the skid while off the ground; the rest follows as the body drops again.
        BodyPose bounce = rest with
        {
            Hips = rest.Hips + Vector3.Up * 0.09f,
            Back = rest.Back + new Vector3(up * 12, 0, 0),
            LeftFoot = rest.LeftFoot with { Lift = 0.34f },
            RightFoot = rest.RightFoot with { Lift = 0.18f },
            Shift = rest.Shift + skid * 0.65f,
        };
        // The full skid belongs to the final pose, so both settling keys stay in one place and
        // only the head still moves.
        BodyPose still = rest with { Shift = rest.Shift + skid };
        // Settling adds 0.79 s to the time of the drop. The head reaches its resting angle last,
        // passing through half of it, so that it rolls over after the body has stopped.
        return fall.To(seconds, impact, ease)
            .To(0.14f, bounce, Ease.OutQuad)
            .To(0.2f, still with { Head = rest.Head * 0.5f }, Ease.InQuad)
            .To(0.45f, still, Ease.OutSine);
    }
}
