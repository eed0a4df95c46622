/*
 * Adds the economy's managers to the scene's root, then builds the turret slots and the armory,
 * placement and store screens on the interface's root. The inventory is filled from lists and maps
 * keyed by enum values, so the order and the names of those enums matter here. Prices and names of
 * attachments come from the current store offers, pictures from the catalogue and the icon set.
 */
namespace Palisade.Content.Scenes;

/// <summary>
/// Adds what the player owns and spends: balances, inventory, refills, boosters, turrets, and the screens that sell.
/// </summary>
public static class EconomyRig
{
    /// <summary>By class group: the weapon whose outline stands for the class.</summary>
    private static readonly string[] ClassEmblems =
        ["marshal", "farmhand", "courier", "militia", "deerstalker", "harvester", "carousel", "stovepipe", "whirlwind"];

    public static void Build(MainSceneParts scene, InterfaceParts ui)
    {
        var root = scene.Root;
        root.Add(new EconomyManager { moneyColor = Theme.Money, diamondColor = Theme.Diamond });
        root.Add(Inventory());
        root.Add(new BoosterManager());
        root.Add(new StatisticsManager());
        // ToDictionary throws on a repeated key, so no two refill assets may have the same
        // resource type.
        root.Add(new FillableResourceController
        {
            fillableResourceInfo = AssetStore.LoadAll<FillableResourceInfo>("Refills").ToDictionary(info => info.resourceType),
        });

        PlacementView.Build(scene.Platform, TurretSlots.Build(scene, ui.Root));
        ArmoryScreen.Build(ui.Root);
        PlacementScreen.Build(ui.Root);
        StoreScreen.Build(ui.Root, ui.Menu);
    }

    /// <summary>
    /// Both lists are indexed by enum value. Attachment types must run from 0 without gaps up to
    /// COUNT, and ClassEmblems must keep the order of WeaponClassGroup: its first entry is cast to
    /// the group of value 0.
    /// </summary>
    private static InventoryManager Inventory() => new()
    {
        m_AttachmentDatas =
            [.. Enumerable.Range(0, (int)WeaponAttachmentType.COUNT).Select(type => Attachment((WeaponAttachmentType)type))],
        m_WeaponClassDatas = [.. ClassEmblems.Select((emblem, group) => WeaponClass((WeaponClassGroup)group, emblem))],
        m_RequiredXPForClassLevel = [100, 250, 500, 1000, 2000],
        m_SightScopeMap = Reticles<SightScopeType>("sight"),
        m_SightScopeCrosshairAlphaMap = new() { [SightScopeType.REDDOT] = 1, [SightScopeType.HOLOGRAPHIC] = 0.9f },
        m_TelescopicSightMap = Reticles<TelescopicSightType>("scope"),
        m_PurchasedItemBorderSprite = ShopSkin.OwnedFrame,
        m_OrangeItemBorderSprite = ShopSkin.SelectedFrame,
        m_SelectedEquippedBorderSprite = ShopSkin.SelectedEquippedFrame,
        m_UnselectedEquippedBorderSprite = ShopSkin.EquippedFrame,
        m_PaperMoneySprite = Icons.Get("money").Tinted(Theme.Money),
        m_DiamondSprite = Icons.Get("diamond").Tinted(Theme.Diamond),
        m_WatchAdSprite = Icons.Get("ad"),
        m_DollarSprite = Icons.Get("cart"),
    };

    private static InventoryManager.AttachmentData Attachment(WeaponAttachmentType type)
    {
        var offer = StoreOffers.Current.attachments[type];
        return new(type, offer.icon, offer.name, offer.priceMultiplier);
    }

    /// <summary>
    /// The emblem must be a weapon's id, as its silhouette is looked up by that key. The lookup
    /// sits in a lambda, so that it need not run while the inventory is being built.
    /// </summary>
    private static InventoryManager.WeaponClassData WeaponClass(WeaponClassGroup group, string emblem) =>
        new(0, 1, new DeferredSprite(() => Catalog.Get<Sprite>(WeaponModel.KeyOf(emblem) + "/silhouette")), $"armory.class_{group}");

    /// <summary>
    /// GetValues sorts by unsigned value and SkipLast drops the highest, so the enum must end in a
    /// member that has no reticle. The others need a texture under their exact name, such as
    /// "sight/REDDOT".
    /// </summary>
    private static Dictionary<TKind, Texture> Reticles<TKind>(string family)
        where TKind : struct, Enum =>
        Enum.GetValues<TKind>().SkipLast(1).ToDictionary(kind => kind, kind => Catalog.Get<Texture>($"{family}/{kind}"));
}
