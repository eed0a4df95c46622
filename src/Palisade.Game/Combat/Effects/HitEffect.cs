namespace Palisade.Game.Combat;

/// <summary>A single effect with a sound, for scenery that does not draw on the pool.</summary>
public sealed class HitEffect : ParticleEffectPlayer
{
    public required SoundSource m_AudioSource;

    public void SetParameters(SoundClip clip, int particleSystemIndex)
    {
        SetParameters(particleSystemIndex);
        m_AudioSource.PlayOnce(clip);
    }

    public override void Deactivate()
    {
        m_AudioSource.Stop();
        base.Deactivate();
    }
}
