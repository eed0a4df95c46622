namespace Palisade.Game.Economy;

/// <summary>The reticle of a magnifying sight.</summary>
public enum TelescopicSightType
{
    ELCAN,
    ACOG,
    SNIPER1,
    SNIPER2,
    COUNT,
}
