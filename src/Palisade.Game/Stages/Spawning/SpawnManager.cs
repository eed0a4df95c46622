/*
 * Feeds the zombies of a wave into the scene and keeps count of them. StartNewWave looks up the
 * wave and sends the first bundle; after that, each zombie killed or let past the border asks
 * Replenish for another while the wave has some left. A bonus wave goes without this chain: its
 * routine looks at the number alive at intervals and sends the next when there is room. In both,
 * m_SpawnedCount is also the index of the next type in the wave. FindSpawner must have found a
 * spawner first, or starting a wave does nothing.
 */
namespace Palisade.Game.Stages;

/// <summary>Sends a wave's zombies into the stage: a first bundle, then one more for each that is gone.</summary>
public sealed class SpawnManager : ManagerBase, IGameManager
{
    public const int DEFAULT_MAX_VISIBLE_ZOMBIE_COUNT = 8;

    private const float FIRST_BUNDLE_INTERVAL = 0.5f;
    private const float REPLENISH_DELAY = 5f;

    /// <summary>The numbers of each kind, indexed by <see cref="ZombieType"/>.</summary>
    public required ZombieInfo[] m_ZombieInfos;

    private WaveData? currentWaveData;
    private int m_SpawnedCount;
    private int m_KilledZombieCount;
    private Spawner? m_Spawner;
    private SpawnTargetController? m_SpawnTargetController;
    private Routine? m_SpawnRoutine;
    /// <summary>
    /// Created at the first replenishment and used again, so that a kill does not allocate a new
    /// delegate.
    /// </summary>
    private Action? m_SpawnReplenishment;

    public int SpawnedZombieCount => m_SpawnedCount;
    public int AliveZombieCount => m_SpawnedCount - m_KilledZombieCount;

    public SpawnTargetController SpawnTargetController =>
        m_SpawnTargetController ?? throw new InvalidOperationException("The scene has no spawn target controller.");

    /// <summary>
    /// Throws when there is no spawner, whereas StartNewWave and StartBonusWaveSpawning test the
    /// field and return quietly.
    /// </summary>
    private Spawner Spawner => m_Spawner ?? throw new InvalidOperationException("The scene has no spawner.");
    /// <summary>
    /// Empty before the first wave. A bonus wave does not set currentWaveData, so during one this
    /// still gives the last normal wave.
    /// </summary>
    private ZombieType[] WaveTypes => currentWaveData?.waveZombieType ?? [];

    public IEnumerator<Wait> Init()
    {
        LogUtils.Log("Spawn manager init started");
        m_Status = ManagerStatus.LOADING;
        EventManager.AddListener(SceneEvents.MAIN_SCENE_LOAD_FINISHED, FindSpawner);
        EventManager.AddListener<Zombie>(ZombieEvents.ZOMBIE_KILLED, OnZombieGone);
        EventManager.AddListener<Zombie>(ZombieEvents.ZOMBIE_PASSED_BORDER, OnZombiePassedBorder);
        m_Status = ManagerStatus.STARTED;
        yield return Wait.Frame;
        LogUtils.Log("Spawn manager init ended");
    }

    public object? GetData() => throw new NotImplementedException();

    public IEnumerator<Wait> UpdateData(object? data) => throw new NotImplementedException();

    /// <summary>
    /// Runs at the start and again whenever the main scene has loaded, because both objects are
    /// looked up in the scene and the old references would not follow a reload.
    /// </summary>
    public void FindSpawner()
    {
        m_Spawner = World.Find<Spawner>();
        m_SpawnTargetController = World.Find<SpawnTargetController>();
    }

    public int TotalZombiesToSpawn(int wave) => Managers.StageController.RetrieveWave(wave).waveZombieType.Length;

    /// <summary>
    /// A wave of 5 gives 5 and a wave of 20 gives 8. It sizes the first bundle, and Replenish uses
    /// it as the number to keep out.
    /// </summary>
    public int GetMaxVisibleZombieCount() => Math.Min(WaveTypes.Length, DEFAULT_MAX_VISIBLE_ZOMBIE_COUNT);

    public (Transform Start, Transform Target) GetBossPoints(int stageIndex) => Spawner.GetBossStartTargetPoints(stageIndex);

    public void StartNewWave()
    {
        if (m_Spawner == null)
        {
            return;
        }

        Zombie.NEXT_MOAN_CLIP_PLAY_TIME = Clock.Time;
        m_Spawner.ResetUsageStatus();
        // Must be set before the bundle starts, which takes both its size and its types from it.
        currentWaveData = Managers.StageController.RetrieveWave(Managers.MissionManager.CurrentPlayedWave);
        BeginSpawning(SpawnFirstBundle());
    }

    /// <summary>Trickles the selected bonus stage's wave in from random points.</summary>
    public void StartBonusWaveSpawning(BonusGameMode.BonusSpawnInfo spawnInfo)
    {
        if (m_Spawner != null)
        {
            BeginSpawning(SpawnBonusWave(spawnInfo));
        }
    }

    public void AbortSpawning() => StopAllRoutines();

    /// <summary>
    /// Leaves m_SpawnedCount alone, so a caller that counts the zombie into the wave must raise it,
    /// as SpawnBonusWave does.
    /// </summary>
    public void SpawnSingleZombie(int type, Vector3 position, Transform target, AgentType agentType) =>
        Spawn(type, position, Facing(position, target), target, agentType);

