/*
 * Hands out the contents of store packs and hides the packs that are used up. Grant picks a
 * dedicated method for the four packs whose contents are constants here, and gives the others from
 * the contents in their StoreOffers.Pack. The grants work through events and the booster manager,
 * then request a save. IsUsedUp decides from owned weapons, preference keys and the ad manager's
 * state whether a pack is spent, and Repaint applies that to the entities in packMap when the
 * screen opens or when it is called back after a purchase.
 */
namespace Palisade.Game.UI;

/// <summary>The store's packs. The pack controls call the grants here; a pack with nothing left to give is hidden.</summary>
public sealed class UIPacksCanvas : UICanvasBase
{
    public const string WELCOME_DIAMOND_PACK_KEY = "welcomeDiamondPack";
    public const string WELCOME_CASH_PACK_KEY = "welcomeCashPack";
    /// <summary>
    /// The welcome, remove-ads and no-ads amounts are read both by ContentsOf for the card and by
    /// the grant methods, so that the card shows what is given.
    /// </summary>
    public const int WELCOME_DIAMONDS = 600;
    public const int WELCOME_CASH = 600000;
    public const int REMOVE_ADS_DIAMONDS = 100;
    public const int REMOVE_ADS_CASH = 200000;
    public const int NO_ADS_BOOSTERS = 10;
    public const int STARTER_WEAPON_ID = 13;
    public const int MACHINE_GUN_ID = 18;

    public static readonly int[] ULTIMATE_WEAPON_IDS = [33, 31, 30, 19];

    /// <summary>
    /// Repaint reaches only the packs registered here; a type without an entry is left as it is.
    /// </summary>
    public readonly Dictionary<StorePackType, Entity> packMap = [];

    /// <summary>What a pack gives, for its card.</summary>
    public static StoreOffers.Contents ContentsOf(StoreOffers.Pack pack) => pack.type switch
    {
        StorePackType.WELCOME_DIAMOND_PACK => new() { diamonds = WELCOME_DIAMONDS },
        StorePackType.WELCOME_CASH_PACK => new() { cash = WELCOME_CASH },
        StorePackType.REMOVE_ADS => new() { cash = REMOVE_ADS_CASH, diamonds = REMOVE_ADS_DIAMONDS },
        StorePackType.NO_ADS_OFFER => new() { grenades = NO_ADS_BOOSTERS, medkits = NO_ADS_BOOSTERS },
        _ => pack.contents,
    };

    public override void Open()
    {
        Repaint();
        base.Open();
    }

    /// <summary>
    /// Only hides. A pack that has been switched off is not switched on again here, even if
    /// IsUsedUp would later return false.
    /// </summary>
    public void Repaint()
    {
        foreach (var (type, pack) in packMap)
        {
            if (IsUsedUp(type))
            {
                pack.SetActive(false);
            }
        }
    }

    /// <summary>Gives what a pack holds.</summary>
    public void Grant(StoreOffers.Pack pack)
    {
        // The types named here must match those in ContentsOf. A pack with constant contents that
        // fell through to the last arm would be given its own contents field, not the amounts on
        // its card.
        Action grant = pack.type switch
        {
            StorePackType.WELCOME_DIAMOND_PACK => PurchaseWelcomeDiamondPack,
            StorePackType.WELCOME_CASH_PACK => PurchaseWelcomeCashPack,
            StorePackType.REMOVE_ADS => PurchaseRemoveAds,
            StorePackType.NO_ADS_OFFER => PurchaseNoAdsOffer,
            _ => () => Grant(pack.contents),
        };
        grant();
    }

    // Each grant asks for the save at the frame's end, which the preferences follow: a pack's flag never reaches the disk
    // before its goods.
    public void PurchaseCash(int amount)
    {
        EventManager.NotifyEvent(EconomyEvents.CLAIM_REWARD, amount);
        Managers.DataManager.RequestSave();
    }

    public void PurchaseDiamond(int amount)
    {
        EventManager.NotifyEvent(EconomyEvents.CLAIM_DIAMOND_REWARD, amount);
        Managers.DataManager.RequestSave();
    }

