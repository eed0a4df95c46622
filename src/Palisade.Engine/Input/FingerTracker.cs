/*
 * Holds each finger from landing until its end has been played out. Land, Move and Lift only note
 * what was reported; Step then advances the fingers, at most one phase per id a frame, and adds
 * the results to Touches, which its caller clears first.
 */
namespace Palisade.Engine.Input;

/// <summary>Turns reports of fingers, the mouse among them, into each frame's touches and pointer callbacks.</summary>
internal sealed class FingerTracker
{
    private readonly List<Finger> fingers = [];
    private readonly List<int> advanced = [];

    public void Land(int id, Vector2 position)
    {
        // Ends the finger still held under this id, so that Held never has two to choose from.
        Held(id)?.Ending = TouchPhase.Canceled;
        fingers.Add(new Finger(id, position));
    }

    public void Move(int id, Vector2 position) => Held(id)?.Reported = position;

    public void Lift(int id, Vector2 position, TouchPhase ending)
    {
        Move(id, position);
        Held(id)?.Ending = ending;
    }

    public void Step()
    {
        advanced.Clear();
        for (var i = 0; i < fingers.Count; i++)
        {
            // The second tap of a quick pair waits for the first to finish.
            var finger = fingers[i];
            if (advanced.Contains(finger.Id))
            {
                continue;
            }

            advanced.Add(finger.Id);
            var touch = finger.Advance();
            // Remove fails if a callback within Advance has emptied the list; stepping back
            // otherwise keeps the next finger from being skipped.
            if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled && fingers.Remove(finger))
            {
                i--;
            }

            Touches.Add(touch, finger.Press is { LandedOnInterface: true } || Interface.HitTest(touch.Position) is not null);
        }
    }

    public void CancelAll()
    {
        while (fingers.Count > 0)
        {
            // Taken out before its press ends, so that a callback that re-enters cannot end it
            // twice.
            var finger = fingers[0];
            fingers.RemoveAt(0);
            finger.Press?.End(mayClick: false);
        }
    }

    private Finger? Held(int id)
    {
        foreach (var finger in fingers)
        {
            if (finger.Id == id && finger.Ending is null)
            {
                return finger;
            }
        }

        return null;
    }
}
