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
    /// which they build themselves where the warm-up has not yet, and then the rest of the warm-up. The main scene waits for
    /// all of it, so each weapon and the turrets go on a processor of their own.
    /// </summary>
    private static void Prepare()
    {
        Parallel.Invoke(TurretSlots.DressAll, () =>
        {
            WeaponOutfitter.DressAll();
            WeaponPreview.FrameAll();
        });
        GameContent.Prepare().GetAwaiter().GetResult();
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
