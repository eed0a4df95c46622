using System.Runtime.InteropServices;

namespace Palisade.Content.Models;

/// <summary>
/// Builds a mesh from flat-shaded, painted shapes (see <see cref="Solids"/>). Shapes are given in the current frame, which
/// <see cref="At"/> moves. A builder belongs to one thread, which need not be the main one.
/// </summary>
public sealed class MeshBuilder(int seed = 1) : IDisposable
{
    private const float CreaseCosine = 0.45f;

    // Faces and rings with up to this many corners are worked on the stack.
    private const int MostStackCorners = 64;

    // The quad's two ways of splitting, by whether its first diagonal runs inside it.
    private static readonly int[] SplitFirst = [0, 1, 2, 0, 2, 3];
    private static readonly int[] SplitSecond = [1, 2, 3, 1, 3, 0];
    private static readonly int[] Single = [0, 1, 2];

    // Where the corners of a smoothed piece lie, kept for the thread's next builder: the first and last corner at each place.
    [ThreadStatic]
    private static Dictionary<Vector3, (int First, int Last)>? places;

    // Outside the collected heap: the island's builders grow to tens of megabytes, and each outgrown copy was scrap.
    private readonly ScratchList<Vertex> vertices = new();
    private readonly ScratchList<int> indices = new();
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
        var (first, last) = (rings[0], rings[^1]);
        Span<Vector3> firstCap = first.Length <= MostStackCorners ? stackalloc Vector3[first.Length] : new Vector3[first.Length];
        first.CopyTo(firstCap);
        firstCap.Reverse();

        // Summed as double, then judged as float.
        double outwards = 0;
        outwards += Vector3.Dot(AreaNormal(firstCap), firstCap[0] - first[0]);
        outwards += Vector3.Dot(AreaNormal(last), last[0] - first[0]);
        Span<Vector3> side = stackalloc Vector3[4];
        for (int ring = 1; ring < rings.Count; ring++)
        {
            for (int i = 0; i < rings[ring - 1].Length; i++)
            {
                SideFace(rings, ring, i, side);
                outwards += Vector3.Dot(AreaNormal(side), side[0] - first[0]);
            }
        }

        bool insideOut = (float)outwards < 0;
        int start = vertices.Count;
        if (capStart)
        {
            AddFace(firstCap, paint, insideOut);
        }

        if (capEnd)
        {
            AddFace(last, paint, insideOut);
        }

