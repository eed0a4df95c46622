using SDL;
using static SDL.SDL3;

namespace Palisade.Desktop;

/// <summary>Reports the window's mouse, keyboard and touchscreen to the engine, which decides what they mean.</summary>
public sealed unsafe class SdlInput
{
    /// <summary>By scan code, so that W, A, S and D are in the same place on every layout.</summary>
    private static readonly Dictionary<SDL_Scancode, Key> Keys = new()
    {
        [SDL_Scancode.SDL_SCANCODE_W] = Key.W,
        [SDL_Scancode.SDL_SCANCODE_A] = Key.A,
        [SDL_Scancode.SDL_SCANCODE_S] = Key.S,
        [SDL_Scancode.SDL_SCANCODE_D] = Key.D,
        [SDL_Scancode.SDL_SCANCODE_R] = Key.R,
        [SDL_Scancode.SDL_SCANCODE_G] = Key.G,
        [SDL_Scancode.SDL_SCANCODE_H] = Key.H,
        [SDL_Scancode.SDL_SCANCODE_F] = Key.F,
        [SDL_Scancode.SDL_SCANCODE_SPACE] = Key.Space,
        [SDL_Scancode.SDL_SCANCODE_TAB] = Key.Tab,
        [SDL_Scancode.SDL_SCANCODE_ESCAPE] = Key.Escape,
        [SDL_Scancode.SDL_SCANCODE_RETURN] = Key.Enter,
        [SDL_Scancode.SDL_SCANCODE_KP_ENTER] = Key.Enter,
        [SDL_Scancode.SDL_SCANCODE_LALT] = Key.Alt,
        [SDL_Scancode.SDL_SCANCODE_RALT] = Key.Alt,
    };

    private readonly SDL_Window* window;

    /// <summary>The fingers that are down; a finger's place here is its id in the engine.</summary>
    private readonly SDL_FingerID?[] fingers = new SDL_FingerID?[10];

    private bool isCaptured;
    private bool isRelative;

    public SdlInput(SDL_Window* window)
    {
        this.window = window;

        // Each device speaks for itself: a finger must not also arrive as a mouse.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        NameKeys();
    }

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when isCaptured:
                InputHost.MoveCapturedMouse(new Vector2(e.motion.xrel, -e.motion.yrel));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MoveMouse(e.motion.x, e.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                HandleButton(e.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                InputHost.Scroll(e.wheel.y - e.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !e.key.repeat:
                HandleKey(e.key.scancode, e.key.down);
                break;
            case >= SDL_EventType.SDL_EVENT_FINGER_DOWN and <= SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                HandleFinger(e.Type, e.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_KEYMAP_CHANGED:
                NameKeys();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                Array.Clear(fingers);
                InputHost.ReleaseAll();
                break;
        }
    }

    /// <summary>Captures or frees the mouse as the frame just stepped has decided.</summary>
    public void AfterFrame()
    {
        if (isCaptured != InputHost.IsPointerCaptured)
        {
            Capture(!isCaptured);
        }

        if (isRelative != isCaptured)
        {
            isRelative = isCaptured;

            // Where the display gives no raw motion, the window library keeps the hidden pointer in the middle itself and
            // reports how far it went, so the look never stops at an edge.
            if (!SDL_SetWindowRelativeMouseMode(window, isCaptured))
            {
                Log.Warning("The mouse could not be captured: " + SDL_GetError());
            }
        }
    }

    private void Capture(bool capture)
    {
        isCaptured = capture;
        var middle = Screen.Size / 2 / SDL_GetWindowPixelDensity(window);
        if (isCaptured && SDL_GetMouseFocus() != window)
        {
            // A stage started by keyboard may find the pointer outside the window, where it would not be caught.
            SDL_WarpMouseInWindow(window, middle.X, middle.Y);
        }
        else if (!isCaptured && !App.IsPaused)
        {
            // The pointer comes back where the player was looking.
            SDL_WarpMouseInWindow(window, middle.X, middle.Y);
            InputHost.MoveMouse(Screen.Size / 2);
        }
    }

    /// <summary>A letter that the interface's font lacks keeps its Latin name, which such keyboards print too.</summary>
    private static void NameKeys()
    {
        foreach (var (scancode, key) in Keys.Where(pair => pair.Key <= SDL_Scancode.SDL_SCANCODE_Z))
        {
            var name = SDL_GetKeyName(SDL_GetKeyFromScancode(scancode, SDL_Keymod.SDL_KMOD_NONE, false));
            KeyNames.Set(key, name is [var letter] && Font.Default.Has(letter) ? name.ToUpperInvariant() : key.ToString());
        }
    }

    private static void Report(Key key, bool isDown)
    {
        if (isDown)
        {
            InputHost.Press(key);
        }
        else
        {
            InputHost.Release(key);
        }
    }

    private void MoveMouse(float x, float y)
    {
        var pixels = new Vector2(x, y) * SDL_GetWindowPixelDensity(window);
        InputHost.MoveMouse(new Vector2(pixels.X, Screen.Height - pixels.Y));
    }

    private void HandleButton(in SDL_MouseButtonEvent button)
    {
        if (!isCaptured)
        {
            MoveMouse(button.x, button.y);
        }

        if (button.Button is SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT)
        {
            Report(button.Button == SDLButton.SDL_BUTTON_LEFT ? Key.MouseLeft : Key.MouseRight, button.down);
        }
    }

    private void HandleKey(SDL_Scancode scancode, bool isDown)
    {
        if (Keys.TryGetValue(scancode, out var key))
        {
            Report(key, isDown);

            // A hand that lets go of Alt and moves on at once would otherwise move the freed pointer until the frame ends.
            // The motion that is already on its way comes without relative mode, which starts with the next frame: started
            // now, it would miss that motion altogether.
            if (key == Key.Alt && !isDown && !isCaptured && InputHost.IsPointerHeldFree)
            {
                Capture(true);
            }
        }
        else if (scancode == SDL_Scancode.SDL_SCANCODE_F11 && isDown)
        {
            SDL_SetWindowFullscreen(window, (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0);
        }
    }

    private void HandleFinger(SDL_EventType type, in SDL_TouchFingerEvent finger)
    {
        // A laptop's touchpad also reports fingers, but not where they are on the screen.
        var id = Array.IndexOf(fingers, type == SDL_EventType.SDL_EVENT_FINGER_DOWN ? null : finger.fingerID);
        if (id < 0 || SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
        {
            return;
        }

        var position = new Vector2(finger.x, 1 - finger.y) * Screen.Size;
        switch (type)
        {
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                fingers[id] = finger.fingerID;
                InputHost.TouchDown(id, position);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                InputHost.TouchMove(id, position);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                fingers[id] = null;
                InputHost.TouchUp(id, position);
                break;
            default:
                fingers[id] = null;
                InputHost.TouchCancel(id, position);
                break;
        }
    }
}
