using System.Numerics;
using RL = Raylib_cs;

namespace KitchenDays.Engine.Raylib;

/// <summary>
/// Mouse, wheel, touches and keys from the Raylib window, in view pixels with the origin at the view's
/// bottom-left corner (the letterbox bars are outside the view).
/// Raylib reports presses, releases and wheel steps once per drawn frame, while a drawn frame may run several game
/// frames or none: the window hands them over with <see cref="CaptureFrame"/>, and the next poll delivers them once.
/// </summary>
public sealed class RaylibInputSource : IInputSource
{
    public ViewportLayout layout { get; set; } = new(0, 0, 540, 960);

    readonly InputSnapshot _pending = new();
    bool _windowDriven;

    /// <summary>Keeps this drawn frame's presses, releases and wheel steps until a game frame polls them.</summary>
    public void CaptureFrame()
    {
        _windowDriven = true;
        Capture();
    }

    void Capture()
    {
        for (int b = 0; b < InputSnapshot.ButtonCount; b++)
        {
            var rb = (RL.MouseButton)b; // left, right, middle
            if (RL.Raylib.IsMouseButtonPressed(rb)) _pending.pressed[b] = true;
            if (RL.Raylib.IsMouseButtonReleased(rb)) _pending.released[b] = true;
        }
        _pending.scroll += RL.Raylib.GetMouseWheelMoveV();
        foreach (var (key, rk) in KeyMap.Pairs)
            if (RL.Raylib.IsKeyPressed(rk)) _pending.keysPressed.Add(key);
    }

    public void Poll(InputSnapshot into)
    {
        if (!_windowDriven) Capture();
        int windowHeight = RL.Raylib.GetScreenHeight();
        var m = RL.Raylib.GetMousePosition();
        into.mousePosition = layout.WindowToView(m.X, m.Y, windowHeight);
        for (int b = 0; b < InputSnapshot.ButtonCount; b++)
        {
            into.buttons[b] = RL.Raylib.IsMouseButtonDown((RL.MouseButton)b);
            into.pressed[b] |= _pending.pressed[b];
            into.released[b] |= _pending.released[b];
        }
        into.scroll += _pending.scroll;
        into.keysPressed.UnionWith(_pending.keysPressed);
        _pending.ClearEvents();
        into.keys.Clear();
        foreach (var (key, rk) in KeyMap.Pairs)
            if (RL.Raylib.IsKeyDown(rk)) into.keys.Add(key);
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
