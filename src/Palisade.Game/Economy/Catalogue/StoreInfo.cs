namespace Palisade.Game.Economy;

/// <summary>Something the player can buy: a weapon or a turret. It knows its stat bars and fills the selling screens.</summary>
public abstract class StoreInfo : DataAsset
{
    /// <summary>One stat bar.</summary>
    public readonly record struct DisplayData(string dataName, int value, int maxValue);

    /// <summary>Rewarded ads that unlock the item; each takes its share off the price.</summary>
    [Range(1, 1000)]
    public int numberOfAdsNeeded = 1;
    public Rarity itemRarity;
    public int diamondPrice;

    protected DisplayData[]? displayDatas;
    protected DisplayData[]? defaultDisplayDatas;
    protected DisplayData[]? localDisplayDatas;

    public int NumberOfAdsNeeded => numberOfAdsNeeded;

    public Rarity ItemRarity => itemRarity;

    /// <summary>The items of this kind that the stores offer.</summary>
    public abstract List<StoreInfo> StoreInfos { get; }

    public abstract int ID { get; }

    /// <summary>The money price before any discount.</summary>
    public abstract int BaseCost { get; }

    /// <summary>The price as it stands now.</summary>
    public abstract int Cost { get; }

    public virtual int DiamondPrice => diamondPrice;

    /// <summary>What the purchase now awaiting confirmation will take.</summary>
    public virtual Price QuotedPrice => new(Cost, CurrencyType.MONEY);

    /// <summary>The name shown to the player.</summary>
    public new abstract string Name { get; }

    public abstract Sprite? Icon { get; }

    /// <summary>The bars at the current level; local bars are measured against the item's own family.</summary>
    public abstract DisplayData[] DisplayDatas(bool local);

    /// <summary>The bars before any upgrade.</summary>
    public abstract DisplayData[] DefaultDisplayDatas(bool local);

    public abstract void Init();

    public abstract void AssignButtons(UIDisplayWindowBase window, Action callback);

    public abstract void FillItemDescription(
        UIItemDescription.PurchaseMethodDescription[] purchaseMethodDescriptions,
        Button? equipButton,
        Button? upgradeButton,
        UIItemDescription description,
        Action callback);

    public abstract void FillAttachmentDescription(
        UIItemDescription.AttachmentDescription[] attachmentDescriptions, UIItemDescription itemDescription);

    public abstract void OnItemPurchased();

    public void InitDisplayDatas()
    {
        displayDatas = null;
        defaultDisplayDatas = null;
        localDisplayDatas = null;
        DisplayDatas(true);
        DisplayDatas(false);
        DefaultDisplayDatas(true);
    }
}
