/*
 * Names the events through which the interface and the game reach each other without holding
 * references. A turret drag uses three of them in order: UI_DRAG_BEGIN, UI_DRAG and UI_DRAG_END.
 * Purchases and upgrades have separate names for the trigger, the confirmation and the completion.
 * The values are constants, which the compiler copies into the code that uses them, so a changed
 * text needs every assembly that uses it to be rebuilt.
 */
namespace Palisade.Game.Core;

/// <summary>Navigation, selections, settings and requests for popups.</summary>
public static class UIEvents
{
    public const string UI_WINDOW_TRANSITION = "UI_WINDOW_TRANSITION";
    public const string UI_CANVAS_TRANSITION = "UI_CANVAS_TRANSITION";
    public const string UI_SCENE_TRANSITION = "UI_SCENE_TRANSITION";
    public const string UI_TRANSITION_TO_PREVIOUS = "UI_TRANSITION_TO_PREVIOUS";
    public const string UI_ARMORY_TAB_OPEN = "UI_ARMORY_TAB_OPEN";
    public const string UI_STAGE_SELECTED = "UI_STAGE_SELECTED";
    public const string UI_WEAPON_SELECTED = "UI_WEAPON_SELECTED";
    public const string UI_BONUS_STAGE_SELECTED = "UI_BONUS_STAGE_SELECTED";
    public const string UI_LANGUAGE_CHANGED = "UI_LANGUAGE_CHANGED";
    public const string UI_TOGGLE_MUSIC = "UI_TOGGLE_MUSIC";
    public const string UI_TOGGLE_SOUND = "UI_TOGGLE_SOUND";
    public const string UI_TOGGLE_AMBIANCE = "UI_TOGGLE_AMBIANCE";
    public const string UI_MOUSE_SENSITIVITY_CHANGED = "UI_MOUSE_SENSITIVITY_CHANGED";
    public const string UI_BONUS_RESOURCE_UNLOCKED = "UI_BONUS_RESOURCE_UNLOCKED";
    public const string UI_INITIATE_BONUS_RESOURCE_ANIMATION = "UI_INITIATE_BONUS_RESOURCE_ANIMATION";
    public const string UI_OPEN_BONUS_MIDSCREEN = "UI_OPEN_BONUS_MIDSCREEN";
    public const string UI_TRIGGER_PURCHASE_CONFIRMATION = "UI_TRIGGER_PURCHASE_CONFIRMATION";
    public const string UI_TRIGGER_UPGRADE = "UI_TRIGGER_UPGRADE";
    public const string UI_TRIGGER_UPGRADE_CONFIRMATION = "UI_TRIGGER_UPGRADE_CONFIRMATION";
    public const string UI_TRIGGER_STAGE_STATS_POPUP = "UI_TRIGGER_STAGE_STATS_POPUP";
    public const string UI_TRIGGER_STAGE_STATS_POPUP_ABORT = "UI_TRIGGER_STAGE_STATS_POPUP_ABORT";
    /// <summary>
    /// Carries the TurretInfo of the turret being dragged; DraggedObject takes the ghost's mesh,
    /// material, rotation and scale from it.
    /// </summary>
    public const string UI_DRAG_BEGIN = "UI_DRAG_BEGIN";
    public const string UI_TRIGGER_PURCHASE = "UI_TRIGGER_PURCHASE";
    public const string UI_TRIGGER_POPUP = "UI_TRIGGER_POPUP";
    public const string UI_CLOSE_POPUP = "UI_CLOSE_POPUP";
    /// <summary>
    /// The text has no UI_ prefix, unlike the constant's name.
    /// </summary>
    public const string UI_SPAWN_NOTIFICATION_TEXT = "SPAWN_NOTIFICATION";
    public const string UI_SPAWN_COIN_ANIMATION = "UI_SPAWN_COIN_ANIMATION";
    public const string UI_TRIGGER_BOOSTER_PURCHASE_POPUP = "UI_TRIGGER_BOOSTER_PURCHASE_POPUP";
    /// <summary>
    /// Carries no position: DraggedObject reads the pointer itself when this arrives.
    /// </summary>
    public const string UI_DRAG = "UI_DRAG";
    /// <summary>
    /// Ends the drag wherever the pointer is; DraggedObject then decides between filling a slot and
    /// reporting a failed placement.
    /// </summary>
    public const string UI_DRAG_END = "UI_DRAG_END";
    public const string UI_TRIGGER_PURCHASE_COMPLETE = "UI_TRIGGER_PURCHASE_COMPLETE";
    public const string UI_TRIGGER_UPGRADE_COMPLETE = "UI_TRIGGER_UPGRADE_COMPLETE";
    public const string UI_INVENTORY_OPEN = "UI_INVENTORY_OPEN";
    public const string UI_INVENTORY_CLOSE = "UI_INVENTORY_CLOSE";
    public const string UI_TURRET_PLACEMENT_OPEN = "UI_TURRET_PLACEMENT_OPEN";
    public const string UI_TURRET_PLACEMENT_CLOSED = "UI_TURRET_PLACEMENT_CLOSED";
    public const string UI_HIDE_HUD_ELEMENTS = "UI_HIDE_HUD_ELEMENTS";
    public const string UI_SHOW_HUD_ELEMENTS = "UI_SHOW_HUD_ELEMENTS";
}
