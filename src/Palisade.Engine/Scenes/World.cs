namespace Palisade.Engine.Scenes;

/// <summary>The frame loop, and look-ups over all loaded scenes. A process has one world at a time.</summary>
public static class World
{
    private static readonly List<Action> Resets = [];
    private static readonly List<Action>[] Systems = [[], [], [], []];
    private static double physicsTime;

    public static HostOptions Options { get; private set; } = new();

    /// <summary>See <see cref="HostOptions.SteppedFrom"/>.</summary>
    public static bool IsStepped => Options.SteppedFrom is not null;

    /// <summary>True while a frame runs, from its first step to its end-of-frame routines.</summary>
    public static bool IsInFrame { get; private set; }

    /// <summary>Rises whenever an entity or component is added, moved in the hierarchy, switched or removed.</summary>
    public static int HierarchyVersion { get; internal set; }

    /// <summary>How far the frame is past the last physics step, as a share of a step.</summary>
    public static float PhysicsBlend => (float)(Clock.ExactTime - physicsTime) / Clock.PhysicsStep;

    /// <summary>Registers, for the life of the process, how some static state is cleared when a new world begins.</summary>
    public static void OnReset(Action reset)
    {
        lock (Resets)
        {
            Resets.Add(reset);
        }
    }

    /// <summary>Gives an engine subsystem its turn in every frame, for the life of the process.</summary>
    public static void AddSystem(FramePhase phase, Action step) => Systems[(int)phase].Add(step);

    /// <summary>Begins a new, empty world. The old one's components get no last calls, as when a process is killed.</summary>
    public static void Reset(HostOptions options)
    {
        SceneLoader.Reset();
        Lifecycle.Reset();
        RoutineScheduler.Reset();
        Options = options;
        physicsTime = 0;
        IsInFrame = false;
        HierarchyVersion++;
        Log.Reset(options.DataFolder);
        App.Reset();
        Clock.Reset(options.SteppedFrom);
        Screen.Reset(options.Width, options.Height);
        Preferences.Load(options.DataFolder);
        for (int i = 0; i < Resets.Count; i++)
        {
            Resets[i]();
        }

        Rng.Generator = new SeededRandom(options.Seed);
    }

    /// <summary>Runs one frame. A host with a window passes its drawing, which comes before the end-of-frame routines.</summary>
    public static void Step(float realSeconds, Action? draw = null)
    {
        IsInFrame = true;
        try
        {
            StepFrame(realSeconds, draw);
        }
        finally
        {
            IsInFrame = false;
        }

        Preferences.WriteIfDue();
    }

    private static void StepFrame(float realSeconds, Action? draw)
    {
        Clock.Advance(realSeconds);
        SceneLoader.Pump();
        RunSystems(FramePhase.Input);
        StepPhysics();
        Lifecycle.Tick(Callback.Update);
        RoutineScheduler.Resume(ResumePoint.Update);
        RunSystems(FramePhase.Animation);
        Lifecycle.Tick(Callback.Animate);
        Lifecycle.Tick(Callback.LateUpdate);
        RunSystems(FramePhase.BeforeDraw);
        draw?.Invoke();
        RoutineScheduler.Resume(ResumePoint.EndOfFrame);
        Lifecycle.EndFrame();
    }

    /// <summary>Holds back the creation of components until the function has wired them all.</summary>
    public static T Build<T>(Func<T> build) => Lifecycle.Wire(build);

    /// <inheritdoc cref="Build{T}"/>
    public static void Build(Action build) => Lifecycle.Wire(() =>
    {
        build();
        return true;
    });

    public static Entity? Find(string name, bool includeInactive = false) =>
        Entities(includeInactive).FirstOrDefault(entity => entity.Name == name);

    public static Entity? FindWithTag(string tag) => Entities().FirstOrDefault(entity => entity.Tag == tag);

    public static List<Entity> FindAllWithTag(string tag) => [.. Entities().Where(entity => entity.Tag == tag)];

    public static T? Find<T>(bool includeInactive = false) where T : class =>
        Roots(includeInactive).Select(root => root.GetInChildren<T>(includeInactive)).FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Roots(includeInactive).SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    /// <summary>Every entity, scene by scene and depth first. Too slow for per-frame code, like the look-ups over it.</summary>
    public static IEnumerable<Entity> Entities(bool includeInactive = false) =>
        Roots(includeInactive).SelectMany(root => root.Descend(includeInactive));

    private static IEnumerable<Entity> Roots(bool includeInactive) =>
        SceneLoader.All.SelectMany(scene => scene.Roots).Where(root => root.IsSearched(includeInactive));

    private static void StepPhysics()
    {
        float frameDelta = Clock.Delta;
        Clock.Delta = Clock.PhysicsStep;
        while (physicsTime + Clock.PhysicsStep <= Clock.ExactTime)
        {
            physicsTime += Clock.PhysicsStep;
            Lifecycle.Tick(Callback.PhysicsStep);
            Simulation.Step();
            RunSystems(FramePhase.Physics);
            RoutineScheduler.Resume(ResumePoint.PhysicsStep);
        }

        Clock.Delta = frameDelta;
    }

    private static void RunSystems(FramePhase phase)
    {
        var systems = Systems[(int)phase];
        for (int i = 0; i < systems.Count; i++)
        {
            try
            {
                systems[i]();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
