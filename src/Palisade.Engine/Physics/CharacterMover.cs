namespace Palisade.Engine.Physics;

/// <summary>Moves an upright capsule so that it slides along solid colliders. It is not itself something to hit.</summary>
public sealed class CharacterMover : Component
{
    private const float GroundGap = 0.02f;
    private const float FlattestWall = 0.6f;

    private static readonly List<ShapeProxy> Nearby = [];

    public Vector3 Center { get; set; }

    public float Radius { get; set; } = 0.5f;

    public float Height { get; set; } = 2;

    /// <summary>Whether the last move ended on something to stand on.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>The last move's real result, per second.</summary>
    public Vector3 Velocity { get; private set; }

    public void Move(Vector3 delta)
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }

        Vector3 start = Transform.Position + Center;
        Vector3 center = start;
        CollisionIndex.Within(
            Extent.Around(start, Height + delta.Length()), Collisions.MaskOf(Entity.Layer), hitTriggers: false, Nearby);

        // Steps of half the radius cannot carry the capsule's axis through anything.
        int steps = (int)(delta.Length() / (Radius / 2)) + 1;
        for (int step = 0; step < steps; step++)
        {
            center = PushOut(center + delta / steps);
        }

        Transform.Position += center - start;
        Velocity = Clock.Delta > 0 ? (center - start) / Clock.Delta : Vector3.Zero;
    }

    private Vector3 PushOut(Vector3 center)
    {
        IsGrounded = false;
        float reach = MathF.Max(0, Height / 2 - Radius);
        foreach (ShapeProxy piece in Nearby)
        {
            if (piece.Collider.Entity == Entity || piece.Collider.Body is { IsKinematic: false })
            {
                continue;
            }

            // The point of the axis that is level with the nearest part of the piece.
            float distance = piece.Shape.Distance(center, out Vector3 normal);
            Vector3 nearest = center + Vector3.Up * Math.Clamp(-normal.Y * distance, -reach, reach);
            float gap = piece.Shape.Distance(nearest, out normal) - Radius;
            center -= normal * MathF.Min(gap, 0);
            IsGrounded |= gap < GroundGap && normal.Y > FlattestWall;
        }

        return center;
    }
}
