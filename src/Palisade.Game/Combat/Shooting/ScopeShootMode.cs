/*
 * Casts the camera's ray through the shoot point with the base's ShootRay, unchanged while the
 * weapon aims and bent by m_DistortAmount otherwise.
 */
namespace Palisade.Game.Combat;

/// <summary>One ray that is only true while aiming.</summary>
public class ScopeShootMode : ShootModeBase
{
    public float m_DistortAmount;

    public override HitInfo Shoot(Camera shootCamera, Weapon weaponToShoot, Vector3 screenPoint, Vector3 muzzlePosition)
    {
        var ray = shootCamera.ScreenToRay(screenPoint);
        ShootRay(weaponToShoot, weaponToShoot.Aiming ? ray : ray.Distort(m_DistortAmount), muzzlePosition);
        return default;
    }
}
