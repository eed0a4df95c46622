using System.Diagnostics;
using System.Text;

namespace Palisade.Tools.Playing;

/// <summary>The play bot in a process of its own, going on with the game in a data folder and telling its progress.</summary>
public sealed class BotProcess : IDisposable
{
    private const int KeptLines = 12;

    private readonly Process process;
    private readonly Stopwatch age = Stopwatch.StartNew();
    private readonly Queue<string> lastLines = new();
    private readonly StringBuilder errors = new();
    private readonly Lock gate = new();

    public BotProcess(string dataFolder, int seed)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        // Run as `dotnet Palisade.Tools.dll`, the host must be told the program again.
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet")
        {
            start.ArgumentList.Add(typeof(BotProcess).Assembly.Location);
        }

        foreach (string argument in new[] { "play", "--stages", "1000", "--seed", $"{seed}", "--data-dir", dataFolder, "--progress" })
        {
            start.ArgumentList.Add(argument);
        }

        process = Process.Start(start) ?? throw new InvalidOperationException("The bot did not start.");
        process.OutputDataReceived += (_, line) => Take(line.Data);
        process.ErrorDataReceived += (_, line) => Keep(errors, line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    // Written by the thread that reads its output; -1 until known.
    private int loaded = -1;
    private int cleared = -1;
    private long lastClearTicks = -1;

    /// <summary>The stages cleared in the game that it loaded, once it has reached the menu.</summary>
    public int? Loaded => Known(Volatile.Read(ref loaded));

    /// <summary>The stages cleared as the game now holds them, once it has loaded.</summary>
    public int? Cleared => Known(Volatile.Read(ref cleared));

    /// <summary>When, since the start, the last stage was cleared.</summary>
    public TimeSpan? LastClear => Volatile.Read(ref lastClearTicks) is >= 0 and var ticks ? TimeSpan.FromTicks(ticks) : null;

    public TimeSpan Age => age.Elapsed;

    public bool HasExited => process.HasExited;

    public int ExitCode => process.ExitCode;

    /// <summary>What it printed last, for a report of what went wrong.</summary>
    public string Tail
    {
        get
        {
            lock (gate)
            {
                return string.Join('\n', lastLines) + "\n" + errors;
            }
        }
    }

    /// <summary>Ends it at once, as a crash or a power cut would: SIGKILL, which nothing in the process can answer.</summary>
    public TimeSpan Kill()
    {
        var at = age.Elapsed;
        process.Kill();
        process.WaitForExit();
        return at;
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            Kill();
        }

        process.Dispose();
    }

    private void Take(string? line)
    {
        if (line is null)
        {
            return;
        }

        lock (gate)
        {
            lastLines.Enqueue(line);
            if (lastLines.Count > KeptLines)
            {
                lastLines.Dequeue();
            }
        }

        if (!line.StartsWith(PlayVerb.Marker) || line[1..].Split(' ') is not [var moment, var number])
        {
            return;
        }

        int stages = int.Parse(number);
        if (moment == "loaded")
        {
            Volatile.Write(ref loaded, stages);
        }
        else
        {
            Volatile.Write(ref lastClearTicks, age.Elapsed.Ticks);
        }

        Volatile.Write(ref cleared, stages);
    }

    private static int? Known(int value) => value >= 0 ? value : null;

    private void Keep(StringBuilder text, string? line)
    {
        lock (gate)
        {
            text.AppendLine(line);
        }
    }
}
