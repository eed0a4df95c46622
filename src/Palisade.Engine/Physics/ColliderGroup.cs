namespace Palisade.Engine.Physics;

/// <summary>
/// Stands in for the colliders on the objects below it, such as those on a character's bones. They cost nothing until a
/// query touches the group's sphere, which must enclose them. Triggers do not notice them.
/// </summary>
public sealed class ColliderGroup : Component
{
    /// <summary>Offset from the object's position, in world units.</summary>
    public Vector3 Center { get; set; }

    /// <summary>In world units.</summary>
    public float Radius { get; set; } = 1;

    internal List<Collider> Members { get; } = [];

    internal Extent Extent => Extent.Around(Transform.Position + Center, Radius);

    protected override void OnEnable() => CollisionIndex.Groups.Add(this);

    protected override void OnDisable() => CollisionIndex.Groups.Remove(this);
}
