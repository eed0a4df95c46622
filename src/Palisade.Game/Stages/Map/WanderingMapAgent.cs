/*
 * Walks a navigation agent back and forth along its waypoints. Enabling it sends it to the current
 * waypoint and starts a routine that polls for arrival and picks the next one. Pausing only halts
 * the agent, while disabling also ends the routine. The waypoint index outlives both, so the walk
 * resumes on the same leg.
 */
namespace Palisade.Game.Stages;

/// <summary>Something that livens the map by patrolling its waypoints, there and back again.</summary>
public class WanderingMapAgent : Component
{
    private const float ARRIVAL_DISTANCE = 1.5f;
    private const float CHECK_INTERVAL = 0.1f;

    public required Vector3[] wayPoints;
    public required NavAgent agent;

    private int lastWaypoint;
    private bool patrollingReverse;

    /// <summary>The index of the waypoint it heads for.</summary>
    public int Waypoint => lastWaypoint;

    public virtual void OnContinue() => HeadForWaypoint();

    public virtual void OnPaused() => agent.IsStopped = true;

    protected override void OnEnable()
    {
        HeadForWaypoint();
        StartRoutine(PatrolRoutine());
    }

    protected override void OnDisable()
    {
        agent.IsStopped = true;
        StopAllRoutines();
    }

    /// <summary>
    /// Needs at least one waypoint, as the index starts at 0.
    /// </summary>
    private void HeadForWaypoint()
    {
        agent.IsStopped = false;
        agent.SetDestination(wayPoints[lastWaypoint]);
    }

    private IEnumerator<Wait> PatrolRoutine()
    {
        while (true)
        {
            yield return Wait.Seconds(CHECK_INTERVAL);
            // With a single waypoint, the step below would turn back at once and leave the index
            // at -1.
            if (wayPoints.Length > 1 && Vector3.Distance(Transform.Position, wayPoints[lastWaypoint]) < ARRIVAL_DISTANCE)
            {
                UpdateLastWaypoint();
                agent.SetDestination(wayPoints[lastWaypoint]);
            }
        }
    }

    /// <summary>
    /// Turns round at either end and otherwise keeps its direction: three waypoints are visited as
    /// 0, 1, 2, 1, 0, 1.
    /// </summary>
    private void UpdateLastWaypoint()
    {
        if (lastWaypoint + 1 == wayPoints.Length)
        {
            patrollingReverse = true;
        }
        else if (lastWaypoint == 0)
        {
            patrollingReverse = false;
        }

        lastWaypoint += patrollingReverse ? -1 : 1;
    }
}
