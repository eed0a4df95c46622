namespace Palisade.Game.Stages;

/// <summary>A side of the post from which zombies may come.</summary>
public enum SpawnDirection
{
    EAST,
    SOUTH,
    WEST,
    NORTH,
}
