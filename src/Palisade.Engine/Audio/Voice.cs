namespace Palisade.Engine.Audio;

/// <summary>
/// One clip being played. The game's side of it runs on frame time, so play is the same with or without a sound device;
/// the device's side follows on its own thread, under the mixer's lock.
/// </summary>
internal sealed class Voice
{
    private const float Silence = 0.0005f;

    // A gain takes about 5 ms to follow a change, which is too slow to click and too fast to hear.
    private const float GainFollow = 0.005f;

    private SoundClip? clip;
    private float volume;
    private bool isMain;
    private bool loops;
    private float pitch;
    private double cursor;
    private Vector2 target;
    private Vector2 gains;
    private bool isHeld;

    /// <summary>Null once the game has finished with the voice, which may still be ringing out.</summary>
    public SoundSource? Source { get; private set; }

    public float Time { get; private set; }
    public bool IsFree => Source is null && (clip is null || !Mixer.HasOutput);

    /// <summary>Decides which voices are heard when there are too many: loud before quiet, young before old.</summary>
    public float Weight => clip is not { IsReady: true } ? 0 : Loudness * (loops || clip.Channels == 2 ? 100 : 1 / (1 + 8 * Time));

    private float Loudness => MathF.Max(target.X + target.Y, gains.X + gains.Y);

    public void Begin(SoundSource source, SoundClip sound, float gain, bool isOwnClip)
    {
        (Source, clip, volume, isMain) = (source, sound, gain, isOwnClip);
        cursor = Time = 0;
        gains = target = Vector2.Zero;
        isHeld = true;
    }

    public void Seek(float seconds)
    {
        lock (Mixer.Gate)
        {
            Time = seconds;
            cursor = seconds * Mixer.SampleRate;
        }
    }

    public void Release()
    {
        lock (Mixer.Gate)
        {
            End();
            target = Vector2.Zero;
        }
    }

    /// <summary>The game's side: moves on by a frame and takes over the source's settings.</summary>
    public void Step(float seconds, SoundListener? listener)
    {
        if (Source is not { } source || clip is null)
        {
            return;
        }

        if (Mixer.HasOutput)
        {
            clip.Prepare();
        }

        bool paused = source.IsPaused || App.IsPaused;
        loops = isMain && source.Loop;
        pitch = Math.Clamp(source.Pitch, 0, 4);
        target = paused ? Vector2.Zero : source.Gains(listener) * volume;
        if (isHeld && Time == 0)
        {
            // The attack of a new sound is not softened.
            gains = target;
        }

        isHeld = paused;
        Time += paused ? 0 : seconds * pitch;
        if (loops)
        {
            Time %= clip.Length;
        }
        else if (Time >= clip.Length)
        {
            End();
        }
    }

    /// <summary>The device's side: adds the next samples to the buffer or, if not heard, only passes over them.</summary>
    public void Mix(Span<Vector2> buffer, bool heard)
    {
        if (Source is null && (Loudness < Silence || clip is not { IsReady: true }))
        {
            clip = null;
        }

        if (clip is not { IsReady: true } || (isHeld && Loudness < Silence))
        {
            return;
        }

        int frames = clip.Samples.Length / clip.Channels;
        if (heard && Loudness >= Silence)
        {
            Add(buffer, clip.Samples, clip.Channels);
        }
        else
        {
            cursor = loops ? (cursor + buffer.Length * pitch) % frames : cursor + buffer.Length * pitch;
            gains = Vector2.Zero;
        }

        if (Source is null && cursor >= frames)
        {
            clip = null;
        }
    }

    public void Clear() => (Source, clip) = (null, null);

    private void End()
    {
        Source?.OnVoiceEnded(this);
        Source = null;
    }

    private void Add(Span<Vector2> buffer, short[] samples, int channels)
    {
        int frames = samples.Length / channels;
        int right = channels - 1;
        for (int i = 0; i < buffer.Length && (loops || cursor < frames); i++)
        {
            cursor = cursor < frames ? cursor : cursor % frames;
            int frame = (int)cursor;
            int a = frame * channels;
            int b = (frame + 1 < frames ? frame + 1 : loops ? 0 : frame) * channels;
            var sample = Vector2.Lerp(new(samples[a], samples[a + right]), new(samples[b], samples[b + right]), (float)(cursor - frame));
            gains += (target - gains) * GainFollow;
            buffer[i] += sample * gains / short.MaxValue;
            cursor += pitch;
        }
    }
}
