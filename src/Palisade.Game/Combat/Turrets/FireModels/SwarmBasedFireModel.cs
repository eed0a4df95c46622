namespace Palisade.Game.Combat;

/// <summary>A swarm of as many missiles as the turret has bullets in a volley.</summary>
public sealed class SwarmBasedFireModel : FireModel
{
    public required ProjectileModel m_ProjectileModel;

    public override void Fire(Transform muzzle, int collisionMask, float accuracy, int damage, Entity target)
    {
    }

    public override void InitiateFire(
        Transform muzzle, int collisionMask, float accuracy, int numberOfBullets, int damage, Entity target)
    {
        var swarm = Managers.ObjectManager.AvailableSwarm;
        swarm.MaxIndex = numberOfBullets;
        Launch(swarm, m_ProjectileModel, muzzle, damage, target);
    }
}
