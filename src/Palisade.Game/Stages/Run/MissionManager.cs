/*
 * Carries a run from wave to wave. WaveFinished starts CountDown, which announces the wave and
 * sets up its game mode; OnWaveCleared then moves the counters on and either counts down again or,
 * after the stage's last wave, settles the reward and opens the statistics popup, whose callback
 * leaves the stage. Attacks, turrets, zombies, pauses and restarts come in as events wired up in
 * OnCreate and Init. m_CurrentPlayedWave and m_FinalPlayedWave count over the whole game and
 * m_StageWave within the stage, so a change to one has to keep the others in step.
 */
namespace Palisade.Game.Stages;

/// <summary>
/// The run controller: the wave counters, the countdown between waves, base health and the end of a stage.
/// Starting a run is in MissionManager.Start.cs, the saved run in MissionManager.Save.cs.
/// </summary>
public sealed partial class MissionManager : ManagerBase, IGameManager
{
    /// <summary>
    /// Means that nothing is selected. Indexes start at 0, so 0 is a real choice.
    /// </summary>
    public const int NONE = -1;

    public const int STARTING_BASE_HEALTH = 100;
    private const int FIRST_STAGE_HEALTH_FLOOR = 50;

    /// <summary>The shortest countdown before a wave, in seconds.</summary>
    public float m_WaveStartTime = 3f;

    private readonly List<Zombie> m_SpawnedZombies = [];
    private readonly List<TurretInfo> m_PurchasedTurrets = [];
    private readonly List<TurretBase> m_PlacedTurrets = [];
    private int m_CurrentPlayedWave;
    private int m_FinalPlayedWave;
    private int m_StageWave;
    private int m_BaseHealth;
    private int m_CurrentSelectedBonusStage = NONE;
    /// <summary>
    /// Keeps its rest when a countdown is stopped midway, which matters to the next WaveFinished.
    /// </summary>
    private float m_Timer;
    private bool m_IsPaused = true;
    private Camera m_MainCamera = null!;
    private Camera m_WeaponCamera = null!;
    private Routine? m_WaveTimerRoutine;

    /// <summary>The wave being played or about to be, counted over the whole game from 0.</summary>
    public int CurrentPlayedWave => m_CurrentPlayedWave;

    /// <summary>The frontier: the highest wave reached.</summary>
    public int FinalPlayedWave => m_FinalPlayedWave;

    public int StageWave => m_StageWave;
    public int BaseHealth => m_BaseHealth;
    public int CurrentSelectedBonusStage => m_CurrentSelectedBonusStage;
    public bool IsBonusStageSelected => m_CurrentSelectedBonusStage != NONE;
    public int LastEndlessWaveID { get; set; } = NONE;
    public bool IsEndlessMode => LastEndlessWaveID != NONE;
    public bool IsPaused => m_IsPaused;
    public bool InGame { get; private set; }
    public List<Zombie> SpawnedZombies => m_SpawnedZombies;
    /// <summary>
    /// Placing a turret moves it from one list to the other, so the total stays the same.
    /// </summary>
    public int TotalTurretCount => m_PurchasedTurrets.Count + m_PlacedTurrets.Count;

    /// <summary>A copy of the turrets that are bought and not yet placed.</summary>
    public TurretInfo[] PurchasedTurretArray => [.. m_PurchasedTurrets];

    private static int MaxBaseHealth => Managers.SceneController.CurrentSceneData.baseHealth;
    /// <summary>A game over stops time, and with it the sequence that leaves the stage, behind a black screen for ever.</summary>
    private static bool IsBaseOutOfReach => CinematicManager.IsCinematicActive;

    private static int StageNumber => Managers.StageController.GetCurrentStageIndex() + 1;

