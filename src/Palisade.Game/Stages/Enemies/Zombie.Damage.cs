/*
 * Turns hits and blasts into lost health, lost limbs and finally a body that sinks away. A shot is
 * sorted to a body part, weakened by the defences and charged to the limb before it reaches the
 * zombie's health; a blast goes straight to the health. AnnounceHit then derives m_IsDying from
 * what is left, and that flag chooses between Die and a flinch. Die shuts down movement and
 * collisions, picks the animation and starts the dissolve, which ends in Deactivate.
 */
namespace Palisade.Game.Stages;

// Defences, lost limbs and death.
public sealed partial class Zombie
{
    /// <summary>
    /// Lies outside DieType's own values, 0 to 3, so the animator can tell a blast from a shot.
    /// </summary>
    public const int EXPLOSION_DIE_TYPE = 5;

    private const float DISSOLVE_DELAY = 3.5f;
    private const float DISSOLVE_DURATION = 1.5f;
    private const float DISSOLVE_DEPTH = 1f;
    /// <summary>
    /// Units sunk per second: 1 / 1.5, or about 0.67.
    /// </summary>
    private const float DISSOLVE_FRAME_MULTIPLIER = DISSOLVE_DEPTH / DISSOLVE_DURATION;
    /// <summary>
    /// At 0.006 a point, a penetration of 50 takes away 30% of a defence, and the cap of 60% is
    /// reached at 100.
    /// </summary>
    private const float DEFENCE_LOST_PER_PENETRATION = 0.006f;
    private const float MAX_DEFENCE_LOST = 0.6f;
    private const float TURRET_HEADSHOT_MULTIPLIER = 2f;
    private const float LEG_DAMAGE_MULTIPLIER = 0.5f;
    private const float TORSO_HALF_WIDTH = 0.05f;
    private const float HEAD_ON_BLAST_THRESHOLD = 0.3f;

    /// <summary>The attack a zombie changes to when it loses the arm it was striking with.</summary>
    private static readonly Dictionary<AttackType, AttackType> attackTransitionMap = new()
    {
        [AttackType.ATTACKING1] = AttackType.ATTACKING1,
        [AttackType.ATTACKING2] = AttackType.ATTACKINGLEFT5,
        [AttackType.ATTACKING3] = AttackType.ATTACKINGLEFT6,
        [AttackType.ATTACKING4] = AttackType.ATTACKINGLEFT6,
        [AttackType.ATTACKINGLEFT5] = AttackType.ATTACKING2,
        [AttackType.ATTACKINGLEFT6] = AttackType.ATTACKING3,
    };

    public required Transform m_RightArmTransform;
    public required Transform m_LeftArmTransform;
    public required Transform m_HeadTransform;
    /// <summary>
    /// A share of MaxHealth: at 100, each arm can take 30 before it is lost.
    /// </summary>
    public float m_ArmHealthPercentage = 0.3f;
    public float m_HeadHealthPercentage = 0.6f;

    /// <summary>
    /// Limb health is counted apart from Data.Health; a hit lowers both, and a lost limb costs no
    /// extra health.
    /// </summary>
    private float m_RightArmHealth;
    private float m_LeftArmHealth;
    private float m_HeadHealth;

    // Every death sinks the body, so the sinking is kept steps on a kept routine, played again.
    private Routine? m_Dissolve;
    /// <summary>
    /// Made at the first death and kept; m_DissolveStage and m_SunkFor hold its progress between
    /// steps.
    /// </summary>
    private StepLoop? m_DissolveSteps;
    private int m_DissolveStage;
    private float m_SunkFor;

    public override (bool Killed, int Damage) TakeDamage(ZombieHitInfo hitInfo)
    {
        // A body that is already dying takes nothing more, so a kill is reported and Die is run
        // only once.
        if (m_IsDying)
        {
            return (false, 0);
        }

        BodyPart part = SortHit(hitInfo);
        int damage = DamageAfterDefences(hitInfo, part);
        WoundLimb(part, damage, hitInfo.hitPoint);

        // A defence stronger than the hit gives a negative number, which would add health if it
        // were subtracted. The result is stored in hitInfo because AnnounceHit passes it on.
        hitInfo.damage = Math.Max(0, damage);
        Data.Health -= hitInfo.damage;
        // Must follow the loss of health, since it sets m_IsDying from IsAlive and the branches
        // below rely on that.
        AnnounceHit(hitInfo);
        if (m_IsDying)
        {
            Die((int)part, isExplosion: false);
        }
        else if (part != BodyPart.LEG)
        {
            TryFlinch(part);
        }

        return (m_IsDying, hitInfo.damage);
    }

