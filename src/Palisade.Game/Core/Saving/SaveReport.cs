namespace Palisade.Game.Core;

/// <summary>Where each record of a load came from, for telling the player once what was repaired.</summary>
public sealed class SaveReport
{
    public SaveFile.Origin Origin { get; set; } = SaveFile.Origin.NONE;

    /// <summary>Records that the save could not give and the save before it did.</summary>
    public List<string> FromBackup { get; } = [];

    /// <summary>Records that neither file could give: their owners start afresh.</summary>
    public List<string> Reset { get; } = [];

    /// <summary>Records that were restored without the entries that did not fit.</summary>
    public List<string> Fitted { get; } = [];
}
