namespace Palisade.Engine.Graphics;

/// <summary>Colours as the four bytes that textures and vertex buffers hold, red first.</summary>
public static class PackedColor
{
    public static uint From(Color color) => From(color.ToVector4());

    public static uint From(Vector4 channels)
    {
        Vector4 bytes = Vector4.Clamp(channels, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)(int)bytes.X | (uint)(int)bytes.Y << 8 | (uint)(int)bytes.Z << 16 | (uint)(int)bytes.W << 24;
    }
}
