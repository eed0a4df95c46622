namespace Palisade.Game.Economy;

/// <summary>A turret's step on its family's upgrade ladder.</summary>
public enum TurretLevel
{
    ONE,
    TWO,
    THREE,
    FOUR,
    FIVE,
    COUNT,
}
