/*
 * Builds the one-shot particle effect seen where a shot lands, something explodes or a turret is
 * built. Describe turns each kind into an array of layers, put together from the helpers below,
 * EffectLayers and Blasts. That is done once, when the class is initialised, and Recipes keeps the
 * results. Create only looks up the array by the kind's number and hands it to a new emitter, so
 * emitters of one kind start from the same layers.
 */
using static Palisade.Content.Effects.EffectLayers;
using Kind = Palisade.Game.Combat.Enums.World.ParticleSystem;

namespace Palisade.Content.Effects;

/// <summary>What is seen where something is hit or blows up. A surface's effect flies out along the emitter's forward.</summary>
public static class ImpactEffects
{
    /// <summary>
    /// Tints the mist and drops of Wound; the splat and the BLOOD_SCATTER debris have shades of
    /// their own, to be changed along with it.
    /// </summary>
    private const uint Blood = 0x9E1B1B;

    /// <summary>
    /// The index is the kind's numeric value, so the values must run from 0 to COUNT - 1. One that
    /// Describe does not list throws inside this initialiser, after which Create fails for every
    /// kind, not just that one.
    /// </summary>
    private static readonly ParticleLayer[][] Recipes = [.. Enumerable.Range(0, (int)Kind.COUNT).Select(kind =>
        Describe((Kind)kind))];

    public static ParticleEmitter Create(Kind kind, Transform parent)
    {
        // Once works out the duration from the layers. NO_IMPACT has none, so it gets an emitter
        // that shows nothing and lasts 0.1 seconds.
        var emitter = Once(kind.ToString(), parent, Recipes[(int)kind]);

        // Turrets are built while the game is paused.
        emitter.RealTime = kind == Kind.CONSTRUCTION;
        return emitter;
    }

