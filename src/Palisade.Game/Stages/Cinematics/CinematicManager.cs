/*
 * Runs the blacked-out passages between map and stage as routines that a caller waits for. A start
 * goes dark, builds the stage and announces it; an end goes dark, raises ABORT_GAME to tear the
 * stage down, rearranges the map and clears the screen. The two static flags tell the rest of the
 * game which passage is running, so they must be set before the events that consult them. The
 * platform and camera are found when the main scene has loaded, and nothing here may move them
 * earlier.
 */
namespace Palisade.Game.Stages;

/// <summary>The sequences that lead from the map into a stage and back, and the menu camera's flights over the map.</summary>
public sealed class CinematicManager : ManagerBase, IGameManager
{
    /// <summary>Where the platform waits while a bonus stage is played.</summary>
    public static readonly Vector3 GAMEPLATFORM_OFFMAP_POSITION = new(500, 500, 500);

    private const float STAGE_FLIGHT_DURATION = 1.5f;
    private const float BONUS_FLIGHT_DURATION = 0.5f;

    private Transform gamePlatform = null!;
    private Entity skyDome = null!;
    private Transform m_MenuCamera = null!;
    /// <summary>
    /// False until the platform and the menu camera have been found; before that their fields are
    /// null.
    /// </summary>
    private bool m_IsMapReady;

    /// <summary>
    /// Static flags outlive a world, so a reset in the middle of a sequence would otherwise leave
    /// them true.
    /// </summary>
    static CinematicManager() => World.OnReset(() => IsCinematicActive = IsNewStageCinematicActive = false);

    public static bool IsCinematicActive { get; private set; }
    public static bool IsNewStageCinematicActive { get; private set; }

    private static StageController Stages => Managers.StageController;
    private static StageViewController Views => StageViewController.Instance;
    /// <summary>
    /// Worked out anew at each use, so it follows the stage index of that moment.
    /// </summary>
    private static string StageSceneName => StageViewController.GetStageSceneName(Stages.GetCurrentStageIndex());

    private static string BonusSceneName =>
        StageViewController.GetBonusStageSceneName(Managers.MissionManager.CurrentSelectedBonusStage);

    public IEnumerator<Wait> Init()
    {
        LogUtils.Log("Cinematic manager init started");
        m_Status = ManagerStatus.LOADING;
        EventManager.AddListener(SceneEvents.MAIN_SCENE_LOAD_FINISHED, OnMainSceneLoaded);
        // The dome is a child of the platform and would go with it to the bonus stage;
        // OnGameAborted shows it again.
        EventManager.AddListener(StageEvents.BONUS_STAGE_STARTED, () => skyDome.SetActive(false));
        EventManager.AddListener(MissionEvents.ABORT_GAME, OnGameAborted);
        EventManager.AddListener(StageEvents.BONUS_STAGE_ENDED, PlacePlatform);
        EventManager.AddListener(StageEvents.BONUS_STAGE_ABORTED, PlacePlatform);
        EventManager.AddListener<int>(UIEvents.UI_STAGE_SELECTED, MoveCameraToStage);
        EventManager.AddListener<int>(UIEvents.UI_BONUS_STAGE_SELECTED, MoveCameraToBonusStage);
        m_Status = ManagerStatus.STARTED;
        yield return Wait.Frame;
        LogUtils.Log("Cinematic manager init ended");
    }

    public object? GetData() => throw new NotImplementedException();

    public IEnumerator<Wait> UpdateData(object? data) => throw new NotImplementedException();

    public IEnumerator<Wait> AnimateStageStart() => AnimateContinuedStageStart(null);

    /// <summary>Ends as the screen begins to clear, so that the caller's first steps are taken in the dark.</summary>
    public IEnumerator<Wait> AnimateContinuedStageStart(Action? preConstructAction)
    {
        IsCinematicActive = true;
        yield return ScreenFade.ToBlack();
        Views.HideCurrentStageView();
        // Runs behind the black screen and before the stage is built, so ConstructStage sees
        // whatever it changed.
        preConstructAction?.Invoke();
        yield return Wait.For(ConstructStage());
        yield return Wait.For(ShowDialog());
        // Sent as a bare event, since ScreenFade.ToClear would make the caller wait until the
        // screen is clear.
        EventManager.NotifyEvent(LoadingEvents.FADE_OUT_SCREEN);
        IsCinematicActive = false;
    }

    public IEnumerator<Wait> ConstructStage()
    {
        if (Managers.MissionManager.IsBonusStageSelected)
        {
            yield return Wait.For(Views.UnloadCurrentAndLoadNew(StageSceneName, BonusSceneName, false));
            // Moved only once the bonus scene has replaced the stage's, while the screen is still
            // black.
            gamePlatform.Position = GAMEPLATFORM_OFFMAP_POSITION;
        }
        else
        {
            PlacePlatform();
        }

        EventManager.NotifyEvent(CinematicEvents.STAGE_CONSTRUCTED);
        // This event also makes CameraTransitionController change from the map's camera to the
        // player's.
        EventManager.NotifyEvent(StageEvents.STAGE_STARTED);
        EventManager.NotifyEvent(UIEvents.UI_CANVAS_TRANSITION, CanvasSignatures.HUD_CANVAS);
        yield return Wait.EndOfFrame;
    }

    public IEnumerator<Wait> ShowDialog()
    {
        yield return Wait.Frame;
    }

