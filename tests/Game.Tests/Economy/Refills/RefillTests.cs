/*
 * Checks how a resource with a recharge timer fills up, first by arithmetic alone and then in a
 * running game. The theory builds a resource by hand and loads a saved state into it, while the
 * other test spends energy and a ticket, lets time pass and restarts. Energy is looked up at each
 * use and the ticket is fetched again after the last restart, so that no object of the earlier run
 * is read.
 */
using Resource = Palisade.Game.Economy.FillableResourceController.FillableResource;

namespace Palisade.Game.Tests;

public class RefillTests
{
    private static Resource Energy => Managers.FillableResourceController.GetFillableResource(FillableResourceType.ENERGY);

    /// <summary>
    /// A period is 600 seconds, with 100 left at the save. Of 1000 seconds away the first 100 give
    /// one unit, and the other 900 give one more and leave 300 to wait. An amount above the
    /// maximum, 9 of 5, is kept, and a negative absence lengthens the wait.
    /// </summary>
    [Theory]
    [InlineData(0, 300, 1, 400)]
    [InlineData(0, 1000, 2, 300)]
    [InlineData(0, 100, 0, 0)]
    [InlineData(0, -50, 0, 150)]
    [InlineData(3, 3000, 5, 600)]
    [InlineData(9, 3000, 9, 600)]
    [InlineData(0, 60_000_000_000, 5, 600)]
    public void Time_away_refills_one_for_each_period(int saved, long secondsAway, int amount, int remaining)
    {
        var resource =
            new Resource(new() { rechargeTimeInMinutes = 10, rechargeAmount = 3, maxAmount = 5, amountChangeEventName = "" });
        resource.Load(secondsAway, new() { amount = saved, remainingTimeInSeconds = 100 });
        Assert.Equal((amount, remaining), (resource.CurrentAmount, resource.RemainingTimeInSeconds));
    }

    [Fact]
    public void Energy_refills_while_time_is_stopped_but_a_locked_ticket_only_while_away()
    {
        using var game = GameDriver.Boot(new GameSetup { FrameTime = 0.05f });
        var refills = Managers.FillableResourceController;
        int full = Energy.CurrentAmount;
        refills.UseResource(FillableResourceType.ENERGY, 10);
        refills.UseResource(FillableResourceType.SNIPER_TICKET, 1);
        var ticket = refills.GetFillableResource(FillableResourceType.SNIPER_TICKET);
        Clock.Scale = 0;
        game.RunFor(Energy.FillableResourceInfo.RechargeTimeInSeconds + 1.5f);
        Assert.Equal(full - 9, Energy.CurrentAmount);
        Assert.Equal(ticket.FillableResourceInfo.RechargeTimeInSeconds, ticket.RemainingTimeInSeconds);

        Energy.OnRewarded();
        game.Step();
        // Leaves out the save, so the used-up reward must have been stored on its own.
        game.RestartWithoutSaving();
        Assert.Equal(Energy.FillableResourceInfo.rewardedLimit - 1, Energy.RewardedLimit);
        game.Restart(later: TimeSpan.FromDays(1));
        ticket = Managers.FillableResourceController.GetFillableResource(FillableResourceType.SNIPER_TICKET);
        Assert.Equal((full, Energy.FillableResourceInfo.rewardedLimit), (Energy.CurrentAmount, Energy.RewardedLimit));
        Assert.Equal(ticket.FillableResourceInfo.maxAmount, ticket.CurrentAmount);
    }
}