    /// <summary>A blast knows neither defences nor body parts, and throws the body away from its source.</summary>
    public override (bool Killed, int Damage) TakeExplosionDamage(Vector3 explosionSource, ZombieHitInfo hitInfo)
    {
        if (m_IsDying)
        {
            return (false, 0);
        }

        Data.Health -= hitInfo.damage;
        AnnounceHit(hitInfo);
        if (m_IsDying)
        {
            Die(ExplosionDirection(explosionSource), isExplosion: true);
        }
        else if (hitInfo.bodyPart != BodyPart.LEG)
        {
            TryFlinch(hitInfo.bodyPart);
        }

        return (m_IsDying, hitInfo.damage);
    }

    private void RestoreLimbs()
    {
        // MaxHealth must already be right for this life, as the limbs take their shares from it.
        // The scales undo what Sever did.
        m_RightArmHealth = m_ArmHealthPercentage * MaxHealth;
        m_LeftArmHealth = m_RightArmHealth;
        m_HeadHealth = m_HeadHealthPercentage * MaxHealth;
        m_RightArmTransform.LocalScale = Vector3.One;
        m_LeftArmTransform.LocalScale = Vector3.One;
        m_HeadTransform.LocalScale = Vector3.One;
    }

    /// <summary>Only the head is told by its collider; every other hit is sorted by where it landed.</summary>
    private BodyPart SortHit(ZombieHitInfo hitInfo)
    {
        if (hitInfo.bodyPart == BodyPart.HEAD)
        {
            return BodyPart.HEAD;
        }

        if (IsLegHit(hitInfo.hitPoint))
        {
            return BodyPart.LEG;
        }

        // The arms are tested after the belly: a local point of x 0.07 and y 0.2 is the right arm,
        // but with y -0.1 it is the lower body.
        return m_ZombieUpperBody.PointToLocal(hitInfo.hitPoint) switch
        {
            { Y: < 0 } => BodyPart.LOWER_BODY,
            { X: >= TORSO_HALF_WIDTH } => BodyPart.RIGHT_ARM,
            { X: <= -TORSO_HALF_WIDTH } => BodyPart.LEFT_ARM,
            _ => BodyPart.UPPER_BODY,
        };
    }

    private int DamageAfterDefences(ZombieHitInfo hitInfo, BodyPart part)
    {
        float defenceLeft = 1f - MathF.Min(MAX_DEFENCE_LOST, EquippedWeapon.Peneration * DEFENCE_LOST_PER_PENETRATION);
        int bodyDefence = (int)(defenceLeft * Data.BodyDefence);
        float headshotMultiplier = hitInfo.isChar ? EquippedWeapon.HeadshotMultiplier : TURRET_HEADSHOT_MULTIPLIER;

        // Every hit meets the body defence first, and then that of the part.
        int damage = hitInfo.damage - bodyDefence;
        // With no penetration, a hit of 50 against body defence 10 leaves 40. A head defence of 20
        // and a multiplier of 2 make that 40 again, a leg defence of 20 makes it 10, and the torso
        // or an arm takes 30.
        return part switch
        {
            BodyPart.HEAD => (int)((damage - defenceLeft * Data.HeadDefence) * headshotMultiplier),
            BodyPart.LEG => (int)((damage - defenceLeft * Data.LegDefence) * LEG_DAMAGE_MULTIPLIER),
            _ => damage - bodyDefence,
        };
    }

    private void WoundLimb(BodyPart part, int damage, Vector3 hitPoint)
    {
        switch (part)
        {
            case BodyPart.HEAD:
                m_HeadHealth -= damage;
                if (m_HeadHealth < 0)
                {
                    Sever(m_HeadTransform, hitPoint);
                }

                break;
            // An arm with no health left is skipped, so it can't be lost twice.
            case BodyPart.RIGHT_ARM when m_RightArmHealth > 0:
                m_RightArmHealth -= damage;
                // The other arm must still have health, so a zombie keeps at least one arm to
                // strike with: once the right is gone, the left stays on however often it is hit.
                if (m_RightArmHealth <= 0 && m_LeftArmHealth > 0)
                {
                    LoseArm(isLeft: false, hitPoint);
                }

                break;
            case BodyPart.LEFT_ARM when m_LeftArmHealth > 0:
                m_LeftArmHealth -= damage;
                if (m_LeftArmHealth <= 0 && m_RightArmHealth > 0)
                {
                    LoseArm(isLeft: true, hitPoint);
                }

                break;
        }
    }

