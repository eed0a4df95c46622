/*
 * Runs the dependency check at start and, only when the answer is AVAILABLE, publishes the suite
 * in the static FirebaseApp and then raises Initialized. The property is set first, so handlers
 * can read it; on another status it stays as it was and no event comes.
 */
namespace Palisade.Game.Services;

/// <summary>Starts the app-services suite and announces when it is ready.</summary>
public sealed class FirebaseManager : Component
{
    public required IAppServices m_AppServices;

    static FirebaseManager() => World.OnReset(() =>
    {
        FirebaseApp = null;
        Initialized = null;
    });

    public static event Action? Initialized;

    /// <summary>The suite, once it is ready.</summary>
    public static IAppServices? FirebaseApp { get; private set; }

    protected override void OnStart() => m_AppServices.CheckDependencies(OnDependenciesChecked);

    private void OnDependenciesChecked(DependencyStatus status)
    {
        if (status != DependencyStatus.AVAILABLE)
        {
            LogUtils.LogError($"Could not resolve all Firebase dependencies: {status}");
            return;
        }

        FirebaseApp = m_AppServices;
        Initialized?.Invoke();
    }
}
