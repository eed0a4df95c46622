namespace Palisade.Content.Models;

/// <summary>A position and a rotation relative to a parent.</summary>
internal readonly record struct BonePose(Vector3 Position, Quaternion Rotation)
{
    /// <summary>The same pose on the other side of X = 0.</summary>
    public BonePose Mirrored => new(Position.WithX(-Position.X), new Quaternion(Rotation.X, -Rotation.Y, -Rotation.Z, Rotation.W));

    public Vector3 ToParent(Vector3 point) => Position + Rotation * point;

    public Vector3 FromParent(Vector3 point) => Quaternion.Inverse(Rotation) * (point - Position);

    /// <summary>A child's pose as this pose's parent sees it.</summary>
    public BonePose ToParent(BonePose child) => new(ToParent(child.Position), Rotation * child.Rotation);
}
