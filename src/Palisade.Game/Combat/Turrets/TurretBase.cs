namespace Palisade.Game.Combat;

/// <summary>
/// A turret body that a slot dresses with a definition. While switched on it looks for an enemy in its sweep, turns to it
/// and fires until the enemy dies or leaves the sweep.
/// </summary>
public abstract class TurretBase : Component
{
    private const float SEARCH_PERIOD = 0.3f;
    private const float ON_TARGET_DOT = 0.98f;

    private static readonly string[] SILENCING_EVENTS = [MissionEvents.PAUSE_GAME, MissionEvents.GAME_OVER];
    private static readonly string[] RESUMING_EVENTS =
    [
        MissionEvents.RESUME_GAME,
        StageEvents.STAGE_STARTED,
        MissionEvents.RESTART_WAVE,
        MissionEvents.CONTINUE_SECOND_CHANCE,
        MissionEvents.GAME_OVER_RETURN_TO_MAIN_MENU,
    ];

    public required TargetDetector m_Detector;
    public required Transform m_MuzzleTransform;
    public required ParticleEmitter m_MuzzleFlash;
    public required SoundSource m_AudioSource;
    public required MeshRenderer m_MeshRenderer;

    /// <summary>Radians the body may turn in one frame.</summary>
    public float m_RotationSpeed = 0.08f;

    /// <summary>The width in degrees of the arc in which enemies are taken.</summary>
    public float m_SweepingAreaAngle = 180;
    public float m_DefaultVolume = 0.075f;

    /// <summary>A development switch: the turret dresses itself from <see cref="info"/> at set-up.</summary>
    public bool test;
    public TurretInfo? info;

    protected Mob? m_Target;
    protected int m_BulletCountPerFire;
    protected float m_WaitInterval;

    private TurretData? m_Data;
    private StepLoop? m_TurnSteps;
    private bool m_HasBegunTurn;

    // A turret attacks target after target: the attack and its volleys are kept steps on a kept routine, played again.
    private Routine? m_Attack;
    private StepLoop? m_AttackSteps;
    private int m_AttackStage;
    private StepLoop? m_RepeatSteps;
    private Func<IEnumerator<Wait>>? m_Volley;
    private bool m_TurnIsNext;
    private StepLoop? m_ShotSteps;
    private Func<IEnumerator<Wait>>? m_Shot;
    private bool m_HasFired;
    private bool m_ShotHasSound;

    // Kept in the slot's space, since the platform moves from stage to stage.
    private Vector3 m_SweepingAreaPivot = Vector3.Forward;

    /// <summary>The body has taken on a definition.</summary>
    public event Action? Dressed;

    /// <summary>A shot is about to leave the muzzle.</summary>
    public event Action? Firing;

    public TurretData Data => m_Data ?? throw new InvalidOperationException($"{this} has not been dressed.");

    /// <summary>One-time set-up; the direction the body faces now becomes the centre of its sweep.</summary>
    public void Init()
    {
        m_SweepingAreaPivot = Transform.LocalRotation * Vector3.Forward;
        RestoreVolume();
        foreach (string name in SILENCING_EVENTS)
        {
            EventManager.AddListener(name, Silence);
        }

        foreach (string name in RESUMING_EVENTS)
        {
            EventManager.AddListener(name, RestoreVolume);
        }

        if (test && info != null)
        {
            Init(new TurretData(info));
        }
    }

    /// <summary>Takes on the look and the numbers of a definition.</summary>
    public void Init(TurretData data)
    {
        m_Data = data;
        m_MeshRenderer.Mesh = data.TurretMesh;
        m_MeshRenderer.Material = data.TurretMaterial;
        m_MeshRenderer.Transform.LocalEuler = data.TurretRotationAngles;
        m_MeshRenderer.Transform.LocalScale = data.TurretScale;
        m_MuzzleTransform.LocalPosition = data.MuzzlePosition;
        m_MuzzleFlash.Transform.LocalPosition = data.MuzzlePosition;
        Transform.LocalPosition = data.TurretPosition;
        m_Detector.Radius = data.AttackRange;
        m_BulletCountPerFire = data.BulletPerFire;
        m_WaitInterval = 1 / data.AttackSpeed;
        Dressed?.Invoke();
    }

    public bool IsInSweep(Vector3 point)
    {
        var pivot = Transform.Parent?.DirectionToWorld(m_SweepingAreaPivot) ?? m_SweepingAreaPivot;
        return Vector3.Angle((point - Transform.Position).Flat, pivot.Flat) <= m_SweepingAreaAngle / 2;
    }

    /// <summary>One shot at the target with a random fire sound.</summary>
    public void FireProjectile()
    {
        if (Data.FireClips.Length > 0)
        {
            m_AudioSource.PlayOnce(Data.FireClips.RandomElementFromArray());
        }

        FireAtTarget();
    }

