/*
 * Adds reverberation to a signal, sample by sample. Each input sample goes into six parallel Echo
 * lines, whose outputs are summed, passed through two Diffuse lines in series and mixed into the
 * target. The lines are made afresh in each Reflect call, so a Room carries nothing over from one
 * signal to the next.
 */
namespace Palisade.Content.Sounds;

/// <summary>Reverberation from parallel feedback delays and two diffusers. Rooms of different sizes make a stereo pair.</summary>
internal sealed class Room(float decay, float size = 1)
{
    private const float Brightness = 0.4f;
    private const float Diffusion = 0.6f;

    /// <summary>
    /// The lengths share no simple ratio, so the repeats of different lines seldom coincide and
    /// ring as one pitch.
    /// </summary>
    private static readonly float[] Delays = [0.0297f, 0.0371f, 0.0411f, 0.0437f, 0.0533f, 0.0617f];
    private static readonly float[] Diffusers = [0.0051f, 0.0127f];

    /// <summary>Adds the reflections of one signal to another, or to itself. For a loop, those of its end are heard at its start.</summary>
    public Signal Reflect(Signal dry, Signal into, float gain, bool loops = false)
    {
        // The feedback makes a line lose 60 dB in decay seconds, whatever its length. With decay
        // 2.6 and size 1.5, the first line turns every 0.0446 s and keeps 0.888 each time.
        var echoes = Array.ConvertAll(Delays, delay => new Line(delay * size, MathF.Pow(0.001f, delay * size / decay)));
        var diffusers = Array.ConvertAll(Diffusers, delay => new Line(delay * size, Diffusion));
        Span<float> samples = dry.Samples, wet = into.Samples;
        // A loop first runs through its own end at negative i, filling the lines without writing.
        // The run-up is capped at one length so that the wrapped index stays in range.
        for (int i = loops ? -Math.Min(samples.Length, (int)(decay * Signal.Rate)) : 0; i < samples.Length; i++)
        {
            float sum = 0;
            foreach (var line in echoes)
            {
                sum += line.Echo(samples[i < 0 ? i + samples.Length : i]);
            }

            foreach (var line in diffusers)
            {
                sum = line.Diffuse(sum);
            }

            if (i >= 0)
            {
                // Each sample is read before its place is written, so dry and into may be the same
                // signal.
                wet[i] += sum * gain / echoes.Length;
            }
        }

        return into;
    }

    private sealed class Line(float delay, float feedback)
    {
        private readonly float[] held = new float[(int)(delay * Signal.Rate)];
        private int position;
        private float dulled;

        public float Echo(float input)
        {
            // A one-pole low-pass inside the loop: highs fade faster than the decay time says.
            dulled += (held[position] - dulled) * Brightness;
            Push(input + dulled * feedback);
            return dulled;
        }

        public float Diffuse(float input)
        {
            float delayed = held[position];
            float fed = input + delayed * feedback;
            Push(fed);
            // An all-pass: it smears sound in time but leaves the balance of frequencies alone. A
            // single 1 comes out as -0.6 at once, then 0.64 one turn later, then 0.384.
            return delayed - fed * feedback;
        }

        private void Push(float sample)
        {
            held[position] = sample + Signal.Floor;
            position = position + 1 < held.Length ? position + 1 : 0;
        }
    }
}
