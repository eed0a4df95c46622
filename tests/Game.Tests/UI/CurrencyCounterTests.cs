/*
 * Checks how the money counters on the menu, the HUD and the armory follow the balance, and how
 * flying coins pay it in. The tests change the balance through the economy manager or through a
 * coin burst event, then let game time pass and compare the label texts. What counts is the moment
 * of reading: a counter on the open screen lags behind the balance while its change floats.
 */
namespace Palisade.Game.Tests;

public class CurrencyCounterTests
{
    [Fact]
    public void A_change_floats_and_counts_up_on_the_open_screen_and_is_set_at_once_on_the_others()
    {
        using var game = GameDriver.Boot(new GameSetup { Money = 1000 });
        game.RunFor(2);

        Managers.EconomyManager.AddAmount(250);
        game.Step();
        // Both are read one step after the change: the open menu still shows the old balance while
        // the HUD, which is not open, already has the new one.
        Assert.Equal(("1000", "1250"), (game.TextOf("Menu/Money/Amount"), game.TextOf("HUD/Money/Amount")));
        Assert.Equal("<color=#00B923>+ <sprite index=1 tint=1>250", game.TextOf("Menu/Money/Change"));

        // 1025 is a tenth of the way from 1000 to 1250, so seeing it proves that the label counts
        // and does not jump.
        game.RunUntil(() => game.TextOf("Menu/Money/Amount") == "1025");
        game.RunFor(1);
        Assert.Equal("1250", game.TextOf("Menu/Money/Amount"));
    }

    [Fact]
    public void A_change_that_is_still_floating_does_not_count_back_to_an_older_balance()
    {
        using var game = GameDriver.Boot(new GameSetup { Money = 1000 });

        Managers.EconomyManager.AddAmount(250);
        game.Tap("Menu/Settings");
        // The balance goes 1000, 1250, 1150 while the first change still floats. When that float
        // ends it must not write its own 1250 over the newer value.
        Managers.EconomyManager.AddAmount(-100);
        game.RunFor(2);

        Assert.Equal("1150", game.TextOf("Menu/Money/Amount"));
    }

    [Fact]
    public void The_armory_shows_the_balance_in_a_stage_and_after_it()
    {
        using var game = GameDriver.Boot(new GameSetup { Money = 1000 });
        var amount = game.Find("Armory/Money/Amount").Require<Label>();
        game.StartStage();
        // The second visit shows that closing the armory does not leave the label switched off for
        // the next opening.
        for (var visit = 0; visit < 2; visit++)
        {
            game.PressWhenReady(Key.Tab);
            Assert.True(amount.Enabled);
            game.PressWhenReady(Key.Escape);
        }

        game.WinStage();
        game.Tap("Menu/Armory");
        Assert.True(amount.Enabled);
        Assert.Equal($"{Managers.EconomyManager.CurrentMoney}", amount.Text);
    }

    [Fact]
    public void Overlapping_bursts_each_pay_their_own_amount_and_one_in_flight_survives_quitting()
    {
        using var game = GameDriver.Boot(new GameSetup { Money = 0 });
        var paid = game.Record<int>(EconomyEvents.CLAIM_REWARD);

        Burst(100);
        game.RunFor(0.5f);
        Burst(30);
        game.RunUntil(() => paid.Count == 1);
        // The first burst has paid but the second still flies, so Play must stay blocked until
        // that one has ended too.
        Assert.False(game.CanTap("Menu/Play"));
        game.RunUntil(() => game.CanTap("Menu/Play"));
        Assert.Equal([100, 30], paid);

        Burst(7);
        game.Restart();
        // 100 + 30 + 7 = 137: the last burst counts although the game was restarted before its
        // coins landed.
        Assert.Equal(137, Managers.EconomyManager.CurrentMoney);
    }

    private static void Burst(int amount) => EventManager.NotifyEvent(
        UIEvents.UI_SPAWN_COIN_ANIMATION,
        new UICoinAddAnimation.CoinSpawnData(Vector3.Zero, Managers.UIManager.WalletTransform.Position, amount));
}
