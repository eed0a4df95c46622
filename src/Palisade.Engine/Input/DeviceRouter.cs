namespace Palisade.Engine.Input;

/// <summary>Decides what the mouse is at each moment (a finger, or a look drag and two keys) and steps all devices.</summary>
internal sealed class DeviceRouter
{
    private readonly KeyTracker keys = new();
    private readonly LookFinger look = new();
    private readonly PointerHover hover = new();
    private readonly PressGuard guard = new();
    private Vector2? mouse;
    private float wheel;
    private bool usesTouchscreen;
    private double keyDownAt = double.NegativeInfinity;

    public FingerTracker Fingers { get; } = new();

    public bool IsCaptured { get; private set; }

    /// <summary>Only the Alt key keeps the mouse from being captured.</summary>
    public bool IsHeldFree { get; private set; }

    public bool UsesTouchscreen => usesTouchscreen;

    public bool WasPressed(Key key) => keys.WasPressed(key);

    /// <summary>Whether a click of the free mouse, where it is, would press what it is over.</summary>
    public bool TakesClick => !IsCaptured && mouse is { } position && guard.Takes(position);

    public void MoveMouse(Vector2 position)
    {
        mouse = position;
        Touches.PointerPosition = position;
        Fingers.Move(Touches.MouseId, position);
    }

    public void MoveCapturedMouse(Vector2 delta)
    {
        usesTouchscreen = false;
        look.Move(delta * PointerCapture.LookScale);
    }

    public void Scroll(float notches) => wheel += notches;

    public void TouchDown(int id, Vector2 position)
    {
        usesTouchscreen = true;
        mouse = null;
        Fingers.Land(id, position);
    }

    public void Report(Key key, bool down)
    {
        usesTouchscreen &= !down;
        if (down && key is not (Key.MouseLeft or Key.MouseRight))
        {
            keyDownAt = Clock.ExactRealTime;
        }

        if (key != Key.MouseLeft || IsCaptured || !down)
        {
            keys.Report(key, down);
        }

        if (key != Key.MouseLeft || mouse is not { } position)
        {
            return;
        }

        if (!down)
        {
            Fingers.Lift(Touches.MouseId, position, TouchPhase.Ended);
        }
        else if (!IsCaptured && guard.Takes(position))
        {
            Fingers.Land(Touches.MouseId, position);
        }
    }

    public void ReleaseAll()
    {
        Fingers.CancelAll();
        keys.CancelAll();
        look.Lift();
        hover.MoveTo(null);
        Touches.Clear();
        wheel = 0;
        IsCaptured = IsHeldFree = false;
    }

    public void Step()
    {
        Touches.Clear();
        Fingers.Step();
        keys.Step();

        bool wasCaptured = IsCaptured;
        var capture = usesTouchscreen ? null : PointerCapture.FindInFront();
        IsHeldFree = capture is not null && keys.IsDown(Key.Alt);
        capture = IsHeldFree ? null : capture;
        IsCaptured = capture is not null;
        if (capture is null)
        {
            look.Lift();
        }
        else
        {
            Fingers.Lift(Touches.MouseId, mouse ?? default, TouchPhase.Canceled);
            Touches.Add(look.Advance(capture.ReferenceScreen), isOverInterface: false);
        }

        // A player who frees the pointer, with Alt or a key that opens a screen, means to use it. When the game takes the view
        // away by itself, clicks meant for the gun may be on their way.
        if (wasCaptured && !IsCaptured && Clock.ExactRealTime - keyDownAt > PressGuard.Grace)
        {
            guard.Freed();
        }

        hover.MoveTo(IsCaptured ? null : mouse);
        guard.Follow(IsCaptured ? null : mouse);
        hover.Scroll(wheel);
        wheel = 0;
    }
}
