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
    private static void Halve(ReadOnlySpan<byte> above, int width, int height, Span<byte> below)
    {
        var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        int nextColumn = width > 1 ? 4 : 0;
        int nextRow = height > 1 ? width * 4 : 0;
        for (int y = 0; y < halfHeight; y++)
        {
            for (int x = 0; x < halfWidth; x++)
            {
                int at = ((2 * y * width) + (2 * x)) * 4;
                int to = ((y * halfWidth) + x) * 4;
                for (int channel = 0; channel < 4; channel++)
                {
                    int i = at + channel;
                    int sum = above[i] + above[i + nextColumn] + above[i + nextRow] + above[i + nextRow + nextColumn];
                    below[to + channel] = (byte)((sum + 2) >> 2);
                }
            }
        }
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
