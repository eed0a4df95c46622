using System.Diagnostics;

namespace Palisade.Tools.Bench;

/// <summary>One start of the real program on a new data folder, timed from outside by the lines of its log.</summary>
public sealed record Launch(TimeSpan FirstFrame, TimeSpan Menu, long PeakBytes)
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>Long enough for what is prepared in the background to be done and counted.</summary>
    private static readonly TimeSpan TimeOnMenu = TimeSpan.FromSeconds(8);

    public static Launch Measure()
    {
        var folder = Directory.CreateTempSubdirectory("palisade-");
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
            var menu = WaitFor("Ready");
            Thread.Sleep(TimeOnMenu);
            game.Refresh();
            return game.HasExited ? throw new DriverException("The game ended on its menu.") : new(firstFrame, menu, game.PeakWorkingSet64);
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
