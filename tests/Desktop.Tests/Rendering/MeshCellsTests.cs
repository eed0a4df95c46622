using Palisade.Desktop.Rendering;

namespace Palisade.Desktop.Tests;

public sealed class MeshCellsTests
{
    private const int Squares = 40;
    private const float Near = 0.3f;
    private const float Far = 500;

    /// <summary>
    /// A flat field seen from inside it, looking along +z: much of it lies behind the eye or beside the view, yet every
    /// triangle that reaches into the view must still be drawn, under a model that scales unevenly too.
    /// </summary>
    [Theory]
    [InlineData("plain", 1, 1, 1)]
    [InlineData("uneven", 3, 1, 0.5f)]
    [InlineData("turned", -1, 1, 1)]
    public void Only_triangles_wholly_outside_the_view_or_facing_away_are_left_out(string shape, float x, float y, float z)
    {
        Mesh field = Field();
        Matrix4x4 model = Matrix4x4.CreateScale(x, y, z) * Matrix4x4.CreateTranslation(0, 0, -5);
        var eye = new Vector3(Squares / 2f * x, 2, Squares / 2f * z - 5);
        Matrix4x4 toClip = model * Matrix4x4.CreateTranslation(-eye) * Perspective(1.2f, 16 / 9f);
        var viewpoint = new Viewpoint(
            Matrix4x4.CreateTranslation(-eye) * Perspective(1.2f, 16 / 9f), eye, 0, 0.0001f, float.PositiveInfinity);

        HashSet<(int, int, int)> drawn = [];
        ReadOnlySpan<int> selected = new MeshCells(field).Select(model, viewpoint, bothSides: shape == "turned");
        for (int i = 0; i < selected.Length; i += 3)
        {
            drawn.Add((selected[i], selected[i + 1], selected[i + 2]));
        }

        int seen = 0;
        for (int i = 0; i < field.Indices.Length; i += 3)
        {
            (int a, int b, int c) triangle = (field.Indices[i], field.Indices[i + 1], field.Indices[i + 2]);
            bool inView = InView(field, triangle.a, toClip) || InView(field, triangle.b, toClip) || InView(field, triangle.c, toClip);
            seen += inView ? 1 : 0;
            Assert.False(inView && !drawn.Contains(triangle), $"{shape}: triangle {i / 3} shows but was left out");
        }

        Assert.InRange(drawn.Count, seen, field.TriangleCount * 3 / 4);
    }

    private static bool InView(Mesh mesh, int corner, in Matrix4x4 toClip)
    {
        Vector4 clip = Vector4.Transform(new Vector4(mesh.PositionAt(corner), 1), toClip);
        return clip.W > 0 && MathF.Abs(clip.X) < clip.W && MathF.Abs(clip.Y) < clip.W && MathF.Abs(clip.Z) < clip.W;
    }

    /// <summary>Squares of one unit facing up, each of its own corners.</summary>
    private static Mesh Field()
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (int row = 0; row < Squares; row++)
        {
            for (int column = 0; column < Squares; column++)
            {
                int first = vertices.Count;
                foreach ((int dx, int dz) in new[] { (0, 0), (0, 1), (1, 1), (1, 0) })
                {
                    vertices.Add(new Vertex(new Vector3(column + dx, 0, row + dz), Vector3.UnitY, Color.White));
                }

                indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
            }
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    /// <summary>Looking along +z, depth from -1 at the near plane to 1 at the far one, as the cameras make it.</summary>
    private static Matrix4x4 Perspective(float height, float aspect)
    {
        float range = Far - Near;
        return new Matrix4x4(
            1 / (height * aspect), 0, 0, 0,
            0, 1 / height, 0, 0,
            0, 0, (Far + Near) / range, 1,
            0, 0, -2 * Far * Near / range, 0);
    }
}
