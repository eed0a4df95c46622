using System.Numerics;

namespace Palisade.Engine.Particles;

/// <summary>
/// The particle arrays of all clouds, lent out by size and taken back when a cloud empties. Effects come and go all
/// through a fight, each pooled one on its own schedule; sharing their arrays means that the arrays stop being made as
/// soon as the most effects at once have been seen, rather than when every pooled effect has once played at its fullest.
/// A size that runs dry makes half again as many as it has made, as a list grows, so that the rare crowd that comes long
/// into a fight finds its arrays already made.
/// </summary>
internal static class ParticleStore
{
    // Few and coarse sizes, so that each is shared by many kinds of cloud: a flash of one particle takes the same array as
    // a spray of a dozen.
    private const int SmallestSize = 16;
    private const int LargestSize = 512;

    // By size, a power of two from the smallest up to a cloud's most.
    private static readonly List<Particle[]>[] Free = [.. Enumerable.Range(0, Class(LargestSize) + 1).Select(static _ => new List<Particle[]>())];
    private static readonly int[] Made = new int[Free.Length];

    static ParticleStore() => World.OnReset(static () =>
    {
        Array.ForEach(Free, static list => list.Clear());
        Array.Clear(Made);
    });

    /// <summary>An array of at least this size, in fact the next power of two; its contents are left over from its last use.</summary>
    public static Particle[] Rent(int size)
    {
        int rounded = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(SmallestSize, size));
        int sizeClass = Class(rounded);
        var free = Free[sizeClass];
        if (free.Count == 0)
        {
            // Room for all that this size will have made, so that taking them back makes nothing either.
            int more = Math.Max(1, Made[sizeClass] / 2);
            Made[sizeClass] += more;
            free.EnsureCapacity(Made[sizeClass]);
            for (int i = 1; i < more; i++)
            {
                free.Add(new Particle[rounded]);
            }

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
