namespace Palisade.Content.Sounds;

/// <summary>The raw layers that sounds are built from. Each variant of a sound gets a synth with a seed of its own.</summary>
public sealed class Synth(int seed, float seconds)
{
    // The partials of a struck plate: far from harmonic, which is what makes it sound like metal.
    private static readonly float[] MetalPartials = [1, 1.51f, 2.32f, 2.79f, 4.07f, 5.4f];

    public SeededRandom Random { get; } = new(seed);

    /// <summary>How long the finished sound is.</summary>
    public float Seconds => seconds;

    public static float Sine(float phase) => MathF.Sin(phase * MathF.Tau);

    /// <summary>A sawtooth whose edge is eased over a twentieth of the cycle, to keep high notes from aliasing.</summary>
    public static float Saw(float phase) => phase < 0.95f ? phase / 0.475f - 1 : 1 - (phase - 0.95f) * 40;

    public static float Square(float phase) => Math.Clamp(Sine(phase) * 5, -1, 1);

    /// <summary>A value that falls (or rises) from one to another, most of the way in <paramref name="time"/>.</summary>
    public static Func<float, float> Glide(float from, float to, float time) => t => to + (from - to) * MathF.Exp(-t / time);

    public static Signal Tone(float length, Func<float, float> hertz, Func<float, float>? wave = null)
    {
        wave ??= Sine;
        double phase = 0;
        return new Signal(length).Map((t, _) => wave((float)(phase = (phase + hertz(t) / Signal.Rate) % 1)));
    }

    /// <summary>The body of a blow: a low tone that drops in pitch as it dies.</summary>
    public static Signal Thump(float hertz, float decay) => Tone(decay * 6, Glide(hertz * 2.6f, hertz, decay * 0.3f)).Decay(decay);

    public static Signal Bell(float hertz, float decay) => Tone(decay * 6, _ => hertz).Decay(decay, 0.002f)
        .Add(Tone(decay * 3, _ => hertz * 2).Decay(decay / 2, 0.002f), 0.35f)
        .Add(Tone(decay * 2, _ => hertz * 4.2f).Decay(decay / 5, 0.001f), 0.15f);

    public Signal Silence() => new(seconds);

    /// <summary>A little more or less, so that no two variants are alike.</summary>
    public float Vary(float value, float share = 0.08f) => value * (1 + Random.Range(-share, share));

    public Signal Noise(float length) => new Signal(length).Map((_, _) => Random.Range(-1f, 1f));

    public Signal Burst(float hertz, float decay, float resonance = 0.8f) => Noise(decay * 6).BandPass(Vary(hertz), resonance).Decay(decay);

    /// <summary>Noise that loses its highs as it dies away: blasts and thunder.</summary>
    public Signal Roar(float from, float to, float decay) => Noise(decay * 6).LowPass(Glide(Vary(from), to, decay * 0.6f)).Decay(decay);

    public Signal Whoosh(float length, float from, float to) => Noise(length).BandPass(t => Scalar.Lerp(from, to, t / length), 1.4f)
        .Shape(t => MathF.Pow(MathF.Sin(MathF.PI * t / length), 2));

    public Signal Ring(float hertz, float decay)
    {
        var ring = new Signal(decay * 6);
        foreach (float partial in MetalPartials.Where(partial => partial * hertz < Signal.Rate * 0.4f))
        {
            float pitch = Vary(hertz * partial, 0.04f);
            ring.Add(Tone(ring.Seconds, _ => pitch).Decay(decay / MathF.Sqrt(partial)), Random.Range(0.5f, 1f) / MathF.Sqrt(partial));
        }

        return ring;
    }

    /// <summary>Two hard parts meeting.</summary>
    public Signal Clack(float hertz, float ring = 0.012f) => new Signal(ring * 6 + 0.08f)
        .Layer(Burst(hertz * 2, 0.004f), 1).Layer(Ring(hertz, ring), 0.6f).Layer(Thump(hertz / 7, 0.012f), 0.5f);

    /// <summary>Scattered ticks that thin out with the decay: debris, embers, splinters.</summary>
    public Signal Crackle(float length, float perSecond, float hertz, float decay = float.PositiveInfinity)
    {
        var crackle = new Signal(length);
        for (int i = 0; i < length * perSecond; i++)
        {
            float at = Random.Range(0, length);
            crackle.Add(Burst(Vary(hertz, 0.6f), Random.Range(0.001f, 0.005f), 2), Random.Value * MathF.Exp(-at / decay), at);
        }

        return crackle;
    }

    /// <summary>A value that wanders smoothly between two bounds, turning about so many times a second.</summary>
    public Func<float, float> Drift(float min, float max, float rate)
    {
        float[] points = [.. Enumerable.Range(0, (int)(seconds * rate) + 2).Select(_ => Random.Range(min, max))];
        return t => Scalar.SmoothStep(points[(int)(t * rate) % points.Length], points[(int)(t * rate + 1) % points.Length], t * rate % 1);
    }

    /// <summary>A throat: uneven pulses and breath, through formants that move from one vowel to another.</summary>
    public Signal Voice(float length, Curve pitch, Vector3 fromVowel, Vector3 toVowel, float rasp)
    {
        var tremor = Drift(0.95f, 1.05f, 9);
        var fry = Drift(1 - rasp * 0.25f, 1 + rasp * 0.25f, 110);
        var rattle = Drift(1 - rasp, 1, 48);
        var source = Tone(length, t => pitch.Evaluate(t / length) * tremor(t) * fry(t), Saw)
            .Add(Noise(length).LowPass(3500), 0.15f + rasp * 0.5f).Shape(rattle);

        var voice = new Signal(length).Layer(source.Copy().LowPass(260), 0.3f);
        for (int formant = 0; formant < 3; formant++)
        {
            var (from, to) = (Vary(fromVowel[formant]), Vary(toVowel[formant]));
            voice.Layer(source.Copy().BandPass(t => Scalar.SmoothStep(from, to, t / length), 6 + 2 * formant), MathF.Pow(0.5f, formant));
        }

        return voice.Drive(1 + rasp * 2.5f);
    }
}
