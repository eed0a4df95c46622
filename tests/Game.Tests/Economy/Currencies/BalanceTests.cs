/*
 * Checks the two balances, money and diamonds: their start values, their ceiling, loading and
 * fight income. xUnit creates a new instance of the class for each test, so the field boots a new
 * game every time and Dispose ends it. Balance reads both amounts at once from the live manager.
 */
namespace Palisade.Game.Tests;

public sealed class BalanceTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Boot();

    private static EconomyManager Wallet => Managers.EconomyManager;
    private static (int Money, int Diamonds) Balance => (Wallet.CurrentMoney, Wallet.CurrentDiamondAmount);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Balances_start_as_promised_and_stop_at_the_largest_number()
    {
        Assert.Equal((85_000, 25), Balance);

        // Added to the 85,000 already there, this would wrap round to a negative number in plain
        // int arithmetic.
        Wallet.AddAmount(int.MaxValue);
        Wallet.AddDiamonds(int.MaxValue);
        game.RunFor(3);

        Assert.Equal((int.MaxValue, int.MaxValue), Balance);
        Assert.Equal($"{int.MaxValue}", game.TextOf("Menu/Money/Amount"));
    }

    [Fact]
    public void A_save_that_holds_only_money_comes_with_the_starting_diamonds()
    {
        // The balance is raised to 125 first, so reading 25 afterwards proves that loading put the
        // starting amount back.
        Wallet.AddDiamonds(100);
        Wallet.StartRoutine(Wallet.UpdateData(1234));

        Assert.Equal((1234, 25), Balance);
    }

    [Fact]
    public void A_fight_pays_for_each_kill_and_for_the_players_head_hits()
    {
        game.StartStage();
        int before = Balance.Money;
        int killRewards = 0;
        EventManager.AddListener<Zombie>(ZombieEvents.ZOMBIE_KILLED, zombie => killRewards += zombie.KillReward);
        var hits = game.Record<Zombie.ZombieHitInfo>(ZombieEvents.ZOMBIE_HIT);

        game.FightUntil(() => game.Count(ZombieEvents.ZOMBIE_KILLED) >= 2);

        int headHits = hits.Count(hit => hit.bodyPart == BodyPart.HEAD);
        // A head hit pays 5 on top of the kill rewards, so three of them add 15.
        Assert.Equal(before + killRewards + 5 * headHits, Balance.Money);

        before = Balance.Money;
        // The two hits differ only in isChar. The balance rises by 5 and not 10, so the one with
        // false pays nothing.
        EventManager.NotifyEvent(ZombieEvents.ZOMBIE_HIT, hits[0] with { bodyPart = BodyPart.HEAD, isChar = false });
        EventManager.NotifyEvent(ZombieEvents.ZOMBIE_HIT, hits[0] with { bodyPart = BodyPart.HEAD, isChar = true });
        Assert.Equal(before + 5, Balance.Money);
    }
}
