/*
 * Builds solids with MeshBuilder and judges them by their geometry instead of by listed vertices.
 * A table pairs each shape with its expected volume, and one theory runs once for each name in it,
 * looking the shape up again by that name. A separate test checks the normals that smoothing
 * leaves on a cylinder.
 */
namespace Palisade.Game.Tests;

public class MeshKitTests
{
    private static readonly Paint Grey = 0x808080;
    /// <summary>
    /// An L of area 3, a 2 by 2 square without one quarter, so a depth of 2 gives the volume 6.
    /// </summary>
    private static readonly Vector2[] Ell = Outline.Of(0, 0, 2, 0, 2, 1, 1, 1, 1, 2, 0, 2);

    /// <summary>
    /// Volumes follow from the sizes: the square pipe has a cross-section of 8 - 2 = 6 over a
    /// length of 3, which is 18, and the roof is half of 4 × 1 × 2.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> Shapes = new()
    {
        ["box"] = (m => m.Box(new(5, 5, 5), new(1, 2, 3), Grey), 6),
        ["bevelled box"] = (m => m.Box(new(5, 5, 5), new(2, 2, 2), Grey, bevel: 0.1f), 7.885f),
        ["concave extrusion"] = (m => m.Extrude(Ell, 2, Grey), 6),
        ["extrusion drawn the other way round"] = (m => m.Extrude([.. Enumerable.Reverse(Ell)], 2, Grey, bevel: 0.1f), 5.923f),
        ["mirrored pair"] = (m => m.Mirror(() => m.Beam(new(3, 0, 0), new(3, 4, 0), 1, 0.5f, Grey)), 4),
        ["square pipe"] = (m => m.Pipe(Vector3.One, new(1, 1, -2), 2, 1, Grey, sides: 4), 18),
        ["roof"] = (m => m.Roof(Vector3.One, new(4, 1, 2), Grey), 4),
        ["mirrored copy"] = (m => m.Mirror(() => m.Add(Cube())), 2),
    };

    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var builder = new MeshBuilder();
        Shapes[name].Build(builder);
        var mesh = builder.Build();

        float volume = 0;
        foreach (var corners in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var normal = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            Assert.True(Vector3.Dot(normal, corners[0].Normal) >= 0);
            // The signed volume of the tetrahedron between this triangle and the origin. Over a
            // closed surface wound outwards these add up to the solid's volume, while a missing or
            // flipped face generally shifts the sum.
            volume += Vector3.Dot(normal, corners[0].Position) / 6;
        }

        Assert.Equal(Shapes[name].Volume, volume, 0.01f);
    }

    [Fact]
    public void Smoothing_rounds_the_sides_and_keeps_the_rims_sharp()
    {
        var builder = new MeshBuilder();
        builder.Cylinder(Vector3.Zero, Vector3.Up * 2, 1, Grey, sides: 8).Smooth();
        var vertices = builder.Build().Vertices;

        var (caps, sides) = (0, 0);
        foreach (var vertex in vertices)
        {
            if (MathF.Abs(vertex.Normal.Y) > 0.999f)
            {
                caps++;
                continue;
            }

            // Round the side, each corner's normal points straight out from the axis, whichever of its two faces it is on.
            sides++;
            var outwards = Vector3.Normalize(vertex.Position with { Y = 0 });
            Assert.True(Vector3.Dot(vertex.Normal, outwards) > 0.999f, $"{vertex.Position}: {vertex.Normal}");
        }

        // Two caps of 8 corners make 16 and eight sides of 4 corners make 32, so caps and sides
        // share no vertices at the rim.
        Assert.Equal((16, 32), (caps, sides));
    }

    /// <summary>
    /// A finished mesh for the shape that is copied in through Add. Mirroring turns the winding
    /// round, so a copy left that way would count as -1 and bring the sum to 0 instead of 2.
    /// </summary>
    private static Mesh Cube()
    {
        var builder = new MeshBuilder();
        builder.Box(Vector3.One, Vector3.One, Grey);
        return builder.Build();
    }
}
