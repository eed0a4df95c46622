/*
 * Puts scenes on top of the main scene and takes them off again, in routines that callers wait
 * for. One scene at a time has a record in m_CurrentScene, which LoadNewScene replaces and
 * UnloadCurrentScene clears. Scenes loaded through the other routines leave that record alone, so
 * their callers must remember the name to unload them. Each swap starts its operations in
 * BeginSwap and is watched to its end by LoadSceneRoutine. A caller that runs the loading screen
 * itself passes false for responsibleForLoading, which keeps the loading events from being raised
 * here.
 */
namespace Palisade.Game.Core;

/// <summary>Loads and unloads the scenes that lie on top of the main scene, reporting progress on the event bus.</summary>
public sealed class SceneController : ManagerBase, IGameManager
{
    public const string MAP_SCENE_NAME = "StagedMap";
    public const float MIN_LOAD_WAIT_TIME = 3f;

    private const int PROGRESS_PER_OPERATION = 100;

    // Kept back from the total, so that the bar is never full while the screen is still up.
    private const int PROGRESS_RESERVE = 50;

    public required List<SceneData> m_SceneDatas;

    private SceneData m_CurrentScene;
    /// <summary>
    /// Turns true only when a recorded load has finished, so this flag, and not the scene name,
    /// tells whether m_CurrentScene is there to unload.
    /// </summary>
    private bool m_IsSceneLoaded;

    public SceneData CurrentSceneData => m_CurrentScene;

    public IEnumerator<Wait> Init()
    {
        m_Status = ManagerStatus.LOADING;
        LogUtils.Log("Scene Manager Started");
        yield return Wait.Frame;
        m_Status = ManagerStatus.STARTED;
    }

    public object? GetData() => null;

    public IEnumerator<Wait> UpdateData(object? data)
    {
        yield break;
    }

    /// <summary>
    /// The start wave is included and the end wave is not: a record from 10 to 20 serves waves 10
    /// to 19, so neighbours can share a bound. The first match wins; without one, Find gives a
    /// default record whose sceneName is null.
    /// </summary>
    public SceneData FindSceneData(int wave) => m_SceneDatas.Find(scene => scene.startWave <= wave && wave < scene.endWave);

    public SceneData FindSceneData(string sceneName) => m_SceneDatas.FindLast(scene => scene.sceneName == sceneName);

    public IEnumerator<Wait> FindAndLoadScene(int wave, bool responsibleForLoading) =>
        LoadNewScene(FindSceneData(wave), responsibleForLoading);

    public IEnumerator<Wait> FindAndLoadScene(string sceneName, bool responsibleForLoading) =>
        LoadNewScene(FindSceneData(sceneName), responsibleForLoading);

    /// <summary>Replaces the scene of the current record by that of another.</summary>
    public IEnumerator<Wait> LoadNewScene(SceneData newScene, bool responsibleForLoading)
    {
        // The old name must be read before the next line overwrites the record. CurrentSceneData
        // therefore names the new scene while that is still loading.
        List<SceneOperation> operations = BeginSwap(m_IsSceneLoaded ? m_CurrentScene.sceneName : null, newScene.sceneName);
        m_CurrentScene = newScene;
        yield return Wait.For(LoadSceneRoutine(operations, responsibleForLoading, raiseSceneEvents: true));
        m_IsSceneLoaded = true;
    }

    /// <summary>Adds a scene that has no record.</summary>
    public IEnumerator<Wait> LoadScene(string name, bool responsibleForLoading) =>
        UnloadCurrentAndLoadNew(null, name, responsibleForLoading);

    /// <summary>
    /// An index of -1 stands for no stage to unload.
    /// </summary>
    public IEnumerator<Wait> UnloadCurrentAndLoadNew(int currentStageIndex, int newStageIndex, bool responsibleForLoading) =>
        UnloadCurrentAndLoadNew(
            currentStageIndex == -1 ? null : StageViewController.GetStageSceneName(currentStageIndex),
            StageViewController.GetStageSceneName(newStageIndex),
            responsibleForLoading);

