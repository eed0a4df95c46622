using System.Runtime.InteropServices;

namespace Palisade.Content.Models;

/// <summary>
/// Builds a mesh from flat-shaded, painted shapes (see <see cref="Solids"/>). Shapes are given in the current frame, which
/// <see cref="At"/> moves. A builder belongs to one thread, which need not be the main one.
/// </summary>
public sealed class MeshBuilder(int seed = 1) : IDisposable
{
    private const float CreaseCosine = 0.45f;

    // Outside the collected heap: the island's builders grow to tens of megabytes, and each outgrown copy was scrap.
    private readonly ScratchList<Vertex> vertices = new();
    private readonly List<int> indices = [];
    private readonly List<Piece> smoothed = [];

    // Vertices taken from a finished mesh keep their normals; the others get theirs when the mesh is built.
    private readonly List<Range> copied = [];

    public SeededRandom Random { get; } = new(seed);

    /// <summary>From the current frame to the mesh's own space.</summary>
    public Matrix4x4 Frame { get; private set; } = Matrix4x4.Identity;

    /// <summary>How much each face's brightness may differ from its paint.</summary>
    public float Variation { get; set; } = 0.035f;

    /// <summary>The bone that new shapes follow.</summary>
    public int Bone { get; set; }

    public int TriangleCount => indices.Count / 3;

    /// <summary>All that has been built so far.</summary>
    public Piece All => new(this, 0, vertices.Count, Frame);

    internal Span<Vertex> Vertices => vertices.Span;

