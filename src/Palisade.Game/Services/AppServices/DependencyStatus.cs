/*
 * Tells whether a dependency can be used, with AVAILABLE as the enum's default value.
 */
namespace Palisade.Game.Services;

public enum DependencyStatus
{
    AVAILABLE,
    UNAVAILABLE,
}
