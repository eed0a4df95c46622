namespace Palisade.Engine.Audio;

/// <summary>A sound of known length whose samples are made only when something needs to hear them.</summary>
public sealed class SoundClip
{
    private readonly Lazy<short[]> samples;
    private int requested;

    /// <param name="name">For logs and checks.</param>
    /// <param name="length">In seconds.</param>
    /// <param name="channels">1, or 2 for interleaved stereo.</param>
    /// <param name="synthesise">Gives the samples at <see cref="Mixer.SampleRate"/>; runs on any thread.</param>
    public SoundClip(string name, float length, int channels, Func<short[]> synthesise)
    {
        Name = name;
        Length = length;
        Channels = channels;
        samples = new Lazy<short[]>(synthesise);
    }

    public string Name { get; }
    public float Length { get; }
    public int Channels { get; }

    /// <summary>Makes the samples on this thread if they are not there yet.</summary>
    public short[] Samples => samples.Value;

    public bool IsReady => samples.IsValueCreated;

    /// <summary>Has a worker thread make the samples.</summary>
    public void Prepare()
    {
        if (!IsReady && Interlocked.Exchange(ref requested, 1) == 0)
        {
            ThreadPool.QueueUserWorkItem(static clip => _ = clip.Samples, this, preferLocal: false);
        }
    }

    public override string ToString() => Name;
}
