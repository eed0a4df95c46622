using System.Runtime;

namespace Palisade.Engine;

/// <summary>
/// Keeps the collector away while the program starts. Nearly all that is allocated before the menu's scene stands (the
/// models, the fonts, the scenes themselves) is kept, so a collection then frees little; yet each one stops every thread,
/// the warm-up's workers with the game's, and those that large arrays set off take a processor of their own to sweep.
/// </summary>
public static class Collector
{
    /// <summary>
    /// Until <see cref="Resume"/>, or until the program has allocated <paramref name="bytes"/> more of either small or large
    /// objects, when the collector comes back of its own accord.
    /// </summary>
    public static void HoldOff(long bytes)
    {
        try
        {
            GC.TryStartNoGCRegion(bytes);
        }
        catch (Exception refused) when (refused is ArgumentOutOfRangeException or InvalidOperationException)
        {
            // More than a limit on the heap allows, or a hold already: the start is only slower.
        }
    }

    /// <summary>Ends a hold that is still on, and sweeps the young objects that it let pile up now, on this thread.</summary>
    public static void Resume()
    {
        if (GCSettings.LatencyMode != GCLatencyMode.NoGCRegion)
        {
            return;
        }

        try
        {
            GC.EndNoGCRegion();
        }
        catch (InvalidOperationException)
        {
            // The allowance ran out between the look and the call, and the collector is back already.
            return;
        }

        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
    }
}
