/*
 * Each distinct clip goes through FaultOf, which returns the first fault it meets, so a clip gives
 * at most one message, in catalog order despite the parallel work.
 */
namespace Palisade.Tools;

/// <summary>No sound is empty, silent or clipped, and none clicks where it ends or comes round to its start.</summary>
public sealed class SoundsCheck : DataCheck
{
    private const float QuietestPeak = 0.05f;
    private const float LoudestPeak = 0.98f;
    private const float ShortestMusic = 60;

    public override IEnumerable<string> Run() => Catalog.Keys<SoundClip>().Select(Catalog.Get<SoundClip>).Distinct()
        .AsParallel().AsOrdered().Select(clip => FaultOf(clip) is { } fault ? $"{clip.Name}: {fault}" : null).OfType<string>();

    private static string? FaultOf(SoundClip clip)
    {
        short[] samples = clip.Samples;
        // Lengths may differ by one frame for rounding. An empty clip must return here, because
        // Max throws on an empty sequence.
        if (samples.Length == 0 || MathF.Abs(samples.Length / clip.Channels - clip.Length * Mixer.SampleRate) > 1)
        {
            return $"has {samples.Length} samples for {clip.Length} s";
        }

        // Widened to float first, since Math.Abs throws for a short of -32768.
        float peak = samples.Max(sample => Math.Abs((float)sample)) / short.MaxValue;
        // Steps stay within a channel: in stereo, sample 0 pairs with 2 and 1 with 3. The largest
        // is the limit for the jump from end to start.
        int steepest = samples.Zip(samples.Skip(clip.Channels), (a, b) => Math.Abs(a - b)).Max();
        return peak < QuietestPeak ? "is silent"
            : peak > LoudestPeak ? "is clipped"
            : Math.Abs(samples[0] - samples[^clip.Channels]) > steepest ? "has a seam"
            : clip.Name.StartsWith("music/") && clip.Length < ShortestMusic ? "repeats within a minute"
            : null;
    }
}
