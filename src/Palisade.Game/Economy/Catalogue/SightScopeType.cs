namespace Palisade.Game.Economy;

/// <summary>The reticle of a reflex sight.</summary>
public enum SightScopeType
{
    REDDOT,
    HOLOGRAPHIC,
    COUNT,
}
