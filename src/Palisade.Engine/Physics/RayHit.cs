namespace Palisade.Engine.Physics;

/// <summary>Where a ray or a swept sphere met a collider.</summary>
public readonly record struct RayHit(Vector3 Point, Vector3 Normal, float Distance, Collider Collider)
{
    public Entity Entity => Collider.Entity;

    public Transform Transform => Collider.Transform;
}
