namespace Palisade.Game.Combat;

/// <summary>A scope whose lens shows a second, narrower camera; aimed shots go through that camera.</summary>
public sealed class ARScopedGun : GenericGun
{
    public required Renderer m_ReticleMeshRenderer;
    public required Camera m_ScopeCamera;
    public required Camera m_FPSCamera;

    public override void Init(Weapon currentWeapon) => AimToggled(false);

    public override void OnEquip() => AimToggled(false);

    public override void OnUnequip() => AimToggled(false);

    public override void AimToggled(bool newAim)
    {
        m_ShootCamera = newAim ? m_ScopeCamera : m_FPSCamera;
        m_ScopeCamera.Enabled = newAim;
        m_ReticleMeshRenderer.Enabled = newAim;
    }
}
