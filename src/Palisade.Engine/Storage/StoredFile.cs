namespace Palisade.Engine.Storage;

/// <summary>
/// Reads a file that the program wrote itself, and nothing else that may stand in its place: a link to a device, a pipe,
/// a folder or a file far too large is never opened, so it can neither hang the reader nor fill the memory.
/// </summary>
public static class StoredFile
{
    public enum State
    {
        Missing,
        Read,

        /// <summary>A folder, or something that reports no size (a pipe, a device): never opened.</summary>
        NotAFile,
        TooLarge,
        Unreadable,
    }

    /// <summary>Reads the whole file when it is a regular one of at most <paramref name="maxBytes"/>; an empty one reads as no bytes.</summary>
    public static State Read(string path, int maxBytes, out byte[] content)
    {
        content = [];
        try
        {
            if (Directory.Exists(path))
            {
                return State.NotAFile;
            }

            var entry = new FileInfo(path);
            if (!entry.Exists)
            {
                return State.Missing;
            }

            // A link reports its own size; what counts is the size of what it leads to.
            var target = entry.LinkTarget is null ? entry : File.ResolveLinkTarget(path, returnFinalTarget: true) as FileInfo;
            if (target is not { Exists: true })
            {
                return State.NotAFile;
            }

            if (target.Length > maxBytes)
            {
                return State.TooLarge;
            }

            // Pipes and devices report no size; an empty file has nothing to read either.
            if (target.Length == 0)
            {
                return State.Read;
            }

            content = ReadAtMost(path, maxBytes);
            return content.Length > maxBytes ? State.TooLarge : State.Read;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot read {Path.GetFileName(path)}: {failure.Message}");
            content = [];
            return State.Unreadable;
        }
    }

    /// <summary>Moves whatever stands at the path (a file, a link, a pipe, a folder) to a name that nothing has used, and gives that name.</summary>
    public static string SetAside(string path)
    {
        string aside = FreeName(path);
        if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
        {
            Directory.Move(path, aside);
        }
        else
        {
            File.Move(path, aside);
        }

        return aside;
    }

    /// <summary>
    /// Keeps bytes that were read from the path under a name that nothing overwrites, unless the last copy kept holds the
    /// same, as it does when the game is started again on a save that it could not repair.
    /// </summary>
    public static string KeepCopy(string path, byte[] content)
    {
        string last = LastCopy(path);
        if (last.Length > 0 && Read(last, content.Length, out byte[] kept) == State.Read && kept.AsSpan().SequenceEqual(content))
        {
            return last;
        }

        string aside = FreeName(path);
        AtomicFile.Write(aside, content);
        return aside;
    }

    private static string FreeName(string path)
    {
        for (int n = 1; ; n++)
        {
            string name = CopyName(path, n);
            if (!Exists(name))
            {
                return name;
            }
        }
    }

    private static string LastCopy(string path)
    {
        string last = "";
        for (int n = 1; Exists(CopyName(path, n)); n++)
        {
            last = CopyName(path, n);
        }

        return last;
    }

    private static string CopyName(string path, int n) => $"{path}.damaged-{n}";

    // A dangling link exists too: its name is taken.
    private static bool Exists(string name) => File.Exists(name) || Directory.Exists(name);

    private static byte[] ReadAtMost(string path, int maxBytes)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.None);
        var buffer = new MemoryStream();
        var chunk = new byte[Math.Min(maxBytes + 1, 64 * 1024)];
        int read;
        while (buffer.Length <= maxBytes && (read = stream.Read(chunk, 0, (int)Math.Min(chunk.Length, maxBytes + 1 - buffer.Length))) > 0)
        {
            buffer.Write(chunk, 0, read);
        }

        return buffer.ToArray();
    }
}
