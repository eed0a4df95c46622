/*
 * Holds the texts under which the weapon's events are raised and heard, with separate names for
 * the start and the end of firing, reloading and recoil.
 */
namespace Palisade.Game.Core;

/// <summary>The player's weapon.</summary>
public static class GunEvents
{
    public const string GUN_FIRED = "GUN_FIRED";
    public const string GUN_FIRE_STARTED = "GUN_FIRE_STARTED";
    public const string GUN_FIRE_ENDED = "GUN_FIRE_ENDED";
    public const string GUN_EQUIPPED = "GUN_EQUIPPED";
    /// <summary>
    /// The text is GUN_RELOAD, without the final D, so a literal spelled like the constant would
    /// not match it.
    /// </summary>
    public const string GUN_RELOADED = "GUN_RELOAD";
    public const string GUN_UPGRADED = "GUN_UPGRADED";
    public const string GUN_PROCESS_AIM_ASSIST = "GUN_PROCESS_AIM_ASSIST";
    public const string GUN_SWITCH_AIM = "GUN_AIM_SWITCHED";
    /// <summary>
    /// Its text, GUN_PLUG_CHANGE, differs from the constant's name as well.
    /// </summary>
    public const string GUN_PLUGGED_PART_CHANGED = "GUN_PLUG_CHANGE";
    public const string GUN_PURCHASED = "GUN_PURCHASED";
    public const string GUN_RECOIL = "GUN_RECOIL";
    public const string GUN_ATTACHMENT_CHANGE = "GUN_ATTACHMENT_CHANGE";
    public const string GUN_ATTACHMENT_PURCHASED = "GUN_ATTACHMENT_PURCHASED";
    public const string GUN_RELOAD_STARTED = "GUN_RELOAD_STARTED";
    public const string GUN_RECOIL_END = "GUN_RECOIL_END";
    public const string OPEN_SCOPE = "OPEN_SCOPE";
    public const string CLOSE_SCOPE = "CLOSE_SCOPE";
    public const string STOP_FIRING_EFFECTS = "STOP_FIRING_EFFECTS";
}
