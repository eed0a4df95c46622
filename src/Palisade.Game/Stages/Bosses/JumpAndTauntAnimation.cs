/*
 * Stages the leap entrance in timed steps that CustomAnimation.Initialize waits for between its
 * two fades. SetStage hides the shadow in the dark, Perform moves the boss through wind-up,
 * flight, recovery, turn and roar, and Land adds the impact. The boss's origin and its visible
 * body part ways during the jump, and the position and shadow steps keep the two looking like one.
 */
namespace Palisade.Game.Stages;

/// <summary>The boss leaps in, lands in a cloud of dust, turns to the post and roars.</summary>
public sealed class JumpAndTauntAnimation : CustomAnimation
{
    /// <summary>How far the jump's clip itself carries the body ahead of the boss's origin.</summary>
    public const float CLIP_TRAVEL = 4.6f;

    public const float TURN_ANGLE = 45f;

    /// <summary>
    /// The three shares add up to 1: a JUMP_DURATION of 2 gives 0.5 s, 0.46 s and 1.04 s.
    /// </summary>
    private const float WIND_UP_SHARE = 0.25f;
    private const float FLIGHT_SHARE = 0.23f;
    private const float RECOVERY_SHARE = 0.52f;

    public required SoundClip fallImpactClip;
    public required Transform mobJumpEndTransform;
    public Enums.World.ParticleSystem particleSystem = Enums.World.ParticleSystem.DUST_EXPLOSION;
    public float JUMP_DURATION = 2f;

    protected override void SetStage(Boss boss)
    {
        base.SetStage(boss);
        boss.SetShadowVisibility(false);
    }

    protected override IEnumerator<Wait> Perform(Boss boss)
    {
        Vector3 landing = mobJumpEndTransform.Position;
        boss.m_Animator.SetTrigger(AnimationParameters.ENTER);
        yield return Wait.Seconds(WIND_UP_SHARE * JUMP_DURATION);

        float flightTime = FLIGHT_SHARE * JUMP_DURATION;
        // The origin stops CLIP_TRAVEL short of the mark, because the clip carries the body over
        // the rest.
        Vector3 flightEnd = landing - CLIP_TRAVEL * mobStartTransform.Forward;
        // The height eases in, so the fall gathers speed while the way forward stays even.
        boss.Transform.TweenMoveY(landing.Y, flightTime).WithEase(Ease.InQuad);
        boss.Transform.TweenMoveX(flightEnd.X, flightTime).WithEase(Ease.Linear);
        boss.Transform.TweenMoveZ(flightEnd.Z, flightTime).WithEase(Ease.Linear);
        yield return Wait.Seconds(flightTime);

        // Puts the boss exactly at the flight's end, even if the wait ran out a frame before the
        // tweens.
        Tween.Complete(boss.Transform);
        Land(boss, landing);
        yield return Wait.Seconds(RECOVERY_SHARE * JUMP_DURATION);

        boss.m_Animator.SetTrigger(AnimationParameters.ROTATE_RIGHT);
        // The jump clip gives way to the turn here, so the origin takes over the distance the clip
        // had added, and the shadow returns to it.
        boss.Transform.Position = landing;
        boss.ResetShadowPosition();
        yield return Wait.Seconds(ROTATE_DURATION);

        boss.Transform.Rotate(new Vector3(0, TURN_ANGLE, 0));
        audioSource.PlayOnce(screamClip);
        boss.m_Animator.SetTrigger(AnimationParameters.TAUNT);
        yield return Wait.Seconds(TAUNT_DURATION);
    }

    private void Land(Boss boss, Vector3 landing)
    {
        audioSource.PlayOnce(fallImpactClip);
        boss.SetShadowPosition(landing);
        boss.SetShadowVisibility(true);

        HitEffectOptimized dust = Managers.ObjectManager.AvailableHitEffect;
        dust.Transform.Position = landing + Vector3.Down;
        dust.Transform.Rotation = Quaternion.LookRotation(Vector3.Up, Vector3.Back);
        dust.SetParameters(null, (int)particleSystem);
        CameraTransitionController.Shake(animationCamera);
    }
}
