namespace Palisade.Game.Combat;

/// <summary>Finds a living enemy inside its turret's range and sweep.</summary>
public sealed class TargetDetector : Component
{
    private const int MAX_CANDIDATES = 20;

    private readonly EnemyQuery m_InRange = new(MAX_CANDIDATES);

    public float Radius { get; set; }

    private TurretBase Owner => field ??= GetInParent<TurretBase>() ?? throw new InvalidOperationException($"{this} has no turret.");

    /// <summary>The first eligible enemy of the query, which need not be the nearest.</summary>
    public Mob? FindTarget()
    {
        foreach (var enemy in m_InRange.Within(Transform.Position, Radius))
        {
            if (enemy.IsAlive && Owner.IsInSweep(enemy.ZombieAimCenter))
            {
                return enemy;
            }
        }

        return null;
    }
}
