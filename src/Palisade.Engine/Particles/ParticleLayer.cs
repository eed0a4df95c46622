namespace Palisade.Engine.Particles;

/// <summary>One ingredient of an effect, such as its sparks or its smoke. It holds no state, so emitters share it.</summary>
public sealed record ParticleLayer
{
    public ParticleShape Shape { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>A small solid mesh, about one unit across, that is drawn tumbling in place of the flat shape.</summary>
    public Mesh? Mesh { get; init; }

    /// <summary>Particles emitted at once, at the start of each cycle.</summary>
    public int Burst { get; init; }

    /// <summary>Particles emitted each second while the emitter plays.</summary>
    public float Rate { get; init; }

    /// <summary>Particles left behind for each unit that the emitter moves while it plays.</summary>
    public float PerUnit { get; init; }

    /// <summary>Seconds between a particle's emission and its appearance.</summary>
    public Spread Delay { get; init; }

    public Spread Lifetime { get; init; } = 1;

    /// <summary>Multiplied by the emitter's <see cref="ParticleEmitter.StartSpeed"/>.</summary>
    public Spread Speed { get; init; }

    /// <summary>Degrees between a particle's direction and the axis: 0 is along it, 90 a ring, (0, 180) every way.</summary>
    public Spread Cone { get; init; }

    /// <summary>Takes the world's up as the axis, in place of the emitter's forward.</summary>
    public bool Upright { get; init; }

    /// <summary>How far along the axis particles start.</summary>
    public Spread Offset { get; init; }

    /// <summary>The radius of the disc, square to the axis, on which they start.</summary>
    public float Radius { get; init; }

    /// <summary>Whether they move with the emitter rather than staying behind in the world.</summary>
    public bool Attached { get; init; }

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>Acceleration in world space.</summary>
    public Vector3 Wind { get; init; }

    /// <summary>The rate at which speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The share of speed kept on hitting the ground at height 0; with none given they fall through.</summary>
    public float? Bounce { get; init; }

    public Spread Size { get; init; } = 1;

    /// <summary>The factor on the size over a particle's life.</summary>
    public Curve? Growth { get; init; }

    /// <summary>The length of a streak or a jet, in sizes.</summary>
    public float Length { get; init; } = 1;

    /// <summary>The least size as a share of the view's height, so that a thin tracer still shows far away.</summary>
    public float MinScreenSize { get; init; }

    /// <summary>The most degrees a second that a particle turns, either way.</summary>
    public float Spin { get; init; }

    /// <summary>Whether each particle starts at a random angle.</summary>
    public bool Tumbled { get; init; } = true;

    /// <summary>The colour over a particle's life.</summary>
    public Gradient Color { get; init; } = Maths.Color.White;

    /// <summary>The most by which a particle is darker than the rest, 0..1.</summary>
    public float Mottle { get; init; }

    /// <summary>0 takes the scene's light, 1 shines by itself.</summary>
    public float Glow { get; init; }

    /// <summary>The factor on the glow over a particle's life, for fire that cools to smoke.</summary>
    public Curve? Cooling { get; init; }

    /// <summary>0 covers what is behind it, 1 only adds its light. In between stays vivid against a bright sky.</summary>
    public float Additive { get; init; }

    /// <summary>The same ingredient made larger or smaller as a whole.</summary>
    public ParticleLayer Scaled(float factor) => this with
    {
        Speed = Speed * factor,
        Offset = Offset * factor,
        Radius = Radius * factor,
        Size = Size * factor,
        Gravity = Bounce is null ? Gravity * factor : Gravity,
        Wind = Wind * factor,
    };
}
