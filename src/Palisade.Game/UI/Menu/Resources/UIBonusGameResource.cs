namespace Palisade.Game.UI;

/// <summary>The ticket tile of a bonus mode. It shows whether the mode can be played, and announces it when it unlocks.</summary>
public sealed class UIBonusGameResource : UIFillableResource
{
    public required BonusGameMode bonusGameMode;
    public required Image gameModeImage;
    public required Image lockImage;
    public required Label lockText;

    /// <summary>The "watch an ad" mark of a mode that has no ticket.</summary>
    public required Image adImage;
    public required Image frameImage;
    public required ShineEffect frameShine;
    public required Label missionNameText;

    private bool isUnlocked;

    public BonusGameMode BonusGameMode => bonusGameMode;

    public Image GameModeImage => gameModeImage;

    // Only the next mode to unlock counts as locked; those after it are not shown at all.
    private bool IsLocked => !Info.IsActive && Info.IsPreviousActive;

    private string MissionName => Managers.FillableResourceController.GetBonusFillableResourceInfo(type).missionName;

    public void BeforeVisible() => RefreshImageVisibilities();

    public void AfterHidden() => frameShine.Stop();

    /// <summary>For a control on the tile. It does nothing: the menu window opens the mode's panel.</summary>
    public void OnClicked()
    {
    }

    public void RefreshImageVisibilities()
    {
        lockImage.Enabled = IsLocked;
        lockText.Enabled = IsLocked;
        frameImage.Enabled = Info.IsPreviousActive;
        gameModeImage.Enabled = Info.IsPreviousActive;
        adImage.Enabled = !IsLocked && ShouldShowRemainingTimeText();
        ShowPlayable(Info.IsActive && !adImage.Enabled);
    }

    public void Repaint()
    {
        lockImage.Enabled = IsLocked;
        if (isUnlocked != Info.IsActive)
        {
            isUnlocked = Info.IsActive;
            AnnounceUnlock(stopTime: false);
        }

        UpdateRemainingTime();
    }

    /// <summary>A development aid: announces the mode whether or not it is unlocked.</summary>
    public void DebugUnlockMission() => AnnounceUnlock(stopTime: true);

    protected override void OnStart()
    {
        base.OnStart();
        EventManager.AddListener(SceneEvents.MAIN_SCENE_LOAD_FINISHED, FirstPaint);
        EventManager.AddListener(StageEvents.STAGE_END_ANIMATION_FINISHED, Repaint);
        EventManager.AddListener<FillableResourceType>(UIEvents.UI_BONUS_RESOURCE_UNLOCKED, _ => RefreshImageVisibilities());
    }

    protected override void AmountChanged(int newAmount, int change)
    {
        if (change is -1 or 1)
        {
            adImage.Enabled = change == -1;
            ShowPlayable(change == 1);
        }

        ShowAmount(newAmount);
    }

    protected override bool ShouldShowRemainingTimeText() => base.ShouldShowRemainingTimeText() && Info.IsActive;

    private void FirstPaint()
    {
        isUnlocked = Info.IsActive;
        RefreshImageVisibilities();
        Repaint();
        missionNameText.Text = MissionName;
    }

    private void ShowPlayable(bool isPlayable)
    {
        missionNameText.Enabled = isPlayable;
        frameImage.Sprite = isPlayable ? Managers.UIManager.ActiveFrame : Managers.UIManager.InactiveFrame;
        if (isPlayable)
        {
            frameShine.Play();
        }
        else
        {
            frameShine.Stop();
        }
    }

    private void AnnounceUnlock(bool stopTime)
    {
        EventManager.NotifyEvent(UIEvents.UI_TRIGGER_POPUP, new UIPopupManager.PopupData(
            MissionName + " Unlocked",
            PopupType.MISSION_UNLOCKED,
            () => EventManager.NotifyEvent(UIEvents.UI_OPEN_BONUS_MIDSCREEN, type),
            null,
            darkenMask: false,
            stopTime));
        EventManager.NotifyEvent(UIEvents.UI_BONUS_RESOURCE_UNLOCKED, bonusGameMode.BonusResourceType);
    }
}
