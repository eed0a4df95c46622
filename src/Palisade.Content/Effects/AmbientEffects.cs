/*
 * Assembles looping particle effects from layers, some defined here and some taken from
 * EffectLayers. Each public method lists its layers and passes them to Place, which scales them,
 * puts the emitter under its parent and makes it start fully developed. Plume is the base of all
 * smoke and steam, Motes of all drifting specks, and Flicker turns a one-off flash into a lasting
 * glow by replacing its burst with a steady rate, about 2.4 flashes alive at a time. Effects that
 * should pulse set the emitter's Duration afterwards.
 */
using static Palisade.Content.Effects.EffectLayers;

namespace Palisade.Content.Effects;

/// <summary>Looped effects for scenery. They start by themselves, already under way, whenever they become active.</summary>
public static class AmbientEffects
{
    /// <summary>
    /// Common to smoke and specks, so that neighbouring effects lean the same way. Motes copies it
    /// during initialisation, so it has to stay above.
    /// </summary>
    private static readonly Vector3 Breeze = new(0.55f, 0, 0.15f);

    /// <summary>The licking flames of a fire about one unit wide.</summary>
    internal static ParticleLayer Flames { get; } = new()
    {
        Shape = ParticleShape.Flame,
        Facing = ParticleFacing.Jet,
        Rate = 20,
        Upright = true,
        Cone = (0, 10),
        Radius = 0.45f,
        Speed = (0.6f, 1.6f),
        Gravity = -2.5f,
        Lifetime = (0.45f, 0.8f),
        Size = (0.7f, 1.25f),
        Length = 1.7f,
        Growth = new Curve((0, 0.5f), (0.25f, 1), (1, 0.25f)),
        Color = new Gradient(
            (0, Color.Hex(0xFFE070, 0)), (0.12f, Color.Hex(0xFFC838)), (0.45f, Color.Hex(0xFF7A1C)), (1, Color.Hex(0xC82810, 0.2f))),
        Glow = 1,
        Additive = 0.3f,
    };

    /// <summary>
    /// Embers, Flies, Flare and Fire all vary this layer, so a change here reaches all four
    /// wherever they do not override it.
    /// </summary>
    private static ParticleLayer Motes { get; } = new()
    {
        Shape = ParticleShape.Dot,
        Rate = 7,
        Upright = true,
        Cone = (0, 35),
        Radius = 0.6f,
        Speed = (1.5f, 3.5f),
        Wind = Breeze,
        Lifetime = (1.2f, 2.4f),
        Size = (0.06f, 0.13f),
        MinScreenSize = 0.002f,
        Color = Hot(FireColor),
        Glow = 1,
        Additive = 0.5f,
    };

    /// <summary>Black smoke some 35 units tall, as from a burning building.</summary>
    public static ParticleEmitter SmokeColumn(Transform parent, Vector3 position, float scale = 1) =>
        Place("SmokeColumn", parent, position, scale, [Plume(0x35323A, 0.9f, size: 13, seconds: 9, rate: 2.6f, speed: 4)]);

    /// <summary>A fire the size of a burning barrel's top; a scale of 2.5 suits a car.</summary>
    public static ParticleEmitter Fire(Transform parent, Vector3 position, float scale = 1) => Place("Fire", parent, position, scale,
    [
        Flicker(Pool(FireColor, 9, 0.5f), 0.22f),
        Plume(0x35323A, 0.6f, size: 3.4f, seconds: 3, rate: 3, speed: 2) with { Offset = 1.3f },
        Flicker(Halo(FireColor, 5, 0.5f), 0.3f) with { Upright = true, Offset = 0.8f },
        Flames,
        Flames.Scaled(0.55f) with { Rate = 12, Color = Gradient.Swell(Color.Hex(0xFFF4B0), 0.2f) },
        Motes,
    ]);

    /// <summary>
    /// A plume rises by roughly its speed times its lifetime, here 1.7 × 5 = 8.5 units at a scale
    /// of 1.
    /// </summary>
    public static ParticleEmitter ChimneySmoke(Transform parent, Vector3 position, float scale = 1) =>
        Place("ChimneySmoke", parent, position, scale, [Plume(0xC4C2C4, 0.55f, size: 4, seconds: 5, rate: 3, speed: 1.7f)]);

    /// <summary>
    /// Short-lived and fast, with 3 × 1.8 = 5.4 units of height. The higher rate makes up for the
    /// short life, keeping up to about 12 puffs in view, and the lower mottle keeps them an even
    /// white.
    /// </summary>
    public static ParticleEmitter Steam(Transform parent, Vector3 position, float scale = 1) =>
        Place("Steam", parent, position, scale, [Plume(0xFFFFFF, 0.55f, size: 3, seconds: 1.8f, rate: 7, speed: 3) with
        {
            Mottle = 0.06f,
        }]);

    /// <summary>Glowing specks that drift up from a patch some six units wide.</summary>
    public static ParticleEmitter Embers(Transform parent, Vector3 position, float scale = 1) =>
        Place("Embers", parent, position, scale, [Motes with { Rate = 16, Radius = 3, Speed = (0.5f, 2), Lifetime = (2, 3.5f) }]);

    /// <summary>
    /// Specks turned into insects: they leave in every direction and live for at most 0.6 s, so
    /// they dart about and do not drift off. Additive has to be 0, because a near-black colour
    /// added to the background would hardly show.
    /// </summary>
    public static ParticleEmitter Flies(Transform parent, Vector3 position, float scale = 1) =>
        Place("Flies", parent, position, scale,
    [
        Motes with
        {
            Rate = 36,
            Cone = EveryWay,
            Offset = (0, 1),
            Size = 0.05f,
            Lifetime = (0.3f, 0.6f),
            Color = Color.Hex(0x141210),
            Additive = 0,
        },
    ]);

