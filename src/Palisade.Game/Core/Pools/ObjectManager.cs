/*
 * Makes the game's reusable objects up front and hands them out on request. Init fills the pools
 * through CreatePools and copies the weapon table, and only then reports STARTED. After that the
 * Available members pass on whatever GetItem of the matching pool returns. Handing out does not
 * mark an item as used: it stays free until the caller activates it, so two requests before that
 * can get the same item.
 */
namespace Palisade.Game.Core;

/// <summary>Owns the pools of short-lived objects, so that nothing is created or destroyed during play.</summary>
public sealed class ObjectManager : ManagerBase, IGameManager
{
    public required Template<Zombie> m_ZombieTemplate;
    public required Template<HitEffectOptimized> m_HitEffectTemplate;
    public required Template<PlayerFacing3DText> m_PlayerFacingTextTemplate;
    public required Template<BulletTracer> m_BulletTracerTemplate;
    public required Template<CartridgeEffectPlayer> m_CartridgeTemplate;
    public required Template<SingleGuidedMissile> m_SingleGuidedMissileTemplate;
    public required Template<Swarm> m_SwarmTemplate;
    public required Template<AttributeChange> m_AttributeChangeTemplate;

    /// <summary>Indexed by <see cref="ExplosiveBulletType"/>.</summary>
    public required Template<BulletObject>[] m_ExplosiveBulletTemplates;

    /// <summary>One for each <see cref="ProjectileParticleType"/>, in any order: a projectile knows its own type.</summary>
    public required Template<ParticleProjectile>[] m_ParticleProjectileTemplates;

    /// <summary>
    /// Parents for the copies that the pools make. Pools share them: missiles, swarms, explosive
    /// bullets and particle projectiles all sit under the projectile container, so its children are
    /// not the items of one pool.
    /// </summary>
    public required Transform m_ZombieContainer;
    public required Transform m_EffectContainer;
    public required Transform m_ProjectileContainer;
    public required Transform m_TextContainer;

    /// <summary>
    /// The sizes are fixed limits, since a pool does not grow. With 40 zombies in use, the next
    /// request takes back a random one of them.
    /// </summary>
    public int m_ZombiePoolSize = 40;
    public int m_HitEffectPoolSize = 50;
    public int m_PlayerFacingTextPoolSize = 20;
    public int m_BulletTracerPoolSize = 30;
    public int m_CartridgePoolSize = 25;
    /// <summary>
    /// Counted for each template, not in total: three explosive templates would make 30 objects.
    /// The particle projectile size works the same way.
    /// </summary>
    public int m_ExplosiveBulletPoolSize = 10;
    public int m_ParticleProjectilePoolSize = 30;
    public int m_SingleGuidedMissilePoolSize = 10;
    public int m_SwarmPoolSize = 5;
    public int m_AttributeChangeEffectPoolSize = 10;

    /// <summary>
    /// Keyed by the type that the items themselves report, so the order of the templates does not
    /// matter here.
    /// </summary>
    private readonly Dictionary<ProjectileParticleType, ObjectPool<ParticleProjectile>> m_ParticleProjectilePools = [];
    private FrequentObjectPool<BulletObject>[] m_ExplosiveBulletPools = [];
    /// <summary>
    /// Empty until Init copies the weapon table, so an earlier look-up by id finds nothing.
    /// </summary>
    private Dictionary<int, WeaponInfo> m_AllWeaponInfos = [];

    // Built by Init, before anything can ask for an item.
    private FrequentObjectPool<Zombie> m_ZombiePool = null!;
    private FrequentObjectPool<HitEffectOptimized> m_HitEffectPool = null!;
    private FrequentObjectPool<PlayerFacing3DText> m_PlayerFacingTextPool = null!;
    private FrequentObjectPool<BulletTracer> m_BulletTracerPool = null!;
    private FrequentObjectPool<CartridgeEffectPlayer> m_CartridgePool = null!;
    /// <summary>
    /// These three pools take an item as free when its entity is switched off, while the frequent
    /// pools above ask the item's own BeingUsed.
    /// </summary>
    private ObjectPool<SingleGuidedMissile> m_SingleGuidedMissilePool = null!;
    private ObjectPool<Swarm> m_SwarmPool = null!;
    private ObjectPool<AttributeChange> m_AttributeChangePool = null!;

    public Zombie AvailableZombie => m_ZombiePool.GetItem();

    public HitEffectOptimized AvailableHitEffect => m_HitEffectPool.GetItem();

    public PlayerFacing3DText AvailablePlayerFacing3DText => m_PlayerFacingTextPool.GetItem();

    public BulletTracer AvailableTracer => m_BulletTracerPool.GetItem();

    public CartridgeEffectPlayer AvailableCartridge => m_CartridgePool.GetItem();

