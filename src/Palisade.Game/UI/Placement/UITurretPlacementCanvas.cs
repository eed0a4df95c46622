namespace Palisade.Game.UI;

/// <summary>The screen on which bought turrets are dragged to the platform's slots.</summary>
public sealed class UITurretPlacementCanvas : UIDefaultCanvas
{
    public required UIBouncingButton dragAndDeployText;
    public required Label dragAndDeployTextMesh;

    public override void Open()
    {
        base.Open();
        RefreshHint();
        dragAndDeployText.StartBounce();
    }

    public override void Close()
    {
        base.Close();
        dragAndDeployText.StopBounce();
    }

    public void BackToMainMenu()
    {
        if (!Managers.MissionManager.InGame)
        {
            EventManager.NotifyEvent(UIEvents.UI_CANVAS_TRANSITION, CanvasSignatures.MENU_CANVAS);
            return;
        }

        string question = LocalizationManager.GetWithValue("short_dialogue.exitStage");
        EventManager.NotifyEvent(
            UIEvents.UI_TRIGGER_POPUP, new UIPopupManager.PopupData(question, PopupType.CONFIRMATION, AbortRun, null, false, false));
    }

    public void RefreshHint() => dragAndDeployTextMesh.Enabled = Managers.MissionManager.PurchasedTurretArray.Length > 0;

    // On start rather than on creation, so that the run controller has already updated its list when these are called.
    protected override void OnStart()
    {
        EventManager.AddListener<TurretBase>(TurretEvents.TURRET_PLACED, _ => RefreshHint());
        EventManager.AddListener<TurretInfo>(TurretEvents.TURRET_PURCHASED, _ => RefreshHint());
    }

    private static void AbortRun() => EventManager.NotifyEvent(MissionEvents.ABORT_GAME);
}
