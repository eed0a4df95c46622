namespace Palisade.Game.Combat;

/// <summary>A bolt drawn by particles. The damage lands after a fixed time, wherever the target then is.</summary>
public sealed class ParticleProjectile : ProjectileBase
{
    private const float FLIGHT_TIME = 0.1f;
    private const float SPEED_PER_UNIT_OF_DISTANCE = 6;

    /// <summary>The whole bolt, with its children.</summary>
    public required ParticleEmitter m_ParticleSystem;

    /// <summary>The part of it that flies.</summary>
    public required ParticleEmitter m_ParticleProjectile;
    public required ProjectileParticleType ProjectileType;

    // A bolt's flight is one kept set of steps, played again for each shot.
    private StepLoop? m_FlightSteps;
    private Mob? m_FlightTarget;
    private bool m_HasLaunched;

    protected override IEnumerator<Wait> AttackRoutine(Mob target)
    {
        (m_FlightTarget, m_HasLaunched) = (target, false);
        return (m_FlightSteps ??= new StepLoop(FlightStep)).Restart();
    }

    private Wait? FlightStep()
    {
        if (m_FlightTarget is not { } target)
        {
            return null;
        }

        if (!m_HasLaunched)
        {
            m_HasLaunched = true;
            Transform.LookAt(target.ZombieAimCenter);
            m_ParticleProjectile.StartSpeed = SPEED_PER_UNIT_OF_DISTANCE * Vector3.Distance(Transform.Position, target.ZombieAimCenter);
            m_ParticleSystem.Play();
            return Wait.Seconds(FLIGHT_TIME);
        }

        m_FlightTarget = null;
        m_ParticleSystem.Stop();
        var impact = target.ZombieAimCenter;
        if (target.IsStanding)
        {
            target.TakeDamage(
                new Zombie.ZombieHitInfo(damage, BodyPart.LOWER_BODY, impact, isChar: false, isExplosion: false, showDamage: true));
        }

        Finish(impact);
        return null;
    }
}
