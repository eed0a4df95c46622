/*
 * Clamps and subtracts triples of floats element by element.
 */
using Triple = (float, float, float);

namespace Palisade.Game.Core;

public static class TupleExtensionMethods
{
    /// <summary>
    /// Each lower bound must not exceed its upper one, or Math.Clamp throws. (5, -1, 0.5) between
    /// zeros and ones gives (1, 0, 0.5).
    /// </summary>
    public static Triple ClampThreeElementTuple(this Triple tuple, Triple lower, Triple upper) => (
        Math.Clamp(tuple.Item1, lower.Item1, upper.Item1),
        Math.Clamp(tuple.Item2, lower.Item2, upper.Item2),
        Math.Clamp(tuple.Item3, lower.Item3, upper.Item3));

    public static Triple Substract(this Triple tuple, Triple other) =>
        (tuple.Item1 - other.Item1, tuple.Item2 - other.Item2, tuple.Item3 - other.Item3);
}
