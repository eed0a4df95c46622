/*
 * Launches a bolt from the pool for m_ParticleType; accuracy and collision mask go unused because
 * the bolt damages its target without a collision test.
 */
namespace Palisade.Game.Combat;

/// <summary>A bolt that always strikes its target.</summary>
public sealed class ParticleBasedFireModel : FireModel
{
    public required ProjectileModel m_ProjectileModel;
    public ProjectileParticleType m_ParticleType;

    public override void Fire(Transform muzzle, int collisionMask, float accuracy, int damage, Entity target) =>
        Launch(Managers.ObjectManager.AvailableParticleProjectile(m_ParticleType), m_ProjectileModel, muzzle, damage, target);
}
