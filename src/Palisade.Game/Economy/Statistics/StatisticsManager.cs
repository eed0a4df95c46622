namespace Palisade.Game.Economy;

/// <summary>Counts kills, head hits and earnings, for the current stage and over the whole game.</summary>
public sealed class StatisticsManager : ManagerBase, IGameManager
{
    private const int MIN_BONUS_DIAMONDS = 2;
    private const float BONUS_DIAMOND_SHARE = 0.33f;
    private const float MONEY_PER_DIAMOND = 2500f;

    private StageStatistic stageStats;
    private GeneralStatistics generalStats;
    private int m_PaidBonusDiamonds;

    public StageStatistic StageStats => stageStats;

    /// <summary>The diamonds that a bonus stage is worth when it has earned this much money.</summary>
    public static int BonusDiamondsFor(float money) =>
        Math.Max(MIN_BONUS_DIAMONDS, (int)(money * BONUS_DIAMOND_SHARE / MONEY_PER_DIAMOND));

    public IEnumerator<Wait> Init()
    {
        m_Status = ManagerStatus.LOADING;
        EventManager.AddListener(MissionEvents.ABORT_GAME, ResetStats);
        EventManager.AddListener<Zombie>(ZombieEvents.ZOMBIE_KILLED, OnZombieKilled);
        EventManager.AddListener<Boss>(ZombieEvents.BOSS_KILLED, OnBossKilled);
        EventManager.AddListener<Zombie.ZombieHitInfo>(ZombieEvents.ZOMBIE_HIT, OnZombieHit);
        EventManager.AddListener<StatisticsPopup.StatisticsPopupData>(UIEvents.UI_TRIGGER_STAGE_STATS_POPUP, _ => ResetStats());
        m_Status = ManagerStatus.STARTED;
        yield break;
    }

    public object? GetData()
    {
        Log.Info("Stats save : " + Describe(stageStats));
        return new StatisticsSaveData { generalStats = generalStats, stageStats = stageStats };
    }

    public IEnumerator<Wait> UpdateData(object? data)
    {
        StatisticsSaveData saved = default;
        if (data is not null)
        {
            saved = (StatisticsSaveData)data;
            Log.Info("Stats loads : " + Describe(saved.stageStats));
        }

        generalStats = saved.generalStats;
        stageStats = saved.stageStats;
        yield break;
    }

    public void ResetStats()
    {
        stageStats = default;
        m_PaidBonusDiamonds = 0;
    }

    public void UpdateGeneralStats() => ResetStats();

    public void SetStageReward(int stageReward)
    {
        stageStats.moneyGained += stageReward;
        stageStats.stageReward = stageReward;
    }

    public void SetStageDiamondReward(int diamondReward) => stageStats.stageDiamondReward = diamondReward;

    /// <summary>Prices a bonus stage by its earnings and pays that, once. The endless mode pays its own diamonds.</summary>
    public void SetBonusStageDiamondReward()
    {
        if (Managers.MissionManager.CurrentSelectedBonusStage == -1)
        {
            return;
        }

        // Whatever the bonus stage earned is the player's from here on, the endless mode's own diamonds too.
        Managers.DataManager.RequestSave();
        if (Managers.MissionManager.LastEndlessWaveID != -1)
        {
            return;
        }

        stageStats.stageDiamondReward = BonusDiamondsFor(stageStats.moneyGained);
        EventManager.NotifyEvent(EconomyEvents.CLAIM_DIAMOND_REWARD, stageStats.stageDiamondReward - m_PaidBonusDiamonds);
        m_PaidBonusDiamonds = stageStats.stageDiamondReward;
    }

    private static string Describe(StageStatistic stats) =>
        $"{stats.zombieKilled} {stats.bossKilled} {stats.headshotCount} {stats.moneyGained}";

    private void OnZombieKilled(Zombie zombie)
    {
        stageStats.zombieKilled++;
        generalStats.zombieKilled++;
        CountMoney(zombie.KillReward);
    }

    private void OnBossKilled(Boss boss)
    {
        stageStats.bossKilled++;
        generalStats.bossKilled++;
        CountMoney(boss.KillReward);
    }

    private void OnZombieHit(Zombie.ZombieHitInfo hit)
    {
        if (hit.isChar && hit.bodyPart == BodyPart.HEAD)
        {
            stageStats.headshotCount++;
            generalStats.headshotCount++;
            CountMoney(EconomyManager.MOB_HS_REWARD);
        }
    }

    private void CountMoney(int amount)
    {
        stageStats.moneyGained += amount;
        generalStats.moneyGained += amount;
    }

    // The names and the order of these records' fields are part of the save file's format.
    public struct StageStatistic
    {
        public int zombieKilled;
        public int bossKilled;
        public int headshotCount;
        public int moneyGained;
        public int stageReward;
        public int stageDiamondReward;
    }

    public struct GeneralStatistics
    {
        public int zombieKilled;
        public int bossKilled;
        public int headshotCount;
        public int moneyGained;
    }

    public struct StatisticsSaveData
    {
        public GeneralStatistics generalStats;
        public StageStatistic stageStats;
    }
}
