namespace Palisade.Engine.Graphics;

/// <summary>What a camera shows where it draws nothing.</summary>
public enum CameraClear
{
    Sky,

    /// <summary>The camera's background colour.</summary>
    Color,

    /// <summary>The picture of the cameras under it; only their depth is forgotten.</summary>
    Depth,
}
