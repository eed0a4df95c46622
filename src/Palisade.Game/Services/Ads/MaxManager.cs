/*
 * Serves interstitials, rewarded ads and a banner from one mediation service. Initialize starts
 * the service, and only its answer creates the ads, so until then a full-screen request finds no
 * ad and runs its action at once. The two full-screen ads are single objects that are loaded again
 * after each showing, while a failed banner is replaced by a new object. Failed loads are repeated
 * through Retry, with a separate attempt counter for each kind. Revenue events from all three
 * kinds end in OnRevenuePaid.
 */
namespace Palisade.Game.Services;

/// <summary>The ad-mediation provider: all three ad kinds, reloaded after every use and with a back-off after failures.</summary>
public sealed class MaxManager : SingletonBehaviour<MaxManager>, AdProvider
{
    /// <summary>
    /// Caps the back-off at 1 &lt;&lt; 6, which is 64.
    /// </summary>
    private const int MAX_RETRY_EXPONENT = 6;

    public required IAdService m_Service;
    public required IAppServices m_AppServices;
    public required AdSettings m_Settings;
    /// <summary>
    /// Inside this class the type name means the nested enum, which hides the one of the same name
    /// in the namespace.
    /// </summary>
    public RewardType rewardType;

    private readonly KeptCallback interstitialCallback = new();
    private readonly KeptCallback rewardedCallback = new();
    private IAd? m_Interstitial;
    private IAd? m_Rewarded;
    private IAd? m_Banner;
    private int interstitialRetryAttempt;
    private int rewardedRetryAttempt;
    private int bannerRetryAttempt;
    private LoadStatus statusOfBanner = LoadStatus.failed;

    /// <summary>
    /// Tracks the banner only; the full-screen ads are asked through IsLoaded instead.
    /// </summary>
    public enum LoadStatus
    {
        loading,
        succeeded,
        failed,
    }

    /// <summary>Names for the placements of rewarded ads; nothing reads them yet.</summary>
    public enum RewardType
    {
        Hint,
        Show,
        SecondChance,
    }

    /// <summary>Names for the placements of interstitials; nothing reads them yet.</summary>
    public enum InterAdType
    {
        c_interstitial_statistics_newgame,
        c_interstitial_finishscene_newgame,
        c_interstitial_mainscene_newgame,
        c_interstitial_mainscene_continuegame,
        c_interstitial_mainscene_restartlevel,
    }

    public void Initialize()
    {
        // InitializeBannerAds does its work only in the failed state, so this reset lets a
        // repeated call build a new banner.
        statusOfBanner = LoadStatus.failed;
        m_Service.DoNotSell = false;
        m_Service.Initialize(m_Settings.mediationKey, OnServiceInitialized);
    }

    public bool isInterstitialReady() => m_Interstitial is { IsLoaded: true };

    public bool IsRewardedReady() => m_Rewarded is { IsLoaded: true };

    public void ShowInterstitial(Action? callback) => Show(m_Interstitial, interstitialCallback, callback);

    /// <summary>With no ad to show, the player gets the reward without one.</summary>
    public void ShowRewarded(Action? callback) => Show(m_Rewarded, rewardedCallback, callback);

    /// <summary>Has no effect: there is one rewarded unit for every placement.</summary>
    public void ShowRewarded(int placement)
    {
    }

    /// <summary>Has no effect: the banner brings its own background.</summary>
    public void SetBannerBackgroundColor()
    {
    }

    public void ShowBanner()
    {
        // A request that comes before the banner has loaded is dropped, not stored; OnBannerLoaded
        // decides again once the load is done.
        if (statusOfBanner == LoadStatus.succeeded)
        {
            m_Banner?.Show();
        }
    }

    public void HideBanner() => m_Banner?.Hide();

    public void DestroyBanner() => m_Banner?.Destroy();

    /// <summary>
    /// Shared by both full-screen kinds. A null ad, as before the service has answered, fails the
    /// pattern just like an unloaded one: the action runs at once and no load is asked for.
    /// </summary>
    private static void Show(IAd? ad, KeptCallback kept, Action? callback)
    {
        if (ad is { IsLoaded: true })
        {
            // The action must be in place before the ad shows, because the ad's events are what
            // run it.
            kept.Keep(callback);
            ad.Show();
            return;
        }

        callback?.Invoke();
        ad?.Load();
    }

    private void OnServiceInitialized()
    {
        InitializeInterstitialAds();
        InitializeRewardedAds();
        InitializeBannerAds();
    }

