/*
 * Exposes the definition held in data through read-only members. Nearly all pass one value
 * straight on; the others add the base reload time, pack separate axis numbers into vectors or
 * look up one array entry. Nothing is cached, so a number that UpdateAttributes changes on an
 * upgrade or a Restore shows at the next read. Arrays are handed on without a copy made here, so
 * treat them as shared with the definition.
 */
namespace Palisade.Game.Combat;

// The definition's values, read at the moment of use.
public partial class Weapon
{
    /// <summary>
    /// A change made through this reference changes the definition the weapon runs on. The property
    /// shares its type's name, yet WeaponInfo.ChargeData and the like below still mean the nested
    /// types, because C# looks only for types in those places.
    /// </summary>
    public WeaponInfo WeaponInfo => data;
    public int WeaponID => data.ID;
    public string WeaponName => data.weaponName;
    public Rarity WeaponRarity => data.itemRarity;
    /// <summary>
    /// WeaponFactory picks the subclass from this at creation; a later change leaves an existing
    /// weapon's class as it was.
    /// </summary>
    public WeaponType WeaponType => data.weaponType;
    public CartridgeType CartridgeType => data.cartridgeType;
    public WeaponClass WeaponClass => data.weaponClass;
    /// <summary>
    /// COUNT is a real case: SaveData then stores a full magazine, and PlayWeaponEquipAudio has no
    /// group clip to fall back on.
    /// </summary>
    public WeaponClassGroup WeaponClassGroup => data.weaponClassGroup;
    /// <summary>
    /// Also the base of upgrade costs from level 10 on: with a price of 1000, leaving level 10
    /// costs 1500 and leaving level 11 costs 1800. Below level 10 firstUpgradePrice is used
    /// instead.
    /// </summary>
    public int Price => data.price;
    public bool HasUnlockedIndicator => data.hasUnlockedIndicator;
    public bool WasUnlocked => data.wasUnlocked;
    public Sprite? WeaponIcon => data.weaponIcon;
    public Sprite? weaponSilhouetteIcon => data.weaponSilhouetteIcon;

    // Shooting
    public int BulletCount => data.bulletCount;
    public float BulletDamage => data.bulletDamage;
    public float HeadshotMultiplier => data.headshotMultiplier;
    public float FallOffMultiplier => data.falloffMultiplier;
    public float Peneration => data.penetration;
    /// <summary>
    /// A wait between shots, not a number of shots per second: FireWeapon adds it to Clock.Time, so
    /// 0.1 allows about ten shots a second and a larger value fires slower.
    /// </summary>
    public float WeaponFiringRate => data.weaponFiringRate;
    public float AdditionalReloadTime => data.additionalReloadTime;
    /// <summary>
    /// AdditionalReloadTime is only the part on top; when that is 0, this equals
    /// Arms.BASE_RELOAD_TIME.
    /// </summary>
    public float ReloadDuration => Arms.BASE_RELOAD_TIME + data.additionalReloadTime;
    public float LastFireReloadTimeDelay => data.lastFireReloadTimeDelay;
    /// <summary>
    /// CanSwitchAim takes this into account but SwitchAim flips the state regardless, so ask the
    /// former first.
    /// </summary>
    public bool IsAimDisabled => data.isAimDisabled;
    public bool IsReloadingDisabled => data.isReloadingDisabled;
    public ShootModeBase WeaponShootMode => data.weaponShootMode;
    /// <summary>
    /// ChargedWeapon takes its own hold of this when it is built, so a replacement set later shows
    /// here but not in that weapon's spin-up.
    /// </summary>
    public WeaponInfo.ChargeData ChargeData => data.chargeData;
    public Enums.World.ParticleSystem HitParticleSystem => data.hitParticleSystem;
    public Color BulletTracerColor => data.bulletTracerColor;

    // Sounds
    public float OverriddenShootVolume => data.overriddenShootVolume;
    public SoundClip? WeaponDryShootClip => data.weaponDryShootClip;
    public SoundClip? WeaponAimInClip => data.weaponAimInClip;
    public SoundClip? WeaponAimOutClip => data.weaponAimOutClip;
    public SoundClip[] WeaponShootClips => data.weaponShootClips;
    public SoundClip[] TailShootClips => data.tailShootClip;
    public SoundClip[] WeaponHitEffectSounds => data.weaponHitImpactSounds;
    public SoundClip? OverriddenEquipSound => data.overriddenEquipSound;
    public SoundClip? OverriddenReloadSound => data.overriddenReloadSound;

    // Sights and crosshair
    public float FieldOfViewChange => data.aimFovChange;
    public float WeaponFieldOfViewChange => data.weaponFovChange;
    public SightScopeType SightScopeType => data.sightScopeType;
    public TelescopicSightType TelescopicSightType => data.telescopicSightType;
    public Color SightScopeCrosshairCrosshairColor => data.sightScopeCrosshairColor;
    public CrosshairType CrosshairType => data.crosshairType;
    public float CrosshairExpandMultiplier => data.crosshairExpandMultiplier;
    public float CrosshairShrinkSpeed => data.crosshairShrinkSpeed;
    public float CrosshairMaxExpandScale => data.crosshairMaxExpandScale;
    public float CrosshairOriginalScale => data.crosshairOriginalScale;
    public bool GlowWhenFiring => data.glowWhenFiring;
    public bool ChangeDotColorOnFire => data.changeDotColorOnFire;
    public Color DotColorOnFire => data.dotColorOnFire;

