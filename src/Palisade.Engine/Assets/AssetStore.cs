using System.Reflection;

namespace Palisade.Engine.Assets;

/// <summary>Loads the data assets under <c>data/</c>. Faults are thrown together, as one <see cref="AssetException"/>.</summary>
public static class AssetStore
{
    private static readonly Dictionary<string, DataAsset> Loaded = [];

    static AssetStore() => World.OnReset(Loaded.Clear);

    public static string Root
    {
        get => AssetFiles.Root;
        set
        {
            AssetFiles.Root = value;
            Loaded.Clear();
        }
    }

    public static string ReadText(string path) => File.ReadAllText(Path.Combine(Root, path));

    /// <summary>
    /// Makes, ahead of the first load, the look-up of the types that files name, which reads every type of the program's
    /// assemblies. Naming the assembly that holds the records' types has loaded it, so the look-up holds them. Safe on any
    /// thread.
    /// </summary>
    public static void LearnTypes(Assembly records)
    {
        ArgumentNullException.ThrowIfNull(records);
        AssetBinder.LearnTypes();
    }

    /// <summary>Reads every file ahead of its first use. Safe on any thread.</summary>
    public static void ParseAll()
    {
        try
        {
            AssetFiles.KeysIn("").ToList().ForEach(key => AssetFiles.Read(key));
        }
        catch (AssetException)
        {
            // Whoever loads the file reports the fault, together with all others.
        }
    }

    public static bool Exists(string key) => File.Exists(Path.Combine(Root, AssetFiles.FileOf(key)));

    public static T Load<T>(string key) where T : DataAsset => Load<T>([key])[0];

    /// <summary>The assets of a type in and under a folder. In a named folder, a file that names no type is taken to be one.</summary>
    public static T[] LoadAll<T>(string folder = "") where T : DataAsset =>
        Load<T>(AssetFiles.KeysIn(folder).Where(key => Holds(key, typeof(T), untypedCounts: folder.Length > 0)));

    /// <summary>Loads every file and gives every fault. A file that names no type must be named by one that does, or loaded already.</summary>
    public static List<string> Check()
    {
        List<string> errors = [];
        var keys = AssetFiles.KeysIn("").ToList();
        foreach (string key in keys)
        {
            try
            {
                if (AssetFiles.Read(key)?.Tag is not null)
                {
                    Load<DataAsset>(key);
                }
            }
            catch (AssetException exception)
            {
                errors.AddRange(exception.Errors);
            }
        }

        return errors.Count > 0
            ? [.. errors.Distinct()]
            : [.. keys.Except(Loaded.Keys).Select(key => $"{AssetFiles.FileOf(key)}:1: nothing loads this file, and it names no !Type")];
    }

    /// <summary>
    /// Where a value of an asset was written, as "file:line": the asset, or the field or item at the end of a path of field
    /// names and list indices under it. An inherited value is found in the file that gave it; a path that goes nowhere stops
    /// at its last step that was written.
    /// </summary>
    public static string Where(DataAsset asset, params ReadOnlySpan<object> path)
    {
        var node = AssetFiles.Read(asset.Key) ?? new DataNode(AssetFiles.FileOf(asset.Key), 1);
        foreach (object step in path)
        {
            var next = step switch
            {
                string name => FieldOf(node, name),
                int index when node.Items is { } items && index >= 0 && index < items.Count => items[index],
                _ => null,
            };
            if (next is null)
            {
                break;
            }

            node = next;
        }

        return $"{node.File}:{node.Line}";
    }

    private static DataNode? FieldOf(DataNode node, string name)
    {
        foreach (var (field, value) in node.Fields ?? [])
        {
            if (string.Equals(DataMember.Plain(field), DataMember.Plain(name), StringComparison.OrdinalIgnoreCase))
            {
                return value;
            }
        }

        return null;
    }

    private static bool Holds(string key, Type type, bool untypedCounts) =>
        AssetFiles.Read(key) is { } node && (node.Tag is null ? untypedCounts : AssetBinder.TypeOf(node, type) is not null);

    // A worker may load assets while the main thread starts the game. The keys are chosen outside the lock, since choosing
    // them reads and parses their files: under it, loads on other threads waited for that too.
    private static T[] Load<T>(IEnumerable<string> keys) where T : DataAsset
    {
        string[] chosen = [.. keys];
        lock (Loaded)
        {
            var binder = new AssetBinder(Loaded);
            T[] assets = [.. chosen.Select(key => binder.Load(key, typeof(T))).OfType<T>()];
            binder.Finish();
            return assets;
        }
    }
}
