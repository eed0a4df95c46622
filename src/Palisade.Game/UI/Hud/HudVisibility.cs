/*
 * Names the events that switch HUD counters on and off, so that counters subscribing to both lists
 * change together. UIAmmoCounter attaches a handler without arguments to each name.
 */
namespace Palisade.Game.UI;

/// <summary>The events on which the HUD's counters appear and disappear.</summary>
public static class HudVisibility
{
    public static readonly string[] SHOWN_ON =
    [
        StageEvents.STAGE_STARTED,
        UIEvents.UI_INVENTORY_CLOSE,
        UIEvents.UI_SHOW_HUD_ELEMENTS,
        CinematicEvents.WAVE_ENTRANCE_ANIMATION_FINISHED,
    ];

    public static readonly string[] HIDDEN_ON =
    [
        UIEvents.UI_INVENTORY_OPEN,
        MissionEvents.ABORT_GAME,
        CinematicEvents.WAVE_ENTRANCE_ANIMATION_STARTED,
        UIEvents.UI_HIDE_HUD_ELEMENTS,
    ];
}
