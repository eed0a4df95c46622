/*
 * Checks path finding by NavMap and walking by NavAgent on a flat floor. The constructor lays a
 * walkable area and a floor for each test, which then adds box obstacles and either asks for a
 * path into corners or steps agents towards a goal. Obstacles are moved or switched off between
 * queries without a step, so a query must see the colliders as they stand at that moment. Loops
 * over frames have an upper bound, so an agent that gets stuck fails an assertion instead of
 * hanging the run.
 */
namespace Palisade.Engine.Tests;

public class NavigationTests : WorldTest
{
    private static readonly Vector3 Start = new(0, 0, -20);
    private static readonly Vector3 Goal = new(0, 0, 20);

    private readonly List<Vector3> corners = [];

    public NavigationTests()
    {
        new Entity("area").Add(new NavArea { Size = new Vector2(40, 60) });
        // The box is two high and centred one below zero, which puts its top at height 0, where
        // the agents walk.
        Obstacle(Vector3.Down, new Vector3(100, 2, 100));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(-0.9f, false)]
    [InlineData(4, false)]
    public void Only_what_stands_between_knee_and_head_is_walked_round(float height, bool isInTheWay)
    {
        // The box is two high: centred at 1 it fills 0 to 2 and blocks, at -0.9 it rises 0.1 above
        // the floor and is stepped over, at 4 it begins at 3, overhead.
        Obstacle(Vector3.Up * height, new Vector3(10, 2, 1));
        Assert.True(NavMap.TryFindPath(Start, Goal, corners));
        // A straight path is its start and its goal; a detour adds one or two corners.
        Assert.InRange(corners.Count, isInTheWay ? 3 : 2, isInTheWay ? 4 : 2);
        Assert.Equal(Goal, corners[^1]);
    }

    [Fact]
    public void A_gap_lets_through_only_those_who_fit_and_only_while_it_is_open()
    {
        Obstacle(new Vector3(-16, 1, 0), new Vector3(30, 2, 1));
        // The walls end at x = -1 and begin at x = 1, a gap two wide. A radius of 1.2 needs 2.4.
        Collider gate = Obstacle(new Vector3(16, 1, 0), new Vector3(30, 2, 1));
        Assert.True(NavMap.TryFindPath(Start, Goal, corners));
        Assert.False(NavMap.TryFindPath(Start, Goal, corners, radius: 1.2f));

        // The gate now begins at x = -1, where the other wall ends, so the gap is shut.
        gate.Transform.Position += Vector3.Left * 2;
        Assert.False(NavMap.TryFindPath(Start, Goal, corners));
        // When the goal can't be reached, the path still leads as near as it can: just short of
        // the wall's face at z = -0.5.
        AssertNear(Vector3.Back, corners[^1], 0.5f);

        gate.Enabled = false;
        Assert.True(NavMap.TryFindPath(Start, Goal, corners, radius: 1.2f));
    }

    [Fact]
    public void The_way_to_a_walled_in_goal_ends_at_the_near_wall()
    {
        foreach (Vector3 side in new[] { Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back })
        {
            // Taking 8 off along the side's own axis leaves a wall 0.2 thick and 8.2 long, so the
            // four overlap at the corners.
            Obstacle(Goal + side * 4 + Vector3.Up, new Vector3(8.2f, 2, 8.2f) - Vector3.Abs(side) * 8);
        }

        Assert.False(NavMap.TryFindPath(Start, Goal, corners));
        // The near wall's outer face is 4.1 before the goal; the path stops about 0.65 short of
        // it.
        AssertNear(Goal + Vector3.Back * 4.75f, corners[^1], 0.5f);
    }

