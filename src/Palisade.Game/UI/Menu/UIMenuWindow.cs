/*
 * Leads the player from the menu into a run. The play button and the bonus tiles open a pre-start
 * panel through OpenPanel; Accept checks what the run costs and passes the start to ClosePanel,
 * which carries it out once the panel has gone. Panels, menu controls and screenBlocker change
 * together in those two methods, and m_IsPanelClosing guards the way out. Events from elsewhere
 * switch the play button, open a bonus panel or play the unlock animation.
 */
namespace Palisade.Game.UI;

/// <summary>The main menu: the play button, the bonus tiles and the pre-start panels that lead into a run.</summary>
public sealed class UIMenuWindow : UIWindowBase
{
    public const float FLY_IN_END_SCALE = 1.277f;

    private const float FLY_IN_DURATION = 1f;
    private const float FLY_IN_START_SCALE = 1.5f;

    public required Button m_PlayButton;
    public required Entity m_StoreButton;

    /// <summary>Holds the stage strip and the bonus tiles.</summary>
    public required Entity missionsParent;
    public required Sprite m_EnabledPlayButtonSprite;
    public required Sprite m_DisabledPlayButtonSprite;
    public required Label m_PlayText;
    public required Image m_PlayButtonBackground;
    public Image? m_WeaponUnlockedIndicator;
    public required ShineEffect playShine;
    public required ShineEffect storeShine;

    /// <summary>The tile of resource type t is element t - 1.</summary>
    public required UIBonusGameResource[] bonusResources;
    public required UIMidScreen stageMidScreen;
    public required UIMidScreen helicopterMidScreen;
    public required UIMidScreen towerMidScreen;
    public required UIMidScreen hordeMidScreen;

    /// <summary>The icon that flies to its tile when a bonus mode is unlocked.</summary>
    public required Image missionImage;
    public required Canvas missionImageCanvas;
    public required Image screenBlocker;

    /// <summary>
    /// Both are recorded in OnStart, the scale already enlarged by FLY_IN_START_SCALE. A flight
    /// leaves the icon at its tile, so each new one has to start by restoring them.
    /// </summary>
    private Vector2 initialMissionImagePosition;
    private Vector3 initialMissionImageScale;

    // A panel that is on its way out takes no second answer: that would start, and charge for, the run twice.
    private bool m_IsPanelClosing;

    private static bool IsTutorialActive =>
        Managers.TutorialManager.IsControllerTutorialActive() || Managers.TutorialManager.IsPopupTutorialActive();

    public override IEnumerator<Wait> Init()
    {
        // The base window finishes its own set-up before events can reach this one.
        yield return Wait.For(base.Init());
        EventManager.AddListener<int>(
            UIEvents.UI_STAGE_SELECTED, stage => EnablePlayButton(Managers.MissionManager.IsStageUnlocked(stage)));
        EventManager.AddListener<int>(
            UIEvents.UI_BONUS_STAGE_SELECTED,
            stage => EnablePlayButton(Managers.StageController.GetBonusStageDataFromIndex(stage).feature.IsUnlocked()));
        EventManager.AddListener<FillableResourceType>(UIEvents.UI_OPEN_BONUS_MIDSCREEN, OpenBonusMidScreen);
        EventManager.AddListener<FillableResourceType>(
            UIEvents.UI_INITIATE_BONUS_RESOURCE_ANIMATION, PlayBonusResourceUnlockedAnimation);
    }

    public override void Open()
    {
        playShine.Play();
        storeShine.Play();
        // BeforeVisible brings each tile's pictures and shine up to date before the window
        // appears; AfterHidden stops the shine again in Hide.
        Array.ForEach(bonusResources, tile => tile.BeforeVisible());
        Show();
    }

    public override void Hide()
    {
        base.Hide();
        playShine.Stop();
        storeShine.Stop();
        Array.ForEach(bonusResources, tile => tile.AfterHidden());
    }

    public override void Close() => Hide();

    /// <summary>Starts the selected stage or bonus stage without a pre-start panel.</summary>
    public void StartGame()
    {
        MissionManager mission = Managers.MissionManager;
        // A selected bonus stage of -1 means that none is selected, so the ordinary stage starts.
        mission.StartRoutine(mission.CurrentSelectedBonusStage == -1 ? mission.StartGame() : mission.StartBonusGame());
    }

    public void LoadGame(string saveSlot) => Managers.MissionManager.StartRoutine(Managers.MissionManager.StartGame(saveSlot));

    public void Quit() => App.Quit();

    public void OpenEnergyPopup() =>
        RequestPopup(LocalizationManager.GetValue("popup.moreEnergy"), PopupType.ENERGY, null, stopTime: false);