    /// <summary>After a first clear: the map moves on to the stage that has just opened.</summary>
    public IEnumerator<Wait> AnimateNewStageEnd()
    {
        // Set before PreAnimateStageEnd raises ABORT_GAME, so that OnGameAborted leaves the
        // platform where it is until the next stage has been loaded.
        IsNewStageCinematicActive = true;
        yield return Wait.For(PreAnimateStageEnd());

        // The stage data must be brought up to date before the next stage is read from it.
        Stages.UpdateStageData();
        StageController.StageData next = Stages.FinalPlayedStageData.Stage;
        // Swaps neighbouring scenes: with a next index of 3, stage 2 is unloaded and stage 3
        // loaded.
        yield return Wait.For(Views.UnloadCurrentAndLoadNew(next.stageIndex - 1, next.stageIndex, false));
        SnapCameraToStage(next);

        // While it is still dark, or the post would be seen to appear from nowhere.
        PlacePlatform();
        yield return ScreenFade.ToClear();
        yield return Wait.For(PostAnimateStageEnd());
        IsNewStageCinematicActive = false;
    }

    /// <summary>After a replay: the map shows the same stage selected again.</summary>
    public IEnumerator<Wait> AnimateOldStageEnd()
    {
        IsNewStageCinematicActive = false;
        yield return Wait.For(PreAnimateStageEnd());

        int replayed = StageController.GetStageIndexOfWave(Managers.MissionManager.CurrentPlayedWave) - 1;
        // MoveCameraToStage listens to this event too, so selecting the stage also moves the
        // platform and starts the camera's flight.
        EventManager.NotifyEvent(UIEvents.UI_STAGE_SELECTED, replayed);
        yield return ScreenFade.ToClear();
        yield return Wait.For(PostAnimateStageEnd());
    }

    public IEnumerator<Wait> AnimateBonusStageEnd(bool isAborted)
    {
        yield return Wait.For(PreAnimateStageEnd());
        // Brings back the scene that ConstructStage unloaded, with the same two names in reverse
        // order.
        yield return Wait.For(Views.UnloadCurrentAndLoadNew(BonusSceneName, StageSceneName, false));

        PlacePlatform();
        EventManager.NotifyEvent(isAborted ? StageEvents.BONUS_STAGE_ABORTED : StageEvents.BONUS_STAGE_ENDED);
        yield return ScreenFade.ToClear();
        yield return Wait.For(PostAnimateStageEnd());
    }

    public IEnumerator<Wait> PreAnimateStageEnd()
    {
        // Must come before ABORT_GAME: an entrance cancelled by that event checks the flag and
        // leaves the screen black.
        IsCinematicActive = true;
        yield return ScreenFade.ToBlack();
        // Raised after a normal end as well as an abort, because its listeners put back the map's
        // camera and the sky dome.
        EventManager.NotifyEvent(MissionEvents.ABORT_GAME);
        EventManager.NotifyEvent(StageEvents.STAGE_END_ANIMATION_STARTED);
    }

    public IEnumerator<Wait> PostAnimateStageEnd()
    {
        // Listeners still find IsCinematicActive true here, as it is lowered only afterwards.
        EventManager.NotifyEvent(StageEvents.STAGE_END_ANIMATION_FINISHED);
        IsCinematicActive = false;
        yield return Wait.Frame;
    }

    public void SnapCameraToStage(StageController.StageData stage)
    {
        // A flight still under way would go on pulling the camera off the stage it is set on.
        Tween.Kill(m_MenuCamera);
        Stages.GetStageLocationInfo(stage).PlaceCamera(m_MenuCamera);
    }

    public void MoveCameraToStage(int stageIndex)
    {
        StageLocationInfo location = Stages.GetStageLocationInfo(Stages.GenerateStageData(stageIndex));
        Stages.UpdateStageData();

        // A stage selected while start-up is ending is shown by the first snap of the camera.
        if (m_IsMapReady)
        {
            PlacePlatform();
            // Ends an earlier flight first, so that two quick selections don't pull the camera to
            // two places.
            Tween.Kill(m_MenuCamera);
            m_MenuCamera.TweenMove(location.cameraPosition, STAGE_FLIGHT_DURATION);
            m_MenuCamera.TweenRotate(location.cameraRotation, STAGE_FLIGHT_DURATION);
        }
    }

    public void MoveCameraToBonusStage(int stageIndex)
    {
        Vector3 center = Stages.GetBonusStageDataFromIndex(stageIndex).stageCenter;
        Tween.Kill(m_MenuCamera);
        m_MenuCamera.TweenMove(center + StageController.CameraLookupOffset, BONUS_FLIGHT_DURATION);
    }

    private void PlacePlatform() => gamePlatform.Position = Stages.CurrentStageData.Stage.stageCenter;

    private void OnMainSceneLoaded()
    {
        gamePlatform = SceneObjects.Require(SceneObjects.GAME_PLATFORM).Transform;
        skyDome = gamePlatform.Find(SceneObjects.SKY_DOME)?.Entity
            ?? throw new InvalidOperationException("The platform has no sky dome.");
        m_MenuCamera = SceneObjects.Require(SceneObjects.MENU_CAMERA).Transform;
        m_IsMapReady = true;

        PlacePlatform();
        SceneObjects.Require(SceneObjects.STAGE_VIEW_CONTROLLER).Require<StageViewController>().Initialize();
        SnapCameraToStage(Stages.FinalPlayedStageData.Stage);
    }

    private void OnGameAborted()
    {
        // Skipped only when both flags are set, which is the end of a first clear;
        // AnimateNewStageEnd then places the platform itself.
        if (!IsCinematicActive || !IsNewStageCinematicActive)
        {
            PlacePlatform();
        }

        skyDome.SetActive(true);
    }
}
