/*
 * Mixes requests such as PAUSE_GAME with reports such as WAVE_CLEARED; both are plain event names,
 * and nothing in their type tells them apart.
 */
namespace Palisade.Game.Core;

/// <summary>The run: waves, base health, pause and game over.</summary>
public static class MissionEvents
{
    /// <summary>
    /// The text is the shorter START_WAVE, so searching for the constant's name does not find uses
    /// of the text.
    /// </summary>
    public const string START_NEW_WAVE = "START_WAVE";
    public const string WAVE_CLEARED = "WAVE_CLEARED";
    public const string WAVE_COUNTDOWN_TIMER_UPDATE = "WAVE_TIMER_UPDATE";
    public const string ATTACK_BASE = "ATTACK_BASE";
    public const string BASE_HEALTH_CHANGE = "BASE_HEALTH_CHANGE";
    public const string BASE_HEALTH_INITIALIZED = "BASE_HEALTH_INITIALIZED";
    public const string ON_REACHED_MAX_WAVE_CHANGED = "ON_REACHED_MAX_WAVE_CHANGED";
    public const string MAX_ENDLESS_WAVE_UPDATED = "MAX_ENDLESS_WAVE_UPDATED";
    public const string START_NEW_ENDLESS_MODE_WAVE = "START_NEW_ENDLESS_MODE_WAVE";
    public const string PAUSE_GAME = "PAUSE_GAME";
    public const string RESUME_GAME = "RESUME_GAME";
    /// <summary>
    /// The text has a space where the other names have an underscore; a literal with an underscore
    /// would not match.
    /// </summary>
    public const string REPAIR_BASE = "REPAIR BASE";
    public const string GAME_OVER = "GAME_OVER";
    public const string CONTINUE_SECOND_CHANCE = "CONTINUE_SECOND_CHANCE";
    public const string ABORT_GAME = "ABORT_GAME";
    public const string RESTART_WAVE = "RESTART_WAVE";
    public const string GAME_OVER_RETURN_TO_MAIN_MENU = "GAME_OVER_RETURN_TO_MAIN_MENU";
}
