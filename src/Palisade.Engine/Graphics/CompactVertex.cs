namespace Palisade.Engine.Graphics;

/// <summary>
/// A <see cref="Vertex"/> in half its size: the position and the picture's place as they are, the rest in a byte each.
/// It is the form that the device draws from, so a mesh kept in it is drawn exactly as before.
/// </summary>
public struct CompactVertex
{
    public Vector3 Position;
    public uint NormalAndGloss;
    public uint Color;
    public uint BonesAndGlow;
    public Vector2 Uv;

    public static CompactVertex From(in Vertex vertex) => new()
    {
        Position = vertex.Position,
        NormalAndGloss = PackedColor.From(new Vector4(vertex.Normal * 0.5f + new Vector3(0.5f), vertex.Gloss)),
        Color = PackedColor.From(vertex.Color),
        BonesAndGlow = PackedColor.From(new Vector4(vertex.Bone0 / 255f, vertex.Bone1 / 255f, vertex.BoneBlend, vertex.Glow)),
        Uv = vertex.Uv,
    };

    /// <summary>The vertex again, to a byte's precision in all but the position and the picture's place.</summary>
    public readonly Vertex ToVertex()
    {
        Vector4 normalAndGloss = Unpack(NormalAndGloss);
        Vector4 color = Unpack(Color);
        Vector4 bonesAndGlow = Unpack(BonesAndGlow);
        Vector3 normal = new Vector3(normalAndGloss.X, normalAndGloss.Y, normalAndGloss.Z) * 2 - Vector3.One;
        return new Vertex
        {
            Position = Position,
            Normal = normal.Normalized,
            Uv = Uv,
            Color = new Color(color.X, color.Y, color.Z, color.W),
            Gloss = normalAndGloss.W,
            Glow = bonesAndGlow.W,
            Bone0 = (byte)(BonesAndGlow & 0xFF),
            Bone1 = (byte)((BonesAndGlow >> 8) & 0xFF),
            BoneBlend = bonesAndGlow.Z,
        };
    }

    private static Vector4 Unpack(uint packed) =>
        new Vector4(packed & 0xFF, (packed >> 8) & 0xFF, (packed >> 16) & 0xFF, packed >> 24) / 255;
}
