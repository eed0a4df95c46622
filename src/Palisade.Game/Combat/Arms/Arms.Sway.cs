/*
 * Leans the arms by tweening their local rotation whenever the sign of the turning or sideways
 * input changes. Both inputs share the last sign and one transform, so SwayTo cancels the running
 * tween before starting another. A sidestep takes precedence: turns are ignored while its tween is
 * active.
 */
namespace Palisade.Game.Combat;

// The lean of the arms while the player turns or strafes.
public sealed partial class Arms
{
    private const float AIM_SWAY_YAW = 0.3f;
    private const float AIM_SWAY_TIME_SHARE = 0.8f;

    /// <summary>Degrees of roll against a sidestep, whatever the lean into a turn is set to.</summary>
    private const float STRAFE_ROLL = 7f;

    public float targetLeftRotation = -7f;
    public float targetRightRotation = 7f;
    public float targetIdleRotation;
    public float targetRotationAnimationDuration = 1f;

    private int lastInputSign;
    private Tween? m_StrafeSway;

    /// <summary>
    /// Follows the sidestep's tween, not the input, so it turns false once the lean is complete
    /// even if the input is held.
    /// </summary>
    public bool IsMovingHorizontally => m_StrafeSway is { IsActive: true };

    private bool CanSway => m_EquippedWeapon is { Firing: false, Reloading: false } && !Managers.BoosterManager.IsBoosterCasting;

    /// <summary>Leans into a turn; <paramref name="value"/> is this frame's change of yaw.</summary>
    public void RotateArms(float value)
    {
        var sign = SignOf(value);
        if (!CanSway || IsMovingHorizontally || sign == lastInputSign)
        {
            return;
        }

        if (m_Aim)
        {
            SwayTo(Transform.LocalEuler.WithY(-sign * AIM_SWAY_YAW), sign, AIM_SWAY_TIME_SHARE);
        }
        else
        {
            // A positive turn asks for side -1 and so rolls to targetLeftRotation, -7 by default;
            // a zero turn goes to the idle roll.
            SwayTo(Transform.LocalEuler.WithZ(RollFor(-sign)), sign);
        }
    }

    /// <summary>Leans against a sidestep; <paramref name="value"/> is this frame's sideways input.</summary>
    public void MoveArms(float value)
    {
        var sign = SignOf(value);
        if (!CanSway || m_Aim)
        {
            return;
        }

        if (sign == 0 && IsMovingHorizontally)
        {
            // This tween is not kept in m_StrafeSway, so turns are heeded again while the arms
            // swing back.
            SwayTo(Transform.LocalEuler.WithZ(targetIdleRotation), sign);
        }
        else if (sign != 0 && sign != lastInputSign)
        {
            m_StrafeSway = SwayTo(Transform.LocalEuler.WithZ(sign * STRAFE_ROLL), sign);
        }
    }

    private static int SignOf(float value) => Scalar.Approximately(value, 0f) ? 0 : MathF.Sign(value);

    private float RollFor(int side) => side switch
    {
        < 0 => targetLeftRotation,
        > 0 => targetRightRotation,
        _ => targetIdleRotation,
    };

    private Tween SwayTo(Vector3 angles, int inputSign, float timeShare = 1f)
    {
        KillSway();
        lastInputSign = inputSign;
        return Transform.TweenLocalRotate(Quaternion.Euler(angles), timeShare * targetRotationAnimationDuration);
    }

    private void RotateBackToDefault()
    {
        KillSway();
        var angles = Transform.LocalEuler;
        // Only the axis that the stance sways on is cleared: yaw when aiming, roll at the hip. The
        // weapon's own flag decides, so callers must come here before that flag flips.
        Transform.LocalEuler = m_EquippedWeapon is { Aiming: true } ? angles.WithY(0f) : angles.WithZ(0f);
        lastInputSign = 0;
    }

    private void KillSway()
    {
        Tween.Kill(Transform);
        m_StrafeSway = null;
    }
}
