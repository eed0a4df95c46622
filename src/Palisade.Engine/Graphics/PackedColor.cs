using System.Runtime.Intrinsics;

namespace Palisade.Engine.Graphics;

/// <summary>Colours as the four bytes that textures and vertex buffers hold, red first.</summary>
public static class PackedColor
{
    private static Vector128<byte> LowBytes => Vector128.Create(0x0C080400u).AsByte();

    public static uint From(Color color) => From(color.ToVector4());

    public static uint From(Vector4 channels)
    {
        Vector4 scaled = Vector4.ClampNative(channels, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        Vector128<byte> words = Vector128.ConvertToInt32Native(scaled.AsVector128()).AsByte();
        return Vector128.Shuffle(words, LowBytes).AsUInt32().ToScalar();
    }
}
