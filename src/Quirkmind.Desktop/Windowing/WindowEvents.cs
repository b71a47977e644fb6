using Quirkmind.Desktop.Controls;
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Quirkmind.Desktop.Windowing;

/// <summary>Turns what happens to the window into <see cref="Input"/>.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, Action<Input> handle)
{
    // The system's numbers for fingers are 64 bits wide and may be anything.
    private readonly Dictionary<(SDL_TouchID, SDL_FingerID), int> _touches = [];
    private int _lastTouch;
    private bool _isCloseAsked;

    /// <summary>Whether the window has been asked to close since the last call. The window stays until its owner ends.</summary>
    public bool TakeCloseRequest()
    {
        var asked = _isCloseAsked;
        _isCloseAsked = false;
        return asked;
    }

    /// <summary>Passes on all that has happened, waiting up to <paramref name="patience"/> if nothing has.</summary>
    /// <param name="patience"><see cref="Timeout.InfiniteTimeSpan"/> to wait for as long as it takes.</param>
    /// <returns>Whether anything happened.</returns>
    public bool Deliver(TimeSpan patience)
    {
        SDL_Event happened;
        var any = false;
        var milliseconds = patience < TimeSpan.Zero ? -1 : (int)Math.Min(int.MaxValue, Math.Ceiling(patience.TotalMilliseconds));
        for (bool more = SDL_WaitEventTimeout(&happened, milliseconds); more; more = SDL_PollEvent(&happened))
        {
            Deliver(happened);
            any = true;
        }
        return any;
    }

    /// <summary>Ends a wait in <see cref="Deliver(TimeSpan)"/> from any thread.</summary>
    public static void WakeUp()
    {
        var wake = new SDL_Event { type = (uint)SDL_EVENT_USER };
        SDL_PushEvent(&wake);
    }

    private void Deliver(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                _isCloseAsked = true;
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_CHANGED or SDL_EVENT_WINDOW_EXPOSED:
                window.Refit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN:
                handle(new Input.FocusLost());
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MoveMouse(e.motion.x, e.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                MoveMouse(e.button.x, e.button.y);
                handle(new Input.LeftButton(e.button.down));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_RIGHT:
                MoveMouse(e.button.x, e.button.y);
                handle(new Input.RightClick());
                break;
            case SDL_EVENT_MOUSE_WHEEL when e.wheel.y != 0:
                handle(new Input.Wheel(e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -e.wheel.y : e.wheel.y));
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !e.key.repeat && KeyOf(e.key) is { } key:
                handle(new Input.KeyChange(key, e.key.down));
                break;
            case SDL_EVENT_FINGER_DOWN:
                _touches[(e.tfinger.touchID, e.tfinger.fingerID)] = ++_lastTouch;
                Touch(e.tfinger, FingerPhase.Began);
                break;
            case SDL_EVENT_FINGER_MOTION:
                Touch(e.tfinger, FingerPhase.Held);
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Touch(e.tfinger, e.Type == SDL_EVENT_FINGER_UP ? FingerPhase.Ended : FingerPhase.Cancelled);
                _touches.Remove((e.tfinger.touchID, e.tfinger.fingerID));
                break;
        }
    }

    private void MoveMouse(float x, float y) => handle(new Input.MouseMove(window.PointToScreen((x, y))));

    private void Touch(in SDL_TouchFingerEvent finger, FingerPhase phase)
    {
        // A touchpad reports fingers too, but they are nowhere on the screen.
        var onScreen = SDL_GetTouchDeviceType(finger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT;
        if (onScreen && _touches.TryGetValue((finger.touchID, finger.fingerID), out var id))
            handle(new Input.Touch(id, window.ShareToScreen((finger.x, finger.y)), phase));
    }

    private static Key? KeyOf(in SDL_KeyboardEvent e) => e.key switch
    {
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_S => Key.S,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        _ => null,
    };
}
