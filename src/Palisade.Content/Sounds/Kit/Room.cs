namespace Palisade.Content.Sounds;

/// <summary>Reverberation from parallel feedback delays and two diffusers. Rooms of different sizes make a stereo pair.</summary>
internal sealed class Room(float decay, float size = 1)
{
    private const float Brightness = 0.4f;

    private static readonly float[] Delays = [0.0297f, 0.0371f, 0.0411f, 0.0437f, 0.0533f, 0.0617f];
    private static readonly float[] Diffusers = [0.0051f, 0.0127f];

    /// <summary>The reflections alone. For a loop, those of its end are heard at its start.</summary>
    public Signal Reflect(Signal dry, bool loops = false)
    {
        var wet = new Signal(dry.Seconds);
        int length = dry.Samples.Length;
        int lead = loops ? Math.Min(length, (int)(decay * Signal.Rate)) : 0;
        var lines = Array.ConvertAll([.. Delays, .. Diffusers], delay => new float[(int)(delay * size * Signal.Rate)]);
        var feedback = Array.ConvertAll(Delays, delay => MathF.Pow(0.001f, delay * size / decay));
        var dulled = new float[Delays.Length];
        for (int step = 0; step < lead + length; step++)
        {
            int i = (step + length - lead) % length;
            float sum = 0;
            for (int line = 0; line < Delays.Length; line++)
            {
                ref float held = ref lines[line][step % lines[line].Length];
                dulled[line] += (held - dulled[line]) * Brightness;
                held = dry.Samples[i] + dulled[line] * feedback[line] + 1e-15f;
                sum += dulled[line] / Delays.Length;
            }

            foreach (var line in lines.AsSpan(Delays.Length))
            {
                ref float held = ref line[step % line.Length];
                float fed = sum + held * 0.6f;
                (sum, held) = (held - fed * 0.6f, fed);
            }

            wet.Samples[i] = sum;
        }

        return wet;
    }
}
