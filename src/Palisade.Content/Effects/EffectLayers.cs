namespace Palisade.Content.Effects;

/// <summary>
/// The ingredients of all effects. Each is sized for a bullet's impact unless it takes a size; vary with <c>with</c>.
/// </summary>
internal static class EffectLayers
{
    public const uint FireColor = 0xFF8A24;
    public const uint SparkColor = 0xFFC04A;

    public static readonly Spread EveryWay = (0, 180);

    /// <summary>Out fast, then slowly on.</summary>
    public static readonly Curve Billow = new((0, 0.45f), (0.12f, 0.78f), (0.45f, 0.92f), (1, 1.1f));

    /// <summary>Whole until the end, when it shrinks away: how a solid particle leaves.</summary>
    public static readonly Curve Dwindle = new((0.7f, 1), (1, 0));

    public static readonly Curve Shrink = new((0, 1), (1, 0.15f));

    /// <summary>Makes an effect that plays once, and whose duration is the life of its longest-lived particle.</summary>
    public static ParticleEmitter Once(string name, Transform parent, ParticleLayer[] layers) =>
        new Entity(name, parent).Add(new ParticleEmitter(layers)
        {
            Duration = layers.Select(layer => layer.Delay.Max + layer.Lifetime.Max).DefaultIfEmpty(0.1f).Max(),
        });

    public static ParticleEmitter Looped(string name, Transform parent, ParticleLayer[] layers, float cycle = 1) =>
        new Entity(name, parent).Add(new ParticleEmitter(layers) { Loop = true, Duration = cycle });

    public static ParticleLayer[] Scaled(float factor, ParticleLayer[] layers) =>
        Array.ConvertAll(layers, layer => layer.Scaled(factor));

    /// <summary>White at first, then its colour, then gone.</summary>
    public static Gradient Hot(uint color) =>
        new((0, Color.Lerp(Color.Hex(color), Color.White, 0.8f)), (0.45f, Color.Hex(color)), (1, Color.Hex(color, 0)));

    /// <summary>A spiky flash.</summary>
    public static ParticleLayer Flash(uint color, float size, float seconds = 0.09f) => new()
    {
        Shape = ParticleShape.Star,
        Burst = 1,
        Lifetime = seconds,
        Size = (size * 0.85f, size * 1.15f),
        Color = Hot(color),
        Glow = 1,
        Additive = 0.5f,
    };

    /// <summary>The soft shine round something bright.</summary>
    public static ParticleLayer Halo(uint color, float size, float seconds = 0.14f) => new()
    {
        Burst = 1,
        Lifetime = seconds,
        Size = size,
        Color = Gradient.Fade(Color.Hex(color, 0.85f)),
        Glow = 1,
        Additive = 0.7f,
    };

    /// <summary>Light on the things around.</summary>
    public static ParticleLayer Lamp(uint color, float range, float seconds, float strength = 1) =>
        Halo(color, range, seconds) with { Shape = ParticleShape.Light, Color = Gradient.Fade(Color.Hex(color, strength)) };

    /// <summary>Light on the ground, whose faces are too large for a lamp to show on them.</summary>
    public static ParticleLayer Pool(uint color, float size, float seconds) =>
        Halo(color, size, seconds) with
        {
            Facing = ParticleFacing.Ground,
            Additive = 1,
            Color = Gradient.Fade(Color.Hex(color, 0.6f)),
        };

    public static ParticleLayer Sparks(int count, uint color = SparkColor) => new()
    {
        Shape = ParticleShape.Dot,
        Facing = ParticleFacing.Streak,
        Burst = count,
        Cone = (0, 75),
        Speed = (5, 14),
        Gravity = 14,
        Drag = 2.5f,
        Lifetime = (0.18f, 0.45f),
        Size = (0.045f, 0.08f),
        Length = 10,
        MinScreenSize = 0.002f,
        Color = Hot(color),
        Glow = 1,
        Additive = 0.5f,
    };

    public static ParticleLayer Dust(uint color, int count, float opacity = 0.8f) => new()
    {
        Shape = ParticleShape.Puff,
        Burst = count,
        Cone = (0, 40),
        Speed = (1.5f, 10),
        Drag = 7,
        Gravity = -0.5f,
        Lifetime = (0.4f, 0.65f),
        Size = (0.9f, 1.5f),
        Growth = Billow,
        Spin = 60,
        Color = Gradient.Fade(Color.Hex(color, opacity), 0.2f),
        Mottle = 0.2f,
    };

    /// <summary>Solid bits that fly, bounce and lie for a moment.</summary>
    public static ParticleLayer Debris(uint color, int count, Mesh? mesh = null) => new()
    {
        Mesh = mesh ?? EffectMeshes.Chunk,
        Burst = count,
        Cone = (5, 50),
        Speed = (3, 8),
        Gravity = 22,
        Bounce = 0.3f,
        Lifetime = (0.45f, 0.65f),
        Size = (0.08f, 0.18f),
        Growth = Dwindle,
        Spin = 700,
        Color = Color.Hex(color),
        Mottle = 0.35f,
    };

    /// <summary>Flying drops of liquid.</summary>
    public static ParticleLayer Drops(uint color, int count) => new()
    {
        Shape = ParticleShape.Flame,
        Facing = ParticleFacing.Streak,
        Burst = count,
        Cone = (5, 70),
        Speed = (2.5f, 7),
        Gravity = 18,
        Lifetime = (0.3f, 0.55f),
        Size = (0.1f, 0.22f),
        Length = 2.2f,
        Growth = Dwindle,
        Color = Color.Hex(color),
        Mottle = 0.3f,
        Glow = 0.3f,
    };

