/*
 * Checks the counters of a stage, from the events that raise them to the popup that shows them and
 * the save that keeps them. One test plays a stage to its end, compares the popup with the balance
 * and doubles the payment through an ad. The other sends hit events directly, gives the stage up
 * and reads the saved data after a restart.
 */
namespace Palisade.Game.Tests;

public class StatisticsTests
{
    private static int Money => Managers.EconomyManager.CurrentMoney;

    private static int Diamonds => Managers.EconomyManager.CurrentDiamondAmount;

    [Fact]
    public void The_popup_lists_what_the_stage_paid_and_an_ad_pays_it_once_more()
    {
        // Both balances start at zero, so after the stage they equal what it paid, and the totals
        // further down need no subtraction.
        using var game = GameDriver.Boot(new GameSetup { Money = 0, Diamonds = 0 });
        game.StartStage();
        game.KillUntil(game.Next(UIEvents.UI_TRIGGER_STAGE_STATS_POPUP));
        Assert.False(game.CanTap("HUD/Pause"));
        game.RunUntil(() => game.IsShown("Statistics"));
        var popup = game.Find("Statistics").Require<StatisticsPopup>();
        var earned = Money;
        Assert.Equal($"{game.Count(ZombieEvents.ZOMBIE_KILLED)}", popup.zombieKilledText.Text);
        Assert.Equal(StatisticsPopup.moneyRewardPrefix + earned, popup.moneyGainedText.Text);

        game.RunFor(0.6f);
        game.Tap("Double reward");
        // Waits for the payment and also for the ad to clear the screen, because the popup is
        // operated again next.
        game.RunUntil(() => Money > earned && game.CanTap("Statistics/Confirm"));
        Assert.Equal((2 * earned, 4, false), (Money, Diamonds, game.CanTap("Double reward")));
        Assert.Equal(StatisticsPopup.moneyRewardPrefix + 2 * earned, popup.moneyGainedText.Text);

        game.Press(Key.Enter);
        // A second press must not end the stage twice, which the count of one STAGE_CLEARED below
        // would reveal.
        game.Press(Key.Enter);
        game.RunUntilEvent(StageEvents.STAGE_END_ANIMATION_FINISHED);
        Assert.Equal((1, 1), (game.Count(StageEvents.STAGE_CLEARED), Clock.Scale));
    }

    [Fact]
    public void Only_the_players_own_head_hits_count_and_giving_up_resets_the_stage_but_not_the_totals()
    {
        using var game = GameDriver.Boot();
        game.StartStage();
        // Of the three hits only the first is both the player's own and to the head, so the count
        // goes to 1 and not to 2.
        foreach (var (isChar, part) in new[] { (true, BodyPart.HEAD), (false, BodyPart.HEAD), (true, BodyPart.LEG) })
        {
            EventManager.NotifyZombieHitEvent(new Zombie.ZombieHitInfo { isChar = isChar, bodyPart = part });
        }

        Assert.Equal((1, 5), (Managers.StatisticsManager.StageStats.headshotCount, Managers.StatisticsManager.StageStats.moneyGained));

        game.Tap("HUD/Pause");
        game.Tap("Pause screen/Main menu");
        game.PressWhenReady(Key.Enter);
        game.RunUntil(() => game.CanTap("Menu/Play"));
        game.Restart();

        // Read after the restart, so the reset of the stage's counter and the kept total have both
        // been through a save and a load.
        var saved = Assert.IsType<StatisticsManager.StatisticsSaveData>(Managers.StatisticsManager.GetData());
        Assert.Equal((0, 1), (saved.stageStats.headshotCount, saved.generalStats.headshotCount));
    }
}
