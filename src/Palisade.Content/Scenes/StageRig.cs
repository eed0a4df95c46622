/*
 * Sets up what a stage needs to run. Build puts the controllers on a Stages entity, then
 * AddSpawnPoints creates the points for zombies and bosses, and AddBonusSpawners the two spawners
 * of the bonus stages. The player, the border and the HUD's names and timer come from the caller,
 * so those must be built first.
 */
namespace Palisade.Content.Scenes;

/// <summary>The main scene's part that runs stages: the stage model, the sequences and the spawners.</summary>
public static class StageRig
{
    /// <summary>As many as the horde has, which is more than any location.</summary>
    public const int PointCount = WaveZombieSpawner.SPAWN_POINT_COUNT;

    /// <summary>
    /// Goes with the timer label to the grouped spawner; the wave spawner gets neither.
    /// </summary>
    private const int BonusStageSeconds = 60;

    public static void Build(MainSceneParts scene, CharacterMovement player, Collider border, HudParts hud)
    {
        var stages = scene.Root.Child("Stages");
        stages.Add(new StageController
        {
            stageDatas = StageInfo.LoadRecords(),
            bonusStageDatas = [.. AssetStore.LoadAll<StageController.BonusStageData>("BonusStages")],
            defaultGameMode = AssetStore.Load<GameMode>("GameModes/default"),
            characterMovement = player,
            redundantBonusUIElementNames = hud.HiddenInBonus,
            bonusUIElementNames = hud.ShownInBonus,
            endlessRedundantBonusUIElementNames = hud.HiddenInEndless,
            endlessUIElementNames = hud.ShownInEndless,
        });
        // Sorting by type keeps the list's order independent of the order in which the assets
        // load.
        var kinds = AssetStore.LoadAll<ZombieInfo>("Zombies").OrderBy(info => info.zombieType);
        stages.Add(new SpawnManager { m_ZombieInfos = [.. kinds] });
        stages.Add(new CinematicManager());
        stages.Add(new CameraTransitionController());
        new Entity(SceneObjects.STAGE_VIEW_CONTROLLER).Add(new StageViewController());

        AddSpawnPoints(player.Transform, border);
        AddBonusSpawners(hud.BonusTimer);
    }

    private static void AddSpawnPoints(Transform player, Collider border)
    {
        var points = new Entity("Spawner");
        // These and the targets get no position here; only the boss points are placed below.
        var spawns = Points("Spawn", PointCount);
        var targets = Points("Target", PointCount);
        // One start for each location, and the index is what ForStage receives. The targets take
        // the same length, so one loop can fill both.
        var bossStarts = Points("BossStart", StageLocationInfo.dict.Count);
        var bossTargets = Points("BossTarget", bossStarts.Length);
        for (int stage = 0; stage < bossStarts.Length; stage++)
        {
            var path = CustomZombiePath.ForStage(stage);
            bossStarts[stage].Position = path.BossStart;
            bossTargets[stage].Position = path.BossTarget;
            bossStarts[stage].Rotation = bossTargets[stage].Rotation = path.BossRotation;
        }

        points.Add(new Spawner
        {
            m_SpawnPoints = spawns,
            m_TargetPoints = targets,
            m_StageBossStartPoints = bossStarts,
            m_StageBossTargetPoints = bossTargets,
        });
        // Gets the same arrays as the Spawner, so a point moved through one is moved for the
        // other.
        points.Add(new SpawnTargetController
        {
            spawnPoints = spawns,
            targetPoints = targets,
            charRef = player,
            charCollider = border,
        });

        // Spawn with a count of 3 gives the children Spawn0, Spawn1 and Spawn2. The spread into an
        // array creates them at once, and only once.
        Transform[] Points(string name, int count) => [.. Enumerable.Range(0, count).Select(i => points.Child(name + i).Transform)];
    }

    private static void AddBonusSpawners(Label timer)
    {
        // The counts and delays of the grouped spawner hold one entry for each group and must stay
        // equally long: 4 + 4 + 4 makes 12 zombies, with delays of 0, 0.5 and 1.
        var spawners = new Entity("BonusSpawners");

        // The helicopter and the tower share this one, so both have three groups of four spawn points.
        var grouped = spawners.Add(new SequentialGroupedZombieSpawner
        {
            m_ZombieCountPerGroup = [4, 4, 4],
            m_GroupSpawnDelay = [0, 0.5f, 1],
            m_RecurringDelay = 2,
            m_BonusStageDuration = BonusStageSeconds,
            m_BonusStageTimer = timer,
        });
        var waves = spawners.Add(new WaveZombieSpawner { m_RecurringDelay = 4 });
        spawners.Add(new BonusZombieSpawnerController
        {
            m_ZombieSpawners = new() { [BonusSpawnerType.SEQUENTIAL_GROUPED] = grouped, [BonusSpawnerType.WAVE] = waves },
        });
    }
}
