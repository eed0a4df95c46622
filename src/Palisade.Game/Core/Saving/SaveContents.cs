namespace Palisade.Game.Core;

/// <summary>The records read from a save file, by key, and the keys whose records were there but made no sense.</summary>
public sealed class SaveContents
{
    public Dictionary<string, object?> Records { get; } = [];

    public List<string> DamagedKeys { get; } = [];
}
