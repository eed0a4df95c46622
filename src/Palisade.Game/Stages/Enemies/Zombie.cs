/*
 * Drives one pooled zombie from its start to its arrival. Init binds a ZombieData and a target,
 * clears what the last use left behind, sends the nav agent off and starts the movement routine
 * that fits the agent type; Modify goes back through Init with new numbers. Walking ends in an
 * attack and wandering in an event, while Slow and OnUpdate begin and end the drag of a hit. Data
 * throws until Init has run, so whatever reads speed, damage or maximum health must come after it.
 * The time of the next moan is static and shared between zombies.
 */
namespace Palisade.Game.Stages;

/// <summary>A pooled zombie: walks, chases or wanders to its target and attacks the base.</summary>
public sealed partial class Zombie : Mob, IFrequentPoolableObject
{
    public const int RUN_SPEED = 5;

    private const float NEAREST_SHADOW_DISTANCE = 10f;
    private const float FARTHEST_SHADOW_DISTANCE = 25f;
    private const float MAX_SHADOW_ALPHA = 2f / 3f;
    private const float ALWAYS_RUN_DISTANCE = 60f;
    private const float MAY_RUN_DISTANCE = 40f;
    private const int FIRST_STAGE_OF_RANDOM_RUNNERS = 10;
    /// <summary>
    /// The roll must exceed this: 60 still walks, 61 runs.
    /// </summary>
    private const int RUN_ROLL_THRESHOLD = 60;
    private const float WANDER_ARRIVAL_DISTANCE = 1.5f;
    private const float SLOW_MULTIPLIER = 0.45f;
    private const float MOAN_VOLUME = 0.35f;
    private const float FAST_ATTACK_VOLUME = 0.4f;

    // The fast attack lands three blows in the time of one.
    private const int FAST_ATTACK_BLOWS = 3;

    /// <summary>The game time before which no zombie may start another moan.</summary>
    public static float NEXT_MOAN_CLIP_PLAY_TIME;

    /// <summary>
    /// Indexed by the model interval of the zombie's data, so it needs at least as many entries as
    /// the highest Max in use.
    /// </summary>
    public required Renderer[] m_AvailableZombieModels;
    public required SoundClip[] m_GeneralZombieSounds;
    public required SoundClip[] m_ZombieAttackSounds;
    public required SoundClip zombieFastAttackSound;
    public float minAudioPlayDelay = 3f;
    public float maxAudioPlayDelay = 6f;
    public float m_HitSlowDuration = 0.5f;

    /// <summary>For trying a zombie out alone: it starts itself from <see cref="info"/> towards the test target.</summary>
    public bool test;
    public ZombieInfo? info;
    public Transform? m_TestTargetTransform;

    /// <summary>
    /// Null until the first Init; IsAlive reads this field directly and so answers false where Data
    /// would throw.
    /// </summary>
    private ZombieData? m_Data;
    private Renderer? m_CurrentZombieModel;
    private Routine? m_MovementRoutine;

    // Every spawn walks the zombie to the base, so its walk is kept steps too.
    private StepLoop? m_WalkSteps;
    /// <summary>
    /// Hands the target to WalkStep, which takes no arguments; WalkAndAttackRoutine sets it before
    /// the loop restarts.
    /// </summary>
    private Transform? m_WalkTarget;
    /// <summary>
    /// Either 1 or SLOW_MULTIPLIER; kept apart from the agent's speed so that EnableMove can bring
    /// back a slowed speed.
    /// </summary>
    private float m_ModifiedSpeedMultiplier = 1f;
    private float m_MovementNormalizeTime;
    private bool m_IsSlowed;

    static Zombie() => World.OnReset(() => NEXT_MOAN_CLIP_PLAY_TIME = 0);

    public ZombieData Data => m_Data ?? throw new InvalidOperationException("The zombie has not been spawned.");
    public Transform? Target { get; private set; }

    /// <summary>True once the zombie has slipped over the base's border and left the wave unkilled.</summary>
    public bool HasPassedBorder { get; private set; }

    public int KillReward => Data.KillReward;
    public int Damage => Data.Damage;
    public override int MaxHealth => Data.MaxHealth;
    public override HealthBarColor HealthBarColor => Data.HealthBarColor;
    public override bool IsAlive => m_Data is { Health: > 0 };
    public override float ZombieHeight => Data.Height;

    /// <summary>
    /// The cast keeps the division from being done in integers: 30 of 120 gives 0.25, not 0.
    /// </summary>
    public override float RemainingHealthPercentage() => (float)Data.Health / MaxHealth;

    public void Activate(Vector3 targetPosition) => Entity.SetActive(true);

    /// <summary>
    /// Routines and tweens end before the entity is switched off, so none is left to move the
    /// zombie in its next use.
    /// </summary>
    public void Deactivate()
    {
        StopAllRoutines();
        Tween.Kill(Transform);
        Entity.SetActive(false);
    }

    public bool BeingUsed() => Entity.IsActive;

