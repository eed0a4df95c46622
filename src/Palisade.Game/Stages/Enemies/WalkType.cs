namespace Palisade.Game.Stages;

/// <summary>A zombie's gait; the last two are runs.</summary>
public enum WalkType
{
    WALKING1,
    WALKING2,
    WALKING3,
    WALKING4,
    WALKING5,
    WALKING6,
    COUNT,
}
