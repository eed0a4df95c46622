using System.Numerics;

namespace Palisade.Engine.Particles;

/// <summary>
/// The particle arrays of all clouds, lent out by size and taken back when a cloud empties. Effects come and go all
/// through a fight, each pooled one on its own schedule; sharing their arrays means that the arrays stop being made as
/// soon as the most effects at once have been seen, rather than when every pooled effect has once played at its fullest.
/// </summary>
internal static class ParticleStore
{
    private const int SmallestSize = 4;

    // By size, a power of two from the smallest up to a cloud's most, 512.
    private static readonly List<Particle[]>[] Free = [[], [], [], [], [], [], [], []];

    static ParticleStore() => World.OnReset(static () => Array.ForEach(Free, static list => list.Clear()));

    /// <summary>An array of at least this size, in fact the next power of two; its contents are left over from its last use.</summary>
    public static Particle[] Rent(int size)
    {
        int rounded = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(SmallestSize, size));
        var free = Free[Class(rounded)];
        if (free.Count == 0)
        {
            return new Particle[rounded];
        }

        var array = free[^1];
        free.RemoveAt(free.Count - 1);
        return array;
    }

    /// <summary>Takes back an array that <see cref="Rent"/> gave; the empty one that a cloud starts with is ignored.</summary>
    public static void Return(Particle[] array)
    {
        if (array.Length >= SmallestSize)
        {
            Free[Class(array.Length)].Add(array);
        }
    }

    private static int Class(int powerOfTwo) => BitOperations.Log2((uint)powerOfTwo) - BitOperations.Log2(SmallestSize);
}
