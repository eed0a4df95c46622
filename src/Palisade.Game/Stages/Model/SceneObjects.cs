/*
 * Looks up scene entities by name and throws, naming the missing one, instead of returning null.
 * Each constant must match its entity's name in the scene.
 */
namespace Palisade.Game.Stages;

/// <summary>The objects that the stage rules look up by name in the loaded scenes.</summary>
public static class SceneObjects
{
    public const string GAME_PLATFORM = "GamePlatform";
    public const string SKY_DOME = "SkyDome";
    public const string MENU_CAMERA = "MenuCamera";
    public const string FPS_CAMERA = "FPSCamera";
    public const string WEAPON_CAMERA = "WeaponCamera";
    public const string STAGE_VIEW_CONTROLLER = "StageViewController";
    public const string ENDLESS_WAVE_MODE_PARENT = "EndlessWaveModeParent";
    public const string SNIPER_MODE_PARENT = "SniperModeParent";
    public const string MAP_HELICOPTER = "MapHelicopter";

    /// <summary>
    /// Inactive entities are found too, so StageController can cache HUD elements that are switched
    /// off.
    /// </summary>
    public static Entity Require(string name) =>
        World.Find(name, includeInactive: true)
        ?? throw new InvalidOperationException($"No loaded scene has an object named \"{name}\".");
}
