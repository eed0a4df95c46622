using System.Collections.Concurrent;

namespace Palisade.Engine.Assets;

/// <summary>The data files on disk, parsed once for the process, with what they inherit merged in.</summary>
internal static class AssetFiles
{
    private const string Extension = ".yaml";
    private const string InheritsField = "inherits";

    private static readonly ConcurrentDictionary<string, DataNode> Parsed = [];

    public static string Root
    {
        get => field ??= FindRoot();
        set
        {
            field = value;
            Parsed.Clear();
        }
    }

    public static string FileOf(string key) => key + Extension;

    /// <summary>The assets in and under a folder, in order of their keys. Files whose name starts with _ only hold defaults.</summary>
    public static IEnumerable<string> KeysIn(string folder)
    {
        string path = Path.Combine(Root, folder);
        return (Directory.Exists(path) ? Directory.GetFiles(path, "*" + Extension, SearchOption.AllDirectories) : [])
            .Where(file => !Path.GetFileName(file).StartsWith('_'))
            .Select(file => Path.GetRelativePath(Root, file)[..^Extension.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }

    public static DataNode? Read(string key) => Read(key, []);

    private static DataNode? Read(string key, string[] heirs)
    {
        string path = Path.Combine(Root, FileOf(key));
        if (Parsed.TryGetValue(key, out var node) || !File.Exists(path))
        {
            return node;
        }

        node = DataNode.Parse(FileOf(key), File.ReadAllText(path));
        if (node.Fields?.Remove(InheritsField, out var link) == true)
        {
            var defaults = link.Text is { } parent && !heirs.Contains(key) ? Read(parent, [.. heirs, key]) : null;
            node = node.Over(defaults ?? throw new AssetException([link.Error($"cannot inherit from \"{link.Text}\"")]), isRoot: true);
        }

        return Parsed[key] = node;
    }

    // A published game has data/ beside it; a build in the repository finds it some folders up.
    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Directory.Exists(Path.Combine(folder.FullName, "data", "fonts")))
            {
                return Path.Combine(folder.FullName, "data");
            }
        }

        throw new DirectoryNotFoundException($"The game's data folder is not in or above {AppContext.BaseDirectory}.");
    }
}
