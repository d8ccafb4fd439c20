using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>One finger on the screen (screen pixels, origin bottom-left).</summary>
public struct Touch
{
    public int fingerId;
    public Vector2 position;
    public Vector2 deltaPosition;
    public float deltaTime;
    public TouchPhase phase;
    public int tapCount;
}
