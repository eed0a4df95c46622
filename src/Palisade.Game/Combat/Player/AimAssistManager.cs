namespace Palisade.Game.Combat;

/// <summary>After a shot near an enemy, eases the view onto it and slows the look until the firing ends.</summary>
public sealed class AimAssistManager : Component
{
    public required Gun gun;
    public required CharacterMovement characterMovement;
    public required Transform FPSCameraTransform;

    /// <summary>The time over which a correction is spread; with 0 the view is never turned.</summary>
    public float aimAssistDuration;

    // The correction under way, stepped once a frame by the update: nearly every shot starts one.
    private Vector2 m_CorrectionTurn;
    private float m_CorrectionTimer;
    private int m_CorrectionFrame;
    private bool m_IsCorrecting;

    public bool DecreaseSensitivity { get; private set; }

    public void ProcessAimAssist(bool zombieHit)
    {
        DecreaseSensitivity = zombieHit;
        if (!zombieHit && FindTarget() is { } target)
        {
            var from = FPSCameraTransform.Euler;
            var to = Quaternion.LookRotation(target - FPSCameraTransform.Position).EulerAngles;
            m_CorrectionTurn = new Vector2(Scalar.DeltaAngle(from.X, to.X), Scalar.DeltaAngle(from.Y, to.Y));
            (m_CorrectionTimer, m_CorrectionFrame, m_IsCorrecting) = (0f, Clock.Frame, true);
            StepCorrection();
            DecreaseSensitivity = true;
        }
    }

    protected override void OnStart()
    {
        EventManager.AddListener<bool>(GunEvents.GUN_PROCESS_AIM_ASSIST, ProcessAimAssist);
        EventManager.AddListener<Weapon>(GunEvents.GUN_FIRE_ENDED, _ => DecreaseSensitivity = false);
    }

    /// <summary>The nearer of the two aim points of the enemy whose outline lies under the sights.</summary>
    private Vector3? FindTarget()
    {
        var mode = gun.CurrentGunFire;
        var ray = mode.ShootCamera.ScreenToRay(mode.ScreenShootPosition(gun.HeldWeapon));
        if (!Collisions.Raycast(ray, out var hit, float.PositiveInfinity, Layers.ZOMBIE_CHARACTER_LAYER)
            || hit.Entity.Get<Mob>() is not { } mob)
        {
            return null;
        }

        var (chest, hips) = (mob.ZombieAimCenter, mob.ZombieLegChestConvergencePoint);
        return Vector3.Distance(hit.Point, chest) < Vector3.Distance(hit.Point, hips) ? chest : hips;
    }

    protected override void OnUpdate()
    {
        // The frame that began a correction has already had its share.
        if (m_IsCorrecting && Clock.Frame != m_CorrectionFrame)
        {
            StepCorrection();
        }
    }

    // Like a routine of this component, a correction lapses when it is switched off.
    protected override void OnDisable() => m_IsCorrecting = false;

    private void StepCorrection()
    {
        if (m_CorrectionTimer >= aimAssistDuration)
        {
            m_IsCorrecting = false;
            return;
        }

        var share = Clock.Delta / aimAssistDuration;
        characterMovement.AddToRotationX(m_CorrectionTurn.X * share);
        characterMovement.AddToRotationY(m_CorrectionTurn.Y * share);
        m_CorrectionTimer += Clock.Delta;
    }
}
