/*
 * Moves the first-person arms and gun between poses. Equipping, changing an attachment and
 * toggling aim each undo the sway and end in TakeStance, which starts a blend of bones and gun and
 * loads the recoil for that stance. Reloading and hiding pitch the root transform through
 * MoveHands instead, in routines of their own, so they can overlap a pose blend. OnCreate records
 * the resting pose that SetLowered builds on, and OnStart connects the player's movement and
 * shooting.
 */
namespace Palisade.Game.Combat;

/// <summary>The first-person arms: they hold the gun, blend between hip and aim, lower for reloads, sway and take the recoil.</summary>
public sealed partial class Arms : Component
{
    /// <summary>Upper arm, forearm and hand, then three joints for each of the five fingers.</summary>
    public const int BONE_COUNT = 18;
    public const int FIRST_FINGER_BONE = 3;

    /// <summary>Lowering, changing the magazine and raising again; each weapon adds its own time to this.</summary>
    public const float BASE_RELOAD_TIME = 2 * SHOW_HIDE_HANDS_DURATION + MAGAZINE_OUT_TIME + MAGAZINE_IN_TIME;

    public const float LOWERED_PITCH = 35f;

    private const float SHOW_HIDE_HANDS_DURATION = 0.25f;
    private const float POSE_BLEND_DURATION = 0.1f;
    private const float MAGAZINE_OUT_TIME = 0.4f;
    private const float MAGAZINE_IN_TIME = 0.5f;
    private static readonly Quaternion m_ReloadArmRotation = Quaternion.Euler(LOWERED_PITCH, 0f, 0f);

    public required Transform[] m_LeftArmTransformations;
    public required Transform[] m_RightArmsTransformations;
    public required Transform m_ArmMeshTransform;
    public required Transform m_TargetAim;
    public required Gun m_Gun;
    public required RayShooter m_RayShooter;
    public float m_ArmMoveSpeed = 5f;

    private Weapon? m_EquippedWeapon;
    private bool m_Aim;
    private Vector3 m_DefaultArmPosition;
    private Quaternion m_DefaultArmRotation;
    private Action? m_ReloadEndCallback;
    private Routine? m_ReloadRoutine;
    private Routine? m_ShowHideRoutine;
    private Routine? m_BlendRoutine;

    static Arms() => World.OnReset(() => Instance = null!);

    public static Arms Instance { get; private set; } = null!;

    public Weapon? EquippedWeapon => m_EquippedWeapon;
    public Transform[] GetLeftArmTransformations => m_LeftArmTransformations;
    public Transform[] GetRightArmTransformations => m_RightArmsTransformations;

    private Transform m_GunTransform => m_Gun.Transform;

    public static WeaponInfo.BodyTransformation[] PoseOf(Weapon weapon, bool rightArm, bool aim) => (rightArm, aim) switch
    {
        (true, true) => weapon.AimRightArmTransformation,
        (true, false) => weapon.RightArmTransformation,
        (false, true) => weapon.AimLeftArmTransformation,
        (false, false) => weapon.LeftArmTransformation,
    };

    /// <summary>
    /// Null leaves the current weapon and pose as they are.
    /// </summary>
    public void EquipNewWeapon(Weapon? weapon)
    {
        if (weapon == null)
        {
            return;
        }

        m_EquippedWeapon = weapon;

        // A new weapon drops the old one's reload; an attachment change below lets it run on.
        StopRoutine(m_ReloadRoutine);
        ReturnToRest();
        // The aim target is set in the gun's own space, so it follows the gun through blends and
        // recoil.
        m_TargetAim.SetParent(m_GunTransform, keepWorld: false);
        m_TargetAim.LocalPosition = weapon.AimTarget;
        m_ArmMeshTransform.LocalScale = new Vector3(weapon.ArmScale);
        m_Gun.SetGunEssentials(weapon);
        // The stance reads the weapon from the gun, not from m_EquippedWeapon, so it is taken only
        // after the gun has been set up. ReturnToRest has cleared m_Aim, which makes this the hip
        // pose.
        TakeStance();
    }

    public void ChangeAttachment(WeaponAttachmentType attachmentType, int newId)
    {
        ReturnToRest();
        m_Gun.ChangeAttachment(attachmentType, newId);
        TakeStance();
    }