    private void InitializeInterstitialAds()
    {
        m_Interstitial = CreateAd(AdFormat.INTERSTITIAL, m_Settings.mediationInterstitialUnit);
        m_Interstitial.Loaded += () => interstitialRetryAttempt = 0;
        // The counter is raised before it is passed on, so the first failure in a row counts as
        // attempt 1. A successful load sets it back to 0.
        m_Interstitial.LoadFailed += () => Retry(++interstitialRetryAttempt, LoadInterstitial);
        m_Interstitial.DisplayFailed += OnInterstitialOver;
        m_Interstitial.Hidden += OnInterstitialOver;
        LoadInterstitial();
    }

    private void InitializeRewardedAds()
    {
        m_Rewarded = CreateAd(AdFormat.REWARDED, m_Settings.mediationRewardedUnit);
        m_Rewarded.Loaded += () => rewardedRetryAttempt = 0;
        m_Rewarded.LoadFailed += () => Retry(++rewardedRetryAttempt, LoadRewardedAd);
        m_Rewarded.DisplayFailed += OnRewardedDisplayFailed;
        m_Rewarded.RewardEarned += OnRewardEarned;
        // Hidden only loads the next ad. If the player closes the ad before earning the reward,
        // the action is not run, and the next showing overwrites it.
        m_Rewarded.Hidden += LoadRewardedAd;
        LoadRewardedAd();
    }

    private void InitializeBannerAds()
    {
        // Lets a single banner load run at a time: a delayed retry that fires while another banner
        // is loading or already loaded ends here.
        if (statusOfBanner != LoadStatus.failed)
        {
            return;
        }

        statusOfBanner = LoadStatus.loading;
        m_Banner?.Destroy();
        m_Banner = CreateAd(AdFormat.BANNER, m_Settings.mediationBannerUnit);
        m_Banner.Loaded += OnBannerLoaded;
        m_Banner.LoadFailed += OnBannerLoadFailed;
        m_Banner.Load();
    }

    private IAd CreateAd(AdFormat format, string unitId)
    {
        IAd ad = m_Service.CreateAd(format, unitId);
        ad.RevenuePaid += OnRevenuePaid;
        return ad;
    }

    private void LoadInterstitial() => m_Interstitial?.Load();

    private void LoadRewardedAd() => m_Rewarded?.Load();

    /// <summary>
    /// The wait doubles with each failure in a row: attempt 1 gives 2, attempt 2 gives 4, attempt 6
    /// gives 64, and later attempts stay at 64. Without the cap the shift would grow and then wrap
    /// round.
    /// </summary>
    private void Retry(int attempt, Action load) => this.WaitAndPerform(1 << Math.Min(MAX_RETRY_EXPONENT, attempt), load);

    /// <summary>
    /// Reached both when the ad closes and when it fails to display, so the game goes on in either
    /// case. KeptCallback clears itself, so a second event does not run the action twice.
    /// </summary>
    private void OnInterstitialOver()
    {
        interstitialCallback.Run();
        LoadInterstitial();
    }

    /// <summary>
    /// The player gets the reward even though the ad could not be displayed, in line with the case
    /// where no ad is loaded.
    /// </summary>
    private void OnRewardedDisplayFailed()
    {
        rewardedCallback.Run();
        LoadRewardedAd();
    }

    // Unlike the ad network, the mediation does not tell the daily tasks of a watched ad.
    private void OnRewardEarned() => rewardedCallback.Run();

    private void OnBannerLoaded()
    {
        bannerRetryAttempt = 0;
        statusOfBanner = LoadStatus.succeeded;

        // A banner that arrives late must not reach a player who has paid to be rid of it.
        if (Managers.MissionManager.InGame && !AdManager.Instance.AdsRemoved)
        {
            ShowBanner();
        }
        else
        {
            HideBanner();
        }
    }

    private void OnBannerLoadFailed()
    {
        // The state must be failed before the retry fires, or the guard in InitializeBannerAds
        // would turn it away.
        statusOfBanner = LoadStatus.failed;
        Retry(++bannerRetryAttempt, InitializeBannerAds);
    }

    private void OnRevenuePaid(AdRevenue paid)
    {
        // An exception from analytics is logged and reported here, so it does not travel back into
        // the ad's event.
        try
        {
            m_AppServices.Analytics.Report("ad_impression", new Dictionary<string, object>
            {
                ["ad_platform"] = m_Settings.mediationPlatformName,
                ["ad_source"] = paid.NetworkName,
                ["ad_unit_name"] = paid.UnitId,
                ["ad_format"] = paid.Format.ToString(),
                ["value"] = paid.Revenue,
                ["currency"] = "USD",
            });
        }
        catch (Exception failure)
        {
            LogUtils.LogError("tROAS Error : " + failure.StackTrace);
            m_AppServices.ReportCrash(failure);
        }
    }
}
