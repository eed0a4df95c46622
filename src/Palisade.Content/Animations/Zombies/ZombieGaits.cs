/*
 * Defines how each kind of zombie carries itself and swings its limbs while moving. A gait pairs a
 * carriage, the pose it moves around, with a stride and the size of its motions; ZombieAnimations
 * bakes each one into a walk state. The carriages are variations on Walking, and Charging on that
 * of Sprinting. Static members are set from top to bottom, so each has to stand below the ones it
 * reads, with All at the end.
 */
namespace Palisade.Content.Animations;

/// <summary>The four walks and two runs, in the order of <see cref="WalkType"/>.</summary>
public static class ZombieGaits
{
    /// <summary>
    /// What a gait does not override comes from here, so a change shows only where it is left
    /// alone: the hip height of 1.225 in Reaching, Dragging and Staggering, the feet in Reaching
    /// alone. It sets no arms, so every gait has to give both.
    /// </summary>
    private static readonly BodyPose Walking = new()
    {
        Hips = new(0, 1.225f, 0),
        Pelvis = new(5, 0, 0),
        Back = new(22, 0, 0),
        Head = new(-28, 0, 0),
        Jaw = 14,
        Feet = new(-0.07f, Out: 0.03f),
    };

    /// <summary>Both arms out for the kill.</summary>
    public static Gait Reaching { get; } = new(
        Walking with
        {
            Head = new(-28, 0, -10),
            Jaw = 22,
            LeftArm = new(98, Spread: 10, Elbow: 18, Wrist: 32),
            RightArm = new(112, Spread: 8, Elbow: 10, Wrist: 22),
        },
        Stride: 2.05f)
    { LeftSwing = 6, RightSwing = 7, Twist = 5, Rock = 7 };

    /// <summary>Hauls a dead leg along, one arm clutched to the ribs.</summary>
    public static Gait Dragging { get; } = new(
        Walking with
        {
            Pelvis = new(5, 12, 0),
            Back = new(14, -6, 6),
            Head = new(-24, -6, 16),
            LeftArm = new(42, Spread: 16, Elbow: 80, Wrist: 50, Sweep: -12),
            RightArm = new(20, Spread: 16, Slack: 0.55f),
            LeftFoot = new(0, Out: 0),
            RightFoot = new(-0.16f, Out: 0.07f, Splay: 42),
        },
        Stride: 1.85f)
    { Limp = 1, RightSwing = 30, LeftSwing = 8 };

    /// <summary>Head down, wide-legged, arms swinging like weights.</summary>
    public static Gait Lumbering { get; } = new(
        Walking with
        {
            Hips = new(0, 1.19f, -0.02f),
            Back = new(33, 0, 0),
            Head = new(-40, 0, 0),
            Arms = new(36, Spread: 17, Elbow: 14),
            Feet = new(-0.08f, Out: 0.09f, Splay: 18),
        },
        Stride: 2.2f)
    { Rock = 9, Twist = 11, LeftSwing = 26, RightSwing = 26, Bob = 0.055f, StepHeight = 0.18f };

    /// <summary>Twisted and knock-kneed, one claw leading and the head lolling.</summary>
    public static Gait Staggering { get; } = new(
        Walking with
        {
            Pelvis = new(0, -8, -3),
            Back = new(12, -18, 13),
            Head = new(-16, 24, 22),
            Jaw = 26,
            LeftArm = new(-4, Spread: 14, Slack: 0.4f),
            RightArm = new(88, Spread: 4, Elbow: 24, Wrist: 12, Sweep: 24),
            Feet = new(-0.05f, Out: 0.05f, Splay: -8),
        },
        Stride: 1.95f)
    { Limp = 0.4f, Rock = 8, LeftSwing = 24, RightSwing = 9 };

    /// <summary>A headlong sprint with pumping claws.</summary>
    public static Gait Sprinting { get; } = new(
        Walking with
        {
            Hips = new(0, 1.25f, 0),
            Pelvis = new(16, 0, 0),
            Back = new(20, 0, 0),
            Head = new(-38, 0, 0),
            Jaw = 28,
            Arms = new(32, Spread: 18, Elbow: 48, Wrist: 15),
            Feet = new(-0.16f, Out: -0.02f, Splay: 4),
        },
        Stride: 3.1f)
    { Stance = 0.36f, StepHeight = 0.42f, Bob = 0.06f, Rock = 3, Twist = 12, LeftSwing = 55, RightSwing = 55 };

    /// <summary>A lopsided lope, grabbing at the air.</summary>
    public static Gait Charging { get; } = new(
        Sprinting.Carriage with
        {
            Back = new(12, 10, -7),
            Head = new(-30, -10, 14),
            LeftArm = new(112, Spread: 14, Elbow: 16, Wrist: -10),
            RightArm = new(-12, Spread: 32, Elbow: 14),
            Feet = new(-0.14f, Out: 0.04f),
        },
        Stride: 2.8f)
    { Stance = 0.39f, StepHeight = 0.36f, Limp = 0.25f, Bob = 0.065f, Rock = 6, LeftSwing = 16, RightSwing = 36 };

    /// <summary>
    /// The position is the number in the state name and the value that the gait choice is compared
    /// with: 1 plays Dragging, 4 Sprinting. AddGaits runs over the whole list, so a gait added at
    /// the end becomes Walk6 without further wiring, while inserting one earlier shifts the numbers
    /// of all that follow and breaks the match with WalkType.
    /// </summary>
    public static IReadOnlyList<Gait> All { get; } = [Reaching, Dragging, Lumbering, Staggering, Sprinting, Charging];
}
