/*
 * Follows weapons, upgrades and attachments through purchase in the armory and in the purchase
 * window during a run. Tests set the funds at boot, act through the visible buttons, and compare
 * the balance and the inventory with prices taken from WeaponInfo or from the screen. Many then
 * restart without saving, so what they check afterwards must have been stored at the time of
 * purchase. OpenArmory and WatchAds carry the shared steps, and the constants pick weapons by how
 * they are sold.
 */
namespace Palisade.Game.Tests;

public class WeaponPurchaseTests
{
    /// <summary>
    /// These are weapon IDs in the shipped catalogue, so a change to how one of them is sold or
    /// unlocked there can break the tests that use it.
    /// </summary>
    private const int ForMoney = 10;
    private const int ForAds = 4;
    private const int ForDiamonds = 11;
    private const int ForEither = 9;
    private const int Locked = 27;
    private const int LockedForEither = 16;

    private static (int Money, int Diamonds) Balance =>
        (Managers.EconomyManager.CurrentMoney, Managers.EconomyManager.CurrentDiamondAmount);

    private static InventoryManager Inventory => Managers.InventoryManager;

    [Theory]
    [InlineData(ForMoney, "Buy", CurrencyType.MONEY, 0)]
    [InlineData(ForMoney, "Buy", CurrencyType.MONEY, 2)]
    [InlineData(ForDiamonds, "Buy", CurrencyType.DIAMOND, 0)]
    [InlineData(ForDiamonds, "Buy", CurrencyType.DIAMOND, 1)]
    [InlineData(ForEither, "Buy", CurrencyType.DIAMOND, 0)]
    [InlineData(ForEither, "Buy for money", CurrencyType.MONEY, 0)]
    public void A_weapon_costs_exactly_the_price_shown_and_is_kept(int id, string row, CurrencyType currency, int ads)
    {
        using var game = OpenArmory(100_000, 100);
        game.SelectWeapon(id);
        WatchAds(game, ads);
        var weapon = WeaponInfo.dict[id];
        int full = currency == CurrencyType.MONEY ? weapon.price : weapon.diamondPrice;
        // Watched ads take their share off the full price. Multiplying first keeps the rounding
        // small: at 10,000 with 2 of 5 ads watched, 4,000 comes off and 6,000 remains; at 100 with
        // 1 of 3, 33 comes off and 67 remains.
        var price = new Price(full - full * ads / weapon.numberOfAdsNeeded, currency);
        Assert.Equal(price.Label, game.TextOf($"Weapons/{row}/Price"));

        game.Tap($"Weapons/{row} button");
        // Gives the popup time to appear before its texts are read.
        game.RunFor(0.6f);
        var popup = World.FindAll<UIPurchasePopup>().Single();
        // The label's tail must equal the popup's currency text, the closing colour tag and the
        // text on the accept button, so shop and popup show the same price.
        Assert.EndsWith($"{popup.m_CurrencyText.Text}</color>{popup.m_AcceptButtonText.Text}", price.Label);
        game.Confirm();
        game.RestartWithoutSaving();

        // The other currency is compared too, so paying from both would fail.
        Assert.Equal(currency == CurrencyType.MONEY ? (100_000 - price.Amount, 100) : (100_000, 100 - price.Amount), Balance);
        Assert.True(Inventory.IsEquipped(id));
    }

    [Fact]
    public void Ads_count_across_a_restart_and_the_last_one_gives_the_weapon()
    {
        using var game = OpenArmory(0, 0);
        game.SelectWeapon(ForAds);
        // The number is worked out once, before the first ad, and leaves exactly one to go.
        WatchAds(game, WeaponInfo.dict[ForAds].NumberOfAdsNeeded - 1);
        game.Tap("Watch button");
        game.RunFor(1);
        // Leaving the ad after one second must not count: the screen still asks for 1 after the
        // restart.
        game.Tap("Skip ad");
        game.RestartWithoutSaving();

        game.Tap("Menu/Armory");
        game.SelectWeapon(ForAds);
        Assert.Equal("1", game.TextOf("Watch/Price"));
        Assert.False(Inventory.HasWeapon(ForAds));
        WatchAds(game, 1);
        game.RestartWithoutSaving();

        Assert.True(Inventory.HasWeapon(ForAds));
        Assert.Equal((0, 0), Balance);
    }

