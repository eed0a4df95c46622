namespace Palisade.Engine.Routines;

/// <summary>A running iterator. It ends when its steps do, when it is stopped or fails, or when its entity is switched off.</summary>
public sealed class Routine
{
    // Sums of frame times fall a rounding error short of round figures.
    internal const double Tolerance = 1e-6;

    private readonly Component owner;
    private int generation;
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Routine? waiter;
    private Wait wait;
    private double due;
    private int yieldFrame;
    private bool ended;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        Begin();
    }

    public bool IsRunning => !ended && generation == owner.RoutineGeneration;

    /// <summary>The exception that ended the routine, which has been logged.</summary>
    public Exception? Failure { get; private set; }

    /// <summary>The scheduler's pass in which the routine last ran; it never runs twice in one.</summary>
    internal long Pass { get; private set; }

    /// <summary>When the routine began, among routines and delays.</summary>
    internal long Sequence { get; private set; }

    /// <summary>Whether the scheduler holds it; an ended routine stays there until the frame's end.</summary>
    internal bool IsListed { get; set; }

    internal Component Owner => owner;

    /// <summary>Takes new steps on this object, as a new routine of the same component would.</summary>
    internal void Rearm(IEnumerator<Wait> newSteps)
    {
        steps = newSteps;
        callers?.Clear();
        (waiter, wait, due, yieldFrame, Failure, Pass) = (null, default, 0, 0, null, 0);
        Begin();
    }

    private void Begin()
    {
        generation = owner.RoutineGeneration;
        Sequence = RoutineScheduler.NextSequence();
        ended = owner.IsDestroyed || !owner.Entity.IsActive;
    }

    private double Now => TimeNow(wait.InRealTime);

    public void Stop() => ended = true;

    internal bool IsDue(ResumePoint point) => point == wait.Point && IsRunning && IsWaitOver(point, yieldFrame, due, wait.InRealTime);

    /// <summary>The clock that a wait counts on.</summary>
    internal static double TimeNow(bool inRealTime) => inRealTime ? Clock.ExactRealTime : Clock.ExactTime;

    /// <summary>
    /// Whether a wait begun in that frame, at the point of the frame that has come, is over: one at another point is over
    /// when that point comes, and one for a time not before the next frame. Delays wait by the same rule.
    /// </summary>
    internal static bool IsWaitOver(ResumePoint point, int startFrame, double due, bool inRealTime) =>
        point != ResumePoint.Update || (Clock.Frame > startFrame && TimeNow(inRealTime) + Tolerance >= due);

    internal void Run()
    {
        Pass = RoutineScheduler.Pass;
        try
        {
            while (IsRunning && !IsBlocked() && Advance())
            {
            }
        }
        catch (Exception exception)
        {
            ended = true;
            Failure = exception;
            Log.Error($"A routine of {owner} failed: {exception}");
        }

        if (ended && waiter?.wait.Subject == this)
        {
            waiter.Run();
        }
    }

    private bool IsBlocked() => wait.Subject switch
    {
        Routine other => other.IsRunning,
        Func<bool> condition => !condition(),
        _ => false,
    };

    /// <summary>Takes one step, and tells whether the next may follow without time passing.</summary>
    private bool Advance()
    {
        wait = default;
        if (!steps.MoveNext())
        {
            if (callers is { Count: > 0 })
            {
                steps = callers.Pop();
                return true;
            }

            ended = true;
            return false;
        }

        wait = steps.Current;
        due = Now + wait.Duration;
        yieldFrame = Clock.Frame;
        if (wait.Subject is IEnumerator<Wait> inner)
        {
            (callers ??= []).Push(steps);
            steps = inner;
        }
        else if (wait.Subject is Routine other)
        {
            other.waiter = this;
        }

        return wait.Subject is not null;
    }
}
