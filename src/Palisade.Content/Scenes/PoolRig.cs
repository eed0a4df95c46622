/*
 * Adds one ObjectManager to the scene's root and hands it four containers, the templates to copy
 * and four pool sizes. Build looks most templates up by key through the Template helper, while the
 * bolts and the change text come ready from ProjectileTemplates and Kit.
 */
namespace Palisade.Content.Scenes;

/// <summary>Gives the object manager the templates of everything that is pooled.</summary>
public static class PoolRig
{
    public static void Build(MainSceneParts scene)
    {
        // Stands as an entity of its own, not as a child of scene.Root, and only its children's
        // transforms are handed over.
        var pools = new Entity("Pools");
        scene.Root.Add(new ObjectManager
        {
            m_ZombieContainer = pools.Child("Zombies").Transform,
            m_EffectContainer = pools.Child("Effects").Transform,
            m_ProjectileContainer = pools.Child("Projectiles").Transform,
            m_TextContainer = pools.Child("Texts").Transform,
            m_ZombieTemplate = Template<Zombie>("enemies/zombie"),
            m_HitEffectTemplate = Template<HitEffectOptimized>("pool/hit-effect"),
            m_PlayerFacingTextTemplate = Template<PlayerFacing3DText>("pool/world-text"),
            m_BulletTracerTemplate = Template<BulletTracer>("pool/tracer"),
            m_CartridgeTemplate = Template<CartridgeEffectPlayer>("pool/cartridge"),
            m_ExplosiveBulletTemplates =
            [
                Template<BulletObject>("pool/bullet-GENERIC"),
                Template<BulletObject>("pool/bullet-GL"),
                Template<BulletObject>("pool/bullet-RPG"),
            ],
            m_ParticleProjectileTemplates = ProjectileTemplates.Bolts,
            m_SingleGuidedMissileTemplate = Template<SingleGuidedMissile>("turret/missile"),
            m_SwarmTemplate = Template<Swarm>("turret/swarm"),
            m_HitEffectPoolSize = 96,
            m_PlayerFacingTextPoolSize = 40,
            m_SwarmPoolSize = 12,
            m_SingleGuidedMissilePoolSize = 16,
            m_AttributeChangeTemplate = Kit.ChangeTextTemplate,
        });
    }

    /// <summary>
    /// The name means the type in the signature and in the type argument, but this method where
    /// Build calls it. T is part of the request, so the entry under the key must be a template of
    /// that very component.
    /// </summary>
    private static Template<T> Template<T>(string key)
        where T : Component => Catalog.Get<Template<T>>(key);
}