    public void OpenStageMidScreen()
    {
        // Energy is only compared here and not taken. With less than the cost, the player gets the
        // energy popup in place of the panel.
        if (AmountOf(FillableResourceType.ENERGY) < MissionManager.ENERGY_COST_PER_STAGE)
        {
            OpenEnergyPopup();
            return;
        }

        // During a tutorial the stage panel opens and closes without animation; the bonus panels
        // are animated regardless.
        OpenPanel(stageMidScreen, animated: !IsTutorialActive);
        EventManager.NotifyEvent(TutorialEvents.STAGE_MID_SCREEN_OPENED);
    }

    public void OpenHelicopterMidScreen() => OpenBonusPanel(helicopterMidScreen, FillableResourceType.HELICOPTER_TICKET);

    public void OpenTowerMidScreen() => OpenBonusPanel(towerMidScreen, FillableResourceType.SNIPER_TICKET);

    public void OpenHordeMidScreen() => OpenBonusPanel(hordeMidScreen, FillableResourceType.ENDLESS_WAVE_TICKET);

    /// <summary>
    /// A panel without a GameResource is the stage panel; one with it starts that bonus mode, for a
    /// ticket or, if none is left, for an advertisement.
    /// </summary>
    public void Accept(UIMidScreen midScreen)
    {
        if (midScreen.GameResource?.BonusGameMode is not { } mode)
        {
            ClosePanel(midScreen, animated: !IsTutorialActive, StartStage);
        }
        else if (AmountOf(mode.BonusResourceType) > 0)
        {
            // The ticket is taken in the follow-up, right before the run starts. ClosePanel drops
            // a second press along with its follow-up, so one run costs one ticket.
            ClosePanel(midScreen, animated: true, () =>
            {
                Managers.FillableResourceController.AddFillableResource(mode.BonusResourceType, -1);
                StartBonusMode(mode);
            });
        }
        else if (!m_IsPanelClosing)
        {
            // ClosePanel cannot guard this branch, as the popup comes before it, so the flag is
            // tested here.
            OfferAdForTicket(midScreen, mode);
        }
    }

    /// <summary>
    /// Unlike the override without a parameter, which hides the whole window, this closes one panel
    /// and starts nothing.
    /// </summary>
    public void Close(UIMidScreen midScreen)
    {
        Managers.AudioManager.PlayUIAudio(SoundType.METALLIC);
        DeactivateMidScreen(midScreen);
    }

    public void DeactivateMidScreen(UIMidScreen midScreen) => ClosePanel(midScreen, animated: true, null);

    public void EnablePlayButton(bool enable)
    {
        m_PlayButton.Interactable = enable;
        m_PlayText.Color = enable ? Managers.UIManager.SelectedBorderColor : Managers.UIManager.UnselectedBorderColor;
        m_PlayButtonBackground.Sprite = enable ? m_EnabledPlayButtonSprite : m_DisabledPlayButtonSprite;
    }

    public void PlayBonusResourceUnlockedAnimation(FillableResourceType type)
    {
        // The order of bonusResources has to follow the values of the type: value 2 uses element
        // 1, and a value of 0 would give index -1 and throw.
        Transform tileImage = bonusResources[(int)type - 1].GameModeImage.Transform;
        missionImage.Sprite = Managers.FillableResourceController.GetBonusFillableResourceInfo(type).missionIcon;
        missionImage.Layout.AnchoredPosition = initialMissionImagePosition;
        missionImage.Transform.LocalScale = initialMissionImageScale;
        missionImageCanvas.Enabled = true;
        Managers.UIManager.BlockUI(true);

        missionImage.Transform.TweenScale(tileImage.LocalScale * FLY_IN_END_SCALE, FLY_IN_DURATION);
        // Input stays blocked until this tween completes. The scale tween lasts just as long, so
        // one callback is enough for both.
        missionImage.Transform.TweenMove(tileImage.Position, FLY_IN_DURATION).WithEase(Ease.OutCubic).OnComplete(() =>
        {
            Managers.UIManager.BlockUI(false);
            missionImageCanvas.Enabled = false;
        });
    }

    protected override void OnStart()
    {
        initialMissionImagePosition = missionImage.Layout.AnchoredPosition;
        initialMissionImageScale = missionImage.Transform.LocalScale * FLY_IN_START_SCALE;
    }

    private static int AmountOf(FillableResourceType type) =>
        Managers.FillableResourceController.GetFillableResource(type).CurrentAmount;

