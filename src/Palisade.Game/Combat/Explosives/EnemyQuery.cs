namespace Palisade.Game.Combat;

/// <summary>Finds the enemies within a sphere, up to a fixed number, without allocating.</summary>
public sealed class EnemyQuery(int limit)
{
    private readonly List<Collider> m_Colliders = new(limit);
    private readonly List<Mob> m_Found = new(limit);

    /// <summary>The list is reused by the next call.</summary>
    public List<Mob> Within(Vector3 centre, float radius)
    {
        m_Colliders.Clear();
        m_Found.Clear();
        Collisions.OverlapSphere(centre, radius, Layers.ZOMBIE_CHARACTER_LAYER, m_Colliders);
        for (var i = 0; i < m_Colliders.Count && i < limit; i++)
        {
            if (m_Colliders[i].Get<Mob>() is { } mob)
            {
                m_Found.Add(mob);
            }
        }

        return m_Found;
    }
}
