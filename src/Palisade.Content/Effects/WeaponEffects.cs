using static Palisade.Content.Effects.EffectLayers;

namespace Palisade.Content.Effects;

/// <summary>The effects of the player's weapons and boosters. Each is made under a parent and points along its +Z.</summary>
public static class WeaponEffects
{
    private const uint FlashCore = 0xFFF6D0;

    /// <summary>Shorter than any weapon's time between shots, since a flash that still plays is not started again.</summary>
    private const float FlashCycle = 0.03f;

    /// <summary>Long enough to cross a battlefield.</summary>
    private const float TracerSeconds = 0.9f;

    /// <summary>Sized for a gun one unit long.</summary>
    public static ParticleEmitter MuzzleFlash(MuzzleFlashType type, Transform parent)
    {
        ParticleEmitter flash = Once($"Muzzle {type}", parent, type == MuzzleFlashType.FLASHY ? [] : MuzzleLayers(type));
        flash.Duration = FlashCycle;
        if (type == MuzzleFlashType.FLASHY)
        {
            // The gun turns this one side-on, so its fire has to leave along +X.
            Once("Fire", flash.Transform, MuzzleLayers(type)).Transform.LocalEuler = new Vector3(0, 90, 0);
        }

        return flash;
    }

    /// <summary>Flies at the emitter's start speed.</summary>
    public static ParticleEmitter Tracer(Transform parent) => Once("Tracer", parent,
    [
        Streak(FireColor, 0.12f, 7, TracerSeconds) with { Color = Color.Hex(0xFFA238, 0.75f), MinScreenSize = 0.006f },
        Streak(FlashCore, 0.045f, 4, TracerSeconds) with { MinScreenSize = 0.003f },
    ]);

    /// <summary>One spent case, thrown along +Z.</summary>
    public static ParticleEmitter Shell(CartridgeType type, Transform parent)
    {
        (Mesh mesh, float length) = type switch
        {
            CartridgeType.PISTOL => (EffectMeshes.PistolCase, 0.035f),
            CartridgeType.SMALL_RIFLE => (EffectMeshes.RifleCase, 0.055f),
            CartridgeType.SHOUTGUN => (EffectMeshes.ShotgunCase, 0.075f),
            _ => (EffectMeshes.RifleCase, 0.075f),
        };
        ParticleLayer shell = new()
        {
            Mesh = mesh,
            Burst = 1,
            Cone = (0, 12),
            Speed = (1.7f, 2.3f),
            Gravity = 7,
            Lifetime = 0.6f,
            Size = length,
            Spin = 1300,
            Glow = 0.25f,
        };
        return Once($"Shell {type}", parent, [shell]);
    }

    /// <summary>What a launcher's round leaves behind while it plays.</summary>
    public static ParticleEmitter LauncherTrail(ExplosiveBulletType type, Transform parent) => Looped("Trail", parent, type switch
    {
        ExplosiveBulletType.RPG => [Wisp(0.5f), .. Exhaust(0.7f)[1..]],
        ExplosiveBulletType.GL => [Wisp(0.3f), Burning(0.7f)],
        _ => [Wisp(0.25f), Burning(1.1f), Sparks(0) with { Rate = 50, Cone = (140, 180), Speed = (1, 4) }],
    });

    public static ParticleEmitter GrenadeBlast(Transform parent) => Once("Blast", parent, Blasts.OnGround(4));

    /// <summary>Green crosses that rise in a ring round the parent, wide enough to be seen from its middle.</summary>
    public static ParticleEmitter Heal(Transform parent)
    {
        const uint Green = 0x52F078;
        ParticleLayer crosses = new()
        {
            Shape = ParticleShape.Cross,
            Burst = 70,
            Upright = true,
            Cone = (70, 105),
            Speed = (11, 17),
            Drag = 5,
            Gravity = -11,
            Delay = (0, 0.6f),
            Lifetime = (1, 1.4f),
            Size = (0.14f, 0.3f),
            Tumbled = false,
            Color = Gradient.Swell(Color.Hex(Green), 0.4f),
            Glow = 1,
            Additive = 0.25f,
        };
        return Once("Heal", parent,
        [
            Wave(Green, 16, 0.9f, ParticleFacing.Ground) with { Burst = 2, Delay = (0, 0.4f) },
            crosses with { Shape = ParticleShape.Glow, Size = (0.1f, 0.25f), Additive = 0.8f },
            crosses,
            Lamp(Green, 8, 1.2f, 0.3f),
        ]);
    }

