using System.Runtime.InteropServices;

namespace Palisade.Engine.Graphics;

/// <summary>Triangles that never change once made. A triangle's front is where Cross(b - a, c - a) points.</summary>
public sealed class Mesh
{
    /// <summary>
    /// Up to this many corners are kept whole; a larger mesh keeps them in the device's form from the start. Small meshes
    /// are the ones that a renderer gathers and moves itself each frame, and the whole form is quicker to read.
    /// </summary>
    public const int MostWholeVertices = 256;

    private readonly Lock unfolding = new();
    private Vertex[]? vertices;
    private CompactVertex[]? compact;
    private byte[]? packed;

    public Mesh(Vertex[] vertices, int[] indices)
        : this(vertices, indices, vertices.Length <= MostWholeVertices ? vertices : null)
    {
    }

    /// <summary>
    /// A mesh of corners that the caller keeps: a small one copies them, and a large one keeps only its own form of them,
    /// so that a builder's scratch corners never need an array of their own.
    /// </summary>
    public Mesh(ReadOnlySpan<Vertex> vertices, int[] indices)
        : this(vertices, indices, vertices.Length <= MostWholeVertices ? vertices.ToArray() : null)
    {
    }

    private Mesh(ReadOnlySpan<Vertex> corners, int[] indices, Vertex[]? whole, bool packs = false)
    {
        if (indices.Length % 3 != 0)
        {
            throw new ArgumentException("A mesh needs three indices for each triangle.", nameof(indices));
        }

        if (indices.AsSpan().ContainsAnyExceptInRange(0, Math.Max(0, corners.Length - 1)))
        {
            throw new ArgumentException("An index points outside the vertices.", nameof(indices));
        }

        Indices = indices;
        Bounds = Measure(corners);
        VertexCount = corners.Length;
        if (packs)
        {
            // Only the deflated bytes are kept, so the device's form is made where it leaves nothing to sweep.
            using var scratch = new Scratch<CompactVertex>(corners.Length);
            WriteCompact(corners, scratch.Span);
            packed = Deflated.Pack(MemoryMarshal.AsBytes(scratch.Span));
        }
        else if (whole is null)
        {
            compact = new CompactVertex[corners.Length];
            WriteCompact(corners, compact);
        }
        else
        {
            vertices = whole;
        }
    }

    /// <summary>A mesh that is <see cref="Pack"/>ed from the start, of corners that the caller keeps.</summary>
    public static Mesh Packed(ReadOnlySpan<Vertex> vertices, int[] indices) => new(vertices, indices, null, packs: true);

    /// <summary>A white unit square in the XY plane, seen by someone who looks along +Z.</summary>
    public static Mesh Quad { get; } = new(
        [
            new(new Vector3(-0.5f, -0.5f, 0), -Vector3.UnitZ, Color.White, new Vector2(0, 0)),
            new(new Vector3(-0.5f, 0.5f, 0), -Vector3.UnitZ, Color.White, new Vector2(0, 1)),
            new(new Vector3(0.5f, 0.5f, 0), -Vector3.UnitZ, Color.White, new Vector2(1, 1)),
            new(new Vector3(0.5f, -0.5f, 0), -Vector3.UnitZ, Color.White, new Vector2(1, 0)),
        ],
        [0, 1, 2, 0, 2, 3]);

    /// <summary>
    /// A copy of the corners, to read once or to change into a new mesh. Of a <see cref="Compact"/> mesh they are true to a
    /// byte in all but the position and the picture's place.
    /// </summary>
    public Vertex[] Vertices => vertices is { } whole ? (Vertex[])whole.Clone() : Array.ConvertAll(Corners, vertex => vertex.ToVertex());

    public int VertexCount { get; }

    /// <summary>Whether the corners are kept only in the device's form; see <see cref="Compact"/>.</summary>
    public bool IsCompact => Volatile.Read(ref vertices) is null;

    /// <summary>Whether the corners are kept folded away between reads; see <see cref="Pack"/>.</summary>
    public bool IsPacked => packed is not null;

    /// <summary>The corners in the device's form, if the mesh is <see cref="IsCompact"/>; otherwise empty.</summary>
    public ReadOnlySpan<CompactVertex> CompactVertices => IsCompact ? Corners : [];

    public int[] Indices { get; }

    public Bounds Bounds { get; }

    public int TriangleCount => Indices.Length / 3;

    private CompactVertex[] Corners => Volatile.Read(ref compact) ?? Unfold();

    public Vector3 PositionAt(int vertex) => Volatile.Read(ref vertices) is { } whole ? whole[vertex].Position : Corners[vertex].Position;

    public Vertex VertexAt(int vertex) => Volatile.Read(ref vertices) is { } whole ? whole[vertex] : Corners[vertex].ToVertex();

    /// <summary>The corners as <see cref="Vertices"/> gives them, into a span of <see cref="VertexCount"/>, with no copy made.</summary>
    public void CopyVerticesTo(Span<Vertex> into)
    {
        if (Volatile.Read(ref vertices) is { } whole)
        {
            whole.CopyTo(into);
            return;
        }

        var corners = Corners;
        for (int i = 0; i < corners.Length; i++)
        {
            into[i] = corners[i].ToVertex();
        }
    }

    /// <summary>Keeps the corners only in the device's form, which is half the size and draws the same.</summary>
    public void Compact()
    {
        lock (unfolding)
        {
            if (vertices is not null)
            {
                var folded = new CompactVertex[vertices.Length];
                WriteCompact(vertices, folded);
                Volatile.Write(ref compact, folded);
                Volatile.Write(ref vertices, null);
            }
        }
    }

    /// <summary>
    /// Keeps the corners deflated, for a large mesh that is read only to be sent to the device: reading unfolds them again,
    /// and <see cref="Fold"/> lets the unfolded copy go once the reader is done.
    /// </summary>
    /// <remarks>The island's scenery is tens of megabytes that would otherwise be kept twice, here and on the device.</remarks>
    public void Pack()
    {
        Compact();
        lock (unfolding)
        {
            if (packed is null)
            {
                packed = Deflated.Pack(MemoryMarshal.AsBytes(compact.AsSpan()));
                Volatile.Write(ref compact, null);
            }
        }
    }

    /// <summary>Lets the unfolded corners of a <see cref="IsPacked"/> mesh go; the next read unfolds them anew.</summary>
    public void Fold()
    {
        lock (unfolding)
        {
            if (packed is not null)
            {
                Volatile.Write(ref compact, null);
            }
        }
    }

    private CompactVertex[] Unfold()
    {
        lock (unfolding)
        {
            if (compact is null)
            {
                var corners = new CompactVertex[VertexCount];
                Deflated.Unpack(packed!, MemoryMarshal.AsBytes(corners.AsSpan()));
                Volatile.Write(ref compact, corners);
            }

            return compact;
        }
    }

    private static void WriteCompact(ReadOnlySpan<Vertex> corners, Span<CompactVertex> into)
    {
        for (int i = 0; i < corners.Length; i++)
        {
            into[i] = CompactVertex.From(corners[i]);
        }
    }

    private static Bounds Measure(ReadOnlySpan<Vertex> vertices)
    {
        if (vertices.Length == 0)
        {
            return default;
        }

        Vector3 min = vertices[0].Position;
        Vector3 max = min;
        foreach (ref readonly Vertex vertex in vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        return Bounds.FromCorners(min, max);
    }
}
