namespace Palisade.Game.Combat;

/// <summary>The pooled spent shell of a shot, with one particle system for each <see cref="CartridgeType"/>.</summary>
public sealed class CartridgeEffectPlayer : ParticleEffectPlayer, IFrequentPoolableObject
{
    public Vector3 m_OffWorldPosition = Parking.OffWorld;

    public bool BeingUsed() => Transform.Position != m_OffWorldPosition;

    public void Activate(Vector3 target) => Transform.Position = target;

    public override void Deactivate()
    {
        StopAllRoutines();
        if (lastActiveIndex >= 0)
        {
            m_ParticleSystems[lastActiveIndex].Clear();
        }

        Transform.Position = m_OffWorldPosition;
    }
}
