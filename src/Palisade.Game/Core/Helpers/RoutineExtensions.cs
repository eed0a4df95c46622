namespace Palisade.Game.Core;

/// <summary>Delayed actions. They run as routines of the component, so they lapse if its entity is switched off first.</summary>
public static class RoutineExtensions
{
    public static Routine WaitAndPerform(this Component component, float delay, Action? action) =>
        component.StartRoutine(WaitAndPerform(delay, action));

    public static Routine WaitAndPerformRealtime(this Component component, float delay, Action? action) =>
        component.StartRoutine(WaitAndPerformRealtime(delay, action));

    /// <summary>At the end of the current frame.</summary>
    public static Routine WaitFrameAndPerform(this Component component, Action? action) =>
        component.StartRoutine(WaitFrameAndPerform(action));

    public static IEnumerator<Wait> WaitAndPerform(float delay, Action? action) => After(Wait.Seconds(delay), action);

    public static IEnumerator<Wait> WaitAndPerformRealtime(float delay, Action? action) => After(Wait.RealSeconds(delay), action);

    public static IEnumerator<Wait> WaitFrameAndPerform(Action? action) => After(Wait.EndOfFrame, action);

    private static IEnumerator<Wait> After(Wait wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }
}
