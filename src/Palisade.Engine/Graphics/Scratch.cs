using System.Runtime.InteropServices;

namespace Palisade.Engine.Graphics;

/// <summary>
/// Working memory outside the collected heap, for the large arrays that building a mesh or a picture needs only for a
/// moment: made and given back at once, they never make the collector sweep while the game starts.
/// </summary>
public sealed unsafe class Scratch<T> : IDisposable where T : unmanaged
{
    private T* start;

    public Scratch(int length)
        : this(length, zeroed: false)
    {
    }

    private Scratch(int length, bool zeroed)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        Length = length;
        nuint count = (nuint)Math.Max(1, length);
        start = (T*)(zeroed ? NativeMemory.AllocZeroed(count, (nuint)sizeof(T)) : NativeMemory.Alloc(count, (nuint)sizeof(T)));
    }

    /// <summary>Memory that starts cleared: the system's fresh pages come zeroed already, so it is not cleared twice.</summary>
    public static Scratch<T> Zeroed(int length) => new(length, zeroed: true);

    ~Scratch() => Free();

    public int Length { get; }

    public Span<T> Span => start is null ? throw new ObjectDisposedException(nameof(Scratch<>)) : new(start, Length);

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    private void Free()
    {
        NativeMemory.Free(start);
        start = null;
    }
}
