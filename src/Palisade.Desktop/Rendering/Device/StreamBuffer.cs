/*
 * Pairs a vertex buffer and an index buffer under one vertex array object, which records the
 * attribute layout and the index buffer's binding. The constructor sets that up once; Upload then
 * replaces the contents of both buffers, and drawing needs only the array bound. Upload has to
 * come before the first Draw, as the buffers start without storage.
 */
using Silk.NET.OpenGL;

namespace Palisade.Desktop.Rendering;

/// <summary>Indexed triangles on the device, which may be replaced as often as needed.</summary>
public sealed unsafe class StreamBuffer<TVertex> : IDisposable
    where TVertex : unmanaged
{
    private readonly GraphicsDevice device;
    private readonly GL gl;
    private readonly uint array;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public StreamBuffer(GraphicsDevice device, params VertexAttribute[] layout)
    {
        this.device = device;
        gl = device.Gl;
        array = gl.GenVertexArray();
        vertexBuffer = gl.GenBuffer();
        indexBuffer = gl.GenBuffer();
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        // Attributes are taken to follow one another without gaps: Floats(2) then Bytes4 get
        // offsets 0 and 8. The fields of TVertex must lie the same way, while its full size is the
        // step between vertices.
        int offset = 0;
        for (uint i = 0; i < layout.Length; i++)
        {
            gl.EnableVertexAttribArray(i);
            // Normalizing maps unsigned bytes to 0..1 and leaves floats as they are.
            gl.VertexAttribPointer(i, layout[i].Components, layout[i].Type, true, (uint)sizeof(TVertex), (void*)offset);
            offset += layout[i].Bytes;
        }
    }

    /// <param name="vertices">The corners.</param>
    /// <param name="indices">Three for each triangle.</param>
    /// <param name="lasting">Tells the driver that these will be drawn for many frames.</param>
    public void Upload(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<int> indices, bool lasting = false)
    {
        BufferUsageARB usage = lasting ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        gl.BindVertexArray(array);
        // Binding the array brings back its index buffer but not the ArrayBuffer target, so this
        // one is bound separately.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    public void Draw(int firstIndex, int count)
    {
        gl.BindVertexArray(array);
        // The start is passed as a byte offset into the index buffer: index 6 gives 24.
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
        device.CountDraw(count);
    }

    /// <summary>Draws other triangles over the same vertices; they replace the indices that it held.</summary>
    public void Draw(ReadOnlySpan<int> indices)
    {
        // An empty span draws nothing and leaves the held indices in place.
        if (!indices.IsEmpty)
        {
            gl.BindVertexArray(array);
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StreamDraw);
            Draw(0, indices.Length);
        }
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}
