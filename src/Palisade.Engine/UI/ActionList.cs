namespace Palisade.Engine.UI;

/// <summary>What a control does: the actions authored with its screen, then the listeners added at run time.</summary>
public sealed class ActionList
{
    private Action? authored;
    private Action? listeners;

    /// <summary>Adds an action that <see cref="Clear"/> leaves in place.</summary>
    public void Author(Action action) => authored += action;

    public void Add(Action listener) => listeners += listener;

    public void Remove(Action listener) => listeners -= listener;

    public void Clear() => listeners = null;

    public void Invoke()
    {
        var current = listeners;
        authored?.Invoke();
        current?.Invoke();
    }
}

/// <summary>An <see cref="ActionList"/> whose actions are given the control's new value.</summary>
public sealed class ActionList<T>
{
    private Action<T>? authored;
    private Action<T>? listeners;

    /// <summary>Adds an action that <see cref="Clear"/> leaves in place.</summary>
    public void Author(Action<T> action) => authored += action;

    public void Add(Action<T> listener) => listeners += listener;

    public void Remove(Action<T> listener) => listeners -= listener;

    public void Clear() => listeners = null;

    public void Invoke(T value)
    {
        var current = listeners;
        authored?.Invoke(value);
        current?.Invoke(value);
    }
}
