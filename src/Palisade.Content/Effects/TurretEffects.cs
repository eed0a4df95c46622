/*
 * Makes the muzzle flashes, projectiles and missile trails of turrets. Bolt picks two sets of
 * layers by type, one for the muzzle and one for the projectile, and gives each its own emitter.
 * In the projectile's layers Speed is a share of the emitter's start speed, which Bolt leaves to
 * its caller. With a target 12 units away that speed is 72, so a layer at speed 1 covers the 12
 * units in Flight, and one at 0.5 ends halfway.
 */
using static Palisade.Content.Effects.EffectLayers;

namespace Palisade.Content.Effects;

/// <summary>What turrets fire. Each effect is made under a parent and points along its +Z.</summary>
public static class TurretEffects
{
    /// <summary>A bolt's speed is six times the distance to its target, so it arrives after this long.</summary>
    private const float Flight = 1f / 6;

    /// <summary>
    /// The near-white middle of Round and Orb, the same for every weapon, so a bolt's own colour
    /// shows around it.
    /// </summary>
    private const uint Core = 0xFFFFF0;

    /// <summary>The root shows the muzzle; the projectile under it flies at its own start speed.</summary>
    public static (ParticleEmitter Root, ParticleEmitter Projectile) Bolt(ProjectileParticleType type, Transform parent)
    {
        (ParticleLayer[] muzzle, ParticleLayer[] flying) = type switch
        {
            ProjectileParticleType.SMALL_AUTOMATIC_GUN_V1 => (Gunfire(0.4f), Round(0xFFB040, 0.16f, 3.5f)),
            ProjectileParticleType.BIG_AUTOMATIC_GUN_V1 => (Gunfire(0.6f), Round(FireColor, 0.28f, 5)),
            ProjectileParticleType.TANK_CANNON_V1 => (Cannon(0.85f), Shell(0.45f)),
            ProjectileParticleType.TANK_CANNON_V2 => (Cannon(1.15f), Shell(0.65f)),
            ProjectileParticleType.GAUSS_V1 => (Discharge(BoltColors.Gauss, 0.6f), Rail(BoltColors.Gauss)),
            ProjectileParticleType.BLUE_SMALL_PLASMA_V1 => (Discharge(BoltColors.Blue, 0.45f), Orb(BoltColors.Blue, 0.45f)),
            ProjectileParticleType.BLUE_BIG_PLASMA_V1 => (Discharge(BoltColors.Blue, 0.8f), Orb(BoltColors.Blue, 0.9f)),
            ProjectileParticleType.RED_MIDDLE_PLASMA_V1 => (Discharge(BoltColors.Red, 0.65f), Orb(BoltColors.Red, 0.7f)),
            ProjectileParticleType.VIOLET_BIG_PLASMA_V1 => (Discharge(BoltColors.Violet, 0.95f), Orb(BoltColors.Violet, 1.1f)),
            ProjectileParticleType.EPC_V1 => (Discharge(BoltColors.Pulse, 0.8f), Lightning(BoltColors.Pulse)),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
        ParticleEmitter root = Once(type.ToString(), parent, muzzle);
        // Every projectile layer lives for Flight and none sets a delay, so this emitter's
        // duration is a sixth of a second, however long the muzzle's is.
        return (root, Once("Projectile", root.Transform, flying));
    }

    /// <param name="parent">The muzzle.</param>
    /// <param name="loop">Flickers on until it is stopped, for a turret that fires without pause.</param>
    public static ParticleEmitter MuzzleFlash(Transform parent, bool loop = true) =>
        loop ? Looped("MuzzleFlash", parent, Gunfire(0.45f), cycle: 0.08f) : Once("MuzzleFlash", parent, Gunfire(0.45f));

    /// <summary>Burns whenever the missile that carries it is active.</summary>
    public static ParticleEmitter MissileTrail(Transform parent, bool small = false) => World.Build(() =>
    {
        ParticleEmitter trail = Looped("Trail", parent, WeaponEffects.Exhaust(small ? 0.6f : 1));
        trail.PlayOnEnable = true;
        return trail;
    });

    /// <summary>
    /// The length follows from the width, so callers give one number: 0.45 makes a flame 1.62 long.
    /// Bolt, Cannon and MuzzleFlash all use it.
    /// </summary>
    private static ParticleLayer[] Gunfire(float width) => WeaponEffects.Blaze(FireColor, width, width * 3.6f, petals: 4);

    // A bolt is switched off a fifth of a second after it is fired, so nothing here may need longer to fade.
    private static ParticleLayer[] Cannon(float width) =>
    [
        Dust(0xB8B2A8, 6, 0.6f).Scaled(width * 1.4f) with { Cone = (20, 90), Offset = width, Speed = (5, 10), Lifetime = 0.2f },
        Wave(0xFFE0B0, width * 3, 0.12f, ParticleFacing.Across) with { Offset = width },
        .. Gunfire(width),
        Lamp(FireColor, 9, 0.12f, 0.4f),
    ];

    /// <summary>
    /// Kept within the fifth of a second that a bolt stays on. Arcs alone may wait 0.22 seconds, so
    /// the delay is cut to 0.06, which with a life of up to 0.12 ends by 0.18.
    /// </summary>
    private static ParticleLayer[] Discharge(uint color, float width) =>
    [
        Wave(color, width * 3.5f, 0.18f, ParticleFacing.Across) with { Burst = 2, Speed = (2, 10) },
        Halo(color, width * 5, 0.18f),
        Flash(color, width * 2.2f),
        Arcs(color, 3).Scaled(width) with { Delay = (0, 0.06f) },
        Lamp(color, 8, 0.15f, 0.3f),
    ];

    /// <summary>
    /// Both streaks share one speed and one life, so the thinner, shorter core stays inside the
    /// coloured one all the way.
    /// </summary>
    private static ParticleLayer[] Round(uint color, float width, float length) =>
        [Streak(color, width, length, Flight), Streak(Core, width * 0.45f, length * 0.6f, Flight)];

    /// <summary>
    /// The first streak is the smoke behind the shell: its colour is made translucent, and Glow and
    /// Additive are cleared because Streak would have it shine.
    /// </summary>
    private static ParticleLayer[] Shell(float width) =>
    [
        Streak(0xD0CAC0, width * 1.2f, 40, Flight) with { Color = Color.Hex(0xD0CAC0, 0.4f), Glow = 0, Additive = 0 },
        Head(FireColor, width * 4),
        .. Round(FireColor, width, 5),
    ];

    /// <summary>
    /// The nine rings fly at 0.1 to 0.9 of the bolt's speed, which strings them out along the path
    /// behind the head.
    /// </summary>
    private static ParticleLayer[] Rail(uint color) =>
    [
        .. Round(color, 0.3f, 60),
        Wave(color, 1.3f, Flight, ParticleFacing.Across) with { Burst = 9, Speed = (0.1f, 0.9f) },
        Head(color, 1.6f),
    ];

    /// <summary>
    /// The twelve dots are slower than the head, at 0.45 to 0.95 of its speed, so they fall behind
    /// and shrink into a tail.
    /// </summary>
    private static ParticleLayer[] Orb(uint color, float width) =>
    [
        Head(color, width * 4),
        .. Round(color, width, width * 6),
        Head(color, width * 0.5f) with
        {
            Burst = 12,
            Speed = (0.45f, 0.95f),
            Radius = width * 0.6f,
            Shape = ParticleShape.Dot,
            Growth = Shrink,
        },
        Head(Core, width * 0.9f) with { Shape = ParticleShape.Dot },
    ];

    /// <summary>
    /// The forks' uneven speeds spread them from near the muzzle to the target. Streak would give
    /// them a least screen size of 1.3 * 0.03 = 0.039, far above that of Sparks, so it is cleared.
    /// </summary>
    private static ParticleLayer[] Lightning(uint color) =>
    [
        Streak(color, 1.3f, 4, Flight) with
        {
            Shape = ParticleShape.Arc,
            Burst = 10,
            Speed = (0.15f, 1),
            Color = Hot(color),
            MinScreenSize = 0,
        },
        .. Orb(color, 0.6f),
    ];

    /// <summary>
    /// Speed 1 keeps the glow level with the streaks of Round, and the plain colour replaces Halo's
    /// fade so that it is still bright on arrival.
    /// </summary>
    private static ParticleLayer Head(uint color, float size) =>
        Halo(color, size, Flight) with { Speed = 1, Color = Color.Hex(color, 0.9f) };
}
