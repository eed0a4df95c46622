/*
 * Gives one placed turret a read-only view of its TurretInfo. The properties read through to the
 * definition at each call, so no number is stored twice. The state of its own is SaveData, which
 * stays at slot 0 and id 0 until SetSaveData runs; TurretSlot.Dress does that right after
 * construction.
 */
namespace Palisade.Game.Combat;

/// <summary>One placed turret: its definition, and where it stands for the save.</summary>
public sealed class TurretData(TurretInfo data)
{
    public struct TurretSaveData
    {
        public int locationIndex;
        public int turretID;
    }

    public TurretInfo Data { get; } = data;

    public TurretSaveData SaveData { get; private set; }

    public string TurretName => Data.turretName;
    public TurretType TurretType => Data.turretType;
    public TurretLevel TurretLevel => Data.turretLevel;
    public FireType FireType => Data.fireType;
    public int Damage => Data.damage;
    public int BulletPerFire => Data.bulletPerFire;
    public float AttackSpeed => Data.attackSpeed;
    public float AttackRange => Data.attackRange;
    public float Accuracy => Data.accuracy;
    public int Cost => Data.cost;
    public int SellPrice => Data.sellPrice;
    public bool IsUpgradeable => Data.isUpgradeable;
    public bool IsDefault => Data.isDefault;
    public TurretInfo? UpgradeTurretInfo => Data.upgradeTargetInfo;
    public FireModel FireModel => Data.fireModel;
    public SoundClip[] FireClips => Data.fireClips;
    public Sprite? TurretIcon => Data.icon;
    public Mesh? TurretMesh => Data.mesh;
    /// <summary>
    /// A definition without a material falls back to the default one, while TurretMesh may still be
    /// null.
    /// </summary>
    public Material TurretMaterial => Data.material ?? Material.Default;
    public Vector3 MuzzlePosition => Data.muzzlePosition;
    public Vector3 TurretPosition => Data.turretPosition;
    public Vector3 TurretRotationAngles => Data.turretRotationAngles;
    public Vector3 TurretScale => Data.turretScale;
    public Vector3 PlatformPosition => Data.platformPosition;
    public Vector3 PlatformRotationAngles => Data.platformRotationAngles;
    public Vector3 PlatformScale => Data.platformScale;

    /// <summary>
    /// Pairs the slot with the definition's ID, from which TurretPlacer.RestoreTurrets repeats the
    /// placement: slot 3 with ID 7 becomes FillSlot(3, dict[7]).
    /// </summary>
    public void SetSaveData(int locationIndex) => SaveData = new TurretSaveData { locationIndex = locationIndex, turretID = Data.ID };
}
