/*
 * Holds the string keys under which UIManager registers canvases and looks them up for a
 * transition. A canvas is found only if the m_CanvasSignature set on its component equals the
 * requested text exactly, case included. Changing a value here without changing the matching
 * canvas makes the look-up fail: UIManager logs an error after it has already closed the screen
 * being left.
 */
namespace Palisade.Game.UI;

/// <summary>The names by which the screens are asked for.</summary>
public static class CanvasSignatures
{
    public const string HUD_CANVAS = "HUD_CANVAS";
    public const string MENU_CANVAS = "MENU_CANVAS";
    public const string INVENTORY_CANVAS = "INVENTORY_CANVAS";
    public const string ARMORY_CANVAS = "ARMORY_CANVAS";
    public const string PERKS_CANVAS = "PERKS_CANVAS";
    public const string BOOSTER_CANVAS = "BOOSTER_CANVAS";
    public const string ACHIEVEMENTS_CANVAS = "ACHIEVEMENTS_CANVAS";
    public const string TROPHY_CANVAS = "TROPHY_CANVAS";
    public const string SETTINGS_CANVAS = "SETTINGS_CANVAS";
    public const string DAILY_TASK_CANVAS = "DAILY_TASK_CANVAS";
    public const string WEAPON_ARMORY_CANVAS = "WEAPON_ARMORY_CANVAS";
    public const string TURRET_ARMORY_CANVAS = "TURRET_ARMORY_CANVAS";
    public const string DUMMY_CANVAS = "DUMMY_CANVAS";
    public const string PAUSE_CANVAS = "PAUSE_CANVAS";
    public const string STORE_CANVAS = "STORE_CANVAS";
    public const string STORE_PACKS_CANVAS = "STORE_PACKS_CANVAS";
    public const string STORE_DIAMOND_CANVAS = "STORE_DIAMOND_CANVAS";
    public const string STORE_CASH_CANVAS = "STORE_CASH_CANVAS";
    public const string STORE_BOOSTER_CANVAS = "STORE_BOOSTER_CANVAS";
}
