/*
 * Turns SDL's queued events into calls on the engine's static Input and Engine, on the window and
 * on the gamepads. Pump empties the queue in one go: it stamps each event's arrival and passes it
 * to Handle, which chooses by type. The two KeyOf overloads translate keyboard and gamepad codes
 * into the engine's keys, and their null means that the event is dropped. WaitForEvent only waits,
 * and leaves what arrives for the next Pump.
 */
using System.Diagnostics;
using SDL;
using Skarvo.Desktop.Windowing;
using Skarvo.Platform.Hosting;
using Skarvo.Platform.Inputs;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Skarvo.Desktop.Inputs;

/// <summary>Hands the system's events to the engine.</summary>
internal sealed unsafe class EventPump(GameWindow window, Gamepads gamepads)
{
    /// <summary>When the last event of any kind came in, as a <see cref="Stopwatch"/> timestamp.</summary>
    public long LastEventAt { get; private set; } = Stopwatch.GetTimestamp();

    /// <summary>
    /// With null for the event, SDL leaves it in the queue, so nothing is lost here. The wait ends
    /// at the first event or once the milliseconds are over.
    /// </summary>
    public static void WaitForEvent(int milliseconds) => SDL_WaitEventTimeout(null, milliseconds);

    public void Pump()
    {
        // Set before polling, so that a changed wish for text already holds for this round. The
        // setter calls SDL only on a change, so doing this at every pump is cheap.
        window.AcceptsText = Input.WantsText;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // Stamped before the event is handled, and also for events that Handle ignores.
            LastEventAt = Stopwatch.GetTimestamp();
            Handle(next);
        }
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                Engine.RequestQuit();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.ReportSize();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                Engine.SetFocus(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // Only minimizing pauses; restoring and maximizing both pass false, which resumes.
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                Engine.SetPaused(e.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                // (-1, -1) lies outside the picture, whose pixels count from 0, so the pointer
                // does not linger where it left.
                Input.PostPointer(-Vector2.One);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Input.PostPointer(window.ToPixels(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP
                when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.PostPointer(window.ToPixels(e.button.x, e.button.y));
                // The position goes first, so that the press or release follows the place where it
                // happened.
                Input.PostKey(Key.Mouse, e.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.PostWheel(new Vector2(e.wheel.x, e.wheel.y));
                break;
            // A held key repeats its down event, which would flip full screen back and forth.
            // Repeats and the release fall to the next case, where KeyOf knows no F11, and are
            // dropped.
            case SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_F11 && !e.key.repeat:
                window.ToggleFullScreen();
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyOf(e.key.key) is { } key:
                Input.PostKey(key, e.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.PostText(e.text.GetText() ?? "");
                break;
            // SDL also sends this for pads already plugged in when its gamepad part starts.
            case SDL_EVENT_GAMEPAD_ADDED:
                gamepads.Open(e.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                gamepads.Close(e.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP when KeyOf(e.gbutton.Button) is { } key:
                Input.PostKey(key, e.gbutton.down);
                break;
        }
    }

    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        _ => null,
    };

    /// <summary>
    /// The directional pad gives the arrow keys' own values, while south and east have keys of
    /// their own.
    /// </summary>
    private static Key? KeyOf(SDL_GamepadButton button) => button switch
    {
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH => Key.PadSouth,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST => Key.PadEast,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT => Key.Left,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT => Key.Right,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP => Key.Up,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN => Key.Down,
        _ => null,
    };
}
