namespace Palisade.Desktop.Rendering;

/// <summary>Gathers triangles that are made anew each frame, to draw them in one call.</summary>
public sealed class GeometryBatch<TVertex>(GraphicsDevice device, params VertexAttribute[] layout)
    where TVertex : unmanaged
{
    private readonly StreamBuffer<TVertex> buffer = new(device, layout);
    private TVertex[] vertices = new TVertex[4096];
    private int[] indices = new int[8192];
    private int vertexCount;
    private int indexCount;

    public bool IsEmpty => indexCount == 0;

    /// <summary>Adds triangles over a number of new vertices, which the caller then fills in.</summary>
    public Span<TVertex> Add(int count, ReadOnlySpan<int> triangles)
    {
        if (vertexCount + count > vertices.Length || indexCount + triangles.Length > indices.Length)
        {
            Array.Resize(ref vertices, Math.Max(vertices.Length, (vertexCount + count) * 2));
            Array.Resize(ref indices, Math.Max(indices.Length, (indexCount + triangles.Length) * 2));
        }

        foreach (int index in triangles)
        {
            indices[indexCount++] = vertexCount + index;
        }

        vertexCount += count;
        return vertices.AsSpan(vertexCount - count, count);
    }

    /// <summary>Draws what has been added with the program and state now set, and forgets it.</summary>
    public void Flush()
    {
        buffer.Upload(vertices.AsSpan(0, vertexCount), indices.AsSpan(0, indexCount));
        buffer.Draw(0, indexCount);
        vertexCount = 0;
        indexCount = 0;
    }
}
