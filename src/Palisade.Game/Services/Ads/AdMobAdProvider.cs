/*
 * Keeps an interstitial, a rewarded ad and a backfill rewarded ad loaded, and creates a new ad
 * object whenever one has been shown or has failed. Initialize creates all three, and from then on
 * the ads' own events drive the cycle. A showing stores the caller's action in a KeptCallback, and
 * a later event of that ad runs it.
 */
namespace Palisade.Game.Services;

/// <summary>The ad-network provider: interstitials, and rewarded ads with a backfill. It has no banner.</summary>
public sealed class AdMobAdProvider : Component, AdProvider
{
    public required IAdService m_Service;
    public required AdSettings m_Settings;

    private readonly KeptCallback interstitialCallback = new();
    private readonly KeptCallback rewardedCallback = new();
    private IAd? m_Interstitial;
    private IAd? m_Rewarded;
    private IAd? m_Backfill;

    /// <summary>
    /// Read each time an ad is created, so a changed test flag counts from the next ad on, while
    /// ads already created keep their unit.
    /// </summary>
    private AdSettings.NetworkUnits Units =>
        Managers.Instance.isTest || AdManager.Instance.IsTest ? m_Settings.networkTestUnits : m_Settings.networkUnits;

    public void Initialize()
    {
        m_Service.Initialize(key: null, () => LogUtils.Log("AdMob provider initialized"));
        CreateInterstitial();
        CreateRewarded();
        CreateBackfill();
    }

    public bool IsRewardedVideoAvailable() => m_Rewarded is { IsLoaded: true };

    public bool IsBackFillRewardedVideoAvailable() => m_Backfill is { IsLoaded: true };

    public void ShowInterstitial(Action? callback)
    {
        // No event will follow when nothing is shown, so the caller's action has to run here or
        // the game would wait for it.
        if (m_Interstitial is not { IsLoaded: true })
        {
            LogUtils.Log("Interstitial Ad is not ready yet");
            callback?.Invoke();
            return;
        }

        interstitialCallback.Keep(callback);
        m_Interstitial.Show();
        LogUtils.Log("Interstitial Shown!");
    }

    /// <summary>With no ad to show, nothing happens and nothing is granted.</summary>
    public void ShowRewarded(Action? callback)
    {
        rewardedCallback.Keep(callback);
        if (IsRewardedVideoAvailable())
        {
            m_Rewarded?.Show();
        }
        else if (IsBackFillRewardedVideoAvailable())
        {
            m_Backfill?.Show();
        }
    }

    public void ShowBanner()
    {
    }

    public void HideBanner()
    {
    }

    public void DestroyBanner()
    {
    }

    /// <summary>
    /// LoadFailed leads straight back here without a wait. The action is not run then, since an ad
    /// that is still loading has not been shown.
    /// </summary>
    private void CreateInterstitial()
    {
        m_Interstitial?.Destroy();
        m_Interstitial = m_Service.CreateAd(AdFormat.INTERSTITIAL, Units.interstitial);
        m_Interstitial.Hidden += OnInterstitialOver;
        m_Interstitial.DisplayFailed += OnInterstitialOver;
        m_Interstitial.LoadFailed += CreateInterstitial;
        m_Interstitial.Load();
    }

    private void CreateRewarded()
    {
        m_Rewarded?.Destroy();
        m_Rewarded = LoadRewarded(Units.rewarded, CreateRewarded);
    }

    private void CreateBackfill() => m_Backfill = LoadRewarded(Units.backfillRewarded, CreateBackfill);

    /// <summary>
    /// The replace action is the creating method itself, so each ending starts the next ad.
    /// RewardEarned comes before Hidden, so the reward is granted before the ad is replaced.
    /// </summary>
    private IAd LoadRewarded(string unitId, Action replace)
    {
        IAd ad = m_Service.CreateAd(AdFormat.REWARDED, unitId);
        ad.RewardEarned += OnRewardEarned;
        ad.Hidden += replace;
        ad.LoadFailed += replace;
        ad.DisplayFailed += replace;
        ad.Load();
        return ad;
    }

    private void OnInterstitialOver()
    {
        interstitialCallback.Run();
        CreateInterstitial();
    }

    private void OnRewardEarned()
    {
        rewardedCallback.Run();
        EventManager.NotifyEvent(DailyTaskEvents.ON_REWARDED_AD_WATCHED);
    }
}
