namespace Palisade.Game.Stages;

/// <summary>Runs a bonus stage: places the player, switches the HUD and hands its layout to one of the bonus spawners.</summary>
public abstract class BonusGameMode : GameMode
{
    public BonusSpawnerType spawnerType;
    [Range(0.05, 60)] public float zombieSpawnInterval = 1f;
    public int spawnPointCount;
    public int targetPointCount;

    /// <summary>Like the target points, these are measured from the bonus stage's centre.</summary>
    public Vector3[] spawnPointPositions = [];

    public AgentType[] spawnPointAgentType = [];
    public Vector3[] targetPointPositions = [];
    public Quaternion[] targetPointRotations = [];
    public int bonusStageID;
    public required BaseFeature bonusGameFeature;
    public FillableResourceType bonusResourceType;

    private Entity? skyDome;

    public int BonusStageID => bonusStageID;
    public BaseFeature BonusGameFeature => bonusGameFeature;
    public FillableResourceType BonusResourceType => bonusResourceType;

    protected StageController.BonusStageData stageData => Managers.StageController.GetBonusStageDataFromIndex(bonusStageID);

    /// <summary>Takes the layout from points placed in the scene.</summary>
    public void SetSpawnTargetPoints(Transform[] spawnTransforms, Transform[] targetTransforms)
    {
        Vector3 center = stageData.stageCenter;
        spawnPointPositions = Array.ConvertAll(spawnTransforms[..spawnPointCount], point => point.Position - center);
        targetPointPositions = Array.ConvertAll(targetTransforms[..targetPointCount], point => point.Position - center);
        targetPointRotations = Array.ConvertAll(targetTransforms[..targetPointCount], point => point.Rotation);
    }

    // A file need give only the positions: the rest of the layout follows from them.
    protected override void OnLoaded()
    {
        spawnPointCount = spawnPointPositions.Length;
        targetPointCount = Math.Max(spawnPointCount, targetPointPositions.Length);
        if (spawnPointAgentType is [AgentType forAll])
        {
            spawnPointAgentType = [.. Enumerable.Repeat(forAll, spawnPointCount)];
        }

        if (targetPointRotations.Length == 0)
        {
            targetPointRotations = Array.ConvertAll(targetPointPositions, position => Quaternion.LookRotation(-position.Flat));
        }
    }

    protected override IEnumerable<string> Validate()
    {
        if (spawnPointAgentType.Length != spawnPointCount)
        {
            yield return "spawnPointAgentType needs one entry for all spawn points, or one for each";
        }
    }

    protected override void PreInitialize()
    {
        base.PreInitialize();
        Managers.StageController.UpdateUIForBonusStage();
        Managers.StageController.ApplyOptions(stageData.options);
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        EventManager.AddListener(StageEvents.BONUS_STAGE_OBJECTIVE_REACHED, TriggerStatsPopup);
        EventManager.AddListener(MissionEvents.ABORT_GAME, End);
    }

    protected override void PostInitialize()
    {
        Character.Main.Transform.LocalPosition = stageData.characterStartLocation;
        EventManager.NotifyEvent(StageEvents.BONUS_STAGE_STARTED);
        StartSpawning();
    }

    protected override void End()
    {
        base.End();
        Managers.StageController.UpdateUIForDefault();
        Managers.StageController.RevertOptions(stageData.options);

        // Before the bonus scene goes, or it would take the player with it.
        Character.Main.Transform.SetParent(null);
        skyDome?.SetActive(false);
        skyDome = null;
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        EventManager.RemoveListener(StageEvents.BONUS_STAGE_OBJECTIVE_REACHED, TriggerStatsPopup);
        EventManager.RemoveListener(MissionEvents.ABORT_GAME, End);
    }

    /// <summary>The points that the spawner sends its zombies to.</summary>
    protected virtual Transform[] UpdateSpawnTargetPoints()
    {
        Transform[] targets = Managers.SpawnManager.SpawnTargetController.TargetPoints[..targetPointCount];
        for (int i = 0; i < targets.Length; i++)
        {
            targets[i].Position = stageData.stageCenter + targetPointPositions[i];
            targets[i].Rotation = targetPointRotations[i];
        }

        return targets;
    }

    /// <summary>Puts the player on a stand of the bonus scene, whose own sky dome is up until the mode ends.</summary>
    protected void MountStand(string standName)
    {
        Entity parentObject = SceneObjects.Require(standName);
        skyDome = parentObject.GetInChildren<MeshRenderer>(includeInactive: true)?.Entity;
        skyDome?.SetActive(true);
        Character.Main.Transform.SetParent(parentObject.Transform);
    }

    private void StartSpawning()
    {
        BonusZombieSpawnerController spawners =
            Managers.BonusZombieSpawnerController ?? throw new InvalidOperationException("The scene has no bonus spawners.");
        Vector3[] spawnPoints = Array.ConvertAll(spawnPointPositions, position => stageData.stageCenter + position);
        Transform[] targets = UpdateSpawnTargetPoints();
        spawners.GetZombieSpawner(spawnerType).Initialize(
            new BonusSpawnInfo(spawnPoints, targets, maxVisibleZombieCount, zombieSpawnInterval, spawnPointAgentType));
    }

    private void TriggerStatsPopup()
    {
        // The timer can run out during the fade of a player who has already left.
        if (CinematicManager.IsCinematicActive)
        {
            return;
        }

        AppmetricaSender.Instance.SendBonusLevelEnd(Managers.MissionManager.CurrentSelectedBonusStage + 1, true);
        Managers.StatisticsManager.SetBonusStageDiamondReward();
        CinematicManager cinematics = Managers.CinematicManager;
        var popup = new StatisticsPopup.StatisticsPopupData(
            Managers.StatisticsManager.StageStats, () => cinematics.StartRoutine(cinematics.AnimateBonusStageEnd(false)));
        EventManager.NotifyEvent(UIEvents.UI_TRIGGER_STAGE_STATS_POPUP_ABORT, popup);
    }

    /// <summary>What a spawner needs to know of a bonus stage; the positions are in the world.</summary>
    public readonly record struct BonusSpawnInfo(
        Vector3[] spawnPointPositions,
        Transform[] targetPoints,
        int maxVisibleZombieCount,
        float zombieSpawnInterval,
        AgentType[] zombieAgentTypes);
}
