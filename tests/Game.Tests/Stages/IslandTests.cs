/*
 * Checks the island model against the running game and against its own layout. One test follows
 * Atmosphere.Current through a stage selection, a bonus stage and the way back; the other walks
 * the solids of the places that have a post and needs no booted game.
 */
namespace Palisade.Game.Tests.Stages;

public sealed class IslandTests
{
    /// <summary>
    /// Takes a zero-based index, one less than the number given to BootAtStage or SelectStage.
    /// Assert.Same can be used on the result because the model hands out one Atmosphere instance
    /// per place.
    /// </summary>
    private static Atmosphere HourOfStage(int index) => Island.Model.At(StageController.LocationOf(index).stageCenter).Air;

    [Fact]
    public void The_hour_follows_the_selected_stage_into_a_bonus_ground_and_back()
    {
        using var game = GameDriver.BootAtStage(7);
        Assert.Same(HourOfStage(6), Atmosphere.Current);

        game.SelectStage(6);
        game.RunFor(2);
        Assert.Same(HourOfStage(5), Atmosphere.Current);

        game.StartBonusStage(FillableResourceType.ENDLESS_WAVE_TICKET);
        game.RunFor(1);
        // A new Fairground has its own Hour object, so the horizon value is compared here and not
        // the instance.
        Assert.Equal(new Fairground().Hour.Horizon, Atmosphere.Current.Horizon);

        game.LeaveBonusStage();
        game.RunFor(2);
        Assert.Same(HourOfStage(Managers.StageController.GetCurrentStageIndex()), Atmosphere.Current);
    }

    [Fact]
    public void Every_location_leaves_room_for_its_barrels_and_the_turrets()
    {
        const float TurretRing = 14.5f;
        // Faults are gathered and reported together at the end, so one run names each solid that
        // is in the way.
        List<string> faults = [];
        foreach (var model in Island.Model.Places.Where(model => model.Place.HasPost))
        {
            Assert.True(model.BarrelSpots.Count >= 3, $"{model.Place} has too few barrels");
            foreach (var solid in model.Solids.Where(solid => solid.Substance is not (Substance.Paving or Substance.Water)))
            {
                // A solid blocks a barrel when its foot is below 2 and it comes within 0.5 of the
                // spot. One with its foot at 2.5 may hang over a barrel, but it still fails if it
                // reaches into the turret ring around the origin.
                bool holdsBarrel = solid.Foot.Y < 2 && model.BarrelSpots.Exists(spot => solid.DistanceTo(spot) < 0.5f);
                if (holdsBarrel || solid.DistanceTo(Vector3.Zero) < TurretRing)
                {
                    faults.Add($"{model.Place.GetType().Name}: {solid.Substance} at {solid.Foot}");
                }
            }
        }

        Assert.True(faults.Count == 0, "In the way of a barrel or a turret:\n" + string.Join('\n', faults));
    }
}
