using System.IO.Compression;

namespace Palisade.Engine.Graphics;

/// <summary>Bytes kept deflated while nobody reads them: a mesh's corners or a picture's pixels once the device has its copy.</summary>
internal static class Deflated
{
    /// <summary>Deflates quickly rather than tightly: the bytes are unfolded again whenever the device needs them anew.</summary>
    public static unsafe byte[] Pack(ReadOnlySpan<byte> whole)
    {
        // Into room for the most that deflating can make of them, outside the collected heap: a growing stream would leave
        // copies of tens of megabytes behind while the game starts. Only the pages written are ever taken from the system.
        // The quickest level codes bytes of noise in up to 9 bits each, an eighth more than they were.
        using var room = new Scratch<byte>(whole.Length + (whole.Length >> 3) + 1024);
        fixed (byte* start = room.Span)
        {
            using var deflated = new UnmanagedMemoryStream(start, 0, room.Length, FileAccess.Write);
            using (var deflater = new ZLibStream(deflated, CompressionLevel.Fastest, leaveOpen: true))
            {
                deflater.Write(whole);
            }

            return room.Span[..(int)deflated.Position].ToArray();
        }
    }

    /// <summary>Fills <paramref name="whole"/>, which is exactly as long as what was packed.</summary>
    public static void Unpack(byte[] packed, Span<byte> whole)
    {
        using var inflater = new ZLibStream(new MemoryStream(packed), CompressionMode.Decompress);
        inflater.ReadExactly(whole);
    }
}
