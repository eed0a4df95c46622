/*
 * Turns a weapon's lasting state into a record and back. SaveData reads both the weapon and its
 * definition, and Restore writes to both, then has the definition recompute its attributes for the
 * stored level.
 */
namespace Palisade.Game.Combat;

public partial class Weapon
{
    /// <summary>
    /// With 7 of 30 rounds left this stores 7, but 30 for a COUNT weapon. The part arrays go in
    /// uncopied, so a later attachment change also shows in a record still held.
    /// </summary>
    public WeaponSaveData SaveData => new(
        data.ID,
        WeaponClassGroup == WeaponClassGroup.COUNT ? BulletCount : RemainingBulletCount,
        m_PluggableParts,
        m_PurchasedPluggableParts,
        data.IsOwned,
        data.NumberOfAdsWatched,
        data.hasUnlockedIndicator,
        data.wasUnlocked,
        WeaponLevel);

    public void Restore(WeaponSaveData record)
    {
        data.hasUnlockedIndicator = record.hasUnlockedIndicator;
        data.wasUnlocked = record.wasUnlocked;
        RemainingBulletCount = record.remainingBulletCount;
        data.InitPurchaseMethod(record);
        // Both sides are written because the other Restore can leave m_PluggableParts a different
        // array from the definition's. The record's arrays must be at least this long.
        for (var slot = 0; slot < m_PluggableParts.Length; slot++)
        {
            m_PluggableParts[slot] = record.pluggablePartIds[slot];
            data.defaultPluggablePartIds[slot] = record.pluggablePartIds[slot];
            m_PurchasedPluggableParts[slot] = record.purchasedPluggableParts[slot];
            data.isPurchasedAttachmentIDs[slot] = record.purchasedPluggableParts[slot];
        }

        WeaponLevel = record.weaponLevel;
        data.UpdateAttributes(WeaponLevel);
    }

    /// <summary>
    /// Keeps the caller's array itself, so later attachment changes write into it; the definition's
    /// default parts stay untouched.
    /// </summary>
    public void Restore(int remainingBullets, int[] pluggableParts)
    {
        RemainingBulletCount = remainingBullets;
        m_PluggableParts = pluggableParts;
        ResetToDefaults();
    }

    /// <summary>One weapon in the save file. The type's and the fields' names are part of the stored format.</summary>
    public struct WeaponSaveData(
        int id,
        int remainingBulletCount,
        int[] pluggablePartIds,
        bool[] purchasedPluggableParts,
        bool isOwned,
        int numberOfAdsWatched,
        bool hasUnlockedIndicator,
        bool wasUnlocked,
        int weaponLevel)
    {
        public int id = id;
        public int remainingBulletCount = remainingBulletCount;
        /// <summary>
        /// Null in a default record, which skips the constructor; Restore cannot copy slots from
        /// that.
        /// </summary>
        public int[] pluggablePartIds = pluggablePartIds;
        public bool[] purchasedPluggableParts = purchasedPluggableParts;
        public bool isOwned = isOwned;
        public int numberOfAdsWatched = numberOfAdsWatched;
        public bool hasUnlockedIndicator = hasUnlockedIndicator;
        public bool wasUnlocked = wasUnlocked;
        public int weaponLevel = weaponLevel;
    }
}