    [Fact]
    public void Nothing_is_sold_without_the_funds_or_after_a_no()
    {
        using var game = OpenArmory(100, 1);
        game.SelectWeapon(ForMoney);
        // The weapon for money cannot even be tapped when funds are short. The purchases below are
        // attempted all the same and must change nothing.
        Assert.False(game.CanTap("Weapons/Buy button"));
        game.BuyWeapon(ForDiamonds);
        game.BuyWeapon(ForEither, "Buy for money button");
        game.SelectWeapon(0);
        foreach (string control in new[] { "Upgrade button", "RED_DOT" })
        {
            game.Tap(control);
            game.Confirm();
        }

        Assert.Equal((100, 1), Balance);

        // Brings the money to exactly 1,000,000, so from here on the refusal is what stops the
        // sale, not the price.
        Managers.EconomyManager.AddAmount(999_900);
        game.SelectWeapon(ForMoney);
        game.Tap("Weapons/Buy button");
        game.PressWhenReady(Key.Escape);
        game.RunFor(1);

        Assert.Equal((1_000_000, 1), Balance);
        Assert.False(Inventory.HasPurchasedAnyWeapon());
        // If the weapon were missing this would be null and fail, so the check also proves that
        // weapon 0 is owned.
        Assert.Equal(0, Inventory.GetWeaponWithID(0)?.WeaponLevel);
        Assert.DoesNotContain(true, WeaponInfo.dict[0].isPurchasedAttachmentIDs);
    }

    [Theory]
    [InlineData(Locked, "Weapons/Buy button", CurrencyType.MONEY, true)]
    [InlineData(LockedForEither, "Buy for money button", CurrencyType.MONEY, false)]
    [InlineData(LockedForEither, "Weapons/Buy button", CurrencyType.DIAMOND, false)]
    public void A_locked_weapon_says_why_and_can_still_be_bought(int id, string button, CurrencyType currency, bool forAds)
    {
        // The funds are round numbers well above the prices, so the amount paid can be read off as
        // the difference at the end.
        using var game = OpenArmory(1_000_000, 1_000);
        var weapon = WeaponInfo.dict[id];
        Assert.False(weapon.IsFeatureUnlocked);
        game.SelectWeapon(id);
        game.Step();

        Assert.Equal(weapon.weaponFeature?.GetErrorText(), game.TextOf("Notice text"));
        Assert.True(game.IsShown("Notice text"));
        Assert.True(game.CanTap(button));
        Assert.Equal(forAds, game.CanTap("Watch button"));
        game.Tap(button);
        game.Confirm();

        Assert.True(Inventory.IsEquipped(id));
        // Being locked changes neither the price nor the currency: the full catalogue price is
        // expected.
        int paid = currency == CurrencyType.MONEY ? 1_000_000 - Balance.Money : 1_000 - Balance.Diamonds;
        Assert.Equal(currency == CurrencyType.MONEY ? weapon.price : weapon.diamondPrice, paid);
    }

    [Fact]
    public void A_locked_ad_only_weapon_shows_the_ads_it_needs_without_a_button()
    {
        // Boots without a stage, unlike OpenArmory, which is what leaves this weapon locked here.
        using var game = GameDriver.Boot(new GameSetup { Money = 100_000 });
        game.Tap("Menu/Armory");
        Assert.False(WeaponInfo.dict[ForAds].IsFeatureUnlocked);
        game.SelectWeapon(ForAds);
        game.Step();

        Assert.True(game.IsShown("Watch/Price"));
        Assert.Equal(WeaponInfo.dict[ForAds].NumberOfAdsNeeded.ToString(), game.TextOf("Watch/Price"));
        Assert.False(game.IsShown("Watch button") || game.IsShown("Weapons/Buy button"));
        Assert.True(game.IsShown("Notice text"));
    }

    [Fact]
    public void Upgrades_cost_what_is_shown_even_while_a_run_has_stopped_time()
    {
        using var game = GameDriver.Boot(new GameSetup { Money = 50_000 });
        game.StartStage();
        // Opens the weapon screen in the middle of a stage, so the upgrades are bought while the
        // run is held.
        game.PressWhenReady(Key.Tab);
        Assert.False(game.IsShown("Star 1"));
        for (int level = 1; level <= 5; level++)
        {
            // The price may follow a markup tag, so the part after the last '>' is parsed:
            // "<b>500" gives 500, and a text without a tag is used whole. Read before the upgrade,
            // because the next level has its own price.
            int expected = Balance.Money - int.Parse(game.TextOf("Upgrade button/Price").Split('>')[^1]);
            game.UpgradeWeapon();
            Assert.Equal(expected, Balance.Money);
            // Levels 1 to 4 light as many stars. Level 5 shows a single star, with the number
            // beside it.
            Assert.Equal(level < 5 ? level : 1, Enumerable.Range(1, 4).Count(star => game.IsShown($"Level/Star {star}")));
        }

        Assert.Equal("5", game.TextOf("Level number"));
        game.RestartWithoutSaving();
        // At level 5 the damage is one and a half times the initial value. Both sides drop the
        // fraction, so 35 gives 52.5 and compares as 52.
        Assert.Equal((int)(WeaponInfo.dict[0].initialBulletDamage * 1.5f), (int)WeaponInfo.dict[0].bulletDamage);
    }

