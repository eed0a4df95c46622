using System.Reflection;

namespace Palisade.Game.Core;

public static class TypeExtensionMethods
{
    /// <summary>The public constants of a class and its bases, in the order in which they are declared.</summary>
    public static FieldInfo[] GetConstants(this Type type) =>
    [
        .. type.GetFields(BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy)
            .Where(field => field.IsLiteral)
            .OrderBy(field => field.MetadataToken),
    ];

    public static T[] GetConstantValues<T>(this Type type) =>
        [.. type.GetConstants().Select(field => field.GetValue(null)).OfType<T>()];
}
