using System.Runtime.InteropServices;

namespace Palisade.Engine.Routines;

/// <summary>Resumes the routines and delays that are due, in the order in which they were started.</summary>
internal static class RoutineScheduler
{
    private static readonly List<Routine> Routines = [];
    private static readonly List<Delay> Delays = [];
    private static long started;

    public static long Pass { get; private set; }

    /// <summary>Orders routines and delays together by when they began.</summary>
    public static long NextSequence() => ++started;

    public static Routine Start(Component owner, IEnumerator<Wait> steps) => Run(new Routine(owner, steps));

    /// <summary>Runs the steps on a kept routine object if it has ended and left the list, else on a new one.</summary>
    public static Routine Restart(Component owner, Routine? kept, IEnumerator<Wait> steps)
    {
        if (kept is null || kept.Owner != owner || kept.IsListed || kept.IsRunning)
        {
            return Start(owner, steps);
        }

        kept.Rearm(steps);
        return Run(kept);
    }

    private static Routine Run(Routine routine)
    {
        routine.IsListed = true;
        Routines.Add(routine);
        routine.Run();
        return routine;
    }

    public static void Delay(Component owner, Wait wait, Action action)
    {
        if (wait.Subject is not null)
        {
            throw new ArgumentException("A delay waits for a time or a point of the frame, not for a routine or a condition.");
        }

        if (owner.IsDestroyed || !owner.Entity.IsActive)
        {
            return;
        }

        Delays.Add(new Delay
        {
            Owner = owner,
            Action = action,
            Sequence = NextSequence(),
            StartPass = Pass,
            Due = Routine.TimeNow(wait.InRealTime) + wait.Duration,
            Generation = owner.RoutineGeneration,
            StartFrame = Clock.Frame,
            Point = wait.Point,
            InRealTime = wait.InRealTime,
        });
    }

    public static void Resume(ResumePoint point)
    {
        Pass++;
        int routine = 0;
        int delay = 0;

        // Both lists only grow during a pass, so those begun meanwhile come last, as they would in one list.
        while (routine < Routines.Count || delay < Delays.Count)
        {
            if (delay >= Delays.Count || (routine < Routines.Count && Routines[routine].Sequence < Delays[delay].Sequence))
            {
                if (Routines[routine] is var next && next.Pass != Pass && next.IsDue(point))
                {
                    next.Run();
                }

                routine++;
            }
            else
            {
                RunIfDue(delay++, point);
            }
        }

        if (point == ResumePoint.EndOfFrame)
        {
            Routines.RemoveAll(static routine =>
            {
                routine.IsListed = routine.IsRunning;
                return !routine.IsListed;
            });
            Delays.RemoveAll(static delay => !delay.IsRunning);
        }
    }

    public static void Reset()
    {
        Routines.ForEach(static routine => routine.IsListed = false);
        Routines.Clear();
        Delays.Clear();
    }

    private static void RunIfDue(int index, ResumePoint point)
    {
        ref Delay delay = ref CollectionsMarshal.AsSpan(Delays)[index];
        if (delay.Point != point || !delay.IsRunning || delay.StartPass == Pass)
        {
            return;
        }

        if (!Routine.IsWaitOver(point, delay.StartFrame, delay.Due, delay.InRealTime))
        {
            return;
        }

        // The action may start further delays, which can move the list; nothing is read from the record after this.
        var (owner, action) = (delay.Owner, delay.Action!);
        delay.Action = null;
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Log.Error($"A routine of {owner} failed: {exception}");
        }
    }
}
