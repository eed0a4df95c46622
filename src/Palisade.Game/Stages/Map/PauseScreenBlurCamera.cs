namespace Palisade.Game.Stages;

/// <summary>Takes the blurred still of the battlefield for the screens that pause a run.</summary>
public sealed class PauseScreenBlurCamera : ScreenBlurCamera
{
    protected override void Initialize()
    {
        base.Initialize();
        EventManager.AddListener(UIEvents.UI_INVENTORY_OPEN, ActivateCamera);
        EventManager.AddListener(UIEvents.UI_TURRET_PLACEMENT_CLOSED, ActivateCamera);
    }
}
