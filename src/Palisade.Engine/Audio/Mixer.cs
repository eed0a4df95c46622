/*
 * Keeps a pool of voices that two sides drive under one lock, Gate. The game side starts voices
 * through Begin and, before each draw, Step advances them and takes over their sources' settings.
 * The device side calls Mix, which sums the voices into the buffer and then applies master volume
 * and limiter. A world reset empties the voices but keeps them pooled.
 */
using System.Runtime.InteropServices;

namespace Palisade.Engine.Audio;

/// <summary>Mixes the sounding voices into stereo samples, which the host hands to the device.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;
    public const int MaxHeardVoices = 32;

    /// <summary>The limiter holds the output under this.</summary>
    public const float Ceiling = 0.9f;

    internal static readonly Lock Gate = new();

    private const float LimiterRecovery = 1 / (0.15f * SampleRate);
    private const float VolumeFollow = 0.005f;

    private static readonly List<Voice> Voices = [];
    private static float limiter = 1;
    private static float heardVolume = 1;

    static Mixer()
    {
        World.OnReset(Reset);
        World.AddSystem(FramePhase.BeforeDraw, Step);
    }

    public static float MasterVolume { get; set; } = 1;

    /// <summary>Whether a host has asked for samples. Until one does, no clip is synthesised.</summary>
    public static bool HasOutput { get; private set; }

    /// <summary>Fills the buffer with the next interleaved stereo samples. May be called from the device's thread.</summary>
    public static void Mix(Span<float> output)
    {
        // One Vector2 covers a left and right pair, so from here on lengths count frames, not
        // floats.
        var buffer = MemoryMarshal.Cast<float, Vector2>(output);
        buffer.Clear();
        lock (Gate)
        {
            HasOutput = true;
            foreach (var voice in Voices)
            {
                // The count is skipped while all voices fit. Only strictly heavier voices count,
                // so ties at the limit can let more than 32 through.
                voice.Mix(buffer, Voices.Count <= MaxHeardVoices || CountHeavier(voice.Weight) < MaxHeardVoices);
            }

            Limit(buffer);
        }
    }

    internal static Voice Begin(SoundSource source, SoundClip clip, float volume, bool isMain)
    {
        lock (Gate)
        {
            // A released voice may still be ringing out, so it is reused only once IsFree;
            // otherwise the pool grows.
            var voice = Voices.Find(static voice => voice.IsFree);
            if (voice is null)
            {
                Voices.Add(voice = new Voice());
            }

            voice.Begin(source, clip, volume, isMain);
            return voice;
        }
    }

    internal static void Release(SoundSource source)
    {
        foreach (var voice in Voices)
        {
            if (voice.Source == source)
            {
                voice.Release();
            }
        }
    }

    private static int CountHeavier(float weight)
    {
        int count = 0;
        foreach (var voice in Voices)
        {
            count += voice.Weight > weight ? 1 : 0;
        }

        return count;
    }

    private static void Limit(Span<Vector2> buffer)
    {
        foreach (ref var frame in buffer)
        {
            heardVolume = Scalar.MoveTowards(heardVolume, MasterVolume, VolumeFollow);
            frame *= heardVolume;
            float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            // The gain drops at once but recovers by 1/6615 of the gap per frame. A peak of 1.8
            // gives 0.9 / 1.8 = 0.5, so that frame leaves at 0.9.
            limiter = MathF.Min(limiter + (1 - limiter) * LimiterRecovery, Ceiling / MathF.Max(peak, Ceiling));
            frame *= limiter;
        }
    }

    private static void Step()
    {
        lock (Gate)
        {
            foreach (var voice in Voices)
            {
                voice.Step(Clock.RealDelta, SoundListener.Current);
            }
        }
    }

    private static void Reset()
    {
        lock (Gate)
        {
            // Clear drops the sources without calling OnVoiceEnded, so their voice counts stay as
            // they were.
            Voices.ForEach(voice => voice.Clear());
            HasOutput = false;
            MasterVolume = heardVolume = limiter = 1;
        }
    }
}
