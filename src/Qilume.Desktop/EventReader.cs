/*
 * Sorts each SDL event by type and passes it to the host as key presses, text, touches, hovering
 * or wheel turns. Read handles window, text and keyboard events itself and offers the rest to the
 * mouse, finger and controller readers in turn, each of which ignores types it does not list.
 * Presses leave state behind that later events need, so events must arrive one at a time and in
 * queue order.
 */
using SDL;
using static SDL.SDL3;

namespace Qilume.Desktop;

/// <summary>Turns the window's events into the engine's input.</summary>
internal sealed unsafe class EventReader(Window window, Host host)
{
    /// <summary>
    /// The mouse goes through the same touch calls as fingers, so it needs an id of its own there.
    /// </summary>
    private const long MouseFinger = -1;

    /// <summary>No hand presses a button again this soon after letting it go.</summary>
    private const ulong EchoNanoseconds = 50_000_000;

    /// <summary>Fingers have no double-click time of the platform's; this is the usual one for the mouse.</summary>
    private const ulong DoubleTapNanoseconds = 500_000_000;

    /// <summary>How far, as a share of the window's width, a second tap may land from the first and still make a double tap.</summary>
    private const float DoubleTapReach = 0.03f;

    /// <summary>
    /// Remembers what each held key was pressed as, because modifiers may change before it is let
    /// go: after Ctrl+C with Ctrl released first, the C still ends Key.Copy.
    /// </summary>
    private readonly Dictionary<SDL_Keycode, Key> keysDown = [];
    private SDL_MouseButtonEvent? lastRelease;
    /// <summary>
    /// Set by a left press and read by its release, so that an echo's press and release are dropped
    /// together.
    /// </summary>
    private bool isEchoHeld;
    /// <summary>
    /// X and Y are fractions of the window's size, as SDL reports fingers, not pixels.
    /// </summary>
    private (ulong Time, float X, float Y, int Taps)? lastFingerDown;

    private Input Input => host.Input;

    public void Read(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                host.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                host.Scene.Invalidate();
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                Input.Compose(e.edit.GetText() ?? "");
                break;
            // Auto-repeat passes for the other keys, so a held Backspace goes on deleting, but a
            // held Back counts once.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key) is { } key && !(key == Key.Back && e.key.repeat):
                keysDown[e.key.key] = key;
                Input.KeyDown(key, (e.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                break;
            // Removing the entry is also the test: a release whose press was never passed on
            // reaches no KeyUp.
            case SDL_EventType.SDL_EVENT_KEY_UP when keysDown.Remove(e.key.key, out var key):
                Input.KeyUp(key);
                break;
            default:
                ReadMouse(e);
                ReadFinger(e);
                ReadController(e);
                break;
        }
    }

    /// <summary>
    /// The letters count only with Ctrl or the GUI key held; a plain A gives null here and arrives
    /// as text input instead. The other keys ignore modifiers.
    /// </summary>
    private static Key? KeyOf(SDL_KeyboardEvent e) => (e.key, Command: (e.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0) switch
    {
        (SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK, _) => Key.Back,
        (SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER, _) => Key.Return,
        (SDL_Keycode.SDLK_LEFT, _) => Key.Left,
        (SDL_Keycode.SDLK_RIGHT, _) => Key.Right,
        (SDL_Keycode.SDLK_HOME, _) => Key.Home,
        (SDL_Keycode.SDLK_END, _) => Key.End,
        (SDL_Keycode.SDLK_BACKSPACE, _) => Key.Backspace,
        (SDL_Keycode.SDLK_DELETE, _) => Key.Delete,
        (SDL_Keycode.SDLK_A, true) => Key.SelectAll,
        (SDL_Keycode.SDLK_C, true) => Key.Copy,
        (SDL_Keycode.SDLK_X, true) => Key.Cut,
        (SDL_Keycode.SDLK_V, true) => Key.Paste,
        _ => null,
    };

    private void ReadMouse(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.TouchMove(MouseFinger, Mouse(e.motion.x, e.motion.y));
                Input.Hover(Mouse(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                isEchoHeld = IsEcho(e.button);
                if (!isEchoHeld)
                {
                    Input.TouchDown(MouseFinger, Mouse(e.button.x, e.button.y), e.button.clicks);
                }

                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // An echo's release leaves the time and place of the real one, so a further copy
                // is still measured against that. This must come before the flag is cleared below.
                lastRelease = isEchoHeld ? lastRelease : e.button;
                if (!isEchoHeld)
                {
                    Input.TouchUp(MouseFinger, Mouse(e.button.x, e.button.y));
                }

                isEchoHeld = false;
                Input.Hover(Mouse(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.Wheel(Mouse(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Input.Hover(null);
                break;
        }
    }

    private void ReadFinger(SDL_Event e)
    {
        // Worked out before the type is checked, so for other events these values mean nothing and
        // go unused. A finger at x = 0.5 in a window 1080 pixels wide is at pixel 540.
        var (finger, point) = ((long)e.tfinger.fingerID, host.Screen.FromWindow(new Vector2(e.tfinger.x, e.tfinger.y) * host.Screen.WindowSize));
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Input.TouchDown(finger, point, Taps(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                Input.TouchMove(finger, point);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Input.TouchUp(finger, point, cancelled: e.Type == SDL_EventType.SDL_EVENT_FINGER_CANCELED);
                break;
        }
    }

    private void ReadController(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                // SDL sends button events only for gamepads that have been opened.
                SDL_OpenGamepad(e.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN when e.gbutton.Button == SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH:
                Input.KeyDown(Key.ControllerButton);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP when e.gbutton.Button == SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH:
                Input.KeyUp(Key.ControllerButton);
                break;
        }
    }

    /// <summary>
    /// Under a window manager, X11 can hand over a quick click twice: the copy counts as a double click, on the same
    /// spot, a few milliseconds after the release. It would press again whatever the first click uncovered.
    /// </summary>
    private bool IsEcho(SDL_MouseButtonEvent press) => press.clicks > 1 && lastRelease is { } release
        && press.timestamp - release.timestamp < EchoNanoseconds && (press.x, press.y) == (release.x, release.y);

    /// <summary>How many quick taps on this spot the finger's press ends, as a mouse counts its clicks.</summary>
    private int Taps(SDL_TouchFingerEvent down)
    {
        // Height is scaled to pixels and held against the width's share, so the reach is equal
        // both ways: in a 1080 by 1920 window, under 32.4 pixels across or down. A third quick tap
        // gives 3; a late or distant one starts again at 1.
        var taps = lastFingerDown is { } last && down.timestamp - last.Time < DoubleTapNanoseconds
            && MathF.Abs(down.x - last.X) < DoubleTapReach && MathF.Abs(down.y - last.Y) * host.Screen.WindowSize.Y < DoubleTapReach * host.Screen.WindowSize.X
            ? last.Taps + 1 : 1;
        // Stored on every press, so each tap is compared with the one just before it, not with the
        // first of the run.
        lastFingerDown = (down.timestamp, down.x, down.y, taps);
        return taps;
    }

    /// <summary>
    /// Mouse events come in window units, so they are scaled to real pixels first: at a density of
    /// 2, x = 100 becomes pixel 200.
    /// </summary>
    private Vector2 Mouse(float x, float y) => host.Screen.FromWindow(new Vector2(x, y) * window.Density);
}
