/*
 * Begin flattens the curves into a chain of points and records the distance travelled at each;
 * Apply then turns a share of the total length into a position. Begin has to run before Apply,
 * since PointAt reads the last distance.
 */
namespace Palisade.Engine.Tweens;

/// <summary>Carries a transform along a chain of cubic Bezier segments at an even pace.</summary>
internal sealed class PathTween(Transform transform, Vector3[] waypoints, float duration, bool closed, float lookAhead)
    : Tween(transform, duration)
{
    private const int SamplesPerSegment = 32;

    private readonly List<Vector3> points = [];
    private readonly List<float> distances = [];

    private protected override void Begin()
    {
        Vector3 start = transform.Position;
        AddPoint(start);
        // One or two waypoints left over after the last full three are ignored.
        for (int i = 0; i + 2 < waypoints.Length; i += 3)
        {
            Vector3 from = points[^1];
            for (int sample = 1; sample <= SamplesPerSegment; sample++)
            {
                AddPoint(Bezier(from, waypoints[i + 1], waypoints[i + 2], waypoints[i], (float)sample / SamplesPerSegment));
            }
        }

        if (closed)
        {
            AddPoint(start);
        }
    }

    private protected override void Apply(float share)
    {
        Vector3 position = PointAt(share);
        transform.Position = position;
        // Past the end a closed path wraps, 0.95 + 0.1 giving 0.05, while PointAt holds an open
        // one at its last point, where the transform keeps its facing.
        Vector3 ahead = PointAt(closed ? Scalar.Repeat(share + lookAhead, 1) : share + lookAhead);
        if (lookAhead > 0 && Vector3.DistanceSquared(ahead, position) > 1e-6f)
        {
            transform.LookAt(ahead);
        }
    }

    private static Vector3 Bezier(Vector3 start, Vector3 first, Vector3 second, Vector3 end, float t)
    {
        float u = 1 - t;
        return u * u * u * start + 3 * u * u * t * first + 3 * u * t * t * second + t * t * t * end;
    }

    private void AddPoint(Vector3 point)
    {
        distances.Add(points.Count == 0 ? 0 : distances[^1] + Vector3.Distance(points[^1], point));
        points.Add(point);
    }

    private Vector3 PointAt(float share)
    {
        float distance = Scalar.Clamp01(share) * distances[^1];
        int found = distances.BinarySearch(distance);
        if (found >= 0)
        {
            return points[found];
        }

        // Without an exact match, ~found is the first larger distance: 3 in 0, 2, 5 gives index 2,
        // a third of the way from point 1 to point 2. Index 0 cannot come up here, as distance 0
        // matches exactly.
        int next = ~found;
        return Vector3.Lerp(points[next - 1], points[next], Scalar.InverseLerp(distances[next - 1], distances[next], distance));
    }
}
