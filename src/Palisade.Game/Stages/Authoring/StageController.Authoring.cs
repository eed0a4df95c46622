/*
 * Builds a stage's wave records from plain zombie counts, and places or hides statues.
 * AssignWaveDatas puts one entry for each zombie into a bag, lets WaveSizes decide how many each
 * wave asks for, shuffles those sizes and has Draw take the zombies out at random. The statue
 * methods skip stages that have no statue.
 */
namespace Palisade.Game.Stages;

// Aids for laying out stages: spreading zombies over waves, and the statues that can mark cleared stages.
public sealed partial class StageController
{
    private const float STATUE_GROUND_OFFSET = 78f;

    private static readonly (SpawnDirection Direction, float Yaw)[] CharacterRotationToDirectionMap =
        [(SpawnDirection.NORTH, 0), (SpawnDirection.WEST, -90), (SpawnDirection.EAST, 90), (SpawnDirection.SOUTH, 180)];

    /// <summary>Deals the given zombies out over waves of slightly different sizes, for a stage's record.</summary>
    public static SpawnManager.WaveData[] AssignWaveDatas(StageAssignData input)
    {
        int[] counts =
        [
            input.zombieD1Count, input.zombieD2Count, input.zombieD3Count, input.zombieD4Count,
            input.zombieD5Count, input.zombieD6Count, input.zombieD7Count,
        ];
        // The position in counts is the ZombieType value, so counts of 2 and 1 put type 0 in twice
        // and type 1 once.
        List<ZombieType> bag = [.. counts.SelectMany((count, type) => Enumerable.Repeat((ZombieType)type, count))];
        int[] sizes = WaveSizes(bag.Count, input.waveCount, input.minZombieCount);
        sizes.Shuffle();

        // The waves draw from the same bag, so no zombie is dealt twice. They also refer to one
        // shared array of blocked directions.
        return Array.ConvertAll(sizes, size => new SpawnManager.WaveData
        {
            waveZombieType = Draw(bag, size),
            blockedSpawnDirections = input.spawnDirections,
            gameMode = input.gameMode,
        });
    }

    public void SetStatuePositions()
    {
        foreach (StageData stage in stageDatas)
        {
            if (stage.statue is { } statue)
            {
                bool isCleared = stage.stageIndex < GetFinalStageIndex();
                // The statue of an uncleared stage is hidden and also raised 78 units, so merely
                // making it visible does not bring it down to the ground.
                statue.Transform.Position = stage.stageCenter + Vector3.Up * (isCleared ? 0 : STATUE_GROUND_OFFSET);
                statue.SetActive(isCleared);
            }
        }
    }

    public void SetCurrentStatueVisibility(bool isVisible) => currentStageData.statue?.SetActive(isVisible);

    public void SetPreviousStatueVisibility(bool isVisible) => PreviousStageData.statue?.SetActive(isVisible);

    public void HideAllStatues() => stageDatas.ForEach(stage => stage.statue?.SetActive(false));

    /// <summary>The yaw of the first side that the current stage's first wave leaves open.</summary>
    public float GetCharacterYawAngle()
    {
        SpawnDirection[] blocked = currentStageData.waveDatas[0].blockedSpawnDirections;
        // Sides are tried in the map's order: with north and west blocked, east gives 90. If all
        // four are blocked, Find returns the default entry, whose yaw of 0 equals north's.
        return Array.Find(CharacterRotationToDirectionMap, side => Array.IndexOf(blocked, side.Direction) < 0).Yaw;
    }

    private static int[] WaveSizes(int total, int waveCount, int minimum)
    {
        // Sizes start as consecutive numbers around the average: 50 zombies in 5 waves give 10 - 2
        // = 8, so 8, 9, 10, 11 and 12. A waveCount of zero throws here.
        int smallest = total / waveCount - waveCount / 2;
        int[] sizes = [.. Enumerable.Range(smallest, waveCount)];
        // The sizes rise, so those below the minimum come first and their count is also the index
        // of the first wave not raised. With a minimum of 10, the 8 and 9 become 10 and the
        // surplus is 3. A minimum of 0 still matters, as 2 zombies in 5 waves start at -2.
        int raised = sizes.Count(size => size < minimum);
        int surplus = 0;
        for (int wave = 0; wave < raised; wave++)
        {
            surplus += minimum - sizes[wave];
            sizes[wave] = minimum;
        }

        // Takes the surplus back one zombie at a time from random waves above the minimum; in the
        // example 11 and 12 give up 1 and 2, leaving five waves of 10. The check on the largest
        // size ends the loop when no wave has any to spare.
        while (surplus > 0 && sizes.Max() > minimum)
        {
            int wave = Rng.Range(raised, waveCount);
            if (sizes[wave] > minimum)
            {
                sizes[wave]--;
                surplus--;
            }
        }

        return sizes;
    }

    private static ZombieType[] Draw(List<ZombieType> bag, int count)
    {
        // Sizes raised to the minimum can ask for more than the bag holds, so the last waves drawn
        // may come out short or empty.
        var drawn = new ZombieType[Math.Min(count, bag.Count)];
        for (int i = 0; i < drawn.Length; i++)
        {
            int pick = Rng.Range(0, bag.Count);
            drawn[i] = bag[pick];
            bag.RemoveAt(pick);
        }

        return drawn;
    }

    /// <summary>How many zombies of each of the first seven types a stage has, and how to spread them.</summary>
    public sealed class StageAssignData
    {
        public SpawnDirection[] spawnDirections = [];
        public required GameMode gameMode;
        public int stageIndex;
        public int zombieD1Count;
        public int zombieD2Count;
        public int zombieD3Count;
        public int zombieD4Count;
        public int zombieD5Count;
        public int zombieD6Count;
        public int zombieD7Count;
        public int waveCount = WAVES_PER_STAGE;
        public int minZombieCount;
    }
}
