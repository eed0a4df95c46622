/*
 * Labels the current wave and carries out the player's pause, restart, continue and exit choices.
 * Most operations only raise events for other systems to act on; the clock is the exception, saved
 * and stopped by PauseGameplay and restored by UnPauseGameplay. Wave labels are rebuilt from
 * StageController on stage, wave and language events, while endless waves arrive with their own
 * number. Leaving takes a different path for endless, bonus and ordinary runs.
 */
namespace Palisade.Game.UI;

/// <summary>The screen of a running stage: its wave label, and the operations that pause, restart and leave the run.</summary>
public sealed class UIHUDCanvas : UIDefaultCanvas
{
    public required Label m_WaveText;
    public required Label m_EndlessWaveText;
    public required Image m_InventoryWeaponUnlockedIndicator;
    public required Entity m_AimButton;
    public required Entity m_ReloadButton;
    public required Button m_BonusStageExitButton;

    /// <summary>
    /// The clock scale to return to, so a game running at 2 resumes at 2 and not at 1.
    /// </summary>
    private float pausedTimescale = 1;

    /// <summary>
    /// Looked up on each use, so a label rebuilt after a language change gets the new word.
    /// </summary>
    private static string? WaveWord => LocalizationManager.GetValue("word.wave");

    public override void Open()
    {
        base.Open();
        m_InventoryWeaponUnlockedIndicator.Enabled = WeaponInfo.IsAnyNewlyUnlocked;
    }

    /// <summary>
    /// Call once per pause: the scale is read from the running clock, before it is set to 0.
    /// </summary>
    public void PauseGameplay()
    {
        pausedTimescale = Clock.Scale;
        Clock.Scale = 0;
        EventManager.NotifyEvent(MissionEvents.PAUSE_GAME);
        EventManager.NotifyEvent(UIEvents.UI_HIDE_HUD_ELEMENTS);
    }

    public void UnPauseGameplay()
    {
        // Time runs again before the events go out, so their listeners do not start on a stopped
        // clock.
        Clock.Scale = pausedTimescale;
        EventManager.NotifyEvent(UIEvents.UI_CANVAS_TRANSITION, CanvasSignatures.HUD_CANVAS);
        EventManager.NotifyEvent(UIEvents.UI_SHOW_HUD_ELEMENTS);
        EventManager.NotifyEvent(MissionEvents.RESUME_GAME);
    }

    public void RestartWave()
    {
        EventManager.NotifyEvent(MissionEvents.RESTART_WAVE);
        UpdateWaveText();
    }

    /// <summary>
    /// The second chance is granted only from the callback handed to the ad, not on the click.
    /// </summary>
    public void ContinueGameAd() =>
        AdManager.Instance.ShowRewarded(() => EventManager.NotifyEvent(MissionEvents.CONTINUE_SECOND_CHANCE));

    /// <summary>Gives the run up: shows its statistics, whose confirmation leads to the menu.</summary>
    public void ReturnToMainMenu()
    {
        // Also closes UIGameOverWindow, which listens for it.
        EventManager.NotifyEvent(MissionEvents.GAME_OVER_RETURN_TO_MAIN_MENU);
        // Any value but -1 takes the endless way out, which raises no abort and asks for no
        // statistics popup here.
        if (Managers.MissionManager.LastEndlessWaveID != -1)
        {
            EventManager.NotifyEvent(StageEvents.BONUS_STAGE_OBJECTIVE_REACHED);
            return;
        }

        // Only the bonus end sequence swaps a bonus scene back; it raises the abort itself.
        Action leave = Managers.MissionManager.CurrentSelectedBonusStage == -1
            ? () => EventManager.NotifyEvent(MissionEvents.ABORT_GAME)
            : AbortBonusStage;
        // The exit is chosen now and handed over, not chosen again when the player confirms.
        var statistics = new StatisticsPopup.StatisticsPopupData(Managers.StatisticsManager.StageStats, leave);
        EventManager.NotifyEvent(UIEvents.UI_TRIGGER_STAGE_STATS_POPUP_ABORT, statistics);
    }

    public void TriggerBonusStageExit()
    {
        // The popup is told not to stop time, so this event is what announces the pause; declining
        // raises the matching resume.
        EventManager.NotifyEvent(StageEvents.BONUS_STAGE_PAUSED);
        EventManager.NotifyEvent(UIEvents.UI_TRIGGER_POPUP, new UIPopupManager.PopupData(
            LocalizationManager.GetValue("short_dialogue.exitStage"),
            PopupType.CONFIRMATION,
            AbortBonusStage,
            () => EventManager.NotifyEvent(StageEvents.BONUS_STAGE_RESUMED),
            darkenMask: false,
            stopTime: false));
    }

    protected override void OnStart()
    {
        EventManager.AddListener(SceneEvents.MAIN_SCENE_LOAD_FINISHED, () => UpdateWaveText(1));
        EventManager.AddListener<int>(MissionEvents.START_NEW_WAVE, _ => UpdateWaveText(1));
        EventManager.AddListener(StageEvents.STAGE_STARTED, () => UpdateWaveText(1));
        // A cleared wave already announces the next one, hence 2. After the last there is none: in
        // a stage of 10, wave 9 would read 11/10, so 1 keeps it at 10/10.
        EventManager.AddListener<int>(MissionEvents.WAVE_CLEARED, _ => UpdateWaveText(Managers.StageController.IsLastWave() ? 1 : 2));
        EventManager.AddListener<int>(UIEvents.UI_LANGUAGE_CHANGED, _ => UpdateWaveText());
        EventManager.AddListener<Weapon>(GunEvents.GUN_EQUIPPED, OnGunEquipped);
        EventManager.AddListener<int>(MissionEvents.MAX_ENDLESS_WAVE_UPDATED, ShowEndlessWave);
        m_BonusStageExitButton.Clicked.Add(TriggerBonusStageExit);
    }

    private static void AbortBonusStage() =>
        Managers.CinematicManager.StartRoutine(Managers.CinematicManager.AnimateBonusStageEnd(true));

    /// <summary>
    /// The stored wave counts from zero: wave 2 of 10 with an addition of 1 reads 3/10.
    /// </summary>
    private static string WaveLabel(int addition)
    {
        (StageController.StageData stage, int wave) = Managers.StageController.CurrentStageData;
        return $"{WaveWord} {wave + addition}/{stage.waveDatas.Length}";
    }

    private void UpdateWaveText(int addition) => m_WaveText.Text = WaveLabel(addition);

    private void UpdateWaveText() => m_WaveText.Text = WaveLabel(1) + " ";

    /// <summary>
    /// Writes both labels, without a total: wave 4 shows as 5.
    /// </summary>
    private void ShowEndlessWave(int wave)
    {
        m_EndlessWaveText.Text = $"{WaveWord} {wave + 1}";
        m_WaveText.Text = m_EndlessWaveText.Text;
    }

    /// <summary>
    /// Hides the buttons for actions the equipped weapon does not support, and brings them back for
    /// one that does.
    /// </summary>
    private void OnGunEquipped(Weapon weapon)
    {
        m_AimButton.SetActive(!weapon.IsAimDisabled);
        m_ReloadButton.SetActive(!weapon.IsReloadingDisabled);
    }
}