    public IEnumerator<Wait> UnloadCurrentAndLoadNew(
        string? currentStageSceneName, string newStageSceneName, bool responsibleForLoading)
    {
        List<SceneOperation> operations = BeginSwap(currentStageSceneName, newStageSceneName);
        yield return Wait.For(LoadSceneRoutine(operations, responsibleForLoading, raiseSceneEvents: false));
    }

    public IEnumerator<Wait> UnloadCurrentScene(bool isResponsibleForLoading)
    {
        RaiseIf(isResponsibleForLoading, LoadingEvents.LOADING_STARTED);
        if (m_IsSceneLoaded)
        {
            SceneOperation unloading = SceneLoader.UnloadAsync(m_CurrentScene.sceneName);
            yield return Wait.Until(() => unloading.IsDone);
        }

        // Cleared only after the unload, which still needs the name.
        m_CurrentScene = default;
        m_IsSceneLoaded = false;
        RaiseIf(isResponsibleForLoading, LoadingEvents.LOADING_FINISHED);
    }

    /// <summary>A scene that is already there stays as it is, so none is ever loaded twice.</summary>
    private static List<SceneOperation> BeginSwap(string? oldScene, string newScene)
    {
        List<SceneOperation> operations = [];
        // Unloading and loading start together, and neither waits for the other. Asking for the
        // scene that is already up gives an empty list.
        if (oldScene != null && oldScene != newScene && SceneLoader.IsLoaded(oldScene))
        {
            operations.Add(SceneLoader.UnloadAsync(oldScene));
        }

        if (!SceneLoader.IsLoaded(newScene))
        {
            operations.Add(SceneLoader.LoadAsync(newScene));
        }

        return operations;
    }

    private static IEnumerator<Wait> LoadSceneRoutine(
        List<SceneOperation> operations, bool responsibleForLoading, bool raiseSceneEvents)
    {
        RaiseIf(raiseSceneEvents, SceneEvents.SCENE_LOAD_STARTED);
        RaiseIf(responsibleForLoading, LoadingEvents.LOADING_STARTED);

        // Two operations give a total of 2 * 100 + 50 = 250, of which 200 is reported when both
        // are at full progress.
        int total = operations.Count * PROGRESS_PER_OPERATION + PROGRESS_RESERVE;
        float startTime = Clock.Time;
        while (true)
        {
            int progress = 0;
            // Starting from true lets an empty list end the loop on its first pass.
            bool isDone = true;
            foreach (SceneOperation operation in operations)
            {
                progress += (int)(operation.Progress * PROGRESS_PER_OPERATION);
                isDone &= operation.IsDone;
            }

            if (responsibleForLoading)
            {
                EventManager.NotifyEvent(LoadingEvents.LOADING_PROGRESS, progress, total);
            }

            if (isDone)
            {
                break;
            }

            yield return Wait.Frame;
        }

        // A load that took 1.2 s waits another 1.8 s, and one with nothing to do waits the full 3
        // s.
        float remaining = MIN_LOAD_WAIT_TIME - (Clock.Time - startTime);
        if (remaining > 0)
        {
            yield return Wait.Seconds(remaining);
        }

        RaiseIf(responsibleForLoading, LoadingEvents.LOADING_FINISHED);
        RaiseIf(raiseSceneEvents, SceneEvents.SCENE_LOAD_FINISHED);
    }

    private static void RaiseIf(bool condition, string eventName)
    {
        if (condition)
        {
            EventManager.NotifyEvent(eventName);
        }
    }

    /// <summary>A known scene: where the player stands in it, which waves it serves and how strong its base is.</summary>
    public struct SceneData
    {
        public string sceneName;
        public Vector3 characterLocation;
        public int startWave;
        public int endWave;
        public int baseHealth;
        public List<SoundClip> musicClips;
    }
}
