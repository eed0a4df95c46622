namespace Palisade.Game.Stages;

/// <summary>Sends in the zombies of a bonus stage until the stage is left.</summary>
public abstract class BonusZombieSpawner : Component
{
    /// <summary>The pause between two passes of a group, or between two waves, in seconds.</summary>
    public float m_RecurringDelay = 3f;

    protected BonusGameMode.BonusSpawnInfo m_BonusSpawnInfo;
    protected SpawnManager.WaveData m_WaveData = null!;
    protected int m_KilledZombieCount;
    protected int m_SpawnedCount;

    /// <summary>Whether it is this spawner that runs the stage; every spawner hears of every zombie.</summary>
    protected bool IsSpawning { get; private set; }

    protected Wait m_Waiter => Wait.Seconds(m_BonusSpawnInfo.zombieSpawnInterval);
    protected Wait m_RecurWaiter => Wait.Seconds(m_RecurringDelay);

    public virtual void Initialize(BonusGameMode.BonusSpawnInfo spawnInfo)
    {
        m_BonusSpawnInfo = spawnInfo;
        m_WaveData = Managers.StageController.RetrieveBonusStageWave(Managers.MissionManager.CurrentSelectedBonusStage);
        ResetParameters();
        IsSpawning = true;
        StartSpawning();
    }

    public virtual int GetZombieAmountToSpawn() => 0;

    public abstract void StartSpawning();

    public virtual void StopSpawning()
    {
        IsSpawning = false;
        StopAllRoutines();
    }

    public void ResetParameters()
    {
        m_KilledZombieCount = 0;
        m_SpawnedCount = 0;
    }

    protected override void OnStart()
    {
        EventManager.AddListener<Zombie>(ZombieEvents.ZOMBIE_KILLED, _ => m_KilledZombieCount++);
        EventManager.AddListener<Zombie>(ZombieEvents.ZOMBIE_PASSED_BORDER, OnZombiePassedBorder);
        EventManager.AddListener<Zombie>(ZombieEvents.ZOMBIE_SPAWNED, _ => m_SpawnedCount++);
        EventManager.AddListener(MissionEvents.ABORT_GAME, StopSpawning);
    }

    // A zombie that got through can never be killed, so it must count as gone.
    private void OnZombiePassedBorder(Zombie zombie)
    {
        if (zombie.HasPassedBorder)
        {
            m_KilledZombieCount++;
        }
    }
}
