/*
 * Builds its world shape as a capsule whose two ends coincide, and changes to its settings go
 * through Reshape.
 */
namespace Palisade.Engine.Physics;

/// <summary>A sphere, which grows with its object's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override ConvexShape Shape(int piece)
    {
        Vector3 center = Transform.PointToWorld(Center);
        // Mirroring must not make the radius negative: a scale of (-2, 1, 1) with radius 0.5 gives
        // 1.
        Vector3 scale = Vector3.Abs(Transform.WorldScale);
        return ConvexShape.Capsule(center, center, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
