/*
 * Empties SDL's event queue once per frame, before the loop's tick, and turns events into pause
 * changes, redraws or input for App.Pointer and App.Keyboard. Drain gives each event to
 * HandleWindow first, and to HandleInput only while the loop is not paused. Nothing is drawn here;
 * the tick that follows does that.
 */
namespace Footlights.Desktop;

/// <summary>
/// Hands the window's events to the engine: the mouse as a finger, minimising as pause, closing as quit.
/// </summary>
internal sealed unsafe class EventPump(GameLoop loop, GameWindow window)
{
    public void Drain()
    {
        // Set before polling, so SDL's text input follows what the keyboard service wants as the
        // frame begins.
        window.TakesText = App.Keyboard.WantsText;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            HandleWindow(next);
            // Checked anew for each event, since HandleWindow may just have changed it: a click
            // queued after a restore counts, while one queued after a minimise is dropped.
            if (!loop.IsPaused)
            {
                HandleInput(next);
            }
        }
    }

    private void HandleWindow(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                // Only raises a flag: the rest of the queue and one more tick still run before
                // Program leaves its loop.
                App.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                loop.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                loop.SetPaused(false);
                window.Invalidate();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Invalidate();
                break;
        }
    }

    private void HandleInput(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                App.Pointer.Press(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                App.Pointer.Release(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                App.Pointer.Move(window.ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                App.Pointer.Wheel(window.ToScreen(e.wheel.mouse_x, e.wheel.mouse_y), new Vector2(e.wheel.x, e.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                App.Keyboard.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key.key) is { } key:
                App.Keyboard.Press(key);
                break;
        }
    }

    /// <summary>
    /// A null makes the guard in HandleInput fail, so unlisted keys do nothing there; typed
    /// characters arrive by the text event instead.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_RETURN => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        _ => null,
    };
}
