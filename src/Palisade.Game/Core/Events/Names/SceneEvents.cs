namespace Palisade.Game.Core;

/// <summary>Scene loading.</summary>
public static class SceneEvents
{
    public const string SCENE_LOAD_STARTED = "SCENE_LOAD_STARTED";
    /// <summary>
    /// DraggedObject waits for this before it looks up the camera and the turret slots.
    /// </summary>
    public const string MAIN_SCENE_LOAD_FINISHED = "MAIN_SCENE_LOAD_FINISHED";
    public const string SCENE_LOAD_FINISHED = "SCENE_LOAD_FINISHED";
}
