namespace Palisade.Game.Core;

/// <summary>The records read from a save file, by key, and what was wrong with the others.</summary>
public sealed class SaveContents
{
    public Dictionary<string, object?> Records { get; } = [];

    /// <summary>Records that were there but could not be read, or made no sense as a whole.</summary>
    public List<string> DamagedKeys { get; } = [];

    /// <summary>Records of which entries were left out or corrected because they did not fit the game.</summary>
    public List<string> FittedKeys { get; } = [];

    public bool IsWhole => DamagedKeys.Count == 0 && FittedKeys.Count == 0;
}
