namespace Palisade.Engine.Storage;

/// <summary>Writes files so that a crash at any moment leaves either the old content or the new, whole.</summary>
public static class AtomicFile
{
    /// <summary>
    /// Writes beside the file, flushes to disk, reads it back and only then renames it over the file. When it throws, the
    /// file is as it was.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        string draft = path + ".tmp";

        // A draft left behind is ours to drop. Whatever else stands there (a pipe would hold the write up for ever, a link
        // would send it elsewhere) goes too, and the draft is made anew.
        if (File.Exists(draft) && !Directory.Exists(draft))
        {
            File.Delete(draft);
        }

        using (var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.None))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
            if (!ReadsBack(stream, content))
            {
                throw new IOException($"{Path.GetFileName(path)} did not read back as it was written.");
            }
        }

        File.Move(draft, path, overwrite: true);
    }

    private static bool ReadsBack(FileStream stream, ReadOnlySpan<byte> content)
    {
        if (stream.Length != content.Length)
        {
            return false;
        }

        stream.Position = 0;
        Span<byte> chunk = stackalloc byte[4096];
        for (int at = 0; at < content.Length;)
        {
            int read = stream.Read(chunk[..Math.Min(chunk.Length, content.Length - at)]);
            if (read == 0 || !chunk[..read].SequenceEqual(content.Slice(at, read)))
            {
                return false;
            }

            at += read;
        }

        return true;
    }
}
