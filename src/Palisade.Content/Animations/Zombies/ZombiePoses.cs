/*
 * Holds the poses that tie the separate clips together, and the timelines that need no travel.
 * Slouch is the common ground for idling, flinching and dying, while attacks begin and end in
 * Ready. The struck poses are functions of a stance, so that ZombieAnimations and ZombieDeaths can
 * build flinches and deaths from the same shapes. The looping timelines end on the pose they began
 * with, which keeps the loop free of a jump.
 */
namespace Palisade.Content.Animations;

/// <summary>The stances that several zombie movements start from, and the movements made on the spot.</summary>
public static class ZombiePoses
{
    /// <summary>
    /// Has to stand above Ready, which copies it when the class is initialised. Ready replaces all
    /// but the pelvis, so other changes here do not reach the attacks.
    /// </summary>
    public static BodyPose Slouch { get; } = new()
    {
        Hips = new(0, 1.29f, -0.03f),
        Pelvis = new(4, 6, 2),
        Back = new(20, -8, -6),
        Head = new(-24, 4, 12),
        Jaw = 12,
        LeftArm = new(30, Spread: 12, Elbow: 22),
        RightArm = new(38, Spread: 10, Elbow: 38, Wrist: 25),
        LeftFoot = new(0.16f),
        RightFoot = new(-0.18f, Out: 0.1f, Splay: 20),
    };

    /// <summary>Squared up to the wall, claws out.</summary>
    public static BodyPose Ready { get; } = Slouch with
    {
        Hips = new(0, 1.24f, -0.04f),
        Back = new(16, -4, 0),
        Head = new(-34, 0, 6),
        Jaw = 18,
        Arms = new(58, Spread: 20, Elbow: 55, Wrist: 20),
        LeftFoot = new(0.26f, Out: 0.1f),
        RightFoot = new(-0.3f, Out: 0.14f, Splay: 24),
    };

    /// <summary>
    /// One round lasts 4.25 s. The weight goes from one side to the other, hips from 0.08 to -0.08,
    /// with a sudden jerk of the head between, whose ease overshoots.
    /// </summary>
    public static PoseTimeline Idle() => new PoseTimeline(Slouch)
        .To(1.3f, Slouch with { Hips = new(0.08f, 1.27f, 0), Back = new(27, 8, -12), Head = new(-14, 26, -8), Jaw = 6 })
        .To(
            0.25f,
            Slouch with { Hips = new(0.07f, 1.28f, 0), Back = new(22, 10, -10), Head = new(-30, 34, 16), Jaw = 24 },
            Ease.OutBack)
        .To(
            1.5f,
            Slouch with { Hips = new(-0.08f, 1.28f, -0.05f), Back = new(12, -16, 8), Head = new(-32, -28, 4), Arms = new(18) })
        .To(1.2f, Slouch);

    /// <summary>On its knees over something on the ground, tearing at it.</summary>
    public static PoseTimeline Biting()
    {
        BodyPose crouch = new()
        {
            Hips = new(0, 0.66f, -0.32f),
            Pelvis = new(42, 0, 0),
            Back = new(30, 0, 0),
            Head = new(-12, 0, 0),
            Jaw = 30,
            Arms = new(88, Spread: 22, Elbow: 30, Wrist: -30),
            Feet = new(-0.72f, Out: 0.12f, Splay: 14, Slack: 1),
        };
        // Arms and feet stay as in the crouch, so only the trunk and head go down to the food.
        BodyPose bite = crouch with
        {
            Hips = new(0, 0.68f, -0.2f),
            Pelvis = new(62, 0, 0),
            Back = new(46, 0, 0),
            Head = new(6, 0, 0),
            Jaw = 0,
        };
        // Built from the crouch and not from the bite, which brings the hips back and makes the
        // whole trunk pull. The jaw stays almost shut, as if holding on.
        BodyPose tear = crouch with
        {
            Pelvis = new(26, 0, 0),
            Back = new(14, 14, 0),
            Head = new(-34, 24, 14),
            Jaw = 2,
            RightArm = new(60, Elbow: 110),
        };
        // Three shakes of the head, the tear, then two openings of the jaw for chewing; 2.38 s in
        // all.
        return new PoseTimeline(crouch)
            .To(0.35f, bite, Ease.InQuad)
            .To(0.18f, bite with { Head = new(0, 22, 16) })
            .To(0.18f, bite with { Head = new(0, -22, -16) })
            .To(0.18f, bite with { Head = new(4, 16, 12) })
            .To(0.4f, tear, Ease.OutBack)
            .To(0.22f, tear with { Jaw = 22 })
            .To(0.2f, tear with { Head = new(-24, 10, 8) })
            .To(0.22f, tear with { Head = new(-20, 0, 0), Jaw = 22 })
            .To(0.45f, crouch);
    }

    /// <summary>
    /// The hips move relative to the stance, from (0, 1.29, -0.03) to (0, 1.26, -0.17) for Slouch,
    /// while the other angles replace those of the stance. The feet stay planted.
    /// </summary>
    public static BodyPose HeadSnapped(BodyPose stance) => stance with
    {
        Hips = stance.Hips + new Vector3(0, -0.03f, -0.14f),
        Back = new(-14, 10, 4),
        Head = new(-48, 22, -14),
        Jaw = 34,
        LeftArm = new(48, Spread: 34, Elbow: 60),
        RightArm = new(22, Spread: 42, Elbow: 40),
    };

    /// <summary>
    /// The head turns by -16 against the trunk's 30, so the face does not swing away with the
    /// struck shoulder.
    /// </summary>
    public static BodyPose ChestStruck(BodyPose stance) => stance with
    {
        Hips = stance.Hips + new Vector3(0.03f, -0.06f, -0.2f),
        Pelvis = new(-6, 16, 0),
        Back = new(-4, 30, -8),
        Head = new(14, -16, 0),
        Jaw = 28,
        LeftArm = new(62, Spread: 12, Elbow: 45),
        RightArm = new(12, Spread: 38, Elbow: 50),
    };

    /// <summary>
    /// Ends bent 9 degrees further forward than the stance, leaving the last of the recovery to the
    /// fade out of the state. HitReactionComplete falls on that final key, at 0.46 s, and callers
    /// can raise more events on it.
    /// </summary>
    public static PoseTimeline Flinch(BodyPose stance, BodyPose struck) => new PoseTimeline(stance)
        .To(0.1f, struck, Ease.OutCubic)
        .To(0.36f, stance with { Back = stance.Back + new Vector3(9, 0, 0) })
        .Raise(nameof(Zombie.HitReactionComplete));
}
