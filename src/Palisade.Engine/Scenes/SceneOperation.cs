namespace Palisade.Engine.Scenes;

/// <summary>A load or unload in progress.</summary>
public sealed class SceneOperation
{
    internal SceneOperation(Task preparation, Action finish)
    {
        Preparation = preparation;
        Finish = finish;
    }

    public float Progress => IsDone ? 1 : Preparation.IsCompleted && !World.IsStepped ? 0.9f : 0;
    public bool IsDone { get; internal set; }

    /// <summary>While false, the operation is prepared but not finished, and those asked after it wait too.</summary>
    public bool MayFinish { get; set; } = true;

    internal Task Preparation { get; }
    internal Action Finish { get; }
}
