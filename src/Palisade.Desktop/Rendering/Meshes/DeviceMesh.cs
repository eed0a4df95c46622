namespace Palisade.Desktop.Rendering;

/// <summary>The device's copy of a mesh. Of a large rigid one, only what can be seen is drawn.</summary>
internal sealed class DeviceMesh : IDisposable
{
    private const int FewestTrianglesInCells = 600;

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

            // A packed mesh is unfolded only while it is read: for the upload, and for sorting it if it is large.
            if (mesh.IsPacked && mesh.TriangleCount >= FewestTrianglesInCells)
            {
                cells = SortIntoCells();
            }
            else
            {
                mesh.Fold();
            }

            return;
        }

        // Only a small mesh keeps its corners whole.
        Span<CompactVertex> corners = stackalloc CompactVertex[mesh.VertexCount];
        for (int i = 0; i < corners.Length; i++)
        {
            corners[i] = CompactVertex.From(mesh.VertexAt(i));
        }

        buffer.Upload(corners, mesh.Indices, lasting: true);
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

    private Task<MeshCells> SortIntoCells() => World.IsStepped ? Task.FromResult(Sort()) : Task.Run(Sort);

    private MeshCells Sort()
    {
        var sorted = new MeshCells(mesh);
        mesh.Fold();
        return sorted;
    }
}
