using System.Runtime.InteropServices;

namespace Palisade.Desktop.Rendering;

/// <summary>
/// The halved copies of a picture, each level a box filter of the one above, down to a single pixel. A software driver
/// asked to make them itself draws each level, compiling a program for it the first time: over a tenth of a second for
/// the first picture and a hundredth for each after, where these loops take well under a millisecond.
/// </summary>
internal static class SmallerCopies
{
    /// <summary>Calls <paramref name="take"/> for each level from the first smaller one: its number, size and pixels.</summary>
    public static void Make(ReadOnlySpan<byte> pixels, int width, int height, Action<int, int, int, ReadOnlySpan<byte>> take)
    {
        // One block for all the levels, each read to make the next; it is let go at once, as the picture has been sent.
        Span<byte> chain = GC.AllocateUninitializedArray<byte>(ChainBytes(width, height));
        ReadOnlySpan<byte> above = pixels;
        for (int level = 1; width > 1 || height > 1; level++)
        {
            var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            var below = chain[..(halfWidth * halfHeight * 4)];
            Halve(above, width, height, below);
            take(level, halfWidth, halfHeight, below);
            (width, height) = (halfWidth, halfHeight);
            above = below;
            chain = chain[below.Length..];
        }
    }

    /// <summary>
    /// Each pixel is the mean of the two by two above it; of an odd side the last row or column is left out, and a side
    /// of one is read twice. Colours are averaged as stored, as a driver does for a picture that is not marked sRGB.
    /// </summary>
    private static void Halve(ReadOnlySpan<byte> aboveBytes, int width, int height, Span<byte> belowBytes)
    {
        var above = MemoryMarshal.Cast<byte, uint>(aboveBytes);
        var below = MemoryMarshal.Cast<byte, uint>(belowBytes);
        var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        int nextColumn = width > 1 ? 1 : 0;
        int nextRow = height > 1 ? width : 0;
        for (int y = 0; y < halfHeight; y++)
        {
            var row = above[(2 * y * width)..];
            var next = above[(2 * y * width + nextRow)..];
            var into = below.Slice(y * halfWidth, halfWidth);
            for (int x = 0; x < into.Length; x++)
            {
                into[x] = Mean(row[2 * x], row[2 * x + nextColumn], next[2 * x], next[2 * x + nextColumn]);
            }
        }
    }

    /// <summary>The four bytes of four pixels averaged two at a time, each sum in a half of a word of its own.</summary>
    private static uint Mean(uint a, uint b, uint c, uint d)
    {
        const uint Even = 0x00FF00FF;
        const uint Rounding = 0x00020002;
        uint low = (a & Even) + (b & Even) + (c & Even) + (d & Even) + Rounding;
        uint high = ((a >> 8) & Even) + ((b >> 8) & Even) + ((c >> 8) & Even) + ((d >> 8) & Even) + Rounding;
        return ((low >> 2) & Even) | (((high >> 2) & Even) << 8);
    }

    private static int ChainBytes(int width, int height)
    {
        int bytes = 0;
        while (width > 1 || height > 1)
        {
            (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            bytes += width * height * 4;
        }

        return bytes;
    }
}
