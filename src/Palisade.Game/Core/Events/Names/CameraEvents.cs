/*
 * Holds the bus name that asks for a camera shake.
 */
namespace Palisade.Game.Core;

/// <summary>The player's camera.</summary>
public static class CameraEvents
{
    public const string SHAKE_CAMERA = "SHAKE_CAMERA";
}
