namespace Palisade.Game.Stages;

/// <summary>The entrances a boss can make.</summary>
public enum AnimationType
{
    JUMP_AND_TAUNT,
    MOVE_AND_TURN,
}
