namespace Palisade.Game.Stages;

/// <summary>Where an enemy was hit.</summary>
public enum BodyPart
{
    HEAD,
    LOWER_BODY,
    UPPER_BODY,
    LEFT_ARM,
    RIGHT_ARM,
    LEG,
    COUNT,
}
