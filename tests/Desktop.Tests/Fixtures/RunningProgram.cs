using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Palisade.Desktop.Tests;

/// <summary>The real game or its tools in a process of their own, with a temporary home for their data.</summary>
public sealed class RunningProgram : IDisposable
{
    /// <summary>Only a hang comes near this, however busy the machine is.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("palisade-");
    private readonly Process process;
    private readonly Task<string> output;
    private readonly Task<string> errors;

    private RunningProgram(
        string name,
        VirtualDisplay? display,
        string[] arguments,
        Action<string>? prepare = null,
        IReadOnlyDictionary<string, string>? environment = null)
    {
        if (prepare != null)
        {
            prepare(Directory.CreateDirectory(DataFolder).FullName);
        }

        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, name + ".dll"), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["XDG_DATA_HOME"] = home.FullName, ["DISPLAY"] = display?.Name, ["SDL_VIDEO_DRIVER"] = "x11" },
        };
        foreach (var (variable, value) in environment ?? new Dictionary<string, string>())
        {
            start.Environment[variable] = value;
        }

        process = Process.Start(start) ?? throw new InvalidOperationException($"{name} did not start.");
        output = process.StandardOutput.ReadToEndAsync();
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>The data folder that it uses unless told otherwise.</summary>
    public string DataFolder => Path.Combine(home.FullName, "Palisade");

    public bool HasExited => process.HasExited;

    public string LogText => File.Exists(LogPath) ? File.ReadAllText(LogPath) : "";

    /// <summary>All that it printed; waits for its end.</summary>
    public string Output => output.Result;

    /// <inheritdoc cref="Output"/>
    public string Errors => errors.Result;

    private string LogPath => Path.Combine(DataFolder, Log.FileName);

    public static RunningProgram Game(VirtualDisplay? display, params string[] arguments) =>
        new("Palisade.Desktop", display, arguments);

    /// <summary>The game, on a data folder that <paramref name="prepare"/> has filled first.</summary>
    public static RunningProgram Game(VirtualDisplay? display, Action<string> prepare, params string[] arguments) =>
        new("Palisade.Desktop", display, arguments, prepare);

    /// <summary>The game, with more of its environment set, such as the sound driver, on a data folder filled first.</summary>
    public static RunningProgram Game(
        VirtualDisplay? display, IReadOnlyDictionary<string, string> environment, Action<string> prepare, params string[] arguments) =>
        new("Palisade.Desktop", display, arguments, prepare, environment);

    public static RunningProgram Tools(VirtualDisplay? display, params string[] arguments) =>
        new("Palisade.Tools", display, arguments);

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (process.HasExited || watch.Elapsed > Patience)
            {
                Assert.Fail($"Waited in vain for {what}.\n{(process.HasExited ? Errors : "")}\n{LogText}");
            }

            Thread.Sleep(25);
        }
    }

    /// <summary>Sends signals, named as for kill, and gives the exit code.</summary>
    public int EndWith(params string[] signals)
    {
        Signal(process, signals);
        return WaitForExit();
    }

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The program did not end.");
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        home.Delete(recursive: true);
    }

    internal static void Signal(Process target, params string[] signals)
    {
        using var kill = Process.Start("sh", ["-c", string.Join("; ", signals.Select(signal => $"kill -s {signal} {target.Id}"))]);
        kill.WaitForExit();
    }
}