    private void LoseArm(bool isLeft, Vector3 hitPoint)
    {
        var attack = (AttackType)Data.AttackAnimationIndex;
        bool strikesWithLeft = attack is AttackType.ATTACKINGLEFT5 or AttackType.ATTACKINGLEFT6;
        // Only losing the striking arm changes the attack: ATTACKING3 becomes ATTACKINGLEFT6 when
        // the right arm goes. ATTACKING1 maps to itself and carries on.
        if (strikesWithLeft == isLeft)
        {
            Data.AttackAnimationIndex = (int)attackTransitionMap[attack];
            m_Animator.SetInt(AnimationParameters.ATTACK_TYPE, Data.AttackAnimationIndex);
        }

        Sever(isLeft ? m_LeftArmTransform : m_RightArmTransform, hitPoint);
    }

    private static void Sever(Transform limb, Vector3 hitPoint)
    {
        HitEffectOptimized blood = Managers.ObjectManager.AvailableHitEffect;
        blood.Transform.Position = hitPoint;
        blood.SetParameters(null, (int)Enums.World.ParticleSystem.BLOOD_SCATTER);
        // Scaling to zero hides the limb and whatever hangs from it, and RestoreLimbs can simply
        // scale it back.
        limb.LocalScale = Vector3.Zero;
    }

    /// <summary>The way a blast throws the body: 0 forward, 1 to its right, 2 backward, 3 to its left.</summary>
    private int ExplosionDirection(Vector3 source)
    {
        Vector3 push = (Transform.Position - source.Flat).Normalized;
        // A push within about 73 degrees of straight ahead or straight back counts as 0 or 2.
        // Otherwise the sign of the cross product decides: facing +Z and pushed towards +X gives Y
        // = 1, so the body goes right.
        return Vector3.Dot(push, Transform.Forward) switch
        {
            > HEAD_ON_BLAST_THRESHOLD => 0,
            < -HEAD_ON_BLAST_THRESHOLD => 2,
            _ => Vector3.Cross(Transform.Forward, push).Y > 0 ? 1 : 3,
        };
    }

    /// <param name="part">The body part that was hit, or the direction of the blast.</param>
    private void Die(int part, bool isExplosion)
    {
        EventManager.NotifyEvent(ZombieEvents.ZOMBIE_KILLED, this);
        SetHitCollidersEnabled(false);
        StopRoutine(m_MovementRoutine);

        // A body is no part of the crowd any more: it neither blocks the living nor is pushed by them.
        m_NavMeshAgent.IsStopped = true;
        m_NavMeshAgent.Enabled = false;

        int dieType = isExplosion ? EXPLOSION_DIE_TYPE : Rng.Range(0, AnimationCount.COUNTS[part]);
        // For a blast, part is a direction and not a BodyPart, so isExplosion is tested first and
        // the cast is never reached.
        if (isExplosion || FallsOffItsShadow((BodyPart)part, dieType))
        {
            SetShadowVisibility(false);
        }

        m_Animator.SetInt(AnimationParameters.DIE_TYPE, dieType);
        m_Animator.SetInt(AnimationParameters.DIE_BODY_PART, part);
        m_Animator.SetTrigger(AnimationParameters.DIE);
        // Stops a turn begun by StopAndFace, whose completion would call StartAttacking on the
        // dead zombie.
        Tween.Kill(Transform);
        if (BeingUsed())
        {
            m_Dissolve = RestartRoutine(m_Dissolve, DissolveRoutine());
        }
    }

    private static bool FallsOffItsShadow(BodyPart part, int dieType) => part switch
    {
        BodyPart.HEAD or BodyPart.LEG => dieType <= (int)DieType.DYING2,
        BodyPart.LOWER_BODY or BodyPart.UPPER_BODY => dieType == (int)DieType.DYING1,
        _ => false,
    };

    /// <summary>Lies for a while, then sinks into the ground and goes back to the pool.</summary>
    private IEnumerator<Wait> DissolveRoutine()
    {
        // Reset here, as the kept steps would otherwise resume at the last death's stage and skip
        // the delay.
        m_DissolveStage = 0;
        return (m_DissolveSteps ??= new StepLoop(DissolveStep)).Restart();
    }

    private Wait? DissolveStep()
    {
        // The first call only waits, the second starts the sinking, and later ones add up its
        // time. The body is gone about 3.5 + 1.5 = 5 seconds after death.
        switch (m_DissolveStage++)
        {
            case 0:
                return Wait.Seconds(DISSOLVE_DELAY);
            case 1:
                m_SunkFor = 0;
                SetShadowVisibility(false);
                break;
            default:
                m_SunkFor += Clock.Delta;
                break;
        }

        if (m_SunkFor < DISSOLVE_DURATION)
        {
            // Scaled by the frame's time, so the depth comes to about 1 unit at any frame rate.
            Transform.Position += Vector3.Down * (DISSOLVE_FRAME_MULTIPLIER * Clock.Delta);
            return Wait.Frame;
        }

        Deactivate();
        return null;
    }
}
