using System.Globalization;
using System.Text;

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

    /// <summary>A record that its owner could not take after all: it starts afresh, whatever the files gave.</summary>
    public void MarkReset(string key)
    {
        Reset.Add(key);
        Fitted.Remove(key);
        FromBackup.Remove(key);
        Origin = Origin == SaveFile.Origin.SAVE ? SaveFile.Origin.REPAIRED : Origin;
    }

    /// <summary>What the player is told, in plain words: where the save came from and what could not be kept. Null when all was well.</summary>
    public string? Message()
    {
        string? headline = Origin switch
        {
            SaveFile.Origin.REPAIRED => "prompt.savePartlyReset",
            SaveFile.Origin.BACKUP => "prompt.saveFromBackup",
            SaveFile.Origin.MISSING => "prompt.saveMissing",
            SaveFile.Origin.LOST => "prompt.saveLost",
            _ => null,
        };
        if (headline == null)
        {
            return null;
        }

        var message = new StringBuilder(LocalizationManager.GetValue(headline));
        AddList(message, "prompt.saveFromBackupList", FromBackup);
        AddList(message, "prompt.saveResetList", Reset);
        AddList(message, "prompt.saveFittedList", Fitted);
        return message.ToString();
    }

    private static void AddList(StringBuilder message, string sentenceKey, List<string> keys)
    {
        if (keys.Count == 0)
        {
            return;
        }

        var names = new string[keys.Count];
        for (int i = 0; i < keys.Count; i++)
        {
            names[i] = LocalizationManager.GetValue("save.record." + keys[i]) ?? keys[i];
        }

        string sentence = LocalizationManager.GetValue(sentenceKey) ?? "{0}";
        message.Append(' ').Append(string.Format(CultureInfo.InvariantCulture, sentence, string.Join(", ", names)));
    }
}
