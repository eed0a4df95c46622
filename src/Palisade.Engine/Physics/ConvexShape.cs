/*
 * Answers distance, ray, sweep and overlap questions about one immutable shape, whose form decides
 * how the shared fields are read. Distance is the base: capsules and triangles measure from the
 * nearest point of a segment or face, boxes work in their own unrotated space, and Sweep advances
 * by repeated distance queries. Rays have direct solutions for boxes and triangles, while a
 * capsule is swept with a sphere of no radius. Overlaps compares extents and then lets Jitter's
 * narrow phase question both shapes through SupportMap and GetCenter.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Palisade.Engine.Physics;

/// <summary>One solid piece in world space: a box, a capsule (a sphere is one without length) or a triangle.</summary>
internal readonly struct ConvexShape : ISupportMappable
{
    private const float Tiny = 1e-10f;

    private readonly Form form;

    // A box's centre and half extents, a capsule's two ends, or a triangle's corners.
    private readonly Vector3 a;
    private readonly Vector3 b;
    private readonly Vector3 c;
    private readonly Quaternion rotation;
    private readonly float radius;

    private ConvexShape(Form form, Vector3 a, Vector3 b, Vector3 c, Quaternion rotation, float radius, Vector3 min, Vector3 max)
    {
        this.form = form;
        this.a = a;
        this.b = b;
        this.c = c;
        this.rotation = rotation;
        this.radius = radius;
        Extent = new Extent(min, max);
    }

    private enum Form
    {
        Box,
        Capsule,
        Triangle,
    }

    public Extent Extent { get; }

    public static ConvexShape Box(Vector3 center, Vector3 half, Quaternion rotation)
    {
        // Each rotated half axis adds its absolute reach along the world axes. Half extents (1, 2,
        // 3) turned a quarter about Y reach (3, 2, 1).
        Vector3 reach = Vector3.Abs(rotation * Vector3.UnitX) * half.X + Vector3.Abs(rotation * Vector3.UnitY) * half.Y
            + Vector3.Abs(rotation * Vector3.UnitZ) * half.Z;
        return new ConvexShape(Form.Box, center, half, default, rotation, 0, center - reach, center + reach);
    }

    public static ConvexShape Capsule(Vector3 start, Vector3 end, float radius) => new(
        Form.Capsule, start, end, default, default, radius,
        Vector3.Min(start, end) - new Vector3(radius), Vector3.Max(start, end) + new Vector3(radius));

    public static ConvexShape Triangle(Vector3 a, Vector3 b, Vector3 c) =>
        new(Form.Triangle, a, b, c, default, 0, Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));

    /// <summary>Distance from the surface, negative inside, with the outward direction there.</summary>
    public float Distance(Vector3 point, out Vector3 normal)
    {
        if (form == Form.Box)
        {
            return BoxDistance(point, out normal);
        }

        // A triangle's radius is 0, so its distance is never negative; a capsule's is negative
        // within its radius of the segment.
        Vector3 away = point - (form == Form.Capsule ? OnSegment(a, b, point) : OnTriangle(point));
        float length = away.Length();
        // A point on the segment or triangle itself has no direction away, so up stands in and
        // division by zero is avoided.
        normal = length > Tiny ? away / length : Vector3.UnitY;
        return length - radius;
    }

    /// <summary>Where a ray enters. A ray that starts inside hits nothing.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal) => form switch
    {
        Form.Box => RaycastBox(origin, direction, out distance, out normal),
        Form.Triangle => RaycastTriangle(origin, direction, out distance, out normal),
        _ => Sweep(origin, direction, 0, float.MaxValue, out distance, out normal),
    };

    /// <summary>How far a sphere travels before it touches. One that starts in touch hits nothing.</summary>
    public bool Sweep(
        Vector3 origin, Vector3 direction, float sphereRadius, float maxDistance, out float distance, out Vector3 normal)
    {
        const float touch = 1e-3f;
        const int maxSteps = 24;

        // The shape lies wholly behind the plane through its nearest point, so stepping to that plane never overshoots.
        distance = 0;
        normal = default;
        for (int step = 0; step < maxSteps && distance <= maxDistance; step++)
        {
            // The direction must be a unit vector for the distance to be in world units. With a
            // gap of 2 and an approach of 0.5, the sphere can travel 4 before it reaches the
            // plane.
            float gap = Distance(origin + direction * distance, out normal) - sphereRadius;
            float approach = -Vector3.Dot(direction, normal);
            if (gap < touch)
            {
                // Touching at step 0 means that the sphere started in touch, which counts as a
                // miss.
                return step > 0;
            }

            if (approach < 1e-5f)
            {
                // Moving away from the plane or along it can never reach a shape that lies wholly
                // behind it.
                return false;
            }

            distance += gap / approach;
        }

        return false;
    }

    /// <summary>
    /// The cheap extent test comes first. Both shapes are already in world space, so the narrow
    /// phase gets no relative rotation or offset.
    /// </summary>
    public bool Overlaps(in ConvexShape other) =>
        Extent.Overlaps(other.Extent) && NarrowPhase.Overlap(this, other, JQuaternion.Identity, JVector.Zero);

    /// <summary>Adds spheres (centre, radius) that fill this shape, which is how a moving body feels its surroundings.</summary>
    public void AddProbes(List<Vector4> probes)
    {
        if (form == Form.Box)
        {
            // The spheres sit inside the corners and just reach the faces: with half extents of 1
            // the radius is 0.8 and the centres lie at 0.2 from the middle on each axis.
            float rounding = MathF.Min(b.X, MathF.Min(b.Y, b.Z)) * 0.8f;
            for (int corner = 0; corner < 8; corner++)
            {
                // The three low bits of the corner number choose the signs: 5 is binary 101 and
                // gives (1, -1, 1).
                var sign = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
                probes.Add(new Vector4(a + rotation * (sign * (b - new Vector3(rounding))), rounding));
            }
        }
        else
        {
            probes.Add(new Vector4(a, radius));
            // A capsule without length is a sphere, for which one probe is enough.
            if (a != b)
            {
                probes.Add(new Vector4((a + b) / 2, radius));
                probes.Add(new Vector4(b, radius));
            }
        }
    }

    /// <summary>
    /// Gives the point of the shape that lies farthest in a direction. For a box that is the corner
    /// whose signs match the direction in local space: half extents (1, 2, 3) toward (0.2, -1, 5)
    /// give (1, -2, 3).
    /// </summary>
    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 toward = direction;
        if (form == Form.Box)
        {
            result = a + rotation * Vector3.CopySign(b, Quaternion.Conjugate(rotation) * toward);
            return;
        }

        Vector3 farthest = Vector3.Dot(a - b, toward) > 0 ? a : b;
        result = form == Form.Triangle
            ? Vector3.Dot(farthest - c, toward) > 0 ? farthest : c
            : farthest + toward.Normalized * radius;
    }

    public void GetCenter(out JVector point) => point = form switch
    {
        Form.Box => a,
        Form.Capsule => (a + b) / 2,
        _ => (a + b + c) / 3,
    };

    private static Vector3 OnSegment(Vector3 start, Vector3 end, Vector3 point)
    {
        Vector3 along = end - start;
        // The clamp keeps the point between the ends. The lower bound on the divisor lets a
        // segment without length give its start rather than NaN.
        return start + along * Scalar.Clamp01(Vector3.Dot(point - start, along) / MathF.Max(along.LengthSquared(), Tiny));
    }

    private static Vector3 Nearer(Vector3 first, Vector3 second, Vector3 point) =>
        Vector3.DistanceSquared(first, point) < Vector3.DistanceSquared(second, point) ? first : second;

    /// <summary>
    /// Compares signed values, not magnitudes, and prefers X, then Y, on ties.
    /// </summary>
    private static Vector3 LargestAxis(Vector3 v) =>
        v.X >= v.Y && v.X >= v.Z ? Vector3.UnitX : v.Y >= v.Z ? Vector3.UnitY : Vector3.UnitZ;

    /// <summary>
    /// The face must be the cross product of b - a and c - a, so that the point is on the inner
    /// side of an edge when the product is not negative.
    /// </summary>
    private bool IsOverTriangle(Vector3 point, Vector3 face) =>
        Vector3.Dot(Vector3.Cross(b - a, point - a), face) >= 0
        && Vector3.Dot(Vector3.Cross(c - b, point - b), face) >= 0
        && Vector3.Dot(Vector3.Cross(a - c, point - c), face) >= 0;

    private Vector3 OnTriangle(Vector3 point)
    {
        Vector3 face = Vector3.Cross(b - a, c - a);
        // A point over the face is projected onto its plane. Otherwise, or if the triangle is too
        // thin to have a usable normal, the nearest point is on an edge.
        return face.LengthSquared() > Tiny && IsOverTriangle(point, face)
            ? point - face * (Vector3.Dot(point - a, face) / face.LengthSquared())
            : Nearer(OnSegment(a, b, point), Nearer(OnSegment(b, c, point), OnSegment(c, a, point), point), point);
    }

    private float BoxDistance(Vector3 point, out Vector3 normal)
    {
        Vector3 local = Quaternion.Conjugate(rotation) * (point - a);
        Vector3 beyond = Vector3.Abs(local) - b;
        Vector3 outside = Vector3.Max(beyond, Vector3.Zero);
        float length = outside.Length();
        // Outside, the direction runs from the nearest surface point; inside, it is the axis of
        // the shallowest depth. With half extents of 1, local (3, 0.5, 0) gives distance 2, and
        // (0.9, 0, 0) gives -0.1, both toward +X.
        Vector3 direction = length > Tiny ? outside / length : LargestAxis(beyond);
        normal = rotation * Vector3.CopySign(direction, local);
        return Vector3.Dot(beyond, direction);
    }

    private bool RaycastBox(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        Quaternion inverse = Quaternion.Conjugate(rotation);
        Vector3 start = inverse * (origin - a);
        Vector3 along = inverse * direction;
        Vector3 reciprocal = Extent.Reciprocal(along);
        Vector3 entries = Vector3.Min((-b - start) * reciprocal, (b - start) * reciprocal);
        Vector3 exits = Vector3.Max((-b - start) * reciprocal, (b - start) * reciprocal);
        // The ray is inside the box once it has entered all three pairs of faces, so the latest
        // entry counts and must not come after the earliest exit. From x = -3 along +X with half
        // extents of 1, it enters at 2 and leaves at 4. A start inside makes the latest entry
        // negative, which is a miss.
        Vector3 axis = LargestAxis(entries);
        distance = Vector3.Dot(entries, axis);
        normal = rotation * Vector3.CopySign(axis, -along);
        return distance >= 0 && distance <= MathF.Min(exits.X, MathF.Min(exits.Y, exits.Z));
    }

    private bool RaycastTriangle(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        Vector3 face = Vector3.Cross(b - a, c - a);
        float approach = Vector3.Dot(direction, face);
        // A parallel ray may divide by zero here, which gives infinity or NaN rather than an
        // exception; the test of approach below rejects it.
        distance = Vector3.Dot(a - origin, face) / approach;
        // Both sides can be hit, so the normal is turned against the ray.
        normal = (approach > 0 ? -face : face).Normalized;
        return MathF.Abs(approach) > Tiny && distance >= 0 && IsOverTriangle(origin + direction * distance, face);
    }
}
