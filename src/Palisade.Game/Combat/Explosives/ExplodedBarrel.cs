/*
 * Rebuilds a barrel from its pieces and throws them apart, then freezes them when they are no
 * longer needed. The three piece lists are parallel: index i means the same piece in each, so
 * their order and length must agree. Scatter starts the physics and Deactivate ends it.
 */
namespace Palisade.Game.Combat;

/// <summary>The broken pieces that a barrel leaves.</summary>
public sealed class ExplodedBarrel : Component
{
    public static readonly Vector3 POOL_SLEEP_POSITION = Vector3.Zero;

    public required List<Collider> pieceColliders;
    public required List<RigidBody> pieceRigidbodies;
    public required List<Vector3> initialPiecePositions;
    public float outwardSpeed = 5f;
    public float upwardSpeed = 9f;
    public float spinSpeed = 10f;

    /// <summary>Puts the pieces together where the barrel stood and throws them apart.</summary>
    public void Scatter()
    {
        for (var i = 0; i < pieceRigidbodies.Count; i++)
        {
            pieceRigidbodies[i].Transform.LocalPosition = initialPiecePositions[i];
            pieceRigidbodies[i].Transform.LocalRotation = Quaternion.Identity;
            pieceRigidbodies[i].IsKinematic = false;
            pieceColliders[i].Enabled = true;
        }

        Entity.SetActive(true);
        for (var i = 0; i < pieceRigidbodies.Count; i++)
        {
            // The flattened rest offset points away from the barrel's axis. With the defaults a
            // piece leaves at 5 outward and 9 upward, both scaled by one random factor from 0.7 to
            // 1.3.
            var outward = Transform.DirectionToWorld(initialPiecePositions[i].Flat.Normalized);
            pieceRigidbodies[i].Velocity = (outward * outwardSpeed + Vector3.Up * upwardSpeed) * Rng.Range(0.7f, 1.3f);
            pieceRigidbodies[i].AngularVelocity = Rng.OnSphere * spinSpeed;
        }
    }

    public void Deactivate()
    {
        for (var i = 0; i < pieceRigidbodies.Count; i++)
        {
            pieceColliders[i].Enabled = false;
            pieceRigidbodies[i].IsKinematic = true;
        }

        Transform.Position = POOL_SLEEP_POSITION;
    }
}
