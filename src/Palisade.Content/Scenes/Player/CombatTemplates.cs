/*
 * Makes the objects that shooting needs again and again: hit effects, floating text, tracers,
 * cartridges and explosive rounds, and also the hand grenade. Register gives the Catalog a factory
 * under a key for each pooled kind, and the objects are made when a factory runs. HandGrenade is
 * not registered; PlayerRig calls it directly. The factories share a pattern: an entity is made,
 * its parts are added to it, and the component that drives them is added last with references to
 * those parts.
 */
namespace Palisade.Content.Scenes;

/// <summary>The pooled things that a shot leaves, and the player's grenade.</summary>
internal static class CombatTemplates
{
    // Forces act for one physics step of 0.02 s on a mass of 1, so this throws at 26 units a second.
    private const float GrenadeThrowForce = 1300;

    public static void Register()
    {
        // The keys are the link between these factories and whoever asks the Catalog for them, so
        // a key can only change together with its users.
        Catalog.RegisterTemplate("pool/hit-effect", HitEffect);
        Catalog.RegisterTemplate("pool/world-text", WorldText);
        Catalog.RegisterTemplate("pool/tracer", Tracer);
        Catalog.RegisterTemplate("pool/cartridge", Cartridge);
        // Round takes arguments, so a lambda wraps it; calling it here would build a round at once
        // instead of registering a factory.
        Catalog.RegisterTemplate("pool/bullet-GENERIC", () => Round(ExplosiveBulletType.GENERIC, "ammo/plasma"));
        Catalog.RegisterTemplate("pool/bullet-GL", () => Round(ExplosiveBulletType.GL, "ammo/launcher-grenade"));
        Catalog.RegisterTemplate("pool/bullet-RPG", () => Round(ExplosiveBulletType.RPG, "ammo/rocket"));
    }

    public static Grenade HandGrenade()
    {
        var grenade = new Entity("Grenade");
        var bang = Catalog.Get<SoundClip>("explosion/large");
        // The initializer runs before the outer Add, so the renderer, body, collider and sound are
        // already on the entity when the Grenade itself joins it.
        return grenade.Add(new Grenade
        {
            renderers = [grenade.Add(new MeshRenderer { Mesh = Catalog.Get<Mesh>("ammo/hand-grenade") })],
            explosionEffects = [WeaponEffects.GrenadeBlast(grenade.Transform)],
            grenadeRigidbody = grenade.Add(new RigidBody { Bounciness = 0.2f, Friction = 1, Drag = 0.35f, AngularDrag = 4 }),
            grenadeCollider = grenade.Add(new SphereCollider { Radius = 0.12f }),
            audioSource = grenade.Add(new SoundSource { Clip = bang, Spatial = 0.5f, MinDistance = 30 }),
            throwForce = GrenadeThrowForce,
            torqueMultiplier = 0.002f,
            gravityScale = 2.4f,
        });
    }

    private static HitEffectOptimized HitEffect()
    {
        var effect = new Entity("Hit effect");
        // One particle system is made for each kind, in the order of the enumeration's values. An
        // effect can thus be found by its kind as long as the values count up from 0 without gaps.
        return effect.Add(new HitEffectOptimized
        {
            m_ParticleSystems = Array.ConvertAll(
                ViewModel.Kinds<Enums.World.ParticleSystem>(), kind => ImpactEffects.Create(kind, effect.Transform)),
            m_AudioSource = effect.Add(new SoundSource { Volume = 0.8f, Spatial = 0.7f, MinDistance = 22 }),
        });
    }

    private static PlayerFacing3DText WorldText()
    {
        var text = new Entity("World text");
        var label = text.Add(new WorldLabel { IsOnTop = true, FacesCamera = true });
        return text.Add(new PlayerFacing3DText { textMesh = label, unitsPerFontSize = 0.0115f });
    }

    private static BulletTracer Tracer()
    {
        var tracer = new Entity("Tracer");
        return tracer.Add(new BulletTracer { m_ParticleSystem = WeaponEffects.Tracer(tracer.Transform) });
    }

    private static CartridgeEffectPlayer Cartridge()
    {
        // On the weapon layer, which the player's world camera leaves out and the weapon camera
        // draws, so the cases appear together with the gun.
        var cartridge = new Entity("Cartridge") { Layer = LayerTable.Index(ViewModel.LayerName) };
        cartridge.Transform.LocalScale = new Vector3(0.6f);
        return cartridge.Add(new CartridgeEffectPlayer
        {
            m_ParticleSystems = Array.ConvertAll(ViewModel.Kinds<CartridgeType>(), type => WeaponEffects.Shell(type, cartridge.Transform)),
        });
    }

    private static BulletObject Round(ExplosiveBulletType type, string meshKey)
    {
        var round = new Entity($"Round {type}");

        // A spinning round's mount turns its own Y axis along the flight, so the mesh is stood upright in it.
        var mount = round.Child("Mount");
        // The mesh has an entity of its own below the mount, so its fixed turn survives whatever
        // rotation the mount is given in flight.
        var mesh = mount.Child("Mesh");
        // Only the GL round spins. Its mesh is turned by -90 degrees about X, while the other two
        // keep the mesh as modelled.
        var spins = type == ExplosiveBulletType.GL;
        mesh.Transform.LocalEuler = spins ? new Vector3(-90, 0, 0) : Vector3.Zero;
        return round.Add(new BulletObject
        {
            bulletRigidbody = round.Add(new RigidBody()),
            bulletCollider = round.Add(new SphereCollider { Radius = 0.15f }),
            trailParticle = WeaponEffects.LauncherTrail(type, round.Transform),
            bulletAudioSource = round.Add(new SoundSource { Spatial = 1 }),
            additionalMesh = mesh.Add(new MeshRenderer { Mesh = Catalog.Get<Mesh>(meshKey) }),
            meshRotateParent = mount.Transform,
            isMeshRotating = spins,
        });
    }
}
