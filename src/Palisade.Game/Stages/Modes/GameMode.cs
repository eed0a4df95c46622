namespace Palisade.Game.Stages;

/// <summary>Runs one wave. One asset serves every wave that names it, so its counters start over at each set-up.</summary>
public abstract class GameMode : DataAsset
{
    /// <summary>The cap that a bonus mode hands to its spawner.</summary>
    public int maxVisibleZombieCount = SpawnManager.DEFAULT_MAX_VISIBLE_ZOMBIE_COUNT;

    protected int m_CurrentZombieCount;
    protected int m_ZombiesKilled;
    protected bool m_AddedListeners;

    public event Action? OnGameModeComplete;

    public int MaxVisibleZombieCount => maxVisibleZombieCount;

    public void Setup()
    {
        PreInitialize();
        Initialize();
        PostInitialize();
    }

    public bool AreAllZombiesDead() =>
        m_ZombiesKilled >= Managers.SpawnManager.TotalZombiesToSpawn(Managers.MissionManager.CurrentPlayedWave);

    protected virtual void PreInitialize()
    {
        m_CurrentZombieCount = 0;
        m_ZombiesKilled = 0;
        if (!m_AddedListeners)
        {
            AddListeners();
            m_AddedListeners = true;
        }
    }

    protected virtual void AddListeners()
    {
        EventManager.AddListener<Zombie>(ZombieEvents.ZOMBIE_SPAWNED, OnZombieSpawned);
        EventManager.AddListener<Zombie>(ZombieEvents.ZOMBIE_KILLED, OnZombieKilled);
        EventManager.AddListener<Zombie>(ZombieEvents.ZOMBIE_PASSED_BORDER, OnZombiePassedBorder);
    }

    protected virtual void Initialize()
    {
    }

    protected virtual void PostInitialize()
    {
    }

    protected virtual void OnZombieKilled(Zombie zombie)
    {
        m_CurrentZombieCount--;
        m_ZombiesKilled++;
    }

    protected virtual void OnZombieSpawned(Zombie zombie) => m_CurrentZombieCount++;

    protected virtual void End()
    {
        OnGameModeComplete?.Invoke();
        StopListening();
    }

    protected virtual void RemoveListeners()
    {
        EventManager.RemoveListener<Zombie>(ZombieEvents.ZOMBIE_SPAWNED, OnZombieSpawned);
        EventManager.RemoveListener<Zombie>(ZombieEvents.ZOMBIE_KILLED, OnZombieKilled);
        EventManager.RemoveListener<Zombie>(ZombieEvents.ZOMBIE_PASSED_BORDER, OnZombiePassedBorder);
    }

    /// <summary>Leaves the mode without reporting completion.</summary>
    protected void StopListening()
    {
        if (m_AddedListeners)
        {
            RemoveListeners();
            m_AddedListeners = false;
        }
    }

    // A zombie that got through can never be killed, so it must count here or the wave would not end.
    private void OnZombiePassedBorder(Zombie zombie)
    {
        if (zombie.HasPassedBorder)
        {
            OnZombieKilled(zombie);
        }
    }
}
