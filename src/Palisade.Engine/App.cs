namespace Palisade.Engine;

/// <summary>The application as the game sees it, and the host's way to report pause and quit.</summary>
public static class App
{
    public static string DataFolder => World.Options.DataFolder ?? throw new InvalidOperationException("The world has no data folder.");
    public static bool TestMode => World.Options.TestMode;

    /// <summary>A ceiling for the host's frame rate; 0 is none.</summary>
    public static int TargetFrameRate { get; set; }

    public static bool IsPaused { get; private set; }

    /// <summary>The game asks to end; the host answers with <see cref="Shutdown"/>.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>Why the game cannot go on. The host shows it and exits with an error.</summary>
    public static string? Failure { get; private set; }

    public static void Quit() => QuitRequested = true;

    public static void Fail(string message)
    {
        Log.Error(message);
        Failure ??= message;
        Quit();
    }

    /// <summary>
    /// Set while the game does work that a player need not watch, such as loading: game time then runs on while the
    /// application is paused, so that the work is done when the player comes back.
    /// </summary>
    public static bool RunsWhilePaused { get; set; }

    /// <summary>The host reports that focus has gone or come back. Game time stands still meanwhile.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
        {
            return;
        }

        IsPaused = paused;
        Lifecycle.Broadcast(paused ? Callback.Pause : Callback.Resume);
        Preferences.Flush();
    }

    /// <summary>The host's last call: components get their chance to save.</summary>
    public static void Shutdown()
    {
        // Not left to the end of the frame: a host that loses its display in the middle of one ends the process right after.
        Lifecycle.Broadcast(Callback.Quit);
        Preferences.Write();
    }

    internal static void Reset()
    {
        TargetFrameRate = 0;
        IsPaused = QuitRequested = RunsWhilePaused = false;
        Failure = null;
    }
}
