/*
 * Shows a background and progress bar while loading runs, driven by three events from
 * LoadingEvents. OnCreate subscribes and OnDestroy removes the same method groups, which a lambda
 * written anew in each place would not allow. Start and finish both go through SetShown, so the
 * two images and App.RunsWhilePaused change together.
 */
namespace Palisade.Game.UI;

/// <summary>The loading screen and its progress bar.</summary>
public sealed class UISceneLoader : Component
{
    public required Image m_Background;
    public required UIDynamicFillBar m_LoadingBar;

    public bool IsLoading => m_Background.Entity.IsActiveSelf;

    public void StartLoading()
    {
        // Emptied before it is shown, so the fill of an earlier load does not reappear.
        m_LoadingBar.SetFillAmount(0);
        SetShown(true);
    }

    /// <summary>
    /// The cast keeps the fraction: 3 of 4 gives 0.75, where integer division would give 0.
    /// </summary>
    public void UpdateLoadingBar(int ready, int total) => m_LoadingBar.SetFillAmount((float)ready / total);

    public void LoadingFinished() => SetShown(false);

    protected override void OnCreate()
    {
        EventManager.AddListener(LoadingEvents.LOADING_STARTED, StartLoading);
        EventManager.AddListener(LoadingEvents.LOADING_FINISHED, LoadingFinished);
        EventManager.AddListener<int, int>(LoadingEvents.LOADING_PROGRESS, UpdateLoadingBar);
    }

    protected override void OnDestroy()
    {
        EventManager.RemoveListener(LoadingEvents.LOADING_STARTED, StartLoading);
        EventManager.RemoveListener(LoadingEvents.LOADING_FINISHED, LoadingFinished);
        EventManager.RemoveListener<int, int>(LoadingEvents.LOADING_PROGRESS, UpdateLoadingBar);
    }

    /// <summary>A player who looks away from the loading screen comes back to a loaded game; only play waits for them.</summary>
    private void SetShown(bool isShown)
    {
        App.RunsWhilePaused = isShown;
        m_Background.Entity.SetActive(isShown);
        m_LoadingBar.Entity.SetActive(isShown);
    }
}
