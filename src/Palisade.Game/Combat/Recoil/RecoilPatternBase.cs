namespace Palisade.Game.Combat;

/// <summary>Turns the recoil being carried into a push on the camera and a turn of the view.</summary>
public abstract class RecoilPatternBase : DataAsset
{
    protected const int RECOIL_AMPLIFIER_X = -7;
    protected const int RECOIL_AMPLIFIER_Y = 7;
    private const float HIP_PITCH_AMPLIFIER = -700f;
    private const float HIP_YAW_AMPLIFIER = 400f;

    /// <summary>How quickly the camera follows the push.</summary>
    public float m_ArmMoveSpeed;

    public float m_WeaponXMoveSpeed;
    public float m_WeaponYMoveSpeed;

    // Accepted in a pattern's data, though no pattern uses them.
    public float m_DistortionChangepeed;
    public float m_CameraShakeAmplifier;
    public float m_AimCameraShakeAmplifier;
    public float m_CameraShakeSpeed;

    public abstract void ApplyPattern(
        Gun gun, Transform camera, Vector3 recoil, Vector3 cameraPos, Quaternion cameraRot,
        bool aiming, int firedBulletCount, Action<float> RotateX, Action<float> RotateY);

    /// <summary>Moves the camera against the recoil, which looks like the gun kicking. Aimed, it only moves along the sights.</summary>
    protected void PushCamera(Transform camera, Vector3 recoil, Vector3 cameraPos, bool aiming)
    {
        var push = aiming
            ? new Vector3(0f, 0f, -recoil.Z)
            : new Vector3(recoil.X * m_WeaponXMoveSpeed, -recoil.Y * m_WeaponYMoveSpeed, -recoil.Z);
        camera.LocalPosition = Vector3.Lerp(camera.LocalPosition, cameraPos + push, Scalar.Clamp01(m_ArmMoveSpeed * Clock.Delta));
    }

    protected static void TurnView(float sideways, float climb, bool aiming, Action<float> RotateX, Action<float> RotateY)
    {
        RotateX(climb * (aiming ? RECOIL_AMPLIFIER_X : HIP_PITCH_AMPLIFIER) * Clock.Delta);
        RotateY(sideways * (aiming ? RECOIL_AMPLIFIER_Y : HIP_YAW_AMPLIFIER) * Clock.Delta);
    }
}
