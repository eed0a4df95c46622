namespace Palisade.Game.Economy;

/// <summary>All that is for sale besides weapons and turrets: packs, currency and booster bundles, and attachments.</summary>
public sealed class StoreOffers : DataAsset
{
    public sealed class Contents
    {
        public int[] weapons = [];
        public int cash;
        public int diamonds;
        public int grenades;
        public int medkits;
    }

    public sealed class Pack
    {
        public required StorePackType type;

        /// <summary>In real money, as the player reads it.</summary>
        public required string price;
        public Contents contents = new();
    }

    public sealed class Bundle
    {
        public required int amount;

        /// <summary>In real money, as the player reads it.</summary>
        public required string price;
    }

    public sealed class Attachment
    {
        public required string name;
        public required Sprite icon;
        public required float priceMultiplier;
    }

    public required Pack[] packs;
    public required Bundle[] cash;
    public required Bundle[] diamonds;
    public required int[] boosterAmounts;
    public required int[] boosterPrices;
    public required Dictionary<WeaponAttachmentType, Attachment> attachments;

    public static StoreOffers Current => AssetStore.Load<StoreOffers>("Store/offers");
}
