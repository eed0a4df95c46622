/*
 * Registers the background sounds of places, each synthesised from filtered noise with other
 * layers on top. Wind is the bed of every one of them; surf, leaves and crickets are continuous
 * layers, while gulls, birds and moans are single calls that Scatter strews over the bed. Register
 * names the recipes, and the private methods build the signals when a recipe is run with a Synth.
 * The moans come from CreatureSounds.
 */
using static Palisade.Content.Sounds.SoundBank;
using static Palisade.Content.Sounds.Synth;

namespace Palisade.Content.Sounds;

/// <summary>The loops that lie under a place.</summary>
internal static class AmbienceSounds
{
    /// <summary>
    /// In seconds. Surf divides by it too, so its swells stretch along with the loop.
    /// </summary>
    private const float Length = 16;

    public static void Register()
    {
        AddLoop("ambience/wind", Length, 0.2f, s => Wind(s, 1));
        AddLoop("ambience/sea", Length, 0.22f, s => Scatter(s, Wind(s, 0.3f).Layer(Surf(s), 1), 3, 0.1f, Gull));
        AddLoop("ambience/night", Length, 0.14f, s => Wind(s, 1).Layer(Crickets(s, 4300, 2.1f), 0.25f).Layer(Crickets(s, 3700, 1.4f), 0.15f));
        AddLoop("ambience/forest", Length, 0.18f, s => Scatter(s, Wind(s, 0.8f).Layer(Leaves(s), 0.4f), 7, 0.25f, Bird));
        AddLoop("ambience/industry", Length, 0.2f, s => Scatter(
            s, Wind(s, 0.8f).Layer(Tone(s.Seconds, _ => 50, Saw).LowPass(220), 0.25f), 5, 0.3f, far => far.Ring(far.Vary(260, 0.4f), 0.3f).LowPass(1200)));
        AddLoop("ambience/horde", Length, 0.2f, Horde);

        // Played one after another with pauses between, so each swells and dies away.
        Add("ambience/wave", Length * 0.75f, 0.2f, s => Horde(s).Fade(2, 2), variants: 3);
    }

    private static Signal Horde(Synth s) => Scatter(s, Wind(s, 0.7f), 22, 0.45f, far => CreatureSounds.Moan(far).LowPass(1000));

    /// <summary>
    /// A wandering band of noise gives the gusts and a low rumble lies beneath. Level scales both,
    /// so 0.3 under the sea gives 0.24 and 0.18.
    /// </summary>
    private static Signal Wind(Synth s, float level) => s.Silence()
        .Layer(s.Noise(s.Seconds).BandPass(s.Drift(240, 720, 0.45f), 2.2f).Shape(s.Drift(0.3f, 1, 0.4f)), level * 0.8f)
        .Layer(s.Noise(s.Seconds).LowPass(140).Shape(s.Drift(0.5f, 1, 0.7f)), level * 0.6f);

    private static Signal Surf(Synth s)
    {
        // Runs between 0 and 1, and the square keeps it low for longer than high. The filter thus
        // moves from 450 to 2650 hertz, and the volume, read 0.4 seconds ahead, rises before the
        // sound brightens.
        static float Swell(float t) => MathF.Pow(0.5f + 0.5f * Sine(t * 3 / Length), 2);
        return s.Noise(s.Seconds).LowPass(t => 450 + 2200 * Swell(t)).Shape(t => 0.3f + Swell(t + 0.4f));
    }

    private static Signal Leaves(Synth s) => s.Noise(s.Seconds).BandPass(3800).Shape(s.Drift(0.1f, 1, 0.6f));

    /// <summary>
    /// The remainder divided by chirps is the seconds since the last chirp began. At 2.1 chirps a
    /// second, t = 0.5 gives 0.05 / 2.1, about 0.024, which is inside the sounding 0.12; the rest
    /// of each period is silent.
    /// </summary>
    private static Signal Crickets(Synth s, float hertz, float chirps) =>
        Tone(s.Seconds, _ => hertz).Shape(t => t * chirps % 1 / chirps is < 0.12f and var into ? MathF.Pow(Sine(into * 12.5f), 2) : 0);

    private static Signal Gull(Synth s) => Tone(0.45f, Glide(s.Vary(1750), 1050, 0.25f), Saw).BandPass(2000, 2).Fade(0.06f, 0.25f);

    private static Signal Bird(Synth s)
    {
        var (hertz, trill) = (s.Vary(3000, 0.25f), s.Vary(8, 0.4f));
        // In each trill the pitch climbs by up to 30 percent and drops back. The fourth power
        // narrows the volume to short peaks, which separates the notes.
        return Tone(0.6f, t => hertz * (1 + 0.3f * (t * trill % 1))).Shape(t => MathF.Pow(Sine(t * trill / 2), 4)).Fade(0.05f, 0.3f);
    }

    /// <summary>Adds distant calls at random moments.</summary>
    private static Signal Scatter(Synth s, Signal bed, int count, float level, Func<Synth, Signal> call)
    {
        var calls = s.Silence();
        for (int i = 0; i < count; i++)
        {
            // A call is done with once it is in: a horde's moans would otherwise hold some 60 MB until the end.
            using var memory = SignalMemory.Open();
            // Layer changes calls in place, so its result can be ignored. The last start is two
            // seconds before the end, which leaves room for a whole moan; s.Seconds must therefore
            // be above 2.
            calls.Layer(call(s), s.Random.Range(0.4f, 1f), s.Random.Range(0, s.Seconds - 2));
        }

        // The reverb is applied once, to the calls together, which sets them at a distance while
        // the bed stays dry.
        return bed.Add(calls.Reverb(2, 0.8f), level);
    }
}
