namespace Palisade.Game.Stages;

/// <summary>The stage model: wave arithmetic, rewards, and the record of the current stage, authored or generated.</summary>
public sealed partial class StageController : Component
{
    public const int PREDEFINED_STAGE_COUNT = 18;
    public const int WAVES_PER_STAGE = 3;

    private const int seed = 13819;
    private const int stageSeed = 7139;
    private const int STAGES_PER_EXTRA_DIAMOND = 50;
    private const int BASE_DIAMOND_REWARD = 2;

    /// <summary>The location and scene number of each stage slot.</summary>
    public static readonly int[] stageIndexToScene = [0, 15, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 1, 16, 17];

    /// <summary>Where the menu camera hovers, relative to the centre of a selected bonus stage.</summary>
    public static readonly Vector3 CameraLookupOffset = new(-8, 110, 63);

    private static readonly int[] GeneratedWaveSizes = [21, 20, 22];

    public required List<StageData> stageDatas;
    public required List<BonusStageData> bonusStageDatas;
    public required GameMode defaultGameMode;

    private StageData currentStageData;

    static StageController() => World.OnReset(() => stageRandom = new SeededRandom(stageSeed));

    /// <summary>The current stage's own generator, which starts over whenever the stage is selected.</summary>
    public static SeededRandom stageRandom { get; private set; } = new(stageSeed);

    public int StageCount => stageDatas.Count;
    public int BonusStageCount => bonusStageDatas.Count;

    public (StageData Stage, int Wave) CurrentStageData => GetStageData(Managers.MissionManager.CurrentPlayedWave);

    /// <summary>The selected stage, with the frontier's wave. For progress, see <see cref="FrontierStageIndex"/>.</summary>
    public (StageData Stage, int Wave) FinalPlayedStageData => GetStageData(Managers.MissionManager.FinalPlayedWave);

    /// <summary>The furthest stage the player has reached, whichever stage is selected.</summary>
    public int FrontierStageIndex => GetStageIndexOfWave(Managers.MissionManager.FinalPlayedWave);

    public StageData PreviousStageData => stageDatas[(GetCurrentStageIndex() + StageCount - 1) % StageCount];

    public static int GetStageIndexOfWave(int wave) => wave / WAVES_PER_STAGE;

    public static int RetrieveFirstWaveOfStage(int stageIndex) => stageIndex * WAVES_PER_STAGE;

    /// <summary>The money that the first clears of all stages up to and including this one pay together.</summary>
    public static int CalculateTotalRewardVolume(int stageIndex) =>
        stageIndex < 0 ? 0 : (650 * stageIndex + 10000) * stageIndex + 3500;

    /// <summary>Where a stage takes place; the stages after the authored ones go round the island again.</summary>
    public static StageLocationInfo LocationOf(int stageIndex) =>
        StageLocationInfo.dict[stageIndexToScene[stageIndex % StageLocationInfo.dict.Count]];

    public void Initialize() => UpdateStageData();

    /// <summary>Makes the stage of the current wave the cached one, from which every stage getter answers.</summary>
    public void UpdateStageData()
    {
        currentStageData = GenerateStageData(GetStageIndexOfWave(Managers.MissionManager.CurrentPlayedWave));
        stageRandom = new SeededRandom(currentStageData.stageIndex * stageSeed + stageSeed);
    }

    public (StageData Stage, int Wave) GetStageData(int wave) => (currentStageData, wave % WAVES_PER_STAGE);

    public int GetCurrentStageIndex() => GetStageIndex(CurrentStageData.Stage);

    public int GetFinalStageIndex() => GetStageIndex(FinalPlayedStageData.Stage);

    public int GetStageIndex(StageData stage) => stage.stageIndex;

    public StageData GetStageDataFromIndex(int index) => stageDatas[index < StageCount ? index : index % (StageCount - 1)];

    public StageLocationInfo GetStageLocationInfo(StageData stage) => LocationOf(stage.stageIndex);

    public SpawnManager.WaveData RetrieveWave(int wave) => currentStageData.waveDatas[wave % WAVES_PER_STAGE];

    public SpawnManager.WaveData RetrieveBonusStageWave(int bonusStageIndex) => bonusStageDatas[bonusStageIndex].waveData;

    public BonusStageData GetCurrentBonusStage() => bonusStageDatas[Managers.MissionManager.CurrentSelectedBonusStage];

    public BonusStageData GetBonusStageDataFromIndex(int index) => bonusStageDatas[index];

    public bool IsLastWave() => CurrentStageData.Wave + 1 == currentStageData.waveDatas.Length;

    public void EndWave() => Managers.MissionManager.OnWaveCleared();

    public StageData GenerateStageData(int stageIndex)
    {
        bool isAuthored = stageIndex < PREDEFINED_STAGE_COUNT;
        StageData stage = isAuthored ? stageDatas[stageIndex] : GenerateStage(stageIndex);
        StageLocationInfo location = GetStageLocationInfo(stage);
        stage.stageCenter = location.stageCenter;
        stage.rotationConstraintX = location.rotationConstraintX;
        stage.rotationConstraintY = location.rotationConstraintY;
        stage.stageReward = CalculateTotalRewardVolume(stageIndex) - CalculateTotalRewardVolume(stageIndex - 1);
        stage.hardCurrencyReward = stageIndex / STAGES_PER_EXTRA_DIAMOND + BASE_DIAMOND_REWARD;
        if (isAuthored)
        {
            stageDatas[stageIndex] = stage;
        }

        return stage;
    }

    private StageData GenerateStage(int stageIndex) => new()
    {
        stageIndex = stageIndex,
        waveDatas = [.. Enumerable.Range(0, WAVES_PER_STAGE).Select(wave => GenerateWave(stageIndex, wave))],
        options = new() { movementEnabled = false, rotationEnabled = true, zombieIndicatorEnabled = true },
    };

    private SpawnManager.WaveData GenerateWave(int stageIndex, int wave)
    {
        var random = new SeededRandom(unchecked(stageIndex * seed * (wave + 1)));
        var types = new ZombieType[GeneratedWaveSizes[wave]];
        for (int i = 0; i < types.Length; i++)
        {
            types[i] = (ZombieType)random.Range(0, (int)ZombieType.HARD_ARMOR + 1);
        }

        return new SpawnManager.WaveData
        {
            waveZombieType = types,
            blockedSpawnDirections = stageDatas[stageIndex % PREDEFINED_STAGE_COUNT].waveDatas[wave].blockedSpawnDirections,
            gameMode = defaultGameMode,
        };
    }
}
