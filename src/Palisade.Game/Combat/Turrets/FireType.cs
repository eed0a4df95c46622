namespace Palisade.Game.Combat;

/// <summary>A turret's firing rhythm; picks the body that a slot dresses.</summary>
public enum FireType
{
    CONTINUOUS,
    DISCRETE,
    COMPOUND,
    COUNT,
}
