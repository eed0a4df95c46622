namespace Palisade.Game.Stages;

// The saved run, and the offer to continue it.
public sealed partial class MissionManager
{
    public const int BONUS_CLEARED = 1;
    public const int BONUS_NOT_CLEARED = -1;

    private int[] m_ClearedBonusStages = [];
    private int[] m_ExplodedBarrelIDs = [];
    private MissionSaveData m_CurrentSaveData;
    private BarrelManager? barrelManager;

    public bool IsBonusStageCleared(int index) => m_ClearedBonusStages[index] == BONUS_CLEARED;

    public object? GetData() => CreateSaveData();

    public IEnumerator<Wait> UpdateData(object? data)
    {
        LastEndlessWaveID = NONE;
        m_CurrentSelectedBonusStage = NONE;
        m_ClearedBonusStages = [.. Enumerable.Repeat(BONUS_NOT_CLEARED, Managers.StageController.BonusStageCount)];
        if (data is MissionSaveData saved)
        {
            Restore(saved);
            yield break;
        }

        m_CurrentPlayedWave = 0;
        m_FinalPlayedWave = 0;
        m_BaseHealth = STARTING_BASE_HEALTH;
        m_CurrentSaveData = new MissionSaveData
        {
            baseHealth = STARTING_BASE_HEALTH,
            waveTimer = m_WaveStartTime,
            clearedBonusStages = m_ClearedBonusStages,
        };
    }

    /// <summary>False until the saved turrets are back in their slots, which is the last step of the start-up.</summary>
    public bool AreTurretsRestored { get; private set; }

    /// <summary>Puts the turrets of the last saved record back into their slots and into the stock.</summary>
    public void SetupTurrets()
    {
        m_PlacedTurrets.Clear();
        m_PurchasedTurrets.Clear();
        if (m_CurrentSaveData.placedTurrets is { } placed)
        {
            World.Find<TurretPlacer>()?.RestoreTurrets(placed);
        }

        int[] bought = m_CurrentSaveData.purchasedTurrets ?? [];
        m_PurchasedTurrets.AddRange(bought.Select(id => TurretInfo.dict[id]));
    }

    private MissionSaveData CreateSaveData() => new()
    {
        baseHealth = m_BaseHealth,
        waveTimer = m_Timer,
        waveIndex = m_FinalPlayedWave,
        lastPlayedWaveIndex = m_CurrentPlayedWave,
        purchasedTurrets = Stored(m_PurchasedTurrets.Select(turret => turret.ID), m_CurrentSaveData.purchasedTurrets),
        placedTurrets = Stored(m_PlacedTurrets.Select(turret => turret.Data.SaveData), m_CurrentSaveData.placedTurrets),
        clearedBonusStages = [.. m_ClearedBonusStages],
        explodedBarrelIDs = barrelManager?.GetExplodedBarrelIDs() ?? m_ExplodedBarrelIDs,
        lastEndlessWaveID = LastEndlessWaveID,
    };

    // A save on the loading screen comes before the turrets are back in their slots, and must not lose them.
    private T[]? Stored<T>(IEnumerable<T> live, T[]? loaded) => !AreTurretsRestored ? loaded : live.Any() ? [.. live] : null;

    private void Restore(MissionSaveData saved)
    {
        m_CurrentSaveData = saved;
        m_FinalPlayedWave = saved.waveIndex;
        bool canContinue = saved.baseHealth > 0 && saved.lastPlayedWaveIndex != FirstWaveOfItsStage(saved.lastPlayedWaveIndex);
        m_CurrentPlayedWave = canContinue ? saved.lastPlayedWaveIndex : FirstWaveOfItsStage(m_FinalPlayedWave);
        if (canContinue)
        {
            LogUtils.Log("Do you want to continue where you left off ?");
        }

        int[] cleared = saved.clearedBonusStages ?? [];
        Array.Copy(cleared, m_ClearedBonusStages, Math.Min(cleared.Length, m_ClearedBonusStages.Length));
        m_ExplodedBarrelIDs = [.. saved.explodedBarrelIDs ?? m_ExplodedBarrelIDs];
        m_Timer = m_WaveStartTime;
        SetBaseHealth(saved.baseHealth);
    }

    private void OfferSavedRun()
    {
        barrelManager = World.Find<BarrelManager>();
        SetupTurrets();
        AreTurretsRestored = true;
        TutorialManager tutorial = Managers.TutorialManager;
        bool isMidStage = m_CurrentPlayedWave != FirstWaveOfItsStage(m_CurrentPlayedWave);
        if (!isMidStage || tutorial.IsControllerTutorialActive())
        {
            Managers.StatisticsManager.ResetStats();
        }
        else if (tutorial.IsPopupTutorialActive())
        {
            GiveUpSavedRun();
        }
        else
        {
            RequestPopup("short_dialogue.continueStage", PopupType.CONFIRMATION, () => StartRoutine(ContinueGame()), GiveUpSavedRun);
        }
    }

    // Selected like any other stage, so that the stage record and the map follow the wave.
    private static void GiveUpSavedRun()
    {
        EventManager.NotifyEvent(UIEvents.UI_STAGE_SELECTED, Managers.StageController.FrontierStageIndex);
        Managers.StatisticsManager.ResetStats();
    }

    /// <summary>The record "MissionState". The names and the order of its fields are part of the save format.</summary>
    public struct MissionSaveData
    {
        public int baseHealth;
        public float waveTimer;
        public int waveIndex;
        public int lastPlayedWaveIndex;
        public int[]? purchasedTurrets;
        public TurretData.TurretSaveData[]? placedTurrets;
        public int[]? clearedBonusStages;
        public int[]? explodedBarrelIDs;
        public int lastEndlessWaveID;
    }
}
