using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;

namespace Palisade.Tools;

/// <summary>Every text key that the code or a data file names is in the string table, and no entry there is empty.</summary>
public sealed class TextsCheck : DataCheck
{
    private static readonly Regex TextKey = new($@"\b(?:{string.Join('|', Enum.GetNames<TextGroups>())})\.[A-Za-z]\w*");

    public override IEnumerable<string> Run()
    {
        var texts = LocalizationManager.CachedMap[0];
        var code = new[] { typeof(Managers).Assembly, typeof(GameContent).Assembly }.SelectMany(assembly => LiteralsOf(assembly)
            .Where(literal => TextKey.Match(literal) is { Success: true } match && match.Length == literal.Length)
            .Select(key => (Place: assembly.GetName().Name, Key: key)));

        return
        [
            .. texts.Where(entry => string.IsNullOrWhiteSpace(entry.Value)).Select(entry => $"the text {entry.Key} is empty"),
            .. code.Where(use => !Exists(texts, use.Key, isHalf: use.Key.EndsWith('_')))
                .Select(use => $"{use.Place}: there is no text {use.Key}"),
            .. DataFaults(texts),
        ];
    }

    private static bool Exists(Dictionary<string, string> texts, string key, bool isHalf) =>
        isHalf ? texts.Keys.Any(whole => whole.StartsWith(key, StringComparison.Ordinal)) : texts.ContainsKey(key);

    // A feature names only the first half of its lock text's key, and its constraint the second.
    private static IEnumerable<string> DataFaults(Dictionary<string, string> texts) =>
        from path in Directory.EnumerateFiles(AssetStore.Root, "*.yaml", SearchOption.AllDirectories)
        from line in File.ReadLines(path)
        where !line.TrimStart().StartsWith('#')
        from match in TextKey.Matches(line)
        let isHalf = line.Contains("errorKey", StringComparison.OrdinalIgnoreCase)
        where !Exists(texts, match.Value, isHalf)
        select $"{Path.GetRelativePath(AssetStore.Root, path)}: there is no text {match.Value}";

    // The compiled literals, so that keys on paths that no test walks are checked too.
    private static List<string> LiteralsOf(Assembly assembly)
    {
        using var image = new PEReader(File.OpenRead(assembly.Location));
        var metadata = image.GetMetadataReader();
        List<string> literals = [];
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
        {
            literals.Add(metadata.GetUserString(handle));
        }

        return literals;
    }
}