    /// <summary>
    /// A with that follows Scaled replaces values already scaled, so its numbers are final: the
    /// fireballs of AUTOMATIC_GUN_V2_IMPACT live 0.2 to 0.35 seconds whatever the 0.6 does.
    /// </summary>
    private static ParticleLayer[] Describe(Kind kind) => kind switch
    {
        Kind.SOFT_BODY => Wound(),
        Kind.BLOOD_SCATTER => [.. Scaled(1.5f, Wound()), Debris(0x7A1616, 7).Scaled(1.2f) with { Upright = true, Cone = (0, 90) }],
        Kind.DIRT_IMPACT => [Dust(0xA88E68, 4), Spikes(0x6B5138, 6), Debris(0x54402E, 6)],
        Kind.CONCRETE_IMPACT =>
            [Dust(0xCFCAC0, 4), Spikes(0xB8B4AC, 3), Debris(0x8E8C88, 6), Sparks(2), Flash(SparkColor, 0.5f, 0.05f)],
        Kind.WOOD_IMPACT => [Dust(0xC8A878, 3, 0.45f), Debris(0xD8AE70, 9, EffectMeshes.Splinter) with { Size = (0.18f, 0.38f) }],
        Kind.METAL_IMPACT => Ricochet(SparkColor),
        Kind.ZOMBIE_METAL => [.. Ricochet(0xBFE2FF), Wave(0xDCEEFF, 1.3f, 0.16f), Debris(0x8894A0, 3)],
        Kind.WATER_IMPACT => Splash(),
        Kind.NO_IMPACT => [],
        Kind.CONSTRUCTION => Construction(),
        Kind.AUTOMATIC_GUN_V1_IMPACT => Slug(1),
        Kind.AUTOMATIC_GUN_V2_IMPACT => [.. Slug(1.4f), Fireballs(3).Scaled(0.6f) with { Lifetime = (0.2f, 0.35f) }],
        Kind.TANK_CANNON_V1_IMPACT => Blasts.Fiery(1.4f),
        Kind.TANK_CANNON_V2_IMPACT => [.. Blasts.Fiery(2), Wave(0xFFE0B0, 10, 0.3f, ParticleFacing.Ground)],
        Kind.GAUSS_V1_IMPACT => Piercing(BoltColors.Gauss),
        Kind.BLUE_SMALL_PLASMA_V1_IMPACT => Blasts.Plasma(BoltColors.Blue, 0.75f),
        Kind.BLUE_BIG_PLASMA_V1_IMPACT => Blasts.Plasma(BoltColors.Blue, 1.4f),
        Kind.RED_MIDDLE_PLASMA_V1_IMPACT => Blasts.Plasma(BoltColors.Red, 1.1f),
        Kind.VIOLET_BIG_PLASMA_V1_IMPACT => Blasts.Plasma(BoltColors.Violet, 1.7f),
        Kind.EPC_V1_IMPACT =>
            [.. Blasts.Plasma(BoltColors.Pulse, 1.3f), Arcs(BoltColors.Pulse, 12).Scaled(2.2f) with { Delay = (0, 0.45f) }],
        Kind.EXPLOSION => Blasts.OnGround(3.2f),
        Kind.DUST_EXPLOSION => Blasts.Dusty(5),
        Kind.SMALL_DUST_EXPLOSION => Blasts.Dusty(2.4f),
        Kind.BARREL_EXPLOSION => Blasts.Barrel(),
        Kind.FIRE_EXPLOSION => Blasts.Incendiary(),
        Kind.ARTILLERY_STRIKE => Blasts.Artillery(),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    /// <summary>
    /// Cones are measured from the emitter's forward, so those that reach 110 and 120 degrees throw
    /// some of the blood backwards, past the surface that was hit.
    /// </summary>
    private static ParticleLayer[] Wound() =>
    [
        Dust(Blood, 3, 0.7f) with { Cone = (0, 110), Speed = (1, 3), Size = (0.7f, 1.1f), Lifetime = (0.3f, 0.45f), Glow = 0.3f },
        new()
        {
            Shape = ParticleShape.Splat,
            Burst = 1,
            Lifetime = 0.2f,
            Size = (1.1f, 1.4f),
            Growth = Billow,
            Color = Gradient.Fade(Color.Hex(0xC42420), 0.4f),
            Glow = 0.6f,
        },
        Drops(Blood, 9) with { Cone = (10, 120) },
    ];

    private static ParticleLayer[] Ricochet(uint color) =>
        [Dust(0x9A9A9C, 2, 0.4f).Scaled(0.7f), Halo(color, 1.6f), Flash(color, 1), Sparks(12, color)];

    /// <summary>
    /// The sparks get their wider cone before the scaling, so all four layers go through the same
    /// factor: 1 for the first gun, 1.4 for the second.
    /// </summary>
    private static ParticleLayer[] Slug(float size) =>
        Scaled(size, [Dust(0x77726C, 2, 0.5f), Halo(FireColor, 1.8f), Flash(SparkColor, 1.1f), Sparks(7) with { Cone = EveryWay }]);

    /// <summary>A slug so fast that it carries on through, in a cone of sparks and rings.</summary>
    private static ParticleLayer[] Piercing(uint color) =>
    [
        Halo(color, 4.5f, 0.25f),
        Wave(color, 3.2f, 0.25f),
        Wave(color, 2.4f, 0.35f, ParticleFacing.Across) with { Burst = 3, Speed = (2, 12), Drag = 4 },
        Sparks(18, color).Scaled(1.7f) with { Cone = (0, 40), Gravity = 3 },
        Arcs(color, 4),
        Flash(color, 2.6f),
        Lamp(color, 6, 0.2f),
    ];

    /// <summary>
    /// Each layer is Upright, so water rises straight up even when the emitter's forward slants.
    /// The rings last longest and set the duration: a delay of up to 0.2 plus 0.7 seconds of life
    /// makes 0.9.
    /// </summary>
    private static ParticleLayer[] Splash() =>
    [
        Wave(0xFFFFFF, 2.8f, 0.7f, ParticleFacing.Across) with
        {
            Upright = true,
            Offset = 0.05f,
            Burst = 2,
            Delay = (0, 0.2f),
            Glow = 0.3f,
        },
        Dust(0xE4F2F8, 3, 0.5f) with { Upright = true },
        Spikes(0xE4F2F8, 5).Scaled(1.3f) with { Upright = true, Cone = (0, 18), Lifetime = (0.3f, 0.45f), Mottle = 0.1f },
        Drops(0xD8EEF8, 14) with { Upright = true, Cone = (4, 32), Speed = (4, 8.5f), Lifetime = (0.45f, 0.8f), Mottle = 0.1f },
    ];

    /// <summary>
    /// Random delays spread the bursts out: the nine flashes start between 0.05 and 0.6 seconds and
    /// live 0.25 each, so they twinkle in turn, the last gone by 0.85.
    /// </summary>
    private static ParticleLayer[] Construction() =>
    [
        Wave(0xFFA726, 7, 0.5f, ParticleFacing.Across) with { Upright = true, Burst = 2, Delay = (0, 0.15f), Speed = (1, 5) },
        Skirt(0xD8CCB4, 12).Scaled(1.5f) with { Speed = (6, 9) },
        Halo(0xFFA726, 7, 0.3f),
        Sparks(26) with { Upright = true, Cone = (10, 60), Radius = 0.9f, Delay = (0, 0.4f), Lifetime = (0.4f, 0.7f) },
        Flash(0xFFE6A0, 0.8f, 0.25f) with
        {
            Upright = true,
            Burst = 9,
            Offset = 1,
            Radius = 1.7f,
            Delay = (0.05f, 0.6f),
            Speed = 2,
            Growth = Shrink,
        },
        Debris(0x8894A0, 6).Scaled(1.3f) with { Upright = true, Lifetime = (0.8f, 1.1f) },
    ];
}