    public IEnumerator<Wait> Init()
    {
        // In a test the frontier starts at the wave being played, so clearing that wave moves it
        // on.
        if (Managers.Instance.isTest)
        {
            m_FinalPlayedWave = m_CurrentPlayedWave;
        }

        InGame = false;
        m_Status = ManagerStatus.LOADING;
        m_SpawnedZombies.Clear();
        m_PlacedTurrets.Clear();
        m_MainCamera = SceneObjects.Require(SceneObjects.FPS_CAMERA).Require<Camera>();
        m_WeaponCamera = SceneObjects.Require(SceneObjects.WEAPON_CAMERA).Require<Camera>();

        EventManager.AddListener(UIEvents.UI_INVENTORY_OPEN, PauseGame);
        EventManager.AddListener(UIEvents.UI_INVENTORY_CLOSE, ResumeGame);
        // A repair fills the base to the scene's maximum, while a start, a restart or a second
        // chance gives STARTING_BASE_HEALTH.
        EventManager.AddListener(MissionEvents.REPAIR_BASE, () => SetBaseHealth(MaxBaseHealth));
        EventManager.AddListener<int>(MissionEvents.ATTACK_BASE, OnBaseAttacked);
        EventManager.AddListener(MissionEvents.GAME_OVER_RETURN_TO_MAIN_MENU, ReactivateInputAndAction);
        EventManager.AddListener(StageEvents.STAGE_END_ANIMATION_STARTED, () => LastEndlessWaveID = NONE);
        // Dropped only when the animation is over, so IsBonusStageSelected still holds while the
        // stage is being left.
        EventManager.AddListener(StageEvents.STAGE_END_ANIMATION_FINISHED, () => m_CurrentSelectedBonusStage = NONE);
        EventManager.AddListener<int>(MissionEvents.MAX_ENDLESS_WAVE_UPDATED, wave => LastEndlessWaveID = wave);
        EventManager.AddListener(SceneEvents.MAIN_SCENE_LOAD_FINISHED, OfferSavedRun);
        LogUtils.Log("Mission Manager Started");
        yield return Wait.Frame;
        m_Status = ManagerStatus.STARTED;
    }

    /// <summary>
    /// A stage opens once the frontier stands at its first wave, which happens when the last wave
    /// of the stage before it is cleared for the first time.
    /// </summary>
    public bool IsStageUnlocked(int stageIndex) => m_FinalPlayedWave >= StageController.RetrieveFirstWaveOfStage(stageIndex);

    /// <summary>Lets the next wave start at the end of the countdown's running second.</summary>
    public void FastForward() => m_Timer = 0;

    /// <summary>Starts the countdown to the current wave, in place of any that is running.</summary>
    public void WaveFinished()
    {
        // The longer time wins. After a finished countdown m_Timer is 0 or less, so
        // m_WaveStartTime applies; a larger rest is kept.
        m_Timer = MathF.Max(m_Timer, m_WaveStartTime);
        m_SpawnedZombies.Clear();
        // The old countdown must stop first, or two would lower m_Timer and each would start the
        // wave.
        StopRoutine(m_WaveTimerRoutine);
        m_WaveTimerRoutine = StartRoutine(CountDown());
    }

    public void OnWaveCleared()
    {
        EventManager.NotifyEvent(MissionEvents.WAVE_CLEARED, m_CurrentPlayedWave);
        AppmetricaSender.Instance.SendWaveEnd(m_CurrentPlayedWave, m_BaseHealth, true);

        // Counts the cleared waves of this stage, so it meets the length just after the last one:
        // with 4 waves, clearing the fourth takes it from 3 to 4. The event and the report above
        // carry the number of the cleared wave, because AdvanceWave comes later.
        m_StageWave++;
        StageController.StageData stage = Managers.StageController.CurrentStageData.Stage;
        if (m_StageWave == stage.waveDatas.Length)
        {
            OnStageCleared(stage);
            return;
        }

        AdvanceWave();
        WaveFinished();
    }

