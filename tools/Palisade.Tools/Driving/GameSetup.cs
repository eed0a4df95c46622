namespace Palisade.Tools.Driving;

/// <summary>The world that a <see cref="GameDriver"/> makes, and how far into the game its player already is.</summary>
public sealed record GameSetup
{
    public int Seed { get; init; } = 1;
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public float FrameTime { get; init; } = 1f / 60;
    public bool TestMode { get; init; }

    /// <summary>A folder to keep; without one, the driver makes a temporary one and deletes it when it is disposed.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Whether the tutorial runs, as it does for a real new player.</summary>
    public bool Tutorial { get; init; }

    /// <summary>The furthest stage reached, counted from 1. It starts selected.</summary>
    public int Stage { get; init; } = 1;

    public int? Money { get; init; }
    public int? Diamonds { get; init; }
}
