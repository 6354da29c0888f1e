using SDL;
using static SDL.SDL3;

namespace Fossaro.Desktop;

/// <summary>Hands what happens to the window to a run: the mouse, the touch screen, keys and closing.</summary>
public sealed unsafe class WindowEvents(Window window, Run run)
{
    private readonly TouchScreen touchScreen = new(run.Input);

    /// <summary>As of the event being read: by the end of a slow frame the key may be up again.</summary>
    private SDL_Keymod modifiers;

    public Mouse Mouse { get; } = new(run.Input);

    /// <summary>Reads every event that is waiting.</summary>
    public void Read()
    {
        window.FollowTheDesktop();
        if (window.IsGone)
            run.RequestQuit();

        SDL_PumpEvents();
        window.Measure();
        touchScreen.BeginRead();
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
        modifiers = SDL_GetModState();
    }

    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_D => Key.D,
        SDL_Keycode.SDLK_O => Key.O,
        SDL_Keycode.SDLK_S => Key.S,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        _ => null,
    };

    private bool IsHeld(SDL_Keymod modifier) => (modifiers & modifier) != 0;

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                run.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                LetGoOfEverything();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                HandleKey(next.key);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Mouse.Move(window.ToPixel(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                HandleButton(next.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                HandleWheel(next.wheel);
                break;
            case >= SDL_EventType.SDL_EVENT_FINGER_DOWN and <= SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                HandleFinger(next.tfinger);
                break;
        }
    }

    private void HandleKey(in SDL_KeyboardEvent change)
    {
        modifiers = change.mod;
        if (change.repeat)
            return;
        if (change.down && IsWindowKey(change))
            return;
        if (KeyOf(change.key) is { } key)
            run.Input.SetKey(key, change.down);
    }

    /// <summary>
    /// F11 toggles full screen; Ctrl+Q quits, and so does Alt+F4 where no window manager takes it first. They work
    /// whatever the desktop, and so full screen can always be left. Escape does nothing.
    /// </summary>
    private bool IsWindowKey(in SDL_KeyboardEvent press)
    {
        bool isCtrl = (press.mod & SDL_Keymod.SDL_KMOD_CTRL) != 0, isAlt = (press.mod & SDL_Keymod.SDL_KMOD_ALT) != 0;
        if (press.key == SDL_Keycode.SDLK_F11)
            window.ToggleFullscreen();
        else if ((press.key == SDL_Keycode.SDLK_Q && isCtrl) || (press.key == SDL_Keycode.SDLK_F4 && isAlt))
            run.RequestQuit();
        else
            return false;

        return true;
    }

    private void HandleButton(in SDL_MouseButtonEvent change)
    {
        Mouse.Move(window.ToPixel(change.x, change.y));
        if (change.Button == SDLButton.SDL_BUTTON_RIGHT)
            run.Input.SetKey(Key.RightMouseButton, change.down);
        else if (change.Button == SDLButton.SDL_BUTTON_LEFT && change.down)
            Mouse.Press(withSecondFinger: IsHeld(SDL_Keymod.SDL_KMOD_CTRL));
        else if (change.Button == SDLButton.SDL_BUTTON_LEFT)
            Mouse.Release();
    }

    private void HandleWheel(in SDL_MouseWheelEvent wheel)
    {
        Mouse.Move(window.ToPixel(wheel.mouse_x, wheel.mouse_y));

        // Some desktops turn Shift+wheel into a sideways wheel.
        if (IsHeld(SDL_Keymod.SDL_KMOD_SHIFT))
            Mouse.Wheel(wheel.y != 0 ? wheel.y : wheel.x, WheelGesture.Twist);
        else
            Mouse.Wheel(wheel.y, WheelGesture.Pinch);
    }

    private void HandleFinger(in SDL_TouchFingerEvent finger)
    {
        // A laptop's touch pad has fingers too, but they are not on the picture.
        if (SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;

        var phase = finger.type switch
        {
            SDL_EventType.SDL_EVENT_FINGER_DOWN => TouchPhase.Began,
            SDL_EventType.SDL_EVENT_FINGER_MOTION => TouchPhase.Moved,
            SDL_EventType.SDL_EVENT_FINGER_UP => TouchPhase.Ended,
            _ => TouchPhase.Cancelled,
        };
        var pixel = window.Letterbox.ToPixel(new Vector2(finger.x, finger.y));
        touchScreen.Report((ulong)finger.fingerID, phase, pixel);
    }

    private void LetGoOfEverything()
    {
        Mouse.Cancel();
        touchScreen.CancelAll();
        foreach (var key in Enum.GetValues<Key>())
            run.Input.SetKey(key, isDown: false);
    }
}
