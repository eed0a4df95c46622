/*
 * Boots the game and gives the rest of the program its managers through static fields. OnCreate
 * looks the managers up, lists them and starts StartUp, which initialises all but the last side by
 * side, polls until they are ready and then hands over to FinishStartUp. That routine runs the
 * data manager, sets up what depends on the save, loads the map and stage scenes and sets
 * GameInit. OnUpdate waits for this flag and then, once, raises the events that end the loading.
 * When the world is reset, Forget clears the static state.
 */
using System.Globalization;

namespace Palisade.Game.Core;

/// <summary>The root object: publishes every manager in a static field and runs the game's start-up.</summary>
public sealed class Managers : Component
{
    public const float ScreenResolutionMultiplier = 0.8f;

    /// <summary>How the log line that says the menu is up begins.</summary>
    public const string READY_LINE = "Ready";

    private const int TARGET_FRAME_RATE = 300;
    private const float POLL_INTERVAL = 0.1f;
    private const float SETTLE_TIME = 0.2f;

    // The two scene loads that follow the managers, so that the bar is not full before them.
    private const int EXTRA_PROGRESS_STEPS = 2;

    /// <summary>
    /// FindServices fills these in, apart from LocalizationManager, which OnCreate makes. They are
    /// null until then, and again after Forget.
    /// </summary>
    public static MissionManager MissionManager = null!;
    public static DataManager DataManager = null!;
    public static ObjectManager ObjectManager = null!;
    public static InputManager InputManager = null!;
    public static UnconstraintedDragManager UnconstraintedDragManager = null!;
    public static AudioManager AudioManager = null!;
    public static SpawnManager SpawnManager = null!;
    public static SceneController SceneController = null!;
    public static HitEffectsManager HitEffectsManager = null!;
    public static InventoryManager InventoryManager = null!;
    public static CommandManager CommandManager = null!;
    public static EconomyManager EconomyManager = null!;
    public static UIManager UIManager = null!;
    public static LocalizationManager LocalizationManager = null!;
    public static AchievementManager AchievementManager = null!;
    public static DailyTaskManager DailyTaskManager = null!;
    public static StageController StageController = null!;
    public static CinematicManager CinematicManager = null!;
    public static CameraTransitionController CameraTransitionController = null!;
    public static StatisticsManager StatisticsManager = null!;
    public static TutorialManager TutorialManager = null!;
    public static AimAssistManager AimAssistManager = null!;
    public static FillableResourceController FillableResourceController = null!;
    public static BoosterManager BoosterManager = null!;
    /// <summary>
    /// May stay null, unlike the others: its absence does not stop the start-up.
    /// </summary>
    public static BonusZombieSpawnerController? BonusZombieSpawnerController;

    /// <summary>Test mode: diagnostic lines, test ad units and plenty of starting energy.</summary>
    public bool isTest;

    /// <summary>
    /// StartUp leaves out the last entry and FinishStartUp starts the data manager by itself, so a
    /// new manager must be added before it.
    /// </summary>
    private List<IGameManager> managers = [];
    private bool m_IsGameSceneLoaded;
    private float m_StartUpBegan;

    static Managers() => World.OnReset(Forget);

    public static Managers Instance { get; private set; } = null!;

    /// <summary>True once start-up has finished.</summary>
    public static bool GameInit { get; private set; }

    /// <summary>Runs the start-up routine again.</summary>
    public void GameReset() => StartRoutine(StartUp());

    protected override void OnCreate()
    {
        Instance ??= this;
        GameInit = false;
        App.TargetFrameRate = TARGET_FRAME_RATE;
        // Each side is scaled, so 1920 x 1080 becomes 1536 x 864, which is 64 percent of the
        // pixels.
        Screen.SetResolution(
            (int)(Screen.Width * ScreenResolutionMultiplier), (int)(Screen.Height * ScreenResolutionMultiplier), true);

        LocalizationManager = new LocalizationManager();
        PrepareCatalogue();
        EventManager.AddListener(SaveEvents.GAME_RESET, GameReset);
        // Has to come before the list below, which copies the references that the fields hold at
        // that moment.
        FindServices();

        // The data manager comes last: it restores the others once they have started.
        managers =
        [
            MissionManager, ObjectManager, InventoryManager, SceneController, CommandManager, AudioManager, UIManager,
            EconomyManager, AchievementManager, DailyTaskManager, CinematicManager, SpawnManager, StatisticsManager,
            FillableResourceController, BoosterManager, DataManager,
        ];
        StartRoutine(StartUp());
    }

