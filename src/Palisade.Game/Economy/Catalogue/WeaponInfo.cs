/*
 * Loads the weapon definitions on first use, keeps them in static lookups, and derives each
 * weapon's price, ownership and screen figures from its data. Loading applies level 0; after that
 * InitWithDefault or InitPurchaseMethod must create the purchase method before Cost or
 * purchaseMethod is read. UpdateAttributes recomputes the current stats from the initial ones, and
 * DisplayDatas rebuilds its bars when the level has changed. The lookups and the bar maxima are
 * shared by all weapons and are dropped when the world resets.
 */
namespace Palisade.Game.Economy;

/// <summary>
/// The definition of one weapon. It is a live object: the level, the purchase state and the fitted attachments are
/// written into it during play, and the inventory saves what must survive.
/// </summary>
public sealed partial class WeaponInfo : StoreInfo
{
    private const string RESOURCE_FOLDER = "Weapons";
    public const float DAMAGE_GAIN_PER_LEVEL = 0.1f;
    private const int SHOTGUN_BONUS_DIVISOR = 4;
    private const int MAX_REPRESENTED_DAMAGE = 1000;
    private const int BAR_LENGTH = 100;
    private const float SPEED_BAR_SECONDS = 5;

    private static Dictionary<int, WeaponInfo>? cache;
    private static List<StoreInfo>? infos;
    /// <summary>
    /// GroupedDict hands out this very object, so a caller that sorts or edits the list changes it
    /// for everyone until the next reset.
    /// </summary>
    private static Dictionary<int, List<WeaponInfo>>? groupedCache;
    private static (int damage, int speed, int magazine) maxOfAll;

    public int id;
    public required string weaponName;
    public bool flipWeaponViewSideUI;
    /// <summary>
    /// COUNT keeps a weapon out of the shop list and the bar maxima, and makes UpdateAttributes
    /// leave its stats alone.
    /// </summary>
    public WeaponClassGroup weaponClassGroup;
    public WeaponIconType weaponIconType;

    /// <summary>Owned from the start.</summary>
    public bool isDefault;
    public int price;
    public int firstUpgradePrice;
    public int[] variantPrices = [];
    public bool isPurchased;
    public PurchaseMethodType purchaseMethodType;

    public WeaponClassFeature? weaponClassFeature;
    public WeaponFeature? weaponFeature;
    public AchievementTrack? boundedAchievementTrack;
    public int requiredAchievementTrackLevelToUnlock;
    public int levelConstraintForUnlock = -1;
    /// <summary>
    /// Kept apart from the indicator, so that clearing the indicator does not get the weapon marked
    /// as new again.
    /// </summary>
    public bool wasUnlocked;

    /// <summary>The armory marks the weapon as new until its slot is clicked.</summary>
    public bool hasUnlockedIndicator;

    /// <summary>By attachment type: the attachment this weapon takes in that slot, or -1.</summary>
    public int[] supportedAttachmentIDs = [-1, -1, -1, -1];

    /// <summary>By attachment type: whether the player has bought it.</summary>
    public bool[] isPurchasedAttachmentIDs = [false, false, false, false];

    /// <summary>By attachment type: the attachment fitted now, or -1.</summary>
    public int[] defaultPluggablePartIds = [-1, -1, -1, -1];

    private PurchaseMethod? m_PurchaseMethod;
    private int lastUpdatedLevel;
    private int lastDisplayDataLevel;

    static WeaponInfo() => World.OnReset(() =>
    {
        // The weapons carry play state, so a cache kept across a reset would bring the old world's
        // levels and purchases into the new one.
        cache = null;
        infos = null;
        groupedCache = null;
        maxOfAll = default;
    });

    /// <summary>Every weapon by id.</summary>
    public static Dictionary<int, WeaponInfo> dict =>
        cache ??= AssetStore.LoadAll<WeaponInfo>(RESOURCE_FOLDER).ToDictionary(weapon => weapon.ID);

    public static List<StoreInfo> infoData => infos ??= [.. dict.Values];

    /// <summary>Whether a weapon has been unlocked that the player has not looked at yet.</summary>
    public static bool IsAnyNewlyUnlocked => infoData.Exists(info => info is WeaponInfo { hasUnlockedIndicator: true });

    /// <summary>Under the single key 0, every weapon for sale, cheapest first.</summary>
    public static Dictionary<int, List<WeaponInfo>> GroupedDict =>
        groupedCache ??= new() { [0] = [.. WeaponsForSale.OrderBy(weapon => weapon.BaseCost)] };

