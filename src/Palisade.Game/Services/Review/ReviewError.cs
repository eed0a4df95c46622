/*
 * Tells which step of a review failed, requesting or launching.
 */
namespace Palisade.Game.Services;

public enum ReviewError
{
    NONE,
    REQUEST_FAILED,
    LAUNCH_FAILED,
}