    protected override void OnUpdate()
    {
        if (!GameInit || m_IsGameSceneLoaded)
        {
            return;
        }

        // Set before the calls below, so that an error in one of them does not make them run again
        // on the next frame.
        m_IsGameSceneLoaded = true;
        CameraTransitionController.Initialize();
        EventManager.NotifyEvent(SceneEvents.MAIN_SCENE_LOAD_FINISHED);
        // The reports made during start-up stop short of their total, so this 1 out of 1 is what
        // fills the bar.
        EventManager.NotifyEvent(LoadingEvents.LOADING_PROGRESS, 1, 1);
        EventManager.NotifyEvent(LoadingEvents.LOADING_FINISHED);

        // The game seconds that the start-up waited; the real seconds beyond them are what the program itself cost.
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"{READY_LINE} after {Clock.Time - m_StartUpBegan:0.00} s of game time"));
    }

    private static void PrepareCatalogue()
    {
        WeaponInfo.FillMaxOfAll();
        TurretInfo.FillMaxOfAll();
        foreach (WeaponInfo weapon in WeaponInfo.dict.Values)
        {
            weapon.Init();
            weapon.InitDisplayDatas();
        }

        foreach (TurretInfo turret in TurretInfo.dict.Values)
        {
            turret.InitDisplayDatas();
        }
    }

    private void FindServices()
    {
        MissionManager = Service<MissionManager>();
        DataManager = Service<DataManager>();
        ObjectManager = Service<ObjectManager>();
        SceneController = Service<SceneController>();
        HitEffectsManager = Service<HitEffectsManager>();
        InventoryManager = Service<InventoryManager>();
        CommandManager = Service<CommandManager>();
        EconomyManager = Service<EconomyManager>();
        InputManager = Service<InputManager>();
        UnconstraintedDragManager = Service<UnconstraintedDragManager>();
        AudioManager = Service<AudioManager>();
        SpawnManager = Service<SpawnManager>();
        UIManager = Service<UIManager>();
        AchievementManager = Service<AchievementManager>();
        DailyTaskManager = Service<DailyTaskManager>();
        StageController = Service<StageController>();
        CinematicManager = Service<CinematicManager>();
        CameraTransitionController = Service<CameraTransitionController>();
        StatisticsManager = Service<StatisticsManager>();
        AimAssistManager = Service<AimAssistManager>();
        FillableResourceController = Service<FillableResourceController>();
        BoosterManager = Service<BoosterManager>();

        string tutorial = MathUtils.IsForTablet() ? "TabletTutorialManager" : "MobileTutorialManager";
        TutorialManager = Transform.Find(tutorial)?.Entity.Get<TutorialManager>() ?? throw Missing(tutorial);
        BonusZombieSpawnerController = World.Find<BonusZombieSpawnerController>();
    }

    /// <summary>
    /// Searches the root entity and its children. A missing manager throws out of OnCreate, so the
    /// start-up routine never begins with one of these fields empty.
    /// </summary>
    private T Service<T>() where T : Component => Entity.GetInChildren<T>() ?? throw Missing(typeof(T).Name);

    private static InvalidOperationException Missing(string service)
    {
        // Reports the failure at once, but returns the exception instead of throwing it, so that
        // callers can put it after a throw expression.
        string message = $"The root object has no {service}.";
        App.Fail(message);
        return new InvalidOperationException(message);
    }

    private IEnumerator<Wait> StartUp()
    {
        m_StartUpBegan = Clock.Time;
        Mixer.MasterVolume = 0;

        // The loading screen goes on without focus; it comes up only after the first wait.
        App.RunsWhilePaused = true;
        yield return Wait.Seconds(POLL_INTERVAL);
        EventManager.NotifyEvent(LoadingEvents.LOADING_STARTED);

        List<(IGameManager Manager, Routine Routine)> starting = [];
        // The routines are all started before any is waited for, so an Init cannot count on an
        // earlier entry in the list being ready.
        foreach (IGameManager manager in managers[..^1])
        {
            starting.Add((manager, StartRoutine(manager.Init())));
        }

        int ready = 0;
        while ((ready = ReportProgress(ready)) < starting.Count)
        {
            // Any stops at the first failed manager, so App.Fail is called once, and the start-up
            // ends before the data manager is tried.
            if (starting.Any(start => ReportFailure(start.Manager, start.Routine)))
            {
                yield break;
            }

            yield return Wait.Seconds(POLL_INTERVAL);
        }

        // A routine of its own, so that this one outlives an error in it and can end the game.
        Routine finishing = StartRoutine(FinishStartUp());
        yield return Wait.Until(() => !finishing.IsRunning);
        // FinishStartUp itself reports a data manager that fails to start, so this covers an error
        // that came after it was ready.
        if (!GameInit && DataManager.IsReady())
        {
            App.Fail("The game failed to start after its managers were ready; see the log.");
        }
    }

    private IEnumerator<Wait> FinishStartUp()
    {
        Character.Main.HideParts();
        Routine loading = StartRoutine(DataManager.Init());
        while (!DataManager.IsReady())
        {
            if (ReportFailure(DataManager, loading))
            {
                yield break;
            }

            yield return Wait.Seconds(POLL_INTERVAL);
        }

        // Needs the restored save, and comes before the stage scene is chosen, because the stage
        // controller is initialised in it.
        InitializeFromSave();
        // False keeps the scene controller from raising loading events: StartUp has raised the
        // first one and OnUpdate raises the last. Each of the two loads lasts at least
        // MIN_LOAD_WAIT_TIME, so together they take 6 s or more.
        yield return Wait.For(SceneController.FindAndLoadScene(SceneController.MAP_SCENE_NAME, false));
        string stageScene = StageViewController.GetStageSceneName(StageController.GetFinalStageIndex());
        yield return Wait.For(SceneController.LoadScene(stageScene, false));
        yield return Wait.Seconds(SETTLE_TIME);

        // Only -1 means off; with no stored value the default of 1 turns the sound on.
        if (Preferences.GetInt(PlayerPrefsManager.MAIN_SOUND_ENABLED_KEY, 1) != -1)
        {
            Mixer.MasterVolume = 1;
        }

        // Must stay the last step: OnUpdate acts on it, and StartUp takes a false value after this
        // routine as a failure.
        GameInit = true;
    }

    /// <summary>Counts the managers that are ready, and reports the count if it has risen.</summary>
    private int ReportProgress(int reported)
    {
        int ready = managers.Count(manager => manager.IsReady());
        if (ready > reported)
        {
            // The list holds 16 managers, so 15 ready ones are reported as 15 of 18.
            EventManager.NotifyEvent(LoadingEvents.LOADING_PROGRESS, ready, managers.Count + EXTRA_PROGRESS_STEPS);
        }

        return ready;
    }

    /// <summary>A manager whose routine ended before it was ready would keep the loading screen up for ever.</summary>
    private static bool ReportFailure(IGameManager manager, Routine routine)
    {
        // A routine still running is no failure, and neither is one that has ended with its
        // manager ready.
        bool failed = !routine.IsRunning && !manager.IsReady();
        if (failed)
        {
            App.Fail($"{manager.GetType().Name} failed to start; see the log.");
        }

        return failed;
    }

    private static void InitializeFromSave()
    {
        StageController.Initialize();
        TutorialManager.InitializeTutorial();
        foreach (AchievementTrack track in AchievementManager.AchievementDict)
        {
            track.Init();
        }

        EventManager.NotifyEvent(UIEvents.UI_LANGUAGE_CHANGED, Preferences.GetInt(PlayerPrefsManager.LANGUAGE_KEY, 0));
        WarmUp(Enums.World.ParticleSystem.DUST_EXPLOSION);
        WarmUp(Enums.World.ParticleSystem.SMALL_DUST_EXPLOSION);
        InputManager.AssignJoystick();
        StageController.CacheUIElements();
        UIManager.ShowStartingCanvas();
    }

    /// <summary>
    /// Sets up one effect of this kind at the origin while the loading screen is still up, before
    /// play asks for it.
    /// </summary>
    private static void WarmUp(Enums.World.ParticleSystem kind)
    {
        HitEffectOptimized effect = ObjectManager.AvailableHitEffect;
        effect.Transform.Position = Vector3.Zero;
        effect.SetParameters(null, (int)kind);
    }

    private static void Forget()
    {
        GameInit = false;
        // GetFields returns public fields only, so the two properties are cleared by hand. The
        // test below skips the constants, which cannot be set. A new public static field is
        // cleared too, without a line of its own.
        foreach (System.Reflection.FieldInfo service in typeof(Managers).GetFields())
        {
            if (service is { IsStatic: true, IsLiteral: false })
            {
                service.SetValue(null, null);
            }
        }

        Instance = null!;
    }
}
