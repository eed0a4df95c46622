namespace Palisade.Content.Models;

/// <summary>What a shot does to a <see cref="MovingPart"/>.</summary>
public enum PartMotion
{
    /// <summary>Snaps back and returns, but stays back on an empty magazine.</summary>
    Slide,

    /// <summary>Goes back and returns, at the pace of the weapon.</summary>
    Bolt,

    /// <summary>A bolt that carries the left hand with it.</summary>
    Pump,

    /// <summary>Swings about its pivot and returns: a hammer, a lever.</summary>
    Swing,

    /// <summary>Turns one step further with every shot: a cylinder, a drum, a pan.</summary>
    Index,

    /// <summary>Spins up before the weapon fires and keeps spinning: a cluster of barrels.</summary>
    Spin,

    /// <summary>Is gone until the reload: a rocket's warhead.</summary>
    Round,
}
