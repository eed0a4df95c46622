namespace Palisade.Game.Stages;

/// <summary>How an enemy treats its target: walk there and attack, chase it, or pass by it.</summary>
public enum AgentType
{
    DEFAULT,
    FOLLOW_TARGET,
    WANDER,
}
