/*
 * Pairs engine key codes with Raylib keys in one table, built once by the static initializer.
 * RaylibBackend.ReadInput walks it on each read and reports the codes whose key is down, so a key
 * without a pair here is not reported as held.
 */
using Glamourette.Engine;
using Key = Raylib_cs.KeyboardKey;

namespace Glamourette.Desktop;

/// <summary>The keyboard keys behind the engine's key codes.</summary>
internal static class KeyMap
{
    public static readonly (KeyCode Code, Key Key)[] All = Build();

    private static (KeyCode, Key)[] Build()
    {
        var list = new List<(KeyCode, Key)>
        {
            (KeyCode.Escape, Key.Escape),
            (KeyCode.Return, Key.Enter),
            (KeyCode.Space, Key.Space),
            (KeyCode.Backspace, Key.Backspace),
            (KeyCode.Tab, Key.Tab),
            (KeyCode.LeftControl, Key.LeftControl),
            (KeyCode.RightControl, Key.RightControl),
            (KeyCode.LeftShift, Key.LeftShift),
            (KeyCode.RightShift, Key.RightShift),
            (KeyCode.LeftArrow, Key.Left),
            (KeyCode.RightArrow, Key.Right),
            (KeyCode.UpArrow, Key.Up),
            (KeyCode.DownArrow, Key.Down),
        };
        // These loops need both enums to number each run consecutively: i = 2 pairs F3 with F3,
        // then C with C, then Alpha2 with Two.
        for (int i = 0; i < 12; i++) list.Add((KeyCode.F1 + i, Key.F1 + i));
        for (int i = 0; i < 26; i++) list.Add((KeyCode.A + i, Key.A + i));
        for (int i = 0; i < 10; i++) list.Add((KeyCode.Alpha0 + i, Key.Zero + i));
        return list.ToArray();
    }
}
