/*
 * Checks how FacetedSkin.TryBuild turns a mesh whose faces own their corners into one whose faces
 * share them. Faceted builds the input from corner positions and face rings; the first test then
 * compares each triangle before and after, decoding the packed bytes with Unpack. The second test
 * spoils one vertex and expects null. ShadedCube lends the same input to the renderer's tests.
 */
using Palisade.Desktop.Rendering;

namespace Palisade.Desktop.Tests;

public sealed class FacetedSkinTests
{
    private static readonly Vector3[] CubeCorners =
    [
        new(0, 0, 0), new(1, 0, 0), new(1, 1, 0), new(0, 1, 0), new(0, 0, 1), new(1, 0, 1), new(1, 1, 1), new(0, 1, 1),
    ];

    /// <summary>
    /// Each ring runs so that the cross product in Faceted points out of the cube: 0, 3, 2 gives
    /// (0, 1, 0) × (1, 1, 0) = (0, 0, -1) for the face at z = 0.
    /// </summary>
    private static readonly int[][] CubeFaces =
        [[0, 3, 2, 1], [4, 5, 6, 7], [0, 1, 5, 4], [3, 7, 6, 2], [0, 4, 7, 3], [1, 2, 6, 5]];

    private static readonly Vector3[] OctahedronCorners =
        [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];

    private static readonly int[][] OctahedronFaces =
        [[0, 2, 4], [4, 2, 1], [1, 2, 5], [5, 2, 0], [4, 3, 0], [1, 3, 4], [5, 3, 1], [0, 3, 5]];

    [Theory]
    [InlineData("cube", 8)]
    [InlineData("octahedron", 8)] // eight faces over six corners: two are copied
    [InlineData("shaded cube", 8)]
    public void Faces_share_their_corners_and_each_triangle_is_lit_as_its_face(string shape, int expectedCorners)
    {
        Mesh mesh = shape == "octahedron"
            ? Faceted(OctahedronCorners, OctahedronFaces, shaded: false)
            : Faceted(CubeCorners, CubeFaces, shaded: shape == "shaded cube");

        FacetedSkin skin = FacetedSkin.TryBuild(mesh)!;

        Assert.Equal(expectedCorners, skin.Corners.Length);
        Assert.Equal(mesh.Indices.Length, skin.Indices.Length);
        for (int triangle = 0; triangle < mesh.TriangleCount; triangle++)
        {
            Vertex[] before = [.. mesh.Indices.AsSpan(triangle * 3, 3).ToArray().Select(mesh.VertexAt)];
            SkinCorner[] after = [.. skin.Indices.AsSpan(triangle * 3, 3).ToArray().Select(i => skin.Corners[i])];
            // A triangle's corners may come back rotated. If A, B, C became C, A, B, turn is 2,
            // and corner 1 is compared with before[(1 + 2) % 3], which is A. A reversed order
            // fails, so the winding is checked too.
            int turn = Array.FindIndex(before, vertex => vertex.Position == after[0].Position);
            // The last corner carries the colour and normal of the whole face, so faces that
            // differ need different last corners. That is why eight octahedron faces need eight
            // corners, while the cube's six faces manage with its own eight.
            SkinCorner carrier = after[2];
            Vector4 face = Unpack(carrier.Color);
            // Shading is stored at half its value, hence the doubling: a byte of 128 gives about
            // 1, the face's plain colour.
            Vector4 ToShown(SkinCorner corner) => face * new Vector4(Unpack(corner.Shading).AsVector3() * 2, 1);
            for (int corner = 0; corner < 3; corner++)
            {
                Vertex original = before[(corner + turn) % 3];
                Assert.Equal(original.Position, after[corner].Position);
                Vector4 shown = ToShown(after[corner]);
                Assert.True(
                    Vector4.Distance(shown, original.Color.ToVector4()) < 0.03f,
                    $"{shape}, triangle {triangle}: a corner shows {shown}, not {original.Color.ToVector4()}");
            }

            // The bytes hold 0 to 1 for a normal's -1 to 1, so 255 stands for 1 and 0 for -1.
            Vector3 normal = Unpack(carrier.NormalAndGloss).AsVector3() * 2 - Vector3.One;
            Assert.True(Vector3.Distance(normal, before[0].Normal) < 0.02f, $"{shape}, triangle {triangle} faces {normal}");
        }
    }

    [Theory]
    [InlineData("smooth")]
    [InlineData("textured")]
    public void A_mesh_that_is_not_faceted_keeps_its_own_corners(string kind)
    {
        Mesh faceted = Faceted(CubeCorners, CubeFaces, shaded: false);
        Vertex[] vertices = faceted.Vertices;
        if (kind == "smooth")
        {
            // Tilts one corner only, so its face no longer has a single normal.
            vertices[0].Normal = Vector3.Normalize(vertices[0].Normal + vertices[1].Normal + Vector3.UnitX);
        }
        else
        {
            vertices[0].Uv = new Vector2(0.5f, 0.5f);
        }

        Assert.Null(FacetedSkin.TryBuild(new Mesh(vertices, faceted.Indices)));
    }

    internal static Mesh ShadedCube() => Faceted(CubeCorners, CubeFaces, shaded: true);

    /// <summary>Each face with corners of its own, as a faceted builder makes it; shaded, its paint darkens downwards.</summary>
    private static Mesh Faceted(Vector3[] corners, int[][] faces, bool shaded)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (int face = 0; face < faces.Length; face++)
        {
            Vector3[] ring = Array.ConvertAll(faces[face], i => corners[i]);
            Vector3 normal = Vector3.Normalize(Vector3.Cross(ring[1] - ring[0], ring[2] - ring[0]));
            // Every face gets its own colour, so a corner lit as the wrong face is noticed. Eight
            // faces are the most that fit: face 7 is (1.0, 0.1, 0.5), and a ninth would leave the
            // range of 0 to 1.
            var paint = new Color(0.3f + 0.1f * face, 0.8f - 0.1f * face, 0.5f);
            int first = vertices.Count;
            foreach (Vector3 position in ring)
            {
                // On the cube, Y runs from 0 to 1, so the paint runs from 0.6 of its brightness at
                // the bottom to full at the top.
                float darkening = shaded ? 0.6f + 0.4f * position.Y : 1;
                vertices.Add(new Vertex(position, normal, paint * new Color(darkening, darkening, darkening)) { Gloss = 0.2f });
            }

            // A fan around the ring's first corner: four corners give the triangles 0, 1, 2 and 0,
            // 2, 3, which keep the ring's direction.
            for (int i = 2; i < ring.Length; i++)
            {
                indices.AddRange(first, first + i - 1, first + i);
            }
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    /// <summary>
    /// The lowest byte becomes X and the highest W, each scaled from 0–255 to 0–1.
    /// </summary>
    private static Vector4 Unpack(uint packed) =>
        new Vector4(packed & 0xFF, (packed >> 8) & 0xFF, (packed >> 16) & 0xFF, packed >> 24) / 255;
}
