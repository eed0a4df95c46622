/*
 * Holds the strings that identify windows, so that code asking for one need not spell its name by
 * hand. A UIWindowBase carries its own name in m_WindowSignature, a plain string that the compiler
 * does not tie to these constants; a value changed here must be changed wherever it was typed in
 * for a window. Being const, the values are copied into assemblies that use them, which need
 * rebuilding after a change.
 */
namespace Palisade.Game.UI;

/// <summary>The names by which the windows of a screen are asked for.</summary>
public static class WindowSignatures
{
    public const string INVENTORY_WINDOW = "INVENTORY_WINDOW";
    public const string SETTINGS_WINDOW = "SETTINGS_WINDOW";
    public const string MAIN_MENU_WINDOW = "MAIN_MENU_WINDOW";
    public const string HUD_WINDOW = "HUD_WINDOW";
    public const string HELP_WINDOW = "HELP WINDOW";
    public const string TURRET_PLACEMENT_WINDOW = "TURRET_PLACEMENT_WINDOW";
    public const string GAME_OVER_WINDOW = "GAME_OVER_WINDOW";
    public const string ARMORY_WINDOW = "ARMORY_WINDOW";
    public const string PERKS_WINDOW = "PERKS_WINDOW";
    public const string BOOSTER_WINDOW = "BOOSTER_WINDOW";
    public const string ACHIEVEMENTS_WINDOW = "ACHIEVEMENTS_WINDOW";
    public const string TROPHY_WINDOW = "TROPHY_WINDOW";
    public const string DAILY_TASK_WINDOW = "DAILY_TASK_WINDOW";
    public const string WEAPON_ARMORY_WINDOW = "WEAPON_ARMORY_WINDOW";
    public const string TURRET_ARMORY_WINDOW = "TURRET_ARMORY_WINDOW";
    public const string STORE_WINDOW = "STORE_WINDOW";
    public const string STORE_PACKS_WINDOW = "STORE_PACKS_WINDOW";
    public const string STORE_DIAMOND_WINDOW = "STORE_DIAMOND_WINDOW";
    public const string STORE_CASH_WINDOW = "STORE_CASH_WINDOW";
    public const string STORE_BOOSTER_WINDOW = "STORE_BOOSTER_WINDOW";
}
