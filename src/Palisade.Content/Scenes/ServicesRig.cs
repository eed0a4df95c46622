/*
 * Builds two branches under the scene's root: Audio, with its sources and playlists, and Services,
 * where each manager is handed the local service it talks to. Build goes through sound, analytics,
 * ads, billing, notifications and reviews. Components are joined by references set as they are
 * created, so a service has to exist before the manager that uses it.
 */
namespace Palisade.Content.Scenes;

/// <summary>Adds sound, ads, billing, analytics, notifications and the store review, each over its local service.</summary>
public static class ServicesRig
{
    /// <summary>The first analytics service sends in batches, and the rest when the game quits.</summary>
    private const int AnalyticsBatch = 20;

    public static void Build(MainSceneParts scene)
    {
        AddSound(scene.Root.Child("Audio"));
        Entity services = scene.Root.Child("Services");
        // Comes before the ads, because AddAds passes these services on to MaxManager.
        LocalAppServices appServices = AddAnalytics(services);
        AddAds(services, appServices);

        // The sheet's Build returns the billing service itself, so the manager's requests go
        // straight to the sheet.
        var billing = BillingSheet.Build(Canvas.Create("Billing", services.Transform, Depth.Services));
        services.Add(new BillingManager { m_Service = billing });
        var notifications = services.Add(new LocalNotificationService { m_File = new("notifications.jsonl") });
        services.Add(new NotificationController { m_Service = notifications });
        // The inner Add runs first and returns the service, which is then set on the manager
        // around it.
        services.Add(new RateUs { m_Service = services.Add(new LocalReviewService { m_File = new("reviews.jsonl") }) });
        RatingSheet.Build(Canvas.Create("Rating", services.Transform, Depth.Services));
    }

    /// <summary>
    /// The interface's source sits on the audio entity itself, while music and ambiance each have a
    /// child that also holds their controller. The controllers get no source here, only playlists
    /// and waits.
    /// </summary>
    private static void AddSound(Entity audio)
    {
        Entity music = audio.Child("Music");
        Entity ambiance = audio.Child("Ambiance");
        // A SoundType named TAB_OPEN would load ui/tab-open, so a new value needs a sound under
        // that key. The clips follow the order of Enum.GetValues, so a clip's index equals its
        // type's number only while the values run from 0 without gaps.
        audio.Add(new AudioManager
        {
            m_UISource = audio.Add(new SoundSource()),
            m_MusicSource = music.Add(new SoundSource()),
            m_AmbianceSource = ambiance.Add(new SoundSource()),
            UIClips = [.. Enum.GetValues<SoundType>().Select(type => Sound($"ui/{type}".ToLowerInvariant().Replace('_', '-')))],
            m_EquipSoundMap = Enum.GetValues<WeaponClassGroup>().ToDictionary(group => group, EquipSounds),
        });
        music.Add(new MusicController
        {
            m_MenuPlaylist = SoundBank.Variants("music/menu"),
            m_InGamePlaylist = SoundBank.Variants("music/fight"),
            m_AdditionalWaitBetweenClipsMin = 0.05f,
            m_AdditionalWaitBetweenClipsMax = 0.1f,
        });
        ambiance.Add(new AmbianceController
        {
            m_PlayList = [.. SoundBank.Variants("ambience/wave")],
            m_AdditionalWaitBetweenClipsMin = 0.1f,
            m_AdditionalWaitBetweenClipsMax = 1,
        });
    }

    /// <summary>
    /// The last case gives the groups not named here the general sound, so the map in AddSound has
    /// an entry for each group.
    /// </summary>
    private static List<SoundClip> EquipSounds(WeaponClassGroup group) => group switch
    {
        WeaponClassGroup.SHOTGUN => [Sound("gun/pump")],
        WeaponClassGroup.SNIPER_RIFLE => [Sound("gun/bolt")],
        WeaponClassGroup.GL or WeaponClassGroup.RPG => [Sound("gun/shell-in")],
        _ => [Sound("gun/equip")],
    };

    private static SoundClip Sound(string key) => Catalog.Get<SoundClip>(key);

    /// <summary>
    /// Two analytics services share this entity, each with its own file, so a search by type could
    /// find either. Their users are therefore handed references.
    /// </summary>
    private static LocalAppServices AddAnalytics(Entity services)
    {
        var analytics = services.Add(new LocalAnalyticsService
        {
            m_File = new("analytics/events.jsonl"),
            m_BufferSize = AnalyticsBatch,
        });
        var appServices = services.Add(new LocalAppServices
        {
            Analytics = services.Add(new LocalAnalyticsService { m_File = new("analytics/app-events.jsonl") }),
            RemoteConfig = services.Add(new LocalRemoteConfig()),
            m_CrashFile = new("analytics/crashes.jsonl"),
        });
        services.Add(new AppmetricaSender { m_Analytics = analytics, m_AppServices = appServices });
        services.Add(new FirebaseManager { m_AppServices = appServices });
        // Takes the instance that appServices already holds, so both read the same configuration.
        services.Child("Remote configuration").Add(new FirebaseRemoteConfigController { m_Config = appServices.RemoteConfig });
        var social = services.Add(new LocalSocialService { m_File = new("analytics/social.jsonl") });
        services.Add(new FacebookManager { m_Service = social });
        return appServices;
    }

    /// <summary>
    /// Creates only one of the two providers. Both work over the same LocalAdService, so the
    /// setting changes the path to the ads and not what draws them.
    /// </summary>
    private static void AddAds(Entity services, IAppServices appServices)
    {
        var settings = AssetStore.Load<AdSettings>("Services/ads");
        // The banner has its own canvas one step above the HUD's depth, apart from the card, which
        // uses the depth of the other services.
        var ads = services.Add(new LocalAdService
        {
            m_Card = AdScreens.Card(Canvas.Create("Ads", services.Transform, Depth.Services)),
            m_Banner = AdScreens.Banner(Canvas.Create("Banner", services.Transform, Depth.Hud + 1)),
        });

        // The facade starts only the banner's provider, so one provider fills all three slots. The network has no banner.
        AdProvider provider = settings.useAdNetwork
            ? services.Add(new AdMobAdProvider { m_Service = ads, m_Settings = settings })
            : services.Add(new MaxManager { m_Service = ads, m_AppServices = appServices, m_Settings = settings });
        services.Add(new AdManager
        {
            bannerAdProvider = provider,
            interstitialAdProvider = provider,
            rewardedAdProvider = provider,
        });
    }
}
