namespace Palisade.Game.Combat;

/// <summary>One missile of a swarm. It climbs with its flock, dives, and bursts over where the target stood.</summary>
public sealed class SwarmGuidedMissile : ProjectileBase
{
    public const float PeakValue = 20;

    private const float SCATTER_RADIUS = 3;
    private const float ARRIVAL_HEIGHT = 5;
    private const float PULL_AT_GOAL = 250.9f;
    private const float PULL_PER_UNIT = -0.9259259f;
    private const float DIVE_FORCE = 500;
    private const int NEIGHBOUR_REACH = 4;
    private const float FLOCK_RADIUS = 15;
    private const float SEPARATION_RADIUS = 10;
    private const int MAX_VICTIMS = 20;

    public float m_TargetSteerWeight = 1000;
    public float m_AlignmentSteerWeight = 7;
    public float m_SeperationSteerWeight = 40;
    public float m_CohesionSteerWeight = 5;
    public int index;

    private readonly EnemyQuery m_Victims = new(MAX_VICTIMS);

    // A flight is one kept set of steps, played again for each launch: the climb to the peak, then the dive.
    private StepLoop? m_FlightSteps;
    private Mob? m_FlightTarget;
    private Vector3 m_AttackPoint;
    private Vector3 m_Goal;
    private float m_HeightAtStart;
    private bool m_IsClimbing;
    private bool m_IsDiving;
    private Vector3 velocity;

    public Swarm m_Swarm { get; set; } = null!;

    protected override IEnumerator<Wait> AttackRoutine(Mob target)
    {
        (m_FlightTarget, m_IsClimbing, m_IsDiving) = (target, false, false);
        return (m_FlightSteps ??= new StepLoop(FlightStep)).Restart();
    }

    private Wait? FlightStep()
    {
        if (m_FlightTarget is { } target)
        {
            m_FlightTarget = null;
            var scatter = Rng.InsideCircle * SCATTER_RADIUS;
            m_AttackPoint = target.Transform.Position + new Vector3(scatter.X, 0, scatter.Y);
            var peak = (m_AttackPoint + Transform.Position) / 2 + Vector3.Up * PeakValue;
            velocity = Vector3.Up * (peak.Y - Transform.Position.Y);
            BeginLeg(peak, climbing: true);
        }

        // A leg that arrives hands over to the next within the same frame.
        while (MathF.Abs(m_Goal.Y - Transform.Position.Y) <= ARRIVAL_HEIGHT)
        {
            if (m_IsClimbing)
            {
                BeginLeg(m_AttackPoint, climbing: false);
                continue;
            }

            if (m_IsDiving)
            {
                m_IsDiving = false;
                foreach (var enemy in m_Victims.Within(Transform.Position, Data.blastRadius))
                {
                    HitWithBlast(enemy);
                }

                Finish(Transform.Position);
            }

            return null;
        }

        Steer(m_Goal, m_IsClimbing);
        return Wait.Frame;
    }

    private void BeginLeg(Vector3 goal, bool climbing)
    {
        (m_Goal, m_IsClimbing, m_IsDiving) = (goal, climbing, !climbing);
        m_HeightAtStart = goal.Y - Transform.Position.Y;
    }

    /// <summary>One frame's steering towards the goal of the leg.</summary>
    private void Steer(Vector3 goal, bool up)
    {
        float heightAtStart = m_HeightAtStart;
        var toGoal = goal - Transform.Position;
        float pull = m_TargetSteerWeight * (PULL_PER_UNIT * toGoal.Length() + PULL_AT_GOAL);

        // The climb starts vertical and levels out; the dive starts level and steepens. Unclamped, a missile that
        // is still rising as its dive begins would be pushed ever higher.
        float heightLeft = Scalar.Clamp01(toGoal.Y / heightAtStart);
        float level = up ? 1 - heightLeft : heightLeft;
        var force = toGoal * new Vector3(level, 1 - level, level) * pull + FlockForce();
        if (!up)
        {
            force += Vector3.Down * DIVE_FORCE;
        }

        velocity += force * Clock.Delta;
        velocity = velocity.Normalized * Math.Clamp(velocity.Length(), Data.minProjectileSpeed, Data.maxProjectileSpeed);
        Transform.Position += velocity * Clock.Delta;
        Transform.Forward = velocity.Normalized;
    }

    private Vector3 FlockForce()
    {
        var members = m_Swarm.SwarmMembers;
        Vector3 offsets = default, headings = default, away = default;
        int neighbours = 0, crowding = 0;
        for (int i = Math.Max(0, index - NEIGHBOUR_REACH); i < Math.Min(index + NEIGHBOUR_REACH, members.Length); i++)
        {
            var offset = members[i].Transform.Position - Transform.Position;
            float distance = offset.Length();
            if (!members[i].Entity.IsActiveSelf || distance >= FLOCK_RADIUS)
            {
                continue;
            }

            neighbours++;
            offsets += offset;
            headings += members[i].Transform.Forward;
            if (distance < SEPARATION_RADIUS)
            {
                crowding++;
                away -= offset;
            }
        }

        // The missile counts itself, so neither count is zero.
        return m_SeperationSteerWeight * away / crowding
            + (m_CohesionSteerWeight * offsets + m_AlignmentSteerWeight * headings) / neighbours;
    }
}
