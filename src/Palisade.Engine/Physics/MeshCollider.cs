namespace Palisade.Engine.Physics;

/// <summary>
/// The triangles of a mesh, solid from both sides. Each is filed separately, so keep it to simple, still scenery.
/// </summary>
public sealed class MeshCollider : Collider
{
    public required Mesh Mesh { get; init; }

    private protected override int PieceCount => Mesh.Indices.Length / 3;

    private protected override ConvexShape Shape(int piece) =>
        ConvexShape.Triangle(Corner(piece * 3), Corner(piece * 3 + 1), Corner(piece * 3 + 2));

    private Vector3 Corner(int index) => Transform.PointToWorld(Mesh.PositionAt(Mesh.Indices[index]));
}
