namespace Palisade.Game.Combat;

/// <summary>Finds a living enemy inside its turret's range and sweep.</summary>
public sealed class TargetDetector : Component
{
    private const int MAX_COLLIDERS = 20;

    private readonly List<Collider> m_Colliders = new(MAX_COLLIDERS);

    public float Radius { get; set; }

    private TurretBase Owner => field ??= GetInParent<TurretBase>() ?? throw new InvalidOperationException($"{this} has no turret.");

    /// <summary>The first eligible enemy of the query, which need not be the nearest.</summary>
    public Mob? FindTarget()
    {
        m_Colliders.Clear();
        Collisions.OverlapSphere(Transform.Position, Radius, Layers.ZOMBIE_CHARACTER_LAYER, m_Colliders);
        for (int i = 0; i < Math.Min(m_Colliders.Count, MAX_COLLIDERS); i++)
        {
            if (m_Colliders[i].GetInParent<Mob>() is { IsAlive: true } enemy && Owner.IsInSweep(enemy.ZombieAimCenter))
            {
                return enemy;
            }
        }

        return null;
    }
}