    public void PauseGame()
    {
        m_MainCamera.Enabled = false;
        m_WeaponCamera.Enabled = false;
        EventManager.NotifyEvent(MissionEvents.PAUSE_GAME);
        StopInputAndAction();
    }

    public void ResumeGame()
    {
        m_MainCamera.Enabled = true;
        // The weapon camera stays off only while the full scope is open. With no character the
        // pattern does not match null, so the camera comes on.
        m_WeaponCamera.Enabled = Character.Main is not { IsFullScopeOpen: true };
        EventManager.NotifyEvent(MissionEvents.RESUME_GAME);
        ReactivateInputAndAction();
    }

    public void ReactivateInputAndAction()
    {
        Clock.Scale = 1;
        m_IsPaused = false;
    }

    /// <summary>Lets go of whatever the player holds; the pointer is free as soon as the HUD is not frontmost.</summary>
    public void ReturnToMainMenu() => InputHost.ReleaseAll();

    public void NewZombieSpawned(Zombie zombie) => m_SpawnedZombies.Add(zombie);

    public void NewTurretPlaced(TurretBase turret) => m_PlacedTurrets.Add(turret);

    public void TurretSold(TurretBase turret) => m_PlacedTurrets.Remove(turret);

    protected override void OnCreate()
    {
        EventManager.AddListener<TurretBase>(TurretEvents.TURRET_PLACED, NewTurretPlaced);
        // Takes out a single entry, so of two equal turrets bought the other still waits to be
        // placed.
        EventManager.AddListener<TurretBase>(TurretEvents.TURRET_PLACED, turret => m_PurchasedTurrets.Remove(turret.Data.Data));
        EventManager.AddListener<TurretBase>(TurretEvents.TURRET_SOLD, TurretSold);
        // An upgrade takes the turret off the placed list just as a sale does; what stands there
        // afterwards counts once TURRET_PLACED announces it.
        EventManager.AddListener<TurretBase>(TurretEvents.TURRET_UPGRADED, TurretSold);
        EventManager.AddListener<TurretInfo>(TurretEvents.TURRET_PURCHASED, m_PurchasedTurrets.Add);
        EventManager.AddListener<Zombie>(ZombieEvents.ZOMBIE_SPAWNED, NewZombieSpawned);
        EventManager.AddListener<Zombie>(ZombieEvents.ZOMBIE_KILLED, zombie => m_SpawnedZombies.Remove(zombie));
        EventManager.AddListener<Zombie>(ZombieEvents.ZOMBIE_PASSED_BORDER, OnZombiePassedBorder);
        EventManager.AddListener(MissionEvents.CONTINUE_SECOND_CHANCE, OnSecondChance);
        EventManager.AddListener(MissionEvents.ABORT_GAME, OnGameAborted);
        EventManager.AddListener(MissionEvents.RESTART_WAVE, OnWaveRestarted);
        EventManager.AddListener<int>(UIEvents.UI_STAGE_SELECTED, OnStageSelected);
        EventManager.AddListener<int>(UIEvents.UI_BONUS_STAGE_SELECTED, index => m_CurrentSelectedBonusStage = index);
    }

    private static int FirstWaveOfItsStage(int wave) =>
        StageController.RetrieveFirstWaveOfStage(StageController.GetStageIndexOfWave(wave));

    /// <summary>
    /// With m_Timer at 3, listeners hear 3, 2 and 1, and the wave starts one second after the last.
    /// A fraction costs a full tick: 2.5 gives 2.5, 1.5 and 0.5.
    /// </summary>
    private IEnumerator<Wait> CountDown()
    {
        while (m_Timer > 0)
        {
            EventManager.NotifyWaveTimerEvent(m_Timer);
            m_Timer--;
            yield return Wait.Seconds(1);
        }

        EventManager.NotifyEvent(MissionEvents.START_NEW_WAVE, m_CurrentPlayedWave);
        Managers.StageController.RetrieveWave(m_CurrentPlayedWave).gameMode.Setup();
    }

