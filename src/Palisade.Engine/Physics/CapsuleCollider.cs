namespace Palisade.Engine.Physics;

/// <summary>A cylinder with round ends, upright unless given another axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    /// <summary>A unit vector in local space.</summary>
    public Vector3 Axis { get; set => Reshape(ref field, value); } = Vector3.UnitY;

    private protected override ConvexShape Shape(int piece)
    {
        Vector3 reach = Axis * MathF.Max(0, Height / 2 - Radius);
        Vector3 across = Vector3.Abs(Transform.WorldScale) * (Vector3.One - Axis * Axis);
        return ConvexShape.Capsule(
            Transform.PointToWorld(Center - reach),
            Transform.PointToWorld(Center + reach),
            Radius * MathF.Max(across.X, MathF.Max(across.Y, across.Z)));
    }
}
