/*
 * Holds the data that describes how a weapon shoots, recoils, sounds, moves and is posed, with
 * small nested types for model parts, shot animations and charging. The initial stats are the
 * fixed base from which ApplyLevel writes the current bullet count, damage, penetration and firing
 * rate. The aim pose is kept twice: the aim fields are the working copy, and the defaultAim and
 * defaultWeaponAim fields are the source from which SetAimToDefault restores it.
 */
namespace Palisade.Game.Economy;

// How the weapon shoots, looks, sounds and is held.
public sealed partial class WeaponInfo
{
    /// <summary>A local position with Euler angles.</summary>
    public struct BodyTransformation
    {
        /// <summary>
        /// Being a struct, an array of these holds the values themselves, so copying one array into
        /// another leaves two poses that can change independently.
        /// </summary>
        public Vector3 position;
        public Vector3 rotation;
    }

    /// <summary>A piece of the model that moves on its own.</summary>
    public sealed class WeaponPart
    {
        public WeaponPartType weaponPart;
        public Mesh? weaponPartMesh;
        public Material? weaponPartMeshMaterial;
        public Vector3 weapontPartPosition;
        public Vector3 weaponPartRotation;
        /// <summary>
        /// Starts at one because a Vector3 left at its zero default would scale the part down to
        /// nothing.
        /// </summary>
        public Vector3 weaponPartScale = Vector3.One;
    }

    /// <summary>How the armory's preview camera frames the weapon.</summary>
    public struct View3DData
    {
        public Vector3 cameraPosition;
        public float cameraSize;
    }

    /// <summary>A motion of one part or arm bone at a shot.</summary>
    public sealed class AnimationData
    {
        public struct RotationData
        {
            public Vector3 amount;
            public float animationDuration;
        }

        public struct MoveData
        {
            public Vector3 targetLocalPosition;
            public float animationDuration;
        }

        public bool isArm;
        public bool isRightArm;
        public int partID;
        public bool move;
        public bool rotate;
        public bool reverseOnLastShot;
        public bool additional;
        public RotationData rotationData;
        public MoveData moveData;
    }

    /// <summary>The wind-up of a weapon that must charge before it fires.</summary>
    public sealed class ChargeData
    {
        public struct ChargeAnimationData
        {
            public int partID;
            public bool move;
            public bool rotate;
            public float maxRotateSpeed;
            public float maxMoveSpeed;
            public Vector3 chargeRotationData;
            public Vector3 chargeMoveData;
        }

        public float chargeDuration;
        public float chargeCooldown;
        /// <summary>
        /// Empty rather than null for a weapon without charge motions, so a loop over it simply
        /// does nothing.
        /// </summary>
        public ChargeAnimationData[] chargeAnimations = [];
        public ChargeAnimationData[] loopAnimations = [];
        public SoundClip? chargeStartClip;
        public SoundClip? chargeEndClip;
        public SoundClip? chargeLoopClip;
        public float chargeClipsVolume = 1;
    }

    public bool isAimDisabled;
    public bool isReloadingDisabled;
    public WeaponType weaponType;
    public CartridgeType cartridgeType;
    public WeaponClass weaponClass;
    public CrosshairType crosshairType;
    public Color sightScopeCrosshairColor = new(1, 0, 0);
    public SightScopeType sightScopeType;
    public TelescopicSightType telescopicSightType;
    public MuzzleFlashType muzzleFlashType;
    public Vector3[] defaultVisibleBulletPositions = [];
    public Color bulletTracerColor = Color.White;

    // Stats. The firing rate is the time between shots; the current values follow the level.
    public int initialBulletCount;
    /// <summary>
    /// GetRepresentedDamage scales this figure for the screens, while bulletDamage is computed from
    /// initialBulletDamage. Tuning the initial damage therefore leaves the shown number as it is.
    /// </summary>
    public int damageToRepresent;
    public float initialBulletDamage;
    public float initialPenetration;
    /// <summary>
    /// Must stay above zero because the speed bar divides by it: at 0.25 seconds between shots, 5 /
    /// 0.25 gives a speed of 20.
    /// </summary>
    [Range(0.001, 60)]
    public float initialWeaponFiringRate = 1;
    /// <summary>
    /// ApplyLevel overwrites this with the initial count whatever the level, so it is no place for
    /// a lasting change to the magazine.
    /// </summary>
    public int bulletCount;
    /// <summary>
    /// The initial damage plus BonusDamageFromLevel. A handgun with 50 initial damage stands at 60
    /// on level 2.
    /// </summary>
    public float bulletDamage;
    /// <summary>
    /// ApplyLevel leaves this and falloffMultiplier alone, so a change of level does not alter
    /// them.
    /// </summary>
    public float headshotMultiplier = 1;
    public float penetration;
    public float falloffMultiplier = 1;
    public float weaponFiringRate = 1;

