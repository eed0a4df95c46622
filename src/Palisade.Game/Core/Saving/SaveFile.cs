namespace Palisade.Game.Core;

/// <summary>The save on disk: the file, the save before it, and the copies kept of damaged ones.</summary>
public sealed class SaveFile(string path)
{
    private const int MAX_BYTES = 4 * 1024 * 1024;

    public enum Origin
    {
        /// <summary>There is no file: a new game.</summary>
        NONE,
        SAVE,

        /// <summary>The file was unreadable and the save before it was read.</summary>
        BACKUP,

        /// <summary>The file was unreadable and there is no good backup.</summary>
        LOST,
    }

    public string BackupPath => path + ".bak";

    public static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>Replaces the save in one step. When it throws, the old save is still there.</summary>
    public void Write(Dictionary<string, object?> records) => AtomicFile.Write(path, SaveSerializer.Serialize(records), BackupPath);

    public Origin Read(out SaveContents? contents)
    {
        contents = null;
        if (!File.Exists(path))
        {
            return Origin.NONE;
        }

        contents = TryRead(path);
        if (contents != null)
        {
            return Origin.SAVE;
        }

        contents = File.Exists(BackupPath) ? TryRead(BackupPath) : null;
        if (contents == null)
        {
            SetAside(path);
            SetAside(BackupPath);
            return Origin.LOST;
        }

        // The backup takes the file's place at once, so that the next save does not push the damaged one over it.
        if (KeepCopy())
        {
            Attempt(() => AtomicFile.Write(path, File.ReadAllBytes(BackupPath)));
        }

        return Origin.BACKUP;
    }

    /// <summary>Keeps the file as it is now under a name that no save overwrites.</summary>
    public bool KeepCopy() => Attempt(() => AtomicFile.SetAside(path, keepOriginal: true));

    public void Delete()
    {
        File.Delete(path);
        File.Delete(BackupPath);
    }

    private static SaveContents? TryRead(string file)
    {
        try
        {
            return new FileInfo(file).Length <= MAX_BYTES
                ? SaveSerializer.Deserialize(File.ReadAllBytes(file))
                : throw new SaveFormatException("The file is too large.");
        }
        catch (Exception failure) when (failure is SaveFormatException || IsFileFailure(failure))
        {
            Log.Warning($"Cannot read {Path.GetFileName(file)}: {failure.Message}");
            return null;
        }
    }

    private static bool Attempt(Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Warning("Cannot set the damaged save aside: " + failure.Message);
            return false;
        }
    }

    private void SetAside(string file)
    {
        if (File.Exists(file))
        {
            Attempt(() => AtomicFile.SetAside(file));
        }
    }
}
