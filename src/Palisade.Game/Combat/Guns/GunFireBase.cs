namespace Palisade.Game.Combat;

/// <summary>A fire mode: it decides through which camera, and through which point of it, a shot leaves.</summary>
public abstract class GunFireBase : Component
{
    public required Camera m_ShootCamera;

    public Camera ShootCamera => m_ShootCamera;

    protected Vector3 PixelCentre => new(m_ShootCamera.PixelWidth * 0.5f, m_ShootCamera.PixelHeight * 0.5f, 0f);

    public virtual void Init(Weapon currentWeapon)
    {
    }

    public virtual void GunFired(Weapon weapon, Vector3 screenShootPos)
    {
        var muzzle = Transform.PointToWorld(weapon.MuzzlePosition);
        Managers.HitEffectsManager.PlayEffectOnPoint(weapon.WeaponShootMode.Shoot(m_ShootCamera, weapon, screenShootPos, muzzle));
    }

    public virtual void AimToggled(bool newAim)
    {
    }

    public virtual void OnUnequip()
    {
    }

    public virtual void OnEquip()
    {
    }

    /// <summary>The point of <see cref="ShootCamera"/>, in pixels, through which a shot would go now.</summary>
    public abstract Vector3 ScreenShootPosition(Weapon weapon);
}
