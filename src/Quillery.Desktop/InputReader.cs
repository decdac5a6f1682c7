/*
 * Drains the window's event queue once a turn of the host's loop and turns each event into calls
 * on the pointer, the keyboard, the app or the window. Handle picks the case, and pointer
 * positions go through the window's ToWorld first. Two results stay here for the host:
 * IsMinimised, which stops frames and sound, and WasPressed, which the host clears once a picture
 * is drawn.
 */
using Quillery.Desktop.Windowing;
using static SDL.SDL_EventType;

namespace Quillery.Desktop;

/// <summary>Passes the window's events on to the engine.</summary>
internal sealed unsafe class InputReader(GameWindow window)
{
    private static readonly Vec2 Outside = -1;

    public bool IsMinimised
    {
        get;
        private set
        {
            // Minimising can bring both a minimised and a hidden event; the comparison lets the
            // engine hear of the change once.
            if (field != value)
                App.SetPaused(field = value);
        }
    }

    /// <summary>Set by a press of the left button, for whoever wants to know and clears it.</summary>
    public bool WasPressed { get; set; }

    public void ReadEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    private static void Press(SDL_KeyboardEvent key)
    {
        // Backspace also acts on the repeats of a held key, so it goes on deleting; Escape and
        // both Enter keys act once a press.
        if (key.key == SDL_Keycode.SDLK_BACKSPACE)
            Keyboard.Press(Key.Backspace);
        else if (key is { key: SDL_Keycode.SDLK_ESCAPE } && !key.repeat)
            Keyboard.Press(Key.Escape);
        else if (key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER && !key.repeat)
            Keyboard.Press(Key.Enter);
    }

    private static void PressPointer(Vec2 point)
    {
        // The hit test comes before the press is passed on, so the log names what was there before
        // the game reacted.
        if (App.IsDevelopment)
            Log.Info(
                $"[Desktop] Press at {point.X:0},{point.Y:0} on {Pointer.HitTest(point)?.ToString() ?? "nothing"}"
            );
        Pointer.Down(point);
    }

    private void Handle(in SDL_Event e)
    {
        switch ((SDL_EventType)e.type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                Pointer.Move(window.ToWorld(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT:
                WasPressed = true;
                PressPointer(window.ToWorld(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                Pointer.Up(window.ToWorld(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Pointer.Wheel(e.wheel.y);
                break;
            // With the button held, leaving the window does not move the pointer, so a drag keeps
            // its last position.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !Pointer.IsDown:
                Pointer.Move(Outside);
                break;
            case SDL_EVENT_KEY_DOWN:
                Press(e.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Keyboard.Type(PtrToStringUTF8(e.text.text) ?? "");
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                App.SetFocus(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                App.SetFocus(false);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN:
                IsMinimised = true;
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_SHOWN:
                IsMinimised = false;
                window.Refresh();
                break;
            case SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                window.FollowDisplay();
                window.Refresh();
                break;
            case SDL_EVENT_WINDOW_RESIZED:
                // Enlarging the window brings another resize event, but by then the size is no
                // longer below the minimum, so it ends there.
                window.KeepSmallestSize();
                window.Refresh();
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Refresh();
                break;
            case SDL_EVENT_QUIT:
                App.Quit();
                break;
        }
    }
}
