/*
 * Builds one fixed table of key pairs when the type is first used, listing irregular keys by hand
 * and adding letters, digits and function keys as runs. RaylibInputSource walks the table to query
 * Raylib for presses and held keys, so a key without a pair here never reaches a snapshot.
 */
using RL = Raylib_cs;

namespace KitchenDays.Engine.Raylib;

/// <summary>Our key codes and Raylib's keyboard keys, pair by pair.</summary>
public static class KeyMap
{
    public static readonly IReadOnlyList<(KeyCode key, RL.KeyboardKey raylib)> Pairs = Build();

    static List<(KeyCode, RL.KeyboardKey)> Build()
    {
        var list = new List<(KeyCode, RL.KeyboardKey)>
        {
            (KeyCode.Escape, (RL.KeyboardKey)256), (KeyCode.Return, (RL.KeyboardKey)257), (KeyCode.Tab, (RL.KeyboardKey)258),
            (KeyCode.Backspace, (RL.KeyboardKey)259), (KeyCode.Insert, (RL.KeyboardKey)260), (KeyCode.Delete, (RL.KeyboardKey)261),
            (KeyCode.RightArrow, (RL.KeyboardKey)262), (KeyCode.LeftArrow, (RL.KeyboardKey)263), (KeyCode.DownArrow, (RL.KeyboardKey)264),
            (KeyCode.UpArrow, (RL.KeyboardKey)265), (KeyCode.PageUp, (RL.KeyboardKey)266), (KeyCode.PageDown, (RL.KeyboardKey)267),
            (KeyCode.Home, (RL.KeyboardKey)268), (KeyCode.End, (RL.KeyboardKey)269), (KeyCode.Space, (RL.KeyboardKey)32),
            (KeyCode.LeftShift, (RL.KeyboardKey)340), (KeyCode.LeftControl, (RL.KeyboardKey)341), (KeyCode.LeftAlt, (RL.KeyboardKey)342),
            (KeyCode.RightShift, (RL.KeyboardKey)344), (KeyCode.RightControl, (RL.KeyboardKey)345), (KeyCode.RightAlt, (RL.KeyboardKey)346),
        };
        // Needs KeyCode.A and the 25 values after it to be consecutive and in alphabetical order,
        // as Raylib's are: i = 2 pairs KeyCode.A + 2 with 67, Raylib's C.
        for (int i = 0; i < 26; i++) list.Add((KeyCode.A + i, (RL.KeyboardKey)(65 + i)));
        for (int i = 0; i < 10; i++) list.Add((KeyCode.Alpha0 + i, (RL.KeyboardKey)(48 + i)));
        // Covers 290 to 301, so i = 11 pairs KeyCode.F1 + 11 with Raylib's F12.
        for (int i = 0; i < 12; i++) list.Add((KeyCode.F1 + i, (RL.KeyboardKey)(290 + i)));
        return list;
    }
}
