namespace Palisade.Game.Stages;

/// <summary>
/// The lanes of one location: where its zombies and its boss appear, and where each of them attacks the post.
/// A file need give only the offsets; the poses are derived from them.
/// </summary>
public sealed class CustomZombiePath : DataAsset
{
    /// <summary>How far from the stage centre zombies head for; they stop one unit short, at arm's length from the stakes.</summary>
    public const float TARGET_RADIUS = 6f;

    public const float BOSS_TARGET_RADIUS = 7.5f;

    private static Dictionary<int, CustomZombiePath>? s_Dict;

    public int stageID;

    /// <summary>The spawn points as (x, z) from the stage centre.</summary>
    public Vector2[] spawnOffsets = [];

    /// <summary>Where the boss makes its entrance, as (x, z) from the stage centre.</summary>
    public Vector2 bossOffset = new(0, 36);

    public Vector3[] startPositions = [];
    public Quaternion[] startRotations = [];
    public Vector3[] targetPositions = [];
    public Quaternion[] targetRotations = [];

    static CustomZombiePath() => World.OnReset(() => s_Dict = null);

    /// <summary>The paths by location number.</summary>
    public static Dictionary<int, CustomZombiePath> dict =>
        s_Dict ??= AssetStore.LoadAll<CustomZombiePath>("CustomZombiePaths").ToDictionary(path => path.stageID, Completed);

    public Vector3 BossStart => FromCenter(bossOffset);
    public Vector3 BossTarget => FromCenter(Vector2.Normalize(bossOffset) * BOSS_TARGET_RADIUS);
    public Quaternion BossRotation => FacingCenter(bossOffset);

    public static CustomZombiePath ForStage(int stageIndex) => dict[StageController.LocationOf(stageIndex).stageID];

    /// <summary>Moves the given points onto this path's poses.</summary>
    public void Place(Transform[] spawnPoints, Transform[] targetPoints)
    {
        for (int i = 0; i < startPositions.Length; i++)
        {
            spawnPoints[i].Position = startPositions[i];
            spawnPoints[i].Rotation = startRotations[i];
            targetPoints[i].Position = targetPositions[i];
            targetPoints[i].Rotation = targetRotations[i];
        }
    }

    /// <summary>Takes this path's poses from the first of the given points.</summary>
    public void SetSpawnTargetPoints(Transform[] spawnPoints, Transform[] targetPoints, int length)
    {
        startPositions = Array.ConvertAll(spawnPoints[..length], point => point.Position);
        startRotations = Array.ConvertAll(spawnPoints[..length], point => point.Rotation);
        targetPositions = Array.ConvertAll(targetPoints[..length], point => point.Position);
        targetRotations = Array.ConvertAll(targetPoints[..length], point => point.Rotation);
    }

    private static CustomZombiePath Completed(CustomZombiePath path)
    {
        if (path.startPositions.Length == 0)
        {
            Vector2[] offsets = path.spawnOffsets;
            path.startPositions = Array.ConvertAll(offsets, path.FromCenter);
            path.startRotations = Array.ConvertAll(offsets, FacingCenter);
            path.targetPositions = Array.ConvertAll(offsets, offset => path.FromCenter(Vector2.Normalize(offset) * TARGET_RADIUS));
            path.targetRotations = path.startRotations;
        }

        return path;
    }

    private static Quaternion FacingCenter(Vector2 offset) => Quaternion.LookRotation(new Vector3(-offset.X, 0, -offset.Y));

    private Vector3 FromCenter(Vector2 offset) => StageLocationInfo.dict[stageID].stageCenter + new Vector3(offset.X, 0, offset.Y);
}
