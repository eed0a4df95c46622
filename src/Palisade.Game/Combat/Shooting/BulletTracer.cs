namespace Palisade.Game.Combat;

/// <summary>A pooled streak from the muzzle along a shot. It counts as in use while it is away from its parking place.</summary>
public sealed class BulletTracer : Component, IFrequentPoolableObject
{
    private const float SPEED = 80f;

    // The gunner of the first bonus stage shoots from much further away.
    private const int FAST_TRACER_BONUS_STAGE = 0;
    private const float FAST_SPEED = 160f;

    public required ParticleEmitter m_ParticleSystem;
    public RigidBody? rb;
    public Vector3 m_OffWorldPosition = Parking.OffWorld;

    private Vector3 endPosition;
    private bool shouldShowTracerOnImpact;
    private Action? m_Deactivate;

    public void SetVelocity(float speed) => rb?.Velocity = Transform.Forward * speed;

    /// <summary>Sets where the shot ended (zero for a miss) and whether the streak flies on past that point.</summary>
    public void UpdateStartSpeed(Vector3 targetPosition, bool showTracerOnImpact)
    {
        endPosition = targetPosition;
        shouldShowTracerOnImpact = showTracerOnImpact;
    }

    public bool BeingUsed() => Transform.Position != m_OffWorldPosition;

    public void Activate(Vector3 target)
    {
        Transform.Position = target;
        var speed = Managers.MissionManager.CurrentSelectedBonusStage == FAST_TRACER_BONUS_STAGE ? FAST_SPEED : SPEED;
        m_ParticleSystem.StartSpeed = speed;
        m_ParticleSystem.Play();
        if (!shouldShowTracerOnImpact)
        {
            var life = endPosition == Vector3.Zero ? m_ParticleSystem.Duration : Vector3.Distance(endPosition, target) / speed;
            this.WaitAndPerform(life, m_Deactivate ??= Deactivate);
        }
    }

    public void Deactivate()
    {
        if (!BeingUsed())
        {
            return;
        }

        StopAllRoutines();
        endPosition = Vector3.Zero;
        SetVelocity(0f);
        Transform.Position = m_OffWorldPosition;
        m_ParticleSystem.Stop();
        m_ParticleSystem.Clear();
    }

    protected override void OnCreate() => m_ParticleSystem.Stopped += Deactivate;
}
