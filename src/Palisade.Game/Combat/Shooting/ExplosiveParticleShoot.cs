/*
 * Takes a pooled round of the configured type, places it at the muzzle facing along the gun, and
 * gives it the shot data and weapon before activating it.
 */
namespace Palisade.Game.Combat;

/// <summary>Launches a physical round that explodes on contact.</summary>
public class ExplosiveParticleShoot : SingleShootMode
{
    public ExplosiveBulletShootData explosiveBulletShootData = new();

    public override HitInfo Shoot(Camera shootCamera, Weapon weaponToShoot, Vector3 screenPoint, Vector3 muzzlePosition)
    {
        // The gun's own muzzle sets the direction, so the camera and the screen point have no
        // effect.
        var forward = Character.Main.Gun.MuzzleDirection.Forward;
        var start = muzzlePosition - explosiveBulletShootData.muzzleOffsetMultiplier * forward;
        var bullet = Managers.ObjectManager.AvailableBulletObject(explosiveBulletShootData.bulletType);
        bullet.Transform.Position = start;
        bullet.Transform.Forward = forward;
        bullet.Init(explosiveBulletShootData, weaponToShoot);
        bullet.Activate(start);
        return default;
    }
}
