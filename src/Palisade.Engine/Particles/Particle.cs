namespace Palisade.Engine.Particles;

/// <summary>One particle, in world space or, in an attached layer, in its emitter's.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>The direction in which it was emitted.</summary>
    public Vector3 Direction;

    /// <summary>Negative while it waits to appear.</summary>
    public float Age;

    public float Lifetime;
    public float Size;

    /// <summary>In radians.</summary>
    public float Angle;

    public float Spin;

    /// <summary>A number of its own in 0..1, from which its variations are derived.</summary>
    public float Seed;
}
