/*
 * Turns the inventory into one save record and back. GetData takes owned weapons from their own
 * SaveData and builds a record from WeaponInfo for the others. UpdateData goes the other way: it
 * lays down the defaults, applies the records over them and equips last, because Equip ignores a
 * weapon that is not owned yet.
 */
namespace Palisade.Game.Economy;

// The save record holds every weapon, owned or not, since ads watched towards a weapon must survive too.
public sealed partial class InventoryManager
{
    public struct InventoryData
    {
        public int equippedWeaponId;
        public Weapon.WeaponSaveData[] weaponSaveDatas;
    }

    /// <summary>Class experience; not yet part of the save.</summary>
    public struct WeaponClassSaveData
    {
        public WeaponClassGroup weaponClassGroup;
        public int accumulatedExperience;
        public int classGroupLevel;
    }

    /// <summary>
    /// Weapons that are not owned have no Weapon object to read a bullet count from.
    /// </summary>
    private const int UNOWNED_BULLET_COUNT = 30;

    /// <summary>
    /// Reused between saves; GetData returns a new array, so clearing this list leaves an earlier
    /// record intact.
    /// </summary>
    private readonly List<Weapon.WeaponSaveData> m_WeaponSaveDatas = [];

    public object? GetData()
    {
        m_WeaponSaveDatas.Clear();
        m_WeaponSaveDatas.AddRange(m_PlayerOwnedWeapons.Values.Select(weapon => weapon.SaveData));
        // Counts through the ids, hence the rule against gaps: with ids 0, 1 and 3 it would look
        // up 2, which is missing, and not reach 3.
        for (int id = 0; id < WeaponInfo.dict.Count; id++)
        {
            if (!HasWeapon(id))
            {
                m_WeaponSaveDatas.Add(UnownedRecord(WeaponInfo.dict[id]));
            }
        }

        foreach (var record in m_WeaponSaveDatas)
        {
            // Even this log needs a part array long enough to hold the SCOPE index.
            LogUtils.Log($"Weapon Save Data -> {Describe(record)}, pluggables: "
                + $"{record.pluggablePartIds[0]}, {record.pluggablePartIds[(int)WeaponAttachmentType.SCOPE]}");
        }

        LogUtils.Log("Owned wepaon count" + OwnedWeaponCount);
        return new InventoryData { equippedWeaponId = m_CurrentWeaponId, weaponSaveDatas = [.. m_WeaponSaveDatas] };
    }

    public IEnumerator<Wait> UpdateData(object? data)
    {
        // Weapons that the record does not name keep these defaults.
        InitDefault();
        if (data == null)
        {
            yield break;
        }

        // Unboxing throws if the data is of another type.
        var saved = (InventoryData)data;
        foreach (var record in saved.weaponSaveDatas)
        {
            LogUtils.Log("Weapon Load Data -> " + Describe(record));
            Restore(record);
        }

        // If the saved id is not owned, this does nothing and the default weapon stays equipped.
        Equip(saved.equippedWeaponId);
    }

    public void InitDefault()
    {
        m_PlayerOwnedWeapons.Clear();
        foreach (var info in WeaponInfo.dict.Values)
        {
            if (info.isDefault)
            {
                GetWeaponWithIDOrCreate(info.ID);
            }

            // Runs for unowned weapons too, so that their purchase state starts over before
            // records are applied.
            info.InitWithDefault();
        }

        // The dictionary keeps insertion order, so this is the first default weapon. At least one
        // must exist, or GetAt throws.
        Equip(m_PlayerOwnedWeapons.GetAt(0).Key);
    }

    /// <summary>Adds a weapon from only its bullets and fitted parts, as early saves held it.</summary>
    public void RestoreWeapon(Weapon.WeaponSaveData record)
    {
        var weapon = CreateWeapon(WeaponInfo.dict[record.id]);
        weapon.Restore(record.remainingBulletCount, record.pluggablePartIds);
        // Add throws on a duplicate id, so the weapon must not be owned yet.
        m_PlayerOwnedWeapons.Add(record.id, weapon);
    }

    private static Weapon.WeaponSaveData UnownedRecord(WeaponInfo info) => new()
    {
        id = info.ID,
        remainingBulletCount = UNOWNED_BULLET_COUNT,
        pluggablePartIds = info.defaultPluggablePartIds,
        purchasedPluggableParts = info.isPurchasedAttachmentIDs,
        isOwned = info.IsOwned,
        numberOfAdsWatched = info.NumberOfAdsWatched,
        hasUnlockedIndicator = info.hasUnlockedIndicator,
        wasUnlocked = info.wasUnlocked,
        weaponLevel = 0,
    };

    private static string Describe(Weapon.WeaponSaveData record) =>
        $"ID: {record.id}, adWatched: {record.numberOfAdsWatched}, remainingBullet: {record.remainingBulletCount}, "
        + $"isOwned: {record.isOwned}";

    /// <summary>
    /// An owned weapon is created if needed and restores itself. For an unowned one no Weapon is
    /// made; its unlock flags and purchase progress go back to its WeaponInfo.
    /// </summary>
    private void Restore(Weapon.WeaponSaveData record)
    {
        if (record.isOwned)
        {
            GetWeaponWithIDOrCreate(record.id).Restore(record);
            return;
        }

        var info = WeaponInfo.dict[record.id];
        info.hasUnlockedIndicator = record.hasUnlockedIndicator;
        info.wasUnlocked = record.wasUnlocked;
        info.InitPurchaseMethod(record);
    }
}