    public PurchaseMethod purchaseMethod =>
        m_PurchaseMethod ?? throw new InvalidOperationException($"The inventory has not set up {weaponName} yet.");

    public override List<StoreInfo> StoreInfos => infoData;

    public override int ID => id;

    public override int BaseCost => price;

    public override int Cost => purchaseMethod.Cost;

    public override string Name => weaponName;

    public override Sprite? Icon => weaponIcon;

    /// <summary>
    /// Reads the field and not the throwing property, so ownership can be asked before the
    /// inventory has set up the purchase method.
    /// </summary>
    public bool IsOwned => Managers.InventoryManager.HasWeapon(id) || isDefault || m_PurchaseMethod is { IsOwned: true };

    public int NumberOfAdsWatched => purchaseMethod.NumberOfAdsWatched;

    /// <summary>
    /// String hash codes can differ from one run to the next in .NET, so this suits comparison
    /// within a run but not a save.
    /// </summary>
    public int HashCode => weaponName.GetHashCode();

    private static IEnumerable<WeaponInfo> WeaponsForSale =>
        dict.Values.Where(weapon => weapon.weaponClassGroup != WeaponClassGroup.COUNT);

    /// <summary>The armory shows one list for all groups.</summary>
    public static List<WeaponInfo> GetAllInfosInAGroup(WeaponClassGroup group) => GroupedDict[0];

    public static void FillMaxOfAll()
    {
        if (WeaponsForSale.Any())
        {
            // Fixes each maximum at 100. MaxOfAll takes a damage of 0 to mean that nothing has
            // been worked out yet, so it then skips its scan and returns these.
            maxOfAll = (BAR_LENGTH, BAR_LENGTH, BAR_LENGTH);
        }
    }

    public static (int damage, int speed, int magazine) MaxOfAll()
    {
        if (maxOfAll.damage == 0)
        {
            foreach (var weapon in WeaponsForSale)
            {
                maxOfAll.damage = Math.Max(maxOfAll.damage, (int)weapon.bulletDamage);
                // Shots in five seconds, cut to a whole number: 0.25 seconds between shots gives
                // 20. The scan reads the current stats, so levels applied before it count and
                // later ones do not.
                maxOfAll.speed = Math.Max(maxOfAll.speed, (int)(SPEED_BAR_SECONDS / weapon.weaponFiringRate));
                maxOfAll.magazine = Math.Max(maxOfAll.magazine, weapon.bulletCount);
            }
        }

        return maxOfAll;
    }

    public static float GetTotalDamage(WeaponInfo info) => info.bulletDamage;

    /// <summary>
    /// Lifts the ratio towards 1 when power is above 1: 50 of 100 with power 2 gives 1 - 0.25 =
    /// 0.75. The maximum must not be 0, and a current value above it makes the base negative, which
    /// yields NaN for a fractional power.
    /// </summary>
    public static float NormalizeValue(float current, float max, float power) => 1 - MathF.Pow(1 - current / max, power);

    public override void Init()
    {
        if (weaponFeature != null)
        {
            EventManager.AddListener<string>(UIEvents.UI_CANVAS_TRANSITION, MarkIfNewlyUnlocked);
        }
    }

    public void InitWithDefault()
    {
        MakePurchaseMethod().InitDefault(this);
        UpdateAttributes(0);
    }

    public void InitPurchaseMethod(Weapon.WeaponSaveData saveData) => MakePurchaseMethod().Init(saveData, this);

    /// <summary>Sets the current stats for a level. Bonus-mode weapons have no levels.</summary>
    public void UpdateAttributes(int weaponLevel)
    {
        if (weaponClassGroup != WeaponClassGroup.COUNT)
        {
            ApplyLevel(weaponLevel);
        }
    }

    public int BonusDamageFromLevel(int weaponLevel)
    {
        // Cut to a whole number before the group is looked at: 25 initial damage at level 1 gives
        // 2.5, so 2. A shotgun's share is cut again, so a bonus of 10 becomes 10 / 4 = 2. A group
        // outside the known range throws.
        int bonus = (int)(weaponLevel * DAMAGE_GAIN_PER_LEVEL * initialBulletDamage);
        return weaponClassGroup switch
        {
            WeaponClassGroup.SHOTGUN => bonus / SHOTGUN_BONUS_DIVISOR,
            WeaponClassGroup.COUNT => 0,
            >= WeaponClassGroup.HANDGUN and < WeaponClassGroup.COUNT => bonus,
            _ => throw new InvalidOperationException($"{weaponName} has the unknown class group {weaponClassGroup}."),
        };
    }

