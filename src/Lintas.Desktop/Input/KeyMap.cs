/*
 * Builds the fixed table that pairs raylib keys with engine key codes, once, when the type is
 * initialised. The input source goes through the whole table on each poll. Named keys are listed
 * by hand; letters, digits, punctuation and function keys are derived from their numeric values,
 * so those steps depend on how both enums are numbered.
 */
using Lintas.Platform.Input;
using Raylib_cs;

namespace Lintas.Desktop.Input;

/// <summary>raylib's keys and the engine's key codes: printable keys by their lower-case character code.</summary>
internal static class KeyMap
{
    public static IReadOnlyList<(KeyboardKey Key, KeyCode Code)> Keys { get; } = Build();

    private static (KeyboardKey, KeyCode)[] Build()
    {
        // Both Enter keys give Return, so codes are not unique and the table cannot be keyed by
        // code.
        var keys = new List<(KeyboardKey, KeyCode)>
        {
            (KeyboardKey.Space, KeyCode.Space),
            (KeyboardKey.Escape, KeyCode.Escape),
            (KeyboardKey.Enter, KeyCode.Return),
            (KeyboardKey.KpEnter, KeyCode.Return),
            (KeyboardKey.Tab, KeyCode.Tab),
            (KeyboardKey.Backspace, KeyCode.Backspace),
            (KeyboardKey.Delete, KeyCode.Delete),
            (KeyboardKey.Up, KeyCode.UpArrow),
            (KeyboardKey.Down, KeyCode.DownArrow),
            (KeyboardKey.Right, KeyCode.RightArrow),
            (KeyboardKey.Left, KeyCode.LeftArrow),
            (KeyboardKey.RightShift, KeyCode.RightShift),
            (KeyboardKey.LeftShift, KeyCode.LeftShift),
            (KeyboardKey.RightControl, KeyCode.RightControl),
            (KeyboardKey.LeftControl, KeyCode.LeftControl),
            (KeyboardKey.RightAlt, KeyCode.RightAlt),
            (KeyboardKey.LeftAlt, KeyCode.LeftAlt),
        };

        // raylib numbers letters by their upper-case character; the engine by the lower-case one.
        for (var key = KeyboardKey.A; key <= KeyboardKey.Z; key++)
        {
            // KeyboardKey.A is 65, 'A', and becomes 97, 'a'.
            keys.Add((key, (KeyCode)char.ToLowerInvariant((char)key)));
        }

        for (var key = KeyboardKey.Zero; key <= KeyboardKey.Nine; key++)
        {
            // Digits have no case, so raylib's number, 48 for Zero, is used unchanged.
            keys.Add((key, (KeyCode)(int)key));
        }

        foreach (var key in (ReadOnlySpan<KeyboardKey>)[KeyboardKey.Apostrophe, KeyboardKey.Comma, KeyboardKey.Minus,
                     KeyboardKey.Period, KeyboardKey.Slash, KeyboardKey.Semicolon, KeyboardKey.Equal,
                     KeyboardKey.LeftBracket, KeyboardKey.Backslash, KeyboardKey.RightBracket, KeyboardKey.Grave])
        {
            keys.Add((key, (KeyCode)(int)key));
        }

        for (var i = 0; i < 12; i++)
        {
            // i runs from 0 to 11, giving F1 to F12; this needs consecutive values in both enums.
            keys.Add((KeyboardKey.F1 + i, KeyCode.F1 + i));
        }

        return [.. keys];
    }
}