    /// <summary>Starts the zombie afresh from where it stands.</summary>
    public void Init(ZombieData data, Transform target, AgentType agentType = AgentType.DEFAULT)
    {
        // The old walk stops before its data and target are replaced; the routine object is kept
        // for the restart below.
        StopRoutine(m_MovementRoutine);
        // Set before RestoreSpeed and ShouldRun's outcome are applied, since the speed is read
        // through Data.
        m_Data = data;
        Target = target;
        HasPassedBorder = false;
        SetShadowVisibility(true);
        SetShadowAlpha(0);
        SetHitCollidersEnabled(true);
        RestoreLimbs();
        RestoreSpeed();
        ClearCombatState();

        bool runs = ShouldRun(Vector3.Distance(Transform.Position, target.Position));
        if (runs)
        {
            // Comes after RestoreSpeed, which would otherwise put the walking speed back.
            m_NavMeshAgent.Speed = RUN_SPEED;
        }

        m_Animator.SetInt(AnimationParameters.WALK_TYPE, runs ? ZombieData.RandomRun() : data.WalkAnimationIndex);
        m_Animator.SetInt(AnimationParameters.ATTACK_TYPE, data.AttackAnimationIndex);
        m_Animator.SetBool(AnimationParameters.IS_RUNNING, data.IsRunning || runs);
        m_Animator.SetTrigger(AnimationParameters.RESET);
        m_Animator.ResetTrigger(AnimationParameters.RESET);

        m_NavMeshAgent.Enabled = true;
        // The agent is enabled and moved to where the zombie stands before it gets a destination,
        // so the path starts from there.
        m_NavMeshAgent.Warp(Transform.Position);
        m_NavMeshAgent.IsStopped = false;
        m_NavMeshAgent.SetDestination(target.Position);
        // Max is one past the last model: an interval of 0 to 1 can only give model 0.
        WearModel(Rng.Range(data.ModelInterval.Min, data.ModelInterval.Max));
        // A pooled zombie walks again and again; the routine object of its last walk is used again.
        m_MovementRoutine = RestartRoutine(m_MovementRoutine, agentType switch
        {
            AgentType.WANDER => WanderRoutine(target),
            AgentType.FOLLOW_TARGET => FollowTargetRoutine(target),
            _ => WalkAndAttackRoutine(target),
        });
    }

    /// <summary>Gives a zombie that is out the numbers of another kind and starts it again.</summary>
    public void Modify(ZombieInfo newInfo, Transform target)
    {
        // The new info goes in first because MaxHealth is worked out from it. The ZombieData
        // object stays the same, so its walk and attack animation indexes carry over.
        Data.data = newInfo;
        Data.Health = Data.MaxHealth;
        Init(Data, target);
    }

    /// <summary>
    /// Health is left alone, so IsAlive can still be true afterwards; HasPassedBorder tells this
    /// exit from a kill.
    /// </summary>
    public void PassedBorder()
    {
        HasPassedBorder = true;
        m_NavMeshAgent.IsStopped = true;
        Deactivate();
    }

    /// <summary>The frame of an attack animation on which the blow lands.</summary>
    public void PerformDamage()
    {
        if (IsAlive)
        {
            // Integer division drops the remainder: a damage of 10 lands as 3 a blow, 9 over the
            // three blows.
            bool isFastAttack = Data.AttackAnimationIndex == (int)AttackType.ATTACKING4;
            EventManager.NotifyAttackBase(isFastAttack ? Damage / FAST_ATTACK_BLOWS : Damage);
        }
    }

    public void HitReactionComplete()
    {
        // An attacking zombie has to stay where it is, and a dead one must not walk on.
        if (IsAlive && !m_IsAttacking)
        {
            m_NavMeshAgent.IsStopped = false;
        }
    }

    public void Slow()
    {
        // Only the first hit multiplies the speeds; otherwise two quick hits would leave about 0.2
        // of them instead of 0.45.
        if (!m_IsSlowed)
        {
            m_IsSlowed = true;
            m_ModifiedSpeedMultiplier = SLOW_MULTIPLIER;
            m_NavMeshAgent.Speed *= SLOW_MULTIPLIER;
            m_Animator.Speed *= SLOW_MULTIPLIER;
        }

        // Each hit renews the delay: with 0.5, hits at 1.0 and 1.3 end the slow-down at 1.8.
        m_MovementNormalizeTime = Clock.Time + m_HitSlowDuration;
    }

    public void EnableMove() => m_NavMeshAgent.Speed = m_ModifiedSpeedMultiplier * Data.MoveSpeed;

    public void DisableMove() => m_NavMeshAgent.Speed = 0;

    /// <summary>
    /// Halves the current speed, so calls add up; EnableMove and RestoreSpeed set the speed anew
    /// and undo it.
    /// </summary>
    public void ReduceSpeed() => m_NavMeshAgent.Speed /= 2f;

    /// <summary>
    /// Divides by 3.5: a speed of 7 becomes 2.
    /// </summary>
    public void ReduceSpeedThrice() => m_NavMeshAgent.Speed /= 3.5f;

