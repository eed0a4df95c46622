namespace Palisade.Game.Combat;

/// <summary>Launches a flock of missiles one after another and lasts until the last has struck.</summary>
public sealed class Swarm : ProjectileBase
{
    private const float SPAWN_DISTANCE = 2.5f;
    private const float LAUNCH_SPACING = 0.01f;
    private const float AFTERGLOW_TIME = 0.5f;

    public required ProjectileModel swarmProjectileModel;
    public required SwarmGuidedMissile[] SwarmMembers;
    public required Transform m_SpawnCenter;
    public required SoundClip[] m_FireClips;
    public required SoundSource m_AudioSource;

    private StepLoop? m_AttackSteps;
    private Mob? m_SwarmTarget;
    private int m_Launched;
    private bool m_HasGlowed;

    /// <summary>How many members to launch; never more than the swarm has.</summary>
    public int MaxIndex { get; set; }

    public SwarmGuidedMissile? ActiveMissile => Array.Find(SwarmMembers, static member => member.Entity.IsActiveSelf);

    protected override IEnumerator<Wait> AttackRoutine(Mob target)
    {
        // The pool may have taken this swarm back while its members were in the air.
        foreach (var member in SwarmMembers)
        {
            member.Deactivate();
        }

        m_SpawnCenter.Position = Transform.Position + Transform.Forward * SPAWN_DISTANCE;
        (m_SwarmTarget, m_Launched, m_HasGlowed) = (target, 0, false);
        return (m_AttackSteps ??= new StepLoop(AttackStep)).Restart();
    }

    // The launches, the wait for the last strike and the afterglow, as steps kept for the swarm's next use.
    private Wait? AttackStep()
    {
        if (m_SwarmTarget is { } target && m_Launched < Math.Min(MaxIndex, SwarmMembers.Length))
        {
            Launch(m_Launched++, target);
            return Wait.Seconds(LAUNCH_SPACING);
        }

        m_SwarmTarget = null;
        if (ActiveMissile != null)
        {
            return Wait.Frame;
        }

        if (!m_HasGlowed)
        {
            m_HasGlowed = true;
            return Wait.Seconds(AFTERGLOW_TIME);
        }

        Deactivate();
        return null;
    }

    private void Launch(int index, Mob enemy)
    {
        var member = SwarmMembers[index];
        member.Transform.Position = m_SpawnCenter.Position + Rng.InsideSphere;
        member.m_Swarm = this;
        member.index = index;
        member.damage = damage;
        member.Entity.SetActive(true);
        member.Init(swarmProjectileModel, enemy);
        m_AudioSource.PlayOnce(m_FireClips.RandomElementFromArray());
    }
}
