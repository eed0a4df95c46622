/*
 * Loads stored arm and gun poses onto the live transforms and records finger poses as defaults for
 * later resets. The aim flag picks between a definition's aim pose and its ordinary one.
 * FillStaticTransformation must run before the defaults are of use: until then they are empty, and
 * resetting a sight's fingers to them changes nothing.
 */
namespace Palisade.Game.Combat;

// Aids for posing the arms by hand; the game does not call them.
public sealed partial class Arms
{
    private const int FINGER_BONE_COUNT = BONE_COUNT - FIRST_FINGER_BONE;

    public static WeaponInfo.BodyTransformation[] DefaultLeftFingerTransformations { get; private set; } = [];
    public static WeaponInfo.BodyTransformation[] DefaultRightFingerTransformations { get; private set; } = [];

    public static bool NearZero(float value) => Scalar.Approximately(value, 0f);

    public static bool NearLimit(float value, float limit) => Scalar.Approximately(value, limit);

    /// <summary>
    /// Zero counts as positive: 0 and 5 have the same sign, 0 and -5 do not.
    /// </summary>
    public static bool IsSameSign(float a, float b) => a < 0f == b < 0f;

    public void LoadBodyTransforms(WeaponInfo info, bool aim)
    {
        Blend(m_LeftArmTransformations, aim ? info.aimLeftArmTransformation : info.leftArmTransformation, 1f);
        Blend(m_RightArmsTransformations, aim ? info.aimRightArmTransformation : info.rightArmTransformation, 1f);
    }

    public void LoadWeaponTransforms(WeaponInfo info, bool aim) =>
        Blend(m_GunTransform, aim ? info.aimWeaponPosition : info.weaponPosition, aim ? info.aimWeaponRotation : info.weaponRotation, 1f);

    /// <summary>Remembers the fingers' present poses as the defaults.</summary>
    public void FillStaticTransformation()
    {
        DefaultLeftFingerTransformations = FingerPoses(m_LeftArmTransformations);
        DefaultRightFingerTransformations = FingerPoses(m_RightArmsTransformations);
    }

    /// <summary>
    /// Takes the last FINGER_BONE_COUNT bones, so the fingers must close the array; an array
    /// shorter than that throws.
    /// </summary>
    private static WeaponInfo.BodyTransformation[] FingerPoses(Transform[] bones) => Array.ConvertAll(
        bones[^FINGER_BONE_COUNT..],
        bone => new WeaponInfo.BodyTransformation { position = bone.LocalPosition, rotation = bone.LocalEuler });
}
