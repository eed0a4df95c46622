/*
 * Builds the booster screen with one row for grenades and one for medkits. Stock opens a row with
 * the player's count, and Offer appends a card per bundle whose button calls the canvas with the
 * bundle's index. Prices and amounts come from StoreOffers.Current and are the same for both
 * kinds.
 */
namespace Palisade.Content.Screens;

/// <summary>The store's boosters: a row for each kind, with the player's count and the bundles on offer.</summary>
public static class BoosterPage
{
    public static UIBoosterCanvas Build(IElement page)
    {
        var screen = page.Layout.Screen("Boosters", CanvasSignatures.STORE_BOOSTER_CANVAS, WindowSignatures.STORE_BOOSTER_WINDOW);
        var rows = screen.Column("Rows", 20).Inset(12);
        var (grenades, medkits) = (rows.Row("Grenades", 20), rows.Row("Medkits", 20));
        var canvas = screen.Register(new UIBoosterCanvas
        {
            grenadeAmountText = Stock(grenades, "grenade"),
            medkitAmountText = Stock(medkits, "medkit"),
            boosterPrices = StoreOffers.Current.boosterPrices,
            boosterAmounts = StoreOffers.Current.boosterAmounts,
        });
        // The prices set the number of bundles, so the amounts and both picture arrays need at
        // least as many entries.
        for (var bundle = 0; bundle < canvas.boosterPrices.Length; bundle++)
        {
            Offer(grenades, bundle, StoreArt.Grenades, Theme.Accent, canvas.PurchaseGrenade);
            Offer(medkits, bundle, StoreArt.Medkits, Theme.Positive, canvas.PurchaseMedkit);
        }

        return canvas;
    }

    /// <summary>
    /// The kind names the icon and forms the text keys: "grenade" gives "armory.store_grenades" and
    /// "armory.store_grenadeNote". The returned label shows 0 until the canvas updates it.
    /// </summary>
    private static Label Stock(IElement row, string kind)
    {
        var column = row.Panel("Stock").Width(320).Column("Lines", 4, 0.5f).Inset(20);
        column.Icon(kind, 96);
        column.Title($"armory.store_{kind}s", Theme.HeadingSize);
        column.Caption($"armory.store_{kind}Note");
        column.Spacer().Height(20);
        column.Caption("armory.store_youHave");
        return column.Text("0", 64, Theme.Accent).Named("Count");
    }

    /// <summary>
    /// Having bundle as a parameter gives each click handler its own index; a handler written in
    /// the loop would share the loop's variable.
    /// </summary>
    private static void Offer(IElement row, int bundle, Sprite[] art, Color color, Action<int> buy)
    {
        var offers = StoreOffers.Current;
        var card = row.Panel($"Bundle {bundle}", Skin.Card);
        // The side inset shrinks as bundles grow, 80, 46, 12, so larger bundles get a wider
        // picture.
        StoreScreen.Showcase(card, color, 76, 112).Image("Picture", art[bundle]).Inset(80 - 34 * bundle, 8);
        card.Text($"x{offers.boosterAmounts[bundle]}", 52).Shadowed().DockTop(68, 12);
        card.Button("Buy", $"<sprite index=0 tint=1> {offers.boosterPrices[bundle]}", ButtonStyle.Premium).DockBottom(76, 26, 24)
            .OnClick(() => buy(bundle)).Silent();
    }
}
