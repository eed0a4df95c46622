namespace Palisade.Game.Stages;

/// <summary>An enemy: what weapons, turrets, grenades and barrels aim at and damage.</summary>
public abstract class Mob : Component
{
    protected const float ROTATE_DURATION = 0.5f;

    /// <summary>How close to its target an enemy stops and begins to attack.</summary>
    protected const float ATTACK_DISTANCE = 1f;

    private const float FOLLOW_INTERVAL = 0.5f;

    public required Transform m_ZombieAimCenter;

    /// <summary>Hits at or below this point's height are leg hits.</summary>
    public required Transform m_ZombieLegChestConvergencePoint;

    /// <summary>The frame that sorts hits above the legs: y below 0 is the belly, x beyond ±0.05 an arm.</summary>
    public required Transform m_ZombieUpperBody;

    public required Renderer m_MeshRenderer;
    public required Renderer m_BlobShadowRenderer;
    public required NavAgent m_NavMeshAgent;
    public required Animator m_Animator;
    public required SoundSource audioSource;
    public required Collider[] m_HitColliders;

    /// <summary>The shortest time between two flinches, in seconds.</summary>
    public float m_HitReactionAnimationInterval = 1.5f;

    protected bool m_IsAttacking;
    protected bool m_IsDying;
    protected float m_NextHitTime;
    private Tween m_FaceTurn = null!;

    public Transform ZombieAimTransform => m_ZombieAimCenter;
    public Vector3 ZombieAimCenter => m_ZombieAimCenter.Position;
    public Transform ZombieLegChestConvergenceTransform => m_ZombieLegChestConvergencePoint;
    public Vector3 ZombieLegChestConvergencePoint => m_ZombieLegChestConvergencePoint.Position;
    public Renderer MeshRenderer => m_MeshRenderer;

    public abstract int MaxHealth { get; }
    public abstract HealthBarColor HealthBarColor { get; }
    public abstract bool IsAlive { get; }

    /// <summary>Alive and on the battlefield, and so worth a shot.</summary>
    public bool IsStanding => !IsDestroyed && Entity.IsActive && IsAlive;
    public abstract float ZombieHeight { get; }

    protected static Weapon EquippedWeapon =>
        Character.Main.CurrentEquippedWeapon ?? throw new InvalidOperationException("The player has no weapon.");

    public virtual void SetShadowVisibility(bool isVisible) => m_BlobShadowRenderer.Enabled = isVisible;

    public abstract (bool Killed, int Damage) TakeDamage(Zombie.ZombieHitInfo hitInfo);

    public virtual (bool Killed, int Damage) TakeExplosionDamage(Vector3 explosionSource, Zombie.ZombieHitInfo hitInfo) =>
        TakeDamage(hitInfo);

    public abstract float RemainingHealthPercentage();

    /// <summary>
    /// Makes the turn to face a target, left idle: a pooled mob stops to face its target at every arrival, so its turn is
    /// one tween played again, and made with the mob, since a zombie's first arrival may come long into a fight.
    /// </summary>
    protected override void OnCreate()
    {
        m_FaceTurn = Transform.TweenRotate(Transform.Rotation, ROTATE_DURATION).OnComplete(StartAttacking);
        m_FaceTurn.Kill();
    }

    public void StartAttacking()
    {
        m_IsAttacking = true;
        m_Animator.SetBool(AnimationParameters.IS_ATTACKING, true);
    }

    protected void ClearCombatState()
    {
        m_IsAttacking = false;
        m_IsDying = false;
        m_NextHitTime = 0;
        m_Animator.SetBool(AnimationParameters.IS_DYING, false);
        m_Animator.SetBool(AnimationParameters.IS_ATTACKING, false);
        m_Animator.SetBool(AnimationParameters.IS_RUNNING, false);
    }

    protected bool IsLegHit(Vector3 hitPoint) => hitPoint.Y <= ZombieLegChestConvergencePoint.Y;

    /// <summary>Follows a loss of health: updates the dying state and tells the rest of the game.</summary>
    protected void AnnounceHit(Zombie.ZombieHitInfo hitInfo)
    {
        m_IsDying = !IsAlive;
        m_Animator.SetBool(AnimationParameters.IS_DYING, m_IsDying);
        EventManager.NotifyZombieDamagedEvent(this, hitInfo.damage);
        EventManager.NotifyZombieHitEvent(hitInfo);
    }

    /// <summary>Halts the enemy for a flinch, unless it has flinched a moment ago.</summary>
    protected void TryFlinch(BodyPart part)
    {
        if (Clock.Time <= m_NextHitTime)
        {
            return;
        }

        m_NavMeshAgent.IsStopped = true;
        m_Animator.SetInt(AnimationParameters.HIT_BODY_PART, part == BodyPart.HEAD ? 0 : 1);
        m_Animator.SetTrigger(AnimationParameters.HIT);
        m_NextHitTime = Clock.Time + m_HitReactionAnimationInterval;
    }

    protected void SetHitCollidersEnabled(bool isEnabled)
    {
        foreach (Collider collider in m_HitColliders)
        {
            collider.Enabled = isEnabled;
        }
    }

    protected void StopAndFace(Transform target)
    {
        m_NavMeshAgent.IsStopped = true;
        m_FaceTurn.Restart(target.Rotation, ROTATE_DURATION);
    }

    protected IEnumerator<Wait> FollowTargetRoutine(Transform target)
    {
        while (!target.Entity.IsDestroyed)
        {
            m_NavMeshAgent.SetDestination(target.Position.WithY(Transform.Position.Y));
            yield return Wait.Seconds(FOLLOW_INTERVAL);
        }
    }

    protected void PlayRandom(SoundClip[] clips)
    {
        if (clips.Length > 0)
        {
            audioSource.PlayOnce(clips.RandomElementFromArray());
        }
    }
}
