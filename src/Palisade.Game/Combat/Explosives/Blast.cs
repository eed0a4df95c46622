namespace Palisade.Game.Combat;

/// <summary>Finds the enemies within an explosion, up to a fixed number, without allocating.</summary>
public sealed class Blast(int maxVictims)
{
    private readonly List<Collider> m_Colliders = new(maxVictims);
    private readonly List<Mob> m_Victims = new(maxVictims);

    /// <summary>The hit that a blast deals: to the upper body, and not counted as the player's own shot.</summary>
    public static Zombie.ZombieHitInfo HitOn(Mob mob, int damage, bool showDamage) =>
        new(damage, BodyPart.UPPER_BODY, mob.ZombieAimCenter, false, false, showDamage);

    /// <summary>The list is reused by the next call.</summary>
    public List<Mob> FindVictims(Vector3 centre, float radius)
    {
        m_Colliders.Clear();
        m_Victims.Clear();
        Collisions.OverlapSphere(centre, radius, Layers.ZOMBIE_CHARACTER_LAYER, m_Colliders);
        for (var i = 0; i < m_Colliders.Count && i < maxVictims; i++)
        {
            if (m_Colliders[i].Get<Mob>() is { } mob)
            {
                m_Victims.Add(mob);
            }
        }

        return m_Victims;
    }
}
