using static Palisade.Content.Effects.EffectLayers;

namespace Palisade.Content.Effects;

/// <summary>Explosions of every size. They rise along the world's up, however their emitter is turned.</summary>
internal static class Blasts
{
    private const uint Soot = 0x3A3638;
    private const uint Earth = 0xBCA480;
    private const uint Clods = 0x54402E;

    /// <summary>Flash, fire, sparks, debris and smoke.</summary>
    /// <param name="radius">About how far the fire reaches.</param>
    public static ParticleLayer[] Fiery(float radius) =>
    [
        .. Scaled(radius / 1.3f,
        [
            Smoke(Soot, 3 + (int)(radius * 1.3f)),
            Fireballs(6 + (int)(radius * 3.5f)),
            Halo(FireColor, 5.5f, 0.4f),
            Flash(0xFFC860, 3.8f, 0.08f),
            Lamp(FireColor, 6, 0.45f),
        ]),
        Sparks((int)(radius * 7)) with
        {
            Upright = true,
            Cone = (0, 100),
            Speed = (radius * 5, radius * 10),
            Size = (0.08f, 0.15f),
            Lifetime = (0.3f, 0.8f),
        },
        Rubble(0x38322E, (int)(radius * 3), radius),
    ];

    /// <summary>A fiery blast at ground level, which also raises dust and leaves a mark.</summary>
    public static ParticleLayer[] OnGround(float radius) =>
    [
        Scorch(radius * 2.6f),
        Pool(FireColor, radius * 6, 0.5f),
        Wave(0xFFE0B0, radius * 5.5f, 0.35f, ParticleFacing.Ground),
        Skirt(Earth, 12).Scaled(radius * 0.7f),
        .. Fiery(radius),
    ];

    /// <summary>Earth thrown up with no fire, as by a heavy landing.</summary>
    public static ParticleLayer[] Dusty(float radius) =>
    [
        Wave(Earth, radius * 4, 0.45f, ParticleFacing.Ground) with { Glow = 0, Additive = 0 },
        .. Scaled(radius * 0.7f,
        [
            Spikes(Clods, 12) with { Upright = true, Cone = (25, 65), Radius = 0.4f, Lifetime = (0.25f, 0.4f) },
            Skirt(Earth, 18) with { Offset = 0.45f, Speed = (4, 7), Lifetime = (0.9f, 1.5f) },
            Dust(Earth, 4, 0.55f) with { Upright = true, Offset = 0.3f, Cone = (20, 70), Lifetime = (0.8f, 1.3f) },
        ]),
        Rubble(Clods, (int)(radius * 4), radius),
    ];

    /// <summary>A drum of fuel: a column of fire with a head on it, and the drum in pieces.</summary>
    public static ParticleLayer[] Barrel() =>
    [
        .. OnGround(4),
        Fireballs(7).Scaled(2.4f) with { Cone = (0, 7), Speed = (6, 26), Drag = 4, Delay = (0, 0.1f), Lifetime = (0.8f, 1.2f) },
        Fireballs(8).Scaled(3.4f) with { Cone = (3, 19), Speed = (22, 27), Drag = 3.6f, Delay = (0.04f, 0.1f), Lifetime = (1, 1.4f) },
        Smoke(Soot, 4).Scaled(3) with { Offset = (5, 9), Delay = (0.5f, 0.7f), Lifetime = (1.5f, 1.9f) },
        Rubble(0xB8402E, 6, 5),
    ];

    /// <summary>A burst of burning fuel that goes on burning where it fell.</summary>
    public static ParticleLayer[] Incendiary() =>
    [
        .. OnGround(3),
        Pool(FireColor, 12, 1.9f),
        AmbientEffects.Flames.Scaled(1.2f) with { Rate = 0, Burst = 60, Radius = 3.2f, Delay = (0.2f, 1.5f) },
    ];

    /// <summary>A heavy shell: a tall fan of earth round the fire.</summary>
    public static ParticleLayer[] Artillery() =>
    [
        Spikes(Clods, 16).Scaled(7) with { Upright = true, Cone = (0, 34), Lifetime = (0.35f, 0.65f) },
        Dust(Earth, 7).Scaled(4.5f) with { Upright = true, Cone = (0, 14), Speed = (10, 45), Drag = 3.5f, Lifetime = (1.4f, 2.2f) },
        .. OnGround(4.2f),
        Rubble(Clods, 14, 7) with { Cone = (0, 28) },
    ];

    /// <summary>A ball of energy that bursts into a ring, forks and motes.</summary>
    public static ParticleLayer[] Plasma(uint color, float radius) => Scaled(radius,
    [
        Pool(color, 5, 0.25f),
        Halo(color, 4.2f, 0.35f),
        Dust(color, 6) with
        {
            Cone = EveryWay,
            Speed = (1, 4),
            Lifetime = (0.25f, 0.45f),
            Color = Hot(color),
            Glow = 1,
            Additive = 0.55f,
        },
        Wave(color, 3, 0.3f),
        Arcs(color, 7),
        Flash(color, 2.2f, 0.12f),
        Sparks(12, color) with { Cone = EveryWay, Gravity = 0, Drag = 6, Length = 4, Lifetime = (0.3f, 0.55f) },
        Lamp(color, 5, 0.3f, 0.6f),
    ]);

    private static ParticleLayer Rubble(uint color, int count, float radius) => Debris(color, count) with
    {
        Upright = true,
        Cone = (10, 65),
        Speed = (4 + radius, 8 + radius * 2.2f),
        Size = (0.08f + radius * 0.03f, 0.15f + radius * 0.08f),
        Lifetime = (1.1f, 1.8f),
    };
}
