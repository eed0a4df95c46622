/*
 * Reads or removes list ends and picks random elements; each method needs a list that isn't empty.
 */
namespace Palisade.Game.Core;

public static class ListExtensions
{
    public static T GetLastElement<T>(this List<T> list) => list[^1];

    public static T GetRandomElement<T>(this List<T> list) => list[Rng.Range(0, list.Count)];

    public static void RemoveLast<T>(this List<T> list) => list.RemoveAt(list.Count - 1);
}
