using System.Runtime.InteropServices;

namespace Palisade.Engine.UI;

/// <summary>A corner of an interface quad. Colours are sRGB with straight alpha.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct InterfaceVertex
{
    public Vector3 Position;

    /// <summary>For a box, units from its centre; for a distance field, atlas texels; for a picture, 0 to 1.</summary>
    public Vector2 Uv;

    public Vector4 Color;
    public Vector4 BorderColor;

    /// <summary>For a box: half width, half height, corner radius, border width. For a field: texels to grow by, in X.</summary>
    public Vector4 Shape;

    /// <summary>1 for a distance field; the edge's blur; band widths from the shine; how much has dissolved.</summary>
    public Vector4 Effects;
}
