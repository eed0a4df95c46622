namespace Palisade.Engine.Scenes;

/// <summary>The calls that the engine makes on a component. The four that recur each frame come first.</summary>
internal enum Callback
{
    PhysicsStep,
    Update,
    Animate,
    LateUpdate,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
    Pause,
    Resume,
    Quit,
}
