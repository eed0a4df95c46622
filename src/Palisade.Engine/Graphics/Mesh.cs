namespace Palisade.Engine.Graphics;

/// <summary>Triangles that never change once made. A triangle's front is where Cross(b - a, c - a) points.</summary>
public sealed class Mesh
{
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

        Vertices = vertices;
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

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    public Bounds Bounds { get; }

    public int TriangleCount => Indices.Length / 3;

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
