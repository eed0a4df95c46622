/*
 * Builds a scrolling row with one card per pack in StoreOffers.Current. Card puts the parts
 * together: Picture fills the upper area, ListContents the well below, and the button starts a
 * purchase through BillingManager. A successful purchase runs Deliver, which grants the pack
 * through the canvas; a failed one shows the canvas's failure popup.
 */
namespace Palisade.Content.Screens;

/// <summary>The store's row of packs, each a tall card with a picture, a list of its contents and a price.</summary>
public static class PacksPage
{
    private const float CardWidth = 440;
    /// <summary>
    /// Picture area and contents list are both measured from this value, so changing it moves the
    /// border between them.
    /// </summary>
    private const float ListTop = 340;

    public static (UIPacksCanvas Canvas, ScrollView List) Build(IElement page)
    {
        var screen = page.Layout.Screen("Packs", CanvasSignatures.STORE_PACKS_CANVAS, WindowSignatures.STORE_PACKS_WINDOW);
        var list = screen.ScrollRow("Pack list", 20);
        var canvas = screen.Register(new UIPacksCanvas());
        foreach (var pack in StoreOffers.Current.packs)
        {
            // The map is keyed by type, so a second pack of the same type would replace the first
            // one's entry while both cards stay in the list.
            canvas.packMap[pack.type] = Card(list.Content, pack, canvas).Entity;
        }

        return (canvas, list);
    }

    /// <summary>
    /// The pack's type drives the title key, colour, picture and product id, so a new type needs an
    /// "armory.store_" text and a look at the switches below.
    /// </summary>
    private static Image Card(IElement list, StoreOffers.Pack pack, UIPacksCanvas canvas)
    {
        var contents = UIPacksCanvas.ContentsOf(pack);
        var color = ColorOf(pack.type);
        var titleKey = $"armory.store_{pack.type}";
        var card = list.Panel(pack.type.ToString(), Skin.Card).Width(CardWidth);
        Picture(StoreScreen.Showcase(card, color, 120, ListTop + 44), pack.type, contents);
        card.Image("Stripe", Skin.BarFill, color).DockTop(8, -2);
        card.Title(titleKey, 42).DockTop(64, 34, 20);
        // Adds the label alone; nothing here limits how often the pack can be bought.
        if (pack.type is StorePackType.WELCOME_CASH_PACK or StorePackType.WELCOME_DIAMOND_PACK or StorePackType.STARTER_PACK)
        {
            card.Tag("armory.store_once", color, 140).At(Anchor.Top, 0, 102);
        }

        // With the current ListTop the well is 228 high, enough for four lines of 52 (208).
        var well = card.Image("Contents", Skin.Well).DockBottom(ListTop - 112, 136, 24);
        ListContents(well.Column("Lines", 0, 0.5f).Inset(24, 0), pack.type, contents);
        // The id is the lower-case type name, for example "m249_pack". The invariant form keeps it
        // the same under any system language.
        var product =
            new BillingProduct(pack.type.ToString().ToLowerInvariant(), LocalizationManager.GetWithValue(titleKey), pack.price);
        card.Button("Buy", pack.price, ButtonStyle.Positive).DockBottom(Theme.ButtonHeight, 28, 24)
            .OnClick(() => BillingManager.Instance.Purchase(product, Deliver, canvas.ShowItemPurchaseFailedPopup));
        return card;

        // Runs on success. The goods are granted first, so they don't depend on the logging or the
        // popup that follow.
        void Deliver()
        {
            canvas.Grant(pack);
            canvas.LogPurchaseEvent(product.Id);
            canvas.ShowItemPurchasedPopup();
        }
    }

    /// <summary>
    /// Types without an entry, such as SUPPLY_PACK, get the last colour.
    /// </summary>
    private static Color ColorOf(StorePackType type) => type switch
    {
        StorePackType.STARTER_PACK => Theme.Accent,
        StorePackType.WELCOME_DIAMOND_PACK => Theme.Diamond,
        StorePackType.WELCOME_CASH_PACK => Theme.Positive,
        StorePackType.ULTIMATE_WEAPON_PACK => Color.Hex(0xB06BFF),
        StorePackType.REMOVE_ADS or StorePackType.NO_ADS_OFFER => Theme.Danger,
        StorePackType.M249_PACK => Color.Hex(0x5B8CFF),
        _ => Color.Hex(0xB4C25A),
    };