    [Fact]
    public void Attachments_are_bought_once_and_fitted_one_at_a_time()
    {
        using var game = OpenArmory(100_000, 0);
        game.BuyWeapon(ForMoney);
        foreach (string row in new[] { "GRIP", "SCOPE" })
        {
            // Before the purchase the row's state text is its price, so it has to be read before
            // the tap.
            int expected = Balance.Money - int.Parse(game.TextOf($"{row}/State"));
            game.Tap(row);
            game.Confirm();
            Assert.Equal(expected, Balance.Money);
        }

        var afterBuying = Balance;
        // The scope was bought second and has pushed out the grip, although both stay owned.
        Assert.Equal([WeaponAttachmentType.SCOPE], Fitted());
        // Tapping an owned attachment that is fitted takes it off; tapping one that is not fitted
        // puts it on. Neither costs anything, as the last balance check shows.
        game.Tap("SCOPE");
        Assert.Empty(Fitted());
        game.Tap("GRIP");
        game.RestartWithoutSaving();

        Assert.Equal([WeaponAttachmentType.GRIP], Fitted());
        Assert.Equal([false, false, true, true], WeaponInfo.dict[ForMoney].isPurchasedAttachmentIDs);
        Assert.Equal(afterBuying, Balance);

        // A negative ID marks an empty place and is filtered out before the lookup. The data is
        // read anew at each call, so it also holds after the restart.
        static IEnumerable<WeaponAttachmentType> Fitted() =>
            WeaponInfo.dict[ForMoney].defaultPluggablePartIds.Where(id => id >= 0)
                .Select(id => WeaponAttachment.dict[id].AttachmentType);
    }

    [Fact]
    public void The_purchase_window_takes_diamonds_for_a_diamond_weapon()
    {
        using var game = GameDriver.Boot(new GameSetup { Stage = 7, Money = 500, Diamonds = 100 });
        game.StartStage();
        game.PressWhenReady(Key.Tab);
        game.Tap("Deploy");
        game.Tap("Placement/Shop");
        game.Tap("WEAPON cards");
        // The card is found by the weapon's name; cards without a name field are passed over.
        game.Tap(World.FindAll<UIWeaponStoreItem>().First(card => card.m_ItemName?.Text == WeaponInfo.dict[ForDiamonds].Name));
        game.Confirm();
        game.Confirm();

        Assert.Equal((500, 100 - WeaponInfo.dict[ForDiamonds].diamondPrice), Balance);
        Assert.True(Inventory.IsEquipped(ForDiamonds));

        // Choosing the other weapon from its card equips it again, and the balance was checked
        // before this.
        game.Tap("Weapon card");
        game.Confirm();
        Assert.True(Inventory.IsEquipped(0));
        Assert.True(game.IsShown("Weapon card/Line"));
    }

    [Fact]
    public void A_real_money_weapon_shows_its_price_and_its_button_does_nothing()
    {
        using var game = OpenArmory(100_000, 0);
        var weapon = WeaponInfo.dict[ForMoney];
        (weapon.purchaseMethodType, weapon.price) = (PurchaseMethodType.INAPP, 5);
        weapon.InitWithDefault();
        game.SelectWeapon(ForMoney);
        game.Tap("Weapons/Buy button");

        Assert.Equal("5", game.TextOf("Weapons/Buy/Price"));
        Assert.False(game.IsShown("Watch button") || Inventory.HasWeapon(ForMoney));
        // No confirmation was asked for, so the tap did not even begin a purchase.
        Assert.Equal(0, game.Count(UIEvents.UI_TRIGGER_PURCHASE_CONFIRMATION));
    }

    /// <summary>
    /// Stage 7 is far enough for the weapon sold for ads to be open. The caller disposes the
    /// driver.
    /// </summary>
    private static GameDriver OpenArmory(int money, int diamonds)
    {
        var game = GameDriver.Boot(new GameSetup { Stage = 7, Money = money, Diamonds = diamonds });
        game.Tap("Menu/Armory");
        return game;
    }

    /// <summary>
    /// Lets each ad run for six seconds, long enough to count as watched. A count of 0 does
    /// nothing, which the rows without ads rely on.
    /// </summary>
    private static void WatchAds(GameDriver game, int count)
    {
        for (int i = 0; i < count; i++)
        {
            game.Tap("Watch button");
            game.RunFor(6);
        }
    }
}
