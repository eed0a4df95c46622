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

    protected override IEnumerator<Wait> AttackRoutine(Mob target)
    {
        Transform.LookAt(target.ZombieAimCenter);
        m_ParticleProjectile.StartSpeed = SPEED_PER_UNIT_OF_DISTANCE * Vector3.Distance(Transform.Position, target.ZombieAimCenter);
        m_ParticleSystem.Play();
        yield return Wait.Seconds(FLIGHT_TIME);

        m_ParticleSystem.Stop();
        var impact = target.ZombieAimCenter;
        if (target.IsStanding)
        {
            target.TakeDamage(
                new Zombie.ZombieHitInfo(damage, BodyPart.LOWER_BODY, impact, isChar: false, isExplosion: false, showDamage: true));
        }

        Finish(impact);
    }
}
