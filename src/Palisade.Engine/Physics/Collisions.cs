namespace Palisade.Engine.Physics;

/// <summary>Questions to the colliders, and the settings that all bodies share. Masks have one bit for each layer.</summary>
public static class Collisions
{
    public const int AllLayers = ~0;

    /// <summary>A swept sphere goes no farther than this, which spans any world.</summary>
    private const float LongestSweep = 5000;

    private static readonly int[] IgnoredLayers = new int[32];
    private static readonly List<ShapeProxy> Nearby = [];
    private static readonly List<RayHit> Hits = [];

    static Collisions() => World.OnReset(() => Array.Clear(IgnoredLayers));

    public static Vector3 Gravity { get; } = new(0, -9.81f, 0);

    /// <summary>Says whether bodies, movers and triggers of two layers notice each other. At first all do.</summary>
    public static void SetLayersCollide(int first, int second, bool collide)
    {
        IgnoredLayers[first] = collide ? IgnoredLayers[first] & ~(1 << second) : IgnoredLayers[first] | 1 << second;
        IgnoredLayers[second] = collide ? IgnoredLayers[second] & ~(1 << first) : IgnoredLayers[second] | 1 << first;
    }

    /// <summary>The layers that a layer collides with.</summary>
    public static int MaskOf(int layer) => ~IgnoredLayers[layer];

    /// <summary>The first collider on a ray. Colliders that the ray starts inside do not count.</summary>
    public static bool Raycast(
        Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, int mask = AllLayers, bool hitTriggers = true)
    {
        RaycastAll(ray, Hits, maxDistance, mask, hitTriggers);
        hit = Hits.Count > 0 ? Hits[0] : default;
        return Hits.Count > 0;
    }

    /// <summary>Replaces the list's content with every hit on a ray, nearest first, and returns their number.</summary>
    public static int RaycastAll(
        Ray ray, List<RayHit> into, float maxDistance = float.PositiveInfinity, int mask = AllLayers, bool hitTriggers = true)
    {
        into.Clear();
        Vector3 direction = ray.Direction.Normalized;
        CollisionIndex.Along(ray.Origin, direction, maxDistance, mask, hitTriggers, Nearby);
        foreach (ShapeProxy piece in Nearby)
        {
            if (piece.Shape.Raycast(ray.Origin, direction, out float distance, out Vector3 normal) && distance <= maxDistance)
            {
                int place = into.Count;
                while (place > 0 && into[place - 1].Distance > distance)
                {
                    place--;
                }

                into.Insert(place, new RayHit(ray.Origin + direction * distance, normal, distance, piece.Collider));
            }
        }

        return into.Count;
    }

    /// <summary>The first collider that a sphere touches on its way along a ray.</summary>
    public static bool SphereCast(
        Ray ray, float radius, out RayHit hit, float maxDistance = float.PositiveInfinity, int mask = AllLayers, bool hitTriggers = true)
    {
        hit = default;
        bool found = false;
        float reach = MathF.Min(maxDistance, LongestSweep);
        Vector3 direction = ray.Direction.Normalized;
        Extent swept = Extent.Around(ray.Origin, radius).Including(Extent.Around(ray.Origin + direction * reach, radius));
        CollisionIndex.Within(swept, mask, hitTriggers, Nearby);
        foreach (ShapeProxy piece in Nearby)
        {
            if (piece.Shape.Sweep(ray.Origin, direction, radius, reach, out float distance, out Vector3 normal))
            {
                hit = new RayHit(ray.Origin + direction * distance - normal * radius, normal, distance, piece.Collider);
                reach = distance;
                found = true;
            }
        }

        return found;
    }

    /// <summary>
    /// Replaces the list's content with the colliders that reach into a sphere, nearest first, and returns their number.
    /// </summary>
    public static int OverlapSphere(Vector3 center, float radius, int mask, List<Collider> into, bool hitTriggers = true)
    {
        into.Clear();
        Hits.Clear();
        CollisionIndex.Within(Extent.Around(center, radius), mask, hitTriggers, Nearby);
        foreach (ShapeProxy piece in Nearby)
        {
            float distance = piece.Shape.Distance(center, out Vector3 normal);
            if (distance <= radius)
            {
                Hits.Add(new RayHit(center, normal, distance, piece.Collider));
            }
        }

        Hits.Sort(static (first, second) => first.Distance.CompareTo(second.Distance));
        foreach (RayHit hit in Hits)
        {
            if (!into.Contains(hit.Collider))
            {
                into.Add(hit.Collider);
            }
        }

        return into.Count;
    }
}
