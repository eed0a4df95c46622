namespace Palisade.Desktop.Rendering;

/// <summary>
/// The corners of a <see cref="FacetedSkin"/> as they are found, and the face that each one carries. A corner's colour is
/// split into its face's paint and a factor of its own place, which the faces that meet there share where they agree.
/// </summary>
/// <param name="vertices">The mesh's own corners.</param>
/// <param name="faceOf">The face of each.</param>
/// <param name="faces">Each face's normal, gloss and glow; its paint is fitted here.</param>
internal sealed class SharedCorners(Vertex[] vertices, int[] faceOf, Vertex[] faces)
{
    /// <summary>How far two faces' factors at one corner may differ and still be shared: within a face's own variation.</summary>
    private const float ShadingTolerance = 8f / 255;

    /// <summary>The device holds a factor as a byte of half its value, so that it may brighten as well as darken.</summary>
    private const float ShadingScale = 2;

    private const int FittingRounds = 6;

    private const float Least = 1e-3f;

    private readonly Vector3[] needs = Fit(vertices, faceOf, faces);

    private readonly Dictionary<(Vector3 Position, int Bones, float Blend), List<int>> byPlace = [];
    private readonly List<(Vertex Source, Vector3 ShadingSum, int Count)> corners = [];
    private readonly List<int> carried = [];

    public int Count => corners.Count;

    public int Share(int vertex)
    {
        Vertex source = vertices[vertex];
        Vector3 shading = needs[vertex];
        var place = (source.Position, source.Bone0 | (source.Bone1 << 8), source.BoneBlend);
        if (!byPlace.TryGetValue(place, out List<int>? here))
        {
            here = byPlace[place] = [];
        }

        foreach (int corner in here)
        {
            (Vertex kept, Vector3 sum, int count) = corners[corner];
            Vector3 gap = Vector3.Abs(sum / count - shading);
            if (MathF.Max(gap.X, MathF.Max(gap.Y, gap.Z)) <= ShadingTolerance)
            {
                corners[corner] = (kept, sum + shading, count + 1);
                return corner;
            }
        }

        here.Add(corners.Count);
        return Add(source, shading, 1);
    }

    /// <summary>Another corner in the same place as one that carries a face already, for a face that found none free.</summary>
    public int Copy(int corner)
    {
        (Vertex source, Vector3 sum, int count) = corners[corner];
        return Add(source, sum, count);
    }

    public void Carry(int corner, int face) => carried[corner] = face;

    public SkinCorner[] Pack()
    {
        var packed = new SkinCorner[corners.Count];
        for (int i = 0; i < packed.Length; i++)
        {
            (Vertex source, Vector3 sum, int count) = corners[i];
            Vertex face = FaceVertex(i);
            packed[i] = new SkinCorner
            {
                Position = source.Position,
                NormalAndGloss = PackedColor.From(new Vector4(face.Normal * 0.5f + new Vector3(0.5f), face.Gloss)),
                Color = PackedColor.From(face.Color),
                BonesAndGlow = PackedColor.From(new Vector4(source.Bone0 / 255f, source.Bone1 / 255f, source.BoneBlend, face.Glow)),
                Shading = PackedColor.From(new Vector4(sum / count / ShadingScale, 1)),
            };
        }

        return packed;
    }

    public Mesh Shape(int[] indices)
    {
        var shape = new Vertex[corners.Count];
        for (int i = 0; i < shape.Length; i++)
        {
            (Vertex source, Vector3 sum, int count) = corners[i];
            Vertex face = FaceVertex(i);
            Vector4 color = face.Color.ToVector4() * new Vector4(sum / count, 1);
            shape[i] = face with
            {
                Position = source.Position,
                Color = new Color(color.X, color.Y, color.Z, color.W),
                Bone0 = source.Bone0,
                Bone1 = source.Bone1,
                BoneBlend = source.BoneBlend,
            };
        }

        return new Mesh(shape, indices);
    }

    /// <summary>The face that the corner carries, or a blank if it carries none.</summary>
    private Vertex FaceVertex(int corner)
    {
        int face = carried[corner];
        return face < 0 ? new Vertex(default, Vector3.Up, Color.White) : faces[face];
    }

    private int Add(Vertex source, Vector3 shadingSum, int count)
    {
        corners.Add((source, shadingSum, count));
        carried.Add(-1);
        return corners.Count - 1;
    }

    /// <summary>
    /// Splits each corner's colour into its face's paint and a factor of its place, alternating between the two: the
    /// paint from the colours over the factors, the factors from the colours over the paints. It gives what each corner
    /// then needs of its place.
    /// </summary>
    private static Vector3[] Fit(Vertex[] vertices, int[] faceOf, Vertex[] faces)
    {
        var places = new Dictionary<(Vector3 Position, int Bones, float Blend), int>();
        int[] placeOf = new int[vertices.Length];
        for (int i = 0; i < vertices.Length; i++)
        {
            Vertex vertex = vertices[i];
            var place = (vertex.Position, vertex.Bone0 | (vertex.Bone1 << 8), vertex.BoneBlend);
            if (!places.TryGetValue(place, out placeOf[i]))
            {
                placeOf[i] = places[place] = places.Count;
            }
        }

        var factors = new Vector3[places.Count];
        var paints = new Vector3[faces.Length];
        Array.Fill(factors, Vector3.One);
        for (int round = 0; round < FittingRounds; round++)
        {
            Average(paints, vertices, faceOf, factors, placeOf);
            Average(factors, vertices, placeOf, paints, faceOf);
        }

        Average(paints, vertices, faceOf, factors, placeOf);
        var needs = new Vector3[vertices.Length];
        for (int face = 0; face < faces.Length; face++)
        {
            paints[face] = Vector3.Min(paints[face], Vector3.One);
            faces[face].Color = new Color(paints[face].X, paints[face].Y, paints[face].Z, faces[face].Color.A);
        }

        for (int i = 0; i < vertices.Length; i++)
        {
            Vector3 paint = paints[faceOf[i]];
            Vector3 color = Rgb(vertices[i]);
            needs[i] = new Vector3(Ratio(color.X, paint.X), Ratio(color.Y, paint.Y), Ratio(color.Z, paint.Z));
        }

        return needs;
    }

    /// <summary>For each group, the mean of its corners' colours divided by what the other grouping gives them.</summary>
    private static void Average(Vector3[] means, Vertex[] vertices, int[] groupOf, Vector3[] divisors, int[] divisorOf)
    {
        var counts = new int[means.Length];
        Array.Clear(means);
        for (int i = 0; i < vertices.Length; i++)
        {
            means[groupOf[i]] += Rgb(vertices[i]) / Vector3.Max(divisors[divisorOf[i]], new Vector3(Least));
            counts[groupOf[i]]++;
        }

        for (int group = 0; group < means.Length; group++)
        {
            means[group] /= Math.Max(1, counts[group]);
        }
    }

    private static Vector3 Rgb(Vertex vertex) => vertex.Color.ToVector4().AsVector3();

    private static float Ratio(float part, float whole) => whole > Least ? MathF.Min(part / whole, ShadingScale) : 1;
}
