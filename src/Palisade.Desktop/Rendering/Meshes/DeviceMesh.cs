namespace Palisade.Desktop.Rendering;

/// <summary>The device's copy of a mesh. Of a large rigid one, only what can be seen is drawn.</summary>
internal sealed class DeviceMesh : IDisposable
{
    private const int FewestTrianglesInCells = 600;

    private readonly Mesh mesh;
    private readonly StreamBuffer<PackedVertex> buffer;
    private MeshCells? cells;

    public DeviceMesh(GraphicsDevice device, Mesh mesh)
    {
        this.mesh = mesh;
        buffer = new StreamBuffer<PackedVertex>(device, PackedVertex.Layout);
        buffer.Upload(Array.ConvertAll(mesh.Vertices, vertex => PackedVertex.From(vertex)), mesh.Indices, lasting: true);
    }

    public void DrawWhole()
    {
        if (cells is null)
        {
            buffer.Draw(0, mesh.Indices.Length);
        }
        else
        {
            buffer.Draw(mesh.Indices);
        }
    }

    public void Draw(in Matrix4x4 model, in Viewpoint viewpoint, bool bothSides)
    {
        if (mesh.TriangleCount < FewestTrianglesInCells)
        {
            DrawWhole();
            return;
        }

        cells ??= new MeshCells(mesh);
        buffer.Draw(cells.Select(model, viewpoint, bothSides));
    }

    public void Dispose() => buffer.Dispose();
}
