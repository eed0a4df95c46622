namespace Palisade.Game.Combat;

/// <summary>Caps the climb from the hip, so that a long burst stays controllable.</summary>
public class XYDistortedPattern : RecoilPatternBase
{
    private const float MAX_HIP_CLIMB = 0.01f;

    public override void ApplyPattern(
        Gun gun, Transform camera, Vector3 recoil, Vector3 cameraPos, Quaternion cameraRot,
        bool aiming, int firedBulletCount, Action<float> RotateX, Action<float> RotateY)
    {
        PushCamera(camera, recoil, cameraPos, aiming);
        TurnView(recoil.X, aiming ? recoil.Y : Math.Clamp(recoil.Y, 0f, MAX_HIP_CLIMB), aiming, RotateX, RotateY);
        ApplyDistortion(gun, recoil.XY * new Vector2(CameraController.XAmplifier, CameraController.YAmplifier));
    }

    /// <summary>Where a pattern could pull the shot off the sights. None does: a shot goes where it is aimed.</summary>
    protected virtual void ApplyDistortion(Gun gun, Vector2 distortion)
    {
    }
}
