/*
 * Hands a bonus mode the spawner registered for its type; a type without an entry throws.
 */
namespace Palisade.Game.Stages;

/// <summary>The registry of the bonus spawners.</summary>
public sealed class BonusZombieSpawnerController : Component
{
    public required Dictionary<BonusSpawnerType, BonusZombieSpawner> m_ZombieSpawners;

    public BonusZombieSpawner GetZombieSpawner(BonusSpawnerType type) => m_ZombieSpawners[type];
}
