/*
 * Wears the stored recoil down each frame and hands what is left to the weapon's pattern, together
 * with the camera's resting pose and the callbacks that turn the player. Nothing decays while no
 * weapon is equipped or the mission is paused.
 */
namespace Palisade.Game.Combat;

// Recoil: shots add to it, frames wear it off, and the weapon's pattern turns it into movement.
public sealed partial class Arms
{
    private readonly RecoilState m_Recoil = new();
    private Vector3 m_DefaultCameraPos;
    private Quaternion m_DefaultCameraRot;
    private Action<float> m_AddToXRotation = _ => { };
    private Action<float> m_AddToYRotation = _ => { };

    protected override void OnUpdate()
    {
        if (m_EquippedWeapon is not { } weapon || Managers.MissionManager.IsPaused)
        {
            return;
        }

        m_Recoil.Decay(Clock.Delta);
        weapon.RecoilPattern.ApplyPattern(
            m_Gun,
            m_RayShooter.Transform,
            m_Recoil.Values,
            m_DefaultCameraPos,
            m_DefaultCameraRot,
            m_Aim,
            weapon.ConsecutiveBulletCount,
            m_AddToXRotation,
            m_AddToYRotation);
    }

    /// <summary>
    /// Must run while the camera is still at rest, since the pose read here is the one recoil and
    /// ToggleAim refer back to.
    /// </summary>
    private void BindRecoil(CharacterMovement movement)
    {
        m_DefaultCameraPos = m_RayShooter.Transform.LocalPosition;
        m_DefaultCameraRot = m_RayShooter.Transform.LocalRotation;
        m_AddToXRotation = movement.AddToRotationX;
        m_AddToYRotation = movement.AddToRotationY;
    }
}