    /// <summary>The flame and smoke behind a rocket that flies along +Z.</summary>
    internal static ParticleLayer[] Exhaust(float size) =>
    [
        Contrail(0.9f * size),
        Burning(1.8f * size),
        Tongues(FireColor, 0, 0.42f * size, 1.9f * size) with { Rate = 60, Cone = (177, 180), Offset = -0.2f * size },
        Tongues(FlashCore, 0, 0.24f * size, 1 * size) with { Rate = 60, Cone = 180, Offset = -0.2f * size },
    ];

    /// <summary>A flash with a white heart and petals round it, which is the shape that shows from behind the gun.</summary>
    internal static ParticleLayer[] Blaze(uint color, float width, float length, int petals) =>
    [
        Halo(color, width * 4.5f, 0.06f) with
        {
            Attached = true,
            Offset = length * 0.2f,
            Color = Gradient.Fade(Color.Hex(color, 0.6f)),
        },
        Tongues(color, petals, width * 0.6f, width * 1.6f) with { Cone = (50, 75) },
        Tongues(color, 2, width, length) with { Cone = (0, 4) },
        Flash(color, width * 2.3f, 0.055f) with
        {
            Attached = true,
            Offset = length * 0.15f,
            Color = Gradient.Fade(Color.Hex(color), 0.5f),
        },
        Tongues(FlashCore, 1, width * 0.65f, length * 0.65f),
        Flash(FlashCore, width * 1.4f, 0.055f) with { Attached = true, Offset = length * 0.1f },
    ];

    private static ParticleLayer[] MuzzleLayers(MuzzleFlashType type) => type switch
    {
        MuzzleFlashType.FLASHY => Shot(0.13f, 0.4f, petals: 6, smoke: 1),
        MuzzleFlashType.BIG_FLASHY => Shot(0.2f, 0.5f, petals: 7, smoke: 3),
        MuzzleFlashType.BIG_FLASH_LONG => Shot(0.16f, 0.95f, petals: 4, smoke: 2),
        MuzzleFlashType.GL => Shot(0.14f, 0.22f, petals: 0, smoke: 7),
        _ => Shot(0.11f, 0.32f, petals: 3, smoke: 1),
    };

    private static ParticleLayer[] Shot(float width, float length, int petals, int smoke) =>
    [
        Dust(0xD0CCC4, smoke, 0.22f).Scaled(width * 2) with
        {
            Attached = true,
            Cone = (0, 25),
            Offset = width,
            Lifetime = (0.25f, 0.45f),
        },
        .. Blaze(FireColor, width, length, petals),
        Sparks(petals).Scaled(width * 1.3f) with { Attached = true, Cone = (3, 28), Speed = (4, 9), Lifetime = (0.06f, 0.14f) },
        Lamp(0xFFB060, 7, 0.07f, 0.3f) with { Attached = true, Offset = 0.2f },
    ];

    private static ParticleLayer Contrail(float size) => Dust(0xFFFFFF, 0, 0.65f).Scaled(size) with
    {
        PerUnit = MathF.Min(4, 2.2f / size),
        Cone = EveryWay,
        Speed = (0.2f, 1),
        Lifetime = (0.55f, 0.9f),
    };

    /// <summary>The player looks down the length of a launcher's trail, so it has to be thin or it hides the target.</summary>
    private static ParticleLayer Wisp(float size) =>
        Contrail(size) with { PerUnit = 1, Lifetime = (0.25f, 0.4f), Color = Gradient.Fade(Color.Hex(0xDAD6D0, 0.25f)) };

    private static ParticleLayer Burning(float size) => Halo(FireColor, size, 0.035f) with { Burst = 0, Rate = 60, Attached = true };
}
