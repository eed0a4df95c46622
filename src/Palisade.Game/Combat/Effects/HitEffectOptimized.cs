namespace Palisade.Game.Combat;

/// <summary>A pooled object that can play any effect kind where it stands. It is never switched off, only parked.</summary>
public sealed class HitEffectOptimized : Component, IFrequentPoolableObject
{
    /// <summary>By effect kind, all built with the item, so that no play in a fight builds one.</summary>
    public required ParticleEmitter[] m_ParticleSystems;

    public required SoundSource m_AudioSource;
    public Vector3 m_OffWorldPosition = Parking.OffWorld;

    private int lastActiveIndex = -1;
    private Action? m_Park;
    private float defaultVolume;

    public void SetParameters(SoundClip? clipToPlay, int particleSystemIndex) =>
        SetParameters(clipToPlay, defaultVolume, particleSystemIndex);

    public void SetParameters(SoundClip? clipToPlay, float volume, int particleSystemIndex)
    {
        Play(particleSystemIndex, clipToPlay?.Length ?? 0f);
        if (clipToPlay != null)
        {
            m_AudioSource.Volume = volume;
            m_AudioSource.PlayOnce(clipToPlay);
        }
    }

    public void PlayOne(int particleSystemIndex) => Play(particleSystemIndex, 0f);

    public bool BeingUsed() => Transform.Position != m_OffWorldPosition;

    public void Activate(Vector3 target) => throw new NotImplementedException("Place the effect, then call SetParameters.");

    public void Deactivate() => Transform.Position = m_OffWorldPosition;

    protected override void OnCreate() => defaultVolume = m_AudioSource.Volume;

    private void Play(int kind, float soundLength)
    {
        lastActiveIndex = kind;
        var system = m_ParticleSystems[kind];
        system.Stop();
        system.Play();

        // Parking carries the sound source away too, so it waits for a sound that outlasts the particles.
        this.WaitAndPerform(MathF.Max(system.Duration, soundLength), m_Park ??= Deactivatee);
    }

    private void Deactivatee()
    {
        m_ParticleSystems[lastActiveIndex].Clear();
        Deactivate();
    }
}
