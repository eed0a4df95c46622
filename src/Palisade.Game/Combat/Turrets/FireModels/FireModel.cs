namespace Palisade.Game.Combat;

/// <summary>Turns one shot of a turret into something in the world: a ray, a bolt, a missile or a swarm.</summary>
public abstract class FireModel : DataAsset
{
    public abstract void Fire(Transform muzzle, int collisionMask, float accuracy, int damage, Entity target);

    /// <summary>What the turrets call. Most models fire once, whatever the bullet count.</summary>
    public virtual void InitiateFire(
        Transform muzzle, int collisionMask, float accuracy, int numberOfBullets, int damage, Entity target) =>
        Fire(muzzle, collisionMask, accuracy, damage, target);

    protected static void Launch(ProjectileBase projectile, ProjectileModel model, Transform muzzle, int damage, Entity target)
    {
        projectile.Transform.Position = muzzle.Position;
        projectile.Transform.Rotation = muzzle.Rotation;
        projectile.damage = damage;
        projectile.Entity.SetActive(true);
        projectile.Init(model, target.Require<Mob>());
    }
}
