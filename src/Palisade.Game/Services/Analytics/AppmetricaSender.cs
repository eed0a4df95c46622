/*
 * Turns game events into named analytics reports and sends each to two services. OnStart
 * subscribes many of the Send methods to the event manager, and other code calls the rest
 * directly. They pass their name and parameters through Send, or through SendPurchase for things
 * bought with money, to SendEvent. That method calls each service inside Attempt, which logs a
 * failure and carries on.
 */
using System.Globalization;

namespace Palisade.Game.Services;

/// <summary>
/// The only entry for analytics: every event goes to both services. Callers pass levels and waves counted from 1.
/// </summary>
public sealed class AppmetricaSender : SingletonBehaviour<AppmetricaSender>
{
    public required IAnalyticsService m_Analytics;
    public required IAppServices m_AppServices;

    /// <summary>
    /// FinalPlayedWave counts waves across all stages from 0, and the integer division finds the
    /// stage. If a stage had 5 waves, wave 12 would give 12 / 5 + 1 = level 3.
    /// </summary>
    private static (string, object) FrontierLevel =>
        ("level", Managers.MissionManager.FinalPlayedWave / StageController.WAVES_PER_STAGE + 1);

    /// <summary>
    /// The remainder is the position inside the stage: with 5 waves per stage, wave 12 would give
    /// 12 % 5 + 1 = wave 3.
    /// </summary>
    private static (string, object) FrontierWave =>
        ("wave", Managers.MissionManager.FinalPlayedWave % StageController.WAVES_PER_STAGE + 1);

    public void SendEvent(string name)
    {
        LogUtils.Log(name);
        // Each service has its own Attempt, so a failure in the first does not keep the event from
        // the second.
        Attempt(() => m_Analytics.Report(name));
        Attempt(() => m_AppServices.Analytics.Report(name));
    }

    public void SendEvent(string name, Dictionary<string, object> parameters)
    {
        // The second service gets every value as text. The invariant culture keeps numbers the
        // same on all devices, so 0.5 does not become "0,5" on some of them; true becomes "True"
        // and null an empty text.
        Dictionary<string, object> texts = parameters.ToDictionary(
            parameter => parameter.Key,
            object (parameter) => Convert.ToString(parameter.Value, CultureInfo.InvariantCulture) ?? "");
        Attempt(() => m_Analytics.Report(name, parameters));
        Attempt(() => m_AppServices.Analytics.Report(name, texts));
    }

    public void SendLevelStart(int level) => Send("level_start", ("level", level));

    public void SendLevelEnd(int level, bool win) => Send("level_finish", ("level", level), Result(win));

    public void SendBonusLevelStart(int level) => Send("bonus_level_start", ("level", level));

    public void SendBonusLevelEnd(int level, bool win) => Send("bonus_level_finish", ("level", level), Result(win));

    /// <param name="wave">The global wave, counted from 0.</param>
    public void SendWaveStart(int wave) => Send("wave_start", ("wave", wave + 1));

    /// <param name="wave">The global wave, counted from 0.</param>
    public void SendWaveEnd(int wave, int remainingHealth, bool win) =>
        Send("wave_finish", ("wave", wave + 1), Result(win), ("remaining_health", remainingHealth));

    public void SendContinueGame(int level, int wave) => Send("continue_game", ("level", level), ("wave", wave));

    public void SendRewardedWatch(string reward) => Send("rewarded_watched", ("reward", reward));

    public void SendSecondChance() => Send("second_chance", FrontierLevel, FrontierWave);

    public void SendGunPurchased(WeaponInfo weapon, bool isGift) =>
        SendPurchase("gun_purchased", ("gun_name", weapon.Name), weapon.BaseCost);

    public void SendTurretPurchased(TurretInfo turret) =>
        SendPurchase("turret_purchased", ("turret_name", turret.Name), turret.Cost);

    /// <summary>
    /// A turret whose data has no UpgradeTurretInfo counts with a price of 0, so the reported money
    /// is then just the current money.
    /// </summary>
    public void SendTurretUpgraded(TurretBase turret) =>
        SendPurchase("turret_upgraded", ("turret_name", turret.Data.TurretName), turret.Data.UpgradeTurretInfo?.Cost ?? 0);