    /// <summary>
    /// The frontier moves only when the wave being played stands on it: 12 and 12 become 13 and 13,
    /// but a replay of wave 4 with the frontier at 12 goes to 5 and leaves 12 alone. The comparison
    /// must come before the current wave is raised.
    /// </summary>
    private void AdvanceWave()
    {
        if (m_FinalPlayedWave == m_CurrentPlayedWave)
        {
            m_FinalPlayedWave++;
        }

        m_CurrentPlayedWave++;
    }

    private void OnStageCleared(StageController.StageData stage)
    {
        AppmetricaSender.Instance.SendLevelEnd(StageNumber, true);
        StatisticsManager statistics = Managers.StatisticsManager;
        // Has to be read before AdvanceWave. On a replay of wave 9 with the frontier at 10, both
        // would be 10 afterwards and the old stage would pay its reward again.
        bool isFirstClear = m_FinalPlayedWave == m_CurrentPlayedWave;
        if (isFirstClear)
        {
            EventManager.NotifyEvent(EconomyEvents.CLAIM_REWARD, stage.stageReward);
            EventManager.NotifyEvent(EconomyEvents.CLAIM_DIAMOND_REWARD, stage.hardCurrencyReward);
            statistics.SetStageReward(stage.stageReward);
            statistics.SetStageDiamondReward(stage.hardCurrencyReward);
            AdvanceWave();
            // Sent after AdvanceWave, so that listeners find the frontier already moved.
            EventManager.NotifyEvent(MissionEvents.ON_REACHED_MAX_WAVE_CHANGED, Managers.StageController.FrontierStageIndex + 1);
        }
        else
        {
            AdvanceWave();
            statistics.SetStageReward(0);
        }

        // The stage is the player's now, with all that it earned: written before the popup, which may wait for long.
        Managers.DataManager.RequestSave();
        var popup = new StatisticsPopup.StatisticsPopupData(statistics.StageStats, () => LeaveClearedStage(isFirstClear));
        EventManager.NotifyEvent(UIEvents.UI_TRIGGER_STAGE_STATS_POPUP, popup);
    }

    /// <summary>
    /// The flag is handed over because the counters have moved on by the time the popup calls back
    /// and can no longer tell a first clear from a replay. STAGE_CLEARED goes out without waiting
    /// for the animation to finish.
    /// </summary>
    private void LeaveClearedStage(bool isFirstClear)
    {
        CinematicManager cinematics = Managers.CinematicManager;
        StartRoutine(isFirstClear ? cinematics.AnimateNewStageEnd() : cinematics.AnimateOldStageEnd());
        m_SpawnedZombies.Clear();
        EventManager.NotifyEvent(StageEvents.STAGE_CLEARED);
    }

    private void OnBaseAttacked(int damage)
    {
        // A base that is already down takes no more hits, so a further attack does not declare the
        // game over again.
        if (m_BaseHealth <= 0 || IsBaseOutOfReach)
        {
            return;
        }

        m_BaseHealth -= damage;
        // A bonus stage leaves m_CurrentPlayedWave as it was, so the wave number alone could
        // mistake it for the first stage.
        bool isFirstStage = m_CurrentPlayedWave < StageController.WAVES_PER_STAGE && !IsBonusStageSelected;
        // A hit of 60 on 100 gives 40, which is lifted to 50, and later hits end at 50 again. An
        // attack handled here therefore cannot lose the first stage.
        if (isFirstStage && m_BaseHealth <= FIRST_STAGE_HEALTH_FLOOR)
        {
            m_BaseHealth = FIRST_STAGE_HEALTH_FLOOR;
        }
        else if (m_BaseHealth <= 0)
        {
            AppmetricaSender.Instance.SendWaveEnd(m_CurrentPlayedWave, 0, false);
            AppmetricaSender.Instance.SendLevelEnd(StageNumber, false);
            DeclareGameOver();
        }

        EventManager.NotifyBaseHealthChanged(m_BaseHealth, MaxBaseHealth);
    }

