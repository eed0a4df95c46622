namespace Palisade.Game.Stages;

/// <summary>A variant of the death animation of one body part.</summary>
public enum DieType
{
    DYING1,
    DYING2,
    DYING3,
    DYING4,
    COUNT,
}
