/*
 * Keeps what varies for one zombie, its health and animation choices, and reads the rest through
 * its ZombieInfo. Maximum health and reward are worked out on each read from the info and the
 * current stage, so swapping the info changes them at once, while Health stays until it is set.
 */
namespace Palisade.Game.Stages;

/// <summary>The state of one spawned zombie, with its health and reward scaled to the stage.</summary>
public sealed class ZombieData
{
    private const int FASTEST_WALK_SPEED = 2;

    public ZombieInfo data;

    public ZombieData(ZombieInfo info)
    {
        // Must precede Health, as MaxHealth reads it.
        data = info;
        Health = MaxHealth;
        // WALKING5 is the first running gait and the excluded end of the walking ones, so the two
        // ranges never meet.
        WalkAnimationIndex = info.moveSpeed > FASTEST_WALK_SPEED ? RandomRun() : Rng.Range(0, (int)WalkType.WALKING5);
        AttackAnimationIndex = Rng.Range(0, (int)AttackType.COUNT);
    }

    public int Health { get; set; }
    public int WalkAnimationIndex { get; set; }
    public int AttackAnimationIndex { get; set; }
    public bool BeingUsed { get; set; }

    /// <summary>
    /// Endless waves are mapped to a stage first; bonus stages use the authored health unscaled.
    /// </summary>
    public int MaxHealth
    {
        get
        {
            MissionManager mission = Managers.MissionManager;
            if (mission.IsEndlessMode)
            {
                return ScaledHealth(EndlessWaveGameMode.GetGeneralStageIndexForWave(mission.LastEndlessWaveID));
            }

            return mission.IsBonusStageSelected
                ? data.maxHealth
                : ScaledHealth(StageController.GetStageIndexOfWave(mission.CurrentPlayedWave));
        }
    }

    public int KillReward => data.killReward * UnitRewardMultiplier(Managers.StageController.GetCurrentStageIndex() + 1);
    public int Damage => data.damage;
    public float Height => data.zombieHeight;
    public HealthBarColor HealthBarColor => data.healthBarColor;
    public int MoveSpeed => data.moveSpeed;
    public bool IsRunning => data.isRunning;
    public (int Min, int Max) ModelInterval => (data.minZombieModelIntervalIndex, data.maxZombieModelIntervalIndex);
    public ZombieType ZombieType => data.zombieType;
    public int BodyDefence => data.bodyDefence;
    public int HeadDefence => data.headDefence;
    public int LegDefence => data.legDefence;

    /// <summary>The difficulty curve: 1 in the first stage, about 2 in the sixth and 4 in the eleventh.</summary>
    public static float UnitHealthMultiplier(int stage) => (2.35f * stage + 0.75f * stage * stage + 30f) / 30f;

    /// <summary>
    /// Truncation makes rewards climb in whole steps: stage 4 gives 1.71 and pays 1, stage 5 gives
    /// 2.02 and pays 2.
    /// </summary>
    public static int UnitRewardMultiplier(int stage) => (int)UnitHealthMultiplier(stage);

    public static float GetHealthMultiplier(int index) => 0.1f * index;

    /// <summary>One of the two running gaits.</summary>
    public static int RandomRun() => Rng.Range((int)WalkType.WALKING5, (int)WalkType.COUNT);

    /// <summary>Lowers the health and tells whether none is left.</summary>
    public bool TakeDamage(int damage)
    {
        // Health may fall below zero: 10 less 25 leaves -15 and returns true.
        Health -= damage;
        return Health <= 0;
    }

    private int ScaledHealth(int stage) => (int)(UnitHealthMultiplier(stage) * data.maxHealth);
}
