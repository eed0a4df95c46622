namespace Palisade.Game.Combat;

/// <summary>Several pellets scattered about the shoot point, each a full ray.</summary>
public class MultiShootMode : ShootModeBase
{
    public int m_BulletCount = 1;
    public float m_DistortAmount;
    public float m_DistortAmountAimed;

    /// <summary>The power to which a pellet's offset is raised; above 1 the pellets crowd the centre.</summary>
    public float distortionMinificationFactor = 1f;

    public override HitInfo Shoot(Camera shootCamera, Weapon weaponToShoot, Vector3 screenPoint, Vector3 muzzlePosition)
    {
        var distortion = weaponToShoot.Aiming ? m_DistortAmountAimed : m_DistortAmount;
        for (var pellet = 0; pellet < m_BulletCount; pellet++)
        {
            var point = screenPoint + Offset(pellet, distortion);
            ShootRay(weaponToShoot, shootCamera.ScreenToRay(point), muzzlePosition);
        }

        return default;
    }

    public override int FiredRoundCount() => m_BulletCount;

    /// <summary>A pellet's offset from the shoot point in pixels.</summary>
    public virtual Vector3 Offset(int index, float distortion)
    {
        var x = MathF.Pow(Rng.Range(0f, distortion), distortionMinificationFactor) * Screen.Width;
        var y = MathF.Pow(Rng.Range(0f, distortion), distortionMinificationFactor) * Screen.Height;
        var offset = new Vector3(x * RandomHalf(), y * RandomHalf(), 0f);
        var limit = Math.Max(Screen.Width, Screen.Height) * 0.5f * distortion;
        return offset.Length() > limit ? offset.Normalized * limit : offset;
    }

    private static float RandomHalf() => Rng.Value > 0.5f ? -0.5f : 0.5f;
}
