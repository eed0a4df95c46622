namespace Palisade.Game.Services;

/// <summary>The only entry for advertisements. Keeps the two ad-removal purchases and spaces the interstitials out.</summary>
public sealed class AdManager : SingletonBehaviour<AdManager>
{
    public const string REMOVE_ADS_PURCHASED_KEY = "removeAdsPurchased";
    public const string NO_ADS_OFFER_PURCHASED_KEY = "noAdsOfferPurchased";

    /// <summary>Seconds of game time that each interstitial moves the gate on.</summary>
    public const float INTERSTITIAL_CAP = 90;

    public required AdProvider bannerAdProvider;
    public required AdProvider interstitialAdProvider;
    public required AdProvider rewardedAdProvider;

    /// <summary>Makes the ad network use its test units.</summary>
    public bool IsTest;

    private float lastInterstitialShowTime;

    public bool RemoveAdsPurchased { get; private set; }

    public bool NoAdsOfferPurchased { get; private set; }

    public bool AdsRemoved => RemoveAdsPurchased || NoAdsOfferPurchased;

    public void Initialize()
    {
        RemoveAdsPurchased = Preferences.Has(REMOVE_ADS_PURCHASED_KEY);
        NoAdsOfferPurchased = Preferences.Has(NO_ADS_OFFER_PURCHASED_KEY);

        // Only the banner's provider is started: a scene that puts another provider in the other slots starts it itself.
        bannerAdProvider.Initialize();
    }

    public void ShowBanner()
    {
        if (!AdsRemoved)
        {
            bannerAdProvider.ShowBanner();
        }
    }

    public void HideBanner()
    {
        if (!AdsRemoved)
        {
            bannerAdProvider.HideBanner();
        }
    }

    public void ShowInterstitial(Action? callback)
    {
        if (AdsRemoved || Clock.Time <= lastInterstitialShowTime)
        {
            callback?.Invoke();
            return;
        }

        interstitialAdProvider.ShowInterstitial(callback);
        lastInterstitialShowTime += INTERSTITIAL_CAP;
    }

    public void ShowRewarded(Action? callback)
    {
        if (NoAdsOfferPurchased)
        {
            callback?.Invoke();
            return;
        }

        rewardedAdProvider.ShowRewarded(callback);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Instance != this)
        {
            return;
        }

        EventManager.AddListener(StoreEvents.REMOVE_ADS_PURCHASED, OnRemoveAdsPurchased);
        EventManager.AddListener(StoreEvents.NO_ADS_OFFER_PURCHASED, OnNoAdsOfferPurchased);
        EventManager.AddListener(SceneEvents.MAIN_SCENE_LOAD_FINISHED, Initialize);
        EventManager.AddListener(CinematicEvents.STAGE_CONSTRUCTED, ShowBanner);
        EventManager.AddListener(MissionEvents.ABORT_GAME, HideBanner);
    }

    private void OnRemoveAdsPurchased()
    {
        RemoveAdsPurchased = true;
        StorePurchase(REMOVE_ADS_PURCHASED_KEY);
    }

    private void OnNoAdsOfferPurchased()
    {
        NoAdsOfferPurchased = true;
        StorePurchase(NO_ADS_OFFER_PURCHASED_KEY);
    }

    // The flag reaches the disk with the preferences that follow the next save, which holds the pack's goods too.
    private void StorePurchase(string key)
    {
        Preferences.SetInt(key, 1);
        Managers.DataManager.RequestSave();
        bannerAdProvider.HideBanner();
    }
}