    /// <summary>Spikes of earth, water or flame that shoot out from the point and stay rooted there.</summary>
    public static ParticleLayer Spikes(uint color, int count) => new()
    {
        Shape = ParticleShape.Flame,
        Facing = ParticleFacing.Jet,
        Burst = count,
        Cone = (8, 34),
        Lifetime = (0.16f, 0.28f),
        Size = (0.2f, 0.4f),
        Length = 5,
        Growth = Billow,
        Color = Gradient.Fade(Color.Hex(color, 0.95f), 0.35f),
        Mottle = 0.25f,
    };

    /// <summary>A ring that runs outwards.</summary>
    public static ParticleLayer Wave(uint color, float size, float seconds, ParticleFacing facing = ParticleFacing.Camera) => new()
    {
        Shape = ParticleShape.Ring,
        Facing = facing,
        Burst = 1,
        Lifetime = seconds,
        Size = size,
        Growth = new Curve((0, 0.15f), (0.3f, 0.65f), (0.6f, 0.88f), (1, 1)),
        Color = Gradient.Fade(Color.Hex(color, 0.6f)),
        Glow = 1,
        Additive = 0.6f,
    };

    /// <summary>Solid billows of fire that cool into soot and shrink away.</summary>
    public static ParticleLayer Fireballs(int count) => new()
    {
        Mesh = EffectMeshes.Fireball,
        Burst = count,
        Upright = true,
        Cone = (0, 100),
        Radius = 0.15f,
        Speed = (2.5f, 8.5f),
        Drag = 6,
        Gravity = -3,
        Lifetime = (0.55f, 1.05f),
        Size = (0.5f, 1.05f),
        Growth = new Curve((0, 0.3f), (0.12f, 0.9f), (0.4f, 1.05f), (0.7f, 0.8f), (1, 0)),
        Spin = 90,
        Color = new Gradient(
            (0, Color.Hex(0xFFFFE0)), (0.14f, Color.Hex(0xFFEE70)), (0.34f, Color.Hex(0xFFA828)), (0.52f, Color.Hex(0xD84818)),
            (0.72f, Color.Hex(0x3C3A40))),
        Glow = 1,
        Cooling = new Curve((0.45f, 1), (0.72f, 0)),
    };

    /// <summary>The smoke that hangs after a blast.</summary>
    public static ParticleLayer Smoke(uint color, int count) => Dust(color, count) with
    {
        Upright = true,
        Cone = (0, 85),
        Radius = 0.4f,
        Offset = (0, 0.6f),
        Speed = (1, 3.6f),
        Drag = 2.2f,
        Gravity = -1.1f,
        Wind = new Vector3(0.8f, 0, 0),
        Delay = (0.2f, 0.4f),
        Lifetime = (1.3f, 2),
        Size = (1.4f, 2.1f),
        Spin = 25,
        Color = new Gradient((0, Color.Hex(color, 0)), (0.12f, Color.Hex(color, 0.85f)), (1, Color.Hex(color, 0).Shade(1.7f))),
    };

    /// <summary>Dust that rolls out along the ground.</summary>
    public static ParticleLayer Skirt(uint color, int count) => Dust(color, count, 0.65f) with
    {
        Upright = true,
        Cone = (82, 90),
        Speed = (7, 10),
        Drag = 3.5f,
        Lifetime = (0.7f, 1.2f),
        Size = (0.8f, 1.2f),
    };

    /// <summary>A dark mark on the ground that fades.</summary>
    public static ParticleLayer Scorch(float size) => new()
    {
        Shape = ParticleShape.Puff,
        Facing = ParticleFacing.Ground,
        Burst = 1,
        Lifetime = 2.4f,
        Size = size,
        Color = Gradient.Fade(Color.Hex(0x14100E, 0.75f), 0.5f),
    };

    /// <summary>Crackling forks of electricity round the point.</summary>
    public static ParticleLayer Arcs(uint color, int count) => Spikes(color, count) with
    {
        Shape = ParticleShape.Arc,
        Cone = EveryWay,
        Delay = (0, 0.22f),
        Lifetime = (0.06f, 0.12f),
        Size = (0.45f, 0.75f),
        Length = 2.4f,
        Growth = null,
        Color = Hot(color),
        Mottle = 0,
        Glow = 1,
        Additive = 0.6f,
    };

    /// <summary>Tongues of fire along the axis, as from a barrel or a rocket motor.</summary>
    public static ParticleLayer Tongues(uint color, int count, float width, float length) => new()
    {
        Shape = ParticleShape.Flame,
        Facing = ParticleFacing.Jet,
        Attached = true,
        Burst = count,
        Lifetime = 0.055f,
        Size = (width * 0.8f, width * 1.15f),
        Length = length / width,
        Color = new Gradient((0, Color.Hex(color)), (0.5f, Color.Hex(color, 0.9f)), (1, Color.Hex(color, 0.3f))),
        Glow = 1,
        Additive = 0.25f,
    };

    /// <summary>One streak that flies at the emitter's start speed.</summary>
    public static ParticleLayer Streak(uint color, float width, float length, float seconds) => new()
    {
        Shape = ParticleShape.Flame,
        Facing = ParticleFacing.Streak,
        Burst = 1,
        Speed = 1,
        Lifetime = seconds,
        Size = width,
        Length = length / width,
        MinScreenSize = width * 0.03f,
        Color = Color.Hex(color),
        Glow = 1,
        Additive = 0.4f,
    };
}
