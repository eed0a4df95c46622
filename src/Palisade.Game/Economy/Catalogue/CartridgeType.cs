namespace Palisade.Game.Economy;

/// <summary>The shell a weapon ejects.</summary>
public enum CartridgeType
{
    PISTOL,
    RIFLE,
    SHOUTGUN,
    SMALL_RIFLE,
    COUNT,
}
