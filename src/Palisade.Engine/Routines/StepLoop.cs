using System.Collections;

namespace Palisade.Engine.Routines;

/// <summary>
/// Steps for a routine that can be played again: each step gives the next wait, or nothing to end. A routine that a busy
/// object starts over and over (a turret's turn, a burst) keeps one of these and restarts it, where an iterator method
/// would make a new object for every start.
/// </summary>
public sealed class StepLoop(Func<Wait?> step) : IEnumerator<Wait>
{
    public Wait Current { get; private set; }

    object IEnumerator.Current => Current;

    /// <summary>Plays the steps again from the start. The owner resets its own state for them first.</summary>
    public StepLoop Restart()
    {
        Current = default;
        return this;
    }

    public bool MoveNext()
    {
        if (step() is { } next)
        {
            Current = next;
            return true;
        }

        return false;
    }

    public void Reset() => Restart();

    public void Dispose()
    {
    }
}