    private static void RequestPopup(string? text, PopupType type, Action? confirm, bool stopTime) =>
        EventManager.NotifyEvent(
            UIEvents.UI_TRIGGER_POPUP, new UIPopupManager.PopupData(text, type, confirm, null, darkenMask: false, stopTime));

    // A bonus mode pays by the selected stage, so a locked one that the player is only looking at gives way first.
    private static void LeaveLockedStage()
    {
        if (!Managers.MissionManager.IsStageUnlocked(Managers.StageController.GetCurrentStageIndex()))
        {
            // This window listens to the event as well, so the play button is set again for the
            // frontier stage.
            EventManager.NotifyEvent(UIEvents.UI_STAGE_SELECTED, Managers.StageController.FrontierStageIndex);
        }
    }

    private static void StartStage()
    {
        Managers.MissionManager.StartRoutine(Managers.MissionManager.StartGame());
        EventManager.NotifyEvent(TutorialEvents.STAGE_MID_SCREEN_ACCEPT_CLICKED);
    }

    private static void StartBonusMode(BonusGameMode mode) =>
        Managers.MissionManager.StartRoutine(Managers.MissionManager.StartBonusGame(mode));

    private void OfferAdForTicket(UIMidScreen midScreen, BonusGameMode mode)
    {
        // The panel stays open behind the popup and closes only after the advertisement has been
        // watched. That run starts without a ticket being taken, since the balance was already
        // empty.
        RequestPopup("You do not have any tickets, watch an ad to play ", PopupType.AD, OnAdWatched, stopTime: true);

        void OnAdWatched()
        {
            AppmetricaSender.Instance.SendEvent("rewardedWatched_" + mode.BonusResourceType);
            ClosePanel(midScreen, animated: true, () => StartBonusMode(mode));
        }
    }

    private void OpenBonusMidScreen(FillableResourceType type)
    {
        // Types without a bonus panel, such as energy, are ignored.
        switch (type)
        {
            case FillableResourceType.HELICOPTER_TICKET:
                OpenHelicopterMidScreen();
                break;
            case FillableResourceType.ENDLESS_WAVE_TICKET:
                OpenHordeMidScreen();
                break;
            case FillableResourceType.SNIPER_TICKET:
                OpenTowerMidScreen();
                break;
        }
    }

    private void OpenBonusPanel(UIMidScreen panel, FillableResourceType ticket)
    {
        // Only the unlock state counts here. A player without tickets can still open the panel,
        // and Accept deals with the empty balance.
        if (Managers.FillableResourceController.GetBonusFillableResourceInfo(ticket).IsActive)
        {
            LeaveLockedStage();
            OpenPanel(panel, animated: true);
            return;
        }

        // The text explains why the mode is locked; it is null if the panel has no GameResource.
        // The empty action gives the popup something to confirm without any effect.
        string? reason = panel.GameResource?.BonusGameMode.BonusGameFeature.GetErrorText();
        RequestPopup(reason, PopupType.NOTIFICATION, () => { }, stopTime: false);
    }

    private void OpenPanel(UIMidScreen panel, bool animated)
    {
        // The content is refreshed before the panel becomes active, so that it does not appear
        // with old values.
        panel.UpdateScreen();
        ShowMenuControls(false);
        screenBlocker.Enabled = true;
        panel.Entity.SetActive(true);
        panel.Transform.PopIn(Vector3.One, animated);
    }

    private void ClosePanel(UIMidScreen panel, bool animated, Action? followUp)
    {
        if (m_IsPanelClosing)
        {
            return;
        }

        // Set before the animation starts and cleared only in its callback, so every close
        // requested in between is dropped together with its follow-up.
        m_IsPanelClosing = true;

        // The balances lie above the panel's own blocker, and a popup of the store they lead to would freeze the run's start.
        Managers.UIManager.BlockUI(true);
        ShowMenuControls(true);
        panel.Transform.PopOut(Vector3.One, animated, () =>
        {
            m_IsPanelClosing = false;
            Managers.UIManager.BlockUI(false);
            panel.Entity.SetActive(false);
            // Puts the scale back to full size, whatever the animation left, so the inactive panel
            // is ready for its next use.
            panel.Transform.LocalScale = Vector3.One;
            screenBlocker.Enabled = false;
            // Runs last, when the flag, the input block and the panel have been reset, so the
            // follow-up can start a run or open another panel. It is null when the player merely
            // closes the panel.
            followUp?.Invoke();
        });
    }

    private void ShowMenuControls(bool show)
    {
        missionsParent.SetActive(show);
        m_PlayButton.Entity.SetActive(show);
        m_StoreButton.SetActive(show);
    }
}
