/*
 * Describes a weapon part and places it on a gun according to the weapon's ID. Placements are
 * authored in lists that share an index, and Init copies them into a dictionary that Equip,
 * SetPartTransform and AlignTransformToAttachment read. Changes to the lists thus have no effect
 * on those methods until Init runs again. The static dictionary of all attachments is loaded on
 * first use and kept until the world resets.
 */
namespace Palisade.Game.Combat;

/// <summary>A part that can be bought for a weapon, and where it sits on each weapon that takes it.</summary>
public partial class WeaponAttachment : DataAsset
{
    private static Dictionary<int, WeaponAttachment>? cache;

    public int attachmentID;
    public WeaponAttachmentType attachmentType;
    public List<int> supportedWeaponIDS = [];

    /// <summary>Parallel to <see cref="supportedWeaponIDS"/>.</summary>
    public List<TransformationInfo> transformationInfoOnWeapon = [];

    public Mesh? attachmentMesh;
    public Material? attachmentMaterial;

    private Dictionary<int, TransformationInfo> weaponIDToTransformationInfoMap = [];

    static WeaponAttachment() => World.OnReset(() => cache = null);

    /// <summary>
    /// Loads once and then serves the cached dictionary; after a reset the next read loads again.
    /// Two assets with the same ID make ToDictionary throw.
    /// </summary>
    public static Dictionary<int, WeaponAttachment> dict =>
        cache ??= AssetStore.LoadAll<WeaponAttachment>("WeaponAttachments/").ToDictionary(attachment => attachment.ID);

    public int ID => attachmentID;
    public WeaponAttachmentType AttachmentType => attachmentType;
    public Mesh? AttachmentMesh => attachmentMesh;
    public Material? AttachmentMaterial => attachmentMaterial;

    /// <summary>Whether it brings its own aim point.</summary>
    public bool IsAimReplacer => attachmentType != WeaponAttachmentType.GRIP;

    public virtual void Init() => weaponIDToTransformationInfoMap = ByWeapon(transformationInfoOnWeapon);

    public virtual void Equip(Gun gun, Transform equipmentTransform)
    {
        LogUtils.Log("Equipping " + gun.HeldWeapon.WeaponID);
        SetPartTransform(gun.HeldWeapon.WeaponID, equipmentTransform);
    }

    public void SetPartTransform(int weaponID, Transform partTransform) =>
        weaponIDToTransformationInfoMap[weaponID].ApplyTo(partTransform);

    public virtual void AlignTransformToAttachment(Transform target)
    {
        // With no weapon equipped the target stays where it is. Only the position is taken, so the
        // target keeps its rotation.
        if (Character.Main.CurrentEquippedWeapon is { } weapon)
        {
            target.LocalPosition = weaponIDToTransformationInfoMap[weapon.WeaponID].position;
        }
    }

    /// <summary>The weapon's index in the parallel lists; a weapon not yet listed is added with an empty placement.</summary>
    public int GetWeaponIndexInList(int weaponID)
    {
        if (!supportedWeaponIDS.Contains(weaponID))
        {
            AddSupportedWeapon(weaponID);
        }

        return supportedWeaponIDS.IndexOf(weaponID);
    }

    /// <summary>
    /// An override that keeps another parallel list must call this and add one entry of its own, or
    /// the shared index no longer lines up.
    /// </summary>
    public virtual void AddSupportedWeapon(int weaponID)
    {
        supportedWeaponIDS.Add(weaponID);
        transformationInfoOnWeapon.Add(default);
    }

    /// <summary>
    /// Pairs each ID with the entry at the same index: IDs [7, 12] map 7 to parallelList[0] and 12
    /// to parallelList[1]. A repeated ID or a list shorter than the IDs throws.
    /// </summary>
    protected Dictionary<int, T> ByWeapon<T>(List<T> parallelList) =>
        supportedWeaponIDS.Index().ToDictionary(entry => entry.Item, entry => parallelList[entry.Index]);

    /// <summary>A pose relative to the parent.</summary>
    public record struct TransformationInfo(Vector3 position, Vector3 eulerRotation)
    {
        public static TransformationInfo Of(Transform transform) => new(transform.LocalPosition, transform.LocalEuler);

        public readonly void ApplyTo(Transform transform)
        {
            transform.LocalPosition = position;
            transform.LocalEuler = eulerRotation;
        }
    }
}