    /// <summary>Moves the frame until the result is disposed: <c>using (m.At(...)) { ... }</c>.</summary>
    public FrameScope At(Vector3 position, Vector3 euler = default, Vector3? scale = null) => At(
        Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(euler)) * Matrix4x4.CreateTranslation(position));

    public FrameScope At(Vector3 position, float yaw, float scale = 1) => At(position, new Vector3(0, yaw, 0), new Vector3(scale));

    public FrameScope At(Matrix4x4 local)
    {
        var scope = new FrameScope(this, Frame);
        Frame = local * Frame;
        return scope;
    }

    /// <summary>The shapes that the action makes, as one piece.</summary>
    public Piece Group(Action build)
    {
        int start = vertices.Count;
        build();
        return Since(start);
    }

    /// <summary>Builds the shapes twice: as written, and mirrored across X = 0.</summary>
    public Piece Mirror(Action build) => Group(() =>
    {
        build();
        using (At(Matrix4x4.CreateScale(-1, 1, 1)))
        {
            build();
        }
    });

    /// <summary>Builds the shapes several times, each a step further on.</summary>
    public Piece Repeat(int count, Vector3 step, Action<int> build) => Repeat(count, i => Matrix4x4.CreateTranslation(step * i), build);

    /// <summary>Builds the shapes several times, evenly round an axis through the origin.</summary>
    public Piece Around(int count, Vector3 axis, Action<int> build) =>
        Repeat(count, i => Matrix4x4.CreateFromAxisAngle(axis.Normalized, MathF.Tau * i / count), build);

    /// <summary>A flat polygon, convex or not, seen from the side that <paramref name="facing"/> points to.</summary>
    public Piece Face(Paint paint, Vector3 facing, params ReadOnlySpan<Vector3> corners)
    {
        int start = vertices.Count;
        AddFace(corners, paint, reverse: Vector3.Dot(AreaNormal(corners), facing) < 0);
        return Since(start);
    }

    /// <summary>Joins rings of equally many points into a solid. Which side is outside is worked out.</summary>
    public Piece Loft(IReadOnlyList<Vector3[]> rings, Paint paint, bool capStart = true, bool capEnd = true)
    {
        List<Vector3[]> faces = [[.. Enumerable.Reverse(rings[0])], rings[^1]];
        for (int ring = 1; ring < rings.Count; ring++)
        {
            var (a, b) = (rings[ring - 1], rings[ring]);
            faces.AddRange(a.Select((_, i) => new[] { a[i], a[(i + 1) % a.Length], b[(i + 1) % a.Length], b[i] }));
        }

        bool insideOut = faces.Sum(face => Vector3.Dot(AreaNormal(face), face[0] - rings[0][0])) < 0;
        int start = vertices.Count;
        foreach (var face in faces.Where((_, i) => (i != 0 || capStart) && (i != 1 || capEnd)))
        {
            AddFace(face, paint, insideOut);
        }

        return Since(start);
    }

    /// <summary>Copies a finished mesh into the current frame.</summary>
    public Piece Add(Mesh mesh, Color? tint = null)
    {
        int start = vertices.Count;
        Matrix4x4.Invert(Frame, out var inverse);
        var normalFrame = Matrix4x4.Transpose(inverse);

        // Read straight into the builder's own list: a copy of a large mesh's corners would be scrap at once.
        vertices.SetCount(start + mesh.VertexCount);
        var added = Vertices[start..];
        mesh.CopyVerticesTo(added);
        var paint = tint ?? Color.White;
        foreach (ref var vertex in added)
        {
            vertex.Position = Vector3.Transform(vertex.Position, Frame);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, normalFrame).Normalized;
            vertex.Color *= paint;
            vertex.Bone0 = Bone == 0 ? vertex.Bone0 : (byte)Bone;
        }

        AddTriangles(start, mesh.Indices, reverse: false);
        copied.Add(start..vertices.Count);
        return Since(start);
    }

    /// <param name="finish">Changes the finished corners before they are made into the mesh, which keeps them packed.</param>
    public Mesh Build(Action<Span<Vertex>>? finish = null)
    {
        // A large mesh keeps only its own form of the corners, so the working copy needs no array of its own.
        if (vertices.Count <= Mesh.MostWholeVertices)
        {
            Vertex[] whole = vertices.ToArray();
            Finish(whole, finish);
            return new Mesh(whole, [.. indices]);
        }

        using var scratch = new Scratch<Vertex>(vertices.Count);
        var built = scratch.Span;
        Vertices.CopyTo(built);
        Finish(built, finish);
        return new Mesh(built, [.. indices]);
    }

    /// <summary>
    /// Gives the corners' memory back now rather than when the builder is collected. The builder is then empty, and adding
    /// to it throws.
    /// </summary>
    public void Dispose()
    {
        vertices.Dispose();
        indices.Clear();
        smoothed.Clear();
        copied.Clear();
    }

    internal void Smooth(Piece piece) => smoothed.Add(piece);

    private void Finish(Span<Vertex> built, Action<Span<Vertex>>? finish)
    {
        foreach (ref var vertex in built)
        {
            vertex.Normal = Vector3.Zero;
        }

        for (int i = 0; i < indices.Count; i += 3)
        {
            var normal = AreaNormal([built[indices[i]].Position, built[indices[i + 1]].Position, built[indices[i + 2]].Position]);
            for (int corner = i; corner < i + 3; corner++)
            {
                built[indices[corner]].Normal += normal;
            }
        }

        foreach (ref var vertex in built)
        {
            vertex.Normal = vertex.Normal == Vector3.Zero ? Vector3.Up : Vector3.Normalize(vertex.Normal);
        }

        foreach (var range in copied)
        {
            Vertices[range].CopyTo(built[range]);
        }

        foreach (var piece in smoothed)
        {
            BlendAcrossEdges(built[piece.Start..piece.End]);
        }

        finish?.Invoke(built);
    }

    private static Vector3 AreaNormal(ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
        {
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        }

        return normal;
    }

    /// <summary>Corners that meet share their normal and colour, except across a sharp edge.</summary>
    private static void BlendAcrossEdges(Span<Vertex> piece)
    {
        var byPlace = piece.ToArray().ToLookup(vertex => vertex.Position);
        foreach (ref var vertex in piece)
        {
            var normal = Vector3.Zero;
            var color = Vector4.Zero;
            int count = 0;
            foreach (var other in byPlace[vertex.Position])
            {
                if (Vector3.Dot(other.Normal, vertex.Normal) > CreaseCosine)
                {
                    normal += other.Normal;
                    color += other.Color.ToVector4();
                    count++;
                }
            }

            color /= count;
            vertex.Normal = normal.Normalized;
            vertex.Color = new Color(color.X, color.Y, color.Z, color.W);
        }
    }

    private Piece Since(int start) => new(this, start, vertices.Count, Frame);

    private Piece Repeat(int count, Func<int, Matrix4x4> place, Action<int> build) => Group(() =>
    {
        for (int i = 0; i < count; i++)
        {
            using (At(place(i)))
            {
                build(i);
            }
        }
    });

    private void AddFace(ReadOnlySpan<Vector3> corners, Paint paint, bool reverse)
    {
        // Rings may narrow to a point or an edge, which leaves faces with corners in the same place.
        List<Vector3> points = [];
        for (int i = 0; i < corners.Length; i++)
        {
            if (Vector3.DistanceSquared(corners[i], corners[(i + 1) % corners.Length]) > 1e-12f)
            {
                points.Add(corners[i]);
            }
        }

        if (points.Count < 3)
        {
            return;
        }

        int start = vertices.Count;
        var color = paint.Color.Shade(1 + Random.Range(-Variation, Variation));
        foreach (var point in points)
        {
            vertices.Add(new Vertex(Vector3.Transform(point, Frame), default, color) { Gloss = paint.Gloss, Glow = paint.Glow, Bone0 = (byte)Bone });
        }

        AddTriangles(start, Triangulate(CollectionsMarshal.AsSpan(points)), reverse);
    }

    private static int[] Triangulate(ReadOnlySpan<Vector3> points)
    {
        if (points.Length == 4)
        {
            bool isSplitInside = Vector3.Dot(AreaNormal(points[..3]), AreaNormal([points[0], points[2], points[3]])) > 0;
            return isSplitInside ? [0, 1, 2, 0, 2, 3] : [1, 2, 3, 1, 3, 0];
        }

        var flatten = Quaternion.FromTo(Vector3.Normalize(AreaNormal(points)), Vector3.Forward);
        return points.Length == 3 ? [0, 1, 2] : [.. Outline.Triangulate([.. points.ToArray().Select(point => (flatten * point).XY)])];
    }

    private void AddTriangles(int start, int[] triangles, bool reverse)
    {
        int swap = reverse != Frame.GetDeterminant() < 0 ? 1 : 0;
        for (int i = 0; i < triangles.Length; i += 3)
        {
            indices.AddRange(start + triangles[i], start + triangles[i + 1 + swap], start + triangles[i + 2 - swap]);
        }
    }

    /// <summary>Puts the builder's frame back when disposed.</summary>
    public readonly struct FrameScope(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.Frame = outer;
    }
}
