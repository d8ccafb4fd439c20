using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// The test input source. Direct calls (Press, MoveTo, Release, key and wheel calls) take effect at the next frame;
/// scripted gestures (Tap, Drag, Hold, Path) queue one step per frame after whatever is already queued.
/// </summary>
public sealed class ScriptedPointer : IInputSource, IPointerScript
{
    readonly Queue<Action<InputSnapshot>> _steps = new();
    readonly List<Action<InputSnapshot>> _now = new();

    public Vector2 position { get; private set; }

    public bool idle => _steps.Count == 0 && _now.Count == 0;

    /// <summary>Frames the queued script still needs.</summary>
    public int pendingFrames => _steps.Count;

    public void Poll(InputSnapshot into)
    {
        foreach (var a in _now) a(into);
        _now.Clear();
        if (_steps.Count > 0) _steps.Dequeue()(into);
        position = into.mousePosition;
    }

    // ---- direct ---------------------------------------------------------------------------------------------

    public void Press(Vector2 screenPoint, int button = 0) => _now.Add(s => Down(s, screenPoint, button));
    public void MoveTo(Vector2 screenPoint) => _now.Add(s => s.mousePosition = screenPoint);
    public void Release(int button = 0) => _now.Add(s => Up(s, button));
    public void KeyDown(KeyCode key) => _now.Add(s => { if (s.keys.Add(key)) s.keysPressed.Add(key); });
    public void KeyUp(KeyCode key) => _now.Add(s => s.keys.Remove(key));
    public void Scroll(float notches) => _now.Add(s => s.scroll = new Vector2(0, notches));

    /// <summary>Sets real touches (several fingers, e.g. a pinch) from the next frame on; none returns to the mouse.</summary>
    public void SetTouches(params Vector2[] points) => _now.Add(s =>
    {
        s.touches.Clear();
        for (int i = 0; i < points.Length; i++) s.touches.Add((i, points[i]));
    });

    static void Down(InputSnapshot s, Vector2 p, int button)
    {
        s.mousePosition = p;
        if (!s.buttons[button]) s.pressed[button] = true;
        s.buttons[button] = true;
    }

    static void Up(InputSnapshot s, int button)
    {
        if (s.buttons[button]) s.released[button] = true;
        s.buttons[button] = false;
    }

    // ---- scripted -------------------------------------------------------------------------------------------

    /// <summary>Queues a raw step for one frame.</summary>
    public void Step(Action<InputSnapshot> step) => _steps.Enqueue(step);

    /// <summary>Queues frames where nothing changes.</summary>
    public void Wait(int frames)
    {
        for (int i = 0; i < frames; i++) _steps.Enqueue(static _ => { });
    }

    public void Tap(Vector2 screenPoint, int button = 0)
    {
        _steps.Enqueue(s => Down(s, screenPoint, button));
        _steps.Enqueue(s => Up(s, button));
    }

    public void Drag(Vector2 from, Vector2 to, int frames, int button = 0) => Path([from, to], frames, button);

    public void Hold(Vector2 screenPoint, int frames, int button = 0)
    {
        _steps.Enqueue(s => Down(s, screenPoint, button));
        for (int i = 1; i < frames; i++) _steps.Enqueue(static _ => { });
        _steps.Enqueue(s => Up(s, button));
    }

    /// <summary>Press at the first point, move through the others spread over <paramref name="frames"/> frames, release.</summary>
    public void Path(IReadOnlyList<Vector2> points, int frames, int button = 0)
    {
        if (points.Count == 0) return;
        frames = Math.Max(1, frames);
        _steps.Enqueue(s => Down(s, points[0], button));
        if (points.Count > 1)
        {
            // Even spacing by distance along the polyline.
            var lengths = new float[points.Count];
            for (int i = 1; i < points.Count; i++) lengths[i] = lengths[i - 1] + Vector2.Distance(points[i - 1], points[i]);
            float total = lengths[^1];
            for (int f = 1; f <= frames; f++)
            {
                float d = total * f / frames;
                var p = points[^1];
                for (int i = 1; i < points.Count; i++)
                {
                    if (d > lengths[i] && i < points.Count - 1) continue;
                    float seg = lengths[i] - lengths[i - 1];
                    float t = seg <= 0 ? 1f : Math.Clamp((d - lengths[i - 1]) / seg, 0f, 1f);
                    p = Vector2.Lerp(points[i - 1], points[i], t);
                    break;
                }
                _steps.Enqueue(s => s.mousePosition = p);
            }
        }
        _steps.Enqueue(s => Up(s, button));
    }

    /// <summary>A circle stroke of <paramref name="turns"/> turns around a centre, pressed from start to end.</summary>
    public void Circle(Vector2 center, float radius, float turns, int frames, int button = 0)
    {
        var pts = new List<Vector2>();
        int n = Math.Max(8, frames);
        for (int i = 0; i <= n; i++)
        {
            float a = MathF.Tau * turns * i / n;
            pts.Add(center + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius);
        }
        Path(pts, frames, button);
    }

    public void PressKey(KeyCode key)
    {
        _steps.Enqueue(s => { if (s.keys.Add(key)) s.keysPressed.Add(key); });
        _steps.Enqueue(s => s.keys.Remove(key));
    }
}
