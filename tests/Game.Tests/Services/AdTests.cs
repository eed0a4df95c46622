/*
 * Checks what ads and purchases pay, when they pay it and how they leave the screen. Boot lets the
 * managers come up for one frame, sets the local ad service to fail or work, optionally puts the
 * network's provider into the three slots, and only then runs to the menu, where the providers
 * have been started. The tests pass Reward as the callback and compare the number of calls with
 * the events and with what can be seen or tapped.
 */
namespace Palisade.Game.Tests;

public class AdTests
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so the count starts at zero every time.
    /// </summary>
    private int rewards;

    private static LocalAdService Service => World.FindAll<LocalAdService>().Single();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rewarded_ad_pays_once_at_its_end_and_only_the_network_reports_it_to_the_daily_tasks(bool fromNetwork)
    {
        using var game = Boot(fromNetwork);
        AdManager.Instance.ShowRewarded(Reward);
        // The ad is still running after 4.5 seconds and over after 5.1, so the skip comes shortly
        // before the reward would be due.
        game.RunFor(4.5f);
        game.Tap("Skip ad");
        game.RunFor(2);
        Assert.Equal(0, rewards);

        AdManager.Instance.ShowRewarded(Reward);
        Assert.False(game.CanTap("Play"));
        game.RunFor(5.1f);
        // A null callback is allowed, and the ad still counts as watched: the network reports 2,
        // this one and the one before, but not the skipped one.
        AdManager.Instance.ShowRewarded(null);
        game.RunFor(5.1f);

        Assert.Equal(1, rewards);
        Assert.Equal(fromNetwork ? 2 : 0, game.Count(DailyTaskEvents.ON_REWARDED_AD_WATCHED));
        Assert.True(game.CanTap("Play"));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void With_no_ad_loaded_a_stage_starts_anyway_and_only_the_mediation_gives_the_reward(bool fromNetwork, int expected)
    {
        using var game = Boot(fromNetwork, failsToLoad: true);

        AdManager.Instance.ShowRewarded(Reward);
        game.StartStage();

        Assert.Equal(expected, rewards);
        Assert.Equal(0, game.Count(DailyTaskEvents.ON_REWARDED_AD_WATCHED));
        Assert.False(game.IsShown("Ad banner"));
    }

    [Fact]
    public void Only_the_banner_slot_s_provider_is_started()
    {
        using var game = new GameDriver(new GameSetup { Stage = 3 });
        game.Step();
        // Only the rewarded slot is changed, so the banner slot keeps another provider and this
        // one is not started. Boot avoids that by giving one instance to all three slots.
        AdManager.Instance.rewardedAdProvider = Network();
        game.RunToMenu();

        AdManager.Instance.ShowRewarded(Reward);
        game.RunFor(6);

        Assert.Equal(0, rewards);
        Assert.False(game.IsShown("Ad card"));
    }

    [Fact]
    public void A_skipped_second_chance_ad_can_be_tried_again()
    {
        using var game = Boot();
        game.StartStage();
        game.RunUntilEvent(MissionEvents.GAME_OVER, timeout: 300);

        game.Tap("Game over/Second chance");
        game.Tap("Skip ad");
        game.RunFor(1);
        Assert.Equal(0, game.Count(MissionEvents.CONTINUE_SECOND_CHANCE));

        game.Tap("Game over/Second chance");
        game.RunUntilEvent(MissionEvents.CONTINUE_SECOND_CHANCE);
        game.RunUntil(() => Clock.Scale == 1 && Managers.UIManager.IsCanvasActive(CanvasSignatures.HUD_CANVAS));
    }

    [Fact]
    public void An_ad_that_fails_to_display_still_runs_its_callback_once()
    {
        using var game = Boot();
        Service.FailsToDisplay = true;

        AdManager.Instance.ShowRewarded(Reward);
        AdManager.Instance.ShowInterstitial(Reward);
        // Lasts longer than an ad, so a callback that came a second time at the ad's usual end
        // would be counted too.
        game.RunFor(6);

        Assert.Equal(2, rewards);
    }

    [Fact]
    public void Failed_loads_are_retried_after_two_four_and_eight_seconds()
    {
        using var game = Boot(failsToLoad: true);
        game.RunFor(6);
        // Loading works from here on, but the next attempt has to wait out its 8 seconds. The
        // third retry is due 2 + 4 + 8 = 14 seconds after the first failure, part of which passed
        // before Boot returned; hence not ready after 12 seconds here, but ready after 13.
        Service.Fails = false;

        game.RunFor(6);
        Assert.False(MaxManager.Instance.isInterstitialReady());
        game.RunFor(1);
        Assert.True(MaxManager.Instance.isInterstitialReady());
    }

    [Fact]
    public void Each_interstitial_moves_the_gate_on_by_ninety_seconds()
    {
        using var game = Boot();
        // The gate moves on from its own last position, not from the moment of the ad: the one at
        // 10 moves it to about 90, so 95 is allowed, which 10 + 90 would forbid. The next move
        // puts it near 180 and shuts out 100.
        foreach (var (time, isShown) in new[] { (10, true), (60, false), (95, true), (100, false) })
        {
            game.RunUntil(() => Clock.Time >= time);
            AdManager.Instance.ShowInterstitial(Reward);
            Assert.Equal(isShown, game.IsShown("Ad card"));
        }

        // The callback runs at all four calls, including the two that showed no ad.
        Assert.Equal(4, rewards);
    }

    [Theory]
    [InlineData(StoreEvents.REMOVE_ADS_PURCHASED, 0)]
    [InlineData(StoreEvents.NO_ADS_OFFER_PURCHASED, 1)]
    public void Buying_ads_away_lasts_and_only_the_offer_skips_rewarded_ads(string purchase, int rewardsAtOnce)
    {
        using var game = Boot();
        game.StartStage();
        Assert.True(game.IsShown("Ad banner"));
        EventManager.NotifyEvent(purchase);
        Assert.False(game.IsShown("Ad banner"));

        // The flag is written at the end of the frame, after the save that holds what came with it.
        game.Step();
        game.RestartWithoutSaving();
        AdManager.Instance.ShowInterstitial(null);
        Assert.False(game.IsShown("Ad card"));
        AdManager.Instance.ShowRewarded(Reward);
        // No time has run since the call, so a reward here means that no ad had to be watched.
        Assert.Equal(rewardsAtOnce, rewards);
    }

    [Theory]
    [InlineData("Pay", false, "paid")]
    [InlineData("Pay", true, "refused")]
    [InlineData("Cancel payment", false, "refused")]
    public void A_purchase_ends_once_and_gives_the_screen_back(string button, bool serviceFails, string expected)
    {
        using var game = Boot();
        World.FindAll<LocalBillingService>().Single().Fails = serviceFails;
        List<string> results = [];

        BillingManager.Instance.Purchase(
            new BillingProduct("pack", "Pack", "$1.99"), () => results.Add("paid"), () => results.Add("refused"));
        game.Step();
        game.Tap(button);

        // The list catches a callback that runs twice as well as both of them running.
        Assert.Equal([expected], results);
        Assert.True(game.CanTap("Play"));
    }

    private static GameDriver Boot(bool fromNetwork = false, bool failsToLoad = false)
    {
        var game = new GameDriver(new GameSetup { Stage = 3 });
        // The service and the managers used below are there only after a first frame.
        game.Step();
        Service.Fails = failsToLoad;
        if (fromNetwork)
        {
            AdManager.Instance.bannerAdProvider = AdManager.Instance.interstitialAdProvider = AdManager.Instance.rewardedAdProvider =
                Network();
        }

        return game.RunToMenu();
    }

    /// <summary>
    /// Adds a new provider with each call, placed on the local service's entity and fed by that
    /// service, so the failures set there reach it as well.
    /// </summary>
    private static AdMobAdProvider Network() =>
        Service.Entity.Add(new AdMobAdProvider { m_Service = Service, m_Settings = MaxManager.Instance.m_Settings });

    private void Reward() => rewards++;
}
