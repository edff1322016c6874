/*
 * Turns SDL's two codes for a key into one engine key: Map tries the keycode for a Latin letter or
 * a digit, then looks the scancode up in a table. The table is filled once, before its first use,
 * and only read after that. A key found neither way comes back as Key.None.
 */
using Brindle.Engine.Input;
using SDL;

namespace Brindle.Desktop.Hosting;

/// <summary>The window's key codes as the engine's keys.</summary>
/// <remarks>
/// Letters and digits follow the key's meaning on the player's layout (P pauses wherever P is);
/// every other key follows its place on the keyboard, which is the same on every layout.
/// </remarks>
internal static class SdlKeys
{
    private static readonly Dictionary<SDL_Scancode, Key> ByPlace = BuildByPlace();

    public static Key Map(SDL_Keycode key, SDL_Scancode place)
    {
        var code = (uint)key;
        // SDL's keycodes for letters are lowercase ASCII, so 'c' gives Key.A + 2; this needs the
        // engine's letters to stay in alphabetical order without gaps.
        if (code is >= 'a' and <= 'z') return Key.A + (int)(code - 'a');
        if (code is >= '0' and <= '9') return Key.Digit0 + (int)(code - '0');
        // Letters and digits can land here too: on a Cyrillic layout the keycode is outside a to
        // z, so the key at SDL_SCANCODE_A still gives Key.A. Keypad digits also come this way, as
        // their keycodes are not ASCII digits.
        return ByPlace.GetValueOrDefault(place, Key.None);
    }

    private static Dictionary<SDL_Scancode, Key> BuildByPlace()
    {
        var map = new Dictionary<SDL_Scancode, Key>();
        for (var i = 0; i < 26; i++) map[SDL_Scancode.SDL_SCANCODE_A + i] = Key.A + i;
        // The scancodes run 1 … 9, then 0.
        for (var i = 0; i < 9; i++) map[SDL_Scancode.SDL_SCANCODE_1 + i] = Key.Digit1 + i;
        map[SDL_Scancode.SDL_SCANCODE_0] = Key.Digit0;
        for (var i = 0; i < 9; i++) map[SDL_Scancode.SDL_SCANCODE_KP_1 + i] = Key.Keypad1 + i;
        map[SDL_Scancode.SDL_SCANCODE_KP_0] = Key.Keypad0;
        // Both enums must run F1 to F12 without gaps, i = 11 reaching F12; F13 and above have no
        // entry and map to Key.None.
        for (var i = 0; i < 12; i++) map[SDL_Scancode.SDL_SCANCODE_F1 + i] = Key.F1 + i;
        map[SDL_Scancode.SDL_SCANCODE_ESCAPE] = Key.Escape;
        map[SDL_Scancode.SDL_SCANCODE_RETURN] = Key.Enter;
        map[SDL_Scancode.SDL_SCANCODE_KP_ENTER] = Key.KeypadEnter;
        map[SDL_Scancode.SDL_SCANCODE_SPACE] = Key.Space;
        map[SDL_Scancode.SDL_SCANCODE_TAB] = Key.Tab;
        map[SDL_Scancode.SDL_SCANCODE_BACKSPACE] = Key.Backspace;
        map[SDL_Scancode.SDL_SCANCODE_DELETE] = Key.Delete;
        map[SDL_Scancode.SDL_SCANCODE_INSERT] = Key.Insert;
        map[SDL_Scancode.SDL_SCANCODE_UP] = Key.Up;
        map[SDL_Scancode.SDL_SCANCODE_DOWN] = Key.Down;
        map[SDL_Scancode.SDL_SCANCODE_LEFT] = Key.Left;
        map[SDL_Scancode.SDL_SCANCODE_RIGHT] = Key.Right;
        map[SDL_Scancode.SDL_SCANCODE_HOME] = Key.Home;
        map[SDL_Scancode.SDL_SCANCODE_END] = Key.End;
        map[SDL_Scancode.SDL_SCANCODE_PAGEUP] = Key.PageUp;
        map[SDL_Scancode.SDL_SCANCODE_PAGEDOWN] = Key.PageDown;
        map[SDL_Scancode.SDL_SCANCODE_LSHIFT] = Key.LeftShift;
        map[SDL_Scancode.SDL_SCANCODE_RSHIFT] = Key.RightShift;
        map[SDL_Scancode.SDL_SCANCODE_LCTRL] = Key.LeftControl;
        map[SDL_Scancode.SDL_SCANCODE_RCTRL] = Key.RightControl;
        map[SDL_Scancode.SDL_SCANCODE_LALT] = Key.LeftAlt;
        map[SDL_Scancode.SDL_SCANCODE_RALT] = Key.RightAlt;
        map[SDL_Scancode.SDL_SCANCODE_LGUI] = Key.LeftSuper;
        map[SDL_Scancode.SDL_SCANCODE_RGUI] = Key.RightSuper;
        return map;
    }
}
