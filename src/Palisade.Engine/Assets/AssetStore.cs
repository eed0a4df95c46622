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

    private static bool Holds(string key, Type type, bool untypedCounts) =>
        AssetFiles.Read(key) is { } node && (node.Tag is null ? untypedCounts : AssetBinder.TypeOf(node, type) is not null);

    private static T[] Load<T>(IEnumerable<string> keys) where T : DataAsset
    {
        var binder = new AssetBinder(Loaded);
        T[] assets = [.. keys.Select(key => binder.Load(key, typeof(T))).OfType<T>()];
        binder.Finish();
        return assets;
    }
}
