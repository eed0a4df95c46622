/*
 * Checks that the agents moving on the map stop while a screen covers it, leave when a stage
 * begins and resume afterwards. The first test builds its own walker with Walker and logs its
 * waypoints; the second uses the helicopter and tanks already on the map, sampling the helicopter
 * through the local Flight.
 */
namespace Palisade.Game.Tests;

public class MapAgentTests
{
    [Fact]
    public void An_agent_patrols_there_and_back_freezes_under_a_screen_and_leaves_for_a_stage()
    {
        using var game = GameDriver.Boot();
        var start = new Vector3(2000, 0, 2000);
        WanderingMapAgent walker = Walker(start);
        List<int> visited = [];

        // The condition doubles as a recorder: it notes the waypoint whenever it changes. Eight
        // entries cover the way out, the turn at 3, the way back and the turn at 0.
        game.RunUntil(() =>
        {
            if (visited.Count == 0 || visited[^1] != walker.Waypoint)
            {
                visited.Add(walker.Waypoint);
            }

            return visited.Count == 8;
        });
        Assert.Equal([0, 1, 2, 3, 2, 1, 0, 1], visited);

        game.Tap("Trophies");
        // The first second lets the screen open and the walker come to rest; the position is
        // compared over the second after it.
        game.RunFor(1);
        Vector3 frozenAt = walker.Transform.Position;
        game.RunFor(1);
        Assert.Equal(frozenAt, walker.Transform.Position);
        game.Press(Key.Escape);
        game.RunFor(0.5f);
        Assert.NotEqual(frozenAt, walker.Transform.Position);

        game.StartStage();
        Assert.False(walker.Entity.IsActive);
        game.WinStage();
        Assert.True(walker.Entity.IsActive);
    }

    [Fact]
    public void The_helicopter_hangs_still_under_a_screen_and_every_engine_runs_again_after_a_flight_in_it()
    {
        using var game = GameDriver.BootAtStage(3);
        var helicopter = game.Find(SceneObjects.MAP_HELICOPTER).Require<AIHelicopterController>();
        (bool Moves, bool Sounds) Flight()
        {
            // Flight lets half a second of game time pass and reports whether the position changed
            // at all in it, and whether the sound is playing at its end.
            Vector3 start = helicopter.Transform.Position;
            game.RunFor(0.5f);
            return (helicopter.Transform.Position != start, helicopter.helicopterAudioSource.IsPlaying);
        }

        game.StartBonusStage(FillableResourceType.HELICOPTER_TICKET);
        Assert.False(helicopter.Entity.IsActive);
        game.LeaveBonusStage();
        Assert.Equal((true, true), Flight());
        Assert.All(World.FindAll<TankMapAgent>(), tank => Assert.True(tank.vehicleAudioSource.IsPlaying));

        game.Tap("Trophies");
        Assert.Equal((false, false), Flight());
        game.PressWhenReady(Key.Escape);
        Assert.Equal((true, true), Flight());
    }

    /// <summary>
    /// Four waypoints lie 5 apart along x, so at speed 6 a leg takes a little under a second. The
    /// NavAgent is added while the initializer runs, before the walker itself joins the entity. The
    /// walker also needs a MapAgentController that lists it, which is created last.
    /// </summary>
    private static WanderingMapAgent Walker(Vector3 start)
    {
        var entity = new Entity("Walker");
        entity.Transform.Position = start;
        var walker = entity.Add(new WanderingMapAgent
        {
            agent = entity.Add(new NavAgent { Speed = 6 }),
            wayPoints = [.. Enumerable.Range(0, 4).Select(i => start + new Vector3(5 * i, 0, 0))],
        });
        new Entity("Agents").Add(new MapAgentController { mapAgents = [walker] });
        return walker;
    }
}