    // The zombie that brings the base down stays in the wave, to be fought after a second chance.
    private void OnZombiePassedBorder(Zombie zombie)
    {
        if (IsBaseOutOfReach)
        {
            return;
        }

        m_BaseHealth -= zombie.Damage;
        if (m_BaseHealth <= 0)
        {
            DeclareGameOver();
        }
        else
        {
            zombie.PassedBorder();
            m_SpawnedZombies.Remove(zombie);
        }

        EventManager.NotifyBaseHealthChanged(m_BaseHealth, MaxBaseHealth);
    }

    /// <summary>
    /// Time stops before the event goes out, so listeners find the game already paused.
    /// </summary>
    private void DeclareGameOver()
    {
        StopInputAndAction();
        EventManager.NotifyEvent(MissionEvents.GAME_OVER);
    }

    private void StopInputAndAction()
    {
        Clock.Scale = 0;
        m_IsPaused = true;
    }

    private void SetBaseHealth(int health)
    {
        m_BaseHealth = health;
        EventManager.NotifyBaseHealthChanged(health, MaxBaseHealth);
    }

    /// <summary>
    /// Wave counters and zombies are left as they are, so the fight goes on from the moment of
    /// defeat.
    /// </summary>
    private void OnSecondChance()
    {
        SetBaseHealth(STARTING_BASE_HEALTH);
        ReactivateInputAndAction();
    }

    private void OnWaveRestarted()
    {
        EventManager.NotifyEvent(LoadingEvents.LOADING_STARTED);
        ClearField();
        SetBaseHealth(STARTING_BASE_HEALTH);
        // Overwrites the rest of an interrupted countdown, which WaveFinished would keep if it
        // were longer.
        m_Timer = m_WaveStartTime;
        EventManager.NotifyEvent(LoadingEvents.LOADING_FINISHED);
        // A restart goes back to the first wave of the stage, not to the one that was lost, so
        // m_StageWave returns to 0 with it. The frontier stays.
        m_CurrentPlayedWave = FirstWaveOfItsStage(m_CurrentPlayedWave);
        m_StageWave = 0;
        WaveFinished();
        ReactivateInputAndAction();
    }

    private void OnGameAborted()
    {
        StopRoutine(m_WaveTimerRoutine);
        // A stage given up midway falls back to its first wave. After a cleared one, AdvanceWave
        // has already stepped onto the next stage's first wave, which this leaves unchanged. The
        // save data is made after this step, so it holds the wave that was set here.
        m_CurrentPlayedWave = FirstWaveOfItsStage(m_CurrentPlayedWave);
        m_CurrentSaveData = CreateSaveData();

        // Every stage ends here, cleared or given up: what it paid stays the player's, and the run is no longer one to continue.
        Managers.DataManager.RequestSave();
        InGame = false;
        ClearField();
        EventManager.NotifyEvent(UIEvents.UI_CANVAS_TRANSITION, CanvasSignatures.MENU_CANVAS);
        // Time runs again for the menu, but the run itself stays paused until the next start
        // clears the flag.
        Clock.Scale = 1;
        m_IsPaused = true;
    }

    private void ClearField()
    {
        Managers.ObjectManager.DeactivateAllSceneSpecificObjects();
        // Without this a running bundle would go on sending zombies into the emptied stage.
        Managers.SpawnManager.AbortSpawning();
        m_SpawnedZombies.Clear();
    }

    private void OnStageSelected(int stageIndex)
    {
        m_CurrentPlayedWave = StageController.RetrieveFirstWaveOfStage(stageIndex);
        // Clears an earlier bonus choice, which would otherwise switch off the first stage's
        // health floor and the replenishing of zombies.
        m_CurrentSelectedBonusStage = NONE;
    }
}
