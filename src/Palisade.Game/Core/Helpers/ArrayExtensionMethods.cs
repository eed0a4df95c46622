namespace Palisade.Game.Core;

public static class ArrayExtensionMethods
{
    public static bool Contains<T>(this T[] array, T value) => array.Find(value) >= 0;

    /// <summary>The index of the first equal element, or -1.</summary>
    public static int Find<T>(this T[] array, T value) => Array.IndexOf(array, value);

    public static T GetLastElement<T>(this T[] array) => array[^1];

    public static T RandomElementFromArray<T>(this T[] array) => array.RandomElementFromArray(0, array.Length);

    /// <summary>The end is excluded.</summary>
    public static T RandomElementFromArray<T>(this T[] array, int start, int end) => array[Rng.Range(start, end)];

    public static void SetAllTo<T>(this T[] array, T value) => Array.Fill(array, value);

    /// <summary>Draws from a generator of its own, seeded from the clock.</summary>
    public static void Shuffle<T>(this T[] array)
    {
        var random = new SeededRandom(Clock.UtcNow.Ticks.GetHashCode());
        for (int k = array.Length - 1; k >= 1; k--)
        {
            array.SwapIndices(k, random.Range(0, k + 1));
        }
    }

    /// <summary>Gives the element that was at <paramref name="a"/>.</summary>
    public static T SwapIndices<T>(this T[] array, int a, int b)
    {
        (array[a], array[b]) = (array[b], array[a]);
        return array[b];
    }
}
