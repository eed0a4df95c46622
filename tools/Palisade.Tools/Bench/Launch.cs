using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Palisade.Tools.Bench;

/// <summary>
/// One start of the real program on a new data folder, timed from outside by the lines of its log. The menu's line says
/// how many game seconds the start-up waited.
/// </summary>
public sealed record Launch(TimeSpan FirstFrame, TimeSpan Menu, double WaitedSeconds, long PeakBytes)
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>Long enough for what is prepared in the background to be done and counted.</summary>
    private static readonly TimeSpan TimeOnMenu = TimeSpan.FromSeconds(8);

    /// <param name="prepare">Fills the data folder before the start.</param>
    public static Launch Measure(Action<string>? prepare = null)
    {
        var folder = Directory.CreateTempSubdirectory("palisade-");
        prepare?.Invoke(folder.FullName);
        string program = Path.Combine(AppContext.BaseDirectory, "Palisade.Desktop.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--data-dir", folder.FullName, "--seed", "1"]);
        if (OperatingSystem.IsLinux())
        {
            // Without a display the window is one that nobody sees.
            start.Environment.TryAdd("SDL_VIDEO_DRIVER", "x11,wayland,offscreen");
        }

        var watch = Stopwatch.StartNew();
        using var game = Process.Start(start) ?? throw new DriverException("The game did not start.");
        try
        {
            var firstFrame = WaitFor(GameLoop.FirstFrameLine);
            var menu = WaitFor(Managers.READY_LINE);
            double waited = ReadWait(File.ReadAllText(Path.Combine(folder.FullName, Log.FileName)));
            Thread.Sleep(TimeOnMenu);
            game.Refresh();
            return game.HasExited ? throw new DriverException("The game ended on its menu.") : new(firstFrame, menu, waited, game.PeakWorkingSet64);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            folder.Delete(recursive: true);
        }

        TimeSpan WaitFor(string line)
        {
            while (!HasLogged(Path.Combine(folder.FullName, Log.FileName), line))
            {
                if (game.WaitForExit(5) || watch.Elapsed > Patience)
                {
                    throw new DriverException($"The game never logged \"{line}\".");
                }
            }

            return watch.Elapsed;
        }
    }

    private static double ReadWait(string log) =>
        Regex.Match(log, $@"^{Managers.READY_LINE} after ([0-9.]+) s of game time", RegexOptions.Multiline) is { Success: true } found
            ? double.Parse(found.Groups[1].Value, CultureInfo.InvariantCulture)
            : throw new DriverException("The menu's line does not say how long the start-up waited.");

    private static bool HasLogged(string path, string line)
    {
        if (!File.Exists(path))
        {
            return false;
        }

        using var log = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return log.ReadToEnd().Split('\n').Any(logged => logged.StartsWith(line));
    }
}