    /// <summary>Runs just before the weapon's own aim flag flips.</summary>
    public void ToggleAim()
    {
        // The sway goes first, while the weapon's aim flag still names the stance being left and
        // therefore the axis to clear.
        RotateBackToDefault();
        m_Aim = !m_Aim;
        m_Gun.ToggleAim(m_Aim);
        TakeStance();
        m_RayShooter.Transform.LocalPosition = m_DefaultCameraPos;
    }

    public void WeaponFired(Weapon weapon)
    {
        m_Gun.GunFired(weapon);
        // The kick is only stored here; OnUpdate decays it and applies it.
        m_Recoil.Kick(weapon.WeaponRecoil);
    }

    /// <summary>
    /// New sways are refused while the weapon fires, so a lean left in place would last as long as
    /// the firing.
    /// </summary>
    public void FiringStarts() => RotateBackToDefault();

    public void FiringEnds() => m_Gun.StopParticleSystems();

    public void ReloadWeapon()
    {
        RotateBackToDefault();
        StopRoutine(m_ReloadRoutine);
        m_ReloadRoutine = StartRoutine(ReloadMotion(m_Gun.HeldWeapon));
    }

    /// <summary>Blends the gun and every bone to the equipped weapon's aim or hip pose.</summary>
    public void AdjustTransforms(bool aim)
    {
        // Two blends at once would pull the same bones towards different poses, so the newest
        // replaces the other.
        StopRoutine(m_BlendRoutine);
        m_BlendRoutine = StartRoutine(BlendPose(m_Gun.HeldWeapon, aim));
    }

    protected override void OnCreate()
    {
        Instance = this;
        m_DefaultArmPosition = Transform.LocalPosition;
        m_DefaultArmRotation = Transform.LocalRotation;
        EventManager.AddListener(MissionEvents.ABORT_GAME, OnGameAborted);
    }

    protected override void OnStart()
    {
        var player = Character.Main.Entity;
        var movement = player.Require<CharacterMovement>();
        movement.OnHorizontalRotation += RotateArms;
        movement.OnHorizontalMovement += MoveArms;
        BindRecoil(movement);
        m_ReloadEndCallback = player.Require<CharacterShooting>().OnReloadFinished;
        EventManager.AddListener(CharacterEvents.HIDE_HANDS, HideHands);
        EventManager.AddListener(CharacterEvents.SHOW_HANDS, ShowHands);
        // Raises the arms in one step, without the motion that SHOW_HANDS plays.
        EventManager.AddListener(CinematicEvents.STAGE_CONSTRUCTED, () => SetLowered(0f));
    }

    /// <summary>
    /// The fraction is of the way still left, as each step starts from the bone's present pose: two
    /// steps of 0.5 cover 0.75 of the distance.
    /// </summary>
    private static void Blend(Transform bone, Vector3 position, Vector3 rotation, float fraction)
    {
        bone.LocalPosition = Vector3.Lerp(bone.LocalPosition, position, fraction);
        bone.LocalRotation = Quaternion.Lerp(bone.LocalRotation, Quaternion.Euler(rotation), fraction);
    }

    /// <summary>
    /// Bones and pose are matched by index, so the pose needs at least as many entries as there are
    /// bones. Tweens on a bone are killed because they would compete with the blend.
    /// </summary>
    private static void Blend(Transform[] bones, WeaponInfo.BodyTransformation[] pose, float fraction)
    {
        for (var i = 0; i < bones.Length; i++)
        {
            Tween.Kill(bones[i]);
            Blend(bones[i], pose[i].position, pose[i].rotation, fraction);
        }
    }

    /// <summary>Takes the default pose and drops the aim, as the weapon itself does whenever it or its attachment changes.</summary>
    private void ReturnToRest()
    {
        RotateBackToDefault();
        SetLowered(0f);
        m_Aim = false;
    }

    private void TakeStance()
    {
        AdjustTransforms(m_Aim);
        m_Recoil.Load(m_Gun.HeldWeapon, m_Aim);
    }

