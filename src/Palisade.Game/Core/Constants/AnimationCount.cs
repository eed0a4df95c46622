namespace Palisade.Game.Core;

/// <summary>How many death animations a zombie has for each <see cref="BodyPart"/>.</summary>
public static class AnimationCount
{
    public static readonly int[] COUNTS = [4, 2, 3, 3, 3, 2];
}
