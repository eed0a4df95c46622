using Palisade.Desktop.Rendering;

namespace Palisade.Desktop.Tests;

public sealed class SkinPartsTests
{
    private const int Squares = 256;

    /// <summary>Where the strip's corners stop following the first bone alone and begin to blend towards the second.</summary>
    private const float BlendFrom = -16;

    private const float BlendWidth = 32;

    /// <summary>
    /// A strip across the view, its left end on one bone, its right on another and its middle blending between them. Every
    /// triangle with a corner in the view must be drawn however the bones stand, even when both have gone far out of the
    /// view on opposite sides and only the corners that blend them evenly stay in it.
    /// </summary>
    [Theory]
    [InlineData("at rest", 0, 0)]
    [InlineData("right bone away", 0, 1000)]
    [InlineData("bones apart", -1000, 1000)]
    public void Every_triangle_with_a_corner_in_the_view_is_drawn_and_the_rest_is_not(string pose, float left, float right)
    {
        Mesh strip = Strip();
        Matrix4x4[] bones = [Matrix4x4.CreateTranslation(left, 0, 0), Matrix4x4.CreateTranslation(right, 0, 0)];
        Matrix4x4 toClip = Matrix4x4.CreateTranslation(0, 0, 20) * Perspective(0.5f, 16 / 9f);

        bool[] drawn = new bool[strip.TriangleCount];
        foreach ((int first, int count) in SkinParts.TryMake(strip)!.Select(bones, new Frustum(toClip)))
        {
            for (int triangle = first / 3; triangle < (first + count) / 3; triangle++)
            {
                Assert.False(drawn[triangle], $"{pose}: triangle {triangle} was drawn twice");
                drawn[triangle] = true;
            }
        }

        int seen = 0;
        for (int triangle = 0; triangle < strip.TriangleCount; triangle++)
        {
            bool inView = false;
            for (int corner = 0; corner < 3; corner++)
            {
                inView |= InView(strip.VertexAt(strip.Indices[triangle * 3 + corner]), bones, toClip);
            }

            seen += inView ? 1 : 0;
            Assert.False(inView && !drawn[triangle], $"{pose}: triangle {triangle} shows but was left out");
        }

        Assert.True(seen > 0, $"{pose}: nothing of the strip is in the view");
        Assert.InRange(Array.FindAll(drawn, static shown => shown).Length, seen, strip.TriangleCount / 2);
    }

    private static bool InView(Vertex corner, Matrix4x4[] bones, in Matrix4x4 toClip)
    {
        // As the device poses a corner: a mix of its two bones.
        Matrix4x4 pose = Matrix4x4.Lerp(bones[corner.Bone0], bones[corner.Bone1], corner.BoneBlend);
        Vector4 clip = Vector4.Transform(new Vector4(Vector3.Transform(corner.Position, pose), 1), toClip);
        return clip.W > 0 && MathF.Abs(clip.X) < clip.W && MathF.Abs(clip.Y) < clip.W && MathF.Abs(clip.Z) < clip.W;
    }

    /// <summary>Squares of one unit along x, facing the eye, each of its own corners.</summary>
    private static Mesh Strip()
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (int square = 0; square < Squares; square++)
        {
            int first = vertices.Count;
            foreach ((int dx, int dy) in new[] { (0, 0), (0, 1), (1, 1), (1, 0) })
            {
                float x = square + dx - Squares / 2;
                vertices.Add(new Vertex(new Vector3(x, dy, 0), -Vector3.UnitZ, Color.White)
                {
                    Bone0 = 0,
                    Bone1 = 1,
                    BoneBlend = Math.Clamp((x - BlendFrom) / BlendWidth, 0, 1),
                });
            }

            indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    /// <summary>Looking along +z, depth from -1 at the near plane to 1 at the far one, as the cameras make it.</summary>
    private static Matrix4x4 Perspective(float height, float aspect)
    {
        const float near = 0.3f, far = 500;
        return new Matrix4x4(
            1 / (height * aspect), 0, 0, 0,
            0, 1 / height, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2 * far * near / (far - near), 0);
    }
}
