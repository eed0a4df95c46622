/*
 * Drives the field of view of both first-person cameras, and the rotation of its own transform, in
 * answer to gun events. An aim change starts the Zoom routine, while a shot plays two tweens: one
 * widens the main camera's view and brings it back, the other shakes the rotation. Zoom and kick
 * both write the main camera's field of view, so a zoom kills the kick and a kick is skipped while
 * a zoom runs. Equipping a weapon returns view and rotation to their defaults.
 */
namespace Palisade.Game.Combat;

/// <summary>Zooms the first-person cameras for aiming, and kicks and shakes the view on every shot.</summary>
public sealed class CameraController : Component
{
    private const float ZOOM_SPEED = 20f;
    private const float KICK_DURATION = 0.1f;
    private const float KICK_FOV = 1.5f;
    private const float SHOTGUN_KICK_FOV = 3f;
    private const float MAX_SHAKE_DURATION = 0.2f;
    private const float SHAKE_STRENGTH = 0.2f;
    private const int SHAKE_VIBRATO = 5;
    private const float SHAKE_RANDOMNESS = 10f;

    public required Camera m_Camera;
    public required Camera m_WeaponCamera;
    public float m_DefaultFov = 60f;

    /// <summary>
    /// Set on equip; CameraRecoil compares it with the amount its kept tween was built for and
    /// rebuilds on a difference.
    /// </summary>
    private float m_ShakeFOVAmount = KICK_FOV;
    private Quaternion m_DefaultRotation;
    private Routine? m_ZoomRoutine;
    private Tween? m_FovTween;
    private Tween? m_RotationTween;

    // The kicks are kept and played again, since a minigun kicks every frame; each is made anew only when its measure changes.
    private float m_FovTweenAmount;
    private (float Duration, Vector3 Strength) m_RotationTweenMeasure;

    /// <summary>The screen's size against the 1920 by 1080 that the recoil was tuned on.</summary>
    public static float XAmplifier => Screen.Width / 1920f;

    /// <inheritdoc cref="XAmplifier"/>
    public static float YAmplifier => Screen.Height / 1080f;

    public void AimChanged(Weapon weapon, bool aiming)
    {
        StopZoomAndKick();
        // The cast drops the fraction: a default of 60 less a change of 22.5 gives 37, not 37.5.
        var target = (int)(m_DefaultFov - (aiming ? weapon.FieldOfViewChange : 0f));
        var weaponTarget = (int)(m_DefaultFov - (aiming ? weapon.WeaponFieldOfViewChange : 0f));
        m_ZoomRoutine = StartRoutine(Zoom(target, weaponTarget));
    }

    public void CameraRecoil(Weapon weapon)
    {
        // A kick returns to the angle it started from, so one begun in mid-zoom would leave the view half zoomed.
        if (m_FovTween is not { IsActive: true } && m_ZoomRoutine is not { IsRunning: true })
        {
            if (m_FovTween is null || m_FovTweenAmount != m_ShakeFOVAmount)
            {
                m_FovTween?.Kill();
                m_FovTweenAmount = m_ShakeFOVAmount;
                // Relative with two yoyo loops, so 60 rises to 61.5 and comes back to 60. It runs
                // in real time, whatever the game clock's scale.
                m_FovTween = Tween.Value(this, () => m_Camera.FieldOfView, m_ShakeFOVAmount, KICK_DURATION, fov => m_Camera.FieldOfView = fov)
                    .Relative().WithEase(Ease.OutBack).WithLoops(2, LoopMode.Yoyo).InRealTime();
            }
            else
            {
                m_FovTween.Restart();
            }
        }

        if (m_RotationTween is not { IsActive: true })
        {
            // Stays a millisecond under the firing rate so that a shake can end before the next
            // shot: 0.1 gives 0.099, 0.5 is capped at 0.2, and anything below 0.001 gives 0.
            var duration = Math.Clamp(weapon.WeaponFiringRate - 0.001f, 0f, MAX_SHAKE_DURATION);
            var strength = SHAKE_STRENGTH * (weapon.Aiming ? weapon.AimWeaponCameraShake : weapon.WeaponCameraShake);
            if (m_RotationTween is null || m_RotationTweenMeasure != (duration, strength))
            {
                m_RotationTween?.Kill();
                m_RotationTweenMeasure = (duration, strength);
                m_RotationTween = Transform.ShakeRotation(duration, strength, SHAKE_VIBRATO, SHAKE_RANDOMNESS).WithEase(Ease.InOutSine);
            }
            else
            {
                m_RotationTween.Restart();
            }
        }
    }

    protected override void OnStart()
    {
        // Read before any listener is added, because ResetRotation writes this value back.
        m_DefaultRotation = Transform.LocalRotation;
        EventManager.AddListener<Weapon, bool>(GunEvents.GUN_SWITCH_AIM, AimChanged);
        EventManager.AddListener<Weapon>(GunEvents.GUN_FIRED, CameraRecoil);
        EventManager.AddListener<Weapon>(GunEvents.GUN_EQUIPPED, OnEquipped);
        EventManager.AddListener<Weapon, WeaponAttachmentType>(GunEvents.GUN_ATTACHMENT_CHANGE, (_, _) => ResetFieldOfView());
    }

    private void OnEquipped(Weapon weapon)
    {
        ResetFieldOfView();
        ResetRotation();
        m_ShakeFOVAmount = weapon.WeaponClassGroup == WeaponClassGroup.SHOTGUN ? SHOTGUN_KICK_FOV : KICK_FOV;
    }

    private void ResetFieldOfView()
    {
        // A zoom left running would overwrite the defaults set below on its next frame.
        StopZoomAndKick();
        m_Camera.FieldOfView = m_DefaultFov;
        m_WeaponCamera.FieldOfView = m_DefaultFov;
    }

    private void ResetRotation()
    {
        // The shake writes this same rotation, so it has to end before the default is put back.
        m_RotationTween?.Kill();
        Transform.LocalRotation = m_DefaultRotation;
    }

    private void StopZoomAndKick()
    {
        m_FovTween?.Kill();
        StopRoutine(m_ZoomRoutine);
    }

    /// <summary>
    /// Moves both cameras by a share that grows with the time elapsed, reaching 1 after 0.05
    /// seconds: at 60 frames a second the shares are about 0.33, 0.67 and 1. If the main camera is
    /// already at its target, the loop is skipped and only the closing steps run.
    /// </summary>
    private IEnumerator<Wait> Zoom(float target, float weaponTarget)
    {
        var time = 0f;
        while (!Scalar.Approximately(m_Camera.FieldOfView, target))
        {
            yield return Wait.EndOfFrame;
            time += Clock.Delta;
            m_Camera.FieldOfView = Scalar.Lerp(m_Camera.FieldOfView, target, ZOOM_SPEED * time);
            // Starts from the main camera's new field of view, not from the weapon camera's own,
            // so the two move together.
            m_WeaponCamera.FieldOfView = Scalar.Lerp(m_Camera.FieldOfView, weaponTarget, ZOOM_SPEED * time);
        }

        // The loop watches the main camera alone, so the weapon camera is set to its exact target
        // here.
        m_WeaponCamera.FieldOfView = weaponTarget;
        ResetRotation();
    }
}
