/*
 * Checks the main menu: the price of a start, the energy counter, the stage tiles, the bonus modes
 * and the rounding of bonus rewards. The tests boot at a chosen stage, set a resource to a known
 * amount, tap or press keys, and then compare the screen with the managers or with the recorded
 * events. Short waits between a tap and a key let a panel open before it is answered. Stage tiles
 * are numbered from 1 while the stage controller counts from 0.
 */
namespace Palisade.Game.Tests;

public class MenuTests
{
    [Theory]
    [InlineData(4, "Energy offer")]
    [InlineData(5, "Stage panel")]
    public void Play_needs_five_energy(int energy, string opened)
    {
        using var game = GameDriver.Boot();
        // Adds the difference between the wanted and the present amount, so with 10 held and 4
        // wanted it adds -6. This sets the energy without knowing what a new game starts with.
        Resource(FillableResourceType.ENERGY).AddAmount(energy - Resource(FillableResourceType.ENERGY).CurrentAmount);

        game.Tap("Menu/Play");

        // Assert.Single with a condition demands that exactly one of the two is open, so an offer
        // on top of the stage panel would fail.
        Assert.Equal(opened, Assert.Single(["Energy offer", "Stage panel"], game.IsShown));
    }

    [Fact]
    public void A_counter_out_of_sight_still_shows_a_change_only_when_its_flight_ends()
    {
        using var game = GameDriver.Boot();
        var counter = EnergyCounter();
        var resource = Resource(FillableResourceType.ENERGY);
        string before = counter.amountText.Text;
        // Hides the text but not the counter, which must still keep to the timing of the flight.
        counter.amountText.Entity.SetActive(false);

        resource.AddAmount(-1);
        game.Step();
        // The resource has already changed here; only the text waits for the flight to end.
        Assert.Equal(before, counter.amountText.Text);

        game.RunFor(counter.amountChangeTweenDuration + 0.1f);
        Assert.Equal($"{resource.CurrentAmount}/{resource.FillableResourceInfo.maxAmount}", counter.amountText.Text);
    }

    [Fact]
    public void A_counter_flies_its_change_on_game_time()
    {
        using var game = GameDriver.Boot();
        var counter = EnergyCounter();
        var resource = Resource(FillableResourceType.ENERGY);
        string before = counter.amountText.Text;

        // Frozen before the change, so the whole flight falls into stopped time. Although the run
        // is longer than the flight, the old text stays and the flying label remains on.
        Clock.Scale = 0;
        resource.AddAmount(-1);
        game.RunFor(counter.amountChangeTweenDuration + 0.5f);
        Assert.Equal(before, counter.amountText.Text);
        Assert.True(counter.amountUpdateText!.Enabled);

        Clock.Scale = 1;
        // The flight needs its full duration once time runs again, because none of it passed while
        // the scale was 0.
        game.RunFor(counter.amountChangeTweenDuration + 0.1f);
        Assert.Equal($"{resource.CurrentAmount}/{resource.FillableResourceInfo.maxAmount}", counter.amountText.Text);
        Assert.False(counter.amountUpdateText.Enabled);
    }

    [Fact]
    public void Accepting_twice_starts_and_charges_once()
    {
        using var game = GameDriver.Boot();
        var energy = Resource(FillableResourceType.ENERGY).CurrentAmount;
        game.Tap("Menu/Play");
        game.RunFor(0.6f);

        // A player who hammers the key must not get a second panel or a second start in edgeways.
        game.RunUntil(() =>
        {
            // Pressed again at each check until the game is in the stage, through the opening and
            // closing of the panel.
            game.Press(Key.Enter);
            return Managers.MissionManager.InGame;
        });
        // Leaves time for a second start to show itself before the events are counted.
        game.RunFor(3);

        Assert.Equal((1, 1), (game.Count(StageEvents.STAGE_STARTED), game.Count(TutorialEvents.STAGE_MID_SCREEN_OPENED)));
        Assert.Equal(energy - 5, Resource(FillableResourceType.ENERGY).CurrentAmount);
    }

    [Fact]
    public void The_store_is_out_of_reach_once_a_start_is_accepted()
    {
        using var game = GameDriver.Boot();
        // Shows that the button works beforehand, otherwise the check after the start would prove
        // nothing.
        Assert.True(game.CanTap("Menu/Money/Plus"));
        game.Tap("Menu/Play");
        game.RunFor(0.6f);

        game.Press(Key.Enter);

        // The try has to run out its five seconds: the store must not come into reach even for a
        // moment during the change to the stage.
        Assert.False(game.TryRunUntil(() => game.CanTap("Menu/Money/Plus"), 5));
        Assert.True(Managers.MissionManager.InGame);
    }

