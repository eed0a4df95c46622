/*
 * Buys from the store's tabs and compares the whole stock before and after. OpenStore leads to a
 * tab, Pay completes a real payment, and Stock reads money, diamonds, grenades and medkits
 * together, so a purchase that changes the wrong amount is noticed too. Several tests end with a
 * restart that does not save, which proves that the purchase had already been stored by itself.
 */
namespace Palisade.Game.Tests;

public class StoreTests
{
    /// <summary>
    /// Evaluated anew at each use and returned as a value tuple, so a kept copy stays as it was and
    /// its fields can be changed to build an expectation.
    /// </summary>
    private static (int Money, int Diamonds, int Grenades, int Medkits) Stock => (
        Managers.EconomyManager.CurrentMoney,
        Managers.EconomyManager.CurrentDiamondAmount,
        Managers.BoosterManager.GetBoosterAmount(BoosterType.GRENADE),
        Managers.BoosterManager.GetBoosterAmount(BoosterType.MEDKIT));

    [Theory]
    [InlineData(StorePackType.STARTER_PACK, 50_000, 40, 0, 0, new[] { 13 })]
    [InlineData(StorePackType.WELCOME_DIAMOND_PACK, 0, 600, 0, 0, new int[0])]
    [InlineData(StorePackType.WELCOME_CASH_PACK, 600_000, 0, 0, 0, new int[0])]
    [InlineData(StorePackType.REMOVE_ADS, 200_000, 100, 0, 0, new int[0])]
    [InlineData(StorePackType.NO_ADS_OFFER, 0, 0, 10, 10, new int[0])]
    [InlineData(StorePackType.SUPPLY_PACK, 40_000, 0, 15, 10, new int[0])]
    [InlineData(StorePackType.SURVIVAL_WEAPON_PACK, 100_000, 0, 10, 10, new[] { 18 })]
    [InlineData(StorePackType.ULTIMATE_WEAPON_PACK, 0, 0, 0, 0, new[] { 19, 30, 31, 33 })]
    [InlineData(StorePackType.M249_PACK, 0, 30, 0, 0, new[] { 18 })]
    public void A_pack_gives_its_contents_and_is_then_withdrawn(
        StorePackType pack, int money, int diamonds, int grenades, int medkits, int[] weapons)
    {
        using var game = OpenStore("packs");
        var before = Stock;
        var list = game.Find("Pack list").Require<ScrollView>();
        int place = Array.FindIndex(StoreOffers.Current.packs, offer => offer.type == pack);
        // Scrolls the pack into view before it is tapped. The position runs from 0 to 1 over the
        // gaps between packs: index 2 of 5 gives 2 / 4 = 0.5. The 1f matters, since whole-number
        // division would give 0 for all but the last.
        list.NormalizedPosition = new Vector2(place / (StoreOffers.Current.packs.Length - 1f), 1);
        Pay(game, $"{pack}/Buy");
        // The supply pack stays on sale after being bought; the other packs in the table
        // disappear. The same is checked again after the restart.
        Assert.Equal(pack == StorePackType.SUPPLY_PACK, game.Find(pack.ToString()).IsActiveSelf);

        game.RestartWithoutSaving();
        game.Tap("Menu/Store");
        Assert.Equal((before.Money + money, before.Diamonds + diamonds, before.Grenades + grenades, before.Medkits + medkits), Stock);
        // Packs without weapons pass an empty array, for which this check holds trivially.
        Assert.All(weapons, id => Assert.True(Managers.InventoryManager.HasWeapon(id)));
        Assert.Equal(pack == StorePackType.SUPPLY_PACK, game.Find(pack.ToString()).IsActiveSelf);
    }

    [Fact]
    public void Every_bundle_gives_what_its_card_says_and_a_cancelled_payment_nothing()
    {
        using var game = OpenStore("cash");
        var expected = Stock;
        // The cancelled purchase leaves the expected stock unchanged, so anything it gave would
        // break the first comparison in the loop.
        game.Tap($"cash {StoreOffers.Current.cash[0].amount}/Buy");
        game.Tap("Cancel payment");
        game.Confirm();
        foreach (var bundle in StoreOffers.Current.cash)
        {
            Pay(game, $"cash {bundle.amount}/Buy");
            // The expectation is a running total, so an error in one bundle shows at that bundle.
            expected.Money += bundle.amount;
            Assert.Equal(expected, Stock);
        }

        game.Tap("Tab diamonds");
        foreach (var bundle in StoreOffers.Current.diamonds)
        {
            Pay(game, $"diamonds {bundle.amount}/Buy");
            expected.Diamonds += bundle.amount;
            Assert.Equal(expected, Stock);
        }

        game.RestartWithoutSaving();
        Assert.Equal(expected, Stock);
    }

    [Fact]
    public void Boosters_cost_their_diamonds_until_the_diamonds_run_out()
    {
        using var game = OpenStore("boosters");
        var (offers, expected) = (StoreOffers.Current, Stock);
        // Tops the balance up to exactly twice the sum of the prices, as each bundle is bought for
        // both rows. With prices of 10, 20 and 30 and 25 diamonds in hand, it adds 95 to reach
        // 120.
        Managers.EconomyManager.AddDiamonds(2 * offers.boosterPrices.Sum() - expected.Diamonds);
        for (int bundle = 0; bundle < offers.boosterPrices.Length; bundle++)
        {
            foreach (string row in new[] { "Grenades", "Medkits" })
            {
                game.Tap($"{row}/Bundle {bundle}/Buy");
                game.Confirm();
            }
        }

        // By now the diamonds are at 0, so this extra purchase must add nothing to the grenades.
        game.Tap("Grenades/Bundle 0/Buy");
        game.Confirm();
        expected =
            (expected.Money, 0, expected.Grenades + offers.boosterAmounts.Sum(), expected.Medkits + offers.boosterAmounts.Sum());
        Assert.Equal($"{expected.Grenades}", game.TextOf("Grenades/Count"));
        game.RestartWithoutSaving();
        Assert.Equal(expected, Stock);
    }

    [Fact]
    public void Each_way_into_the_store_opens_its_own_tab_and_no_other()
    {
        using var game = GameDriver.Boot();
        string[] pages = ["Packs window", "Cash window", "Diamonds window", "Boosters window"];
        // The order matters: the store entry must show the packs even after the cash page was
        // open, and the last pair reopens the page that was just closed.
        foreach (var (button, page) in new[] { ("Money/Plus", 1), ("Store", 0), ("Diamonds/Plus", 2), ("Diamonds/Plus", 2) })
        {
            game.Tap($"Menu/{button}");
            game.Step();
            // Comparing the full list of visible pages catches a second page left open, not just a
            // missing one.
            Assert.Equal([pages[page]], pages.Where(game.IsShown));
            game.Press(Key.Escape);
        }
    }

    /// <summary>
    /// The caller owns the returned driver and has to dispose it.
    /// </summary>
    private static GameDriver OpenStore(string tab)
    {
        var game = GameDriver.Boot();
        game.Tap("Menu/Store");
        game.Tap($"Tab {tab}");
        return game;
    }

    /// <summary>
    /// Taps buy, accepts the payment and answers the message after it. It runs no extra time, so
    /// callers expect the goods right afterwards.
    /// </summary>
    private static void Pay(GameDriver game, string button)
    {
        game.Tap(button);
        game.Tap("Pay");
        game.Confirm();
    }
}
