namespace Palisade.Engine;

/// <summary>The log, kept in <c>game.log</c> in the data folder. Safe on any thread.</summary>
public static class Log
{
    public const string FileName = "game.log";
    private const int KeptLines = 200;
    private const long MaxFileSize = 4 << 20;

    private static readonly Lock Gate = new();
    private static readonly Queue<string> Recent = [];
    private static readonly List<string> UnreadErrors = [];
    private static StreamWriter? file;

    /// <summary>The latest lines, oldest first.</summary>
    public static string[] Tail
    {
        get
        {
            lock (Gate)
            {
                return [.. Recent];
            }
        }
    }

    public static void Info(string text) => Write(text);

    public static void Warning(string text) => Write("Warning: " + text);

    public static void Error(string text)
    {
        lock (Gate)
        {
            if (UnreadErrors.Count < KeptLines)
            {
                UnreadErrors.Add(text);
            }

            Write("Error: " + text);
        }
    }

    public static void Exception(Exception exception) => Error(exception.ToString());

    /// <summary>The errors since the last call, for hosts that treat them as failures.</summary>
    public static string[] TakeErrors()
    {
        lock (Gate)
        {
            string[] errors = [.. UnreadErrors];
            UnreadErrors.Clear();
            return errors;
        }
    }

    internal static void Reset(string? folder)
    {
        lock (Gate)
        {
            Recent.Clear();
            UnreadErrors.Clear();
            file?.Dispose();
            file = null;
            if (folder is not null)
            {
                Directory.CreateDirectory(folder);
                var stream = new FileStream(Path.Combine(folder, FileName), FileMode.Create, FileAccess.Write, FileShare.ReadWrite, 0);
                file = new StreamWriter(stream) { AutoFlush = true };
            }
        }
    }

    private static void Write(string line)
    {
        lock (Gate)
        {
            Recent.Enqueue(line);
            if (Recent.Count > KeptLines)
            {
                Recent.Dequeue();
            }

            try
            {
                if (file?.BaseStream.Position < MaxFileSize)
                {
                    file.WriteLine(line);
                }
            }
            catch (IOException)
            {
                // A full disk must not end the game; the tail is still kept for a crash report.
                file = null;
            }
        }
    }
}
