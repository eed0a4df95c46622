/*
 * Turns a pitch and a hold time into one note, using the layers of Synth. The methods share one
 * signature so that a track can take any of them as its Instrument. Pitched notes run on past
 * their hold to leave room for a release, while drums have lengths of their own.
 */
using static Palisade.Content.Sounds.Synth;

namespace Palisade.Content.Sounds;

/// <summary>One note, at a pitch and held for some seconds. Drums ignore what they have no use for.</summary>
internal delegate Signal Instrument(Synth s, float hertz, float held);

/// <summary>The band.</summary>
internal static class Instruments
{
    public static Signal Kick(Synth s, float hertz, float held) => Thump(50, 0.075f).Layer(s.Burst(2200, 0.004f), 0.3f).Drive(1.5f);

    /// <summary>
    /// Normalizing first matters: Layer sets the thump's peak to an absolute 0.8, which means
    /// little until the noise has a known peak too.
    /// </summary>
    public static Signal Snare(Synth s, float hertz, float held) => s.Burst(3000, 0.055f, 0.45f).Normalize().Layer(Thump(175, 0.035f), 0.8f).Drive(1.5f);

    public static Signal Hat(Synth s, float hertz, float held) => s.Noise(0.1f).HighPass(7000).Decay(0.016f);

    public static Signal Crash(Synth s, float hertz, float held) => s.Noise(2.5f).HighPass(4200).Decay(0.55f).Layer(s.Ring(2300, 0.4f), 0.2f);

    public static Signal Tom(Synth s, float hertz, float held) => Thump(hertz, 0.14f).Layer(s.Roar(1400, 250, 0.04f), 0.5f);

    public static Signal Anvil(Synth s, float hertz, float held) => s.Ring(hertz, 0.22f);

    public static Signal Chime(Synth s, float hertz, float held) => Bell(hertz, 0.6f);

    /// <summary>
    /// Drive comes before Fade, since saturating and normalizing afterwards would steepen the
    /// ramps.
    /// </summary>
    public static Signal Bass(Synth s, float hertz, float held) => Tone(held + 0.03f, _ => hertz, Saw)
        .LowPass(Glide(1500, 260, 0.07f), 1.6f).Add(Tone(held + 0.03f, _ => hertz), 0.8f).Drive(1.5f).Fade(0.004f, 0.04f);

    /// <summary>
    /// The attack takes half the hold, up to 1 s, so short notes still swell fully. The release
    /// begins 0.3 s before the hold ends.
    /// </summary>
    public static Signal Strings(Synth s, float hertz, float held) =>
        Choir(s, hertz, held + 0.9f).LowPass(s.Drift(650, 1400, 0.5f)).Fade(MathF.Min(1, held / 2), 1.2f);

    public static Signal Horn(Synth s, float hertz, float held) =>
        Choir(s, hertz, held + 0.2f).LowPass(Glide(hertz * 1.5f, 900 + hertz * 3, 0.07f), 1.2f).Fade(0.025f, 0.25f);

    /// <summary>A damped, overdriven fifth.</summary>
    public static Signal PowerChord(Synth s, float hertz, float held) => Choir(s, hertz, held + 0.04f).Add(Choir(s, hertz * 1.5f, held + 0.04f))
        .Drive(7).LowPass(Glide(3200, 1100, held), 1.1f).HighPass(130).Decay(held * 1.5f, 0.003f);

    /// <summary>
    /// Vibrato waits 0.13 s and reaches its full 0.9% depth at 0.47 s, so quick notes stay
    /// straight.
    /// </summary>
    public static Signal Lead(Synth s, float hertz, float held) =>
        Tone(held + 0.08f, t => hertz * (1 + 0.009f * Scalar.Clamp01(t * 3 - 0.4f) * Sine(t * 5.5f)), Square)
            .Add(Choir(s, hertz, held + 0.08f), 0.4f).LowPass(Glide(3600, 1900, 0.2f), 1.2f).Fade(0.012f, 0.1f);

    /// <summary>A plucked string: noise going round a delay line that dulls it on every turn.</summary>
    public static Signal Guitar(Synth s, float hertz, float held)
    {
        // The averaging below delays by half a sample, which is taken off here to keep the string
        // in tune. If Rate / hertz is 100.2, period is 99.7 and whole 99; near lies 99.5 samples
        // back, far 100.5, and 0.7 of the way between them is 100.2.
        float period = Signal.Rate / hertz - 0.5f;
        int whole = (int)period;
        // One period of noise is the pluck; the rest starts silent and is filled by the loop.
        var note = new Signal(held + 1.2f).Add(s.Noise(1 / hertz).LowPass(2400));
        var samples = note.Samples;
        // Runs forwards because each sample feeds on ones already updated; the start keeps i -
        // whole - 2 from going negative.
        for (int i = whole + 2; i < samples.Length; i++)
        {
            float near = (samples[i - whole] + samples[i - whole - 1]) / 2;
            float far = (samples[i - whole - 1] + samples[i - whole - 2]) / 2;
            // The loss is per turn, so high notes die sooner: at 440 Hz this factor alone leaves
            // about 17% after a second.
            samples[i] += 0.996f * Scalar.Lerp(near, far, period - whole);
        }

        return note.HighPass(70).Fade(0.002f, 1);
    }

    /// <summary>Three saws slightly out of tune with each other.</summary>
    private static Signal Choir(Synth s, float hertz, float length)
    {
        // The detuning is drawn per call, from 0.28% to 0.52%. The lower saw is moved 1.3 times as
        // far, so the two beat against the first at different rates.
        float spread = s.Vary(1, 0.3f) * 0.004f;
        return Tone(length, _ => hertz, Saw).Add(Tone(length, _ => hertz * (1 + spread), Saw)).Add(Tone(length, _ => hertz * (1 - spread * 1.3f), Saw));
    }
}
