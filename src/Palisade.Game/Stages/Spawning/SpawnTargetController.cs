namespace Palisade.Game.Stages;

/// <summary>Movable spawn and target points: the bonus modes borrow the targets, and layouts are authored with both.</summary>
public sealed partial class SpawnTargetController : Component
{
    public required Transform[] spawnPoints;
    public required Transform[] targetPoints;
    public required Transform charRef;

    /// <summary>The collider around the player that zombies walk up to.</summary>
    public required Collider charCollider;

    public Transform[] SpawnPoints => spawnPoints;
    public Transform[] TargetPoints => targetPoints;
}
