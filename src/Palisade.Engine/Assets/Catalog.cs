/*
 * Holds a process-wide table from type and key to a Lazy, which Register fills and Get forces.
 * Entries match on the exact type they were registered under, never on a base type. The concurrent
 * table and the default mode of Lazy let several threads ask for an entry while its function runs
 * once.
 */
using System.Collections.Concurrent;

namespace Palisade.Engine.Assets;

/// <summary>What is authored in code (meshes, sounds, sprites, templates), by type and key. Each is built once, when first used.</summary>
public static class Catalog
{
    private static readonly ConcurrentDictionary<(Type Type, string Key), Lazy<object>> Entries = [];

    public static IEnumerable<(Type Type, string Key)> All => Entries.Keys.OrderBy(entry => entry.Key, StringComparer.Ordinal);

    public static void Register<T>(string key, Func<T> build) where T : class
    {
        // Only the function is stored here. If it throws when first used, Lazy keeps the exception
        // and throws it again at each later Get.
        if (!Entries.TryAdd((typeof(T), key), new Lazy<object>(build)))
        {
            throw new InvalidOperationException($"The {Describe(typeof(T))} \"{key}\" is registered twice.");
        }
    }

    /// <summary>Registers a <see cref="Template{T}"/> over the function.</summary>
    public static void RegisterTemplate<T>(string key, Func<T> build) where T : class => Register(key, () => new Template<T>(build));

    public static T Get<T>(string key) where T : class => (T)Get(typeof(T), key);

    public static object Get(Type type, string key) =>
        Entries.TryGetValue((type, key), out var entry) ? entry.Value : throw new KeyNotFoundException(Missing(type, key));

    public static bool Has<T>(string key) => Has(typeof(T), key);

    /// <summary>
    /// Asks for the entry without building it.
    /// </summary>
    public static bool Has(Type type, string key) => Entries.ContainsKey((type, key));

    public static IEnumerable<string> Keys<T>() => All.Where(entry => entry.Type == typeof(T)).Select(entry => entry.Key);

    internal static string Missing(Type type, string key) => $"there is no {Describe(type)} \"{key}\"";

    /// <summary>
    /// A generic type's name ends in a backtick and a count: Template`1 over Sprite becomes
    /// "Template&lt;Sprite&gt;".
    /// </summary>
    private static string Describe(Type type) =>
        type.IsGenericType ? $"{type.Name.Split('`')[0]}<{type.GetGenericArguments()[0].Name}>" : type.Name;
}
