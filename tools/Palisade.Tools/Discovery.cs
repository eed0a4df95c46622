using System.Text.Json;

namespace Palisade.Tools;

/// <summary>Finds verbs and shot sets by their base class, so that adding one means adding a file and nothing else.</summary>
public static class Discovery
{
    public static List<T> CreateAll<T>() =>
    [
        .. typeof(T).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name)
            .Select(Activator.CreateInstance)
            .Cast<T>(),
    ];

    /// <summary>The name of an object's class without a suffix, in lower case with dashes.</summary>
    public static string NameOf(object item, string suffix) =>
        JsonNamingPolicy.KebabCaseLower.ConvertName(item.GetType().Name.Replace(suffix, ""));
}