    public void PlayRandomGeneralSound() => PlayRandom(m_GeneralZombieSounds);

    public void PlayRandomAttackSound() => PlayRandom(m_ZombieAttackSounds);

    public void PlayFastAttackSound() => audioSource.PlayOnce(zombieFastAttackSound, FAST_ATTACK_VOLUME);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (test && info != null && m_TestTargetTransform != null)
        {
            Init(new ZombieData(info), m_TestTargetTransform);
        }
    }

    protected override void OnUpdate()
    {
        if (m_IsSlowed && Clock.Time >= m_MovementNormalizeTime)
        {
            RestoreSpeed();
        }
    }

    private static bool ShouldRun(float distance)
    {
        // The roll comes last, so a number is drawn from stageRandom only for late stages and
        // distances over 40; reordering would shift its sequence. At index 12 and distance 50, a
        // roll of 75 runs; at distance 65 the zombie runs whatever the roll.
        bool runsByChance = Managers.StageController.GetCurrentStageIndex() >= FIRST_STAGE_OF_RANDOM_RUNNERS
            && distance > MAY_RUN_DISTANCE
            && StageController.stageRandom.Range(0, 100) > RUN_ROLL_THRESHOLD;
        return runsByChance || distance > ALWAYS_RUN_DISTANCE;
    }

    private void RestoreSpeed()
    {
        m_NavMeshAgent.Speed = Data.MoveSpeed;
        m_Animator.Speed = 1;
        m_ModifiedSpeedMultiplier = 1;
        m_IsSlowed = false;
    }

    /// <summary>
    /// The old model is hidden before the new one is shown, so drawing the same index twice leaves
    /// it visible. On the first call there is no current model and m_MeshRenderer is hidden
    /// instead.
    /// </summary>
    private void WearModel(int index)
    {
        (m_CurrentZombieModel ?? m_MeshRenderer).Enabled = false;
        m_CurrentZombieModel = m_AvailableZombieModels[index];
        m_MeshRenderer = m_CurrentZombieModel;
        m_CurrentZombieModel.Enabled = true;
    }

    private IEnumerator<Wait> WalkAndAttackRoutine(Transform target)
    {
        m_WalkTarget = target;
        return (m_WalkSteps ??= new StepLoop(WalkStep)).Restart();
    }

    // Walks up to the target a frame at a time, moaning now and then, and turns to attack it.
    private Wait? WalkStep()
    {
        Transform target = m_WalkTarget!;
        float distance = (target.Position - Transform.Position).Flat.Length();
        if (distance > ATTACK_DISTANCE)
        {
            TryMoan();
            // The shadow darkens as the zombie nears: alpha 0 at distance 25, a third at 17.5 and
            // two thirds at 10.
            SetShadowAlpha(MAX_SHADOW_ALPHA * Scalar.InverseLerp(FARTHEST_SHADOW_DISTANCE, NEAREST_SHADOW_DISTANCE, distance));
            return Wait.Frame;
        }

        StopAndFace(target);
        return null;
    }

    private IEnumerator<Wait> WanderRoutine(Transform target)
    {
        do
        {
            // Waits before the first check, so even a zombie that starts at its target does not
            // report arrival in the same step.
            yield return Wait.Frame;
        }
        while (Vector3.Distance(Transform.Position, target.Position) > WANDER_ARRIVAL_DISTANCE);

        Tween.Kill(Transform);
        m_NavMeshAgent.IsStopped = true;
        // This stops the present routine too, but the step under way still runs to its end, so the
        // event goes out last, when the zombie already stands still.
        StopAllRoutines();
        EventManager.NotifyEvent(ZombieEvents.ZOMBIE_WANDER_OVER, this);
    }

    private void TryMoan()
    {
        if (Clock.Time <= NEXT_MOAN_CLIP_PLAY_TIME || m_GeneralZombieSounds.Length == 0)
        {
            return;
        }

        SoundClip moan = m_GeneralZombieSounds.RandomElementFromArray();
        audioSource.PlayOnce(moan, MOAN_VOLUME);
        // The clip's own length is added so that moans do not overlap: a clip of 2 begun at 10
        // blocks the next until between 15 and 18 with the default delays.
        NEXT_MOAN_CLIP_PLAY_TIME = Clock.Time + moan.Length + Rng.Range(minAudioPlayDelay, maxAudioPlayDelay);
    }

    private void SetShadowAlpha(float alpha) => m_BlobShadowRenderer.Tint = Color.Black.WithAlpha(alpha);

    /// <summary>The record of one hit, on every damage path.</summary>
    public struct ZombieHitInfo(int damage, BodyPart bodyPart, Vector3 hitPoint, bool isChar, bool isExplosion, bool showDamage)
    {
        public int damage = damage;
        public BodyPart bodyPart = bodyPart;
        public Vector3 hitPoint = hitPoint;

        /// <summary>The player's own shot, rather than a turret's or a blast.</summary>
        public bool isChar = isChar;

        public bool isExplosion = isExplosion;
        public bool showDamage = showDamage;
    }
}
