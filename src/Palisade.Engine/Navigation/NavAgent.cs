namespace Palisade.Engine.Navigation;

/// <summary>
/// Walks its object to a destination, round obstacles and apart from other agents. Others make it swerve but never hold it
/// up, so it always arrives. Outside all areas it walks in a straight line.
/// </summary>
public sealed class NavAgent : Component
{
    private const float CornerReach = 0.3f;
    private const float CornerCutDistance = 2;
    private const float PersonalSpace = 1.7f;
    private const float Swerve = 0.85f;

    /// <summary>Someone standing will not make way, and is given a wider berth, in a sharper turn.</summary>
    private const float StandingBerth = 1.4f;
    private const float StandingSwerve = 3.5f;
    private const float ReplanInterval = 1;

    private static readonly List<NavAgent> Crowd = [];
    private static readonly CrowdGrid Grid = new();

    // Whom the last look round found; shared, since agents take their turns one after another on the main thread.
    private static NavAgent[] near = new NavAgent[16];

    private readonly List<Vector3> path = [];
    private int nextCorner;
    private float nextReplanTime;
    private bool isOffGrid;

    // The position as the others see it, which spares them the transform.
    private Vector3 place;

    static NavAgent() => World.OnReset(() =>
    {
        Crowd.Clear();
        Grid.Version++;
    });

    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 180;

    public float Acceleration { get; set; } = 8;

    public float Radius { get; set; } = NavMap.DefaultRadius;

    public float StoppingDistance { get; set; }

    /// <summary>Where it stands as the others see it.</summary>
    internal Vector3 Place => place;

    /// <summary>The farthest that another agent of its size makes it swerve.</summary>
    internal float PersonalReach => 2 * Radius * PersonalSpace * StandingBerth;

    /// <summary>Its place in the crowd and its cell, as the crowd's grid last saw them.</summary>
    internal int CrowdIndex { get; set; }

    internal (int X, int Z) GridCell { get; set; }

    /// <summary>Stands still but keeps its path. Disabling the agent clears both.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Whether it turns to face the way it goes.</summary>
    public bool UpdateRotation { get; set; } = true;

    public Vector3 Velocity { get; set; }

    public Vector3 Destination { get; private set; }

    public bool HasPath => nextCorner < path.Count;

    /// <summary>Enabled and on or beside walkable ground.</summary>
    public bool IsOnMap => IsActiveAndEnabled && NavMap.Sample(Transform.Position, Radius + 1, out _, Radius);

    public float RemainingDistance
    {
        get
        {
            float distance = 0;
            for (int i = nextCorner; i < path.Count; i++)
            {
                distance += (path[i] - (i == nextCorner ? Transform.Position : path[i - 1])).Flat.Length();
            }

            return distance;
        }
    }

    /// <summary>Sets off for a point, or for the nearest that can be reached, and says which of the two.</summary>
    public bool SetDestination(Vector3 point)
    {
        Destination = point;
        bool arrives = NavMap.TryFindPath(Transform.Position, point, path, Radius);
        isOffGrid = path.Count == 0;
        nextCorner = isOffGrid ? 0 : 1;
        if (isOffGrid)
        {
            path.Add(point.WithY(Transform.Position.Y));
        }

        return arrives;
    }

    /// <summary>Puts the agent somewhere else, standing and without a path.</summary>
    public void Warp(Vector3 point)
    {
        Transform.Position = place = point;
        ResetPath();
    }

    public void ResetPath()
    {
        path.Clear();
        Velocity = Vector3.Zero;
    }

    protected override void OnEnable()
    {
        place = Transform.Position;
        Crowd.Add(this);
        Grid.Version++;
    }

    protected override void OnDisable()
    {
        Crowd.Remove(this);
        Grid.Version++;
        ResetPath();
        IsStopped = false;
    }

    protected override void OnAnimate()
    {
        bool wasCarriedOff = Vector3.DistanceSquared(place, Transform.Position) > CornerCutDistance * CornerCutDistance;
        place = Transform.Position;
        if (wasCarriedOff && HasPath)
        {
            SetDestination(Destination);
        }

        if (IsStopped || !HasPath)
        {
            Velocity = Vector3.Zero;
        }
        else if (Clock.Delta > 0)
        {
            Walk(Clock.Delta);
        }
    }

