/*
 * Runs a bonus stage as one countdown routine beside one spawning routine per group. Initialize
 * shows the clock before its base stores the layout and calls StartSpawning. The groups share
 * m_SpawnedCount, which is also the index into the wave's list of types, so they draw on one queue
 * and stop when it is used up. Time running out only raises the objective event; StopSpawning is
 * what ends the routines.
 */
namespace Palisade.Game.Stages;

/// <summary>Cuts the spawn points into consecutive groups that each send zombies over and over, against a clock.</summary>
public abstract class GroupedZombieSpawner : BonusZombieSpawner
{
    /// <summary>
    /// Sizes in group order, with an entry needed for each delay in m_GroupSpawnDelay.
    /// </summary>
    public required int[] m_ZombieCountPerGroup;

    /// <summary>When each group sends its first zombie, in seconds.</summary>
    public required float[] m_GroupSpawnDelay;

    public required Label m_BonusStageTimer;
    public int m_BonusStageDuration = 60;

    /// <summary>Whether another zombie may come out now.</summary>
    protected virtual bool HasRoom => true;

    public override void Initialize(BonusGameMode.BonusSpawnInfo spawnInfo)
    {
        m_BonusStageTimer.Text = $"{m_BonusStageDuration}";
        m_BonusStageTimer.Enabled = true;
        base.Initialize(spawnInfo);
    }

    public override void StartSpawning()
    {
        StartRoutine(RunTimer());
        for (int group = 0; group < m_GroupSpawnDelay.Length; group++)
        {
            StartRoutine(RunGroup(group));
        }
    }

    public override void StopSpawning()
    {
        base.StopSpawning();
        m_BonusStageTimer.Enabled = false;
    }

    /// <summary>The group's first spawn index and the one after its last.</summary>
    protected (int Start, int End) RangeOf(int group)
    {
        // With sizes 3, 2 and 4, group 1 starts at 3 and ends before 5.
        int start = m_ZombieCountPerGroup.Take(group).Sum();
        return (start, start + m_ZombieCountPerGroup[group]);
    }

    protected abstract string TimerText(int seconds);

    protected virtual void OnTimeUp() => EventManager.NotifyEvent(StageEvents.BONUS_STAGE_OBJECTIVE_REACHED);

    private IEnumerator<Wait> RunTimer()
    {
        // A duration of 60 shows 60 down to 1, one second each, and then calls OnTimeUp.
        for (int remaining = m_BonusStageDuration; remaining > 0; remaining--)
        {
            m_BonusStageTimer.Text = TimerText(remaining);
            yield return Wait.Seconds(1);
        }

        OnTimeUp();
    }

    private IEnumerator<Wait> RunGroup(int group)
    {
        (int start, int end) = RangeOf(group);
        ZombieType[] types = m_WaveData.waveZombieType;
        yield return Wait.Seconds(m_GroupSpawnDelay[group]);

        int index = start;
        while (m_SpawnedCount < types.Length)
        {
            // Without room the index stays put, so the same point is tried again after the
            // interval.
            if (HasRoom)
            {
                Managers.SpawnManager.SpawnSingleZombie(
                    (int)types[m_SpawnedCount],
                    m_BonusSpawnInfo.spawnPointPositions[index],
                    m_BonusSpawnInfo.targetPoints.RandomElementFromArray(start, end),
                    m_BonusSpawnInfo.zombieAgentTypes[index]);
                index++;
            }

            yield return m_Waiter;
            // A finished pass waits twice, by default 1 s for the interval and 3 s for the
            // recurring delay.
            if (index == end)
            {
                index = start;
                yield return m_RecurWaiter;
            }
        }
    }
}
