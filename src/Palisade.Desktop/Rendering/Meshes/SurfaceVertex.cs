namespace Palisade.Desktop.Rendering;

/// <summary>How the surface shader reads a <see cref="CompactVertex"/>.</summary>
internal static class SurfaceVertex
{
    public static readonly VertexAttribute[] Layout =
        [VertexAttribute.Floats(
            3), VertexAttribute.Bytes4, VertexAttribute.Bytes4, VertexAttribute.Bytes4, VertexAttribute.Floats(2)];
}
