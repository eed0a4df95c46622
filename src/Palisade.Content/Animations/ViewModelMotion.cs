namespace Palisade.Content.Animations;

/// <summary>
/// Life between the arms and the gun: breathing, the muzzle's jump, the draw, and a reload that stays in view. It rests
/// while the player aims, so it never moves the sights.
/// </summary>
public sealed class ViewModelMotion : Component
{
    private const float SettleRate = 13;
    private const float JumpPerRecoil = 32;
    private static readonly Vector3 ReloadCant = new(-7, -13, -30);
    private static readonly Vector3 ReloadShift = new(-0.01f, -0.012f, 0.03f);
    private static readonly Vector3 PouchOffset = new(-0.06f, -0.3f, -0.16f);

    // Over the reload: the left hand's trip to the pouch, and the jolts of the magazine coming out and going home.
    private static readonly Curve HandTrip = new((0, 0), (0.12f, 0), (0.34f, 1), (0.44f, 1), (0.66f, 0), (1, 0));
    private static readonly Curve Jolt = new((0, 0), (0.16f, 0), (0.24f, -0.6f), (0.36f, 0), (0.63f, 0), (0.68f, 1), (0.8f, 0), (1, 0));

    private float reloadStart;
    private float jump;
    private float draw;
    private float ease;

    public required Arms Arms { get; init; }
    public required Transform LeftArm { get; init; }

    protected override void OnStart()
    {
        EventManager.AddListener(GunEvents.GUN_RELOAD_STARTED, () => reloadStart = Clock.Time);
        EventManager.AddListener<Weapon>(GunEvents.GUN_FIRED, weapon => jump = JumpOf(weapon));
        EventManager.AddListener<Weapon>(GunEvents.GUN_EQUIPPED, _ => draw = 1);
    }

    protected override void OnLateUpdate()
    {
        if (Arms.EquippedWeapon is not { } weapon)
        {
            return;
        }

        jump *= MathF.Exp(-SettleRate * Clock.Delta);
        draw = Scalar.MoveTowards(draw, 0, 3 * Clock.Delta);
        ease = Scalar.MoveTowards(ease, weapon.Aiming ? 0 : 1, 12 * Clock.Delta);

        var breath = new Vector3(MathF.Sin(Clock.Time * 0.8f), MathF.Sin(Clock.Time * 1.6f), 0) * 0.0012f;
        var shift = ease * (breath + Vector3.Down * 0.2f * draw * draw);
        var angles = ease * new Vector3(30 * draw * draw - jump, 0, -0.4f * jump);
        var lift = Quaternion.Identity;
        LeftArm.LocalPosition = Vector3.Zero;
        if (weapon.Reloading)
        {
            // The arms dip for a reload; undoing that here keeps the gun in view, turned up to be worked on.
            var dip = Scalar.DeltaAngle(0, Arms.Transform.LocalEuler.X);
            var progress = Scalar.Clamp01((Clock.Time - reloadStart) / weapon.ReloadDuration);
            var cant = Scalar.SmoothStep(0, 1, dip / Arms.LOWERED_PITCH);
            lift = Quaternion.Euler(-dip, 0, 0);
            shift += cant * ReloadShift + Vector3.Up * 0.014f * Jolt.Evaluate(progress);
            angles += cant * ReloadCant + Vector3.Left * 4 * Jolt.Evaluate(progress);
            LeftArm.LocalPosition = PouchOffset * HandTrip.Evaluate(progress);
        }

        var pivot = Arms.m_Gun.Transform.LocalPosition;
        var turn = Quaternion.Euler(angles);
        Transform.LocalRotation = lift * turn;
        Transform.LocalPosition = lift * (pivot + shift - turn * pivot);
    }

    private static float JumpOf(Weapon weapon) =>
        weapon.WeaponRecoilRates.Z * JumpPerRecoil * (weapon.WeaponClassGroup == WeaponClassGroup.HANDGUN ? 2.2f : 0.8f);
}