    private IEnumerator<Wait> BlendPose(Weapon weapon, bool aim)
    {
        var time = 0f;
        // At the default speed of 5, a frame that brings the time to 0.05 covers 0.25 of the
        // remaining way, and the one that reaches 0.1 covers all of it.
        while (time < POSE_BLEND_DURATION)
        {
            yield return Wait.EndOfFrame;
            time += Clock.RealDelta;

            // The last step goes all the way, or the sights would rest off centre by an amount that depends on the frame rate.
            var fraction = time < POSE_BLEND_DURATION ? Scalar.Clamp01(time * m_ArmMoveSpeed) : 1f;
            BlendBody(weapon, aim, fraction);
            BlendGun(weapon, aim, fraction);
        }

        // The scale is not blended but set once at the end; a blend that is replaced midway leaves
        // this to its successor.
        m_GunTransform.LocalScale = weapon.WeaponScale;
    }

    private void BlendBody(Weapon weapon, bool aim, float fraction)
    {
        Blend(m_LeftArmTransformations, PoseOf(weapon, rightArm: false, aim), fraction);
        Blend(m_RightArmsTransformations, PoseOf(weapon, rightArm: true, aim), fraction);
    }

    private void BlendGun(Weapon weapon, bool aim, float fraction) => Blend(
        m_GunTransform,
        aim ? weapon.AimWeaponPosition : weapon.WeaponPosition,
        aim ? weapon.AimWeaponRotation : weapon.WeaponRotation,
        fraction);

    /// <summary>
    /// The waits add up to 0.25 + 0.4 + 0.5 + 0.25 = 1.4 seconds plus the weapon's additional time.
    /// BASE_RELOAD_TIME states the same sum, so a wait added here must be added there too.
    /// </summary>
    private IEnumerator<Wait> ReloadMotion(Weapon reloaded)
    {
        yield return Wait.For(MoveHands(from: 0f, to: 1f));
        yield return Wait.Seconds(MAGAZINE_OUT_TIME);
        m_Gun.ShowHiddenParts(reloaded);
        Managers.AudioManager.PlayWeaponEquipAudio(reloaded.WeaponClassGroup, reloaded.OverriddenReloadSound);
        yield return Wait.Seconds(reloaded.AdditionalReloadTime + MAGAZINE_IN_TIME);
        m_Gun.ReloadOperationFinished();
        yield return Wait.For(MoveHands(from: 1f, to: 0f));
        // The shooting code hears of the end only if the weapon that began the reload is still the
        // equipped one.
        if (m_EquippedWeapon == reloaded)
        {
            m_ReloadEndCallback?.Invoke();
        }
    }

    private void HideHands()
    {
        StopRoutine(m_ShowHideRoutine);
        // A sway tween left running would write the same rotation that MoveHands sets in each
        // frame.
        RotateBackToDefault();
        m_ShowHideRoutine = StartRoutine(MoveHands(from: 0f, to: 1f));
    }

    private void ShowHands()
    {
        StopRoutine(m_ShowHideRoutine);
        m_ShowHideRoutine = StartRoutine(MoveHands(from: 1f, to: 0f));
    }

    /// <summary>Moves between the raised pose (0) and the lowered one (1).</summary>
    private IEnumerator<Wait> MoveHands(float from, float to)
    {
        m_Gun.StopParticleSystems();
        for (var time = 0f; time < SHOW_HIDE_HANDS_DURATION; time += Clock.Delta)
        {
            SetLowered(Scalar.Lerp(from, to, time / SHOW_HIDE_HANDS_DURATION));
            yield return Wait.Frame;
        }

        // The loop stops short of the full duration, so the end pose is set outright.
        SetLowered(to);
    }

    /// <summary>
    /// Overwrites the whole local pose, any sway included. From an unrotated default, a fraction of
    /// 0.5 pitches the arms by 17.5 degrees.
    /// </summary>
    private void SetLowered(float fraction)
    {
        Transform.LocalPosition = m_DefaultArmPosition;
        Transform.LocalRotation = Quaternion.Lerp(m_DefaultArmRotation, m_ReloadArmRotation, fraction);
    }

    /// <summary>
    /// Stopping a motion midway can leave the arms partly lowered; the next STAGE_CONSTRUCTED,
    /// equip or attachment change raises them through SetLowered.
    /// </summary>
    private void OnGameAborted()
    {
        // The pose blend is left to finish: the same event has just taken the gun out of aim.
        StopRoutine(m_ReloadRoutine);
        StopRoutine(m_ShowHideRoutine);
        RotateBackToDefault();
    }
}
