using Silk.NET.OpenGL;

namespace Palisade.Desktop.Rendering;

/// <summary>One field of a vertex. A layout lists them in the order of the struct, which is that of the shader's locations.</summary>
public readonly record struct VertexAttribute(int Components, VertexAttribPointerType Type, int Bytes)
{
    /// <summary>Four bytes that the shader sees as 0..1, such as a <see cref="PackedColor"/>.</summary>
    public static VertexAttribute Bytes4 => new(4, VertexAttribPointerType.UnsignedByte, 4);

    public static VertexAttribute Floats(int count) => new(count, VertexAttribPointerType.Float, count * sizeof(float));
}
