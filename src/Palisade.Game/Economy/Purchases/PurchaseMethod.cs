using PurchaseRow = Palisade.Game.UI.UIItemDescription.PurchaseMethodDescription;

namespace Palisade.Game.Economy;

/// <summary>The way one weapon is sold: it prices the weapon, fills the purchase controls and completes the purchase.</summary>
public abstract class PurchaseMethod
{
    public bool isWeapon;

    private StoreInfo? parentInfo;

    public static string BASE_CASH_COST_STRING => Price.Prefix(CurrencyType.MONEY);

    public static string BASE_DIAMOND_COST_STRING => Price.Prefix(CurrencyType.DIAMOND);

    public bool IsOwned { get; private set; }

    /// <summary>The weapon's id as its save record gave it.</summary>
    public int itemID { get; private set; }

    public abstract int Cost { get; }

    /// <summary>What paying in diamonds takes.</summary>
    public virtual int DiamondCost => ParentInfo.DiamondPrice;

    /// <summary>What the purchase now awaiting confirmation will take.</summary>
    public virtual Price QuotedPrice => new(Cost, CurrencyType.MONEY);

    public virtual int NumberOfAdsWatched => 0;

    protected StoreInfo ParentInfo => parentInfo ?? throw new InvalidOperationException("The purchase method has no item yet.");

    protected static InventoryManager Inventory => Managers.InventoryManager;

    public static PurchaseMethod? MakePurchaseMethod(PurchaseMethodType type) => type switch
    {
        PurchaseMethodType.COINAD => new DefaultPurchaseMethod(),
        PurchaseMethodType.AD_ONLY => new OnlyAdPurchase(),
        PurchaseMethodType.INAPP => new IAPBasedPurchase(),
        PurchaseMethodType.DIAMOND => new DiamondPurchaseMethod(),
        PurchaseMethodType.DIAMONDCASH => new DiamondAndCashPurchaseMethod(),
        _ => null,
    };

    /// <summary>Shows the sprites on a slot's first badges and switches the other badges off.</summary>
    public static void ShowBadges(Image[] badges, params ReadOnlySpan<Sprite> sprites)
    {
        for (int i = 0; i < badges.Length; i++)
        {
            badges[i].Enabled = i < sprites.Length;
            if (i < sprites.Length)
            {
                badges[i].Sprite = sprites[i];
            }
        }
    }

    /// <summary>Hides every purchase row and removes its earlier click actions.</summary>
    public static void ClearRows(PurchaseRow[] rows)
    {
        foreach (var row in rows)
        {
            row.purchaseButton.Clicked.Clear();
            row.Deactivate();
        }
    }

    public virtual void Init(Weapon.WeaponSaveData saveData, StoreInfo parentInfo)
    {
        InitDefault(parentInfo);
        IsOwned = saveData.isOwned;
        itemID = saveData.id;
    }

    public virtual void InitDefault(StoreInfo parentInfo)
    {
        this.parentInfo = parentInfo;
        IsOwned = false;
    }

    public void Purchase() => IsOwned = true;

    public abstract void Fill(UIDisplayWindowBase displayWindow, Action callback);

    public abstract void FillPurchaseMethodTypeOnItemSlot(Image[] purchaseImages);

    public abstract void FillPurchaseMethodTypeOnItemInfo(
        PurchaseRow[] rows, UIItemDescription itemDescription, Action callback, bool isLocked);
}
