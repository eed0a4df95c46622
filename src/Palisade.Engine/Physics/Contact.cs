namespace Palisade.Engine.Physics;

/// <summary>A body's touch with another collider. The normal points out of the other.</summary>
public readonly record struct Contact(Vector3 Point, Vector3 Normal, Collider Other);