    /// <summary>Puts a zombie that is still out back to a start, as a new one of the given type.</summary>
    public void RespawnZombie(Zombie zombie, int type, Vector3 position, Transform target, AgentType agentType)
    {
        // The zombie is out already, so neither count changes and no ZOMBIE_SPAWNED is sent.
        zombie.Transform.Position = position;
        zombie.Transform.Rotation = Facing(position, target);
        zombie.Init(new ZombieData(m_ZombieInfos[type]), target, agentType);
    }

    public void RestoreZombies(Zombie[] zombies)
    {
        foreach (Zombie zombie in zombies)
        {
            Managers.ObjectManager.AvailableZombie.Activate(zombie.Transform.Position);
        }
    }

    protected override void OnStart() => FindSpawner();

    private static Quaternion Facing(Vector3 position, Transform target) =>
        Quaternion.LookRotation((target.Position - position).Flat);

    /// <summary>
    /// The iterator handed in has not run yet, so it first reads the counts after they are set to
    /// 0. The old routine is stopped because it would go on raising the same count.
    /// </summary>
    private void BeginSpawning(IEnumerator<Wait> routine)
    {
        m_SpawnedCount = 0;
        m_KilledZombieCount = 0;
        StopRoutine(m_SpawnRoutine);
        m_SpawnRoutine = StartRoutine(routine);
    }

    /// <summary>
    /// Eight zombies leave within 3.5 seconds, less than REPLENISH_DELAY, so the first replacement
    /// comes after the bundle and the order of the wave holds.
    /// </summary>
    private IEnumerator<Wait> SpawnFirstBundle()
    {
        for (int i = 0; i < GetMaxVisibleZombieCount(); i++)
        {
            SpawnStageZombie();
            yield return Wait.Seconds(FIRST_BUNDLE_INTERVAL);
        }
    }

    private IEnumerator<Wait> SpawnBonusWave(BonusGameMode.BonusSpawnInfo spawnInfo)
    {
        ZombieType[] types = Managers.StageController.GetCurrentBonusStage().waveData.waveZombieType;
        // Ends when the last zombie has been sent, not when it is gone. Without room the loop just
        // waits for the same interval and looks again.
        while (m_SpawnedCount < types.Length)
        {
            if (AliveZombieCount <= spawnInfo.maxVisibleZombieCount)
            {
                Vector3 position = spawnInfo.spawnPointPositions.RandomElementFromArray();
                Transform target = spawnInfo.targetPoints.RandomElementFromArray();
                SpawnSingleZombie((int)types[m_SpawnedCount], position, target, AgentType.DEFAULT);
                m_SpawnedCount++;
            }

            yield return Wait.Seconds(spawnInfo.zombieSpawnInterval);
        }
    }

    private void SpawnStageZombie()
    {
        (Transform spawn, Transform target) = Spawner.RandomSpawnPoint;
        // The count is read as an index before it is raised, so it must be below the wave's
        // length; the bundle size and the test in Replenish keep it there.
        Spawn((int)WaveTypes[m_SpawnedCount], spawn.Position, spawn.Rotation, target, AgentType.DEFAULT);
        m_SpawnedCount++;
    }

    private void Spawn(int type, Vector3 position, Quaternion rotation, Transform target, AgentType agentType)
    {
        Zombie zombie = Managers.ObjectManager.AvailableZombie;
        zombie.Transform.Position = position;
        zombie.Transform.Rotation = rotation;
        zombie.Activate(position);
        zombie.Init(new ZombieData(m_ZombieInfos[type]), target, agentType);
        // Sent last, so that listeners get a zombie that is in place, active and has its data.
        EventManager.NotifyEvent(ZombieEvents.ZOMBIE_SPAWNED, zombie);
    }

    private void OnZombiePassedBorder(Zombie zombie)
    {
        // MissionManager handles the same event and calls PassedBorder only if the base still
        // stands. A zombie that brought it down stays in the fight and must not count as gone, so
        // this relies on that listener having run first.
        if (zombie.HasPassedBorder)
        {
            OnZombieGone(zombie);
        }
    }

    private void OnZombieGone(Zombie zombie)
    {
        m_KilledZombieCount++;
        // A bonus wave sends its own zombies from its loop, and WaveTypes does not describe it.
        if (!Managers.MissionManager.IsBonusStageSelected)
        {
            Replenish();
        }
    }

    // Every kill asks for this, so it waits as a delay of a kept action rather than as a routine of its own.
    private void Replenish()
    {
        // Asks whether zombies are left beyond those already sent or due. In a wave of 20 with 8
        // out, kills 1 to 12 each bring one more, since 12 + 8 is 20; kill 13 gives 21 and brings
        // none. A wave of 5 is out in full from the first, and 1 + 5 already exceeds it.
        if (WaveTypes.Length >= m_KilledZombieCount + GetMaxVisibleZombieCount())
        {
            After(Wait.Seconds(REPLENISH_DELAY), m_SpawnReplenishment ??= SpawnReplenishment);
        }
        else
        {
            LogReplenished();
        }
    }

    private void SpawnReplenishment()
    {
        SpawnStageZombie();
        LogReplenished();
    }

    private void LogReplenished()
    {
        if (LogUtils.IsEnabled)
        {
            LogUtils.Log($"killed: {m_KilledZombieCount} length : {WaveTypes.Length}");
        }
    }

    /// <summary>One wave: its zombies in the order in which they come, and the mode that runs it.</summary>
    public sealed class WaveData
    {
        public required ZombieType[] waveZombieType;
        public SpawnDirection[] blockedSpawnDirections = [];
        public required GameMode gameMode;
    }
}
