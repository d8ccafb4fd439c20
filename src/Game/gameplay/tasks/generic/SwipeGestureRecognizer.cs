namespace KitchenDays.Game;

/// <summary>
/// Recognises one swipe of pointer button 0 in one direction: from press to release, the movement along the direction
/// must reach <see cref="MinimumDistance"/> and be at least <see cref="DirectionThreshold"/> times the sideways movement.
/// Positions are screen pixels; the gesture is fed once per frame through <see cref="Poll"/>.
/// </summary>
public sealed class SwipeGestureRecognizer
{
    public enum SwipeDirection { Up, Down, Left, Right }

    public enum GestureState { Possible, Began, Executing, Ended, Failed }

    public SwipeDirection Direction;
    public float DirectionThreshold;

    /// <summary>Shortest counted swipe, as a share of the screen height.</summary>
    public float MinimumDistance = 0.05f;

    public GestureState State { get; private set; } = GestureState.Possible;
    public Vector2 StartFocus { get; private set; }
    public Vector2 Focus { get; private set; }

    /// <summary>Called on every change of <see cref="State"/>.</summary>
    public event Action<SwipeGestureRecognizer>? StateUpdated;

    public SwipeGestureRecognizer(SwipeDirection direction, float directionThreshold)
    {
        Direction = direction;
        DirectionThreshold = directionThreshold;
    }

    /// <summary>Reads this frame's pointer state.</summary>
    public void Poll(bool pressed, bool held, bool released, Vector2 position)
    {
        if (pressed)
        {
            StartFocus = Focus = position;
            SetState(GestureState.Began);
            return;
        }
        if (State != GestureState.Began && State != GestureState.Executing) return;
        Focus = position;
        if (held && !released)
        {
            if (State == GestureState.Began) SetState(GestureState.Executing);
            return;
        }
        SetState(IsSwipe() ? GestureState.Ended : GestureState.Failed);
        SetState(GestureState.Possible);
    }

    bool IsSwipe()
    {
        var d = Focus - StartFocus;
        float along = Direction switch
        {
            SwipeDirection.Up => d.Y,
            SwipeDirection.Down => -d.Y,
            SwipeDirection.Right => d.X,
            _ => -d.X,
        };
        float sideways = Direction is SwipeDirection.Up or SwipeDirection.Down ? MathF.Abs(d.X) : MathF.Abs(d.Y);
        return along >= MinimumDistance * Screen.height && along >= DirectionThreshold * sideways;
    }

    void SetState(GestureState state)
    {
        if (State == state) return;
        State = state;
        StateUpdated?.Invoke(this);
    }
}
