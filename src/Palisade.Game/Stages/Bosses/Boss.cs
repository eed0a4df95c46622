/*
 * Drives a boss from its entrance to its corpse. Initialize stores the data and target and starts
 * the approach routine, but a boss whose agent is disabled neither walks nor takes damage until
 * the entrance event calls EnableNavmesh. TakeDamage applies the defences, then passes on to Die
 * or a flinch. PerformDamage and HitReactionComplete act on the base and the agent in between, and
 * both do nothing once the boss is dead.
 */
namespace Palisade.Game.Stages;

/// <summary>A boss: immune until its entrance lets it go, and only a head hit makes it flinch.</summary>
public sealed class Boss : Mob
{
    public const float CORPSE_DURATION = 3f;

    public required SoundClip[] footstepSounds;
    public required SoundClip[] shortAttackSounds;
    public required SoundClip[] longAttackSounds;

    private BossData? m_Data;
    private Transform? m_Target;
    private Routine? m_TargetReachedRoutine;
    /// <summary>
    /// The shadow's local position as found by Initialize, used as the offset when the shadow is
    /// moved and as the place it returns to.
    /// </summary>
    private Vector3 m_ShadowHome;

    public BossData Data => m_Data ?? throw new InvalidOperationException("The boss has not been initialised.");
    public int KillReward => Data.data.killReward;
    public int Damage => Data.data.damage;
    public override int MaxHealth => Data.data.maxHealth;
    public override HealthBarColor HealthBarColor => Data.data.healthBarColor;
    /// <summary>
    /// False before Initialize as well, so it can be asked when Data would throw.
    /// </summary>
    public override bool IsAlive => m_Data is { Health: > 0 };
    public override float ZombieHeight => Data.data.zombieHeight;

    /// <summary>
    /// The cast comes before the division, as 50 / 200 in whole numbers would give 0 instead of
    /// 0.25.
    /// </summary>
    public override float RemainingHealthPercentage() => (float)Data.Health / MaxHealth;

    public void Initialize(BossData data, Transform targetPoint, AgentType agentType)
    {
        EventManager.AddListener<Transform>(CinematicEvents.WAVE_ENTRANCE_FINISH_FADEIN_STARTED, EnableNavmesh);
        m_Data = data;
        m_Target = targetPoint;
        m_ShadowHome = m_BlobShadowRenderer.Transform.LocalPosition;
        ClearCombatState();
        m_NavMeshAgent.Speed = data.data.moveSpeed;
        m_Animator.SetInt(AnimationParameters.WALK_TYPE, 0);
        // The first attack is drawn here, since PerformDamage only draws the one after a blow.
        m_Animator.SetInt(AnimationParameters.ATTACK_TYPE, data.UpdateAttackType());
        // With the agent still disabled, EnableNavmesh sets the destination later.
        if (m_NavMeshAgent.Enabled)
        {
            m_NavMeshAgent.SetDestination(targetPoint.Position);
        }

        m_TargetReachedRoutine = StartRoutine(
            agentType == AgentType.DEFAULT ? TargetReachedRoutine(targetPoint) : FollowTargetRoutine(targetPoint));
    }

    /// <summary>Lets the boss go at the end of its entrance.</summary>
    public void EnableNavmesh(Transform bossTransform)
    {
        // A dead boss is deactivated, not destroyed, and still listens, so a later entrance must
        // not set it walking.
        if (IsAlive && m_Target != null)
        {
            m_NavMeshAgent.Enabled = true;
            m_NavMeshAgent.IsStopped = false;
            m_NavMeshAgent.SetDestination(m_Target.Position);
        }
    }

