/*
 * Keeps one live controller in Instance, which registers the default for the zombie health key and
 * then waits for FirebaseManager.Initialized before it fetches. The answer arrives in OnFetched,
 * which may activate the values and logs both how this fetch ended and the state of the last one.
 * TryGetValue reads from the same configuration and turns a missing key into a logged message.
 */
namespace Palisade.Game.Services;

/// <summary>Fetches the remote configuration once the app services are ready. No fetched value changes play.</summary>
public sealed class FirebaseRemoteConfigController : Component
{
    public const string ZOMBIE_HEALTH_INCREASE_KEY = "zombie_health_increase_percentage";

    public required IRemoteConfig m_Config;

    static FirebaseRemoteConfigController() => World.OnReset(() => Instance = null);

    public static FirebaseRemoteConfigController? Instance { get; private set; }

    public int ZombieHealthIncreasePecentage => 0;

    /// <summary>The configured value of a key, or the empty text when there is none.</summary>
    public string TryGetValue(string key)
    {
        try
        {
            return m_Config.GetValue(key);
        }
        catch (KeyNotFoundException failure)
        {
            Log.Info(failure.Message);
            return "";
        }
    }

    protected override void OnCreate()
    {
        // A destroyed predecessor does not count, so a new controller can take its place. Beside a
        // live one, this one destroys its entity and returns before subscribing, so it adds no
        // second fetch.
        if (Instance is { IsDestroyed: false })
        {
            Entity.Destroy();
            return;
        }

        Instance = this;
        m_Config.SetDefault(ZOMBIE_HEALTH_INCREASE_KEY, "0");
        FirebaseManager.Initialized += Fetch;
    }

    private void Fetch()
    {
        LogUtils.Log("Fetching data...");
        m_Config.Fetch(TimeSpan.Zero, OnFetched);
    }

    private void OnFetched(FetchResult result)
    {
        LogUtils.Log(result.Outcome switch
        {
            FetchResult.Ending.CANCELLED => "Fetch canceled.",
            FetchResult.Ending.FAILED => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });
        // Either sign of success is enough: a cancelled or failed fetch whose last status is
        // SUCCESS still activates.
        if (result.Outcome == FetchResult.Ending.COMPLETED || result.Status == FetchResult.LastFetch.SUCCESS)
        {
            m_Config.FetchAndActivate();
        }

        LogUtils.Log(result.Status switch
        {
            FetchResult.LastFetch.PENDING => "Latest Fetch call still pending.",
            FetchResult.LastFetch.THROTTLED => $"Fetch throttled until {result.Time}",
            FetchResult.LastFetch.ERROR => "Fetch failed for unknown reason",
            _ => $"Remote data loaded and ready, last fetch time: {result.Time}",
        });
    }
}
