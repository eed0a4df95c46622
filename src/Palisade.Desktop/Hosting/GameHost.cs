namespace Palisade.Desktop;

/// <summary>Takes the program from its command line to its exit code, and turns every failure into a clear message.</summary>
public static class GameHost
{
    /// <param name="args">The command line.</param>
    /// <param name="start">Fills the new world, before the window opens.</param>
    /// <param name="prepare">Begins work that can go on in the background while the window opens.</param>
    public static int Run(IEnumerable<string> args, Action start, Action? prepare = null)
    {
        var arguments = new Arguments(args);
        if (arguments.Flag("--help"))
        {
            Console.WriteLine(LaunchOptions.Usage);
            return ExitCode.Success;
        }

        try
        {
            var options = LaunchOptions.Parse(arguments);
            prepare?.Invoke();
            return RunGuarded(options, start);
        }
        catch (UsageException error)
        {
            Console.Error.WriteLine(error.Message);
            Console.Error.WriteLine(LaunchOptions.Usage);
            return ExitCode.Usage;
        }
        catch (StartupException error)
        {
            Console.Error.WriteLine(error.Message);
            return ExitCode.Failure;
        }
    }

    private static int RunGuarded(LaunchOptions options, Action start)
    {
        RequireWritable(options.DataFolder);

        // Asked before the world is made, which would start the running copy's log afresh.
        if (!DataFolderLock.TryAcquire(options.DataFolder))
        {
            throw new StartupException(DataFolderLock.InUseMessage(options.DataFolder));
        }

        AppDomain.CurrentDomain.UnhandledException += (_, onOtherThread) =>
        {
            CrashReport.Write(options.DataFolder, (Exception)onOtherThread.ExceptionObject, Console.Error);
            Environment.Exit(ExitCode.Failure);
        };

        try
        {
            Play(options, start);
        }
        catch (Exception error) when (error is not StartupException)
        {
            SaveWhatCanBeSaved();
            CrashReport.Write(options.DataFolder, error, Console.Error);
            return ExitCode.Failure;
        }

        if (App.Failure is null)
        {
            return ExitCode.Success;
        }

        Console.Error.WriteLine(App.Failure);
        return ExitCode.Failure;
    }

    /// <summary>
    /// The last chance to save, when the game cannot go on: what it holds in memory is still likelier to be right than the disk
    /// behind it. Nothing that fails here may keep the reason from being told.
    /// </summary>
    internal static void SaveWhatCanBeSaved()
    {
        try
        {
            App.Shutdown();
        }
        catch (Exception failure)
        {
            Log.Warning("Nothing could be saved: " + failure.Message);
        }
    }

    private static void Play(LaunchOptions options, Action start)
    {
        // The world and its first scene come before the window, so that what they prepare on other threads goes on while the
        // window opens. The window's own size then takes the place of the one asked for, before anything is laid out by it.
        World.Reset(new HostOptions
        {
            DataFolder = options.DataFolder,
            Seed = options.Seed,
            TestMode = options.TestMode,
            Width = options.Width,
            Height = options.Height,
        });
        start();
        using var window = GameWindow.Open(options.Width, options.Height, options.FullScreen);
        Screen.Open(window.Target.Width, window.Target.Height);
        using var loop = new GameLoop(window);
        Log.Info($"Window {Screen.Width}x{Screen.Height} on {window.Device.Name}; seed {options.Seed}");
        DisplayLoss.Watch();

        // Nothing is heard before the menu, and the first frame does not wait for the sound device.
        AudioOutput? audio = null;
        try
        {
            loop.Run(afterFirstFrame: () => audio = AudioOutput.TryOpen());
            App.Shutdown();
        }
        finally
        {
            audio?.Dispose();
        }
    }

    private static void RequireWritable(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Open(Path.Combine(folder, Log.FileName), FileMode.Append, FileAccess.Write, FileShare.ReadWrite).Dispose();
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException(
                $"The data folder {folder} cannot be written; choose another with --data-dir. ({error.Message})");
        }
    }
}
