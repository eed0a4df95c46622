using System.Runtime.CompilerServices;

namespace Palisade.Tools.Driving;

/// <summary>
/// Owns a world of the real game on a stepped clock and plays it as a player does, for tests, pictures and the bot.
/// Any logged error that was not announced with <see cref="ExpectError"/> throws.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    private const float DefaultTimeout = 60;

    private static readonly DateTime FirstDay = new(2026, 3, 2, 12, 0, 0, DateTimeKind.Utc);

    private readonly List<string> expectedErrors = [];

    /// <summary>Makes the world and loads the main scene without running a frame; <see cref="Boot"/> goes on to the menu.</summary>
    public GameDriver(GameSetup? setup = null)
    {
        Setup = setup ?? new GameSetup();
        DataFolder = Setup.DataFolder ?? Directory.CreateTempSubdirectory("palisade-").FullName;
        Launch(FirstDay);
        EventManager.AddListener(SaveEvents.LOADING_SAVE_COMPLETED, PrepareProgress);
    }

    public GameSetup Setup { get; }
    public string DataFolder { get; }

    /// <summary>The name of every event raised since the launch, in order. Clear it to look at what comes next.</summary>
    public List<string> Events { get; } = [];

    /// <summary>The frames stepped so far, over all restarts.</summary>
    public long Frames { get; private set; }

    /// <summary>Runs in every frame where a window would draw.</summary>
    public Action? Draw { get; set; }

    /// <summary>A game that has reached its menu.</summary>
    public static GameDriver Boot(GameSetup? setup = null) => new GameDriver(setup).RunToMenu();

    /// <summary>A game on its menu, with the stages up to this one (counted from 1) unlocked and this one selected.</summary>
    public static GameDriver BootAtStage(int stage) => Boot(new GameSetup { Stage = stage });

    public GameDriver RunToMenu()
    {
        RunUntilEvent(LoadingEvents.LOADING_FINISHED);
        RunFor(1.5f);
        return this;
    }

    /// <summary>Quits as closing the window does, and starts again on the same data folder, perhaps some time later.</summary>
    public void Restart(TimeSpan later = default)
    {
        App.Shutdown();
        ThrowOnErrors();
        RestartWithoutSaving(later);
    }

    /// <summary>Starts again as after a crash: only what was on disk already is there.</summary>
    public void RestartWithoutSaving(TimeSpan later = default)
    {
        Launch(Clock.UtcNow + later);
        RunToMenu();
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            World.Step(Setup.FrameTime, Draw);
            Frames++;
            ThrowOnErrors();
        }
    }

    /// <summary>Runs for real seconds, which pass while the game is paused too.</summary>
    public void RunFor(float seconds) => Step((int)MathF.Ceiling(seconds / Setup.FrameTime));

    public void RunUntil(
        Func<bool> condition, float timeout = DefaultTimeout, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, timeout))
        {
            string latest = string.Join(", ", Enumerable.Reverse(Events).Distinct().Take(12));
            throw new DriverException($"Waited {timeout} s in vain for {what}. Time scale {Clock.Scale}; last events: {latest}.");
        }
    }

    public bool TryRunUntil(Func<bool> condition, float timeout)
    {
        float deadline = Clock.RealTime + timeout;
        while (!condition())
        {
            if (Clock.RealTime >= deadline)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    /// <summary>Runs until the event is next raised.</summary>
    public void RunUntilEvent(string eventName, float timeout = DefaultTimeout) => RunUntil(Next(eventName), timeout, eventName);

    /// <summary>A condition that comes true when the event is next raised.</summary>
    public Func<bool> Next(string eventName)
    {
        int seen = Events.Count;
        bool wasRaised = false;
        return () =>
        {
            wasRaised |= Events.IndexOf(eventName, Math.Min(seen, Events.Count)) >= 0;
            seen = Events.Count;
            return wasRaised;
        };
    }

    public int Count(string eventName) => Events.Count(name => name == eventName);

    /// <summary>A list that grows by the event's argument each time it is raised from now on.</summary>
    public List<T> Record<T>(string eventName)
    {
        List<T> arguments = [];
        EventManager.AddListener<T>(eventName, arguments.Add);
        return arguments;
    }

    /// <inheritdoc cref="Record{T}"/>
    public List<(T1, T2)> Record<T1, T2>(string eventName)
    {
        List<(T1, T2)> arguments = [];
        EventManager.AddListener<T1, T2>(eventName, (first, second) => arguments.Add((first, second)));
        return arguments;
    }

    /// <summary>Lets errors that contain the text pass. An empty text would let every error pass, so it is refused.</summary>
    public void ExpectError(string text)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(text);
        expectedErrors.Add(text);
    }

    public void Dispose()
    {
        // An empty world lets go of the log file.
        World.Reset(new HostOptions());
        if (Setup.DataFolder is null)
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    private void Launch(DateTime now)
    {
        World.Reset(new HostOptions
        {
            DataFolder = DataFolder,
            Seed = Setup.Seed,
            TestMode = Setup.TestMode,
            Width = Setup.Width,
            Height = Setup.Height,
            SteppedFrom = now,
        });
        Events.Clear();
        EventManager.Raised += Events.Add;
        TutorialManager.IsSwitchedOff = !Setup.Tutorial;
        GameContent.Start();
    }

    // Between the save's load and the first use of it, so that the game starts as from a save with this progress.
    private void PrepareProgress()
    {
        EventManager.RemoveListener(SaveEvents.LOADING_SAVE_COMPLETED, PrepareProgress);
        if (Setup.Stage > 1)
        {
            int wave = StageController.RetrieveFirstWaveOfStage(Setup.Stage - 1);
            var run = new MissionManager.MissionSaveData { baseHealth = 100, waveIndex = wave, lastPlayedWaveIndex = wave };
            Managers.Instance.StartRoutine(Managers.MissionManager.UpdateData(run));
        }

        var economy = Managers.EconomyManager;
        if (Setup.Money is { } money)
        {
            economy.AddAmount(money - economy.CurrentMoney);
        }

        if (Setup.Diamonds is { } diamonds)
        {
            economy.AddDiamonds(diamonds - economy.CurrentDiamondAmount);
        }
    }

    private void ThrowOnErrors()
    {
        string[] errors = Log.TakeErrors();
        if (errors.Length > 0 && errors.Where(error => !expectedErrors.Any(error.Contains)).Distinct().ToList() is [_, ..] unexpected)
        {
            throw new DriverException($"The game logged an error in frame {Clock.Frame}:\n{string.Join('\n', unexpected.Take(5))}");
        }
    }
}