    // Recoil and shake.
    public float xRecoilRate, yRecoilRate, zRecoilRate;
    public float xRecoilDecayRate, yRecoilDecayRate, zRecoilDecayRate;
    public float xAimRecoilRate, yAimRecoilRate, zAimRecoilRate;
    public float xAimRecoilDecayRate, yAimRecoilDecayRate, zAimRecoilDecayRate;
    public float xRecoilMin, yRecoilMin, zRecoilMin;
    public float xRecoilMax, yRecoilMax, zRecoilMax;
    public float xAimRecoilMin, yAimRecoilMin, zAimRecoilMin;
    public float xAimRecoilMax, yAimRecoilMax, zAimRecoilMax;
    public float xCameraShake, yCameraShake, zCameraShake;
    public float xAimCameraShake, yAimCameraShake, zAimCameraShake;
    public float zCameraShakeDecayRate, zAimCameraShakeDecayRate;
    public float xAimDistortionParam, yAimDistortionParam;
    public float xAimAimDistortionParam, yAimAimDistortionParam;

    // Crosshair.
    public float crosshairExpandMultiplier = 20;
    public float crosshairShrinkSpeed = 3;
    public float crosshairMaxExpandScale = 2;
    public float crosshairOriginalScale = 1;
    public bool changeDotColorOnFire;
    public Color dotColorOnFire = Color.White;
    public bool glowWhenFiring;

    // View and timing.
    public float aimFovChange;
    public float weaponFovChange;
    public float defaultAimFovChange;
    public float defaultWeaponFovChange;
    public float lastFireReloadTimeDelay;
    public bool shouldDisableMuzzleFlash;
    public float overriddenShootVolume;
    public float additionalReloadTime;

    // Assets and behaviours.
    public Template<Entity>? muzzleFlash;
    public Sprite? weaponSilhouetteIcon;
    public Sprite? weaponIcon;
    public required ShootModeBase weaponShootMode;
    public required WeaponRecoilBase weaponRecoil;
    public required RecoilPatternBase recoilPattern;
    public Mesh? weaponMesh;
    public Material? weaponMaterial;
    public SoundClip? weaponDryShootClip;
    public SoundClip? weaponAimInClip;
    public SoundClip? weaponAimOutClip;
    public SoundClip[] weaponShootClips = [];
    public SoundClip[] tailShootClip = [];
    public SoundClip? overriddenEquipSound;
    public SoundClip? overriddenReloadSound;
    public WeaponPart[] additionalWeaponParts = [];
    public View3DData view3DData;
    /// <summary>
    /// Sized by COUNT so that an attachment type cast to int can be used as the index.
    /// </summary>
    public BodyTransformation[] pluggablePartTransforms = new BodyTransformation[(int)WeaponAttachmentType.COUNT];
    public Enums.World.ParticleSystem hitParticleSystem = Enums.World.ParticleSystem.NO_IMPACT;
    public SoundClip[] weaponHitImpactSounds = [];
    public WeaponPart visibleBulletStaticMeshView = new();

    // Poses.
    public Vector3 weaponPosition;
    public Vector3 weaponRotation;
    public Vector3 weaponScale = Vector3.One;
    public Vector3 aimWeaponPosition;
    public Vector3 aimWeaponRotation;
    public Vector3 weaponShellPosition;
    public Vector3 muzzlePositionOffset;
    public Vector3 aimTarget;
    public float armScale = 12;
    public BodyTransformation[] leftArmTransformation = [];
    public BodyTransformation[] rightArmTransformation = [];
    public BodyTransformation[] aimLeftArmTransformation = [];
    public BodyTransformation[] aimRightArmTransformation = [];
    /// <summary>
    /// SetAimToDefault reads this and the left-arm array below. Each must have at least as many
    /// entries as its aim counterpart.
    /// </summary>
    public BodyTransformation[] defaultAimRightArmTransformation = [];
    public BodyTransformation[] defaultAimLeftArmTransformation = [];
    public Vector3 defaultWeaponAimPosition;
    public Vector3 defaultWeaponAimRotation;
    public Vector3 muzzleScale = new(0.15f);
    public Vector3 visibleBulletPosition;
    public bool visibleBulletDirection;
    public int[] partsToHideWhenFiring = [];
    public AnimationData[] playWhenFiring = [];
    public AnimationData[] playPostFire = [];
    /// <summary>
    /// Created for each weapon, so a non-null value does not mean that the weapon has to charge.
    /// </summary>
    public ChargeData chargeData = new();

    /// <summary>Undoes the aim pose that a fitted sight wrote.</summary>
    public void SetAimToDefault()
    {
        // The count comes from the destination, so Array.Copy throws an ArgumentException if the
        // default array is shorter, and an empty aim array copies nothing. The aim arrays are
        // filled in place and not replaced, so code that already holds a reference to them sees
        // the restored pose.
        Array.Copy(defaultAimLeftArmTransformation, aimLeftArmTransformation, aimLeftArmTransformation.Length);
        Array.Copy(defaultAimRightArmTransformation, aimRightArmTransformation, aimRightArmTransformation.Length);
        // The weapon goes back together with the arms; restoring only one of the two would leave
        // the hands away from the grip.
        aimWeaponPosition = defaultWeaponAimPosition;
        aimWeaponRotation = defaultWeaponAimRotation;
    }
}