    /// <summary>
    /// The ID has to be a key of WeaponInfo.dict. Unlike the cash, diamond and booster grants, this
    /// method does not request a save itself.
    /// </summary>
    public void PurchaseWeapon(int weaponID) => EventManager.NotifyEvent(GunEvents.GUN_PURCHASED, WeaponInfo.dict[weaponID], false);

    public void PurchaseGrenade(int amount)
    {
        Managers.BoosterManager.AddBooster(BoosterType.GRENADE, amount);
        Managers.DataManager.RequestSave();
    }

    public void PurchaseMedkit(int amount)
    {
        Managers.BoosterManager.AddBooster(BoosterType.MEDKIT, amount);
        Managers.DataManager.RequestSave();
    }

    public void PurchaseWelcomeDiamondPack()
    {
        PurchaseDiamond(WELCOME_DIAMONDS);
        // IsUsedUp tests whether the key exists, not its value, so storing 0 would hide the pack
        // just as well.
        Preferences.SetInt(WELCOME_DIAMOND_PACK_KEY, 1);
    }

    public void PurchaseWelcomeCashPack()
    {
        PurchaseCash(WELCOME_CASH);
        Preferences.SetInt(WELCOME_CASH_PACK_KEY, 1);
    }

    public void PurchaseRemoveAds()
    {
        // Sets no preference key here; IsUsedUp asks the ad manager whether ads are removed.
        EventManager.NotifyEvent(StoreEvents.REMOVE_ADS_PURCHASED);
        PurchaseDiamond(REMOVE_ADS_DIAMONDS);
        PurchaseCash(REMOVE_ADS_CASH);
    }

    public void PurchaseNoAdsOffer()
    {
        EventManager.NotifyEvent(StoreEvents.NO_ADS_OFFER_PURCHASED);
        PurchaseGrenade(NO_ADS_BOOSTERS);
        PurchaseMedkit(NO_ADS_BOOSTERS);
    }

    public void LogPurchaseEvent(string eventName) => AppmetricaSender.Instance.SendEvent(eventName);

    public void ShowItemPurchasedPopup() => StorePopups.ItemPurchased(Repaint);

    public void ShowItemPurchaseFailedPopup() => StorePopups.ItemPurchaseFailed();

    private void Grant(StoreOffers.Contents contents)
    {
        // Amounts are not tested for zero, so a pack with weapons only still sends rewards of 0
        // cash and 0 diamonds. The weapons array may be empty but not null, since Array.ForEach
        // throws on null.
        PurchaseCash(contents.cash);
        PurchaseDiamond(contents.diamonds);
        PurchaseGrenade(contents.grenades);
        PurchaseMedkit(contents.medkits);
        Array.ForEach(contents.weapons, PurchaseWeapon);
    }

    /// <summary>
    /// The survival pack and the M249 pack both depend on weapon 18, so owning it hides both. The
    /// ultimate pack goes only when all four of its weapons are owned: with 33, 31 and 30 but not
    /// 19 it stays. A type that is not listed, such as SUPPLY_PACK, is never used up.
    /// </summary>
    private static bool IsUsedUp(StorePackType type) => type switch
    {
        StorePackType.STARTER_PACK => Managers.InventoryManager.HasWeapon(STARTER_WEAPON_ID),
        StorePackType.WELCOME_DIAMOND_PACK => Preferences.Has(WELCOME_DIAMOND_PACK_KEY),
        StorePackType.WELCOME_CASH_PACK => Preferences.Has(WELCOME_CASH_PACK_KEY),
        StorePackType.REMOVE_ADS => AdManager.Instance.AdsRemoved,
        StorePackType.NO_ADS_OFFER => AdManager.Instance.NoAdsOfferPurchased,
        StorePackType.SURVIVAL_WEAPON_PACK or StorePackType.M249_PACK => Managers.InventoryManager.HasWeapon(MACHINE_GUN_ID),
        StorePackType.ULTIMATE_WEAPON_PACK => ULTIMATE_WEAPON_IDS.All(Managers.InventoryManager.HasWeapon),
        _ => false,
    };
}