    [Theory]
    [InlineData(1.5f)]
    [InlineData(5)]
    public void A_crowd_rounds_obstacles_without_touching_them_keeps_apart_and_all_arrives(float speed)
    {
        Collider[] walls =
            [Obstacle(new Vector3(-4, 1, -6), new Vector3(18, 2, 2)), Obstacle(new Vector3(7, 1, 5), new Vector3(20, 2, 0.2f))];
        NavAgent[] crowd = [.. Enumerable.Range(0, 8).Select(i => Agent(Start + Vector3.Right * (i * 0.1f), speed))];
        float crowding = 0;
        int frames = 0;
        // 100 / speed is the time to walk 100 units, well over the 40 between start and goal.
        for (; frames < 100 / speed / FrameTime && crowd.Any(agent => agent.HasPath); frames++)
        {
            Step();
            foreach (Vector3 chest in crowd.Select(agent => agent.Transform.Position + Vector3.Up))
            {
                Assert.All(walls, wall => Assert.True(Vector3.Distance(wall.ClosestPoint(chest), chest) > 0.1f));
                // An agent counts itself among those near it, hence the 1 taken off.
                crowding += crowd.Count(other => Vector3.Distance(other.Transform.Position + Vector3.Up, chest) < 0.5f) - 1;
            }
        }

        Assert.All(crowd, agent => AssertNear(Goal, agent.Transform.Position));
        // The average number of others within 0.5 of an agent in a frame: brief squeezes pass,
        // walking in a heap does not.
        Assert.InRange(crowding / frames / crowd.Length, 0, 0.6f);
    }

    [Fact]
    public void Those_who_stop_short_of_one_goal_end_up_side_by_side()
    {
        List<Vector3> places = [];
        for (int arrival = 0; arrival < 3; arrival++)
        {
            NavAgent agent = Agent(Goal + Vector3.Back * 8, 2);
            for (int frame = 0; frame < 400 && Vector3.Distance(agent.Transform.Position, Goal) > 1; frame++)
            {
                Step();
            }

            // The agent stays where it stopped, so the next arrival has to find a place beside it.
            agent.IsStopped = true;
            Vector3 place = agent.Transform.Position;
            Assert.InRange(Vector3.Distance(place, Goal), 0, 1);
            Assert.All(places, other => Assert.InRange(Vector3.Distance(other, place), 0.7f, 2));
            places.Add(place);
        }
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(-3.1f, 0.4f)]
    [InlineData(-0.05f, -7.9f)]
    public void A_walker_swerves_round_one_who_stands_wherever_a_large_crowd_stands_about(float x, float z)
    {
        // Far from the lane, a crowd big enough that looking through all of it for each walker would show.
        for (int i = 0; i < 300; i++)
        {
            // Rows of twenty, two apart: bystander 45 stands at x = 60 + 5 * 2 = 70, z = -30 + 2 *
            // 2 = -26.
            new Entity("bystander") { Transform = { Position = new Vector3(60 + i % 20 * 2, 0, -30 + i / 20 * 2) } }.Add(new NavAgent());
        }

        // Start, stander and goal shift together, so the straight line runs through the stander
        // wherever it is.
        var offset = new Vector3(x, 0, z);
        var stander = new Entity("stander") { Transform = { Position = offset } }.Add(new NavAgent { IsStopped = true });
        NavAgent walker = new Entity("walker") { Transform = { Position = Start + offset } }.Add(new NavAgent { Speed = 3 });
        walker.SetDestination(Goal + offset);
        float closest = float.PositiveInfinity;
        for (int frame = 0; frame < 1000 && walker.HasPath; frame++)
        {
            Step();
            closest = MathF.Min(closest, Vector3.Distance(walker.Transform.Position, stander.Transform.Position));
        }

        AssertNear(Goal + offset, walker.Transform.Position);
        // Below 1 the walker would brush the stander; above 3 it would take a needless detour.
        Assert.InRange(closest, 1, 3);
    }

    [Fact]
    public void A_stopped_agent_keeps_its_path()
    {
        NavAgent agent = Agent(Start, 4);
        agent.IsStopped = true;
        Run(1);
        Assert.Equal((Start, 40), (agent.Transform.Position, agent.RemainingDistance));
        agent.IsStopped = false;
        // Forty units at 4 a second take 10 seconds, leaving one to spare.
        Run(11);
        AssertNear(Goal, agent.Transform.Position);
    }

    private static Collider Obstacle(Vector3 center, Vector3 size) =>
        new Entity("obstacle") { Transform = { Position = center } }.Add(new BoxCollider { Size = size });

    private static NavAgent Agent(Vector3 position, float speed)
    {
        NavAgent agent = new Entity("agent") { Transform = { Position = position } }.Add(new NavAgent { Speed = speed });
        agent.SetDestination(Goal);
        return agent;
    }
}
