using System.Runtime.CompilerServices;

namespace Palisade.Engine.Input;

/// <summary>
/// Where a host (the window or a test) reports its devices. Reports take effect at the start of the next frame.
/// Positions are screen pixels from the bottom left.
/// </summary>
public static class InputHost
{
    private static DeviceRouter router = new();

    static InputHost()
    {
        World.OnReset(() => router = new DeviceRouter());
        World.AddSystem(FramePhase.Input, () => router.Step());
    }

    /// <summary>Whether the mouse should be hidden and report through <see cref="MoveCapturedMouse"/>.</summary>
    public static bool IsPointerCaptured => router.IsCaptured && !App.IsPaused;

    /// <summary>Whether the mouse would be captured but for the Alt key that frees it.</summary>
    public static bool IsPointerHeldFree => router.IsHeldFree && !App.IsPaused;

    /// <summary>
    /// Whether a click of the free mouse would press what it is over now. For a short moment it would not: after the game has
    /// freed the pointer, and after a control has come under it while it stood still.
    /// </summary>
    public static bool TakesClick => router.TakesClick;

    /// <summary>Whether the player last used a touchscreen rather than the mouse or a key.</summary>
    public static bool UsesTouch => router.UsesTouchscreen;

    /// <summary>Whether a key went down in this frame. For development aids: the game's keys press its controls.</summary>
    public static bool WasPressed(Key key) => router.WasPressed(key);

    public static void MoveMouse(Vector2 position) => router.MoveMouse(position);

    /// <summary>Raw motion of the captured mouse; up is positive.</summary>
    public static void MoveCapturedMouse(Vector2 delta) => router.MoveCapturedMouse(delta);

    /// <summary>The wheel; away from the player is positive.</summary>
    public static void Scroll(float notches) => router.Scroll(notches);

    public static void Press(Key key) => router.Report(key, true);

    public static void Release(Key key) => router.Report(key, false);

    public static void TouchDown(int id, Vector2 position) => router.TouchDown(id, position);

    public static void TouchMove(int id, Vector2 position) => router.Fingers.Move(id, position);

    public static void TouchUp(int id, Vector2 position) => router.Fingers.Lift(id, position, TouchPhase.Ended);

    public static void TouchCancel(int id, Vector2 position) => router.Fingers.Lift(id, position, TouchPhase.Canceled);

    /// <summary>Makes sure that the devices have their turn in each frame, before any of them has reported.</summary>
    internal static void Start() => RuntimeHelpers.RunClassConstructor(typeof(InputHost).TypeHandle);

    /// <summary>Lets go of every control at once, without clicking any: the window has lost the focus.</summary>
    public static void ReleaseAll() => router.ReleaseAll();
}
