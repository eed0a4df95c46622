/*
 * Covers the short-lived buffers and the byte packer: ScratchList growth and disposal, Deflated
 * round trips, and a Mesh built from a span. Each test keeps or can recompute the expected
 * contents and compares them after the memory has grown, been packed or been copied.
 */
namespace Palisade.Engine.Tests;

public sealed class ScratchTests
{
    [Fact]
    public void A_scratch_list_keeps_every_item_in_order_as_it_grows_in_place()
    {
        using var list = new ScratchList<Vertex>();
        for (int i = 0; i < 5000; i++)
        {
            list.Add(new Vertex(new Vector3(i, -i, i * 0.5f), Vector3.UnitY, Color.White) { Bone0 = (byte)i });
        }

        // SetCount lengthens the list by three items without Add; the last, at index 5002, is then
        // written through the span.
        list.SetCount(5003);
        list.Span[^1].Position = new Vector3(7);

        Assert.Equal(5003, list.Count);
        for (int i = 0; i < 5000; i++)
        {
            Assert.Equal((new Vector3(i, -i, i * 0.5f), (byte)i), (list.Span[i].Position, list.Span[i].Bone0));
        }

        Assert.Equal(new Vector3(7), list.ToArray()[^1].Position);
    }

    [Fact]
    public void A_disposed_scratch_list_is_empty_and_refuses_to_grow_again()
    {
        // Grown after its finalizer was called off, it would never give its memory back.
        var list = new ScratchList<int>();
        list.Add(1);
        list.Dispose();
        // A second Dispose must do no harm.
        list.Dispose();

        Assert.Equal(0, list.Span.Length);
        Assert.Throws<ObjectDisposedException>(() => list.Add(2));
        Assert.Throws<ObjectDisposedException>(() => list.SetCount(3));
        // Zero needs no room, so even a disposed list accepts it.
        list.SetCount(0);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(3 << 20, 0)]
    [InlineData(3 << 20, 144)]
    [InlineData(40 << 20, 144)]
    public void Bytes_that_deflate_badly_still_come_back_whole(int length, int lowest)
    {
        // Noise grows a little when deflated, which the packer's room must allow for: most of all noise of the bytes from 144
        // up, which the quickest level codes in nine bits each.
        byte[] noise = new byte[length];
        new Random(5).NextBytes(noise);
        for (int i = 0; i < length; i++)
        {
            // Folds the noise into lowest to 255: with 144, a byte of 200 becomes 144 + 200 % 112
            // = 232. With 0 it stays as it was.
            noise[i] = (byte)(lowest + (noise[i] % (256 - lowest)));
        }

        byte[] packed = Deflated.Pack(noise);
        byte[] back = new byte[length];
        Deflated.Unpack(packed, back);

        Assert.Equal(noise, back);
    }

    [Fact]
    public void A_mesh_made_from_a_span_matches_one_made_from_its_array()
    {
        // The two counts lie on either side of the limit above which a mesh turns compact by
        // itself.
        foreach (int count in new[] { Mesh.MostWholeVertices, Mesh.MostWholeVertices + 1 })
        {
            var corners = new Vertex[count];
            for (int i = 0; i < count; i++)
            {
                corners[i] = new(new Vector3(i, i % 9, -i), Vector3.UnitX, new Color(i % 5 / 5f, 0.5f, 1));
            }

            int[] indices = [0, 1, 2, count - 3, count - 2, count - 1];
            // The array is cloned because corners is written to below, and that write must reach
            // neither mesh.
            var fromArray = new Mesh((Vertex[])corners.Clone(), indices);
            var fromSpan = new Mesh(corners.AsSpan(), indices);
            // A mesh made from a span must hold its own copy, so changing the source now may not
            // show in copied.
            corners[0].Position = new Vector3(99);

            var copied = new Vertex[count];
            fromSpan.CopyVerticesTo(copied);
            Assert.Equal((fromArray.IsCompact, fromArray.Bounds), (fromSpan.IsCompact, fromSpan.Bounds));
            Assert.Equal(fromArray.Vertices, copied);
        }
    }
}
