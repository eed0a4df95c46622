/*
 * Records the current arm and gun poses as the sight's pose for the held weapon, and puts default
 * fingers into a stored pose. Both find the entry through GetWeaponIndexInList, which adds the
 * weapon first if it is missing.
 */
namespace Palisade.Game.Combat;

// Aids for posing the arms behind a sight by hand; the game does not call them.
public sealed partial class WeaponAimAttachment
{
    public override void SaveWeaponAttachmentInfo()
    {
        base.SaveWeaponAttachmentInfo();
        var gun = Character.Main.Gun;
        // This replaces the list entry, so the lookup that Equip uses keeps the previous pose
        // until Init runs again.
        weaponAimTransformationInfoOnWeapon[GetWeaponIndexInList(gun.HeldWeapon.WeaponID)] = new WeaponAimTransformationInfo(
            Array.ConvertAll(Arms.Instance.GetLeftArmTransformations, TransformationInfo.Of),
            Array.ConvertAll(Arms.Instance.GetRightArmTransformations, TransformationInfo.Of),
            TransformationInfo.Of(gun.Transform));
    }

    public override void ResetFingerTransformsToDefault()
    {
        // The struct is a copy, but its arrays are the stored ones, so writing into them changes
        // the stored pose without assigning it back.
        var pose = weaponAimTransformationInfoOnWeapon[GetWeaponIndexInList(Character.Main.Gun.HeldWeapon.WeaponID)];
        CopyFingers(Arms.DefaultLeftFingerTransformations, pose.leftArmTransformationInfos);
        CopyFingers(Arms.DefaultRightFingerTransformations, pose.rightArmTransformationInfos);
    }

    private static void CopyFingers(WeaponInfo.BodyTransformation[] fingers, TransformationInfo[] arm)
    {
        // The second bound makes this a no-op for a newly added weapon, whose arm arrays are
        // empty.
        for (var i = 0; i < fingers.Length && Arms.FIRST_FINGER_BONE + i < arm.Length; i++)
        {
            arm[Arms.FIRST_FINGER_BONE + i] = new TransformationInfo(fingers[i].position, fingers[i].rotation);
        }
    }
}
