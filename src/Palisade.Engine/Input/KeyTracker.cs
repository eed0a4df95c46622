namespace Palisade.Engine.Input;

/// <summary>Presses on-screen controls for the keys bound to them, as fingers would.</summary>
internal sealed class KeyTracker
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly List<(Key Key, bool IsDown)> reports = [];
    private readonly bool[] isDown = new bool[KeyCount];
    private readonly bool[] hasChanged = new bool[KeyCount];
    private readonly (Hotkey Hotkey, PointerPress Press)?[] presses = new (Hotkey, PointerPress)?[KeyCount];

    /// <summary>The control that a key still held let go of while it was switched off, or could not take while out of reach.</summary>
    private readonly Hotkey?[] interrupted = new Hotkey?[KeyCount];
    private (StickHotkey Stick, PointerPress Press)? stickPress;

    public bool IsDown(Key key) => isDown[(int)key];

    public bool WasPressed(Key key) => isDown[(int)key] && hasChanged[(int)key];

    public void Report(Key key, bool down) => reports.Add((key, down));

    public void Step()
    {
        Array.Clear(hasChanged);
        for (var i = 0; i < reports.Count; i++)
        {
            // One change of a key each frame, so that a press lasts at least that long.
            var (key, down) = reports[i];
            if (!hasChanged[(int)key])
            {
                reports.RemoveAt(i--);
                Change(key, down);
            }
        }

        for (var key = 0; key < KeyCount; key++)
        {
            // Covered or greyed, a control keeps the key's hold, as it would a finger's: a trigger held through a pause
            // goes on without a new pull, which a pistol would take for another shot. Switched off, it has let go itself.
            if (presses[key] is { } held && !held.Hotkey.IsActiveAndEnabled)
            {
                LetGo(key, mayClick: false);
                interrupted[key] = held.Hotkey;
            }
            else if (interrupted[key] is { } again && isDown[key] && again.IsReachable)
            {
                // A trigger held through a moment when it could not be pressed takes hold again, as a finger would.
                interrupted[key] = null;
                presses[key] = (again, PointerPress.BeginOn(again.Layout, Touches.FirstKeyId + key));
            }
        }

        SteerStick();
    }

    public void CancelAll()
    {
        reports.Clear();
        Array.Clear(isDown);
        Array.Clear(interrupted);
        for (var key = 0; key < KeyCount; key++)
        {
            LetGo(key, mayClick: false);
        }

        LetGoOfStick();
    }

    private void Change(Key key, bool down)
    {
        var index = (int)key;
        if (isDown[index] == down)
        {
            return;
        }

        isDown[index] = down;
        hasChanged[index] = true;
        interrupted[index] = null;
        if (!down)
        {
            LetGo(index, mayClick: presses[index]?.Hotkey.IsReachable == true);
        }
        else if (IsSystemShortcut(key))
        {
            return;
        }
        else if (Hotkey.FindReachable(key) is { } hotkey)
        {
            presses[index] = (hotkey, PointerPress.BeginOn(hotkey.Layout, Touches.FirstKeyId + index));
        }
        else
        {
            // Held on, the key takes hold once the control can be pressed, as it would had it gone down a moment earlier:
            // a trigger pulled while the hands are busy fires when they are free.
            interrupted[index] = Hotkey.Refuse(key);
        }
    }

    private bool IsSystemShortcut(Key key) => IsDown(Key.Alt) && key is Key.Tab or Key.Enter or Key.Space or Key.Escape;

    private void LetGo(int key, bool mayClick)
    {
        var held = presses[key];
        presses[key] = null;
        held?.Press.End(mayClick);
    }

    private void SteerStick()
    {
        var direction = new Vector2(Axis(Key.A, Key.D), Axis(Key.S, Key.W));
        if (direction == Vector2.Zero || stickPress is { Stick.IsReachable: false })
        {
            LetGoOfStick();
            return;
        }

        if (stickPress is null && StickHotkey.FindReachable() is { } found)
        {
            stickPress = (found, PointerPress.BeginOn(found.Layout, Touches.FirstKeyId + KeyCount));
        }

        if (stickPress is var (stick, press))
        {
            press.MoveTo(stick.RimPoint(Vector2.Normalize(direction)));
        }
    }

    private float Axis(Key negative, Key positive) => (IsDown(positive) ? 1 : 0) - (IsDown(negative) ? 1 : 0);

    private void LetGoOfStick()
    {
        var held = stickPress;
        stickPress = null;
        held?.Press.End(mayClick: false);
    }
}
