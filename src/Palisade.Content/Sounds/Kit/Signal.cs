namespace Palisade.Content.Sounds;

/// <summary>
/// Mono samples being worked on. Operations change the signal in place and give it back, so that they chain. Made inside
/// an open <see cref="SignalMemory"/> scope, it lives only as long as that scope.
/// </summary>
public sealed class Signal
{
    public const float Rate = Mixer.SampleRate;

    /// <summary>An offset too small to hear, which keeps a feedback loop out of the very slow denormal numbers.</summary>
    internal const float Floor = 1e-15f;

    // Swept filters are retuned this often, which is far finer than the ear follows.
    private const int RetuneInterval = 16;

    private enum Band
    {
        Low,
        Middle,
        High,
    }

    // One of the two holds the samples: the array when no scope was open.
    private readonly Scratch<float>? scratch;
    private readonly float[]? array;

    public Signal(float seconds)
    {
        Length = (int)MathF.Round(seconds * Rate);
        scratch = SignalMemory.Take(this, Length);
        array = scratch is null ? new float[Length] : null;
    }

    public int Length { get; }

    public Span<float> Samples => array ?? scratch!.Span;

    public float Seconds => Length / Rate;

    public float Peak
    {
        get
        {
            float peak = 0;
            foreach (float sample in Samples)
            {
                peak = float.MaxNative(peak, MathF.Abs(sample));
            }

            return peak;
        }
    }

    /// <summary>Replaces each sample, given its time and its value.</summary>
    public Signal Map(Func<float, float, float> change)
    {
        var samples = Samples;
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = change(i / Rate, samples[i]);
        }

        return this;
    }

    public Signal Gain(float gain) => Map((_, x) => x * gain);

    public Signal Shape(Func<float, float> envelope) => Map((t, x) => x * envelope(t));

    /// <summary>A quick attack, then a fall to a third in each <paramref name="decay"/>, ending in silence.</summary>
    public Signal Decay(float decay, float attack = 0.0005f) => Shape(t => MathF.Exp(-t / decay)).Fade(attack, Seconds / 5);

    public Signal Fade(float fadeIn, float fadeOut) =>
        Shape(t => Scalar.Clamp01(t / (fadeIn + 1e-9f)) * Scalar.Clamp01((Seconds - t) / fadeOut));

    /// <summary>Saturates softly: denser and dirtier, at the same peak.</summary>
    public Signal Drive(float amount) => Normalize(amount).Map((_, x) => MathF.Tanh(x)).Normalize();

    public Signal Normalize(float peak = 1) => Gain(peak / MathF.Max(Peak, 1e-9f));

    public Signal LowPass(float hertz, float resonance = 0.7f) => LowPass(_ => hertz, resonance);

    public Signal LowPass(Func<float, float> hertz, float resonance = 0.7f) => Filter(Band.Low, hertz, resonance);

    public Signal BandPass(float hertz, float resonance = 1) => BandPass(_ => hertz, resonance);

    public Signal BandPass(Func<float, float> hertz, float resonance = 1) => Filter(Band.Middle, hertz, resonance);

    public Signal HighPass(float hertz) => Filter(Band.High, _ => hertz, 0.7f);

    /// <summary>Adds another signal from a moment on. What does not fit is dropped or, for a loop, comes round to the start.</summary>
    public Signal Add(Signal other, float gain = 1, float at = 0, bool wrap = false)
    {
        int from = (int)(at * Rate);
        int fitting = Math.Clamp(Length - from, 0, other.Length);
        Accumulate(other.Samples[..fitting], gain, Samples[Math.Min(from, Length)..]);
        if (wrap)
        {
            Accumulate(other.Samples[fitting..], gain, Samples);
        }

        return this;
    }

    /// <summary>Adds a layer whose peak is <paramref name="level"/>, however loud it came out of its filters.</summary>
    public Signal Layer(Signal other, float level, float at = 0) => Add(other, level / MathF.Max(other.Peak, 1e-9f), at);

    public Signal Copy() => new Signal(Seconds).Add(this);

    /// <summary>One duller repeat, as off a far wall.</summary>
    public Signal Echo(float delay, float gain) => Add(Copy().LowPass(1500), gain, delay);

    public Signal Reverb(float decay, float mix) => new Room(decay).Reflect(this, into: this, mix);

    /// <summary>Fades what lies past the length into the start, so that the result repeats without a seam.</summary>
    public Signal Looped(float length)
    {
        var loop = new Signal(length).Add(this);
        Span<float> samples = Samples, looped = loop.Samples;
        int overlap = samples.Length - looped.Length;
        for (int i = 0; i < overlap; i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / overlap);
            looped[i] = samples[i] * rising + samples[looped.Length + i] * falling;
        }

        return loop;
    }

    /// <summary>Gives the memory back to its scope; the signal can no longer be read.</summary>
    internal void Release() => scratch?.Dispose();

    private static void Accumulate(ReadOnlySpan<float> source, float gain, Span<float> target)
    {
        int i = 0;
        for (; i <= source.Length - Vector<float>.Count; i += Vector<float>.Count)
        {
            (new Vector<float>(target[i..]) + new Vector<float>(source[i..]) * gain).CopyTo(target[i..]);
        }

        for (; i < source.Length; i++)
        {
            target[i] += source[i] * gain;
        }
    }

    // A state-variable filter, which stays stable however fast it is swept.
    private Signal Filter(Band band, Func<float, float> hertz, float resonance)
    {
        float damping = 1 / resonance;
        float tuning = 0, scale = 0, first = 0, second = 0;
        var samples = Samples;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % RetuneInterval == 0)
            {
                tuning = MathF.Tan(MathF.PI * Math.Clamp(hertz(i / Rate), 10, Rate * 0.45f) / Rate);
                scale = 1 / (1 + tuning * (tuning + damping));
            }

            float high = (samples[i] + Floor - (tuning + damping) * first - second) * scale;
            float middle = tuning * high + first;
            float low = tuning * middle + second;
            first = tuning * high + middle;
            second = tuning * middle + low;
            samples[i] = band == Band.Low ? low : band == Band.Middle ? middle * damping : high;
        }

        return this;
    }
}
