/*
 * Lists an enum's values in the order of their unsigned numbers, not of declaration.
 */
namespace Palisade.Game.Core;

public static class TypeUtils
{
    public static IEnumerable<T> GetEnumValues<T>() where T : struct, Enum => GetEnumValuesArray<T>();

    public static T[] GetEnumValuesArray<T>() where T : struct, Enum => Enum.GetValues<T>();
}
