/*
 * Places one box in world space from its centre, size and the transform's rotation and scale;
 * setting a dimension marks the cached shape stale, and the absolute value keeps half extents
 * positive under mirrored scales.
 */
namespace Palisade.Engine.Physics;

/// <summary>A box in its object's local space.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override ConvexShape Shape(int piece) =>
        ConvexShape.Box(Transform.PointToWorld(Center), Vector3.Abs(Size * Transform.WorldScale) / 2, Transform.Rotation);
}