    public void SendAttachmentPurchased(WeaponInfo weapon, int attachmentId) =>
        Send("attachment_purchased", ("gun_name", weapon.Name), ("attachment_id", attachmentId));

    /// <summary>
    /// Step ids are reported one higher, so id 0 goes out as 1.
    /// </summary>
    public void SendTutorialStepCompleted(TutorialStep step) => Send("tutorial_completed", ("tutorial_id", step.Id + 1));

    public void SendMusicToggled(bool isOn) => Send("music_toggled", ("is_on", isOn));

    public void SendSoundToggled(bool isOn) => Send("sound_toggled", ("is_on", isOn));

    /// <summary>
    /// Reports the level below the track's current one: a track now at level 3 sends 2.
    /// </summary>
    public void SendAchievementCompleted(AchievementTrack track) => Send(
        "achievement_claimed",
        ("track_identifier", track.Identifier.ToString()),
        ("current_track_level", track.m_CurrentTrackLevel - 1));

    /// <summary>
    /// The type arguments have to match the parameters of each handler. Level, bonus level, wave
    /// end, continue and rewarded-ad reports have no listener here, so they go out only when called
    /// directly.
    /// </summary>
    protected override void OnStart()
    {
        EventManager.AddListener<int>(MissionEvents.START_NEW_WAVE, SendWaveStart);
        EventManager.AddListener<WeaponInfo, bool>(GunEvents.GUN_PURCHASED, SendGunPurchased);
        EventManager.AddListener<TurretInfo>(TurretEvents.TURRET_PURCHASED, SendTurretPurchased);
        EventManager.AddListener<TurretBase>(TurretEvents.TURRET_UPGRADED, SendTurretUpgraded);
        EventManager.AddListener<WeaponInfo, int>(GunEvents.GUN_ATTACHMENT_PURCHASED, SendAttachmentPurchased);
        EventManager.AddListener(MissionEvents.CONTINUE_SECOND_CHANCE, SendSecondChance);
        EventManager.AddListener<TutorialStep>(TutorialEvents.TUTORIAL_STEP_COMPLETED, SendTutorialStepCompleted);
        EventManager.AddListener<bool>(UIEvents.UI_TOGGLE_SOUND, SendSoundToggled);
        EventManager.AddListener<bool>(UIEvents.UI_TOGGLE_MUSIC, SendMusicToggled);
        EventManager.AddListener<AchievementTrack>(AchievementEvents.ON_ACHIEVEMENT_COMPLETED, SendAchievementCompleted);
    }

    /// <summary>
    /// Only the first service has a buffer to send here; the other is not called on quitting.
    /// </summary>
    protected override void OnApplicationQuit() => Attempt(m_Analytics.SendBufferedEvents);

    private static (string, object) Result(bool win) => ("result", win ? "win" : "lose");

    /// <summary>Analytics report and forget: a service that fails must not end the game event that was being reported.</summary>
    private static void Attempt(Action call)
    {
        try
        {
            call();
        }
        catch (Exception failure)
        {
            LogUtils.LogWarning("Analytics failed: " + failure.Message);
        }
    }

    private void SendPurchase(string name, (string, object) item, int price)
    {
        // Reports the current money with the price added back: 300 left after a price of 200 gives
        // 500. The sum is made as a long and capped at int.MaxValue, since an int sum could
        // overflow to a negative number.
        int ownedMoney = (int)Math.Min(int.MaxValue, (long)Managers.EconomyManager.CurrentMoney + price);
        Send(name, item, FrontierLevel, FrontierWave, ("owned_money", ownedMoney));
    }

    /// <summary>
    /// Parameter names must differ within one call, because ToDictionary throws on a duplicate key,
    /// and it does so outside Attempt.
    /// </summary>
    private void Send(string name, params (string Name, object Value)[] parameters) =>
        SendEvent(name, parameters.ToDictionary(parameter => parameter.Name, parameter => parameter.Value));
}
