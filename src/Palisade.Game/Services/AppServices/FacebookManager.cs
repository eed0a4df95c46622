/*
 * Initializes the social service when needed and then reports the app as activated. OnStart covers
 * the launch and OnApplicationPause the later returns, both through InitializeOrActivate. The
 * flags are static, so they outlive a single component and a new instance does not report the
 * launch again.
 */
namespace Palisade.Game.Services;

/// <summary>Reports an activation to the social network at start and on every return from the background.</summary>
public sealed class FacebookManager : SingletonBehaviour<FacebookManager>
{
    public required ISocialService m_Service;

    private static bool isAppActivatedOnce;
    private static bool isFirstRun = true;

    /// <summary>
    /// Static state survives until it is reset by hand. Clearing the event also drops its
    /// subscribers, which must then subscribe again.
    /// </summary>
    static FacebookManager() => World.OnReset(() =>
    {
        isAppActivatedOnce = false;
        isFirstRun = true;
        FacebookInitAttempted = null;
    });

    public static event Action<bool>? FacebookInitAttempted;

    protected override void OnStart()
    {
        if (!isAppActivatedOnce)
        {
            InitializeOrActivate();
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        // The first pause call is skipped whatever its value, leaving the launch to OnStart.
        if (isFirstRun)
        {
            isFirstRun = false;
        }
        else if (!paused)
        {
            InitializeOrActivate();
        }
    }

    private void InitializeOrActivate()
    {
        if (m_Service.IsInitialized)
        {
            Activate();
        }
        else
        {
            m_Service.Initialize(OnInitializeFinished);
        }
    }

    private void OnInitializeFinished()
    {
        if (m_Service.IsInitialized)
        {
            Activate();
        }
        else
        {
            LogUtils.LogError("Failed to Initialize the Facebook SDK");
        }

        // Raised after each finished attempt, failed ones included, but not when the service was
        // already initialized.
        FacebookInitAttempted?.Invoke(m_Service.IsInitialized);
    }

    private void Activate()
    {
        m_Service.ActivateApp();
        isAppActivatedOnce = true;
    }
}
