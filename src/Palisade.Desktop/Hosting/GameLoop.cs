using System.Diagnostics;
using System.Runtime.InteropServices;
using Palisade.Desktop.Rendering;
using SDL;
using static SDL.SDL3;

namespace Palisade.Desktop;

/// <summary>Steps and draws the world in real time until the game, the window or a signal says to quit.</summary>
public sealed unsafe class GameLoop : IDisposable
{
    public const string FirstFrameLine = "First frame shown";

    private const double SecondsToQuit = 5;
    private const int PausedFrameRate = 15;

    private readonly GameWindow window;
    private readonly FrameRenderer renderer;
    private readonly SdlInput input;
    private readonly PosixSignalRegistration[] signals;
    private volatile bool isSignalled;
    private long firstSignalAt;
    private bool hasDrawn;

    public GameLoop(GameWindow window)
    {
        this.window = window;
        signals =
        [
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal),
            PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal),
            PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal),
        ];
        renderer = new FrameRenderer(window.Device);
        input = new SdlInput(window.Handle);
    }

    /// <param name="afterFirstFrame">Runs once, when the first frame has been shown.</param>
    public void Run(Action? afterFirstFrame = null)
    {
        Action draw = Draw;
        long frameStart = Stopwatch.GetTimestamp();
        while (!App.QuitRequested && !isSignalled)
        {
            long now = Stopwatch.GetTimestamp();
            var elapsed = Stopwatch.GetElapsedTime(frameStart, now);
            frameStart = now;
            PollEvents();
            World.Step((float)elapsed.TotalSeconds, draw);
            input.AfterFrame();
            if (hasDrawn && afterFirstFrame is { } then)
            {
                afterFirstFrame = null;
                then();
            }

            WaitOutFrame(frameStart);
        }
    }

    public void Dispose() => Array.ForEach(signals, signal => signal.Dispose());

    private static void WaitOutFrame(long frameStart)
    {
        int rate = App.IsPaused ? PausedFrameRate : App.TargetFrameRate;
        if (rate <= 0)
        {
            return;
        }

        // A little short, so that a ceiling equal to the display's rate leaves the pace to vertical sync.
        double spare = 0.97 / rate - Stopwatch.GetElapsedTime(frameStart).TotalSeconds;
        if (spare > 0)
        {
            SDL_DelayNS((ulong)(spare * 1e9));
        }
    }

    private void OnSignal(PosixSignalContext context)
    {
        // Launchers such as timeout pass one signal on twice, and the game must still get to save. Only a signal that comes
        // well after the first is left to end the process, in case the game hangs.
        Interlocked.CompareExchange(ref firstSignalAt, Stopwatch.GetTimestamp(), 0);
        context.Cancel = Stopwatch.GetElapsedTime(firstSignalAt).TotalSeconds < SecondsToQuit;
        isSignalled = true;
    }

    private void PollEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            input.Handle(next);
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    App.Quit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    App.SetPaused(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                    App.SetPaused(false);
                    break;
            }
        }

        Screen.Resize(window.Target.Width, window.Target.Height);
    }

    private void Draw()
    {
        if (!window.IsMinimized)
        {
            renderer.Draw(new DrawTarget(0, Screen.Width, Screen.Height));
            window.Present();
            if (!hasDrawn)
            {
                hasDrawn = true;
                Log.Info(FirstFrameLine);
            }
        }
    }
}
