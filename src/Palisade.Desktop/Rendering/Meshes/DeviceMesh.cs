namespace Palisade.Desktop.Rendering;

/// <summary>The device's copy of a mesh. Of a large rigid one, only what can be seen is drawn.</summary>
internal sealed class DeviceMesh : IDisposable
{
    private const int FewestTrianglesInCells = 600;
    private const int PieceVertices = 1024;

    private readonly Mesh mesh;
    private readonly StreamBuffer<CompactVertex> buffer;
    private Task<MeshCells>? cells;
    private bool holdsSelection;

    public DeviceMesh(GraphicsDevice device, Mesh mesh)
    {
        this.mesh = mesh;
        buffer = new StreamBuffer<CompactVertex>(device, SurfaceVertex.Layout);
        if (mesh.IsCompact)
        {
            buffer.Upload(mesh.CompactVertices, mesh.Indices, lasting: true);
            return;
        }

        buffer.Reserve(mesh.VertexCount, mesh.Indices);

        // Packed a piece at a time: a whole packed copy of a large mesh would be megabytes of garbage at the peak.
        Span<CompactVertex> piece = stackalloc CompactVertex[PieceVertices];
        ReadOnlySpan<Vertex> vertices = mesh.Vertices;
        for (int first = 0; first < vertices.Length; first += PieceVertices)
        {
            int count = Math.Min(PieceVertices, vertices.Length - first);
            for (int i = 0; i < count; i++)
            {
                piece[i] = CompactVertex.From(vertices[first + i]);
            }

            buffer.Fill(first, piece[..count]);
        }
    }

    public void DrawWhole()
    {
        if (!holdsSelection)
        {
            buffer.Draw(0, mesh.Indices.Length);
        }
        else
        {
            buffer.Draw(mesh.Indices);
        }
    }

    /// <summary>Gives the indices that it drew.</summary>
    public ReadOnlySpan<int> Draw(in Matrix4x4 model, in Viewpoint viewpoint, bool bothSides)
    {
        if (mesh.TriangleCount < FewestTrianglesInCells)
        {
            DrawWhole();
            return mesh.Indices;
        }

        // Sorting a landscape takes several frames' time; meanwhile it is drawn whole, which looks the same.
        cells ??= SortIntoCells();
        if (!cells.IsCompleted)
        {
            DrawWhole();
            return mesh.Indices;
        }

        holdsSelection = true;
        ReadOnlySpan<int> seen = cells.Result.Select(model, viewpoint, bothSides);
        buffer.Draw(seen);
        return seen;
    }

    public void Dispose() => buffer.Dispose();

    private Task<MeshCells> SortIntoCells() =>
        World.IsStepped ? Task.FromResult(new MeshCells(mesh)) : Task.Run(() => new MeshCells(mesh));
}
