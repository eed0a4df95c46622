/*
 * Packs a vertex into three floats, three words of four bytes and two floats; Layout describes the
 * fields in their declared order, so the two must change together.
 */
namespace Palisade.Desktop.Rendering;

/// <summary>A <see cref="Vertex"/> as the surface shader reads it.</summary>
internal struct PackedVertex
{
    public static readonly VertexAttribute[] Layout =
        [VertexAttribute.Floats(
            3), VertexAttribute.Bytes4, VertexAttribute.Bytes4, VertexAttribute.Bytes4, VertexAttribute.Floats(2)];

    public Vector3 Position;
    public uint NormalAndGloss;
    public uint Color;
    public uint BonesAndGlow;
    public Vector2 Uv;

    /// <summary>
    /// Normals run from -1 to 1 and are moved to 0..1, so 0 becomes 0.5. Bone numbers are divided
    /// by 255 to fit the same range.
    /// </summary>
    public static PackedVertex From(in Vertex vertex) => new()
    {
        Position = vertex.Position,
        NormalAndGloss = PackedColor.From(new Vector4(vertex.Normal * 0.5f + new Vector3(0.5f), vertex.Gloss)),
        Color = PackedColor.From(vertex.Color),
        BonesAndGlow = PackedColor.From(new Vector4(vertex.Bone0 / 255f, vertex.Bone1 / 255f, vertex.BoneBlend, vertex.Glow)),
        Uv = vertex.Uv,
    };
}
