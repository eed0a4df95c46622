/*
 * Counts what the player does over a whole save and remembers how far each achievement track has
 * been claimed. Events from missions, economy, zombies, guns and turrets raise the values in
 * m_Counters, and each raise is announced with an old and a new value. The claimed levels are kept
 * apart, in m_AchievementTrackLevels. Init clears both and subscribes to the events once;
 * UpdateData may then put saved values in, and GetData joins the two parts into one record.
 */
namespace Palisade.Game.Economy;

/// <summary>Keeps the lifetime counters that the achievement tracks watch, and the level claimed on each track.</summary>
public sealed class AchievementManager : ManagerBase, IGameManager
{
    private const int TRACK_COUNT = (int)AchievementIdentifier.COUNT;

    public required List<AchievementTrack> achievementDict;

    /// <summary>
    /// Ten slots, one for each identifier before COUNT. These are the live levels; GetData puts
    /// them in place of the array inside m_Counters.
    /// </summary>
    private readonly int[] m_AchievementTrackLevels = new int[TRACK_COUNT];
    private AchievementSaveData m_Counters;

    public List<AchievementTrack> AchievementDict => achievementDict;

    public IEnumerator<Wait> Init()
    {
        // Read before the status changes. A second Init, after a game reset, must not add the
        // listeners again, or each kill would count twice.
        bool isListening = m_Status != ManagerStatus.NOT_INIT;
        m_Status = ManagerStatus.LOADING;
        yield return Wait.Frame;
        ResetAchievementLevels();
        m_Counters = default;
        if (!isListening)
        {
            AddListeners();
        }

        LogUtils.Log("Achievement Manager Started");
        m_Status = ManagerStatus.STARTED;
    }

    public object? GetData() => m_Counters with { achievementLevels = m_AchievementTrackLevels };

    public IEnumerator<Wait> UpdateData(object? data)
    {
        // Null or a record of another type leaves the cleared values from Init, which are those of
        // a fresh game.
        if (data is not AchievementSaveData saved)
        {
            yield break;
        }

        m_Counters = saved;
        // A shorter saved array leaves the last levels at zero, while a longer one makes CopyTo
        // throw. New identifiers therefore belong just before COUNT, and none can be dropped
        // without breaking older saves.
        saved.achievementLevels.CopyTo(m_AchievementTrackLevels, 0);
    }

    /// <summary>
    /// Gives a function and not a number, so its holder reads the current value at each call. A new
    /// identifier needs a case here, or it throws.
    /// </summary>
    public Func<int> GetCorrespondingProgressTrackerForAchievement(AchievementIdentifier identifier) => identifier switch
    {
        AchievementIdentifier.LEVEL => GetMaxLevelAchieved,
        AchievementIdentifier.KILL => GetKillCount,
        AchievementIdentifier.GAINED_MONEY => GetTotalEarnedChip,
        AchievementIdentifier.SPENT_MONEY => GetTotalSpentChip,
        AchievementIdentifier.MAX_EARN => GetMaxChipEarnedInOneGo,
        AchievementIdentifier.CURRENT_MONEY => GetMaxChipHeldAtOnce,
        AchievementIdentifier.WEAPON_BUY => GetWeaponBuyCount,
        AchievementIdentifier.TURRET_BUY => GetTurretBuyCount,
        AchievementIdentifier.TURRET_UPGRADE => GetTurretUpgradeCount,
        AchievementIdentifier.TURRET_SELL => GetTurretSellCount,
        _ => throw new ArgumentOutOfRangeException(nameof(identifier)),
    };

    /// <summary>
    /// Worked out from the mission manager and not from maxReachedLevel. Stage index 0 gives level
    /// 1.
    /// </summary>
    public int GetMaxLevelAchieved() => StageController.GetStageIndexOfWave(Managers.MissionManager.FinalPlayedWave) + 1;

    public int GetKillCount() => m_Counters.killCount;

    public int GetTotalEarnedChip() => m_Counters.totalEarnedChip;

    public int GetTotalSpentChip() => m_Counters.totalSpentChip;

    public int GetMaxChipEarnedInOneGo() => m_Counters.maxChipEarnedInOneGo;

    public int GetMaxChipHeldAtOnce() => m_Counters.maxChipHeldAtOnce;

    public int GetWeaponBuyCount() => m_Counters.weaponBuyCount;

    public int GetTurretBuyCount() => m_Counters.turretBuyCount;

    public int GetTurretUpgradeCount() => m_Counters.turretUpgradeCount;

    public int GetTurretSellCount() => m_Counters.turretSellCount;

    public int GetLevelForAchievementTrack(AchievementIdentifier identifier) => m_AchievementTrackLevels[(int)identifier];

    public void UpdateAchievementTrackLevel(AchievementIdentifier identifier, int newLevel) =>
        m_AchievementTrackLevels[(int)identifier] = newLevel;

    /// <summary>
    /// Hidden tracks are left out, even when their prize is due.
    /// </summary>
    public int GetNumberOfAchievementsReadyToRedeem() => achievementDict.Count(track => track.ShouldShow && track.IsReadyToRedeem);

    /// <summary>The number on the trophy button's badge: track levels and daily tasks waiting to be claimed.</summary>
    public int GetRedeemableAchievementCount() =>
        GetNumberOfAchievementsReadyToRedeem() + Managers.DailyTaskManager.GetNumberOfAchievementsReadyToRedeem();

    public bool IsAnyAchievementReadyToReedem() => achievementDict.Any(track => track.IsReadyToRedeem);

