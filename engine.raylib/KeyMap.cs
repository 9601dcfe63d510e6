/*
 * Pairs the engine's keys with raylib's key codes in one array, which Build fills once when the
 * class is initialised. ToKey searches that array from native code to engine key, and Pairs
 * exposes it for walking directly. A key without a pair is unknown to ToKey, so supporting another
 * key means adding it in Build.
 */
using Raylib_cs;

namespace Liftkeeper.Engine.Raylib;

/// <summary>The engine's keys and the native key codes they read.</summary>
internal static class KeyMap
{
    public static readonly (Key Key, KeyboardKey Native)[] Pairs = Build();

    /// <summary>The engine's key for a native key code; <see cref="Key.None"/> for one the engine does not read.</summary>
    public static Key ToKey(KeyboardKey native)
    {
        // A linear scan over 69 pairs (21 listed, 26 letters, 10 digits, 12 function keys); the
        // first match wins.
        foreach ((Key key, KeyboardKey candidate) in Pairs)
        {
            if (candidate == native)
                return key;
        }

        return Key.None;
    }

    private static (Key, KeyboardKey)[] Build()
    {
        var pairs = new List<(Key, KeyboardKey)>
        {
            (Key.Escape, KeyboardKey.Escape),
            (Key.Enter, KeyboardKey.Enter),
            (Key.Backspace, KeyboardKey.Backspace),
            (Key.Delete, KeyboardKey.Delete),
            (Key.Tab, KeyboardKey.Tab),
            (Key.Space, KeyboardKey.Space),
            (Key.Up, KeyboardKey.Up),
            (Key.Down, KeyboardKey.Down),
            (Key.Left, KeyboardKey.Left),
            (Key.Right, KeyboardKey.Right),
            (Key.Home, KeyboardKey.Home),
            (Key.End, KeyboardKey.End),
            (Key.PageUp, KeyboardKey.PageUp),
            (Key.PageDown, KeyboardKey.PageDown),
            (Key.LeftShift, KeyboardKey.LeftShift),
            (Key.RightShift, KeyboardKey.RightShift),
            (Key.LeftControl, KeyboardKey.LeftControl),
            (Key.RightControl, KeyboardKey.RightControl),
            (Key.LeftAlt, KeyboardKey.LeftAlt),
            (Key.RightAlt, KeyboardKey.RightAlt),
            (Key.Grave, KeyboardKey.Grave),
        };

        // Letters, digits and function keys are contiguous in both enumerations.
        for (int i = 0; i < 26; i++)
            pairs.Add((Key.A + i, KeyboardKey.A + i));
        // The offset is added to both enums, so i = 3 pairs Digit3 with Three; a member inserted
        // inside either run would shift later pairs without a compile error.
        for (int i = 0; i < 10; i++)
            pairs.Add((Key.Digit0 + i, KeyboardKey.Zero + i));
        for (int i = 0; i < 12; i++)
            pairs.Add((Key.F1 + i, KeyboardKey.F1 + i));
        return pairs.ToArray();
    }
}
