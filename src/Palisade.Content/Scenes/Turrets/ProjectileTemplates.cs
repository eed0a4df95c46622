/*
 * Makes the projectiles that turrets fire: a particle bolt for each kind, a guided missile, and a
 * swarm of eight small missiles. Register gives the catalog factories, so no missile is built
 * until one is asked for, while Bolts returns a new array of templates, indexed by kind, on each
 * read. Single and swarm missiles share the generic Missile method, which ties mesh and trail to
 * the projectile's own events.
 */
namespace Palisade.Content.Scenes;

/// <summary>What the pools make the turrets' projectiles from.</summary>
public static class ProjectileTemplates
{
    private const int SwarmSize = 8;

    /// <summary>One for each kind of bolt.</summary>
    public static Template<ParticleProjectile>[] Bolts =>
    [
        .. Enumerable.Range(0, (int)ProjectileParticleType.COUNT)
            .Select(kind => new Template<ParticleProjectile>(() => Bolt((ProjectileParticleType)kind))),
    ];

    public static void Register()
    {
        Catalog.RegisterTemplate("turret/missile", () => Missile(new Entity("Missile"), new SingleGuidedMissile(), small: false));
        Catalog.RegisterTemplate("turret/swarm", Swarm);
    }

    private static ParticleProjectile Bolt(ProjectileParticleType kind)
    {
        var entity = new Entity($"Bolt {kind}");
        var (root, projectile) = TurretEffects.Bolt(kind, entity.Transform);
        return entity.Add(
            new ParticleProjectile { m_ParticleSystem = root, m_ParticleProjectile = projectile, ProjectileType = kind });
    }

    private static Swarm Swarm()
    {
        var entity = new Entity("Swarm");
        // This query is lazy: the member entities are made while SwarmMembers is filled, and
        // enumerating it again would run entity.Child again for each index.
        var members = Enumerable.Range(0, SwarmSize).Select(i => entity.Child($"Member {i}"));
        return entity.Add(new Swarm
        {
            swarmProjectileModel = AssetStore.Load<ProjectileModel>("Projectiles/swarm-missile"),
            SwarmMembers = [.. members.Select(member => Missile(member, new SwarmGuidedMissile(), small: true))],
            m_SpawnCenter = entity.Child("Spawn centre").Transform,
            m_FireClips = SoundBank.Variants("turret/missile"),
            m_AudioSource = entity.Add(new SoundSource { Volume = 0.15f, Spatial = 0.5f, MinDistance = 15 }),
        });
    }

    private static T Missile<T>(Entity entity, T missile, bool small)
        where T : ProjectileBase
    {
        var mesh = Catalog.Get<Mesh>(small ? TurretModels.SwarmMissileKey : TurretModels.MissileKey);
        var body = entity.Add(new MeshRenderer { Mesh = mesh });
        var trail = TurretEffects.MissileTrail(entity.Transform, small);
        // An explosion only hides the mesh and stops the trail, and the entity stays. Launched
        // must therefore undo both, or a reused missile would fly unseen.
        missile.Launched += () =>
        {
            body.Enabled = true;
            trail.Play();
        };
        missile.Exploded += () =>
        {
            body.Enabled = false;
            trail.Stop();
        };
        return entity.Add(missile);
    }
}
