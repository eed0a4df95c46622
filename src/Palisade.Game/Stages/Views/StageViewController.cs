/*
 * Keeps a reference to the StageView of the loaded scene and passes game events on to it. Aborting
 * a game shows the view, a starting bonus stage hides it, pausing and resuming act on its
 * ambience, and canvas changes pause or continue its decoration. The scene swap hides the old
 * view, waits for the scene manager, then finds and shows the new one. While no view is held,
 * calls to it do nothing.
 */
namespace Palisade.Game.Stages;

/// <summary>Swaps the stage scenes, and shows, hides and pauses the decoration of the one that is loaded.</summary>
public sealed class StageViewController : Component
{
    public const string GAME_SCENE_NAME_PREFIX = "GameScene_";
    public const string BONUS_GAME_SCENE_NAME_PREFIX = "BonusGameScene_";

    private const float SETTLE_TIME = 0.2f;

    private StageView? currentStageView;

    /// <summary>
    /// Instance is static and would outlast a world reset, and the check in OnCreate would then
    /// refuse the next controller.
    /// </summary>
    static StageViewController() => World.OnReset(() => Instance = null!);

    public static StageViewController Instance { get; private set; } = null!;

    /// <summary>
    /// The normalized index is looked up in a table and 1 is added: if the slot holds 4, the name
    /// is GameScene_5.
    /// </summary>
    public static string GetStageSceneName(int stageIndex) =>
        GAME_SCENE_NAME_PREFIX + (StageController.stageIndexToScene[GetNormalizedStageIndex(stageIndex)] + 1);

    public static string GetBonusStageSceneName(int stageIndex) => BONUS_GAME_SCENE_NAME_PREFIX + (stageIndex + 1);

    /// <summary>
    /// Stages beyond the known locations start over: with 10 locations, index 12 becomes 2. An
    /// empty dictionary returns the index unchanged, which avoids a division by zero.
    /// </summary>
    public static int GetNormalizedStageIndex(int index) =>
        StageLocationInfo.dict.Count > 0 ? index % StageLocationInfo.dict.Count : index;

    public void Initialize()
    {
        FindCurrentStageView();
        ShowCurrentStageView();
        currentStageView?.SetAmbienceOn(false);
    }

    public void FindCurrentStageView() => currentStageView = World.Find<StageView>();

    public void ShowCurrentStageView() => currentStageView?.Show();

    public void HideCurrentStageView() => currentStageView?.Hide();

    /// <summary>
    /// A current index of -1 means that there is no stage to unload, and is passed on as a null
    /// name.
    /// </summary>
    public IEnumerator<Wait> UnloadCurrentAndLoadNew(int currentStageIndex, int newStageIndex, bool responsibleForLoading) =>
        UnloadCurrentAndLoadNew(
            currentStageIndex == -1 ? null : GetStageSceneName(currentStageIndex),
            GetStageSceneName(newStageIndex),
            responsibleForLoading);

    public IEnumerator<Wait> UnloadCurrentAndLoadNew(
        string? currentStageSceneName, string newStageSceneName, bool responsibleForLoading)
    {
        // Selecting a stage on the map loads nothing, so the scene that is there may not be the one the caller thinks of.
        string? loadedScene = currentStageView?.Entity.Scene?.Name ?? currentStageSceneName;
        HideCurrentStageView();
        // Hide has just started the ambience if the setting is on, so it must be silenced again
        // for the swap.
        currentStageView?.SetAmbienceOn(false);
        // Dropping the reference before the wait keeps events that arrive during loading from
        // reaching the old view.
        currentStageView = null;
        yield return Wait.For(
            Managers.SceneController.UnloadCurrentAndLoadNew(loadedScene, newStageSceneName, responsibleForLoading));

        FindCurrentStageView();
        ShowCurrentStageView();
        yield return Wait.RealSeconds(SETTLE_TIME);
    }

    protected override void OnCreate()
    {
        if (Instance != null)
        {
            throw new InvalidOperationException("There can be no more than one Stage View Controller object!");
        }

        Instance = this;
        EventManager.AddListener(MissionEvents.ABORT_GAME, ShowCurrentStageView);

        // A bonus scene is swapped in for play, but like any other it arrives with the face it has on the map.
        EventManager.AddListener(StageEvents.BONUS_STAGE_STARTED, HideCurrentStageView);
        EventManager.AddListener(MissionEvents.PAUSE_GAME, OnGamePaused);
        EventManager.AddListener(MissionEvents.RESUME_GAME, OnGameResumed);
        EventManager.AddListener<string>(UIEvents.UI_CANVAS_TRANSITION, OnCanvasChanged);
        EventManager.AddListener<string>(UIEvents.UI_TRANSITION_TO_PREVIOUS, OnCanvasReturned);
    }

    private void OnGamePaused()
    {
        if (Managers.MissionManager.InGame)
        {
            currentStageView?.SetAmbiencePaused(true);
        }
    }

    private void OnGameResumed()
    {
        if (Managers.MissionManager.InGame && Managers.AudioManager.IsAmbianceOn)
        {
            // The first call starts sources that are not playing, the second resumes those that
            // were paused. With the ambience setting off, neither happens.
            currentStageView?.SetAmbienceOn(true);
            currentStageView?.SetAmbiencePaused(false);
        }
    }

    private void OnCanvasChanged(string canvas)
    {
        if (canvas is CanvasSignatures.DUMMY_CANVAS or CanvasSignatures.MENU_CANVAS)
        {
            currentStageView?.Continue();
        }
        else
        {
            currentStageView?.Pause();
        }
    }

    private void OnCanvasReturned(string canvas)
    {
        // Only a return to the menu wakes the decoration; a return to another canvas leaves it as
        // it was.
        if (canvas == CanvasSignatures.MENU_CANVAS)
        {
            currentStageView?.Continue();
        }
    }
}
