/*
 * Keeps owned weapons in one dictionary by id, which buying, equipping, reloading and saving all
 * work on. A purchase arrives as GUN_PURCHASED, is added and then equipped. Equip hands the weapon
 * to the main character and remembers its id, and the end of a bonus stage equips that id again.
 * Attachment changes go through the arms for the weapon in hand and straight to the weapon
 * otherwise. Init empties the dictionary, so saved data must be applied after it.
 */
namespace Palisade.Game.Economy;

/// <summary>
/// Owns the player's weapons and knows which is equipped. It also holds the tables of attachment prices, weapon classes,
/// sights and shop sprites that other screens look up. Weapon ids must run from 0 without gaps.
/// </summary>
public sealed partial class InventoryManager : ManagerBase, IGameManager
{
    /// <summary>The shop entry of one attachment type.</summary>
    public readonly record struct AttachmentData(
        WeaponAttachmentType attachmentType, Sprite attachmentIcon, string attachmentName, float priceMultiplier)
    {
        /// <summary>
        /// The cast drops the fraction: a multiplier of 0.25 on a base cost of 250 gives 62, not
        /// 62.5.
        /// </summary>
        public int PriceFor(StoreInfo weapon) => (int)(priceMultiplier * weapon.BaseCost);
    }

    /// <summary>The emblem, name and experience of one weapon class.</summary>
    public readonly record struct WeaponClassData(
        int accumulatedExperience, int classGroupLevel, Sprite weaponClassSprite, string weaponClassKey);

    /// <summary>By attachment type.</summary>
    public required AttachmentData[] m_AttachmentDatas;

    /// <summary>By class group.</summary>
    public required WeaponClassData[] m_WeaponClassDatas;
    public required int[] m_RequiredXPForClassLevel;
    public required Dictionary<SightScopeType, Texture> m_SightScopeMap;
    public required Dictionary<SightScopeType, float> m_SightScopeCrosshairAlphaMap;
    public required Dictionary<TelescopicSightType, Texture> m_TelescopicSightMap;
    public required Sprite m_PurchasedItemBorderSprite;
    public required Sprite m_OrangeItemBorderSprite;
    public required Sprite m_SelectedEquippedBorderSprite;
    public required Sprite m_UnselectedEquippedBorderSprite;
    public required Sprite m_PaperMoneySprite;
    public required Sprite m_WatchAdSprite;
    public required Sprite m_DollarSprite;
    public required Sprite m_DiamondSprite;

    /// <summary>
    /// Insertion order matters, because InitDefault equips the first entry.
    /// </summary>
    private readonly OrderedDictionary<int, Weapon> m_PlayerOwnedWeapons = [];

    // Never a bonus-mode weapon, so that the player's own weapon returns after a bonus stage.
    private int m_CurrentWeaponId = -1;
    /// <summary>
    /// Set in Init and compared with the owned count to tell whether anything was acquired.
    /// </summary>
    private int m_DefaultWeaponCount;

    public int OwnedWeaponCount => m_PlayerOwnedWeapons.Count;

    public Sprite PurchasedItemBorderSprite => m_PurchasedItemBorderSprite;

    public Sprite OrangeItemBorderSprite => m_OrangeItemBorderSprite;

    public Sprite SelectedEquippedBorderSprite => m_SelectedEquippedBorderSprite;

    public Sprite UnselectedEquippedBorderSprite => m_UnselectedEquippedBorderSprite;

    public Sprite PaperMoneySprite => m_PaperMoneySprite;

    public Sprite WatchAdSprite => m_WatchAdSprite;

    public Sprite DollarSprite => m_DollarSprite;

    public Sprite DiamondSprite => m_DiamondSprite;

    public IEnumerator<Wait> Init()
    {
        LogUtils.Log("Inventory manager init started");
        m_DefaultWeaponCount = WeaponInfo.dict.Values.Count(weapon => weapon.isDefault);
        m_Status = ManagerStatus.LOADING;
        m_PlayerOwnedWeapons.Clear();
        EventManager.AddListener<WeaponInfo, bool>(GunEvents.GUN_PURCHASED, OnGunPurchased);
        EventManager.AddListener(StageEvents.BONUS_STAGE_ENDED, EquipRememberedWeapon);
        EventManager.AddListener(StageEvents.BONUS_STAGE_ABORTED, EquipRememberedWeapon);
        yield return Wait.Frame;

        // Attachments are set up a frame later, and the status turns to STARTED after them, so it
        // also tells that they are ready.
        foreach (var attachment in WeaponAttachment.dict.Values)
        {
            attachment.Init();
        }

        m_Status = ManagerStatus.STARTED;
        LogUtils.Log("Inventory manager init ended");
    }

    public bool HasWeapon(int id) => m_PlayerOwnedWeapons.ContainsKey(id);

    /// <summary>
    /// Null when the player does not own the weapon; callers here use that as their ownership
    /// check.
    /// </summary>
    public Weapon? GetWeaponWithID(int id) => m_PlayerOwnedWeapons.GetValueOrDefault(id);

    public bool IsEquipped(int id) => id == m_CurrentWeaponId;

    /// <summary>
    /// Compares counts, so it holds once InitDefault has added the default weapons. Before that, 0
    /// owned against 2 defaults would read as a purchase.
    /// </summary>
    public bool HasPurchasedAnyWeapon() => OwnedWeaponCount != m_DefaultWeaponCount;

