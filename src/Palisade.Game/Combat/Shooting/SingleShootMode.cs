/*
 * Passes the camera's ray through the screen point straight to the base's ShootRay, without spread
 * whether or not the weapon aims.
 */
namespace Palisade.Game.Combat;

/// <summary>One ray, exactly through the shoot point.</summary>
public class SingleShootMode : ShootModeBase
{
    public override HitInfo Shoot(Camera shootCamera, Weapon weaponToShoot, Vector3 screenPoint, Vector3 muzzlePosition)
    {
        ShootRay(weaponToShoot, shootCamera.ScreenToRay(screenPoint), muzzlePosition);
        return default;
    }
}