    /// <summary>
    /// Layers up to three things: goods, the no-ads sign and the weapons. Later ones lie over
    /// earlier ones. A type without goods, such as ULTIMATE_WEAPON_PACK, relies on its weapons
    /// alone.
    /// </summary>
    private static void Picture(IElement showcase, StorePackType type, StoreOffers.Contents contents)
    {
        var goods = type switch
        {
            StorePackType.STARTER_PACK or StorePackType.REMOVE_ADS => StoreArt.Cash[2],
            StorePackType.WELCOME_DIAMOND_PACK => StoreArt.Diamonds[4],
            StorePackType.WELCOME_CASH_PACK => StoreArt.Cash[5],
            StorePackType.SUPPLY_PACK or StorePackType.SURVIVAL_WEAPON_PACK or StorePackType.NO_ADS_OFFER => StoreArt.Supplies,
            StorePackType.M249_PACK => StoreArt.Diamonds[1],
            _ => null,
        };
        var removesAds = type is StorePackType.REMOVE_ADS or StorePackType.NO_ADS_OFFER;
        if (goods is not null)
        {
            // Goods that share the space with a sign or weapons shrink from 400 by 320 to 280 by
            // 180 and move off centre.
            var isSideDish = removesAds || contents.weapons.Length > 0;
            showcase.Image("Goods", goods)
                .At(Anchor.Center, 0, isSideDish ? -96 : -10, isSideDish ? 280 : 400, isSideDish ? 180 : 320);
        }

        if (removesAds)
        {
            showcase.Icon("no-ads", 190).Shadowed().At(Anchor.Center, 0, 84);
        }

        foreach (var (index, id) in contents.weapons.Index())
        {
            // A single weapon is large and near the middle. Several are stacked 92 apart at 138,
            // 46, -46; with a height of 112 they overlap by 20.
            var (y, height) = contents.weapons.Length == 1 ? (62, 190) : (138 - 92 * index, 112);
            showcase.Image("Weapon", WeaponInfo.dict[id].Icon).At(Anchor.Center, 0, y, 390, height).Rotated(-10);
        }
    }

    /// <summary>
    /// Lists weapons first, then the no-ads perk, then the amounts.
    /// </summary>
    private static void ListContents(IElement lines, StorePackType type, StoreOffers.Contents contents)
    {
        foreach (var weapon in contents.weapons.Select(id => WeaponInfo.dict[id]))
        {
            // Handguns get their own icon; all other weapon groups share the rifle.
            Line(lines, weapon.weaponClassGroup == WeaponClassGroup.HANDGUN ? "gun" : "rifle", weapon.Name);
        }

        if (type is StorePackType.REMOVE_ADS or StorePackType.NO_ADS_OFFER)
        {
            Line(lines, "no-ads", type == StorePackType.REMOVE_ADS ? "armory.store_removeAdsPerk" : "armory.store_noAdsPerk");
        }

        (string Icon, string Name, int Amount)[] amounts =
        [
            ("money", "cash", contents.cash),
            ("diamond", "diamonds", contents.diamonds),
            ("grenade", "grenades", contents.grenades),
            ("medkit", "medkits", contents.medkits),
        ];
        // Amounts of zero are left out. A cash amount of 12500 becomes "12,500" plus the localized
        // word, with the separator taken from the current culture.
        foreach (var (icon, name, amount) in amounts.Where(line => line.Amount > 0))
        {
            Line(lines, icon, $"{amount:N0} {LocalizationManager.GetValue($"armory.store_{name}")}");
        }
    }

    /// <summary>
    /// Accepts a text key, as for the perks, or finished text, as for the amounts. The text starts
    /// at 56, clear of the 38-wide icon.
    /// </summary>
    private static void Line(IElement lines, string icon, string text)
    {
        var line = lines.Element("Line").Height(52);
        line.Icon(icon, 38).At(Anchor.Left);
        line.Text(text).AlignLeft().Inset(56, 0, 0, 0);
    }
}
