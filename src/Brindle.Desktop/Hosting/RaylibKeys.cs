/*
 * Translates between Raylib's key codes and the engine's Key values through two dictionaries built
 * once, when the class is first used. Build fills the Raylib-to-engine table, and the reverse
 * table is derived from it, so a new key is added in Build alone. A code or key without a pair
 * becomes Key.None or KeyboardKey.Null, which the other methods test for before they use the
 * result.
 */
using Brindle.Engine.Input;
using Raylib_cs;

namespace Brindle.Desktop.Hosting;

/// <summary>The window's key codes and the engine's keys, both ways.</summary>
public static class RaylibKeys
{
    /// <summary>
    /// Must stay above ToRaylib: static initialisers run from top to bottom, and the reverse table
    /// reads this one. Each engine key may appear once only, since ToDictionary throws on a
    /// duplicate.
    /// </summary>
    private static readonly Dictionary<KeyboardKey, Key> ToEngine = Build();
    private static readonly Dictionary<Key, KeyboardKey> ToRaylib = ToEngine.ToDictionary(p => p.Value, p => p.Key);

    public static Key Map(int raylibKey) => ToEngine.GetValueOrDefault((KeyboardKey)raylibKey, Key.None);

    public static KeyboardKey Map(Key key) => ToRaylib.GetValueOrDefault(key, KeyboardKey.Null);

    /// <summary>The keys pressed since the last frame, in their order (Raylib's key queue, drained).</summary>
    public static List<Key> DrainPressed()
    {
        var keys = new List<Key>();
        // Each call takes one code off the queue and 0 means it is empty, so a second reader in
        // the same frame finds nothing.
        for (var code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            var key = Map(code);
            if (key != Key.None) keys.Add(key);
        }
        return keys;
    }

    public static bool IsDown(Key key) => Map(key) is var k && k != KeyboardKey.Null && Raylib.IsKeyDown(k);

    public static bool Repeated(Key key) => Map(key) is var k && k != KeyboardKey.Null && Raylib.IsKeyPressedRepeat(k);

    private static Dictionary<KeyboardKey, Key> Build()
    {
        var map = new Dictionary<KeyboardKey, Key>();
        // Adding i to both enums pairs the keys only while both number their runs in step: i = 2
        // pairs C with Key.A + 2.
        for (var i = 0; i < 26; i++) map[KeyboardKey.A + i] = Key.A + i;
        for (var i = 0; i < 10; i++)
        {
            map[KeyboardKey.Zero + i] = Key.Digit0 + i;
            map[KeyboardKey.Kp0 + i] = Key.Keypad0 + i;
        }
        for (var i = 0; i < 12; i++) map[KeyboardKey.F1 + i] = Key.F1 + i;
        map[KeyboardKey.Escape] = Key.Escape;
        map[KeyboardKey.Enter] = Key.Enter;
        map[KeyboardKey.KpEnter] = Key.KeypadEnter;
        map[KeyboardKey.Space] = Key.Space;
        map[KeyboardKey.Tab] = Key.Tab;
        map[KeyboardKey.Backspace] = Key.Backspace;
        map[KeyboardKey.Delete] = Key.Delete;
        map[KeyboardKey.Insert] = Key.Insert;
        map[KeyboardKey.Up] = Key.Up;
        map[KeyboardKey.Down] = Key.Down;
        map[KeyboardKey.Left] = Key.Left;
        map[KeyboardKey.Right] = Key.Right;
        map[KeyboardKey.Home] = Key.Home;
        map[KeyboardKey.End] = Key.End;
        map[KeyboardKey.PageUp] = Key.PageUp;
        map[KeyboardKey.PageDown] = Key.PageDown;
        map[KeyboardKey.LeftShift] = Key.LeftShift;
        map[KeyboardKey.RightShift] = Key.RightShift;
        map[KeyboardKey.LeftControl] = Key.LeftControl;
        map[KeyboardKey.RightControl] = Key.RightControl;
        map[KeyboardKey.LeftAlt] = Key.LeftAlt;
        map[KeyboardKey.RightAlt] = Key.RightAlt;
        map[KeyboardKey.LeftSuper] = Key.LeftSuper;
        map[KeyboardKey.RightSuper] = Key.RightSuper;
        return map;
    }
}
