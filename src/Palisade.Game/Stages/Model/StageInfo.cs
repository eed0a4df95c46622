namespace Palisade.Game.Stages;

/// <summary>What comes at the player in one authored stage; where it takes place is a <see cref="StageLocationInfo"/>.</summary>
public sealed class StageInfo : DataAsset
{
    public required SpawnManager.WaveData[] waves;
    public StageController.BonusStageData.BonusStageOptions options = new();

    /// <summary>The records of all authored stages, in the order of their files.</summary>
    public static List<StageController.StageData> LoadRecords() =>
    [
        .. AssetStore.LoadAll<StageInfo>("Stages").Select((stage, index) => new StageController.StageData
        {
            stageIndex = index,
            waveDatas = stage.waves,
            options = stage.options,
        }),
    ];

    protected override IEnumerable<string> Validate()
    {
        if (waves.Length != StageController.WAVES_PER_STAGE || waves.Any(wave => wave.waveZombieType.Length == 0))
        {
            yield return $"a stage needs {StageController.WAVES_PER_STAGE} waves, each with a zombie";
        }
    }
}
