namespace Palisade.Desktop.Rendering;

/// <summary>One triangle that covers the whole target, for shaders that work on every pixel.</summary>
internal sealed class ScreenTriangle
{
    private readonly StreamBuffer<Vector2> buffer;

    public ScreenTriangle(GraphicsDevice device)
    {
        buffer = new StreamBuffer<Vector2>(device, VertexAttribute.Floats(2));
        buffer.Upload([new(-1, -1), new(-1, 3), new(3, -1)], [0, 1, 2], lasting: true);
    }

    public void Draw() => buffer.Draw(0, 3);
}
