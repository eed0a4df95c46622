namespace Palisade.Engine.Routines;

/// <summary>
/// An action that waits like a one-step routine, in the same order and with the same lapse when its entity is switched
/// off, but as a plain record in the scheduler: a busy effect that delays a cached action allocates nothing.
/// </summary>
internal struct Delay
{
    public Component Owner;
    public Action? Action;
    public long Sequence;
    public long StartPass;
    public double Due;
    public int Generation;
    public int StartFrame;
    public ResumePoint Point;
    public bool InRealTime;

    public readonly bool IsRunning => Action is not null && Generation == Owner.RoutineGeneration;
}
