/*
 * Turns YAML text into a tree of nodes that keep their file and line for fault messages. Parse
 * loads the text and Convert copies it node by node, filling Text, Items or Fields, or none for a
 * null. Over then lays a file's own values on inherited ones and makes new nodes, so parsed
 * defaults can be shared by several heirs.
 */
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Palisade.Engine.Assets;

/// <summary>A value of a data file (a text, a list or a map) that remembers where it was written.</summary>
internal sealed record DataNode(string File, long Line)
{
    public string? Tag { get; init; }
    public string? Text { get; init; }
    public IReadOnlyList<DataNode>? Items { get; init; }
    public OrderedDictionary<string, DataNode>? Fields { get; init; }

    /// <summary>
    /// An empty map, an empty list and a quoted empty text are values, not null.
    /// </summary>
    public bool IsNull => this is { Text: null, Items: null, Fields: null };

    public static DataNode Parse(string file, string yaml)
    {
        var stream = new YamlStream();
        try
        {
            stream.Load(new StringReader(yaml));
        }
        catch (YamlException exception)
        {
            throw new AssetException([$"{file}:{exception.Start.Line}: {exception.Message}"]);
        }

        var root = stream.Documents.Count > 0 ? Convert(file, stream.Documents[0].RootNode) : new DataNode(file, 1);
        // An empty file counts as a map without fields, so it can still become an object with its
        // defaults.
        return root.IsNull ? root with { Fields = [] } : root;
    }

    public string Error(string problem) => $"{File}:{Line}: {problem}";

    /// <summary>Maps merge field by field, unless this one names another type; anything else replaces the default.</summary>
    public DataNode Over(DataNode defaults, bool isRoot = false)
    {
        // At the root another tag does not stop the merge, so a file may inherit from one of
        // another type.
        if (Fields is null || defaults.Fields is null || (!isRoot && Tag is not null && Tag != defaults.Tag))
        {
            return this;
        }

        // A copy, since the defaults belong to another node. Over {speed: 1, size: {x: 1, y: 2}},
        // the map {size: {y: 5}} gives speed 1, x 1 and y 5. A field written as null replaces the
        // default.
        var merged = new OrderedDictionary<string, DataNode>(defaults.Fields);
        foreach (var (name, value) in Fields)
        {
            merged[name] = merged.TryGetValue(name, out var inherited) ? value.Over(inherited) : value;
        }

        return this with { Tag = Tag ?? defaults.Tag, Fields = merged };
    }

    private static DataNode Convert(string file, YamlNode yaml)
    {
        var node = new DataNode(file, yaml.Start.Line) { Tag = yaml.Tag.IsEmpty ? null : yaml.Tag.Value.TrimStart('!') };
        // Only unquoted text can mean null; "null" in quotes stays text. A bare !Type with nothing
        // after it becomes an empty map, so that an object of that type is made.
        return yaml switch
        {
            YamlMappingNode map => node with
            {
                Fields = new(map.Children.Select(pair => KeyValuePair.Create(pair.Key.ToString(), Convert(file, pair.Value)))),
            },
            YamlSequenceNode list => node with { Items = [.. list.Children.Select(item => Convert(file, item))] },
            YamlScalarNode { Style: ScalarStyle.Plain, Value: "" or "~" or "null" } => node.Tag is null ? node : node with { Fields = [] },
            _ => node with { Text = yaml.ToString() },
        };
    }
}
