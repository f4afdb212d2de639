/*
 * Translates SDL events into reports on an InputState. Handle takes one event at a time and sends
 * left clicks through Click, which drops echoes, and key presses through Press, which keeps only
 * the keys that KeyOf maps. Typed text and unfinished compositions arrive as events of their own,
 * so they bypass that mapping. Positions are reported in the window's pixels, and the held state
 * that Click records decides whether leaving the window moves the pointer away.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Pellory.Desktop.Window;

/// <summary>Reports SDL's mouse, touch and keyboard events to a stage.</summary>
internal sealed unsafe class WindowInput(DesktopWindow window, InputState input)
{
    private static readonly Vector2 Outside = new(-1, -1);

    private readonly ClickEchoFilter _echoes = new();
    private bool _isButtonHeld;

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                // Mouse positions come in window points: at a density of 2, (100, 50) becomes
                // pixel (200, 100).
                input.ReportMouseMove(new Vector2(e.motion.x, e.motion.y) * window.Density);
                break;
            // During a press this matches no case, so a drag that leaves the window keeps its last
            // position.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !_isButtonHeld:
                input.ReportMouseMove(Outside);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Click(e.button);
                break;
            // A mouse's back button goes back, as Escape does.
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_X1:
                input.ReportKey(new KeyPress(Key.Escape));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.ReportScroll(e.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                // SDL gives finger positions as fractions of the window, so 0.5 across 800 pixels
                // is 400.
                input.ReportTouch((int)e.tfinger.fingerID, PhaseOf(e.Type), new Vector2(e.tfinger.x, e.tfinger.y) * window.Size);
                break;
            case SDL_EVENT_KEY_DOWN:
                Press(e.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.ReportText(Marshal.PtrToStringUTF8((nint)e.text.text) ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                input.ReportComposition(Marshal.PtrToStringUTF8((nint)e.edit.text) ?? "");
                break;
        }
    }

    /// <summary>
    /// A cancelled touch ends as a lifted one does, so no finger stays down.
    /// </summary>
    private static TouchPhase PhaseOf(SDL_EventType type) => type switch
    {
        SDL_EVENT_FINGER_DOWN => TouchPhase.Began,
        SDL_EVENT_FINGER_MOTION => TouchPhase.Held,
        _ => TouchPhase.Ended,
    };

    /// <summary>
    /// Letters count only as shortcuts; without the modifier they give null here and arrive as text
    /// input instead.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code, bool control) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_A when control => Key.SelectAll,
        SDL_Keycode.SDLK_C when control => Key.Copy,
        SDL_Keycode.SDLK_X when control => Key.Cut,
        SDL_Keycode.SDLK_V when control => Key.Paste,
        _ => null,
    };

    private void Click(in SDL_MouseButtonEvent e)
    {
        var pixel = new Vector2(e.x, e.y) * window.Density;
        // SDL's timestamps are in nanoseconds: 5,000,000 becomes 5,000 microseconds. An echo
        // returns before the held state changes.
        if (_echoes.IsEcho(e.down, TimeSpan.FromMicroseconds((long)(e.timestamp / 1000)), pixel))
            return;
        // The move goes first so that the button is reported with the pointer already at the
        // click's position.
        input.ReportMouseMove(pixel);
        input.ReportMouseButton(_isButtonHeld = e.down);
    }

    private void Press(in SDL_KeyboardEvent e)
    {
        // The shortcut modifier is Command on macOS and Ctrl elsewhere.
        var control = (e.mod & (OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL)) != 0;
        // Left Alt suppresses even mapped keys; right Alt is not tested.
        if (KeyOf(e.key, control) is not { } key || (e.mod & SDL_Keymod.SDL_KMOD_LALT) != 0)
            return;

        // Held down, these would go on to answer the next screen as well.
        if (e.repeat && key is Key.Escape or Key.Enter or Key.Space)
            return;
        input.ReportKey(new KeyPress(key, Shift: (e.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0, control));
    }
}
