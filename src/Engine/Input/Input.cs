using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// Pointer and keys of the running host, from a snapshot taken at the start of each frame. Positions are screen
/// pixels, origin bottom-left, y up. A touch acts as mouse button 0; a held button 0 reads as one touch.
/// </summary>
public static class Input
{
    /// <summary>Axis deltas are measured in pixels of this reference screen, so feel is the same at any window size.</summary>
    public const float ReferenceWidth = 1080f, ReferenceHeight = 1920f;

    static InputState? S => GameHost.Current?.input;

    public static Vector3 mousePosition => S is { } s ? new Vector3(s.current.mousePosition, 0f) : Vector3.Zero;
    public static bool mousePresent => S?.current.mousePresent ?? false;
    public static Vector2 mouseScrollDelta => S?.current.scroll ?? Vector2.Zero;

    public static bool GetMouseButton(int button) => Valid(button) && S!.current.buttons[button];
    public static bool GetMouseButtonDown(int button) => Valid(button) && S!.down[button];
    public static bool GetMouseButtonUp(int button) => Valid(button) && S!.up[button];

    static bool Valid(int button) => S is not null && button is >= 0 and < InputSnapshot.ButtonCount;

    public static bool GetKey(KeyCode key) => key switch
    {
        >= KeyCode.Mouse0 and <= KeyCode.Mouse2 => GetMouseButton(key - KeyCode.Mouse0),
        _ => S?.current.keys.Contains(key) ?? false,
    };

    public static bool GetKeyDown(KeyCode key) => key switch
    {
        >= KeyCode.Mouse0 and <= KeyCode.Mouse2 => GetMouseButtonDown(key - KeyCode.Mouse0),
        _ => S?.keysDown.Contains(key) ?? false,
    };

    public static bool GetKeyUp(KeyCode key) => key switch
    {
        >= KeyCode.Mouse0 and <= KeyCode.Mouse2 => GetMouseButtonUp(key - KeyCode.Mouse0),
        _ => S?.keysUp.Contains(key) ?? false,
    };

    public static bool anyKey => S is { } s && (s.current.keys.Count > 0 || s.current.buttons.Any(b => b));
    public static bool anyKeyDown => S is { } s && (s.keysDown.Count > 0 || s.down.Any(b => b));

    /// <summary>
    /// "Mouse X"/"Mouse Y": pointer delta this frame in reference-screen pixels x 0.1 (y up); "Mouse ScrollWheel":
    /// wheel notches x 0.1; "Horizontal"/"Vertical": arrow keys or WASD, -1..1. Unknown names log an error and read 0.
    /// </summary>
    public static float GetAxis(string axisName)
    {
        var s = S;
        if (s is null) return 0f;
        switch (axisName)
        {
            case "Mouse X": return s.mouseDelta.X * (ReferenceWidth / Math.Max(1, Screen.width)) * 0.1f;
            case "Mouse Y": return s.mouseDelta.Y * (ReferenceHeight / Math.Max(1, Screen.height)) * 0.1f;
            case "Mouse ScrollWheel": return s.current.scroll.Y * 0.1f;
            case "Horizontal": return Key(s, KeyCode.RightArrow, KeyCode.D) - Key(s, KeyCode.LeftArrow, KeyCode.A);
            case "Vertical": return Key(s, KeyCode.UpArrow, KeyCode.W) - Key(s, KeyCode.DownArrow, KeyCode.S);
            default:
                Log.Error($"Input axis {axisName} is not set up");
                return 0f;
        }
    }

    static float Key(InputState s, KeyCode a, KeyCode b) => s.current.keys.Contains(a) || s.current.keys.Contains(b) ? 1f : 0f;

    /// <summary>Same as <see cref="GetAxis"/>: axes here are not smoothed.</summary>
    public static float GetAxisRaw(string axisName) => GetAxis(axisName);

    public static int touchCount => S?.touches.Count ?? 0;

    public static Touch GetTouch(int index)
    {
        var s = S;
        if (s is null || index < 0 || index >= s.touches.Count)
            throw new ArgumentOutOfRangeException(nameof(index), $"Touch {index} does not exist ({touchCount} touches)");
        return s.touches[index];
    }

    public static Touch[] touches => S?.touches.ToArray() ?? [];

    public static bool touchSupported => true;
    public static bool multiTouchEnabled { get; set; } = true;
}
