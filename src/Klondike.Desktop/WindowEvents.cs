/*
 * Drains the SDL event queue and turns each event it knows into a call on the game's input, the
 * window or the app. DeliverAll takes the events in their order of arrival, Deliver picks the case
 * by type, and Press and WindowChanged handle keys and window states. The only state kept from one
 * event to the next is whether the window is minimised and whether it lacks focus; the pause is
 * worked out from both.
 */
namespace Klondike.Desktop;

/// <summary>Hands what happens to the window on to the game.</summary>
/// <param name="stop">Ends the run after this frame, with the reason for the log.</param>
internal sealed unsafe class WindowEvents(App app, GameWindow window, Action<string> stop)
{
    private bool isMinimised;
    private bool isUnfocused;

    /// <summary>
    /// Polls until the queue is empty; an event that asks to stop does not hold back those queued
    /// after it.
    /// </summary>
    public void DeliverAll()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            Deliver(happened);
        }
    }

    /// <summary>
    /// Null for a key without an entry, letters among them; Press then drops it, and a typed
    /// character arrives as a text event instead.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        _ => null,
    };

    private static void Press(in SDL_KeyboardEvent press)
    {
        // AltGr arrives as Ctrl and Alt on some systems, and types a character.
        bool isCommand = (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0
            && (press.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        // Without a focus a paste falls through to KeyOf, which has no entry for V, so nothing
        // happens.
        if (isCommand && press.key == SDL_Keycode.SDLK_V && Keyboard.Focus is not null)
        {
            HostInput.Text(SDL_GetClipboardText() ?? "");
        }
        else if (KeyOf(press.key) is { } key && !(key == Key.Escape && press.repeat))
        {
            // Repeats of a held key pass, except those of Escape: holding it counts as one press.
            HostInput.KeyDown(key);
        }
    }

    private void Deliver(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                stop("the window was closed");
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                stop("the system asked the game to quit");
                break;
            case SDL_EventType.SDL_EVENT_TERMINATING:
                stop("the system is ending the game");
                break;
            // Must stand before the range of window events below, which includes this type;
            // another window's end goes on to that range and changes neither flag.
            case SDL_EventType.SDL_EVENT_WINDOW_DESTROYED when happened.window.windowID == window.Id:
                stop("the window was taken away");
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // SDL also reports touches as mouse events, marked with this device id.
                var kind = happened.button.which == SDL_TOUCH_MOUSEID ? PointerKind.Touch : PointerKind.Mouse;
                HostInput.PointerDown(window.ToScreen(happened.button.x, happened.button.y), kind);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                HostInput.PointerUp(window.ToScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                HostInput.PointerMove(window.ToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // A sideways wheel counts as the upright one: to the right is down.
                var wheel = happened.wheel;
                // The upright turn wins where both are present; with y 0 and x 2 the game gets -2.
                HostInput.Wheel(window.ToScreen(wheel.mouse_x, wheel.mouse_y), wheel.y != 0 ? wheel.y : -wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                Press(happened.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                HostInput.Text(happened.text.GetText() ?? "");
                break;
            case >= SDL_EventType.SDL_EVENT_DISPLAY_FIRST and <= SDL_EventType.SDL_EVENT_DISPLAY_LAST:
                window.DisplayChanged();
                break;
            case >= SDL_EventType.SDL_EVENT_WINDOW_FIRST and <= SDL_EventType.SDL_EVENT_WINDOW_LAST:
                WindowChanged(happened.Type);
                break;
        }
    }

    private void WindowChanged(SDL_EventType change)
    {
        // Events that say nothing about a flag leave it as it was, so a resize does not end a
        // pause.
        isMinimised = change switch
        {
            SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN => true,
            SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED
                or SDL_EventType.SDL_EVENT_WINDOW_SHOWN => false,
            _ => isMinimised,
        };
        isUnfocused = change switch
        {
            SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST => true,
            SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED => false,
            _ => isUnfocused,
        };
        if (change == SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED)
        {
            window.DisplayChanged();
        }

        if (change is SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED)
        {
            // The window needs its picture again although nothing in the game changed, so the
            // redraw is asked for here.
            app.NeedsRedraw = true;
            window.Expose();
        }

        // Either flag pauses: a window restored without focus stays paused until the focus comes.
        // SetPaused tells its listeners only of a change, so repeated calls cost nothing.
        app.SetPaused(isMinimised || isUnfocused);
    }
}