    // Model
    public Mesh? WeaponMesh => data.weaponMesh;
    public Material? WeaponMaterial => data.weaponMaterial;
    public bool ShouldDisableMuzzleFlash => data.shouldDisableMuzzleFlash;
    public Template<Entity>? MuzzleFlash => data.muzzleFlash;
    public MuzzleFlashType MuzzleFlashType => data.muzzleFlashType;
    public Vector3 MuzzlePosition => data.muzzlePositionOffset;
    public Vector3 MuzzleScale => data.muzzleScale;
    public Vector3 SheelPosition => data.weaponShellPosition;
    public Vector3 AimTarget => data.aimTarget;
    public WeaponInfo.WeaponPart[] AdditionalWeaponParts => data.additionalWeaponParts;
    public WeaponInfo.BodyTransformation[] PluggablePartTransforms => data.pluggablePartTransforms;
    public int[] PartsToHideWhenFiring => data.partsToHideWhenFiring;
    public WeaponInfo.AnimationData[] PlayWhenFiring => data.playWhenFiring;
    public WeaponInfo.AnimationData[] PlayPostFire => data.playPostFire;
    public Vector3[] DefaultVisibleBulletPositions => data.defaultVisibleBulletPositions;
    public Vector3 VisibleBulletsPosition => data.visibleBulletPosition;
    public bool VisibleBulletDirection => data.visibleBulletDirection;
    public WeaponInfo.WeaponPart VisibleBulletStaticMeshView => data.visibleBulletStaticMeshView;

    // Poses
    public float ArmScale => data.armScale;
    public Vector3 WeaponPosition => data.weaponPosition;
    public Vector3 WeaponRotation => data.weaponRotation;
    public Vector3 WeaponScale => data.weaponScale;
    public Vector3 AimWeaponPosition => data.aimWeaponPosition;
    public Vector3 AimWeaponRotation => data.aimWeaponRotation;
    public Vector3 DefaultAimWeaponPosition => data.defaultWeaponAimPosition;
    public Vector3 DefaultAimWeaponRotation => data.defaultWeaponAimRotation;
    public WeaponInfo.BodyTransformation[] LeftArmTransformation => data.leftArmTransformation;
    public WeaponInfo.BodyTransformation[] RightArmTransformation => data.rightArmTransformation;
    public WeaponInfo.BodyTransformation[] AimLeftArmTransformation => data.aimLeftArmTransformation;
    public WeaponInfo.BodyTransformation[] AimRightArmTransformation => data.aimRightArmTransformation;
    public WeaponInfo.BodyTransformation[] DefaultAimLeftArmTransformation => data.defaultAimLeftArmTransformation;
    public WeaponInfo.BodyTransformation[] DefaultAimRightArmTransformation => data.defaultAimRightArmTransformation;

    // Recoil
    public WeaponRecoilBase WeaponRecoil => data.weaponRecoil;
    public RecoilPatternBase RecoilPattern => data.recoilPattern;
    /// <summary>
    /// Built anew from three numbers on each read, so changing the result leaves the definition
    /// alone. Nothing here checks that a minimum lies below its maximum.
    /// </summary>
    public Vector3 WeaponRecoilMin => new(data.xRecoilMin, data.yRecoilMin, data.zRecoilMin);
    public Vector3 WeaponRecoilMax => new(data.xRecoilMax, data.yRecoilMax, data.zRecoilMax);
    /// <summary>
    /// The Aim values are a separate set with no fallback to the plain ones, and neither set looks
    /// at Aiming, so the caller has to choose.
    /// </summary>
    public Vector3 AimWeaponRecoilMin => new(data.xAimRecoilMin, data.yAimRecoilMin, data.zAimRecoilMin);
    public Vector3 AimWeaponRecoilMax => new(data.xAimRecoilMax, data.yAimRecoilMax, data.zAimRecoilMax);
    public Vector3 WeaponRecoilRates => new(data.xRecoilRate, data.yRecoilRate, data.zRecoilRate);
    public Vector3 AimWeaponRecoilRates => new(data.xAimRecoilRate, data.yAimRecoilRate, data.zAimRecoilRate);
    public Vector3 WeaponRecoilDecayRates => new(data.xRecoilDecayRate, data.yRecoilDecayRate, data.zRecoilDecayRate);
    public Vector3 AimWeaponRecoilDecayRates => new(data.xAimRecoilDecayRate, data.yAimRecoilDecayRate, data.zAimRecoilDecayRate);
    public Vector3 WeaponCameraShake => new(data.xCameraShake, data.yCameraShake, data.zCameraShake);
    public Vector3 AimWeaponCameraShake => new(data.xAimCameraShake, data.yAimCameraShake, data.zAimCameraShake);
    public float WeaponCameraShakeDecayRate => data.zCameraShakeDecayRate;
    public float WeaponAimCameraShakeDecayRate => data.zAimCameraShakeDecayRate;
    public Vector2 WeaponAimDistortionParameter => new(data.xAimDistortionParam, data.yAimDistortionParam);
    /// <summary>
    /// Reads the AimAim fields; the property above reads the pair with a single Aim, and the two
    /// are easily swapped.
    /// </summary>
    public Vector2 AimWeaponAimDistortionParameter => new(data.xAimAimDistortionParam, data.yAimAimDistortionParam);

    /// <summary>
    /// The enum value is the array index, so reordering WeaponAttachmentType changes which entry is
    /// returned, and an array too short for RED_DOT throws. The answer does not depend on what is
    /// fitted now.
    /// </summary>
    public int GetSupportedSightScopeID() => data.supportedAttachmentIDs[(int)WeaponAttachmentType.RED_DOT];
}
