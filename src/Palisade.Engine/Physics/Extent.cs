/*
 * Builds, merges and widens boxes, then tests them against another box or a ray.
 */
namespace Palisade.Engine.Physics;

/// <summary>An axis-aligned box by its corners, for quick rejection.</summary>
internal readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    public static Extent Around(Vector3 center, float radius) => new(center - new Vector3(radius), center + new Vector3(radius));

    /// <summary>One over each component, kept finite so that rays along an axis need no special case.</summary>
    public static Vector3 Reciprocal(Vector3 direction) =>
        Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(direction), new Vector3(1e-12f)), direction);

    public Extent Including(Extent other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Extent Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>
    /// Boxes that only share a face still count as overlapping.
    /// </summary>
    public bool Overlaps(Extent other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>
    /// Needs the result of Reciprocal, not the direction. For a box from 2 to 4 on X and a ray from
    /// 0 along +X, the entry is 2 and the exit 4, so a maxDistance of 1 misses. The floor of 0 on
    /// the entry makes a ray that starts inside count.
    /// </summary>
    public bool IsCrossed(Vector3 origin, Vector3 reciprocal, float maxDistance)
    {
        Vector3 entries = Vector3.Min((Min - origin) * reciprocal, (Max - origin) * reciprocal);
        Vector3 exits = Vector3.Max((Min - origin) * reciprocal, (Max - origin) * reciprocal);
        float entry = MathF.Max(MathF.Max(entries.X, entries.Y), MathF.Max(entries.Z, 0));
        return entry <= MathF.Min(MathF.Min(exits.X, exits.Y), MathF.Min(exits.Z, maxDistance));
    }
}
