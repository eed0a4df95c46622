/*
 * Defines a turret's stats, prices, looks and upgrade target, and keeps the catalogue of all
 * definitions. dict loads them once and indexes them by id, and infoData picks the first-level
 * ones for the store. DisplayDatas sets the turret's own values against maxima taken over its type
 * or over the whole catalogue. Collections and maxima are static, built on first use and dropped
 * together on a world reset.
 */
namespace Palisade.Game.Economy;

/// <summary>The definition of one turret at one level. A turret is never owned: each purchase adds one to the stock.</summary>
public sealed partial class TurretInfo : StoreInfo, IUpgradeableInfo
{
    private const string RESOURCE_FOLDER = "Turrets";
    private const float PERCENT = 100;

    /// <summary>
    /// Indexed by turret type; a damage of 0 marks an entry not yet worked out.
    /// </summary>
    private static readonly (int damage, int speed, int accuracy, int range)[] maxValues =
        new (int, int, int, int)[(int)TurretType.COUNT];
    private static Dictionary<int, TurretInfo>? cache;
    private static List<StoreInfo>? infos;
    private static (int damage, int speed, int accuracy, int range) maxOfAll;

    public required string turretName;
    public int turretID;
    public TurretType turretType;
    public TurretLevel turretLevel;
    public FireType fireType;
    public int damage;
    public int bulletPerFire = 1;

    /// <summary>Volleys a second.</summary>
    [Range(0.01, 100)]
    public float attackSpeed = 1;
    public float attackRange;
    [Range(0, 1)]
    public float accuracy = 1;
    public int cost;
    public int sellPrice;
    public bool isUpgradeable;
    public bool isDefault;
    public TurretInfo? upgradeTargetInfo;
    public required FireModel fireModel;
    public Mesh? mesh;
    public Material? material;
    public Sprite? icon;
    public SoundClip[] fireClips = [];
    public Vector3 muzzlePosition;
    public Mesh? platformMesh;
    public Material? platformMaterial;
    public Vector3 turretPosition;
    public Vector3 turretRotationAngles;
    public Vector3 turretScale = Vector3.One;
    public Vector3 platformPosition;
    public Vector3 platformRotationAngles;
    public Vector3 platformScale = Vector3.One;

    /// <summary>
    /// Any further static cache must be cleared here too, or it would carry values over a reset.
    /// </summary>
    static TurretInfo() => World.OnReset(() =>
    {
        cache = null;
        infos = null;
        maxOfAll = default;
        Array.Clear(maxValues);
    });

    /// <summary>Every turret of every level by id.</summary>
    public static Dictionary<int, TurretInfo> dict =>
        cache ??= AssetStore.LoadAll<TurretInfo>(RESOURCE_FOLDER).ToDictionary(turret => turret.turretID);

    /// <summary>The turrets for sale, cheapest first; the higher levels are reached by upgrading.</summary>
    public static List<StoreInfo> infoData =>
        infos ??= [.. dict.Values.Where(turret => turret.turretLevel == TurretLevel.ONE).OrderBy(turret => turret.BaseCost)];

    public override List<StoreInfo> StoreInfos => infoData;

    public override int ID => turretID;

    public override int BaseCost => cost;

    public override int Cost => cost;

    public override string Name => turretName;

    public override Sprite? Icon => icon;

    public StoreInfo? UpgradeableForm => upgradeTargetInfo;

    /// <summary>
    /// Works the maxima out again even if they are already known, unlike MaxOfAll.
    /// </summary>
    public static void FillMaxOfAll() => maxOfAll = Maxima(dict.Values);

    public static (int damage, int speed, int accuracy, int range) MaxOfAll()
    {
        // Zero damage stands for not yet computed. Should no turret do damage, the result is still
        // right but is worked out at each call.
        if (maxOfAll.damage == 0)
        {
            FillMaxOfAll();
        }

        return maxOfAll;
    }

    public static (int damage, int speed, int accuracy, int range) MaximumTypeDatas(TurretType type)
    {
        if (maxValues[(int)type].damage == 0)
        {
            maxValues[(int)type] = Maxima(dict.Values.Where(turret => turret.turretType == type));
        }

        return maxValues[(int)type];
    }

    public override void Init()
    {
    }

    public override DisplayData[] DisplayDatas(bool local)
    {
        // Local bars are rebuilt at each call. The others are kept until InitDisplayDatas clears
        // them, so a changed stat shows there only after that.
        if (local)
        {
            localDisplayDatas = Bars(MaximumTypeDatas(turretType));
            return localDisplayDatas;
        }

        return displayDatas ??= Bars(MaxOfAll());
    }

    /// <summary>
    /// An upgrade swaps in another TurretInfo, so this definition has no separate values from
    /// before an upgrade.
    /// </summary>
    public override DisplayData[] DefaultDisplayDatas(bool local) => DisplayDatas(local);

    /// <summary>
    /// Each maximum is taken on its own, so the four may come from different turrets; an empty
    /// sequence gives zeros.
    /// </summary>
    private static (int damage, int speed, int accuracy, int range) Maxima(IEnumerable<TurretInfo> turrets)
    {
        (int damage, int speed, int accuracy, int range) max = default;
        foreach (var turret in turrets)
        {
            max.damage = Math.Max(max.damage, turret.damage);
            // Fractions are cut off, not rounded: 2.9 volleys a second count as 2, and anything
            // below 1 as 0.
            max.speed = Math.Max(max.speed, (int)turret.attackSpeed);
            max.accuracy = Math.Max(max.accuracy, (int)(turret.accuracy * PERCENT));
            max.range = Math.Max(max.range, (int)turret.attackRange);
        }

        return max;
    }

    /// <summary>
    /// Converts the stats exactly as Maxima does, with an accuracy of 0.5 becoming 50, so that a
    /// value and its maximum stay comparable. A change to one conversion must be made in the other.
    /// </summary>
    private DisplayData[] Bars((int damage, int speed, int accuracy, int range) max) =>
    [
        new("Damage", damage, max.damage),
        new("Speed", (int)attackSpeed, max.speed),
        new("Accuracy", (int)(accuracy * PERCENT), max.accuracy),
        new("Range", (int)attackRange, max.range),
    ];
}
