namespace Palisade.Game.Stages;

/// <summary>Holds the current stage's spawn and target points and deals them out in pairs, each once before any again.</summary>
public sealed class Spawner : Component
{
    public required Transform[] m_SpawnPoints;
    public required Transform[] m_TargetPoints;

    /// <summary>One boss start and one boss target for each stage slot.</summary>
    public required Transform[] m_StageBossStartPoints;

    public required Transform[] m_StageBossTargetPoints;
    public int m_UsedPairCount = 5;

    // The bag: its first m_RandomSize entries are the pairs not dealt yet.
    private int[] m_PointUsageStatus = [];
    private int m_RandomSize;

    public (Transform Spawn, Transform Target) RandomSpawnPoint
    {
        get
        {
            int pair = m_PointUsageStatus.SwapIndices(Rng.Range(0, m_RandomSize), m_RandomSize - 1);
            if (--m_RandomSize == 0)
            {
                ResetUsageStatus();
            }

            return (m_SpawnPoints[Math.Min(pair, m_SpawnPoints.Length - 1)], m_TargetPoints[pair]);
        }
    }

    public void ResetUsageStatus()
    {
        m_RandomSize = m_UsedPairCount;
        for (int i = 0; i < m_PointUsageStatus.Length; i++)
        {
            m_PointUsageStatus[i] = i;
        }
    }

    public (Transform Start, Transform Target) GetBossStartTargetPoints(int stageIndex)
    {
        int slot = StageViewController.GetNormalizedStageIndex(stageIndex);
        return (m_StageBossStartPoints[slot], m_StageBossTargetPoints[slot]);
    }

    protected override void OnStart()
    {
        m_PointUsageStatus = new int[m_TargetPoints.Length];
        ResetUsageStatus();
        EventManager.AddListener(CinematicEvents.STAGE_CONSTRUCTED, LoadStagePath);
    }

    private void LoadStagePath()
    {
        if (Managers.MissionManager.IsBonusStageSelected)
        {
            return;
        }

        CustomZombiePath path = CustomZombiePath.ForStage(Managers.StageController.GetCurrentStageIndex());
        m_UsedPairCount = path.startPositions.Length;
        path.Place(m_SpawnPoints, m_TargetPoints);
    }
}
