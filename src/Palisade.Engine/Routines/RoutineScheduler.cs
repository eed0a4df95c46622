namespace Palisade.Engine.Routines;

/// <summary>Resumes the routines that are due, in the order in which they were started.</summary>
internal static class RoutineScheduler
{
    private static readonly List<Routine> Routines = [];

    public static long Pass { get; private set; }

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        Routines.Add(routine);
        routine.Run();
        return routine;
    }

    public static void Resume(ResumePoint point)
    {
        Pass++;
        for (int i = 0; i < Routines.Count; i++)
        {
            if (Routines[i] is var routine && routine.Pass != Pass && routine.IsDue(point))
            {
                routine.Run();
            }
        }

        if (point == ResumePoint.EndOfFrame)
        {
            Routines.RemoveAll(static routine => !routine.IsRunning);
        }
    }

    public static void Reset() => Routines.Clear();
}
