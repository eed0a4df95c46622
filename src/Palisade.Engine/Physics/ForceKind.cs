namespace Palisade.Engine.Physics;

/// <summary>How a push on a body is measured.</summary>
public enum ForceKind
{
    /// <summary>Acts for one physics step; a heavier body yields less.</summary>
    Force,

    /// <summary>Acts for one physics step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Acts at once; a heavier body yields less.</summary>
    Impulse,

    /// <summary>Acts at once, whatever the mass.</summary>
    VelocityChange,
}
