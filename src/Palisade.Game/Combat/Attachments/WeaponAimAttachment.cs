/*
 * Fits a sight to a gun by copying the stored aim pose for the held weapon, plus the sight's own
 * offsets and zoom, into the gun and its weapon definition. Poses are kept in a list parallel to
 * the supported weapon IDs; Init turns that list into a lookup by ID, and Equip reads only the
 * lookup. Init must therefore run before Equip, and again after an entry is added or replaced. Arm
 * and gun poses differ by weapon, while the offsets and zoom are single values shared by all of
 * them.
 */
namespace Palisade.Game.Combat;

/// <summary>A sight. Fitting it writes its aim pose and zoom into the weapon's definition until it is taken off.</summary>
public sealed partial class WeaponAimAttachment : WeaponAttachment
{
    public static readonly Vector3 defaultCrosshairScale = Vector3.One;

    /// <summary>Parallel to <see cref="WeaponAttachment.supportedWeaponIDS"/>.</summary>
    public List<WeaponAimTransformationInfo> weaponAimTransformationInfoOnWeapon = [];

    public Vector3 replacementAimPosition;
    public Vector3 reticlePosition;
    public Vector3 reticleRotation;
    public Vector3 scopeCameraPosition;
    public WeaponAimAttachmentClass aimAttachmentClass;
    public int weaponCameraFovChange;
    public int cameraFovChange;
    public float crosshairScaleDivider = 400f;

    private Dictionary<int, WeaponAimTransformationInfo> weaponIDToAimTransformationInfoMap = [];

    public WeaponAimAttachmentClass AimAttachmentClass => aimAttachmentClass;
    public int WeaponCameraFovChange => weaponCameraFovChange;
    public int CameraFovChange => cameraFovChange;

    public override void Init()
    {
        base.Init();
        weaponIDToAimTransformationInfoMap = ByWeapon(weaponAimTransformationInfoOnWeapon);
    }

    public override void Equip(Gun gun, Transform equipmentTransform)
    {
        base.Equip(gun, equipmentTransform);
        var info = gun.HeldWeapon.WeaponInfo;
        // Throws KeyNotFoundException for a weapon that was not listed when Init last ran.
        var pose = weaponIDToAimTransformationInfoMap[info.ID];
        CopyPose(pose.leftArmTransformationInfos, info.aimLeftArmTransformation);
        CopyPose(pose.rightArmTransformationInfos, info.aimRightArmTransformation);
        (info.aimWeaponPosition, info.aimWeaponRotation) = pose.weaponTransformationInfo;
        // The definition now holds the aim pose; this also moves the gun itself into it straight
        // away.
        pose.weaponTransformationInfo.ApplyTo(gun.Transform);

        gun.InitGunFire(aimAttachmentClass);
        if (attachmentType == WeaponAttachmentType.RED_DOT)
        {
            gun.RedDotCrosshairTransform.LocalPosition = replacementAimPosition;
        }

        gun.AimTransform.LocalPosition = replacementAimPosition;
        gun.ReticleTransform.LocalPosition = reticlePosition;
        gun.ReticleTransform.LocalEuler = reticleRotation;
        gun.ScopeCameraTransform.LocalPosition = scopeCameraPosition;
        info.aimFovChange = cameraFovChange;
        info.weaponFovChange = weaponCameraFovChange;
    }

    public override void AlignTransformToAttachment(Transform target)
    {
        target.LocalPosition = replacementAimPosition;
        // A larger divider gives a smaller crosshair: the default of 400 turns a scale of 1 into
        // 0.0025 on each axis.
        target.LocalScale = defaultCrosshairScale / crosshairScaleDivider;
    }

    public override void AddSupportedWeapon(int weaponID)
    {
        base.AddSupportedWeapon(weaponID);
        // Keeps this list as long as the ID list, which ByWeapon relies on. The empty arm arrays
        // only hold the place until SaveWeaponAttachmentInfo stores a pose.
        weaponAimTransformationInfoOnWeapon.Add(new WeaponAimTransformationInfo([], [], default));
    }

    private static void CopyPose(TransformationInfo[] from, WeaponInfo.BodyTransformation[] to)
    {
        // The target's length sets the count, so the stored pose needs at least that many bones,
        // in the same order; a shorter one throws.
        for (var bone = 0; bone < to.Length; bone++)
        {
            to[bone] = new WeaponInfo.BodyTransformation { position = from[bone].position, rotation = from[bone].eulerRotation };
        }
    }

    /// <summary>How the gun and every arm bone are held to look through this sight on one weapon.</summary>
    public readonly record struct WeaponAimTransformationInfo(
        TransformationInfo[] leftArmTransformationInfos,
        TransformationInfo[] rightArmTransformationInfos,
        TransformationInfo weaponTransformationInfo);
}
