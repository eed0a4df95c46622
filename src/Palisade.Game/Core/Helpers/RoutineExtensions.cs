namespace Palisade.Game.Core;

/// <summary>
/// Delayed actions. They wait as routines of the component do, so they lapse if its entity is switched off first, but
/// they need no routine object: an action kept in a field costs nothing to delay.
/// </summary>
public static class RoutineExtensions
{
    public static void WaitAndPerform(this Component component, float delay, Action? action) =>
        component.After(Wait.Seconds(delay), action ?? Nothing);

    public static void WaitAndPerformRealtime(this Component component, float delay, Action? action) =>
        component.After(Wait.RealSeconds(delay), action ?? Nothing);

    /// <summary>At the end of the current frame.</summary>
    public static void WaitFrameAndPerform(this Component component, Action? action) =>
        component.After(Wait.EndOfFrame, action ?? Nothing);

    public static IEnumerator<Wait> WaitAndPerform(float delay, Action? action) => After(Wait.Seconds(delay), action);

    public static IEnumerator<Wait> WaitAndPerformRealtime(float delay, Action? action) => After(Wait.RealSeconds(delay), action);

    public static IEnumerator<Wait> WaitFrameAndPerform(Action? action) => After(Wait.EndOfFrame, action);

    private static void Nothing()
    {
    }

    private static IEnumerator<Wait> After(Wait wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }
}
