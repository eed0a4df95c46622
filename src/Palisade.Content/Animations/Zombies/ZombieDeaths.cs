/*
 * Composes each death as a timeline: a short reaction from the slouching stance, then a fall
 * appended to it. A position in the returned arrays is the die type, or for blasts the direction,
 * which ZombieAnimations turns into transition conditions. Reactions are written for the right
 * side only, and Mirrored turns a finished death into its left-hand counterpart. Blasts skip the
 * reaction and fly at once.
 */
namespace Palisade.Content.Animations;

/// <summary>Every death: a reaction that shows where the hit landed, then one of the <see cref="Falls"/>.</summary>
public static class ZombieDeaths
{
    /// <summary>
    /// Deaths start here whatever the zombie was doing; the short fade into the death bridges the
    /// difference.
    /// </summary>
    private static readonly BodyPose Stance = ZombiePoses.Slouch;

    /// <summary>The deaths from a hit on a part, by die type.</summary>
    public static PoseTimeline[] By(BodyPart part) => part switch
    {
        BodyPart.HEAD =>
        [
            HeadShot().Topple(),
            HeadShot().Fly(new(0, 0.1f, -1), faceDown: false, heading: 14).Mirrored(),
            HeadShot().Kneel(heading: 24, pause: 0.55f),
            HeadShot().Crumple(heading: -22),
        ],
        BodyPart.LOWER_BODY => [GutShot().Sprawl(heading: -28), GutShot().Kneel(heading: 35, pause: 0.3f).Mirrored()],
        BodyPart.UPPER_BODY =>
        [
            ChestShot().Reel(heading: 8),
            ChestShot().Topple(heading: 20).Mirrored(),
            ChestShot().Crumple(heading: 18).Mirrored(),
        ],
        BodyPart.RIGHT_ARM => [ArmShot().Spin(150), ArmShot().Topple(heading: 55), ArmShot().Kneel(heading: 95, pause: 0.15f)],
        BodyPart.LEFT_ARM =>
        [
            ArmShot().Spin(195).Mirrored(),
            ArmShot().Crumple(heading: 60).Mirrored(),
            ArmShot().Spin(110).Mirrored(),
        ],
        _ => [LegShot().Sprawl(heading: 12), LegShot().Kneel(heading: 60, pause: 0.1f).Mirrored()],
    };

    /// <summary>Thrown forwards, to the right, backwards and to the left.</summary>
    public static PoseTimeline[] ByBlast() =>
    [
        new PoseTimeline(Stance).Fly(new(0, 1, 2.8f), faceDown: true),
        new PoseTimeline(Stance).Fly(new(3, 0.9f, 0), faceDown: true, heading: 80),
        new PoseTimeline(Stance).Fly(new(0, 1.2f, -3.2f), faceDown: false),
        new PoseTimeline(Stance).Fly(new(-3, 0.8f, 0), faceDown: false, heading: 85),
    ];

    /// <summary>
    /// Returns a new timeline on each call, which the falls depend on: they append to what they are
    /// given, so a shared one would collect the keys of several deaths.
    /// </summary>
    private static PoseTimeline Reaction(BodyPose pose, float seconds = 0.11f) =>
        new PoseTimeline(Stance).To(seconds, pose, Ease.OutQuad);

    /// <summary>
    /// Uses the same pose as the flinch from a head hit, so a killing hit and a survived one begin
    /// alike.
    /// </summary>
    private static PoseTimeline HeadShot() => Reaction(ZombiePoses.HeadSnapped(Stance));

    /// <summary>
    /// Keeps the hips and head of the chest flinch but takes out most of its twist, from 30 to 8,
    /// and throws up both arms evenly.
    /// </summary>
    private static PoseTimeline ChestShot() =>
        Reaction(ZombiePoses.ChestStruck(Stance) with { Back = new(-12, 8, 0), Arms = new(55, Spread: 30) });

    /// <summary>
    /// Keeps the twist of 30, which leads into Spin. Only the struck right arm is replaced.
    /// </summary>
    private static PoseTimeline ArmShot() =>
        Reaction(ZombiePoses.ChestStruck(Stance) with { RightArm = new(-25, Spread: 62, Elbow: 30) });

    /// <summary>
    /// Takes 0.24 s, over twice the usual time, so it folds up slowly where the others jerk.
    /// </summary>
    private static PoseTimeline GutShot() => Reaction(
        Stance with
        {
            Hips = new(0, 1.16f, -0.28f),
            Pelvis = new(18, 0, 0),
            Back = new(42, 0, 0),
            Jaw = 32,
            Arms = new(24, Elbow: 85, Sweep: -48),
        },
        seconds: 0.24f);

    /// <summary>
    /// The right leg is the one swept back and up. This serves every part that By does not name,
    /// and mirroring the kneeling death gives the left leg its turn.
    /// </summary>
    private static PoseTimeline LegShot() => Reaction(
        Stance with
        {
            Hips = new(0.06f, 1.16f, 0.1f),
            Pelvis = new(14, 10, -10),
            Arms = new(50, Spread: 44),
            RightFoot = new(-0.7f, Lift: 0.35f, Slack: 1),
        },
        seconds: 0.16f);
}
