/*
 * Lists the kinds of interface sound as consecutive integers from zero.
 */
namespace Palisade.Game.Core;

/// <summary>The interface sounds.</summary>
public enum SoundType
{
    PLASTIC,
    METALLIC,
    SHORT,
    SUBTLE,
    KNOCK,
    DISTINCT,
    METAL_PLATE,
}
