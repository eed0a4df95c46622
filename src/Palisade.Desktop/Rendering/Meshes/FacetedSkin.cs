namespace Palisade.Desktop.Rendering;

/// <summary>
/// A faceted skinned mesh whose faces share their corners. A face's normal, colour, gloss and glow ride on one of its
/// corners, the one that the device takes flat values from (the last of each of its triangles); how the paint varies
/// across the face rides on every corner as a factor. A software driver poses and lights each corner once, so sharing
/// them between the faces that meet there saves most of a character's vertex work.
/// </summary>
public sealed class FacetedSkin
{
    /// <summary>
    /// How far the normals of one triangle's corners may lean apart: a four-sided facet that is not quite flat is lit as
    /// one, at its corners' mean normal.
    /// </summary>
    private const float LeastCornerCosine = 0.97f;

    private FacetedSkin(SkinCorner[] corners, int[] indices, Mesh shape) => (Corners, Indices, Shape) = (corners, indices, shape);

    public SkinCorner[] Corners { get; }

    /// <summary>Three for each triangle, the corner that carries its face last.</summary>
    public int[] Indices { get; }

    /// <summary>The same triangles over the same corners as an ordinary mesh, each corner in its face's colour.</summary>
    public Mesh Shape { get; }

    /// <summary>Null if a face is smooth or textured: only the ordinary form draws those.</summary>
    public static FacetedSkin? TryBuild(Mesh mesh)
    {
        Vertex[] vertices = mesh.Vertices;
        int[] indices = mesh.Indices;
        if (indices.Length == 0 || !IsFaceted(vertices, indices))
        {
            return null;
        }

        int[] faceOf = FindFaces(vertices.Length, indices, out int faceCount);
        var faces = new Vertex[faceCount];
        var colors = new Vector4[faceCount];
        for (int i = vertices.Length - 1; i >= 0; i--)
        {
            ref Vertex face = ref faces[faceOf[i]];
            (face.Normal, face.Gloss, face.Glow) = (face.Normal + vertices[i].Normal, vertices[i].Gloss, vertices[i].Glow);
            colors[faceOf[i]] = Vector4.Max(colors[faceOf[i]], vertices[i].Color.ToVector4());
        }

        for (int face = 0; face < faces.Length; face++)
        {
            faces[face].Normal = Vector3.Normalize(faces[face].Normal);
            faces[face].Color = new Color(colors[face].X, colors[face].Y, colors[face].Z, colors[face].W);
        }

        var corners = new SharedCorners(vertices, faceOf, faces);
        int[] shared = new int[indices.Length];
        for (int i = 0; i < indices.Length; i++)
        {
            shared[i] = corners.Share(indices[i]);
        }

        new FaceCarriers(corners, faceOf, indices, shared).Assign();
        return new FacetedSkin(corners.Pack(), shared, corners.Shape(shared));
    }

    private static bool IsFaceted(Vertex[] vertices, int[] indices)
    {
        for (int i = 0; i < indices.Length; i += 3)
        {
            Vertex a = vertices[indices[i]];
            for (int corner = 1; corner < 3; corner++)
            {
                Vertex b = vertices[indices[i + corner]];
                if (Vector3.Dot(a.Normal, b.Normal) < LeastCornerCosine || a.Gloss != b.Gloss || a.Glow != b.Glow
                    || a.Uv != default || b.Uv != default)
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>A faceted builder gives each face corners of its own, so the triangles that share them make one face.</summary>
    private static int[] FindFaces(int vertexCount, int[] indices, out int faceCount)
    {
        int[] leaders = new int[vertexCount];
        for (int i = 0; i < leaders.Length; i++)
        {
            leaders[i] = i;
        }

        MeshPieces.JoinTriangles(leaders, indices);

        int[] faceOf = new int[vertexCount];
        int[] numbers = new int[vertexCount];
        Array.Fill(numbers, -1);
        faceCount = 0;
        for (int i = 0; i < vertexCount; i++)
        {
            int leader = MeshPieces.Leader(leaders, i);
            if (numbers[leader] < 0)
            {
                numbers[leader] = faceCount++;
            }

            faceOf[i] = numbers[leader];
        }

        return faceOf;
    }
}
