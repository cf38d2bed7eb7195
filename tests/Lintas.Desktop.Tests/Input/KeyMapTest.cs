/*
 * Checks the table that pairs raylib keys with the engine's key codes. One test looks up expected
 * pairs in KeyMap.Keys, and the other requires that no raylib key is listed twice.
 */
using Lintas.Desktop.Input;
using Lintas.Platform.Input;
using Raylib_cs;

namespace Lintas.Desktop.Tests.Input;

public sealed class KeyMapTest
{
    /// <summary>
    /// Codes may repeat although keys may not: Enter and KpEnter both give Return. The comma's code
    /// is written as a cast from its character, so its number is 44.
    /// </summary>
    [Theory]
    [InlineData(KeyboardKey.A, KeyCode.A)]
    [InlineData(KeyboardKey.N, KeyCode.N)]
    [InlineData(KeyboardKey.Z, KeyCode.Z)]
    [InlineData(KeyboardKey.One, KeyCode.Alpha1)]
    [InlineData(KeyboardKey.Two, KeyCode.Alpha2)]
    [InlineData(KeyboardKey.Space, KeyCode.Space)]
    [InlineData(KeyboardKey.Escape, KeyCode.Escape)]
    [InlineData(KeyboardKey.Enter, KeyCode.Return)]
    [InlineData(KeyboardKey.KpEnter, KeyCode.Return)]
    [InlineData(KeyboardKey.Backspace, KeyCode.Backspace)]
    [InlineData(KeyboardKey.Tab, KeyCode.Tab)]
    [InlineData(KeyboardKey.Up, KeyCode.UpArrow)]
    [InlineData(KeyboardKey.Down, KeyCode.DownArrow)]
    [InlineData(KeyboardKey.Right, KeyCode.RightArrow)]
    [InlineData(KeyboardKey.Left, KeyCode.LeftArrow)]
    [InlineData(KeyboardKey.F1, KeyCode.F1)]
    [InlineData(KeyboardKey.F11, KeyCode.F11)]
    [InlineData(KeyboardKey.F12, KeyCode.F12)]
    [InlineData(KeyboardKey.RightShift, KeyCode.RightShift)]
    [InlineData(KeyboardKey.LeftShift, KeyCode.LeftShift)]
    [InlineData(KeyboardKey.RightControl, KeyCode.RightControl)]
    [InlineData(KeyboardKey.LeftControl, KeyCode.LeftControl)]
    [InlineData(KeyboardKey.RightAlt, KeyCode.RightAlt)]
    [InlineData(KeyboardKey.LeftAlt, KeyCode.LeftAlt)]
    [InlineData(KeyboardKey.Comma, (KeyCode)',')]
    public void KeysBecomeTheEngineCodes(KeyboardKey key, KeyCode code) => Assert.Contains((key, code), KeyMap.Keys);

    /// <summary>
    /// A key listed twice would make the distinct count smaller than the full count. Codes are left
    /// out of the comparison, so the two Enter keys still pass.
    /// </summary>
    [Fact]
    public void EachKeyIsReadOnce() => Assert.Equal(KeyMap.Keys.Count, KeyMap.Keys.Select(entry => entry.Key).Distinct().Count());
}
