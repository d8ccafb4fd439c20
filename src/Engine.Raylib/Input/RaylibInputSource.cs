using System.Numerics;
using RL = Raylib_cs;

namespace KitchenDays.Engine.Raylib;

/// <summary>
/// Mouse, wheel, touches and keys from the Raylib window, in view pixels with the origin at the view's
/// bottom-left corner (the letterbox bars are outside the view).
/// </summary>
public sealed class RaylibInputSource : IInputSource
{
    public ViewportLayout layout { get; set; } = new(0, 0, 540, 960);

    public void Poll(InputSnapshot into)
    {
        int windowHeight = RL.Raylib.GetScreenHeight();
        var m = RL.Raylib.GetMousePosition();
        into.mousePosition = layout.WindowToView(m.X, m.Y, windowHeight);
        for (int b = 0; b < InputSnapshot.ButtonCount; b++)
        {
            var rb = (RL.MouseButton)b; // left, right, middle
            into.buttons[b] = RL.Raylib.IsMouseButtonDown(rb);
            if (RL.Raylib.IsMouseButtonPressed(rb)) into.pressed[b] = true;
            if (RL.Raylib.IsMouseButtonReleased(rb)) into.released[b] = true;
        }
        into.scroll += RL.Raylib.GetMouseWheelMoveV();
        into.keys.Clear();
        foreach (var (key, rk) in KeyMap.Pairs)
        {
            if (RL.Raylib.IsKeyDown(rk)) into.keys.Add(key);
            if (RL.Raylib.IsKeyPressed(rk)) into.keysPressed.Add(key);
        }
        into.touches.Clear();
        int touches = RL.Raylib.GetTouchPointCount();
        for (int i = 0; i < touches; i++)
        {
            var p = RL.Raylib.GetTouchPosition(i);
            into.touches.Add((RL.Raylib.GetTouchPointId(i), layout.WindowToView(p.X, p.Y, windowHeight)));
        }
        into.mousePresent = RL.Raylib.IsCursorOnScreen() || into.buttons[0];
    }
}