    public SingleGuidedMissile AvailableMissile => m_SingleGuidedMissilePool.GetItem();

    public Swarm AvailableSwarm => m_SwarmPool.GetItem();

    public AttributeChange AvailableAttributeChange => m_AttributeChangePool.GetItem();

    /// <summary>
    /// The enum's number is the array index, so the templates must stand in enum order; a type
    /// beyond the last template throws.
    /// </summary>
    public BulletObject AvailableBulletObject(ExplosiveBulletType type) => m_ExplosiveBulletPools[(int)type].GetItem();

    /// <summary>
    /// A type for which no template was given throws, as the dictionary has no pool for it.
    /// </summary>
    public ParticleProjectile AvailableParticleProjectile(ProjectileParticleType type) =>
        m_ParticleProjectilePools[type].GetItem();

    /// <summary>
    /// Gives null for an unknown id instead of throwing.
    /// </summary>
    public WeaponInfo? GetWeaponWithID(int id) => m_AllWeaponInfos.GetValueOrDefault(id);

    public IEnumerator<Wait> Init()
    {
        m_Status = ManagerStatus.LOADING;
        // The pools are filled in one go, before the first yield, so the whole cost of creating
        // the objects falls in a single step.
        CreatePools();
        LogUtils.Log("Object Manager Started");
        // A copy of the dictionary: entries added to or removed from WeaponInfo.dict later do not
        // show up here.
        m_AllWeaponInfos = new Dictionary<int, WeaponInfo>(WeaponInfo.dict);
        yield return Wait.Frame;
        m_Status = ManagerStatus.STARTED;
    }

    /// <summary>
    /// The pools hold nothing that belongs in a save, so there is no record to give and UpdateData
    /// ends at once.
    /// </summary>
    public object? GetData() => null;

    public IEnumerator<Wait> UpdateData(object? data)
    {
        yield break;
    }

    /// <summary>Clears the battlefield when a run is abandoned or restarted.</summary>
    public void DeactivateAllSceneSpecificObjects()
    {
        // Needs Init to have run, because the pool fields are null until CreatePools sets them.
        m_ZombiePool.DeactivateAll();
        m_SingleGuidedMissilePool.DeactivateAll();
        m_SwarmPool.DeactivateAll();
        m_HitEffectPool.DeactivateAll();
        m_PlayerFacingTextPool.DeactivateAll();
        m_BulletTracerPool.DeactivateAll();
        m_CartridgePool.DeactivateAll();
        foreach (FrequentObjectPool<BulletObject> pool in m_ExplosiveBulletPools)
        {
            pool.DeactivateAll();
        }

        foreach (ObjectPool<ParticleProjectile> pool in m_ParticleProjectilePools.Values)
        {
            pool.DeactivateAll();
        }
    }

    private void CreatePools()
    {
        foreach (Template<ParticleProjectile> template in m_ParticleProjectileTemplates)
        {
            var pool = new ObjectPool<ParticleProjectile>(m_ParticleProjectilePoolSize, m_ProjectileContainer, template);
            // The type is read from the first copy made, so the pool size must be at least 1. If
            // two templates report the same type, the later pool replaces the earlier one in the
            // dictionary.
            m_ParticleProjectilePools[pool.GetAllObjects()[0].ProjectileType] = pool;
        }

        m_SingleGuidedMissilePool = new(m_SingleGuidedMissilePoolSize, m_ProjectileContainer, m_SingleGuidedMissileTemplate);
        m_SwarmPool = new(m_SwarmPoolSize, m_ProjectileContainer, m_SwarmTemplate);
        m_ZombiePool = new(m_ZombiePoolSize, m_ZombieContainer, m_ZombieTemplate);
        m_HitEffectPool = new(m_HitEffectPoolSize, m_EffectContainer, m_HitEffectTemplate);
        m_PlayerFacingTextPool = new(m_PlayerFacingTextPoolSize, m_TextContainer, m_PlayerFacingTextTemplate);
        m_AttributeChangePool = new(m_AttributeChangeEffectPoolSize, m_TextContainer, m_AttributeChangeTemplate);
        m_BulletTracerPool = new(m_BulletTracerPoolSize, m_EffectContainer, m_BulletTracerTemplate);
        m_CartridgePool = new(m_CartridgePoolSize, m_EffectContainer, m_CartridgeTemplate);
        // ConvertAll keeps the order, so pool i holds copies of template i and the cast in
        // AvailableBulletObject finds the right one.
        m_ExplosiveBulletPools = Array.ConvertAll(
            m_ExplosiveBulletTemplates,
            template => new FrequentObjectPool<BulletObject>(m_ExplosiveBulletPoolSize, m_ProjectileContainer, template));
    }
}
