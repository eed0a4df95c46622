namespace Palisade.Content.Models;

/// <summary>An upright box that stands on a point of a site.</summary>
public readonly record struct Footprint(Vector3 Foot, Quaternion Turn, Vector3 Size, Substance Substance)
{
    public float Radius => Size.XZ.Length() / 2;

    /// <summary>The distance along the ground; 0 inside.</summary>
    public float DistanceTo(Vector3 point)
    {
        var local = Vector3.Transform(point - Foot, Quaternion.Conjugate(Turn));
        return Vector2.Max(Vector2.Abs(local.XZ) - Size.XZ / 2, Vector2.Zero).Length();
    }
}
