namespace Palisade.Engine.Routines;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    /// <summary>Until the next frame, whatever the time scale.</summary>
    public static Wait Frame => default;

    public static Wait EndOfFrame => new() { Point = ResumePoint.EndOfFrame };
    public static Wait PhysicsStep => new() { Point = ResumePoint.PhysicsStep };

    internal ResumePoint Point { get; private init; }
    internal float Duration { get; private init; }
    internal bool InRealTime { get; private init; }

    /// <summary>A routine, an iterator or a condition.</summary>
    internal object? Subject { get; private init; }

    public static Wait Seconds(float gameSeconds) => new() { Duration = gameSeconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, InRealTime = true };

    /// <summary>Until another routine has ended, in whatever way.</summary>
    public static Wait For(Routine routine) => new() { Subject = routine };

    /// <summary>Runs the steps as part of this routine: they start at once, and stop or fail with it.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Subject = steps };

    /// <summary>Tests at once, then each frame.</summary>
    public static Wait Until(Func<bool> condition) => new() { Subject = condition };
}