    /// <summary>
    /// A track exactly at the percentage counts too. The result is null when no open track reaches
    /// it, and the first in the list when several are level.
    /// </summary>
    public AchievementTrack? GetMostFinishedGameplayRelatedTrackHasPercentageGreaterThan(float percentage) =>
        OpenGameplayTracks().Where(track => track.ProgressPercentage >= percentage).MaxBy(track => track.ProgressPercentage);

    /// <summary>The first open gameplay tracks; a later one that is at least as far along as the front one pushes in.</summary>
    public AchievementTrack?[] GetMostFinishedGameplayRelatedTracks(int returnCount)
    {
        // With returnCount 3, tracks A, B and C fill the array in list order; a later D at least
        // as far along as A gives D, A, B and drops C. With fewer open tracks the last slots stay
        // null.
        var chosen = new AchievementTrack?[returnCount];
        int filled = 0;
        foreach (AchievementTrack track in OpenGameplayTracks())
        {
            if (filled < returnCount)
            {
                chosen[filled++] = track;
            }
            else if (returnCount > 0 && track.ProgressPercentage >= chosen[0]?.ProgressPercentage)
            {
                // Array.Copy copes with the overlap of source and target.
                Array.Copy(chosen, 0, chosen, 1, returnCount - 1);
                chosen[0] = track;
            }
        }

        return chosen;
    }

    public void ResetAchievementLevels() => Array.Clear(m_AchievementTrackLevels);

    /// <summary>
    /// Keeps the reached level and sets the other counters to zero. ResetAchievementLevels clears
    /// the claimed levels.
    /// </summary>
    public void ResetAchievementValues() => m_Counters = new AchievementSaveData { maxReachedLevel = m_Counters.maxReachedLevel };

    private static void Raise(ref int counter, long value, string eventName)
    {
        int previous = counter;
        // The long value can pass the int range and is cut off here, so a counter at 2147483647
        // stays there instead of turning negative. It is stored before the event, so listeners
        // that read it back see the new value.
        counter = (int)Math.Min(value, int.MaxValue);
        EventManager.NotifyEvent(eventName, previous, counter);
    }

    private static void CountOne(ref int counter, string eventName) => Raise(ref counter, counter + 1L, eventName);

    private IEnumerable<AchievementTrack> OpenGameplayTracks() =>
        achievementDict.Where(track => track.IsRelatedToGamePlay && !track.IsCompleted);

    /// <summary>
    /// The handlers are not removed again, so this must run only once. The ref arguments name the
    /// m_Counters field itself and so still reach the live counters after Init or UpdateData has
    /// replaced the struct.
    /// </summary>
    private void AddListeners()
    {
        EventManager.AddListener<int>(MissionEvents.ON_REACHED_MAX_WAVE_CHANGED, OnFrontierMoved);
        EventManager.AddListener<int, int>(EconomyEvents.MONEY_AMOUNT_CHANGED, OnMoneyChanged);
        EventManager.AddListener<Zombie>(
            ZombieEvents.ZOMBIE_KILLED, _ => CountOne(ref m_Counters.killCount, AchievementEvents.ON_MAX_KILL_COUNT_INCREASE));
        EventManager.AddListener<WeaponInfo, bool>(
            GunEvents.GUN_PURCHASED,
            (_, _) => CountOne(ref m_Counters.weaponBuyCount, AchievementEvents.ON_WEAPON_BUY_COUNT_INCREASE));
        EventManager.AddListener<TurretInfo>(
            TurretEvents.TURRET_PURCHASED,
            _ => CountOne(ref m_Counters.turretBuyCount, AchievementEvents.ON_TURRET_BUY_COUNT_INCREASE));
        EventManager.AddListener<TurretBase>(
            TurretEvents.TURRET_UPGRADED,
            _ => CountOne(ref m_Counters.turretUpgradeCount, AchievementEvents.ON_TURRET_UPGRADE_COUNT_INCREASE));
        EventManager.AddListener<TurretBase>(
            TurretEvents.TURRET_SOLD,
            _ => CountOne(ref m_Counters.turretSellCount, AchievementEvents.ON_TURRET_SELL_COUNT_INCREASE));
    }

    private void OnFrontierMoved(int stageNumber)
    {
        m_Counters.maxReachedLevel = stageNumber;
        EventManager.NotifyEvent(AchievementEvents.ON_MAX_REACHED_WAVE_INCREASE, stageNumber - 1, stageNumber);
    }

    private void OnMoneyChanged(int current, int change)
    {
        // Only a new record is announced. With a record of 100, a gain of 20 that brings the money
        // to 120 moves the record to 120 and adds 20 to the earned total.
        if (current > m_Counters.maxChipHeldAtOnce)
        {
            Raise(ref m_Counters.maxChipHeldAtOnce, current, AchievementEvents.ON_MAX_MONEY_HELD_AT_ONCE_INCREASE);
        }

        if (change > 0)
        {
            // Widened before the addition, so the sum cannot wrap before Raise limits it.
            long earned = (long)m_Counters.totalEarnedChip + change;
            Raise(ref m_Counters.totalEarnedChip, earned, AchievementEvents.ON_TOTAL_EARNED_MONEY_AMOUNT_INCREASE);
        }

        EventManager.NotifyEvent(AchievementEvents.ON_ACHIEVEMENT_STATUS_CHANGED);
    }

    /// <summary>Stored under "AchievementState"; the field names are part of the save format.</summary>
    public struct AchievementSaveData
    {
        public int maxReachedLevel;
        public int totalSpentChip;
        public int totalEarnedChip;
        public int maxChipEarnedInOneGo;
        public int maxChipHeldAtOnce;
        public int killCount;
        public int weaponBuyCount;
        public int turretBuyCount;
        public int turretUpgradeCount;
        public int turretSellCount;
        public int[] achievementLevels;
    }
}
