namespace Palisade.Desktop.Rendering;

/// <summary>The corners of a <see cref="FacetedSkin"/> as they are found, and the face that each one carries.</summary>
/// <param name="vertices">The mesh's own corners.</param>
/// <param name="faceOf">The face of each.</param>
/// <param name="faces">Each face's normal, colour, gloss and glow.</param>
internal sealed class SharedCorners(Vertex[] vertices, int[] faceOf, Vertex[] faces)
{
    /// <summary>How far two faces' factors at one corner may differ and still be shared: well under a face's own variation.</summary>
    private const float ShadingTolerance = 4f / 255;

    private readonly Dictionary<(Vector3 Position, int Bones, float Blend), List<int>> byPlace = [];
    private readonly List<(Vertex Source, Vector3 ShadingSum, int Count)> corners = [];
    private readonly List<int> carried = [];

    public int Count => corners.Count;

    public int Share(int vertex)
    {
        Vertex source = vertices[vertex];
        Vector3 shading = ShadingOf(vertex);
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

    public int CarriedBy(int corner) => carried[corner];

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
                Shading = PackedColor.From(new Vector4(sum / count, 1)),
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

    private Vector3 ShadingOf(int vertex)
    {
        Vector4 color = vertices[vertex].Color.ToVector4();
        Vector4 face = faces[faceOf[vertex]].Color.ToVector4();
        return new Vector3(Ratio(color.X, face.X), Ratio(color.Y, face.Y), Ratio(color.Z, face.Z));
    }

    private static float Ratio(float part, float whole) => whole > 1e-4f ? part / whole : 1;
}
