namespace Palisade.Desktop.Rendering;

/// <summary>
/// A corner of a <see cref="FacetedSkin"/>. Its place, bones and <see cref="Shading"/> belong to the corner; its normal,
/// colour, gloss and glow to the face that it carries, if any.
/// </summary>
public struct SkinCorner
{
    public static readonly VertexAttribute[] Layout =
        [VertexAttribute.Floats(3), VertexAttribute.Bytes4, VertexAttribute.Bytes4, VertexAttribute.Bytes4, VertexAttribute.Bytes4];

    public Vector3 Position;
    public uint NormalAndGloss;
    public uint Color;
    public uint BonesAndGlow;

    /// <summary>What the face's colour is multiplied by here, so that the paint's gradients stay smooth across faces.</summary>
    public uint Shading;
}
