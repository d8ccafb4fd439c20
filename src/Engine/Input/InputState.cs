using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>The host's per-frame input: this frame's snapshot, last frame's, and what changed between them.</summary>
internal sealed class InputState
{
    readonly InputSnapshot _device = new();
    public readonly InputSnapshot current = new();
    public readonly InputSnapshot previous = new();
    public readonly bool[] down = new bool[InputSnapshot.ButtonCount];
    public readonly bool[] up = new bool[InputSnapshot.ButtonCount];
    public readonly HashSet<KeyCode> keysDown = new();
    public readonly HashSet<KeyCode> keysUp = new();
    public Vector2 mouseDelta;
    public readonly List<Touch> touches = new();
    readonly Dictionary<int, Vector2> _lastTouch = new();
    readonly ButtonLatch[] _latches = [new(), new(), new()];
    Vector2 _lastFinitePosition;
    bool _first = true;

    public void Poll(IInputSource source)
    {
        current.CopyTo(previous);
        _device.ClearEvents();
        try { source.Poll(_device); }
        catch (Exception e) { Log.Exception(e); }
        DropNonFinite(_device);
        _device.CopyTo(current);
        for (int b = 0; b < InputSnapshot.ButtonCount; b++)
        {
            bool held = _latches[b].Next(_device.buttons[b], _device.pressed[b], _device.released[b]);
            current.buttons[b] = held;
            down[b] = held && !previous.buttons[b];
            up[b] = !held && previous.buttons[b];
        }
        keysDown.Clear(); keysUp.Clear();
        foreach (var k in current.keys) if (!previous.keys.Contains(k)) keysDown.Add(k);
        foreach (var k in current.keysPressed) keysDown.Add(k);
        foreach (var k in previous.keys) if (!current.keys.Contains(k)) keysUp.Add(k);
        // The axes follow a held pointer only: on a phone nothing moves them but a finger, and a mouse moving with no
        // button down is hover. A press is where a touch lands: like a touch's delta at Began it moves nothing, so a
        // finger (or a scripted pointer) arriving somewhere new does not read as a huge swipe.
        bool heldBefore = previous.buttons.Any(static b => b) || previous.touches.Count > 0;
        bool heldNow = current.buttons.Any(static b => b) || current.touches.Count > 0;
        mouseDelta = _first || down[0] || !heldBefore || !heldNow ? Vector2.Zero : current.mousePosition - previous.mousePosition;
        _first = false;
        BuildTouches();
    }

    /// <summary>
    /// A NaN or infinite position from a device is never passed on: the pointer stays where it was last seen, and
    /// such a touch is left out, so one bad sample cannot poison a task's arithmetic.
    /// </summary>
    void DropNonFinite(InputSnapshot s)
    {
        if (float.IsFinite(s.mousePosition.X) && float.IsFinite(s.mousePosition.Y)) _lastFinitePosition = s.mousePosition;
        else s.mousePosition = _lastFinitePosition;
        if (!float.IsFinite(s.scroll.X) || !float.IsFinite(s.scroll.Y)) s.scroll = Vector2.Zero;
        s.touches.RemoveAll(static t => !float.IsFinite(t.position.X) || !float.IsFinite(t.position.Y));
    }

    void BuildTouches()
    {
        touches.Clear();
        if (current.touches.Count > 0 || _lastTouch.Count > 0)
        {
            var seen = new HashSet<int>();
            foreach (var (id, pos) in current.touches)
            {
                seen.Add(id);
                bool had = _lastTouch.TryGetValue(id, out var last);
                var delta = had ? pos - last : Vector2.Zero;
                touches.Add(new Touch
                {
                    fingerId = id, position = pos, deltaPosition = delta, deltaTime = (float)TimeState.FrameSeconds, tapCount = 1,
                    phase = !had ? TouchPhase.Began : delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved,
                });
                _lastTouch[id] = pos;
            }
            // A finger that lifted shows once more, as Ended, where it was last seen.
            foreach (var (id, pos) in _lastTouch.ToArray())
            {
                if (seen.Contains(id)) continue;
                _lastTouch.Remove(id);
                touches.Add(new Touch
                {
                    fingerId = id, position = pos, deltaPosition = Vector2.Zero, deltaTime = (float)TimeState.FrameSeconds,
                    tapCount = 1, phase = TouchPhase.Ended,
                });
            }
            if (touches.Count > 0) return;
        }
        _lastTouch.Clear();
        // A mouse button 0 acts as one finger: down, held, and its release frame.
        if (current.buttons[0] || down[0] || up[0])
        {
            var phase = down[0] ? TouchPhase.Began : up[0] && !current.buttons[0] ? TouchPhase.Ended
                : mouseDelta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
            touches.Add(new Touch
            {
                fingerId = 0, position = current.mousePosition, deltaPosition = down[0] ? Vector2.Zero : mouseDelta,
                deltaTime = (float)TimeState.FrameSeconds, phase = phase, tapCount = 1,
            });
        }
    }
}
