/*
 * Holds the groups back at a cap on zombies and re-enters those whose wander is over. RunGroup
 * asks HasRoom before each spawn, while ResetWanderingZombie answers an event and works outside
 * the groups' routines.
 */
namespace Palisade.Game.Stages;

/// <summary>The group spawner that keeps to the mode's cap on zombies and sends wanderers round again.</summary>
public sealed class SequentialGroupedZombieSpawner : GroupedZombieSpawner
{
    /// <summary>
    /// With 12 spawned and 4 gone, 8 are out, so a cap of 8 leaves no room.
    /// </summary>
    protected override bool HasRoom => m_SpawnedCount - m_KilledZombieCount < m_BonusSpawnInfo.maxVisibleZombieCount;

    public void ResetWanderingZombie(Zombie zombie)
    {
        if (!IsSpawning)
        {
            return;
        }

        (int start, int end) = RangeOf(Rng.Range(0, m_GroupSpawnDelay.Length));
        // The group was drawn first, so a small group comes up as often as a large one.
        int index = Rng.Range(start, end);
        Managers.SpawnManager.RespawnZombie(
            zombie,
            (int)m_WaveData.waveZombieType[0],
            m_BonusSpawnInfo.spawnPointPositions[index],
            m_BonusSpawnInfo.targetPoints[index],
            m_BonusSpawnInfo.zombieAgentTypes[index]);
    }

    protected override void OnStart()
    {
        base.OnStart();
        EventManager.AddListener<Zombie>(ZombieEvents.ZOMBIE_WANDER_OVER, ResetWanderingZombie);
    }

    /// <summary>
    /// 65 seconds reads 1:05.
    /// </summary>
    protected override string TimerText(int seconds) => $"Time Left: {seconds / 60}:{seconds % 60:00}";

    protected override void OnTimeUp()
    {
        m_BonusStageTimer.Enabled = false;
        base.OnTimeUp();
    }
}
