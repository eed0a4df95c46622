namespace Palisade.Engine.Tests;

/// <summary>Gives each test an empty, stepped world, and fails it if it leaves an error in the log.</summary>
public abstract class WorldTest : IDisposable
{
    protected const float FrameTime = 1 / 50f;

    private DirectoryInfo? folder;

    protected WorldTest() => ResetWorld();

    /// <summary>A folder of the test's own, removed afterwards.</summary>
    protected string Folder => (folder ??= Directory.CreateTempSubdirectory("palisade-")).FullName;

    public virtual void Dispose()
    {
        string[] errors = Log.TakeErrors();
        ResetWorld();
        folder?.Delete(recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    protected static void ResetWorld(string? dataFolder = null) =>
        World.Reset(new HostOptions { DataFolder = dataFolder, SteppedFrom = new DateTime(2026, 1, 1) });

    protected static void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            World.Step(FrameTime);
        }
    }

    protected static void Run(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");
}
