/*
 * Subscribes one shared sound source to the events of a run, of the interface and of the boosters,
 * and plays a clip for each. The listeners do nothing else, and except for the notification's sign
 * they ignore the event's data.
 */
namespace Palisade.Content.Screens;

/// <summary>The sounds with which the interface marks the turns of a run.</summary>
internal static class Jingles
{
    public static void Build(Transform root)
    {
        var source = root.Entity.Child("Jingles").Add(new SoundSource());
        // Looks the clip up by its key at the moment of playing, so a wrong key shows only once
        // its event is raised.
        void Play(string key) => source.PlayOnce(Catalog.Get<SoundClip>(key));

        EventManager.AddListener<float>(MissionEvents.WAVE_COUNTDOWN_TIMER_UPDATE, _ => Play("ui/tick"));
        EventManager.AddListener<int>(MissionEvents.START_NEW_WAVE, _ => Play("ui/wave-start"));
        EventManager.AddListener<int>(MissionEvents.START_NEW_ENDLESS_MODE_WAVE, _ => Play("ui/wave-start"));
        EventManager.AddListener(MissionEvents.REPAIR_BASE, () => Play("ui/repair"));
        EventManager.AddListener(MissionEvents.GAME_OVER, () => Play("ui/defeat"));
        EventManager.AddListener<StatisticsPopup.StatisticsPopupData>(UIEvents.UI_TRIGGER_STAGE_STATS_POPUP, _ => Play("ui/victory"));
        EventManager.AddListener<UICoinAddAnimation.CoinSpawnData>(UIEvents.UI_SPAWN_COIN_ANIMATION, _ => Play("ui/coin"));
        EventManager.AddListener<FillableResourceType>(UIEvents.UI_BONUS_RESOURCE_UNLOCKED, _ => Play("ui/reward"));
        EventManager.AddListener<string, bool>(
            UIEvents.UI_SPAWN_NOTIFICATION_TEXT, (_, isPositive) => Play(isPositive ? "ui/short" : "ui/denied"));
        // Refused hotkeys do not come through the event manager, so they are subscribed
        // separately; they sound the same as a negative notification.
        Hotkey.Refused += _ => Play("ui/denied");
        EventManager.AddListener<BoosterType>(BoosterEvents.BOOSTER_USE_STARTED, _ => Play("ui/knock"));
    }
}
