namespace Palisade.Desktop.Rendering;

/// <summary>Is told of every mesh that a frame draws, for measuring the renderer against something plainer.</summary>
public interface IMeshWitness
{
    /// <summary>The meshes that follow are drawn for this camera.</summary>
    void SeeCamera(Camera camera);

    /// <param name="mesh">Holds the vertices.</param>
    /// <param name="triangles">Those of its indices that are drawn.</param>
    /// <param name="bones">From the mesh to the world: one for each bone, or a single one for a rigid mesh.</param>
    void SeeMesh(Mesh mesh, ReadOnlySpan<int> triangles, ReadOnlySpan<Matrix4x4> bones);
}