    protected virtual void PreFire()
    {
    }

    protected virtual void PostFire()
    {
    }

    protected abstract IEnumerator<Wait> FireRoutine();

    protected override void OnEnable() => StartRoutine(SearchRoutine());

    protected override void OnDisable()
    {
        StopAllRoutines();
        m_Target = null;
    }

    protected override void OnDestroy()
    {
        foreach (string name in SILENCING_EVENTS)
        {
            EventManager.RemoveListener(name, Silence);
        }

        foreach (string name in RESUMING_EVENTS)
        {
            EventManager.RemoveListener(name, RestoreVolume);
        }
    }

    protected void FireAtTarget()
    {
        if (m_Target is not { } target)
        {
            return;
        }

        Firing?.Invoke();
        Data.FireModel.InitiateFire(
            m_MuzzleTransform, Layers.BULLET_COLLISION_LAYER, Data.Accuracy, Data.BulletPerFire, Data.Damage, target.Entity);
    }

    /// <summary>
    /// Fires a shot, or a salvo, and waits the interval, for as long as the target lasts. With sound, each shot picks one
    /// of the fire sounds; without, its projectiles bring their own.
    /// </summary>
    protected IEnumerator<Wait> RepeatShots(bool withSound)
    {
        m_ShotHasSound = withSound;
        return RepeatWhileTargetIsValid(m_Shot ??= Shot);
    }

    /// <summary>Fires a volley, waits and follows the target, for as long as the target lasts.</summary>
    /// <remarks>Pass a kept function: a method group makes a new one each time.</remarks>
    protected IEnumerator<Wait> RepeatWhileTargetIsValid(Func<IEnumerator<Wait>> volley)
    {
        (m_Volley, m_TurnIsNext) = (volley, false);
        return (m_RepeatSteps ??= new StepLoop(RepeatStep)).Restart();
    }

    private IEnumerator<Wait> Shot()
    {
        m_HasFired = false;
        return (m_ShotSteps ??= new StepLoop(ShotStep)).Restart();
    }

    private Wait? ShotStep()
    {
        if (m_HasFired)
        {
            return null;
        }

        m_HasFired = true;
        if (m_ShotHasSound)
        {
            FireProjectile();
        }
        else
        {
            FireAtTarget();
        }

        return Wait.Seconds(m_WaitInterval);
    }

    private Wait? RepeatStep()
    {
        m_TurnIsNext = !m_TurnIsNext;
        if (m_TurnIsNext)
        {
            return m_Target is { IsStanding: true } ? Wait.For(m_Volley!()) : null;
        }

        return Wait.For(TurnRoutine());
    }

    private IEnumerator<Wait> SearchRoutine()
    {
        while (true)
        {
            yield return Wait.Seconds(SEARCH_PERIOD);
            if (m_Target == null && m_Data != null && m_Detector.FindTarget() is { } enemy)
            {
                m_Target = enemy;
                m_Attack = RestartRoutine(m_Attack, AttackRoutine());
            }
        }
    }

    private IEnumerator<Wait> AttackRoutine()
    {
        m_AttackStage = 0;
        return (m_AttackSteps ??= new StepLoop(AttackStep)).Restart();
    }

    // Turns to the target, fires at it while it lasts, then lets it go.
    private Wait? AttackStep()
    {
        if (m_AttackStage++ == 0)
        {
            return Wait.For(TurnRoutine());
        }

        if (m_AttackStage == 2 && m_Target != null)
        {
            return Wait.For(FireRoutine());
        }

        m_Target = null;
        return null;
    }

    // A turret turns before every volley, so its turn is one kept set of steps, played again each time.
    private IEnumerator<Wait> TurnRoutine()
    {
        m_HasBegunTurn = false;
        return (m_TurnSteps ??= new StepLoop(TurnStep)).Restart();
    }

    private Wait? TurnStep()
    {
        if (!m_HasBegunTurn)
        {
            m_HasBegunTurn = true;
            return Wait.EndOfFrame;
        }

        if (m_Target is not { IsDestroyed: false } target || !IsInSweep(target.ZombieAimCenter))
        {
            m_Target = null;
            return null;
        }

        // The step is per frame, so without this a turret would turn and fire into a paused game.
        if (Clock.Scale == 0)
        {
            return Wait.EndOfFrame;
        }

        var toTarget = (target.ZombieAimCenter - Transform.Position).Normalized;
        bool isOnTarget = Vector3.Dot(toTarget, Transform.Forward) >= ON_TARGET_DOT;
        var wanted = Quaternion.LookRotation(toTarget);
        Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, wanted, m_RotationSpeed * Scalar.RadToDeg);
        return isOnTarget ? null : Wait.EndOfFrame;
    }

    private void Silence() => m_AudioSource.Volume = 0;

    private void RestoreVolume() => m_AudioSource.Volume = m_DefaultVolume;
}
