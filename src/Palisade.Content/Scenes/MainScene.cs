namespace Palisade.Content.Scenes;

/// <summary>The scene that lives as long as the game: the managers, the player, the post and every screen.</summary>
public static class MainScene
{
    private const int MaxBaseHealth = 100;

    private static readonly Vector3[] TurretPlaces = [new(-11, 0, 3.5f), new(-6, 0, 10), new(6, 0, 10), new(11, 0, 3.5f)];

    public static void Register()
    {
        SceneLoader.Register(GameContent.MainSceneName, Build, prepare: Prepare);
        BonusScenes.Register();
    }

    /// <summary>
    /// Work on data alone, which workers do while the cover goes up: the weapons and turrets fitted out from their models,
    /// which they build themselves where the warm-up has not yet, the records and models that the build takes, and then the
    /// rest of the warm-up. The main scene waits for all of it, so each weapon and the turrets go on a processor of their own.
    /// </summary>
    private static void Prepare()
    {
        Parallel.Invoke(TurretSlots.DressAll, BindRecords, MakeModels, () =>
        {
            WeaponOutfitter.DressAll();
            WeaponPreview.FrameAll();
        });
        GameContent.Prepare().GetAwaiter().GetResult();
    }

    /// <summary>The models and the picture that the build alone takes: made in its frame, they held it up by some 30 ms.</summary>
    private static void MakeModels() => _ = (ArmModel.Left, ArmModel.Right, PlanningBoard.Mesh, BloodSplash.Vignette);

    /// <summary>
    /// The records that the build and the managers' first steps read, bound ahead: on the main thread their binding (and the
    /// compiling of it) took about a fifth of the frame that builds the scene. Each is kept where its owner finds it. A
    /// fault is left for the owner to report, as it would be without this.
    /// </summary>
    private static void BindRecords()
    {
        try
        {
            _ = (StageInfo.LoadRecords(), StageLocationInfo.dict, CustomZombiePath.dict, StoreOffers.Current);
            _ = (Booster.dict, DailyTask.dict, WeaponAttachment.dict);
            _ = AssetStore.LoadAll<StageController.BonusStageData>("BonusStages");
            _ = AssetStore.Load<GameMode>("GameModes/default");
            _ = AssetStore.LoadAll<ZombieInfo>("Zombies");
            _ = AssetStore.LoadAll<FillableResourceInfo>("Refills");
            _ = AssetStore.LoadAll<BonusFillableResourceInfo>("Refills");
            _ = AssetStore.LoadAll<AchievementTrack>("Achievements");
            _ = AssetStore.LoadAll<BaseFeature>("Features");
            _ = AssetStore.Load<AdSettings>("Services/ads");
            _ = AssetStore.Load<Prize>("Prizes/daily-bonus");
            _ = AssetStore.Load<ProjectileModel>("Projectiles/swarm-missile");
        }
        catch (AssetException)
        {
        }
    }

    private static void Build()
    {
        // Components are created in this order: all others find the managers published, and hear events after the run controller.
        var root = new Entity("Managers");
        root.Add(new Managers { isTest = App.TestMode });
        root.Add(new MissionManager());
        root.Add(new SceneController { m_SceneDatas = [MapRecord()] });

        var platform = new Entity(SceneObjects.GAME_PLATFORM);
        var border = Post.Build(platform);
        var skyDome = platform.Child(SceneObjects.SKY_DOME).Transform;
        Transform[] anchors = [.. TurretPlaces.Select((place, i) => platform.Child($"TurretAnchor{i}", place).Transform)];
        var scene = new MainSceneParts(root, platform.Transform, MenuCamera(), anchors);

        var player = PlayerRig.Build(scene);
        PoolRig.Build(scene);
        var ui = InterfaceRig.Build(scene);
        EconomyRig.Build(scene, ui);
        ProgressRig.Build(scene, player, ui);
        ServicesRig.Build(scene);
        StageRig.Build(scene, player.Movement, border, ui.Hud);
        BossEntrances.Build(skyDome);
        if (App.TestMode)
        {
            root.Add(new ViewReport());
        }
    }

    private static SceneController.SceneData MapRecord() => new()
    {
        sceneName = SceneController.MAP_SCENE_NAME,
        characterLocation = StageController.LocationOf(0).stageCenter + new Vector3(0, 3, 0),
        endWave = int.MaxValue,
        baseHealth = MaxBaseHealth,
        musicClips = [],
    };

    private static Camera MenuCamera()
    {
        var entity = new Entity(SceneObjects.MENU_CAMERA);
        entity.Add(new SoundListener());
        var viewpoints = StageLocationInfo.dict.Values.Select(location => location.cameraPosition);
        entity.Add(new MapCameraMovement { m_BoundaryPoints = [.. viewpoints] });
        return entity.Add(new Camera { FieldOfView = 45, Near = 1, CullingMask = ~LayerTable.Mask("Weapon") });
    }
}
