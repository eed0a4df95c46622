namespace Palisade.Game.Stages;

// The records of stages and bonus stages.
public sealed partial class StageController
{
    /// <summary>One stage. Two records are equal when their stage index is.</summary>
    public record struct StageData
    {
        public int stageIndex;
        public SpawnManager.WaveData[] waveDatas;
        public Vector3 stageCenter;
        public Entity? statue;
        public int stageReward;
        public int hardCurrencyReward;
        public BonusStageData.BonusStageOptions options;
        public Vector2 rotationConstraintX;
        public Vector2 rotationConstraintY;

        public readonly bool Equals(StageData other) => stageIndex == other.stageIndex;

        public override readonly int GetHashCode() => stageIndex;
    }

    /// <summary>One authored bonus stage.</summary>
    public sealed class BonusStageData : DataAsset
    {
        public int index;

        /// <summary>Where the player stands, relative to what carries them: the helicopter, the tower or the wall.</summary>
        public Vector3 characterStartLocation;

        public float characterStartRotationY;
        public required BaseFeature feature;
        public required SpawnManager.WaveData waveData;
        public BonusStageOptions options = new();
        public Vector2 rotationConstraintX;
        public Vector2 rotationConstraintY;
        public required StageLocationInfo locationInfo;

        /// <summary>How often the wave's list of zombies is repeated, so that it lasts as long as the clock.</summary>
        [Range(1, 1000)] public int waveRepeats = 1;

        public Vector3 stageCenter => locationInfo.stageCenter;

        protected override void OnLoaded() =>
            waveData.waveZombieType = [.. Enumerable.Repeat(waveData.waveZombieType, waveRepeats).SelectMany(types => types)];

        /// <summary>What the player may do in a stage; normal stages have these too.</summary>
        public sealed class BonusStageOptions
        {
            public bool movementEnabled;
            public bool rotationEnabled = true;
            public bool zombieIndicatorEnabled = true;
        }
    }
}
