namespace Palisade.Game.Combat;

/// <summary>Lets the view climb by the whole recoil, which suits heavy single shots.</summary>
public sealed class XDistortedPattern : RecoilPatternBase
{
    public override void ApplyPattern(
        Gun gun, Transform camera, Vector3 recoil, Vector3 cameraPos, Quaternion cameraRot,
        bool aiming, int firedBulletCount, Action<float> RotateX, Action<float> RotateY)
    {
        PushCamera(camera, recoil, cameraPos, aiming);
        TurnView(recoil.X, recoil.Y, aiming, RotateX, RotateY);
    }
}
