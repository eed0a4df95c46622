namespace Palisade.Game.Stages;

/// <summary>The colour class of an enemy's health bar.</summary>
public enum HealthBarColor
{
    GREEN,
    YELLOW,
    RED,
    DARK,
}
