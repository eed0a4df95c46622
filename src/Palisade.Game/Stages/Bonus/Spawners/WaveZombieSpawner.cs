/*
 * Plays waves one after another in a single routine until StopSpawning ends it. RunWaves waits for
 * RunWave, which borrows its zombies from a general stage, sends them out and returns once enough
 * are gone. The base's event listeners keep the kill count that RunWave polls. After each wave
 * RunWaves announces the next number, and after every fifth it pays the reward.
 */
namespace Palisade.Game.Stages;

/// <summary>The endless waves: four come from one side each, the fifth from all sides, and that one pays diamonds.</summary>
public sealed class WaveZombieSpawner : BonusZombieSpawner
{
    /// <summary>
    /// Four sides of five points; spawn and target points share an index, so the layout needs at
    /// least 20 of both.
    /// </summary>
    public const int SPAWN_POINT_COUNT = 20;

    private const float START_SPAWN_DELAY = 5f;
    private const int POINTS_PER_SIDE = 5;
    private const int WAVES_PER_ROUND = 5;
    private const int DIAMONDS_PER_ROUND = 3;

    private SpawnManager.WaveData? currentWaveData;

    public override void Initialize(BonusGameMode.BonusSpawnInfo spawnInfo)
    {
        base.Initialize(spawnInfo);
        // Gives GetZombieAmountToSpawn a size during the start delay; RunWave replaces it with the
        // real wave.
        currentWaveData = WaveOf(0);
    }

    public override int GetZombieAmountToSpawn() => currentWaveData?.waveZombieType.Length ?? 0;

    public override void StartSpawning() => StartRoutine(RunWaves());

    private static SpawnManager.WaveData WaveOf(int wave) =>
        Managers.StageController.GenerateStageData(EndlessWaveGameMode.GetGeneralStageIndexForWave(wave)).waveDatas[0];

    private static int RandomSpawnIndex(int wave)
    {
        // Wave 7 starts at 2 * 5 = 10 and draws from 10 to 14; wave 4 starts at 20, past the last
        // side, and draws from all 20.
        int start = wave % WAVES_PER_ROUND * POINTS_PER_SIDE;
        return start < SPAWN_POINT_COUNT ? Rng.Range(start, start + POINTS_PER_SIDE) : Rng.Range(0, SPAWN_POINT_COUNT);
    }

    private IEnumerator<Wait> RunWaves()
    {
        yield return Wait.Seconds(START_SPAWN_DELAY);
        int wave = Managers.MissionManager.LastEndlessWaveID;
        while (true)
        {
            yield return Wait.For(RunWave(wave));
            wave++;
            EventManager.NotifyEvent(MissionEvents.MAX_ENDLESS_WAVE_UPDATED, wave);
            if (wave % WAVES_PER_ROUND == 0)
            {
                // The stage reward is a running total, 3 at wave 5 and 6 at wave 10, while the
                // claim below is only the 3 just earned.
                Managers.StatisticsManager.SetStageDiamondReward(wave * DIAMONDS_PER_ROUND / WAVES_PER_ROUND);
                EventManager.NotifyEvent(EconomyEvents.CLAIM_DIAMOND_REWARD, DIAMONDS_PER_ROUND);
            }

            yield return m_RecurWaiter;
        }
    }

    private IEnumerator<Wait> RunWave(int wave)
    {
        Zombie.NEXT_MOAN_CLIP_PLAY_TIME = Clock.Time;
        // Kills left over from the wave before would otherwise end this one early.
        ResetParameters();
        currentWaveData = WaveOf(wave);
        EventManager.NotifyEvent(MissionEvents.START_NEW_ENDLESS_MODE_WAVE, wave);

        foreach (ZombieType type in currentWaveData.waveZombieType)
        {
            int index = RandomSpawnIndex(wave);
            Managers.SpawnManager.SpawnSingleZombie(
                (int)type, m_BonusSpawnInfo.spawnPointPositions[index], m_BonusSpawnInfo.targetPoints[index], AgentType.DEFAULT);
            yield return m_Waiter;
        }

        // Zombies that pass the border count as killed too, so they do not hold the wave open.
        while (m_KilledZombieCount < GetZombieAmountToSpawn())
        {
            yield return m_Waiter;
        }
    }
}
