namespace Palisade.Engine.Graphics;

/// <summary>Triangles that never change once made. A triangle's front is where Cross(b - a, c - a) points.</summary>
public sealed class Mesh
{
    private Vertex[]? vertices;
    private CompactVertex[]? compact;

    public Mesh(Vertex[] vertices, int[] indices)
    {
        if (indices.Length % 3 != 0)
        {
            throw new ArgumentException("A mesh needs three indices for each triangle.", nameof(indices));
        }

        if (indices.AsSpan().ContainsAnyExceptInRange(0, Math.Max(0, vertices.Length - 1)))
        {
            throw new ArgumentException("An index points outside the vertices.", nameof(indices));
        }

        this.vertices = vertices;
        Indices = indices;
        Bounds = Measure(vertices);
    }

    /// <summary>A white unit square in the XY plane, seen by someone who looks along +Z.</summary>
    public static Mesh Quad { get; } = new(
        [
            new(new Vector3(-0.5f, -0.5f, 0), -Vector3.UnitZ, Color.White, new Vector2(0, 0)),
            new(new Vector3(-0.5f, 0.5f, 0), -Vector3.UnitZ, Color.White, new Vector2(0, 1)),
            new(new Vector3(0.5f, 0.5f, 0), -Vector3.UnitZ, Color.White, new Vector2(1, 1)),
            new(new Vector3(0.5f, -0.5f, 0), -Vector3.UnitZ, Color.White, new Vector2(1, 0)),
        ],
        [0, 1, 2, 0, 2, 3]);

    /// <summary>The corners. Of a <see cref="Compact"/> mesh this is a new copy each time, so read it once or not at all.</summary>
    public Vertex[] Vertices => vertices ?? Array.ConvertAll(compact!, vertex => vertex.ToVertex());

    public int VertexCount => vertices?.Length ?? compact!.Length;

    /// <summary>Whether the corners are kept only in the device's form; see <see cref="Compact"/>.</summary>
    public bool IsCompact => compact is not null;

    /// <summary>The corners in the device's form, if the mesh is <see cref="IsCompact"/>; otherwise empty.</summary>
    public ReadOnlySpan<CompactVertex> CompactVertices => compact;

    public int[] Indices { get; }

    public Bounds Bounds { get; }

    public int TriangleCount => Indices.Length / 3;

    public Vector3 PositionAt(int vertex) => vertices is not null ? vertices[vertex].Position : compact![vertex].Position;

    public Vertex VertexAt(int vertex) => vertices is not null ? vertices[vertex] : compact![vertex].ToVertex();

    /// <summary>
    /// Keeps the corners only in the device's form, which is half the size and draws the same. Call it once the mesh is
    /// finished: changes made to <see cref="Vertices"/> afterwards are not kept.
    /// </summary>
    /// <remarks>The island's scenery is tens of megabytes that the renderer reads again only if its copy was let go.</remarks>
    public void Compact()
    {
        if (vertices is not null)
        {
            compact = Array.ConvertAll(vertices, vertex => CompactVertex.From(vertex));
            vertices = null;
        }
    }

    private static Bounds Measure(Vertex[] vertices)
    {
        if (vertices.Length == 0)
        {
            return default;
        }

        Vector3 min = vertices[0].Position;
        Vector3 max = min;
        foreach (ref readonly Vertex vertex in vertices.AsSpan())
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        return Bounds.FromCorners(min, max);
    }
}