    /// <summary>
    /// Requests no save, unlike AddAvailableWeapon, since loading goes through here. An id without
    /// a WeaponInfo throws.
    /// </summary>
    public Weapon GetWeaponWithIDOrCreate(int id)
    {
        if (!m_PlayerOwnedWeapons.TryGetValue(id, out var weapon))
        {
            weapon = CreateWeapon(WeaponInfo.dict[id]);
            m_PlayerOwnedWeapons.Add(id, weapon);
        }

        return weapon;
    }

    /// <summary>Gives the player a weapon, saved at the end of the frame together with whatever it was paid with.</summary>
    public void AddAvailableWeapon(WeaponInfo info)
    {
        // A weapon already owned keeps its object, and with it its bullets and attachments.
        if (!HasWeapon(info.ID))
        {
            m_PlayerOwnedWeapons.Add(info.ID, CreateWeapon(info));
            Managers.DataManager.RequestSave();
        }
    }

    public void Equip(int weaponID)
    {
        // Covers the starting id of -1 as well as weapons not yet added: nothing changes.
        if (GetWeaponWithID(weaponID) is not { } weapon)
        {
            return;
        }

        // A weapon of group COUNT goes into the hands without being remembered, which is how
        // EquipRememberedWeapon can bring back the one held before.
        if (weapon.WeaponClassGroup != WeaponClassGroup.COUNT)
        {
            m_CurrentWeaponId = weaponID;
        }

        Character.Main.Equip(weapon);
    }

    /// <summary>
    /// Needs a remembered weapon that is owned, as the lookup below throws for the starting id of
    /// -1.
    /// </summary>
    public void ReloadAllOwnedWeapons()
    {
        foreach (var weapon in m_PlayerOwnedWeapons.Values)
        {
            weapon.ReloadWeapon();
        }

        // The indexer takes the weapon's id, not its position, which is what GetAt takes.
        var equipped = m_PlayerOwnedWeapons[m_CurrentWeaponId];
        // Sent after the loop, so listeners see the weapon once its reload has run, and sent for
        // the equipped weapon alone.
        EventManager.NotifyEvent<Weapon>(GunEvents.GUN_RELOADED, equipped);
        if (equipped.Aiming)
        {
            // The reset below would end the aim without telling the arms and the camera.
            EventManager.NotifyEvent(InputEvents.AIM_COMMAND);
        }

        equipped.ResetToDefaults();
    }

    /// <summary>
    /// Works for a weapon the player does not own: the event and the save still go out, and the
    /// method stops there. On an owned weapon the part is recorded as bought, but fitted at once
    /// only if that weapon is the remembered one.
    /// </summary>
    public void BuyAttachmentForWeapon(WeaponInfo info, WeaponAttachmentType attachmentType, int weaponAttachmentID)
    {
        EventManager.NotifyEvent(GunEvents.GUN_ATTACHMENT_PURCHASED, info, weaponAttachmentID);
        Managers.DataManager.RequestSave();
        if (GetWeaponWithID(info.ID) is not { } weapon)
        {
            return;
        }

        weapon.OnAttachmentBought(attachmentType, weaponAttachmentID);
        if (IsEquipped(info.ID))
        {
            ChangeAttachmentOfWeapon(info, attachmentType, weaponAttachmentID);
        }
    }

    /// <summary>Fits an attachment, or with the id -1 removes the one of that type.</summary>
    public void ChangeAttachmentOfWeapon(WeaponInfo info, WeaponAttachmentType attachmentType, int weaponAttachmentID)
    {
        if (GetWeaponWithID(info.ID) is not { } weapon)
        {
            return;
        }

        Managers.DataManager.RequestSave();

        // During a bonus stage the arms hold another weapon than the one remembered as equipped.
        if (weapon == Character.Main.CurrentEquippedWeapon)
        {
            Arms.Instance.ChangeAttachment(attachmentType, weaponAttachmentID);
        }
        else
        {
            // This weapon is not in the character's hands, so the arms are left out.
            weapon.OnAttachmentChange(attachmentType, weaponAttachmentID);
        }
    }

    public AttachmentData GetAttachmentData(WeaponAttachmentType type) => m_AttachmentDatas[(int)type];

    public AttachmentData GetAttachmentData(int index) => m_AttachmentDatas[index];

    public WeaponClassData GetWeaponClassData(WeaponClassGroup group) => m_WeaponClassDatas[(int)group];

    public WeaponClassData GetWeaponClassData(int id) => m_WeaponClassDatas[id];

    /// <summary>
    /// Levels start at 1 and the array at 0: level 1 reads entry 0, and level 0 throws.
    /// </summary>
    public int XPRequiredForWeaponClassLevel(int level) => m_RequiredXPForClassLevel[level - 1];

    /// <summary>
    /// A type missing from the map throws, so the table needs an entry for each type that is asked
    /// for.
    /// </summary>
    public Texture GetSightScope(SightScopeType type) => m_SightScopeMap[type];

    public float GetSightScopeCrosshairAlpha(SightScopeType type) => m_SightScopeCrosshairAlphaMap[type];

    public Texture GetTelescopicSight(TelescopicSightType type) => m_TelescopicSightMap[type];

    /// <summary>
    /// Throwing here keeps a null out of the dictionary, where later loops would trip over it.
    /// </summary>
    private static Weapon CreateWeapon(WeaponInfo info) =>
        WeaponFactory.CreateWeapon(info) ?? throw new InvalidOperationException($"{info} has no weapon type.");

    /// <summary>
    /// Gifts and paid weapons are treated alike. The weapon must be added first, because Equip
    /// ignores one that is not owned.
    /// </summary>
    private void OnGunPurchased(WeaponInfo info, bool isGift)
    {
        AddAvailableWeapon(info);
        Equip(info.ID);
    }

    private void EquipRememberedWeapon() => Equip(m_CurrentWeaponId);
}
