namespace Palisade.Engine;

/// <summary>Game time, which <see cref="Scale"/> slows or stops; real time, which it does not; and the calendar.</summary>
public static class Clock
{
    public const float PhysicsStep = 0.02f;

    /// <summary>A longer frame counts as this much, so that a stall does not throw everything forward.</summary>
    public const float MaxDelta = 0.1f;

    private static DateTime? steppedFrom;
    private static TimeSpan skipped;

    public static float Time => (float)ExactTime;
    public static float RealTime => (float)ExactRealTime;

    /// <summary>The game seconds of this frame; during a physics step, of that step.</summary>
    public static float Delta { get; internal set; }

    public static float RealDelta { get; private set; }
    public static float Scale { get; set; } = 1;
    public static int Frame { get; private set; }

    public static DateTime UtcNow => (steppedFrom?.AddSeconds(ExactRealTime) ?? DateTime.UtcNow) + skipped;
    public static DateTime Now => steppedFrom is null ? UtcNow.ToLocalTime() : DateTime.SpecifyKind(UtcNow, DateTimeKind.Unspecified);

    internal static double ExactTime { get; private set; }
    internal static double ExactRealTime { get; private set; }

    /// <summary>Moves the calendar alone, as a sleeping computer would.</summary>
    public static void SkipCalendar(TimeSpan span) => skipped += span;

    internal static void Advance(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        Delta = App.IsPaused && !App.RunsWhilePaused ? 0 : MathF.Min(realSeconds, MaxDelta) * Scale;
        ExactRealTime += RealDelta;
        ExactTime += Delta;
    }

    internal static void Reset(DateTime? start)
    {
        steppedFrom = start is { } moment ? DateTime.SpecifyKind(moment, DateTimeKind.Utc) : null;
        skipped = TimeSpan.Zero;
        ExactTime = ExactRealTime = Delta = RealDelta = Frame = 0;
        Scale = 1;
    }
}
