namespace Palisade.Desktop.Rendering;

/// <summary>The device's copy of a mesh. A large one is kept in cells, so that only what can be seen of it is drawn.</summary>
internal sealed class DeviceMesh : IDisposable
{
    private const int FewestTrianglesInCells = 3000;

    private readonly StreamBuffer<PackedVertex> buffer;
    private readonly MeshCells? cells;
    private readonly int indexCount;

    public DeviceMesh(GraphicsDevice device, Mesh mesh)
    {
        int[] indices = mesh.Indices;
        indexCount = indices.Length;
        cells = mesh.TriangleCount >= FewestTrianglesInCells ? new MeshCells(mesh, out indices) : null;
        buffer = new StreamBuffer<PackedVertex>(device, PackedVertex.Layout);
        buffer.Upload(Array.ConvertAll(mesh.Vertices, vertex => PackedVertex.From(vertex)), indices, lasting: true);
    }

    public void DrawWhole() => buffer.Draw(0, indexCount);

    public void Draw(in Matrix4x4 model, in Viewpoint viewpoint)
    {
        if (cells is null)
        {
            DrawWhole();
        }
        else
        {
            buffer.Draw(cells.Select(model, viewpoint));
        }
    }

    public void Dispose() => buffer.Dispose();
}
