namespace Palisade.Game.Combat;

/// <summary>After a shot near an enemy, eases the view onto it and slows the look until the firing ends.</summary>
public sealed class AimAssistManager : Component
{
    public required Gun gun;
    public required CharacterMovement characterMovement;
    public required Transform FPSCameraTransform;

    /// <summary>The time over which a correction is spread; with 0 the view is never turned.</summary>
    public float aimAssistDuration;

    private Routine? m_Correction;

    public bool DecreaseSensitivity { get; private set; }

    public void ProcessAimAssist(bool zombieHit)
    {
        DecreaseSensitivity = zombieHit;
        if (!zombieHit && FindTarget() is { } target)
        {
            var from = FPSCameraTransform.Euler;
            var to = Quaternion.LookRotation(target - FPSCameraTransform.Position).EulerAngles;
            StopRoutine(m_Correction);
            m_Correction = StartRoutine(Correct(Scalar.DeltaAngle(from.X, to.X), Scalar.DeltaAngle(from.Y, to.Y)));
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

    private IEnumerator<Wait> Correct(float pitch, float yaw)
    {
        var timer = 0f;
        while (timer < aimAssistDuration)
        {
            var share = Clock.Delta / aimAssistDuration;
            characterMovement.AddToRotationX(pitch * share);
            characterMovement.AddToRotationY(yaw * share);
            timer += Clock.Delta;
            yield return Wait.Frame;
        }
    }
}
