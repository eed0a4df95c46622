/*
 * Activates the emitter with the given index, plays it from the start, and after that emitter's
 * duration switches off both the emitter and this player's own entity.
 */
namespace Palisade.Game.Combat;

/// <summary>Plays one of its particle systems and switches itself off afterwards.</summary>
public class ParticleEffectPlayer : Component
{
    public required ParticleEmitter[] m_ParticleSystems;

    protected int lastActiveIndex = -1;
    private Action? m_Deactivate;

    public virtual void SetParameters(int particleSystemIndex)
    {
        lastActiveIndex = particleSystemIndex;
        var system = m_ParticleSystems[particleSystemIndex];
        system.Stop();
        system.Entity.SetActive(true);
        system.Play();
        // The delegate is created once and kept, so a replay does not allocate another.
        this.WaitAndPerform(system.Duration, m_Deactivate ??= Deactivate);
    }

    public virtual void Deactivate()
    {
        if (lastActiveIndex >= 0)
        {
            m_ParticleSystems[lastActiveIndex].Entity.SetActive(false);
        }

        Entity.SetActive(false);
    }
}
