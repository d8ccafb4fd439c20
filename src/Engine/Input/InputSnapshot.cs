using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// What an input source reports once per frame. Positions are screen pixels with the origin bottom-left, y up.
/// Held states are required; <see cref="pressed"/>/<see cref="released"/> let a source report a click that began and
/// ended between two polls.
/// </summary>
public sealed class InputSnapshot
{
    public const int ButtonCount = 3;

    public Vector2 mousePosition;
    public readonly bool[] buttons = new bool[ButtonCount];
    public readonly bool[] pressed = new bool[ButtonCount];
    public readonly bool[] released = new bool[ButtonCount];
    /// <summary>Wheel movement this frame in notches (y up).</summary>
    public Vector2 scroll;
    public readonly HashSet<KeyCode> keys = new();
    public readonly HashSet<KeyCode> keysPressed = new();
    /// <summary>Real touches (id, position). When empty, a held mouse button 0 acts as one touch.</summary>
    public readonly List<(int id, Vector2 position)> touches = new();
    /// <summary>Whether a pointer is present at all (false before the mouse ever entered the window).</summary>
    public bool mousePresent = true;

    public void ClearEvents()
    {
        Array.Clear(pressed);
        Array.Clear(released);
        keysPressed.Clear();
        scroll = Vector2.Zero;
    }

    internal void CopyTo(InputSnapshot o)
    {
        o.mousePosition = mousePosition;
        Array.Copy(buttons, o.buttons, ButtonCount);
        Array.Copy(pressed, o.pressed, ButtonCount);
        Array.Copy(released, o.released, ButtonCount);
        o.scroll = scroll;
        o.keys.Clear(); o.keys.UnionWith(keys);
        o.keysPressed.Clear(); o.keysPressed.UnionWith(keysPressed);
        o.touches.Clear(); o.touches.AddRange(touches);
        o.mousePresent = mousePresent;
    }
}
