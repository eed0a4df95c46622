namespace Palisade.Engine.Particles;

/// <summary>How a flat particle is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Drawn out behind its position along the way it flies, as a spark or a tracer is.</summary>
    Streak,

    /// <summary>Reaching out from its position in the direction in which it was emitted, as a jet of flame does.</summary>
    Jet,

    /// <summary>Lying on the ground, at height 0, under its position.</summary>
    Ground,

    /// <summary>Square to the direction in which it was emitted, like a ring round a barrel.</summary>
    Across,
}