    /// <summary>A shower from a broken cable, every second or two.</summary>
    public static ParticleEmitter Sparks(Transform parent, Vector3 position, float scale = 1)
    {
        const uint Blue = 0xA8D8FF;
        // EffectLayers.Sparks needs its full name, as plain Sparks means this very method here.
        ParticleEmitter emitter = Place("Sparks", parent, position, scale,
        [
            Halo(Blue, 4, 0.3f),
            Arcs(Blue, 4),
            EffectLayers.Sparks(26) with
            {
                Cone = EveryWay,
                Speed = (2, 6),
                Drag = 1,
                Bounce = 0.3f,
                Delay = (0, 0.3f),
                Lifetime = (0.6f, 1.2f),
            },
        ]);
        // Repeats the shower every 1.7 s. The last spark is gone after at most 0.3 s of delay and
        // 1.2 s of life, so there is a short dark gap between showers.
        emitter.Duration = 1.7f;
        return emitter;
    }

    /// <summary>A red signal flare.</summary>
    public static ParticleEmitter Flare(Transform parent, Vector3 position, float scale = 1)
    {
        const uint Red = 0xFF3828;
        // The flash becomes a constant stream once its burst is 0 and it has a rate. The specks
        // start from a single point and fall back under a gravity of 6: one rising at 3 units a
        // second turns after half a second, within its life of up to 0.8 s.
        return Place("Flare", parent, position, scale,
        [
            Flicker(Pool(Red, 10, 0.3f), 0.4f),
            Plume(0xE8584C, 0.6f, size: 3.6f, seconds: 4, rate: 4, speed: 1.9f) with { Glow = 0.4f },
            Flicker(Halo(Red, 3.5f, 0.3f), 0.6f),
            Flash(0xFF9C8C, 0.8f) with { Burst = 0, Rate = 24 },
            Motes with { Rate = 14, Radius = 0, Gravity = 6, Lifetime = (0.4f, 0.8f) },
        ]);
    }

    /// <summary>A white light that blinks, as on a mast or a buoy; tint it.</summary>
    public static ParticleEmitter Beacon(Transform parent, Vector3 position, float scale = 1)
    {
        // Pure white, so that a tint comes out as the colour itself.
        ParticleLayer shine = Halo(0xFFFFFF, 4, 0.9f) with { Color = Gradient.Swell(Color.White, 0.25f) };
        // The second, smaller copy lies over the first and gives the light a bright core.
        ParticleEmitter emitter = Place("Beacon", parent, position, scale, [shine, shine.Scaled(0.3f)]);
        // Unlike the lamp and the fire, the halo is not passed through Flicker, so it comes once
        // per cycle and this sets the time between blinks.
        emitter.Duration = 1.5f;
        return emitter;
    }

    /// <summary>The steady shine round a lamp after dark.</summary>
    public static ParticleEmitter LampHalo(Transform parent, Vector3 position, uint color, float scale = 1) =>
        Place("LampHalo", parent, position, scale, [Flicker(Halo(color, 5, 3), 0.4f) with { Mottle = 0 }]);

    /// <summary>
    /// Sizes, times and wind follow from the arguments. The breeze is multiplied by speed / seconds
    /// × 1.6, about 0.71 for the smoke column and 2.67 for steam, so quick, short plumes still
    /// visibly lean. Opacity is 0 at both ends of a puff's life, so none pops in or out; at 0.9 it
    /// peaks after 6% of the time and is down to 0.63 halfway. Puffs grow from a quarter of their
    /// size to slightly more than all of it.
    /// </summary>
    private static ParticleLayer Plume(uint color, float opacity, float size, float seconds, float rate, float speed) => new()
    {
        Shape = ParticleShape.Puff,
        Rate = rate,
        Upright = true,
        Cone = (0, 9),
        Radius = size * 0.05f,
        Speed = (speed * 0.9f, speed * 1.1f),
        Wind = Breeze * (speed / seconds * 1.6f),
        Lifetime = (seconds * 0.8f, seconds),
        Size = (size * 0.8f, size * 1.15f),
        Growth = new Curve((0, 0.25f), (0.35f, 0.6f), (1, 1.1f)),
        Spin = 18,
        Color = new Gradient(
            (0, Color.Hex(color, 0)),
            (0.06f, Color.Hex(color, opacity)),
            (0.5f, Color.Hex(color, opacity * 0.7f).Shade(1.45f)),
            (1, Color.Hex(color, 0).Shade(2.2f))),
        Mottle = 0.25f,
    };

    /// <summary>Turns one flash into an unsteady shine of overlapping ones.</summary>
    private static ParticleLayer Flicker(ParticleLayer flash, float strength) => flash with
    {
        Burst = 0,
        Rate = 2.4f / flash.Lifetime.Max,
        Size = (flash.Size.Max * 0.8f, flash.Size.Max),
        Color = Gradient.Swell(flash.Color.Evaluate(0).WithAlpha(strength), 0.5f),
        Mottle = 0.3f,
    };

    /// <summary>
    /// The position is local to the parent. The list of layers must not be empty, since taking the
    /// maximum below would throw.
    /// </summary>
    private static ParticleEmitter Place(string name, Transform parent, Vector3 position, float scale, ParticleLayer[] layers) =>
        World.Build(() =>
        {
            ParticleEmitter emitter = Looped(name, parent, Scaled(scale, layers));
            emitter.Transform.LocalPosition = position;
            // Running ahead by the longest lifetime of any layer is enough to fill the effect: the
            // smoke column skips 9 s and appears at full height, not as a first puff.
            emitter.Prewarm = layers.Max(layer => layer.Lifetime.Max);
            emitter.PlayOnEnable = true;
            return emitter;
        });
}
