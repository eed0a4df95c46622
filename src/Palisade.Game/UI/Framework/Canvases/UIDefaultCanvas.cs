namespace Palisade.Game.UI;

/// <summary>A plain screen, with the operations that its buttons use to enter and leave the in-stage screens.</summary>
public class UIDefaultCanvas : UICanvasBase
{
    public void PauseGame() => EventManager.NotifyEvent(UIEvents.UI_INVENTORY_OPEN);

    public void Resume() => EventManager.NotifyEvent(UIEvents.UI_INVENTORY_CLOSE);

    public void OpenTurretPlacement() => EventManager.NotifyEvent(UIEvents.UI_TURRET_PLACEMENT_OPEN);

    public void CloseTurretPlacement() => EventManager.NotifyEvent(UIEvents.UI_TURRET_PLACEMENT_CLOSED);
}
