/*
 * Opens a run by one of several routes. A normal stage pays energy, plays the opening animation,
 * sets the base health and goes through BeginWaves into the countdown of WaveFinished. A bonus
 * stage shares the animation but hands over to its game mode at once, with no countdown. A
 * continued stage keeps the health it has, and a loaded game goes straight to WaveFinished.
 * SpendEnergy checks no balance, so its callers must do so before they yield to it.
 */
namespace Palisade.Game.Stages;

// The ways into a run: a stage, a bonus stage, a continued stage and a loaded game.
public sealed partial class MissionManager
{
    public const int ENERGY_COST_PER_STAGE = 5;

    private const float ENERGY_SPENDING_TIME = 0.6f;
    private const int FIRST_STAGE_WITH_INTERSTITIAL = 2;

    private static FillableResourceController.FillableResource Energy =>
        Managers.FillableResourceController.GetFillableResource(FillableResourceType.ENERGY);

    /// <summary>Starts the selected stage, if there is energy for it.</summary>
    public IEnumerator<Wait> StartGame()
    {
        if (Energy.CurrentAmount < ENERGY_COST_PER_STAGE)
        {
            yield break;
        }

        yield return Wait.For(SpendEnergy());
        // Stage indexes count from 0, so stages 0 and 1 start directly and this routine lasts
        // until their countdown has begun. From index 2 on, the run starts in the interstitial's
        // callback, and this routine does not wait for it.
        if (Managers.StageController.GetCurrentStageIndex() < FIRST_STAGE_WITH_INTERSTITIAL)
        {
            yield return Wait.For(StartGameImpl());
        }
        else
        {
            AdManager.Instance.ShowInterstitial(() => StartRoutine(StartGameImpl()));
        }
    }

    /// <summary>Reads the save file again and resumes its run. There is only one slot.</summary>
    public IEnumerator<Wait> StartGame(string slotSignature)
    {
        // Silent while the save is read. The volume then comes back as 1 or 0 from the player's
        // sound setting, not from what it was before.
        Mixer.MasterVolume = 0;
        yield return Wait.For(Managers.DataManager.LoadGameData());
        m_IsPaused = false;
        Mixer.MasterVolume = PlayerPrefsManager.IsOn(PlayerPrefsManager.MAIN_SOUND_ENABLED_KEY) ? 1 : 0;
        WaveFinished();
    }

    /// <summary>Starts the selected bonus stage for energy.</summary>
    public IEnumerator<Wait> StartBonusGame()
    {
        if (Energy.CurrentAmount < ENERGY_COST_PER_STAGE)
        {
            RequestPopup("popup.moreEnergy", PopupType.ENERGY, null, null);
            yield break;
        }

        yield return Wait.For(SpendEnergy());
        // The mode is looked up by the selected index, so a bonus stage must have been selected
        // before this.
        GameMode mode = Managers.StageController.RetrieveBonusStageWave(m_CurrentSelectedBonusStage).gameMode;
        yield return Wait.For(EnterBonusStage(mode));
    }

    /// <summary>Starts a bonus mode whose ticket has been paid.</summary>
    public IEnumerator<Wait> StartBonusGame(BonusGameMode bonusGame)
    {
        // Set first, because it makes IsBonusStageSelected true and EnterBonusStage reports it.
        m_CurrentSelectedBonusStage = bonusGame.BonusStageID;
        yield return Wait.For(EnterBonusStage(bonusGame));
    }

    /// <summary>Goes on with a stage that was saved after its first wave.</summary>
    public IEnumerator<Wait> ContinueGame()
    {
        AppmetricaSender.Instance.SendContinueGame(StageNumber, Managers.StageController.CurrentStageData.Wave + 1);
        yield return Wait.For(
            Managers.CinematicManager.AnimateContinuedStageStart(() => barrelManager?.LoadBarrel(m_ExplodedBarrelIDs)));
        // The health is not reset to STARTING_BASE_HEALTH on this route; listeners are only told
        // the value the run already has.
        EventManager.NotifyEvent(MissionEvents.BASE_HEALTH_INITIALIZED, m_BaseHealth, MaxBaseHealth);
        BeginWaves();
    }

    public IEnumerator<Wait> ContinueGameFromSave()
    {
        yield break;
    }

    private static void RequestPopup(string textKey, PopupType type, Action? confirm, Action? cancel)
    {
        string text = LocalizationManager.GetValue(textKey) ?? "";
        var popup = new UIPopupManager.PopupData(text, type, confirm, cancel, darkenMask: false, stopTime: true);
        EventManager.NotifyEvent(UIEvents.UI_TRIGGER_POPUP, popup);
    }

    /// <summary>
    /// The energy goes at once, and the UI stays blocked for 0.6 seconds after it.
    /// </summary>
    private static IEnumerator<Wait> SpendEnergy()
    {
        Energy.AddAmount(-ENERGY_COST_PER_STAGE);
        Managers.UIManager.BlockUI(true);
        yield return Wait.Seconds(ENERGY_SPENDING_TIME);
        Managers.UIManager.BlockUI(false);
    }

    private IEnumerator<Wait> StartGameImpl()
    {
        AppmetricaSender.Instance.SendLevelStart(StageNumber);
        yield return Wait.For(Managers.CinematicManager.AnimateStageStart());
        Managers.InventoryManager.ReloadAllOwnedWeapons();
        Character.Main.Gun.ResetAnimations();
        SetBaseHealth(STARTING_BASE_HEALTH);
        BeginWaves();
    }

    private IEnumerator<Wait> EnterBonusStage(GameMode mode)
    {
        AppmetricaSender.Instance.SendBonusLevelStart(m_CurrentSelectedBonusStage + 1);
        yield return Wait.For(Managers.CinematicManager.AnimateStageStart());
        SetBaseHealth(STARTING_BASE_HEALTH);
        m_IsPaused = false;
        InGame = true;
        mode.Setup();
    }

    private void BeginWaves()
    {
        m_IsPaused = false;
        InGame = true;
        // Turns the game-wide wave number into a position within the stage: with W waves per
        // stage, wave 2W + 1 gives 1, the second wave of the third stage. OnWaveCleared counts on
        // from here.
        m_StageWave = m_CurrentPlayedWave % StageController.WAVES_PER_STAGE;
        WaveFinished();
    }
}
