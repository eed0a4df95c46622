namespace Palisade.Engine.Audio;

/// <summary>Plays its own clip, and any number of one-off clips over it. Sound runs on real time and stops with the entity.</summary>
public sealed class SoundSource : Component
{
    private Voice? main;

    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                StopMain();
                field = value;
            }
        }
    }

    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>0 is heard the same everywhere; 1 fades with distance and comes from its side.</summary>
    public float Spatial { get; set; }

    /// <summary>Full volume within this distance; beyond it, half at twice as far.</summary>
    public float MinDistance { get; set; } = 10;

    /// <summary>Silent beyond this distance.</summary>
    public float MaxDistance { get; set; } = 200;

    /// <summary>Whether the clip or any one-off clip is sounding.</summary>
    public bool IsPlaying => VoiceCount > 0 && !IsPaused;

    /// <summary>The seconds of <see cref="Clip"/> that have been played.</summary>
    public float Time
    {
        get => main?.Time ?? 0;
        set => main?.Seek(value);
    }

    internal bool IsPaused { get; private set; }
    internal int VoiceCount { get; private set; }

    /// <summary>Starts <see cref="Clip"/> from its beginning, or lets it go on if it was paused.</summary>
    public void Play()
    {
        if (!IsPaused || main is null)
        {
            StopMain();
            main = Begin(Clip, 1, isMain: true);
        }

        Resume();
    }

    public void PlayOnce(SoundClip? clip, float volume = 1) => Begin(clip, volume, isMain: false);

    public void Pause() => IsPaused = VoiceCount > 0;

    public void Resume() => IsPaused = false;

    public void Stop()
    {
        if (VoiceCount > 0)
        {
            Mixer.Release(this);
        }
    }

    internal void OnVoiceEnded(Voice voice)
    {
        IsPaused &= --VoiceCount > 0;
        if (voice == main)
        {
            main = null;
        }
    }

    /// <summary>The gains of the left and right ear.</summary>
    internal Vector2 Gains(SoundListener? listener)
    {
        float volume = Mute ? 0 : Volume;
        if (Spatial <= 0 || listener is null)
        {
            return new Vector2(volume);
        }

        var offset = Transform.Position - listener.Transform.Position;
        float distance = offset.Length();
        float reach = MinDistance / MathF.Max(distance, MinDistance) * Scalar.InverseLerp(MaxDistance, MaxDistance * 0.7f, distance);
        float side = 0.8f * Vector3.Dot(offset, listener.Transform.Right) / MathF.Max(distance, 2);
        var placed = new Vector2(MathF.Sqrt(1 - side), MathF.Sqrt(1 + side)) * reach;
        return Vector2.Lerp(Vector2.One, placed, Spatial) * volume;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    private void StopMain() => main?.Release();

    private Voice? Begin(SoundClip? clip, float volume, bool isMain)
    {
        if (clip is null || Entity is null || !IsActiveAndEnabled)
        {
            return null;
        }

        VoiceCount++;
        return Mixer.Begin(this, clip, volume, isMain);
    }
}
