using SDL;
using static SDL.SDL_Scancode;

namespace Nearpass.Desktop;

/// <summary>Keys go by their place, so that W, A, S and D lie together in any layout.</summary>
public static class Keyboard
{
    static readonly HashSet<Key> downWhileTyping = [];

    public static void Report(in SDL_KeyboardEvent e)
    {
        if (KeyOf(e.scancode) is not { } key)
            return;

        // A held Backspace or arrow goes on working in a text field, and nowhere else: only one that went down in the field.
        if (e.repeat)
        {
            if (!Input.WantsText || !downWhileTyping.Contains(key) || key is not (Key.Backspace or Key.Delete or Key.Left or Key.Right))
                return;
            Input.ReportKey(key, false);
        }
        else if (e.down && Input.WantsText)
        {
            downWhileTyping.Add(key);
        }
        else
        {
            downWhileTyping.Remove(key);
        }
        Input.ReportKey(key, e.down);
    }

    public static bool IsFullScreenChord(in SDL_KeyboardEvent e) =>
        e.down && KeyOf(e.scancode) == Key.Enter && (e.mod & SDL_Keymod.SDL_KMOD_ALT) != 0;

    static Key? KeyOf(SDL_Scancode code) => code switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_PAGEUP => Key.PageUp,
        SDL_SCANCODE_PAGEDOWN => Key.PageDown,
        SDL_SCANCODE_LSHIFT => Key.LeftShift,
        SDL_SCANCODE_RSHIFT => Key.RightShift,
        _ => null,
    };
}