    /// <summary>
    /// ApplyLevel takes the magazine, firing rate and penetration straight from the initial values
    /// and does not ask these three methods, so a level bonus would need a change there as well.
    /// </summary>
    public int BonusBulletCountFromLevel(int weaponLevel) => 0;

    public float BonusFiringRateFromLevel(int weaponLevel) => 0;

    public float BonusPenetrationFromLevel(int weaponLevel) => 0;

    /// <summary>The damage figure on the screens; every level shows at least one more than level 0.</summary>
    public int GetRepresentedDamage()
    {
        if (lastUpdatedLevel == 0)
        {
            return damageToRepresent;
        }

        // A figure of 40 at level 5 gives 1.5 * 40 = 60. Small figures can lose their growth in
        // the cast: 5 at level 1 gives 5.5 and then 5, so the floor lifts it to 6. The cap of 1000
        // comes last and wins over that floor.
        int levelled = (int)((1 + DAMAGE_GAIN_PER_LEVEL * lastUpdatedLevel) * damageToRepresent);
        return Math.Min(Math.Max(levelled, damageToRepresent + 1), MAX_REPRESENTED_DAMAGE);
    }

    public override DisplayData[] DisplayDatas(bool local)
    {
        // The bars are kept until the level differs, so a stat changed without ApplyLevel does not
        // show up in them.
        if (displayDatas == null || lastDisplayDataLevel != lastUpdatedLevel)
        {
            lastDisplayDataLevel = lastUpdatedLevel;
            var damage = new DisplayData("Damage", Math.Clamp(GetRepresentedDamage(), 0, BAR_LENGTH), BAR_LENGTH);
            displayDatas = Bars(damage, weaponFiringRate, bulletCount);
        }

        return displayDatas;
    }

    public override DisplayData[] DefaultDisplayDatas(bool local) => defaultDisplayDatas ??=
        Bars(new DisplayData("Damage", damageToRepresent, MaxOfAll().damage), initialWeaponFiringRate, initialBulletCount);

    /// <summary>
    /// With a required level of 3, track levels 0 to 2 are incomplete if the step at index 2 asks
    /// for more than 0. Without a track both this and IsBoundedAchievementComplete are false.
    /// </summary>
    public bool IsBoundedAchievementIncomplete() =>
        boundedAchievementTrack is { } track
        && track.m_CurrentTrackLevel < requiredAchievementTrackLevelToUnlock
        && track.RequiredAmountForTrackCompletion(requiredAchievementTrackLevelToUnlock - 1) > 0;

    public bool IsBoundedAchievementComplete() => boundedAchievementTrack != null && !IsBoundedAchievementIncomplete();

    public override string ToString() => weaponName;

    // The data gives only the initial stats; the current ones start equal to them.
    protected override void OnLoaded() => ApplyLevel(0);

    private static DisplayData[] Bars(DisplayData damage, float secondsBetweenShots, int magazine) =>
    [
        damage,
        new("Speed", Math.Clamp((int)(SPEED_BAR_SECONDS / secondsBetweenShots), 0, BAR_LENGTH), MaxOfAll().speed),
        new("Magazine", magazine, MaxOfAll().magazine),
    ];

    private void ApplyLevel(int weaponLevel)
    {
        // Each stat is computed from its initial value and not from the current one, so applying a
        // level twice or going back down does not add bonuses up.
        lastUpdatedLevel = weaponLevel;
        bulletCount = initialBulletCount;
        bulletDamage = initialBulletDamage + BonusDamageFromLevel(weaponLevel);
        penetration = initialPenetration;
        weaponFiringRate = initialWeaponFiringRate;
    }

    private PurchaseMethod MakePurchaseMethod()
    {
        m_PurchaseMethod = PurchaseMethod.MakePurchaseMethod(purchaseMethodType);
        return purchaseMethod;
    }

    private void MarkIfNewlyUnlocked(string canvasSignature)
    {
        if (!wasUnlocked && !hasUnlockedIndicator && weaponFeature != null && weaponFeature.IsUnlocked())
        {
            wasUnlocked = true;
            hasUnlockedIndicator = true;
        }
    }
}
