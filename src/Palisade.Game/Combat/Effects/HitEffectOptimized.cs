namespace Palisade.Game.Combat;

/// <summary>A pooled object that can play any effect kind where it stands. It is never switched off, only parked.</summary>
public sealed class HitEffectOptimized : Component, IFrequentPoolableObject
{
    /// <summary>By effect kind. Each is built when first played, since most items only ever show a few kinds.</summary>
    public required Lazy<ParticleEmitter>[] m_ParticleSystems;

    public required SoundSource m_AudioSource;
    public Vector3 m_OffWorldPosition = Parking.OffWorld;

    private int lastActiveIndex = -1;
    private float defaultVolume;

    public void SetParameters(SoundClip? clipToPlay, int particleSystemIndex) =>
        SetParameters(clipToPlay, defaultVolume, particleSystemIndex);

    public void SetParameters(SoundClip? clipToPlay, float volume, int particleSystemIndex)
    {
        PlayOne(particleSystemIndex);
        if (clipToPlay != null)
        {
            m_AudioSource.Volume = volume;
            m_AudioSource.PlayOnce(clipToPlay);
        }
    }

    public void PlayOne(int particleSystemIndex)
    {
        lastActiveIndex = particleSystemIndex;
        var system = m_ParticleSystems[particleSystemIndex].Value;
        system.Stop();
        system.Play();
        this.WaitAndPerform(system.Duration, Deactivatee);
    }

    public bool BeingUsed() => Transform.Position != m_OffWorldPosition;

    public void Activate(Vector3 target) => throw new NotImplementedException("Place the effect, then call SetParameters.");

    public void Deactivate() => Transform.Position = m_OffWorldPosition;

    protected override void OnCreate() => defaultVolume = m_AudioSource.Volume;

    private void Deactivatee()
    {
        m_ParticleSystems[lastActiveIndex].Value.Clear();
        Deactivate();
    }
}
