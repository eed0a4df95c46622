using System.Runtime.InteropServices;

namespace Palisade.Desktop;

/// <summary>
/// Has the C library hand large blocks back to the system as soon as they are freed. Left to itself it raises that bar
/// whenever such a block is freed, and what the software driver and the decompressor let go of then stays in its pools:
/// tens of megabytes that the program no longer uses.
/// </summary>
public static partial class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int LargeBlock = 128 * 1024;

    public static void GiveBackLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            mallopt(MmapThreshold, LargeBlock);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with pools of its own.
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int parameter, int value);
}
