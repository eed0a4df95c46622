namespace Palisade.Game.Core;

/// <summary>
/// The save on disk: the file, the save before it (".bak"), and the copies kept of damaged ones. A record that the file
/// cannot give is taken from the save before it, and that one is then kept until a new save has been written and read
/// back whole.
/// </summary>
public sealed class SaveFile(string path)
{
    /// <summary>Far above any real save, which takes a few kilobytes.</summary>
    private const int MAX_BYTES = 4 * 1024 * 1024;

    /// <summary>What the file holds now, when it is known to be a whole save: what the backup becomes at the next write.</summary>
    private byte[]? m_LastGood;

    /// <summary>The bytes last read from the file, for keeping a copy of them.</summary>
    private byte[]? m_ReadBytes;

    public enum Origin
    {
        /// <summary>There is no file: a new game.</summary>
        NONE,
        SAVE,

        /// <summary>The file was read, with records taken from the backup, started afresh or fitted.</summary>
        REPAIRED,

        /// <summary>The file was unreadable and the save before it was read.</summary>
        BACKUP,

        /// <summary>The file was missing and the save before it was read.</summary>
        MISSING,

        /// <summary>Neither the file nor the save before it could be read.</summary>
        LOST,
    }

    public string Path => path;

    public string BackupPath => path + ".bak";

    public static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Replaces the save in one step, the one before it becoming the backup. When it throws, the old save is still there.
    /// While the file is not known to be whole, the backup is left as it is.
    /// </summary>
    public void Write(Dictionary<string, object?> records)
    {
        byte[] content = SaveSerializer.Serialize(records);
        try
        {
            if (m_LastGood != null)
            {
                AtomicFile.Write(BackupPath, m_LastGood);
            }
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            // A backup that cannot be replaced must not cost the save itself.
            Log.Warning("Cannot keep the save before this one: " + failure.Message);
        }

        AtomicFile.Write(path, content);
        m_LastGood = content;
    }

    /// <summary>Reads the save, fitting each file's records with <paramref name="fit"/>. Null when there is nothing to restore.</summary>
    public SaveContents? Read(Action<SaveContents> fit, SaveReport report)
    {
        m_LastGood = null;
        SaveContents? main = ReadFile(path, fit, out bool mainExists, out byte[] mainBytes);
        m_ReadBytes = main != null ? mainBytes : null;
        if (main is { IsWhole: true })
        {
            m_LastGood = mainBytes;
            report.Origin = Origin.SAVE;
            return main;
        }

        bool needsBackup = main == null || main.DamagedKeys.Count > 0;
        bool backupExists = false;
        SaveContents? backup = needsBackup ? ReadFile(BackupPath, fit, out backupExists, out _) : null;
        if (main == null && backup == null)
        {
            report.Origin = mainExists || backupExists ? Origin.LOST : Origin.NONE;
            return null;
        }

        report.Origin = main != null ? Origin.REPAIRED : mainExists ? Origin.BACKUP : Origin.MISSING;
        SaveContents merged = main ?? new SaveContents();
        foreach (string key in SaveSchema.RecordTypes.Keys)
        {
            if (merged.Records.ContainsKey(key))
            {
                AddIf(merged.FittedKeys.Contains(key), report.Fitted, key);
            }
            else if (backup != null && backup.Records.TryGetValue(key, out object? record))
            {
                merged.Records[key] = record;
                AddIf(main != null, report.FromBackup, key);
                AddIf(backup.FittedKeys.Contains(key), report.Fitted, key);
            }
            else
            {
                // Every save that the game writes has every record, so in a damaged one a missing record is damage too.
                report.Reset.Add(key);
            }
        }

        KeepDamagedCopy();
        return merged;
    }

    /// <summary>Keeps the file as it was read under a name that no save overwrites, and leaves the backup alone until the next whole save.</summary>
    public void KeepDamagedCopy()
    {
        m_LastGood = null;
        if (m_ReadBytes is { } bytes)
        {
            Attempt(() => StoredFile.KeepCopy(path, bytes));
        }
    }

    public void Delete()
    {
        File.Delete(path);
        File.Delete(BackupPath);
        m_LastGood = null;
    }

    private static SaveContents? ReadFile(string file, Action<SaveContents> fit, out bool exists, out byte[] bytes)
    {
        StoredFile.State state = StoredFile.Read(file, MAX_BYTES, out bytes);
        exists = state != StoredFile.State.Missing;
        if (state == StoredFile.State.Read)
        {
            try
            {
                SaveContents contents = SaveSerializer.Deserialize(bytes);
                fit(contents);
                return contents;
            }
            catch (SaveFormatException failure)
            {
                Log.Warning($"Cannot read {System.IO.Path.GetFileName(file)}: {failure.Message}");
            }
        }
        else if (state != StoredFile.State.Missing)
        {
            Log.Warning($"Cannot read {System.IO.Path.GetFileName(file)}: it is {Describe(state)}.");
        }

        // Nothing in it can be used: it moves out of the way, so that it neither stops the next save nor is read again.
        if (exists)
        {
            Attempt(() => StoredFile.SetAside(file));
        }

        return null;
    }

    private static string Describe(StoredFile.State state) => state switch
    {
        StoredFile.State.NotAFile => "not a file",
        StoredFile.State.TooLarge => "far too large",
        _ => "unreadable",
    };

    private static void AddIf(bool condition, List<string> keys, string key)
    {
        if (condition)
        {
            keys.Add(key);
        }
    }

    private static void Attempt(Func<string> change)
    {
        try
        {
            Log.Info("The damaged save is kept as " + System.IO.Path.GetFileName(change()));
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Warning("Cannot set the damaged save aside: " + failure.Message);
        }
    }
}