        for (int ring = 1; ring < rings.Count; ring++)
        {
            for (int i = 0; i < rings[ring - 1].Length; i++)
            {
                SideFace(rings, ring, i, side);
                AddFace(side, paint, insideOut);
            }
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
    /// <param name="packed">Makes the mesh <see cref="Mesh.Packed"/>, for one that only the renderer reads again.</param>
    public Mesh Build(Action<Span<Vertex>>? finish = null, bool packed = false)
    {
        // A large mesh keeps only its own form of the corners, so the working copy needs no array of its own.
        if (vertices.Count <= Mesh.MostWholeVertices && !packed)
        {
            Vertex[] whole = vertices.ToArray();
            Finish(whole, finish);
            return new Mesh(whole, indices.ToArray());
        }

        using var scratch = new Scratch<Vertex>(vertices.Count);
        var built = scratch.Span;
        Vertices.CopyTo(built);
        Finish(built, finish);
        return packed ? Mesh.Packed(built, indices.ToArray()) : new Mesh(built, indices.ToArray());
    }

    /// <summary>
    /// Gives the corners' memory back now rather than when the builder is collected. The builder is then empty, and adding
    /// to it throws.
    /// </summary>
    public void Dispose()
    {
        vertices.Dispose();
        indices.Dispose();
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

        var triangles = indices.Span;
        for (int i = 0; i < triangles.Length; i += 3)
        {
            var normal = AreaNormal([built[triangles[i]].Position, built[triangles[i + 1]].Position, built[triangles[i + 2]].Position]);
            for (int corner = i; corner < i + 3; corner++)
            {
                built[triangles[corner]].Normal += normal;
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
        // Each corner reads the others as they were before any was blended, in their order in the piece.
        using var before = new Scratch<Vertex>(piece.Length);
        using var nextAtPlace = new Scratch<int>(piece.Length);
        var unblended = before.Span;
        var next = nextAtPlace.Span;
        piece.CopyTo(unblended);
        var byPlace = places ??= [];
        byPlace.Clear();
        for (int i = 0; i < piece.Length; i++)
        {
            next[i] = -1;
            ref var place = ref CollectionsMarshal.GetValueRefOrAddDefault(byPlace, piece[i].Position, out bool isKnown);
            if (isKnown)
            {
                next[place.Last] = i;
                place.Last = i;
            }
            else
            {
                place = (i, i);
            }
        }

        foreach (ref var vertex in piece)
        {
            var normal = Vector3.Zero;
            var color = Vector4.Zero;
            int count = 0;
            for (int at = byPlace[vertex.Position].First; at >= 0; at = next[at])
            {
                ref readonly var other = ref unblended[at];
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

    private static void SideFace(IReadOnlyList<Vector3[]> rings, int ring, int i, Span<Vector3> face)
    {
        var (a, b) = (rings[ring - 1], rings[ring]);
        int j = (i + 1) % a.Length;
        (face[0], face[1], face[2], face[3]) = (a[i], a[j], b[j], b[i]);
    }

    private void AddFace(ReadOnlySpan<Vector3> corners, Paint paint, bool reverse)
    {
        // Rings may narrow to a point or an edge, which leaves faces with corners in the same place.
        Span<Vector3> points = corners.Length <= MostStackCorners ? stackalloc Vector3[corners.Length] : new Vector3[corners.Length];
        int count = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            if (Vector3.DistanceSquared(corners[i], corners[(i + 1) % corners.Length]) > 1e-12f)
            {
                points[count++] = corners[i];
            }
        }

        if (count < 3)
        {
            return;
        }

        points = points[..count];
        int start = vertices.Count;
        var color = paint.Color.Shade(1 + Random.Range(-Variation, Variation));
        foreach (var point in points)
        {
            vertices.Add(new Vertex(Vector3.Transform(point, Frame), default, color) { Gloss = paint.Gloss, Glow = paint.Glow, Bone0 = (byte)Bone });
        }

        int triangleCorners = 3 * (count - 2);
        Span<int> triangles = triangleCorners <= 3 * MostStackCorners ? stackalloc int[triangleCorners] : new int[triangleCorners];
        AddTriangles(start, Triangulate(points, triangles), reverse);
    }

    /// <summary>The face's triangles, as corners of it: written into the span given, unless they are always the same.</summary>
    private static ReadOnlySpan<int> Triangulate(ReadOnlySpan<Vector3> points, Span<int> into)
    {
        if (points.Length == 4)
        {
            bool isSplitInside = Vector3.Dot(AreaNormal(points[..3]), AreaNormal([points[0], points[2], points[3]])) > 0;
            return isSplitInside ? SplitFirst : SplitSecond;
        }

        if (points.Length == 3)
        {
            return Single;
        }

        var flatten = Quaternion.FromTo(Vector3.Normalize(AreaNormal(points)), Vector3.Forward);
        Span<Vector2> flat = points.Length <= MostStackCorners ? stackalloc Vector2[points.Length] : new Vector2[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            flat[i] = (flatten * points[i]).XY;
        }

        Outline.Triangulate(flat, into);
        return into;
    }

    private void AddTriangles(int start, ReadOnlySpan<int> triangles, bool reverse)
    {
        int swap = reverse != Frame.GetDeterminant() < 0 ? 1 : 0;
        for (int i = 0; i < triangles.Length; i += 3)
        {
            indices.Add(start + triangles[i]);
            indices.Add(start + triangles[i + 1 + swap]);
            indices.Add(start + triangles[i + 2 - swap]);
        }
    }

    /// <summary>Puts the builder's frame back when disposed.</summary>
    public readonly struct FrameScope(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.Frame = outer;
    }
}
