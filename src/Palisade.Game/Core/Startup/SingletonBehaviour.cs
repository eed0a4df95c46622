namespace Palisade.Game.Core;

/// <summary>A component of which only the first one created survives.</summary>
public abstract class SingletonBehaviour<T> : Component where T : SingletonBehaviour<T>
{
    static SingletonBehaviour() => World.OnReset(() => Instance = null!);

    public static T Instance { get; private set; } = null!;

    protected override void OnCreate()
    {
        if (Instance is { IsDestroyed: false } && Instance != this)
        {
            Destroy();
            return;
        }

        Instance = (T)this;
    }
}
