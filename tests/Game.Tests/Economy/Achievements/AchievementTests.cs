/*
 * Covers achievement tracks from counter to prize: crossing an objective, the toast and badge,
 * claiming, and the arithmetic of volatile tracks. Tests load counters through the manager's own
 * save routine instead of playing up to them, then kill zombies, tap the trophy screen or query
 * the track. Track and Counters are the shared helpers, and both work on the managers of the
 * running game, so a driver must be booted first.
 */
namespace Palisade.Game.Tests;

public class AchievementTests
{
    private static int Money => Managers.EconomyManager.CurrentMoney;

    [Fact]
    public void Crossing_a_level_shows_the_toast_once_and_lights_the_badge()
    {
        using var game = GameDriver.Boot();
        var unlocked = game.Record<Achievement>(AchievementEvents.ON_ACHIEVEMENT_UNLOCKED);
        AchievementTrack kills = Track(AchievementIdentifier.KILL);
        Assert.Equal(0, Managers.AchievementManager.GetRedeemableAchievementCount());

        // The counter starts one short of the objective, so the first kill crosses it and the
        // second shows that being past it does not unlock again. With an objective of 10 the count
        // goes 9, 10, 11.
        Managers.AchievementManager.StartRoutine(Counters(new() { killCount = kills.CurrentObjective - 1 }));
        game.StartStage();
        game.KillUntil(game.Next(ZombieEvents.ZOMBIE_KILLED));
        game.KillUntil(game.Next(ZombieEvents.ZOMBIE_KILLED));

        Assert.Equal([kills], unlocked);
        game.RunUntil(() => game.IsShown("Unlock toast"), 1);
        Assert.Equal(1, Managers.AchievementManager.GetRedeemableAchievementCount());
        game.RunUntil(() => !game.IsShown("Unlock toast"), 5);
    }

    [Theory]
    [InlineData("stays")]
    [InlineData("quits")]
    [InlineData("crashes")]
    public void A_claimed_prize_is_paid_exactly_once_whatever_the_game_does_after_the_click(string then)
    {
        using var game = GameDriver.BootAtStage(2);
        int before = Money;
        int prize = Track(AchievementIdentifier.LEVEL).m_Tracks[0].prize.amount;
        game.Tap("Trophies");
        game.Tap("Claim");
        // The click alone has not changed the balance yet, so all three endings begin with a claim
        // that is accepted but unpaid.
        Assert.Equal(before, Money);

        // The discard arm handles "crashes", the one ending where the game comes back without
        // saving on the way out.
        Action next = then switch
        {
            "stays" => () => game.RunFor(2),
            "quits" => () => game.Restart(),
            _ => () => game.RestartWithoutSaving(),
        };
        next();

        Assert.Equal(before + prize, Money);
        Assert.Equal(1, Track(AchievementIdentifier.LEVEL).m_CurrentTrackLevel);
        Assert.Equal(0, Managers.AchievementManager.GetRedeemableAchievementCount());
    }

    [Fact]
    public void A_track_claimed_to_its_end_has_paid_every_prize_and_reports_full_progress()
    {
        using var game = GameDriver.Boot(new GameSetup { Money = 0 });
        AchievementTrack kills = Track(AchievementIdentifier.KILL);
        // A composite prize is replaced by its parts and a plain one stands for itself, so money
        // and items can be checked separately by type below.
        Prize[] prizes = [.. kills.m_Tracks.SelectMany(level => (level.prize as CompositePrize)?.prizes ?? [level.prize])];
        Managers.AchievementManager.StartRoutine(Counters(new() { killCount = 1_000_000 }));
        game.Tap("Trophies");
        Button claim = World.FindAll<UIAchievementSlot>().Single(row => row.CurrentAchievement == kills).ClaimButton;

        // One tap claims one level, and the loop ends when the track reports itself finished. That
        // needs the loaded count of 1,000,000 to cover the objectives of all its levels.
        while (!kills.IsFinished)
        {
            game.Tap(claim);
        }

        game.RunFor(2);
        Assert.Equal(prizes.OfType<MoneyPrize>().Sum(prize => prize.amount), Money);
        Assert.All(prizes.OfType<ItemPrize>(), prize => Assert.True(Managers.InventoryManager.HasWeapon(prize.prizeItem.ID)));
        Assert.Equal(1, kills.ProgressPercentage);
        Assert.False(claim.Layout.IsShown);
    }

    [Fact]
    public void A_volatile_track_counts_each_level_from_the_end_of_the_one_before()
    {
        using var game = GameDriver.Boot();
        AchievementTrack weapons = Track(AchievementIdentifier.WEAPON_BUY);
        // The first three levels now need 10, 20 and 30, which the expected numbers below rest on.
        Array.ForEach([0, 1, 2], level => weapons.m_Tracks[level].requiredAmount = 10 * (level + 1));
        Managers.AchievementManager.StartRoutine(Counters(new() { weaponBuyCount = 25 }));
        Managers.AchievementManager.UpdateAchievementTrackLevel(AchievementIdentifier.WEAPON_BUY, 1);
        weapons.Init();

        // Of the 25 purchases, level 0 used up 10, which leaves 15 of the 20 that level 1 needs.
        Assert.Equal((15, 20), (weapons.CurrentProgressAmount, weapons.CurrentObjective));
        // The ends of the levels lie at 10, 30 and 60 in total. From 25 that leaves 0 (not minus
        // 15), 5 and 35.
        Assert.Equal([0, 5, 35], new[] { 0, 1, 2 }.Select(weapons.RequiredAmountForTrackCompletion));
        // The pairs are the counts before and after one purchase. Only the step from 29 to 30
        // crosses the end of level 1; 30 to 31 is already past it.
        Assert.Equal([false, true, false], new[] { 29, 30, 31 }.Select(count => weapons.IsAchieved(count - 1, count)));
    }

    private static AchievementTrack Track(AchievementIdentifier identifier) =>
        Managers.AchievementManager.AchievementDict.Single(track => track.Identifier == identifier);

    /// <summary>
    /// Forces the level list to be empty, so callers state only the counter they care about. The
    /// result is a routine that callers hand to StartRoutine.
    /// </summary>
    private static IEnumerator<Wait> Counters(AchievementManager.AchievementSaveData counters) =>
        Managers.AchievementManager.UpdateData(counters with { achievementLevels = [] });
}
