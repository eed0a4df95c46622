namespace Palisade.Engine.Maths;

/// <summary>Directions of our space (left-handed, Y up, Z forward) and everyday vector operations.</summary>
public static class VectorExtensions
{
    private const float ShortestDirection = 1e-6f;

    extension(Vector3)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;

        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Scalar.RadToDeg;

        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -Vector3.Angle(from, to) : Vector3.Angle(from, to);

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
        {
            float distance = Vector3.Distance(current, target);
            return distance <= maxStep || distance == 0 ? target : current + (target - current) * (maxStep / distance);
        }

        public static Vector3 ProjectOnPlane(Vector3 vector, Vector3 normal)
        {
            normal = normal.Normalized;
            return vector - normal * Vector3.Dot(vector, normal);
        }
    }

    extension(Vector3 v)
    {
        /// <summary>The unit vector, or zero where there is no direction.</summary>
        public Vector3 Normalized => v.Length() is var length and > ShortestDirection ? v / length : Vector3.Zero;

        public Vector3 Flat => new(v.X, 0, v.Z);
        public Vector2 XY => new(v.X, v.Y);
        public Vector2 XZ => new(v.X, v.Z);

        public Vector3 WithX(float x) => new(x, v.Y, v.Z);
        public Vector3 WithY(float y) => new(v.X, y, v.Z);
        public Vector3 WithZ(float z) => new(v.X, v.Y, z);
    }

    extension(Vector2 v)
    {
        /// <summary>The unit vector, or zero where there is no direction.</summary>
        public Vector2 Normalized => v.Length() is var length and > ShortestDirection ? v / length : Vector2.Zero;

        public Vector3 ToVector3(float z = 0) => new(v, z);

        // The library's own indexer and WithElement do the same, but what they inline cannot be compiled ahead, and the
        // layout that uses them would then be compiled at start.

        /// <summary>X on axis 0, Y on axis 1.</summary>
        public float Along(int axis) => axis switch
        {
            0 => v.X,
            1 => v.Y,
            _ => throw new ArgumentOutOfRangeException(nameof(axis)),
        };

        /// <summary>The vector with X (axis 0) or Y (axis 1) replaced.</summary>
        public Vector2 WithAlong(int axis, float value) => axis switch
        {
            0 => new(value, v.Y),
            1 => new(v.X, value),
            _ => throw new ArgumentOutOfRangeException(nameof(axis)),
        };
    }
}
