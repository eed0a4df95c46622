using System.Diagnostics;

namespace Palisade.Tools.Bench;

/// <summary>How many milliseconds each run of some work took, and what it allocated on this thread.</summary>
public sealed class Timings
{
    private readonly List<double> milliseconds = [];
    private long bytes;

    public double Median => Percentile(50);

    public double MeanBytes => (double)bytes / milliseconds.Count;

    /// <summary>The milliseconds of one run, in the order they were timed.</summary>
    public double this[int run] => milliseconds[run];

    public double Percentile(int percent) => milliseconds.Order().ElementAt((milliseconds.Count - 1) * percent / 100);

    public void Time(Action work)
    {
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        work();
        var elapsed = Stopwatch.GetElapsedTime(start);
        bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        milliseconds.Add(elapsed.TotalMilliseconds);
    }
}
