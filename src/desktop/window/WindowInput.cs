/*
 * Translates one SDL event at a time into calls on an InputState. Positions pass through OnScreen,
 * which turns mouse units into pixels and those into the game's screen coordinates, and keys pass
 * through KeyOf. An event that matches no case, such as another mouse button, is dropped.
 */
using SDL;
using static SDL.SDL3;

namespace Musterfield.Desktop;

/// <summary>Reports the window's mouse, touch and keyboard events to a game.</summary>
sealed class WindowInput(GameWindow window)
{
    public void Report(in SDL_Event happened, InputState input)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.ReportMove(OnScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.ReportPress(OnScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.ReportRelease(OnScreen(happened.button.x, happened.button.y));
                // SDL plays the first finger as a mouse, but a lifted finger hovers over nothing.
                if (happened.button.which == SDL_TOUCH_MOUSEID)
                    input.ReportLeave();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.ReportLeave();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.ReportWheel(happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(happened.key) is { } key:
                input.ReportKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when happened.text.GetText() is { } text:
                input.ReportText(text);
                break;
        }
    }

    /// <summary>
    /// Arms are tried in order. Backspace stands before the repeat check, so holding it keeps
    /// erasing, while a held Escape, Space or Enter counts once. A null makes the caller's pattern
    /// fail, and the press goes unreported.
    /// </summary>
    static Key? KeyOf(in SDL_KeyboardEvent press) =>
        press.key switch
        {
            SDL_Keycode.SDLK_BACKSPACE => Key.Erase,
            _ when press.repeat => null,
            SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Back,
            SDL_Keycode.SDLK_SPACE => Key.Space,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            _ => null,
        };

    /// <summary>
    /// With a density of 2, the mouse at (100, 50) is on pixel (200, 100), the unit that Target is
    /// measured in. Target is read anew for each event, so a resized window needs no notice here.
    /// </summary>
    Vector2 OnScreen(float x, float y) => window.Target.ToScreen(new Vector2(x, y) * window.PixelDensity);
}
