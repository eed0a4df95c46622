/*
 * Launches a pooled missile from the muzzle with the turret's damage; it steers itself, so
 * accuracy and collision mask go unused.
 */
namespace Palisade.Game.Combat;

/// <summary>One homing missile.</summary>
public sealed class ProjectileBasedFireModel : FireModel
{
    public required ProjectileModel m_ProjectileModel;

    public override void Fire(Transform muzzle, int collisionMask, float accuracy, int damage, Entity target) =>
        Launch(Managers.ObjectManager.AvailableMissile, m_ProjectileModel, muzzle, damage, target);
}