    private void Walk(float seconds)
    {
        PassCorners();
        Vector3 corner = path[nextCorner];
        Vector3 ahead = (corner - place).Flat;
        float distance = ahead.Length();
        bool isLastLeg = nextCorner == path.Count - 1;
        if (isLastLeg && distance <= MathF.Max(StoppingDistance, Speed * seconds))
        {
            Warp(distance <= StoppingDistance ? place : corner);
            return;
        }

        Vector3 heading = ahead.Normalized;
        Vector3 wanted = (heading + Avoidance(heading) * MathF.Min(distance, 1)).Normalized * Speed;
        Velocity = Vector3.MoveTowards(Velocity, wanted, Acceleration * seconds);

        // Close to a corner, or pressed against a wall, momentum would carry it round in circles or into the wall.
        if (distance < Speed * Speed / Acceleration / 2 + CornerReach || RunsIntoObstacle(place + Velocity * seconds))
        {
            Velocity = heading * MathF.Min(Speed, Velocity.Length() + Acceleration * seconds);
            bool isArriving = isLastLeg && distance < Radius + CornerCutDistance;
            if (!isArriving && RunsIntoObstacle(place + Velocity * seconds))
            {
                SlideAlongObstacle(seconds);
            }
        }

        Transform.Position = place = (place + Velocity * seconds).WithY(corner.Y);
        if (UpdateRotation && Velocity.LengthSquared() > 1e-4f)
        {
            Transform.Rotation = Quaternion.RotateTowards(
                Transform.Rotation, Quaternion.LookRotation(Velocity), TurnSpeed * seconds);
        }
    }

    private void PassCorners()
    {
        while (nextCorner < path.Count - 1)
        {
            float distance = (path[nextCorner] - place).Flat.Length();
            bool isReached = distance < MathF.Max(CornerReach, Speed * Clock.Delta);
            if (!isReached && (distance > CornerCutDistance || !NavGrid.IsClear(place, path[nextCorner + 1], Radius)))
            {
                return;
            }

            nextCorner++;
        }
    }

    /// <summary>A sideways urge, against a forward urge of 1, away from whoever is near and not already behind.</summary>
    private Vector3 Avoidance(Vector3 heading)
    {
        var side = new Vector3(heading.Z, 0, -heading.X);
        float fromWalkers = 0;
        float fromStanders = 0;
        int count = Grid.Near(Crowd, place, PersonalReach, ref near);
        for (int i = 0; i < count; i++)
        {
            NavAgent other = near[i];
            Vector3 toOther = other.place - place;
            float space = (Radius + other.Radius) * PersonalSpace * (other.IsStopped ? StandingBerth : 1);
            if (other == this || toOther.LengthSquared() >= space * space || Vector3.Dot(toOther, heading) < -Radius)
            {
                continue;
            }

            float offset = Vector3.Dot(toOther, side);
            bool goesLeft = MathF.Abs(offset) > 1e-3f ? offset > 0 : CrowdIndex < other.CrowdIndex;
            float urge = (goesLeft ? -1 : 1) * (1 - toOther.Length() / space);
            if (other.IsStopped)
            {
                fromStanders += urge * 2 * Scalar.Clamp01(1 - MathF.Abs(offset) / (Radius + other.Radius) / StandingBerth);
            }
            else
            {
                fromWalkers += urge * 3;
            }
        }

        return side * (Math.Clamp(fromWalkers, -1, 1) * Swerve + Math.Clamp(fromStanders, -1, 1) * StandingSwerve);
    }

    private bool RunsIntoObstacle(Vector3 next) =>
        !isOffGrid && !NavGrid.Fits(NavCell.At(next), Radius * 0.75f)
        && NavGrid.Clearance(NavCell.At(next)) < NavGrid.Clearance(NavCell.At(place));

    /// <summary>For an agent that the crowd has pushed off its path, or that finds a new obstacle on it.</summary>
    private void SlideAlongObstacle(float seconds)
    {
        if (Clock.Time >= nextReplanTime)
        {
            nextReplanTime = Clock.Time + ReplanInterval;
            SetDestination(Destination);
        }

        foreach (float degrees in (ReadOnlySpan<float>)[40, -40, 80, -80])
        {
            Vector3 turned = Quaternion.AngleAxis(degrees, Vector3.Up) * Velocity;
            if (!RunsIntoObstacle(place + turned * seconds))
            {
                Velocity = turned;
                return;
            }
        }
    }
}
