namespace Palisade.Engine;

/// <summary>All that a world takes from outside. The same options and input on a stepped clock give the same run.</summary>
public sealed record HostOptions
{
    /// <summary>Where the save, the preferences and the log live. Without one, the engine writes nothing.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; }
    public bool TestMode { get; init; }
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;

    /// <summary>
    /// Makes the world stepped: its calendar starts at this moment (UTC) and moves only with the frames, local time is
    /// UTC, and loading waits for its worker threads.
    /// </summary>
    public DateTime? SteppedFrom { get; init; }
}
