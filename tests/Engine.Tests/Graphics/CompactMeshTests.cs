/*
 * Checks that a Mesh gives back the corners it was built from after its data is made compact,
 * packed or folded. The tests turn a mesh from one form to another, then read it through its
 * accessors and compare with values saved before the change. Positions, texture coordinates and
 * bone indices must match exactly, while normals, colours and the remaining shares may lose a
 * little. Small meshes come from Corners, larger ones from Grid, whose size is chosen around
 * Mesh.MostWholeVertices, the largest count that stays uncompacted.
 */
namespace Palisade.Engine.Tests;

public sealed class CompactMeshTests
{
    /// <summary>
    /// The first corner sets each optional value; the second has a colour outside 0 to 1 and leaves
    /// the rest at defaults.
    /// </summary>
    private static readonly Vertex[] Corners =
    [
        new(new Vector3(1.25f, -3.5f, 1e4f), Vector3.Normalize(new Vector3(1, 2, -3)), new Color(0.2f, 0.6f, 1, 0.4f), new Vector2(0.3f, 7))
        {
            Glow = 0.7f, Gloss = 0.25f, Bone0 = 3, Bone1 = 250, BoneBlend = 0.35f,
        },
        new(new Vector3(-2, 0, 0.001f), -Vector3.UnitY, new Color(1.8f, 0, -1)),
        new(new Vector3(0, 5, 0), Vector3.UnitX, Color.White),
    ];

    [Fact]
    public void A_compact_mesh_keeps_its_shape_exactly_and_its_look_to_a_byte()
    {
        var mesh = new Mesh((Vertex[])Corners.Clone(), [0, 1, 2]);
        Bounds bounds = mesh.Bounds;

        mesh.Compact();

        Assert.True(mesh.IsCompact);
        Assert.Equal(Corners.Length, mesh.VertexCount);
        Assert.Equal(bounds, mesh.Bounds);
        for (int i = 0; i < Corners.Length; i++)
        {
            Vertex before = Corners[i], after = mesh.VertexAt(i);
            Assert.Equal(before.Position, mesh.PositionAt(i));
            Assert.Equal(before.Uv, after.Uv);
            Assert.Equal((before.Bone0, before.Bone1), (after.Bone0, after.Bone1));
            Assert.True(Vector3.Distance(before.Normal, after.Normal) < 0.02f, $"normal {i}");
            // A compact colour holds 0 to 1 in each channel, so the second corner's (1.8, 0, -1)
            // is expected back as (1, 0, 0).
            Vector4 color = Vector4.Clamp(before.Color.ToVector4(), Vector4.Zero, Vector4.One);
            // Rounding to a byte is off by at most 0.5 / 255, about 0.00196; over four channels
            // that makes a distance of at most 0.0039.
            Assert.True(Vector4.Distance(color, after.Color.ToVector4()) < 0.004f, $"color {i}");
            Assert.Equal(before.Glow, after.Glow, 0.002f);
            Assert.Equal(before.Gloss, after.Gloss, 0.002f);
            Assert.Equal(before.BoneBlend, after.BoneBlend, 0.002f);
            Assert.Equal(after, mesh.Vertices[i]);

            // The device is given these bytes whether it packs the full vertex or reads the compact one again.
            Assert.Equal(CompactVertex.From(before), mesh.CompactVertices[i]);
            Assert.Equal(mesh.CompactVertices[i], CompactVertex.From(after));
        }
    }

    [Fact]
    public void A_large_mesh_keeps_the_device_form_and_hands_out_copies_that_do_not_change_it()
    {
        var mesh = Grid(Mesh.MostWholeVertices + 1);
        Vector3 first = mesh.PositionAt(0);

        // On a compact mesh, Vertices hands out an unpacked copy, so this write must not reach the
        // mesh.
        mesh.Vertices[0].Position = new Vector3(99);

        Assert.True(mesh.IsCompact);
        Assert.Equal(first, mesh.PositionAt(0));
        Assert.False(Grid(Mesh.MostWholeVertices).IsCompact);
    }

    [Fact]
    public void A_packed_mesh_reads_the_same_corners_however_often_it_is_folded()
    {
        var mesh = Grid(5000);
        CompactVertex[] before = mesh.CompactVertices.ToArray();

        mesh.Pack();
        Assert.True(mesh.IsPacked);
        Assert.Equal(before, mesh.CompactVertices.ToArray());

        // Each fold is followed by a read, so the corners must be unfolded afresh before the mesh
        // is folded again.
        mesh.Fold();
        Assert.Equal(before[4321].Position, mesh.PositionAt(4321));
        mesh.Fold();
        Assert.Equal(CompactVertex.From(mesh.VertexAt(17)), before[17]);
        Assert.Equal(before, mesh.CompactVertices.ToArray());
    }

    [Theory]
    [InlineData(Mesh.MostWholeVertices)]
    [InlineData(5000)]
    public void A_mesh_made_packed_reads_as_one_packed_once_made(int corners)
    {
        var made = Grid(corners);
        made.Pack();

        var packed = Mesh.Packed(made.Vertices, made.Indices);

        Assert.True(packed.IsPacked);
        Assert.Equal((made.VertexCount, made.Bounds), (packed.VertexCount, packed.Bounds));
        Assert.Equal(made.CompactVertices.ToArray(), packed.CompactVertices.ToArray());
    }

    /// <summary>A strip of triangles whose corners all differ.</summary>
    private static Mesh Grid(int corners)
    {
        var vertices = new Vertex[corners];
        for (int i = 0; i < corners; i++)
        {
            // Seventy corners fill a row, so corner 75 lies at (5, 1, 0.75) and no two share a
            // position.
            vertices[i] = new(new Vector3(i % 70, i / 70, i * 0.01f), Vector3.UnitY, new Color(i % 7 / 7f, i % 11 / 11f, 0.5f))
            {
                Bone0 = (byte)(i % 5),
                Glow = i % 3 / 3f,
            };
        }

        // Each corner but the last two starts a triangle: five corners give (0, 1, 2), (1, 2, 3)
        // and (2, 3, 4), nine indices.
        int[] indices = new int[(corners - 2) * 3];
        for (int i = 0; i < corners - 2; i++)
        {
            (indices[i * 3], indices[i * 3 + 1], indices[i * 3 + 2]) = (i, i + 1, i + 2);
        }

        return new Mesh(vertices, indices);
    }
}
