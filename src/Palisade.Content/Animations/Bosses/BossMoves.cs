/*
 * Supplies the key poses for idling, jumping in, turning and taunting, which BossAnimations bakes
 * into clips. Poses are copied from the stance passed in, so whatever a movement does not set,
 * often the feet, stays the boss's own. Roaring is a single pose rather than a movement; the jump,
 * the taunt and the bosses' deaths build on it.
 */
namespace Palisade.Content.Animations;

/// <summary>The movements that only bosses make. Each begins in the given stance.</summary>
public static class BossMoves
{
    public static BodyPose Roaring(BodyPose stance) => stance with
    {
        Hips = new(0, 1.24f, 0.02f),
        Pelvis = new(-4, 0, 0),
        Back = new(-14, 0, 0),
        Head = new(-8, 0, 0),
        Jaw = 44,
        Arms = new(70, Spread: 20, Elbow: 85, Wrist: -10, Sweep: 68),
    };

    /// <summary>
    /// Ends back in the stance, and the timeline's Length of 1.1 + 1.2 + 0.07 = 2.37 seconds gives
    /// the trailing head time to arrive too, so the loop closes without a jerk.
    /// </summary>
    public static PoseTimeline Breathe(BodyPose stance) => new PoseTimeline(stance)
        .To(1.1f, stance with { Hips = stance.Hips + Vector3.Up * 0.04f, Back = stance.Back - new Vector3(8, 4, 0), Jaw = 28 })
        .To(1.2f, stance);

    /// <summary>
    /// Timed to the entrance: a quarter crouching, 23 % in the air, and the rest getting up <paramref name="travel"/>
    /// ahead.
    /// </summary>
    public static PoseTimeline Jump(BodyPose stance, float travel)
    {
        const float whole = BossAnimations.JumpDuration;
        BodyPose crouch = stance with
        {
            Hips = new(0, 0.8f, -0.2f),
            Pelvis = new(24, 0, 0),
            Back = new(26, 0, 0),
            Arms = new(-25, Spread: 24),
        };
        // Full slack switches off the step that Foothold.Lerp would add and lets the feet hang
        // from the shins.
        BodyPose flying = Roaring(stance) with
        {
            Arms = new(155, Spread: 28, Elbow: 45),
            LeftFoot = new(0.4f, Out: 0.2f, Lift: 0.55f, Slack: 1),
            RightFoot = new(-0.3f, Out: 0.2f, Lift: 0.4f, Slack: 1),
            Shift = new(0, 0.9f, travel * 0.5f),
        };
        BodyPose landed = crouch with
        {
            Hips = new(0, 0.66f, -0.1f),
            Head = new(-20, 0, 0),
            Arms = new(72, Spread: 22, Elbow: 20),
            Shift = Vector3.Forward * travel,
        };
        // The shares add up to 0.97, or 2.522 seconds. With the head's lag of 0.07 the clip lasts
        // 2.592, just within JumpDuration, so it is baked without stretching.
        return new PoseTimeline(stance)
            .To(whole * 0.23f, crouch)
            .To(whole * 0.12f, flying, Ease.OutSine)
            .To(whole * 0.13f, landed with { Hips = new(0, 1.1f, 0), Arms = new(110, Spread: 20) }, Ease.InSine)
            .To(whole * 0.05f, landed, Ease.OutCubic)
            .To(whole * 0.17f, landed with { Head = new(-52, 0, 0), Jaw = 26 })
            .To(whole * 0.27f, stance with { Shift = landed.Shift });
    }

    /// <summary>Two heavy steps round to the right.</summary>
    public static PoseTimeline Turn(BodyPose stance, float degrees)
    {
        BodyPose turning = stance with { Head = stance.Head + new Vector3(0, 28, 0), Back = stance.Back + new Vector3(0, 14, 0) };
        // Heading turns the feet with the body and triggers no step in Foothold.Lerp, so the lifts
        // are what keeps them from merely swivelling on the ground. The beats are relative: Bake
        // squeezes 4.07 seconds into 0.7, about 0.17 a beat.
        return new PoseTimeline(stance)
            .To(1, turning with { Heading = degrees * 0.25f, RightFoot = stance.RightFoot with { Lift = 0.2f } }, Ease.InSine)
            .To(1, turning with { Heading = degrees * 0.55f }, Ease.Linear)
            .To(1, stance with { Heading = degrees * 0.85f, LeftFoot = stance.LeftFoot with { Lift = 0.2f } }, Ease.Linear)
            .To(1, stance with { Heading = degrees }, Ease.OutSine);
    }

    public static PoseTimeline Taunt(BodyPose stance)
    {
        BodyPose gathered = stance with
        {
            Hips = new(0, 1.08f, -0.12f),
            Back = new(36, 0, 0),
            Head = new(0, 0, 0),
            Jaw = 4,
            Arms = new(45, Elbow: 95, Sweep: -14),
        };
        BodyPose roar = Roaring(stance);
        // Derived from the roar, so the jaw stays at 44 while the head shakes, until the return to
        // the stance.
        BodyPose thrust = roar with { Hips = new(0, 1.14f, 0.14f), Back = new(18, 0, 0), Arms = new(20, Spread: 55, Elbow: 60) };
        return new PoseTimeline(stance)
            .To(0.3f, gathered)
            .To(0.25f, roar, Ease.OutBack)
            .To(0.35f, roar with { Head = new(-18, 12, 6) })
            .To(0.25f, thrust with { Head = new(-30, -18, -8) })
            .To(0.25f, thrust with { Head = new(-30, 18, 8) })
            .To(0.25f, thrust with { Head = new(-26, -8, 0) })
            .To(0.5f, stance);
    }
}
