/*
 * Runs one unattended play from start to exit code. It reads the options, starts a display and
 * then the game on it, and waits for the ready line in the game's log before it gives the window
 * the keyboard and hands over to WindowPlayer. WindowHands tells the outcome of each press to the
 * one PressBook, from which Report prints the totals at the end. The display has to outlive the
 * game, and the finally block and the signal handler both end the game by hand.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Palisade.Tools.Window;

public sealed class WindowPlayVerb : Verb
{
    private const int DefaultStages = 2;
    private const int DefaultMinutes = 25;

    public override string Usage => "[--stages N] [--size WxH] [--seed S] [--minutes M] [--out DIR]";

    public override string Summary =>
        "Plays a new game in the real window on a display of its own, through xdotool alone: the tutorial and the stages up "
        + "to N. Counts every press and whether it took effect, was refused where the player could see it, or was lost, and "
        + "keeps a picture of each lost one and of each step in DIR.";

    public override int Run(string[] args)
    {
        var arguments = new Arguments(args);
        int stages = arguments.Number("--stages") ?? DefaultStages;
        int minutes = arguments.Number("--minutes") ?? DefaultMinutes;
        int seed = arguments.Number("--seed") ?? 1;
        string size = arguments.Text("--size") ?? "1280x720";
        // Without --out a new temporary folder is made, and it is left in place for its pictures
        // and data.
        string folder = arguments.Text("--out") ?? Directory.CreateTempSubdirectory("palisade-window-play-").FullName;
        arguments.End();
        string[] sides = size.Split('x');
        // The count of sides is tested before they are indexed, so "1280" and "1280x720x2" end in
        // the usage message; so does 319x240, one short of the least width.
        if (stages < 1 || minutes < 1 || sides.Length != 2
            || !int.TryParse(sides[0], CultureInfo.InvariantCulture, out int width)
            || !int.TryParse(sides[1], CultureInfo.InvariantCulture, out int height) || width < 320 || height < 240)
        {
            throw new UsageException("--stages and --minutes need a number above 0, and --size a size such as 1280x720.");
        }

        string data = Directory.CreateDirectory(Path.Combine(folder, "data")).FullName;
        string pictures = Directory.CreateDirectory(Path.Combine(folder, "pictures")).FullName;
        Console.WriteLine($"Playing in {folder}; load {Load()}");
        // Using declarations are disposed in reverse order, so the display goes after the game
        // that draws on it.
        using var display = new XServer(width, height);
        using var game = StartGame(display, data, width, height, seed);
        var book = new PressBook(Console.Out);
        var hands = new WindowHands(display, Path.Combine(data, ViewReport.FILE_NAME), pictures, book, () => !game.HasExited);

        // Stopped from outside, it takes its game and display with it.
        void Stop(PosixSignalContext context)
        {
            // Cancelling the default handling keeps this process alive long enough to end the
            // game. Environment.Exit runs no finally block and no using, hence the clean-up by
            // hand here.
            context.Cancel = true;
            game.Kill();
            game.WaitForExit();
            display.Dispose();
            Environment.Exit(ExitCode.Failure);
        }

        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        var player = new WindowPlayer(hands, Console.Out);
        var watch = Stopwatch.StartNew();
        bool isDone = false;
        try
        {
            // The log has to show the ready line first, as the keyboard goes to a window of the
            // running game.
            WaitForMenu(game, data);
            if (!display.FocusGame())
            {
                throw new DriverException("The game's window could not be given the keyboard.");
            }

            isDone = player.Play(stages, TimeSpan.FromMinutes(minutes));
        }
        catch (DriverException error)
        {
            Console.Error.WriteLine(error.Message);
            // Taken while the display still runs, so it shows the screen at the moment of the
            // failure.
            hands.Picture("stopped");
        }
        finally
        {
            // Has to come before the kill, since the peak memory can be read only from a live
            // process.
            Report(book, player, watch.Elapsed, game);
            if (!game.HasExited)
            {
                game.Kill();
                game.WaitForExit();
            }
        }

        if (!isDone)
        {
            Console.Error.WriteLine($"The play did not reach stage {stages}'s end; the pictures and data are in {folder}.");
        }

        // One lost press fails the run even when all the stages were played; refusals do not.
        return isDone && book.Lost.Count == 0 ? ExitCode.Success : ExitCode.Failure;
    }

    private static Process StartGame(XServer display, string data, int width, int height, int seed)
    {
        string program = Path.Combine(AppContext.BaseDirectory, "Palisade.Desktop.dll");
        var start = new ProcessStartInfo(
            "dotnet",
            [program, "--test-mode", "--data-dir", data, "--size", $"{width}x{height}", "--seed", $"{seed}"])
        {
            Environment = { ["DISPLAY"] = display.Name, ["SDL_VIDEO_DRIVER"] = "x11" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var game = Process.Start(start) ?? throw new DriverException("The game did not start.");
        // Both pipes are drained and their text dropped, because a full pipe would block the game
        // at its next write.
        _ = game.StandardOutput.ReadToEndAsync();
        _ = game.StandardError.ReadToEndAsync();
        return game;
    }

    private static void WaitForMenu(Process game, string data)
    {
        var watch = Stopwatch.StartNew();
        string log = Path.Combine(data, Log.FileName);
        // The whole log is read again on each pass, every 100 ms, until the line turns up.
        while (!File.Exists(log) || !ReadShared(log).Contains(Managers.READY_LINE, StringComparison.Ordinal))
        {
            if (game.HasExited || watch.Elapsed > TimeSpan.FromMinutes(2))
            {
                throw new DriverException("The game never showed its menu.");
            }

            Thread.Sleep(100);
        }
    }

    private static string ReadShared(string path)
    {
        // This sharing lets the log be opened while the game still holds it for writing.
        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        return reader.ReadToEnd();
    }

    private static void Report(PressBook book, WindowPlayer player, TimeSpan elapsed, Process game)
    {
        Console.WriteLine();
        foreach (string stage in player.Stages)
        {
            Console.WriteLine(stage);
        }

        var kinds = string.Join(", ", book.SentByKind.OrderByDescending(pair => pair.Value).Select(pair => $"{pair.Key} {pair.Value}"));
        Console.WriteLine($"Presses sent: {book.Sent} ({kinds})");
        Console.WriteLine($"Took effect: {book.TookEffect}; refused with a reason shown: {book.Refused}; lost: {book.Lost.Count}");
        book.Refusals.ForEach(refusal => Console.WriteLine("  refused " + refusal));
        book.Lost.ForEach(lost => Console.WriteLine("  lost " + lost));
        Console.WriteLine($"Looks sent: {book.LooksSent}, of which turned the view: {book.LooksTurned}");
        // Sorted for the figures below; with an even count the median is the upper middle, so 30,
        // 40, 50, 60 gives 50.
        var rates = player.FrameRates.Order().ToList();
        if (rates.Count > 0)
        {
            Console.WriteLine(
                $"Frame rate in play: min {rates[0]:0.#}, median {rates[rates.Count / 2]:0.#}, max {rates[^1]:0.#} frames/s");
        }

        // Drops the cached process figures, so that the peak is read anew; a game that has already
        // exited shows 0.
        game.Refresh();
        Console.WriteLine($"Played for {elapsed:m\\:ss}; load {Load()}; game peak memory {(game.HasExited ? 0 : game.PeakWorkingSet64 >> 20)} MB");
    }

    /// <summary>
    /// Keeps the averages over 1, 5 and 15 minutes, or gives "?" where the system has no such file.
    /// </summary>
    private static string Load() => File.Exists("/proc/loadavg") ? string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ')[..3]) : "?";
}
