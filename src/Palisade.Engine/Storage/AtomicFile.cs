namespace Palisade.Engine.Storage;

/// <summary>Writes files so that a crash at any moment leaves either the old content or the new, whole.</summary>
public static class AtomicFile
{
    /// <summary>Writes beside the file, flushes to disk and renames over it. The content before goes to the backup path, if given.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content, string? backupPath = null)
    {
        string draft = path + ".tmp";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        // Copied, not moved: the file itself must never be missing.
        if (backupPath is not null && File.Exists(path))
        {
            Write(backupPath, File.ReadAllBytes(path));
        }

        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Moves (or copies) a damaged file to a name that nothing has used, and gives that path.</summary>
    public static string SetAside(string path, bool keepOriginal = false)
    {
        string aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{path}.damaged-{n}").First(name => !File.Exists(name));
        if (keepOriginal)
        {
            File.Copy(path, aside);
        }
        else
        {
            File.Move(path, aside);
        }

        return aside;
    }
}
