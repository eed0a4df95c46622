using System.Reflection;
using System.Runtime.ExceptionServices;

namespace Palisade.Game.Core;

/// <summary>
/// The event bus. A raise calls the listeners that the name had when it began, at once and in the order they were added;
/// an error in one ends the raise and passes to the raiser. Main thread only.
/// </summary>
public static partial class EventManager
{
    // A chain is a multicast delegate, which is immutable; null is the empty chain.
    private static readonly Dictionary<string, Action?> unparametrizedEvents = [];
    private static readonly Dictionary<string, Delegate?> events = [];

    static EventManager() => World.OnReset(() =>
    {
        unparametrizedEvents.Clear();
        events.Clear();
        Raised = null;
    });

    /// <summary>Tells tools of every raise, before its listeners run.</summary>
    public static event Action<string>? Raised;

    public static void AddListener(string eventName, Action listener) =>
        unparametrizedEvents[eventName] = unparametrizedEvents.GetValueOrDefault(eventName) + listener;

    public static void AddListener<T>(string eventName, Action<T> listener) => Add(eventName, listener);

    public static void AddListener<T1, T2>(string eventName, Action<T1, T2> listener) => Add(eventName, listener);

    public static void RemoveListener(string eventName, Action listener)
    {
        if (unparametrizedEvents.TryGetValue(eventName, out var chain))
        {
            unparametrizedEvents[eventName] = chain - listener;
        }
    }

    public static void RemoveListener<T>(string eventName, Action<T> listener) => Remove(eventName, listener);

    public static void RemoveListener<T1, T2>(string eventName, Action<T1, T2> listener) => Remove(eventName, listener);

    public static void NotifyEvent(string eventName)
    {
        Raised?.Invoke(eventName);
        unparametrizedEvents.GetValueOrDefault(eventName)?.Invoke();
    }

    public static void NotifyEvent<T>(string eventName, T param1)
    {
        var chain = BeginRaise(eventName);
        if (chain is Action<T> typed)
        {
            typed(param1);
        }
        else if (chain is not null)
        {
            InvokeLateBound(chain, [param1]);
        }
    }

    public static void NotifyEvent<T1, T2>(string eventName, T1 param1, T2 param2)
    {
        var chain = BeginRaise(eventName);
        if (chain is Action<T1, T2> typed)
        {
            typed(param1, param2);
        }
        else if (chain is not null)
        {
            InvokeLateBound(chain, [param1, param2]);
        }
    }

    /// <summary>Whether the name has ever had a listener with arguments.</summary>
    public static bool WasRegistered(string eventName) => events.ContainsKey(eventName);

    /// <summary>Whether two listeners, of any number of arguments, have exactly the same type.</summary>
    public static bool IsCompatible(Delegate a, Delegate b) => a.GetType() == b.GetType();

    private static Delegate? BeginRaise(string eventName)
    {
        Raised?.Invoke(eventName);
        return events.GetValueOrDefault(eventName);
    }

    private static void Add(string eventName, Delegate listener)
    {
        var chain = events.GetValueOrDefault(eventName);
        if (chain is not null && !IsCompatible(chain, listener))
        {
            Log.Error("Incompatible delegate types to combine");
            return;
        }

        events[eventName] = Delegate.Combine(chain, listener);
    }

    private static void Remove(string eventName, Delegate listener)
    {
        if (events.GetValueOrDefault(eventName) is not { } chain)
        {
            return;
        }

        if (!IsCompatible(chain, listener))
        {
            Log.Error("Incompatible delegate types to remove");
            return;
        }

        events[eventName] = Delegate.Remove(chain, listener);
    }

    // For an argument that the raiser knows only by a base type. One that really has the wrong type fails here.
    private static void InvokeLateBound(Delegate chain, object?[] arguments)
    {
        try
        {
            chain.DynamicInvoke(arguments);
        }
        catch (TargetInvocationException wrapper) when (wrapper.InnerException is { } error)
        {
            ExceptionDispatchInfo.Throw(error);
        }
    }
}