    [Fact]
    public void Tiles_follow_the_frontier_and_a_locked_stage_can_be_seen_but_not_played()
    {
        using var game = GameDriver.BootAtStage(3);
        UIStageIndicator.StageStatus Status(int stage) => Tile(game, stage).GetStageStatus();

        game.Tap("Menu/Stage 1");
        // Selecting stage 1 changes no status: with the frontier at 3, stage 2 stays completed and
        // 3 stays open.
        Assert.Equal([UIStageIndicator.StageStatus.COMPLETED, UIStageIndicator.StageStatus.OPEN], [Status(2), Status(3)]);
        Assert.True(Tile(game, 1).IsSelected() && game.CanTap("Menu/Play"));

        game.Tap("Menu/Stage 6");
        Assert.Equal(UIStageIndicator.StageStatus.LOCKED, Status(6));
        // Both parts must be false: the locked tile is not selected and Play cannot be tapped.
        Assert.False(Tile(game, 6).IsSelected() || game.CanTap("Menu/Play"));

        game.Tap("Menu/HELICOPTER_TICKET");
        // Index 2 is stage 3. Turning to the bonus mode takes the selection from the locked stage
        // back to the frontier.
        Assert.Equal(2, Managers.StageController.GetCurrentStageIndex());
    }

    [Fact]
    public void Past_the_authored_stages_one_more_tile_leads_back_to_the_frontier()
    {
        // Stage 23 lies beyond the 18 tiles that stand for stages of their own, so the frontier
        // gets the extra tile 19.
        using var game = GameDriver.BootAtStage(23);
        game.Tap("Menu/Stage 18");
        Assert.Equal([true, false], [Tile(game, 18).IsSelected(), Tile(game, 19).IsSelected()]);

        game.Tap("Menu/Stage 19");

        // The extra tile bears the number of the frontier, 23, and not its own place, 19; the
        // index for it is 22.
        Assert.Equal("23", Tile(game, 19).m_TextStageNumber.Text);
        Assert.Equal(22, Managers.StageController.GetCurrentStageIndex());
        Assert.Equal([false, true], [Tile(game, 18).IsSelected(), Tile(game, 19).IsSelected()]);
    }

    [Fact]
    public void A_bonus_mode_is_announced_once_when_it_unlocks_and_only_the_next_one_shows_its_lock()
    {
        using var game = GameDriver.BootAtStage(2);
        // At stage 2 the helicopter is the next mode to unlock, so its lock can be tapped and
        // answers with a notification. The sniper comes after it and is not offered.
        Assert.False(game.CanTap("Menu/SNIPER_TICKET"));
        game.Tap("Menu/HELICOPTER_TICKET");
        game.Tap("Notification/Confirm");
        game.RunFor(0.5f);

        game.StartStage();
        game.WinStage();
        game.RunFor(0.6f);
        game.Tap("Mission unlocked/Confirm");
        game.RunFor(0.8f);
        game.Tap("HELICOPTER_TICKET panel/Close");
        game.RunFor(0.5f);
        // With the helicopter unlocked, the sniper has become the next mode and can be tapped in
        // its turn.
        Assert.True(game.CanTap("Menu/SNIPER_TICKET"));

        game.Restart();
        // The event record starts afresh with the restart, so 0 means that the unlock is
        // remembered and not announced a second time.
        Assert.Equal(0, game.Count(UIEvents.UI_BONUS_RESOURCE_UNLOCKED));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void A_bonus_mode_costs_a_ticket_or_without_one_an_ad(int tickets)
    {
        using var game = GameDriver.BootAtStage(3);
        var resource = Resource(FillableResourceType.HELICOPTER_TICKET);
        resource.AddAmount(tickets - resource.CurrentAmount);

        game.Tap("Menu/HELICOPTER_TICKET");
        game.RunFor(0.6f);
        game.Press(Key.Enter);
        game.RunFor(0.6f);
        // Only the case without a ticket gets the ad offer; with one, the first Enter has already
        // accepted the start.
        Assert.Equal(tickets == 0, game.IsShown("Ad offer"));
        game.Press(Key.Enter);
        game.RunUntilEvent(StageEvents.BONUS_STAGE_STARTED);

        // Zero in both cases: the ticket is spent, and the ad pays for the start without leaving a
        // ticket over or a debt.
        Assert.Equal(0, resource.CurrentAmount);
    }

    /// <summary>
    /// The money follows the rule for damage numbers: 10000 in full, 10K from 10001 on. The
    /// diamonds are whole numbers, and the one unit above 10000 does not earn another.
    /// </summary>
    [Theory]
    [InlineData(10_000, "0 - 10000", 2)]
    [InlineData(10_001, "0 - 10K", 2)]
    [InlineData(30_000, "0 - 30K", 3)]
    public void Bonus_rewards_are_rounded_down(int money, string range, int diamonds) =>
        Assert.Equal((range, diamonds), (UIMidScreen.MoneyRange(money), StatisticsManager.BonusDiamondsFor(money)));

    /// <summary>The energy counter that flies its changes.</summary>
    private static UIFillableResource EnergyCounter() => World.FindAll<UIFillableResource>().First(
        counter => counter.type == FillableResourceType.ENERGY && counter.amountUpdateText is not null);

    private static FillableResourceController.FillableResource Resource(FillableResourceType type) =>
        Managers.FillableResourceController.GetFillableResource(type);

    private static UIStageIndicator Tile(GameDriver game, int stage) => game.Find($"Menu/Stage {stage}").Require<UIStageIndicator>();
}
