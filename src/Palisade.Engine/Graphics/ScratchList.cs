using System.Runtime.InteropServices;

namespace Palisade.Engine.Graphics;

/// <summary>
/// A list outside the collected heap, for a builder's corners while it builds. Grown in place by the C library, it leaves
/// no outgrown copies to sweep, and its memory goes back when its owner is collected or disposes of it.
/// </summary>
public sealed unsafe class ScratchList<T> : IDisposable where T : unmanaged
{
    private const int FirstCapacity = 64;

    private T* start;
    private int capacity;
    private bool isDisposed;

    ~ScratchList() => Free();

    public int Count { get; private set; }

    public Span<T> Span => new(start, Count);

    /// <summary>Takes the item by value: one read from the list itself would be left behind when growing moves it.</summary>
    public void Add(T item)
    {
        if (Count == capacity)
        {
            Reserve(Count + 1);
        }

        start[Count++] = item;
    }

    /// <summary>Makes the list this long; new items are left as they happen to be, for the caller to fill.</summary>
    public void SetCount(int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        Reserve(count);
        Count = count;
    }

    public T[] ToArray() => Span.ToArray();

    /// <summary>Gives the memory back now. The list is then empty for good: growing it again would leave nothing to free it.</summary>
    public void Dispose()
    {
        isDisposed = true;
        Free();
        GC.SuppressFinalize(this);
    }

    private void Reserve(int needed)
    {
        if (needed <= capacity)
        {
            return;
        }

        ObjectDisposedException.ThrowIf(isDisposed, this);

        int grown = Math.Max(needed, Math.Max(FirstCapacity, capacity * 2));
        start = (T*)NativeMemory.Realloc(start, (nuint)grown * (nuint)sizeof(T));
        capacity = grown;
    }

    private void Free()
    {
        NativeMemory.Free(start);
        start = null;
        capacity = 0;
        Count = 0;
    }
}
