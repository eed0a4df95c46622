using System.IO.Compression;

namespace Palisade.Engine.Graphics;

/// <summary>Bytes kept deflated while nobody reads them: a mesh's corners or a picture's pixels once the device has its copy.</summary>
internal static class Deflated
{
    /// <summary>Deflates quickly rather than tightly: the bytes are unfolded again whenever the device needs them anew.</summary>
    public static byte[] Pack(ReadOnlySpan<byte> whole)
    {
        var deflated = new MemoryStream();
        using (var deflater = new ZLibStream(deflated, CompressionLevel.Fastest, leaveOpen: true))
        {
            deflater.Write(whole);
        }

        return deflated.ToArray();
    }

    /// <summary>Fills <paramref name="whole"/>, which is exactly as long as what was packed.</summary>
    public static void Unpack(byte[] packed, Span<byte> whole)
    {
        using var inflater = new ZLibStream(new MemoryStream(packed), CompressionMode.Decompress);
        inflater.ReadExactly(whole);
    }
}