    public override (bool Killed, int Damage) TakeDamage(Zombie.ZombieHitInfo hitInfo)
    {
        // A disabled agent marks an entrance still in progress, which is what makes the boss
        // immune.
        if (m_IsDying || !m_NavMeshAgent.Enabled)
        {
            return (false, 0);
        }

        // Defence can exceed the hit, and a negative result would count as healing: 10 against a
        // defence of 15 gives 0.
        hitInfo.damage = Math.Max(0, DamageAfterDefences(hitInfo));
        Data.TakeDamage(hitInfo.damage);
        AnnounceHit(hitInfo);
        // The flag was false at the check above, so true here means that this hit was the fatal
        // one.
        if (m_IsDying)
        {
            Die();
        }
        else if (hitInfo.bodyPart == BodyPart.HEAD)
        {
            TryFlinch(BodyPart.HEAD);
        }

        return (m_IsDying, hitInfo.damage);
    }

    /// <summary>The frame of an attack animation on which the blow lands; every blow draws the kind of the next.</summary>
    public void PerformDamage()
    {
        if (IsAlive)
        {
            // The multiplier belongs to the blow that just landed, so it must be read before
            // UpdateAttackType draws the next kind.
            EventManager.NotifyAttackBase((int)(Damage * Data.GetDamageMultiplier(Data.CurrentAttackType)));
            m_Animator.SetInt(AnimationParameters.ATTACK_TYPE, Data.UpdateAttackType());
        }
    }

    public void HitReactionComplete()
    {
        // Once at the post the boss stays where it stopped.
        if (IsAlive && m_TargetReachedRoutine is { IsRunning: true })
        {
            m_NavMeshAgent.IsStopped = false;
        }
    }

    public void PlayFootstepSound() => PlayRandom(footstepSounds);

    public void PlayRandomShortAttackSound() => PlayRandom(shortAttackSounds);

    public void PlayRandomLongAttackSound() => PlayRandom(longAttackSounds);

    /// <summary>
    /// The offset is added along world axes, so the body's rotation does not turn it.
    /// </summary>
    public void SetShadowPosition(Vector3 position) => m_BlobShadowRenderer.Transform.Position = position + m_ShadowHome;

    public void ResetShadowPosition() => m_BlobShadowRenderer.Transform.LocalPosition = m_ShadowHome;

    protected override void OnDestroy() =>
        EventManager.RemoveListener<Transform>(CinematicEvents.WAVE_ENTRANCE_FINISH_FADEIN_STARTED, EnableNavmesh);

    /// <summary>
    /// May return a negative number, which TakeDamage raises to zero.
    /// </summary>
    private int DamageAfterDefences(Zombie.ZombieHitInfo hitInfo)
    {
        BossInfo info = Data.data;
        if (hitInfo.bodyPart == BodyPart.HEAD)
        {
            // Defence comes off before the multiplier: 50 against 10 with a multiplier of 1.5
            // gives 60, and fractions are dropped.
            return (int)((hitInfo.damage - info.headDefence) * EquippedWeapon.HeadshotMultiplier);
        }

        // Legs take half of what passes their defence: 50 against 10 gives 20, and 51 also gives
        // 20.
        return IsLegHit(hitInfo.hitPoint) ? (hitInfo.damage - info.legDefence) / 2 : hitInfo.damage - info.bodyDefence;
    }

    private IEnumerator<Wait> TargetReachedRoutine(Transform target)
    {
        // The routine's end is itself a signal: HitReactionComplete lets the boss walk on only
        // while it is still running.
        while (Vector3.Distance(Transform.Position, target.Position) > ATTACK_DISTANCE)
        {
            yield return Wait.Frame;
        }

        StopAndFace(target);
    }

    private void Die()
    {
        EventManager.NotifyEvent(ZombieEvents.BOSS_KILLED, this);
        SetHitCollidersEnabled(false);
        // Stopped before the agent, so that the approach cannot steer or turn a dying boss.
        StopRoutine(m_TargetReachedRoutine);
        m_NavMeshAgent.IsStopped = true;
        m_Animator.SetTrigger(AnimationParameters.DIE);
        Tween.Kill(Transform);
        // The corpse stays for 3 seconds, which leaves time for the death animation to be seen.
        this.WaitAndPerform(CORPSE_DURATION, () => Entity.SetActive(false));
    }
}
